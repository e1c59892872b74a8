namespace Quellmark.Engine.Rendering;

public sealed partial class DrawList
{
    public void Fill(Rect area, Paint paint) => Box(null, area.Min, area.Max, GlyphSheet.Solid, GlyphSheet.Solid, paint);

    /// <summary>An area that fades from one colour at its top to another at its bottom.</summary>
    public void Gradient(Rect area, Color top, Color bottom)
    {
        var (from, to) = (TopLeft(area), BottomRight(area));
        Quad(null, new(from, top), new(new Vector2(to.X, from.Y), top), new(to, bottom), new(new Vector2(from.X, to.Y), bottom),
            Color.White);
    }

    public void Line(Vector2 from, Vector2 to, float width, Paint paint) => Line([from, to], width, width, paint);

    /// <summary>A line through the points, with mitred joins and smooth edges.</summary>
    public void Line(ReadOnlySpan<Vector2> points, float startWidth, float endWidth, Paint paint)
    {
        var pixel = 1 / PixelsPerLocalUnit;
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var (fromSide, toSide) = (Polyline.Mitre(points, i - 1), Polyline.Mitre(points, i));
            var fromHalf = Math.Max(0, float.Lerp(startWidth, endWidth, (i - 1f) / (points.Length - 1)) - pixel) / 2;
            var toHalf = Math.Max(0, float.Lerp(startWidth, endWidth, i / (points.Length - 1f)) - pixel) / 2;
            Corner From(float sign, float fade) => new(from + fromSide * (sign * (fromHalf + fade * pixel)), Faded(fade));
            Corner To(float sign, float fade) => new(to + toSide * (sign * (toHalf + fade * pixel)), Faded(fade));

            Quad(null, From(1, 0), To(1, 0), To(-1, 0), From(-1, 0), paint);
            Quad(null, From(1, 0), To(1, 0), To(1, 1), From(1, 1), paint);
            Quad(null, From(-1, 0), To(-1, 0), To(-1, 1), From(-1, 1), paint);
        }

        static Color Faded(float fade) => new(1, 1, 1, 1 - fade);
    }

    /// <summary>A band along the points, with the sprite's top on the left of the way they go (above, going right).</summary>
    /// <param name="left">How far the band reaches to the left of the points.</param>
    /// <param name="right">How far it reaches to the right.</param>
    /// <param name="tileLength">The length of one copy of the sprite.</param>
    /// <param name="offset">Slides the pattern towards the first point, in tiles.</param>
    public void Strip(
        Sprite sprite, ReadOnlySpan<Vector2> points, float left, float right, float tileLength, float offset, Paint paint)
    {
        if (!(tileLength > 0)) return;
        var end = offset;
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to, start) = (points[i - 1], points[i], end);
            var (fromSide, toSide) = (Polyline.Mitre(points, i - 1) * -Reading.Y, Polyline.Mitre(points, i) * -Reading.Y);
            end += Vector2.Distance(from, to) / tileLength;
            for (var tile = MathF.Floor(start); tile < end && end > start; tile++)
            {
                var (near, far) = (Math.Max(tile, start), Math.Min(tile + 1, end));
                Quad(sprite, At(near, left, 0), At(far, left, 0), At(far, -right, 1), At(near, -right, 1), paint);

                Corner At(float along, float aside, float down)
                {
                    var edge = Vector2.Lerp(from + fromSide * aside, to + toSide * aside, (along - start) / (end - start));
                    return new Corner(edge, new Vector2(along - tile, down));
                }
            }
        }
    }
}
