using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quellmark.Engine.Physics;

/// <summary>Where a line met a collider. A line that starts inside one meets it at distance 0, with no normal.</summary>
public readonly record struct Hit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);

/// <summary>Finds the colliders, triggers included, along a line or in a circle: each once, nearest first.</summary>
public static class Cast
{
    private static readonly List<Hit> Hits = [];
    private static readonly CircleShape Disc = new(1, 1);

    public static Hit? Line(Vector2 from, Vector2 to, LayerMask layers) =>
        Along(from, to, layers) is [var first, ..] ? first : null;

    /// <summary>Fills the buffer with as many hits as it holds, and returns their number.</summary>
    public static int Line(Vector2 from, Vector2 to, LayerMask layers, Span<Hit> buffer)
    {
        var count = Math.Min(Along(from, to, layers).Count, buffer.Length);
        for (var i = 0; i < count; i++)
        {
            buffer[i] = Hits[i];
        }

        return count;
    }

    /// <summary>Fills the buffer with as many colliders as it holds, and returns their number.</summary>
    public static int Circle(Vector2 center, float radius, LayerMask layers, Span<Collider> buffer)
    {
        Hits.Clear();
        (Disc.Position, Disc.Radius) = (center.ToSolver(), radius);
        foreach (var piece in BroadPhase.Near(Rect.Around(center, new Vector2(2 * radius)), layers))
        {
            if (piece.Overlaps(Disc))
            {
                var nearest = Vector2.Min(Vector2.Max(center, piece.Bounds.Min), piece.Bounds.Max);
                Insert(new Hit(piece.Collider, nearest, Vector2.Zero, Vector2.Distance(center, nearest)));
            }
        }

        var count = Math.Min(Hits.Count, buffer.Length);
        for (var i = 0; i < count; i++)
        {
            buffer[i] = Hits[i].Collider;
        }

        return count;
    }

    /// <summary>Every hit along a line. The result lasts until the next cast.</summary>
    internal static List<Hit> Along(Vector2 from, Vector2 to, LayerMask layers)
    {
        Hits.Clear();
        foreach (var piece in BroadPhase.Near(Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to)), layers))
        {
            if (piece.Cast(from, to) is { } hit)
            {
                Insert(hit);
            }
        }

        return Hits;
    }

    private static void Insert(Hit hit)
    {
        var place = 0;
        for (; place < Hits.Count && Hits[place].Distance <= hit.Distance; place++)
        {
            if (Hits[place].Collider == hit.Collider)
            {
                return;
            }
        }

        Hits.Insert(place, hit);
        for (var i = Hits.Count - 1; i > place; i--)
        {
            if (Hits[i].Collider == hit.Collider)
            {
                Hits.RemoveAt(i);
            }
        }
    }
}
