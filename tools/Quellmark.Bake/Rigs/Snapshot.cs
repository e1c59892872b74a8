/*
 * Captures what the scene draws as plain quads and paints them with Skia. Snapshot.Take builds the
 * draw list, copies four corners for each quad and turns them from screen positions into units;
 * QuadPainter.Draw then lays a snapshot on a canvas at a given origin and scale. The draw list is
 * static and refilled by each Take, so calls must not overlap. A painter can serve many snapshots,
 * and holds its shaders until it is disposed.
 */
using Quellmark.Engine.Scenes;

namespace Quellmark.Bake.Rigs;

/// <summary>The quads that the scene draws at one moment, in order, in units from the origin with y down.</summary>
internal sealed record Snapshot((AtlasPage Page, DrawVertex[] Corners)[] Quads)
{
    /// <summary>Half the height of the view: room for the largest boss.</summary>
    private const float ViewSize = 20;

    private static readonly DrawList List = new();

    /// <summary>The box round the quads and the origin.</summary>
    public SKRect Bounds => Quads.SelectMany(quad => quad.Corners).Select(corner => corner.Position).Aggregate(SKRect.Empty,
        (box, at) =>
            new(Math.Min(box.Left, at.X), Math.Min(box.Top, at.Y), Math.Max(box.Right, at.X), Math.Max(box.Bottom, at.Y)));

    public static Snapshot Take()
    {
        // The camera's size and the scale in InUnits both come from ViewSize and must change
        // together.
        if (Camera.Main is null)
            Scene.Add(new SceneObject("camera").Add(new Camera { Size = ViewSize }).Object);
        List.Build();
        // Copied out at once, since the next build reuses the list. Quad 3 owns vertices 12 to 15.
        return new(
        [
            .. from batch in List.Output.Batches.ToArray()
               from quad in Enumerable.Range(batch.FirstQuad, batch.QuadCount)
               select (batch.Page!, List.Output.Vertices[(4 * quad)..(4 * quad + 4)].Select(InUnits).ToArray()),
        ]);
    }

    /// <summary>
    /// The screen's centre becomes the origin. On a screen 800 high the factor is 40 / 800, so a
    /// corner 100 from the centre lands 5 units away.
    /// </summary>
    private static DrawVertex InUnits(DrawVertex corner) =>
        corner with { Position = (corner.Position - Screen.Area.Center) * (2 * ViewSize / Screen.Height) };
}

/// <summary>Paints snapshots without a graphics card.</summary>
internal sealed class QuadPainter : IDisposable
{
    private readonly Dictionary<AtlasPage, SKShader> pages = [];

    public void Draw(SKCanvas canvas, Snapshot snapshot, SKPoint origin, float pixelsPerUnit)
    {
        foreach (var (page, corners) in snapshot.Quads)
        {
            // Colours come premultiplied, and light comes with no alpha at all.
            var rgba = BitConverter.GetBytes(corners[0].Color);
            // Light counts as opaque, which keeps its channels unchanged and spares Straight a
            // division by zero.
            var (isLight, alpha) = (rgba[3] == 0, rgba[3] == 0 ? byte.MaxValue : rgba[3]);
            var tint = new SKColor(Straight(rgba[0]), Straight(rgba[1]), Straight(rgba[2]), alpha);
            using var paint = new SKPaint { Shader = Shader(page), BlendMode = isLight ? SKBlendMode.Plus : SKBlendMode.SrcOver };
            // A fan needs the corners in order round the quad. Texture coordinates are scaled up
            // because an image shader is addressed in pixels.
            using var quad = SKVertices.CreateCopy(SKVertexMode.TriangleFan,
                [.. corners.Select(corner => origin + new SKPoint(corner.Position.X * pixelsPerUnit,
                    corner.Position.Y * pixelsPerUnit))],
                [.. corners.Select(corner => new SKPoint(corner.Uv.X * page.Width, corner.Uv.Y * page.Height))],
                [tint, tint, tint, tint]);
            // Modulate multiplies the texture by the tint; the paint's own mode then blends the
            // result into the canvas.
            canvas.DrawVertices(quad, SKBlendMode.Modulate, paint);

            // Undoes the premultiplying: 64 at alpha 128 gives 127. The cap stops a channel
            // brighter than its alpha from wrapping round.
            byte Straight(byte channel) => (byte)Math.Min(channel * 255 / alpha, 255);
        }
    }

    public void Dispose()
    {
        foreach (var page in pages.Values)
            page.Dispose();
    }

    private SKShader Shader(AtlasPage page)
    {
        if (!pages.TryGetValue(page, out var shader))
        {
            // Decoded only on a page's first use. The shader keeps its own reference to the
            // pixels, so the image can go.
            using var image = SKImage.FromEncodedData(Path.Combine(ContentFiles.Folder, page.Path));
            pages[page] = shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp,
                new SKSamplingOptions(SKFilterMode.Linear));
        }
        return shader;
    }
}
