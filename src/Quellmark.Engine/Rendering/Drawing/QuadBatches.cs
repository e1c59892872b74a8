using System.Runtime.InteropServices;

namespace Quellmark.Engine.Rendering;

/// <summary>A corner of a quad on the screen, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector2 Position, float Flash, uint Color, Vector2 Uv);

/// <summary>Quads that one draw call can draw. With no page they come from the <see cref="GlyphSheet"/>.</summary>
public record struct DrawBatch(AtlasPage? Page, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>
/// Gathers quads into few batches: a quad joins an earlier batch of its picture when nothing drawn since lies under it, so
/// the result looks as if everything had been drawn in order.
/// </summary>
public sealed class QuadBatches
{
    private const int LookBack = 12;

    /// <summary>
    /// A batch of up to this many quads is told apart quad by quad when something looks past it; a larger one only by the box
    /// round them all, which bounds the cost of a frame.
    /// </summary>
    private const int QuadsTestedOneByOne = 64;

    private readonly List<Quad> quads = new(4096);
    private readonly List<DrawBatch> batches = new(256);
    private readonly List<(Vector2 Min, Vector2 Max)> covered = new(256);

    // The boxes of the quads of each batch, while it is small enough to be tested quad by quad. The lists are kept from frame
    // to frame, so that a steady frame allocates nothing.
    private readonly List<List<(Vector2 Min, Vector2 Max)>> parts = [];

    private readonly record struct Quad(int Batch, int Place, DrawVertex A, DrawVertex B, DrawVertex C, DrawVertex D);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Four for each of <see cref="QuadCount"/> quads, going round it, in the order of the batches.</summary>
    public DrawVertex[] Vertices { get; private set; } = new DrawVertex[4 * 4096];

    public int QuadCount => quads.Count;

    internal void Clear()
    {
        quads.Clear();
        batches.Clear();
        covered.Clear();
    }

    internal void Add(AtlasPage? page, in Rect clip, in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d)
    {
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        if (!Overlap((min, max), (clip.Min, clip.Max))) return;

        var index = FindBatch(page, clip, (min, max));
        covered[index] = (Vector2.Min(covered[index].Min, min), Vector2.Max(covered[index].Max, max));
        if (parts[index].Count < QuadsTestedOneByOne) parts[index].Add((min, max));
        quads.Add(new Quad(index, CollectionsMarshal.AsSpan(batches)[index].QuadCount++, a, b, c, d));
    }

    internal void Finish()
    {
        var all = CollectionsMarshal.AsSpan(batches);
        for (var i = 1; i < all.Length; i++) all[i].FirstQuad = all[i - 1].FirstQuad + all[i - 1].QuadCount;
        if (Vertices.Length < 4 * quads.Count) Vertices = new DrawVertex[4 * quads.Capacity];
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(quads))
        {
            var corners = Vertices.AsSpan(4 * (all[quad.Batch].FirstQuad + quad.Place), 4);
            (corners[0], corners[1], corners[2], corners[3]) = (quad.A, quad.B, quad.C, quad.D);
        }
    }

    private int FindBatch(AtlasPage? page, in Rect clip, (Vector2 Min, Vector2 Max) area)
    {
        for (var i = batches.Count - 1; i >= Math.Max(0, batches.Count - LookBack); i--)
        {
            if (batches[i].Page == page && batches[i].Clip == clip) return i;
            if (Covers(i, area)) break;
        }
        batches.Add(new DrawBatch(page, clip, 0, 0));
        covered.Add(area);
        if (parts.Count < batches.Count) parts.Add(new List<(Vector2, Vector2)>(QuadsTestedOneByOne));
        parts[batches.Count - 1].Clear();
        return batches.Count - 1;
    }

    /// <summary>
    /// Whether a batch draws anything over an area. The box round a whole batch is not enough: text on two buttons spans the
    /// space between them, and the picture of a third would then have to start a batch of its own.
    /// </summary>
    private bool Covers(int batch, (Vector2 Min, Vector2 Max) area)
    {
        if (!Overlap(covered[batch], area)) return false;
        if (batches[batch].QuadCount > QuadsTestedOneByOne) return true;
        foreach (var part in CollectionsMarshal.AsSpan(parts[batch]))
        {
            if (Overlap(part, area)) return true;
        }

        return false;
    }

    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
