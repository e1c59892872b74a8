/*
 * Draws a contact sheet of a rig's animation and writes it as a PNG. Run pairs each clip with each
 * skin, Film plays one pair in the scene and takes evenly spaced snapshots, and Draw lays them out
 * in cells. Films share the one scene, so they are made in sequence, and each hides its stage
 * before the next begins.
 */
using Quellmark.Engine.Animation;
using Quellmark.Engine.Hosting;
using Quellmark.Engine.Scenes;

namespace Quellmark.Bake.Rigs;

/// <summary>The <c>rig</c> command: a row of moments for each clip, posed and drawn by the engine itself.</summary>
internal sealed class RigSheet(Arguments arguments) : IDisposable
{
    private const int Width = 1900, Gap = 8, LabelSize = 14;

    private readonly QuadPainter painter = new();

    public void Run()
    {
        Runtime.Start();
        var rig = Rig.Get(arguments.At(0));
        foreach (var sprite in rig.MissingSprites())
            Console.WriteLine($"No skin has the sprite '{sprite}'.");
        // With no clips named, the whole rig is shown. A word such as walk+wave is one row that
        // plays both clips together, on tracks 0 and 1.
        var clips = arguments.Words.Skip(1).ToArray() is [_, ..] named ? named : [.. rig.Clips.All.Select(clip => clip.Name)];
        var skins = arguments.Option("skin")?.Split(',') ?? [rig.SkinNames.FirstOrDefault("")];
        var rows =
            clips.SelectMany(clip => skins.Select(skin => (Label: $"{clip} {skin}", Moments: Film(rig, clip, skin)))).ToList();
        var output = arguments.Option("out") ?? Path.Combine("artifacts", $"{arguments.At(0).Replace('/', '-')}.png");
        File.WriteAllBytes(output, Draw(rows, arguments.Number("zoom", 1.5f) * Sprite.ScreenPixelsPerUnit));
        Console.WriteLine(output);
    }

    public void Dispose() => painter.Dispose();

    private Snapshot[] Film(Rig rig, string stack, string skin)
    {
        var stage = new SceneObject("stage");
        var skeleton = stage.Add(new Skeleton(rig) { Skin = skin });
        foreach (var (bone, sprite) in Pairs("hold"))
            skeleton.AddFollower(bone, sprite);
        foreach (var (bone, place) in Pairs("aim"))
            skeleton.AddAimBone(bone).LocalPosition = place.Split(',').Select(float.Parse).ToArray() is [var x, var y]
                ? new Vector2(x, -y) / rig.Unit
                : throw new BakeException("bake", "--aim needs BONE=X,Y");
        var clips = stack.Split('+');
        foreach (var (track, clip) in clips.Index())
            skeleton.Play(track, clip).Mix = 0;
        Scene.Add(stage);

        var moments = new Snapshot[(int)arguments.Number("frames", 8)];
        // The longest clip sets the step, and the first and last moments fall on its two ends: 8
        // frames of 1.4 seconds are 0.2 apart. Max avoids a division by zero for a single frame.
        var step = clips.Max(clip => rig.Clips[clip].Duration) / Math.Max(moments.Length - 1, 1);
        for (var i = 0; i < moments.Length; i++)
        {
            skeleton.Advance(i == 0 ? 0 : step);
            moments[i] = Snapshot.Take();
        }
        // Hidden so that this skeleton does not show up in the next row's snapshots.
        stage.Shown = false;
        return moments;
    }

    /// <summary>
    /// Pairs are joined by '+', since an aim's value contains a comma. The query is lazy, so a
    /// malformed pair throws only when the caller's loop reaches it.
    /// </summary>
    private IEnumerable<(string, string)> Pairs(string option) => (arguments.Option(option)?.Split('+') ?? []).Select(pair =>
        pair.Split('=') is [var bone, var value]
            ? (bone, value)
            : throw new BakeException("bake", $"--{option} needs BONE=VALUE"));

    private byte[] Draw(List<(string Label, Snapshot[] Moments)> rows, float pixelsPerUnit)
    {
        using var font = Lettering.Font(LabelSize);
        using var ink = new SKPaint { Color = SKColor.Parse(Art.Palette.Ink), IsAntialias = true };
        using var recorder = new SKPictureRecorder();
        // The sheet's size is known only after layout, so the drawing is recorded on an oversized
        // canvas and replayed on a surface that fits.
        var canvas = recorder.BeginRecording(SKRect.Create(short.MaxValue, short.MaxValue));
        float x = Gap, y = 0, right = 0, bottom = 0;
        foreach (var (label, moments) in rows)
        {
            // One box around all the moments gives them equal cells and a steady origin. Aggregate
            // has no seed, so a row needs at least one moment.
            var bounds = moments.Select(moment => moment.Bounds).Aggregate(SKRect.Union);
            var cell = new SKSize(bounds.Width * pixelsPerUnit + Gap, bounds.Height * pixelsPerUnit + LabelSize + Gap);
            foreach (var (index, moment) in moments.Index())
            {
                // A row's first moment moves down unless the whole row fits; later ones need room
                // only for themselves. At 200 pixels a cell, 8 moments end at 1608, so a second
                // such row wraps. Testing x > Gap stops a cell that is too wide from wrapping
                // forever onto empty lines.
                if (x > Gap && x + cell.Width * (index == 0 ? moments.Length : 1) > Width)
                    (x, y) = (Gap, bottom);
                // Subtracting the box's corner puts its top left inside the cell, below the label,
                // wherever the rig's own origin lies.
                var origin = new SKPoint(x - bounds.Left * pixelsPerUnit, y + LabelSize + Gap - bounds.Top * pixelsPerUnit);
                canvas.DrawText(index == 0 ? label : "", x, y + LabelSize, SKTextAlign.Left, font, ink);
                canvas.DrawLine(x, origin.Y, x + cell.Width - Gap, origin.Y, ink);
                canvas.DrawLine(origin, origin + new SKPoint(0, Gap / 2), ink);
                painter.Draw(canvas, moment, origin, pixelsPerUnit);
                x += cell.Width;
                (right, bottom) = (Math.Max(right, x), Math.Max(bottom, y + cell.Height));
            }
        }

        using var surface = SKSurface.Create(new SKImageInfo((int)right, (int)bottom + Gap));
        using var recording = recorder.EndRecording();
        surface.Canvas.Clear(SKColor.Parse(arguments.Option("on") ?? "#d9c4b2"));
        surface.Canvas.DrawPicture(recording);
        using var image = surface.Snapshot();
        return image.Encode().ToArray();
    }
}
