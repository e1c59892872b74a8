using System.Runtime.InteropServices;

namespace Quellmark.Desktop.Graphics;

/// <summary>
/// Cuts from large upright quads the cells of the screen where they are clear or hidden behind something solid. A software
/// rasteriser pays for every pixel of every layer, and much of a layered backdrop is one or the other.
/// </summary>
internal sealed class OverdrawTrimmer(Func<AtlasPage, OpacityMap> opacityOf)
{
    private const int Cell = 16;
    private const int Rows = Screen.Height / Cell;
    private const float SmallestArea = 64 * 64;

    // One bit for each cell of a row.
    private readonly UInt128[] hidden = new UInt128[Rows];
    private readonly UInt128[] needed = new UInt128[Rows];

    private readonly List<DrawBatch> batches = new(256);
    private DrawVertex[] vertices = new DrawVertex[4 * 8192];
    private int firstVertex;

    public DrawVertex[] Vertices => vertices;

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Works from the front of the frame to its back, and so fills its output from the end.</summary>
    public void Trim(QuadBatches frame, float displayScale)
    {
        Array.Clear(hidden);
        batches.Clear();
        firstVertex = vertices.Length;
        for (var index = frame.Batches.Length - 1; index >= 0; index--)
        {
            var (batch, written) = (frame.Batches[index], vertices.Length - firstVertex);
            for (var i = batch.FirstQuad + batch.QuadCount - 1; i >= batch.FirstQuad; i--)
            {
                var quad = frame.Vertices.AsSpan(4 * i, 4);
                if (IsLargeAndUpright(quad)) Cut(quad, batch, displayScale);
                else Emit(quad);
            }
            var count = (vertices.Length - firstVertex - written) / 4;
            if (count > 0) batches.Add(batch with { QuadCount = count });
        }

        batches.Reverse();
        for (var (i, next) = (0, firstVertex / 4); i < batches.Count; next += batches[i++].QuadCount)
        {
            batches[i] = batches[i] with { FirstQuad = next };
        }
    }

    private static bool IsLargeAndUpright(ReadOnlySpan<DrawVertex> quad)
    {
        var (a, b, c, d) = (quad[0], quad[1], quad[2], quad[3]);
        var size = c.Position - a.Position;
        return MathF.Abs(size.X * size.Y) >= SmallestArea
            && b.Position == a.Position with { X = c.Position.X } && d.Position == a.Position with { Y = c.Position.Y }
            && b.Uv == a.Uv with { X = c.Uv.X } && d.Uv == a.Uv with { Y = c.Uv.Y };
    }

    private void Cut(ReadOnlySpan<DrawVertex> quad, in DrawBatch batch, float displayScale)
    {
        var (a, c) = (quad[0], quad[2]);
        var min = Vector2.Max(Vector2.Min(a.Position, c.Position), batch.Clip.Min);
        var max = Vector2.Min(Vector2.Max(a.Position, c.Position), batch.Clip.Max);
        // Nothing of it shows, so its page is not asked for: behind the loading screen, the pages of a scene on its way out
        // are left undrawn, and can go before the next one's come in.
        if (IsHidden(min, max)) return;
        var map = batch.Page is { } page ? opacityOf(page) : null;
        var slope = (c.Uv - a.Uv) / (c.Position - a.Position);
        var (isPlainFill, isTintSolid) = (a.Uv == c.Uv, (a.Color & quad[1].Color & c.Color & quad[3].Color) >> 24 == 255);

        // Shading that also runs across would blend differently in pieces, so such a quad stays whole. It still hides others.
        var staysWhole = a.Color != quad[1].Color || c.Color != quad[3].Color;
        for (var row = (int)(min.Y / Cell); row < Rows && row * Cell < max.Y; row++)
        {
            for (var column = (int)(min.X / Cell); column * Cell < max.X; column++)
            {
                var bit = UInt128.One << column;
                if ((hidden[row] & bit) != 0) continue;
                var (from, to) = Clamped(column, row, column + 1, row + 1, min, max);
                var opacity = map?.Between(a.Uv + (from - a.Position) * slope, a.Uv + (to - a.Position) * slope,
                    Vector2.Abs(slope) / displayScale) ?? (isPlainFill ? Opacity.Solid : Opacity.Mixed);
                if (opacity != Opacity.Clear && !staysWhole) needed[row] |= bit;
                if (opacity == Opacity.Solid && isTintSolid && to - from == new Vector2(Cell)) hidden[row] |= bit;
            }
        }
        if (staysWhole) Emit(quad);
        else EmitNeeded(a, c, min, max);
    }

    private bool IsHidden(Vector2 min, Vector2 max)
    {
        if (min.X >= max.X || min.Y >= max.Y) return true;
        var (left, right) = ((int)(min.X / Cell), (int)MathF.Ceiling(max.X / Cell));
        var columns = (UInt128.One << right - left) - 1 << left;
        for (var row = (int)(min.Y / Cell); row < Rows && row * Cell < max.Y; row++)
        {
            if ((hidden[row] & columns) != columns) return false;
        }
        return true;
    }

    /// <summary>Covers the needed cells with few rectangles, each a run of a row carried down as far as it goes.</summary>
    private void EmitNeeded(in DrawVertex a, in DrawVertex c, Vector2 min, Vector2 max)
    {
        for (var top = 0; top < Rows; top++)
        {
            while (needed[top] != 0)
            {
                var left = (int)UInt128.TrailingZeroCount(needed[top]);
                var width = (int)UInt128.TrailingZeroCount(~(needed[top] >> left));
                var run = (UInt128.One << width) - 1 << left;
                var bottom = top;
                while (bottom < Rows && (needed[bottom] & run) == run) needed[bottom++] &= ~run;
                var (near, far) = Clamped(left, top, left + width, bottom, min, max);
                Emit([At(a, c, near), At(a, c, near with { X = far.X }), At(a, c, far), At(a, c, near with { Y = far.Y })]);
            }
        }
    }

    private static (Vector2, Vector2) Clamped(int left, int top, int right, int bottom, Vector2 min, Vector2 max) =>
        (Vector2.Max(new Vector2(left, top) * Cell, min), Vector2.Min(new Vector2(right, bottom) * Cell, max));

    private static DrawVertex At(in DrawVertex a, in DrawVertex c, Vector2 position)
    {
        var share = (position - a.Position) / (c.Position - a.Position);
        var color = Xna.Color.Lerp(new Xna.Color(a.Color), new Xna.Color(c.Color), share.Y);
        return new DrawVertex(position, a.Flash, color.PackedValue, a.Uv + share * (c.Uv - a.Uv));
    }

    private void Emit(ReadOnlySpan<DrawVertex> quad)
    {
        if (firstVertex == 0) (firstVertex, vertices) = (vertices.Length, [.. vertices, .. vertices]);
        quad.CopyTo(vertices.AsSpan(firstVertex -= 4));
    }
}
