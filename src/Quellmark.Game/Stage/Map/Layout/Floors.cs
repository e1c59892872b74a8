namespace Quellmark.Game.Stage;

/// <summary>The walkable lines of a stage as it was laid out, for standing things on them before there is any physics.</summary>
public sealed class Floors
{
    private const float Tolerance = 0.01f;

    private readonly List<(Vector2 Left, Vector2 Right, bool IsGround)> spans = [];

    /// <summary>The box around all of them.</summary>
    public Rect Bounds =>
        spans.Select(span => Rect.Between(Vector2.Min(span.Left, span.Right), Vector2.Max(span.Left, span.Right)))
        .Aggregate((all, next) => all.Union(next));

    public void Add(Vector2 left, Vector2 right, bool isGround = false) => spans.Add((left, right, isGround));

    /// <summary>The height of the <c>ground</c>, whatever stands on it or hangs over it. At a step, the upper one.</summary>
    public float? GroundAt(float x) => Heights(x, onlyGround: true).Max();

    /// <summary>The height of the first floor of any kind at or below a point.</summary>
    public float? Below(Vector2 point) => Heights(point.X, onlyGround: false).Where(y => y <= point.Y + Tolerance).Max();

    private IEnumerable<float?> Heights(float x, bool onlyGround) =>
        from span in spans
        where (span.IsGround || !onlyGround) && span.Left.X <= x && x <= span.Right.X
        select (float?)float.Lerp(span.Left.Y, span.Right.Y, Numbers.InverseLerp(span.Left.X, span.Right.X, x));
}
