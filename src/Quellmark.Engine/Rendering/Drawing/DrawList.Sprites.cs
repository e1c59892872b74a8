namespace Quellmark.Engine.Rendering;

public sealed partial class DrawList
{
    /// <summary>The sprite upright at its natural size, with its pivot on the origin.</summary>
    public void Sprite(Sprite sprite, Paint paint)
    {
        var (min, max) = (sprite.Min * UnitToSpace, sprite.Max * UnitToSpace);
        Box(sprite.Page, new Vector2(min.X, max.Y), new Vector2(max.X, min.Y), sprite.UvMin, sprite.UvMax, paint);
    }

    /// <summary>The sprite upright, stretched over an area.</summary>
    public void Sprite(Sprite sprite, Rect area, Paint paint) =>
        Box(sprite.Page, TopLeft(area), BottomRight(area), sprite.UvMin, sprite.UvMax, paint);

    /// <summary>A part of the sprite, given in shares of it from its top left, stretched over an area.</summary>
    public void Sprite(Sprite sprite, Rect area, Rect part, Paint paint) =>
        Box(sprite.Page, TopLeft(area), BottomRight(area), Uv(sprite, part.Min), Uv(sprite, part.Max), paint);

    /// <summary>The sprite stretched over an area while its borders keep their size, as far as there is room for them.</summary>
    public void Sliced(Sprite sprite, Rect area, Paint paint, float borderScale = 1)
    {
        var near = new Vector2(sprite.Border.Left, sprite.Border.Top);
        var far = new Vector2(sprite.Border.Right, sprite.Border.Bottom);
        var room = area.Size / Vector2.Max(near + far, Vector2.One);
        var scale = Math.Min(UnitToSpace.X * borderScale / sprite.PixelsPerUnit, Math.Min(room.X, room.Y)) * Reading;
        var texels = new Vector2(sprite.Width, sprite.Height);
        var (from, to) = (TopLeft(area), BottomRight(area));
        ReadOnlySpan<Vector2> cuts = [from, from + near * scale, to - far * scale, to];
        ReadOnlySpan<Vector2> uvs =
            [sprite.UvMin, Uv(sprite, near / texels), Uv(sprite, Vector2.One - far / texels), sprite.UvMax];
        for (var i = 0; i < 9; i++)
        {
            var (y, x) = Math.DivRem(i, 3);
            if (cuts[x].X == cuts[x + 1].X || cuts[y].Y == cuts[y + 1].Y) continue;
            Box(sprite.Page, new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y),
                new(uvs[x].X, uvs[y].Y), new(uvs[x + 1].X, uvs[y + 1].Y), paint);
        }
    }

    /// <summary>The sprite repeated over an area, starting at its top left.</summary>
    /// <param name="tileSize">The size of one copy; the sprite's natural size by default.</param>
    /// <param name="offset">Slides the pattern left and up, in tiles.</param>
    public void Tiled(Sprite sprite, Rect area, Paint paint, Vector2? tileSize = null, Vector2 offset = default)
    {
        var step = (tileSize ?? sprite.Size * UnitToSpace.X) * Reading;
        var visible = VisibleArea;
        var (min, max) = (Vector2.Max(area.Min, visible.Min), Vector2.Min(area.Max, visible.Max));
        if (!(min.X < max.X && min.Y < max.Y && step.X > 0 && step.Y != 0)) return;

        var origin = TopLeft(area) - offset * step;
        var (one, other) = ((min - origin) / step, (max - origin) / step);
        var (first, last) = (Vector2.Min(one, other), Vector2.Max(one, other));
        for (var y = MathF.Floor(first.Y); y < last.Y; y++)
        {
            for (var x = MathF.Floor(first.X); x < last.X; x++)
            {
                var tile = new Vector2(x, y);
                var (from, to) = (Vector2.Max(tile, first), Vector2.Min(tile + Vector2.One, last));
                Box(sprite.Page, origin + from * step, origin + to * step, Uv(sprite, from - tile), Uv(sprite, to - tile), paint);
            }
        }
    }

    /// <summary>Any four corners, going round. With no sprite it is filled with the corners' colours.</summary>
    public void Quad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d, Paint paint)
    {
        paint = veil?.On(paint) ?? paint;
        Output.Add(sprite?.Page, clip, Vertex(sprite, a, paint), Vertex(sprite, b, paint), Vertex(sprite, c, paint),
            Vertex(sprite, d, paint));
    }

    public void Triangle(Sprite? sprite, in Corner a, in Corner b, in Corner c, Paint paint) => Quad(sprite, a, b, c, c, paint);

    private DrawVertex Vertex(Sprite? sprite, in Corner corner, Paint paint) => new(
        Vector2.Transform(corner.Position, toScreen), paint.Flash, paint.Tinted(corner.Color).Packed,
        sprite is null ? GlyphSheet.Solid : Uv(sprite, corner.Share));

    private void Box(AtlasPage? page, Vector2 from, Vector2 to, Vector2 uvFrom, Vector2 uvTo, Paint paint)
    {
        paint = veil?.On(paint) ?? paint;
        var color = paint.Packed;
        Output.Add(page, clip,
            new(Vector2.Transform(from, toScreen), paint.Flash, color, uvFrom),
            new(Vector2.Transform(new Vector2(to.X, from.Y), toScreen), paint.Flash, color, uvFrom with { X = uvTo.X }),
            new(Vector2.Transform(to, toScreen), paint.Flash, color, uvTo),
            new(Vector2.Transform(new Vector2(from.X, to.Y), toScreen), paint.Flash, color, uvFrom with { Y = uvTo.Y }));
    }

    private static Vector2 Uv(Sprite sprite, Vector2 share) => sprite.UvMin + share * (sprite.UvMax - sprite.UvMin);
}
