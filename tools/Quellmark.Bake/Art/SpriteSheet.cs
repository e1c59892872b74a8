/*
 * Paints one source file's sprites and lays them out in rows on a single PNG for looking at. Run
 * finds the art folder, paints the sprites, and keys them by their short names; Draw places them
 * and encodes the result. Drawing is recorded first and replayed onto a surface afterwards,
 * because the sheet's size is known only once the last sprite is placed. Sprites are positioned by
 * their pivots, which keeps a contour sprite aligned with the one it belongs to.
 */
namespace Quellmark.Bake.Art;

/// <summary>
/// The <c>sheet</c> command: a file's sprites in one labelled picture, with pivots in pink and marked points in green.
/// </summary>
internal static class SpriteSheet
{
    private const int Width = 1900, Gap = 14, LabelSize = 13;

    public static void Run(Arguments arguments)
    {
        var source = Path.GetFullPath(arguments.At(0));
        var folder = Path.GetDirectoryName(source);
        // The art folder is the nearest one above the source that holds the materials list; the
        // walk ends with null at the root of the drive.
        while (folder is not null && !File.Exists(Path.Combine(folder, Palette.FileName)))
            folder = Path.GetDirectoryName(folder);
        if (folder is null || !File.Exists(source))
            throw new BakeException(source, "this is not a file in the art folder");

        var library = new ArtLibrary(folder);
        // The library knows files by their path within the art folder, with forward slashes and no
        // extension.
        var file = library.Open(Path.GetRelativePath(folder, source)[..^".svg".Length].Replace('\\', '/'));
        // Keys drop the file's name and the one separator after it, so labels stay short and
        // contours can be looked up by suffix.
        var pictures = Painter.PaintAll(file, library, arguments.Number("zoom", SpriteSettings.FullResolution))
            .ToDictionary(picture => picture.Entry.Name[(file.Name.Length + 1)..]);
        // No skin applies here, so names are not swapped. A colour that cannot be resolved falls
        // back to grey.
        var ground = library.Palette.Colour(arguments.Option("on") ?? "#d9c4b2", name => name) ?? SKColors.Gray;
        var output = arguments.Option("out") ?? Path.Combine("artifacts", $"{file.Name.Replace('/', '-')}.png");
        File.WriteAllBytes(output, Draw(pictures, arguments.Option("only") ?? "", ground));
        Console.WriteLine(output);
    }

    private static byte[] Draw(Dictionary<string, Picture> pictures, string only, SKColor ground)
    {
        using var font = Lettering.Font(LabelSize);
        // Green stands in for brightness: the default ground has 196, above 110, and so gets dark
        // labels.
        using var ink =
            new SKPaint { Color = ground.Green > 110 ? SKColor.Parse(Palette.Ink) : SKColors.White, IsAntialias = true };
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(short.MaxValue, short.MaxValue));
        int x = Gap, y = Gap, right = 0, bottom = 0;
        // Contour sprites get no cell of their own; each is drawn beneath its owner in the loop.
        var shown = pictures.Where(each => each.Key.Contains(only) && !each.Key.EndsWith(SpriteIndex.ContourSuffix));
        foreach (var (name, picture) in shown)
        {
            // A tile is shown twice side by side to reveal its seam, provided that both copies
            // stay under the sheet's width.
            var copies = picture.WrapsAcross && picture.Width * 2 < Width ? 2 : 1;
            var width = Math.Max(picture.Width * copies, (int)font.MeasureText(name));
            // The first test keeps a sprite wider than the sheet from starting a new row when it
            // is already at the start of one.
            if (x > Gap && x + width > Width)
                (x, y) = (Gap, bottom + Gap);
            canvas.DrawText(name, x, y + LabelSize, SKTextAlign.Left, font, ink);
            // Two label heights, 26 pixels, are kept free above the picture for its name.
            var pivot = new SKPoint(x + picture.Entry.PivotX, y + LabelSize * 2 + picture.Entry.PivotY);
            if (pictures.TryGetValue(name + SpriteIndex.ContourSuffix, out var contour))
                DrawAt(canvas, contour, pivot);
            for (var copy = 0; copy < copies; copy++)
                DrawAt(canvas, picture, pivot + new SKPoint(copy * picture.Width, 0));
            DrawMarks(canvas, picture.Entry, pivot);
            x += width + Gap;
            (right, bottom) = (Math.Max(right, x), Math.Max(bottom, y + LabelSize * 2 + picture.Height));
        }

        // The right edge already includes the gap after the last cell. With nothing shown the
        // sheet is still 14 by 14, as a surface cannot be empty.
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(right, Gap), bottom + Gap));
        using var recording = recorder.EndRecording();
        surface.Canvas.Clear(ground);
        surface.Canvas.DrawPicture(recording);
        using var image = surface.Snapshot();
        return image.Encode().ToArray();
    }

    private static void DrawAt(SKCanvas canvas, Picture picture, SKPoint pivot)
    {
        using var image = picture.ToImage();
        canvas.DrawImage(image, pivot.X - picture.Entry.PivotX, pivot.Y - picture.Entry.PivotY, SKSamplingOptions.Default);
    }

    private static void DrawMarks(SKCanvas canvas, SpriteIndex.Entry entry, SKPoint pivot)
    {
        using var paint = new SKPaint { Color = SKColors.DeepPink, IsAntialias = true };
        canvas.DrawCircle(pivot, 2, paint);
        paint.Color = SKColors.Lime;
        // Points are measured in units from the pivot with y upwards, so they are scaled to pixels
        // and y is subtracted.
        foreach (var point in entry.Points)
            canvas.DrawCircle(pivot.X + point.X * entry.PixelsPerUnit, pivot.Y - point.Y * entry.PixelsPerUnit, 2.5f, paint);
    }
}
