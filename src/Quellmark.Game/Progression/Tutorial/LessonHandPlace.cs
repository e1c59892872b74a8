namespace Quellmark.Game.Progression;

/// <summary>
/// Where a lesson's pointing hand goes: below its control pointing up, else above it, else beside it, whichever of those covers
/// least of what the lesson speaks of, and always whole on the screen.
/// </summary>
internal static class LessonHandPlace
{
    public const float Size = 64;

    /// <summary>How far the hand stands off the control, and how far it bobs towards it and back.</summary>
    private const float Off = 10, Bob = 7;

    /// <summary>The fingertip, from the middle of the picture as drawn unturned, pointing up.</summary>
    private static readonly Vector2 Fingertip = new(-14, -Size / 2);

    /// <summary>The middle of the hand and its turn (anticlockwise, in degrees), at that age.</summary>
    public static (Vector2 Middle, float Turn) Of(Rect control, IEnumerable<Rect> keepClear, float age)
    {
        var kept = keepClear.ToList();
        var reach = Off + MathF.Sin(age * 6) * Bob;
        (Vector2 Tip, Vector2 Towards, float Turn)[] places =
        [
            (new(control.Center.X, control.Max.Y), new(0, -1), 0),
            (new(control.Center.X, control.Y), new(0, 1), 180),
            (new(control.Max.X, control.Center.Y), new(-1, 0), 90),
            (new(control.X, control.Center.Y), new(1, 0), -90),
        ];
        return places
            .Select(place => (Middle: place.Tip - place.Towards * reach - Turned(Fingertip, place.Turn), place.Turn))
            .Where(place => Screen.Area.Contains(place.Middle - new Vector2(Size / 2))
                && Screen.Area.Contains(place.Middle + new Vector2(Size / 2)))
            .DefaultIfEmpty((Middle: control.Center, Turn: 0f))
            .MinBy(place => kept.Sum(rect => LessonCardPlace.Overlap(Box(place.Middle), rect)));
    }

    /// <summary>The square that the hand takes, about its middle.</summary>
    public static Rect Box(Vector2 middle) => Rect.Around(middle, new Vector2(Size));

    /// <summary>A point of the picture turned anticlockwise on the screen, where y goes down.</summary>
    private static Vector2 Turned(Vector2 point, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(point.X * cos + point.Y * sin, point.Y * cos - point.X * sin);
    }
}
