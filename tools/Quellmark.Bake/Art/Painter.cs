/*
 * Rasterises sprites with Skia and crops them to what they cover. PaintAll gives each sprite its
 * own Painter, on parallel threads; PaintSkins gets the markup for each skin from Drawing and
 * sends it, and any contour, through Paint. Without a box in the settings, Paint first calls Probe
 * for rough bounds and later trims the result with Covered. Drawing coordinates have the pivot at
 * zero and y downwards, while the marks in the index are in world units with y upwards.
 */
using Svg.Skia;

namespace Quellmark.Bake.Art;

/// <summary>Turns the sprites of a source file into pixels.</summary>
internal sealed class Painter(XElement sprite, SpriteSettings settings, ArtLibrary library)
{
    /// <summary>How far from its pivot a sprite without a box may reach, in screen pixels.</summary>
    private const int Reach = 2048;
    private const int ProbeStep = 4;

    /// <summary>Every sprite of a file, each followed by its contour and by the skins that change it.</summary>
    public static Picture[] PaintAll(ArtFile file, ArtLibrary library, float? resolution = null) =>
    [
        .. file.Sprites.ToArray().AsParallel().AsOrdered().SelectMany(sprite =>
        {
            var settings =
                resolution is { } fixedResolution ? new SpriteSettings(sprite) { Resolution = fixedResolution } : new(sprite);
            return new Painter(sprite, settings, library).PaintSkins(file);
        }),
    ];

    private IEnumerable<Picture> PaintSkins(ArtFile file)
    {
        string? plain = null;
        // The null skin comes first, so the plain markup is known before any skin is compared with
        // it.
        foreach (var skin in file.Skins.Prepend(null))
        {
            var drawing = new Drawing(sprite, skin, settings, library);
            var markup = drawing.Markup(settings.Edge);
            // A skin that leaves this sprite unchanged gets no picture of its own.
            if (markup == plain)
                continue;
            plain ??= markup;
            var name = $"{file.Name}/{sprite.Text("id")}{(skin is null ? "" : $"@{skin}")}";
            // Changes screen pixels to world units and turns y upwards.
            var points = drawing.Points.Select(point =>
                new SpriteIndex.Mark(point.Key, point.Value.X / Sprite.ScreenPixelsPerUnit,
                    -point.Value.Y / Sprite.ScreenPixelsPerUnit));
            var pages = file.PagesOf(sprite, skin);
            yield return Paint(name, markup, [.. points], drawing.Haze) with { Pages = pages };
            // A null or empty silhouette means no contour. Otherwise the contour takes the same
            // page key as its sprite, so the two are packed together.
            if (drawing.Silhouette(settings.Contour) is [_, ..] contour)
                yield return Paint(name + SpriteIndex.ContourSuffix, contour, []) with { Pages = pages };
        }
    }

    private Picture Paint(string name, string markup, SpriteIndex.Mark[] points, SKColor[]? haze = null)
    {
        using var svg = new SKSvg();
        // The origin is moved to the middle of a document 8192 wide, so that shapes at negative
        // coordinates lie inside it; Draw shifts the picture back by the same 4096.
        var picture = svg.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Reach * 4}" height="{Reach * 4}">
            <g transform="translate({Reach * 2} {Reach * 2})" stroke-linejoin="round" stroke-linecap="round">{markup}</g></svg>
            """)!;
        void Draw(SKCanvas canvas) => canvas.DrawPicture(picture, -Reach * 2, -Reach * 2);

        var resolution = settings.Resolution;
        var box = settings.Box ?? Probe(Draw);
        var (width, height) = ((int)MathF.Round(box.Width * resolution), (int)MathF.Round(box.Height * resolution));
        if (width < 1 || height < 1 || Math.Max(width, height) > Atlas.LargestSprite)
            throw sprite.Fault($"'{name}' would be {width} by {height} texels, over {Atlas.LargestSprite}: lower its res");

        using var bitmap = new SKBitmap(Picture.Format(width, height, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Sizes are rounded to whole texels, so the scale is taken from them and not from the
        // resolution. A box 10.3 wide at resolution 1 becomes 10 texels, drawn at 10/10.3, and
        // still fits exactly.
        canvas.Scale(width / box.Width, height / box.Height);
        canvas.Translate(-box.Left, -box.Top);
        Draw(canvas);
        if (haze is not null)
            DrawHaze(canvas, box, haze);

        // A clear texel all round lets the edge of a turned sprite be filtered smoothly.
        var kept = settings.Box is null ? SKRectI.Inflate(Covered(bitmap), 1, 1) : bitmap.Info.Rect;
        // The added margin may lie outside the bitmap, where there is nothing to cut.
        kept.Intersect(bitmap.Info.Rect);
        // The pivot is stored in texels from the corner of the cropped picture. With a box
        // starting at -20, a scale of 2 and 5 texels cropped on the left, its x is 40 - 5 = 35.
        var entry = new SpriteIndex.Entry(
            name, 0, 0, kept.Width, kept.Height, -box.Left * width / box.Width - kept.Left,
                -box.Top * height / box.Height - kept.Top,
            width / box.Width * Sprite.ScreenPixelsPerUnit, settings.TilesAcross || settings.TilesDown, settings.Border, points);
        return Picture.Cut(bitmap, kept, entry, settings.TilesAcross, settings.TilesDown);
    }

    private static void DrawHaze(SKCanvas canvas, SKRect box, SKColor[] haze)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), haze, SKShaderTileMode.Clamp);
        // SrcATop tints what is already drawn and keeps its alpha, so the haze doesn't fill the
        // clear background.
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawPaint(paint);
    }

    /// <summary>Generous bounds, found by drawing small: strokes, blurs and clips make exact ones hard to compute.</summary>
    private SKRect Probe(Action<SKCanvas> draw)
    {
        const int Size = 2 * Reach / ProbeStep;
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(1f / ProbeStep);
        canvas.Translate(Reach, Reach);
        draw(canvas);
        // Two probe texels, or 8 units, are added on each side, because edges found at a quarter
        // of the size are coarse.
        var area = SKRectI.Inflate(Covered(bitmap), 2, 2);
        // Undoes the probe's scale and shift: column 500 becomes 500 * 4 - 2048 = -48.
        return SKRect.Create(area.Left * ProbeStep - Reach, area.Top * ProbeStep - Reach,
            area.Width * ProbeStep, area.Height * ProbeStep);
    }

    private SKRectI Covered(SKBitmap bitmap)
    {
        // Starts inside out, so that the first painted row sets all four sides. If there is none,
        // the width stays negative and the sprite is reported as drawing nothing.
        var area = new SKRectI(bitmap.Width, bitmap.Height, 0, 0);
        var (pixels, rowBytes, pixelBytes) = (bitmap.Bytes, bitmap.RowBytes, bitmap.BytesPerPixel);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.AsSpan(y * rowBytes, rowBytes);
            // In premultiplied formats a clear pixel is all zeros, so any other byte marks paint.
            // Dividing its position by the pixel size gives the column: byte 13 at 4 bytes a pixel
            // is column 3.
            if (row.IndexOfAnyExcept((byte)0) is var first and >= 0)
            {
                var last = row.LastIndexOfAnyExcept((byte)0);
                area = new(Math.Min(area.Left, first / pixelBytes), Math.Min(area.Top, y),
                    Math.Max(area.Right, last / pixelBytes + 1), y + 1);
            }
        }
        return area.Width > 0 ? area : throw sprite.Fault($"'{sprite.Text("id")}' draws nothing");
    }
}
