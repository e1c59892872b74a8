namespace Quellmark.Game.Progression;

/// <summary>
/// Where a lesson's control stands on the screen, by its own outline: the points <c>outline-1</c>, <c>outline-2</c>… that its
/// picture marks round its edge, or its box where the picture marks none.
/// </summary>
internal static class LessonOutline
{
    private const string Mark = "outline-";

    /// <summary>
    /// The outline in the 1280×720 space, convex and going round one way, taking in the badges that the control wears on its
    /// corners: a count or a mark on it is part of what the lesson points at.
    /// </summary>
    public static Vector2[] Of(Widget target)
    {
        var badges = target.Object.GetAllInChildren<Widget>().Where(part => part.Object.Name == "Badge")
            .Select(badge => badge.ScreenRect).Where(IsDrawn).SelectMany(Corners).ToList();
        return badges.Count == 0 ? OfPicture(target) : Hull([.. OfPicture(target), .. badges]);
    }

    private static Vector2[] OfPicture(Widget target)
    {
        var rect = target.ScreenRect;
        if (target is not Image { Sprite: { } sprite } image || !sprite.Points.ContainsKey(Mark + 1))
        {
            return Corners(rect);
        }

        var fit = rect.Size / sprite.ScreenSize;
        var area = image.KeepsAspect ? Rect.Around(rect.Center, sprite.ScreenSize * Math.Min(fit.X, fit.Y)) : rect;
        List<Vector2> outline = [];
        for (var i = 1; sprite.Points.TryGetValue(Mark + i, out var point); i++)
        {
            // From units with y up about the pivot, to texels from the picture's top left.
            var texel = new Vector2(point.X - sprite.Min.X, sprite.Max.Y - point.Y) * sprite.PixelsPerUnit;
            var drawn = sprite.IsSliced ? Sliced(sprite, texel, area.Size, image.PatternScale) : texel / TexelSize(sprite) * area.Size;
            outline.Add(area.Min + drawn);
        }

        return [.. outline];
    }

    /// <summary>Whether a box has some size on the screen: a badge scaled down to nothing is not there to light.</summary>
    private static bool IsDrawn(Rect rect) => rect.Width > 0.5f && rect.Height > 0.5f && float.IsFinite(rect.X + rect.Y);

    private static Vector2[] Corners(Rect rect) => [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)];

    /// <summary>The smallest convex outline round the points, going round the same way as a box's corners.</summary>
    private static Vector2[] Hull(List<Vector2> points)
    {
        points.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        List<Vector2> hull = [];
        foreach (var pass in (ReadOnlySpan<bool>)[true, false])
        {
            var start = hull.Count;
            for (var i = 0; i < points.Count; i++)
            {
                var point = points[pass ? i : points.Count - 1 - i];
                while (hull.Count >= start + 2 && Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0) hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            hull.RemoveAt(hull.Count - 1);
        }

        return [.. hull];
    }

    /// <summary>Whether a point lies inside a convex outline.</summary>
    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var side = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var cross = Cross(to - from, point - from);
            if (cross * side < 0) return false;
            if (cross != 0) side = cross;
        }

        return true;
    }

    /// <summary>The box round an outline.</summary>
    public static Rect Bounds(ReadOnlySpan<Vector2> outline)
    {
        var (min, max) = (outline[0], outline[0]);
        foreach (var point in outline) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return Rect.Between(min, max);
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 TexelSize(Sprite sprite) => new(sprite.Width, sprite.Height);

    /// <summary>A texel of a nine-sliced picture where it is drawn: its corners keep their size, its middle stretches.</summary>
    private static Vector2 Sliced(Sprite sprite, Vector2 texel, Vector2 size, float patternScale)
    {
        var border = sprite.Border;
        var (near, far) = (new Vector2(border.Left, border.Top), new Vector2(border.Right, border.Bottom));
        var texels = TexelSize(sprite);
        var room = size / Vector2.Max(near + far, Vector2.One);
        var scale = Math.Min(Sprite.ScreenPixelsPerUnit * patternScale / sprite.PixelsPerUnit, Math.Min(room.X, room.Y));
        return new Vector2(Axis(texel.X, near.X, far.X, texels.X, size.X), Axis(texel.Y, near.Y, far.Y, texels.Y, size.Y));

        float Axis(float at, float before, float after, float whole, float drawn) =>
            at <= before ? at * scale
            : at >= whole - after ? drawn - (whole - at) * scale
            : before * scale + (at - before) / Math.Max(whole - before - after, 1) * (drawn - (before + after) * scale);
    }
}
