namespace Quellmark.Game.Progression;

/// <summary>
/// Where a lesson's card goes: above or below its control, on the side away from the middle of the screen if there is room,
/// else beside it; never over the control and, where it can be helped, over nothing else that the lesson speaks of.
/// </summary>
internal static class LessonCardPlace
{
    private const float Edge = 24;

    /// <summary>The highest a card goes, below the header bar.</summary>
    private const float Top = Edge + 80;

    /// <summary>The room left between the card and the control above or below it, where the hand points, and beside it.</summary>
    private const float Gap = 90, SideGap = 24;

    /// <summary>How far round the control the card keeps away, for the ring that breathes round it.</summary>
    private const float RingRoom = 14;

    /// <summary>The top left corner of the card.</summary>
    public static Vector2 Of(Vector2 size, Rect control, IEnumerable<Rect> keepClear)
    {
        var (kept, around) = (keepClear.ToList(), Grown(control, RingRoom));
        var best = Candidates(size, control)
            .Select(candidate => (Card: Rect.Between(candidate.At, candidate.At + size), candidate.IsSqueezed))
            .Where(candidate => Fits(candidate.Card))
            .MinBy(candidate =>
                (Overlap(candidate.Card, around), kept.Sum(rect => Overlap(candidate.Card, rect)), candidate.IsSqueezed));
        // None is left only if the card is bigger than the screen; a size worked back from two corners is not exact.
        return best.Card.Width > 0 ? best.Card.Min : new Vector2(Edge, Top);
    }

    /// <summary>
    /// In order of liking: away from the middle, then towards it, then to either side. A card pushed nearer the control than the
    /// gap, by the top or the foot of the screen, would hide the title of the control's own panel, so it goes beside instead.
    /// </summary>
    private static IEnumerable<(Vector2 At, bool IsSqueezed)> Candidates(Vector2 size, Rect control)
    {
        var (above, below) = (control.Y - Gap - size.Y, control.Max.Y + Gap);
        var (right, left) = (control.Max.X + SideGap, control.X - SideGap - size.X);
        float[] upright = control.Center.Y > Screen.Height / 2f ? [above, below] : [below, above];
        float[] sideways = Screen.Width - control.Max.X > control.X ? [right, left] : [left, right];
        float[] acrossX = [control.Center.X - size.X / 2, Edge, Screen.Width - Edge - size.X];
        float[] acrossY = [control.Center.Y - size.Y / 2, Top, Screen.Height - Edge - size.Y];
        foreach (var y in upright)
        {
            foreach (var x in acrossX)
            {
                yield return (new Vector2(Math.Clamp(x, Edge, Screen.Width - Edge - size.X), ClampY(y)), ClampY(y) != y);
            }
        }

        foreach (var x in sideways)
        {
            foreach (var y in acrossY) yield return (new Vector2(x, ClampY(y)), false);
        }

        float ClampY(float y) => Math.Clamp(y, Top, Screen.Height - Edge - size.Y);
    }

    private static bool Fits(Rect card) => card.X >= Edge - 0.5f && card.Max.X <= Screen.Width - Edge + 0.5f
        && card.Y >= Top - 0.5f && card.Max.Y <= Screen.Height - Edge + 0.5f;

    public static float Overlap(Rect a, Rect b)
    {
        var (min, max) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        return max.X > min.X && max.Y > min.Y ? (max.X - min.X) * (max.Y - min.Y) : 0;
    }

    private static Rect Grown(Rect rect, float by) => Rect.Between(rect.Min - new Vector2(by), rect.Max + new Vector2(by));
}
