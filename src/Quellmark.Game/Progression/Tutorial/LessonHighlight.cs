namespace Quellmark.Game.Progression;

/// <summary>
/// The screen dimmed all round a control's own outline, with a gold ring along it: nothing beside the control is lit, and only
/// the control takes the pointer.
/// </summary>
internal sealed class LessonHighlight : Widget
{
    /// <summary>How far the ring stands outside the outline, at the least, and how far it breathes out from there.</summary>
    private const float RingGap = 5, RingBreath = 3, RingPeriod = 0.8f;

    private const float InkWidth = 7, GoldWidth = 3.4f;

    private static readonly Color Dim = Color.Hex(0x150A22, 0.72f);

    private static readonly Vector2[] ScreenCorners =
        [Vector2.Zero, new(Screen.Width, 0), Screen.Area.Size, new(0, Screen.Height)];

    private Vector2[] outline = [];
    private float age;

    public LessonHighlight()
    {
        TakesPointer = true;
        this.Sized(Screen.Width, Screen.Height).At(0, 0);
    }

    /// <summary>The control's outline, or none to dim the whole screen.</summary>
    public void Light(Vector2[] around, float seconds) => (outline, age) = (around, seconds);

    protected override bool Covers(Vector2 point) => outline.Length < 3 || !LessonOutline.Contains(outline, point);

    protected override void Draw(DrawList list, Rect bounds, Color tint)
    {
        var paint = new Paint(Dim * tint);
        if (outline.Length < 3)
        {
            list.Fill(Screen.Area, paint);
            return;
        }

        DrawShade(list, paint);
        DrawRing(list, tint);
    }

    /// <summary>
    /// The shade between the outline and the screen's edges, in slices cut by rays from the outline's middle through each of its
    /// corners and each corner of the screen: between two rays both edges are straight, so each slice is one quad.
    /// </summary>
    private void DrawShade(DrawList list, Paint paint)
    {
        var middle = Middle();
        Span<float> angles = stackalloc float[outline.Length + ScreenCorners.Length];
        for (var i = 0; i < outline.Length; i++) angles[i] = Angle(outline[i] - middle);
        for (var i = 0; i < ScreenCorners.Length; i++) angles[outline.Length + i] = Angle(ScreenCorners[i] - middle);
        angles.Sort();
        for (var i = 0; i < angles.Length; i++)
        {
            var (from, to) = (Direction(angles[i]), Direction(angles[(i + 1) % angles.Length]));
            list.Quad(null, Corner(OnOutline(middle, from)), Corner(OnScreenEdge(middle, from)),
                Corner(OnScreenEdge(middle, to)), Corner(OnOutline(middle, to)), paint);
        }

        static Corner Corner(Vector2 at) => new(at, Color.White);
    }

    /// <summary>The ring follows the outline a little way out, with mitred corners, and closes half-way along a side.</summary>
    private void DrawRing(DrawList list, Color tint)
    {
        var gap = RingGap + RingBreath * (1 + MathF.Sin(age * MathF.Tau / RingPeriod)) / 2;
        Span<Vector2> ring = stackalloc Vector2[outline.Length + 2];
        RingCorners(outline, gap, ring[1..^1]);
        ring[0] = ring[^1] = (ring[1] + ring[outline.Length]) / 2;
        list.Line(ring, InkWidth, InkWidth, Theme.Ink * tint);
        list.Line(ring, GoldWidth, GoldWidth, Theme.Gold * tint);
    }

    /// <summary>The corners of the ring round an outline, each that far outside the sides that meet at it.</summary>
    internal static void RingCorners(ReadOnlySpan<Vector2> outline, float gap, Span<Vector2> corners)
    {
        for (var i = 0; i < outline.Length; i++) corners[i] = Outward(outline, i, gap);
    }

    private static Vector2 Outward(ReadOnlySpan<Vector2> outline, int corner, float distance)
    {
        var count = outline.Length;
        var (before, at, after) = (outline[(corner + count - 1) % count], outline[corner], outline[(corner + 1) % count]);
        var turn = MathF.Sign(LessonOutline.Cross(at - before, after - at));
        var (first, second) = (Normal(at - before, turn), Normal(after - at, turn));
        var mitre = Vector2.Normalize(first + second);
        return at + mitre * (distance / MathF.Max(Vector2.Dot(mitre, first), 0.3f));

        // The normal on the outside of a side, for an outline that turns that way; y goes down the screen.
        static Vector2 Normal(Vector2 side, float turn) => Vector2.Normalize(new Vector2(side.Y, -side.X)) * turn;
    }

    private Vector2 Middle()
    {
        var sum = Vector2.Zero;
        foreach (var point in outline) sum += point;
        return sum / outline.Length;
    }

    /// <summary>Where a ray from inside the outline leaves it.</summary>
    private Vector2 OnOutline(Vector2 from, Vector2 direction)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var across = LessonOutline.Cross(direction, b - a);
            if (MathF.Abs(across) < 1e-6f) continue;
            var along = LessonOutline.Cross(a - from, b - a) / across;
            var share = LessonOutline.Cross(a - from, direction) / across;
            if (along >= 0 && share is >= -1e-4f and <= 1 + 1e-4f) nearest = MathF.Min(nearest, along);
        }

        return from + direction * (nearest == float.MaxValue ? 0 : nearest);
    }

    private static Vector2 OnScreenEdge(Vector2 from, Vector2 direction)
    {
        return from + direction * MathF.Min(Reach(from.X, direction.X, Screen.Width), Reach(from.Y, direction.Y, Screen.Height));

        static float Reach(float at, float towards, float end) =>
            towards > 0 ? (end - at) / towards : towards < 0 ? -at / towards : float.MaxValue;
    }

    private static float Angle(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);

    private static Vector2 Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));
}
