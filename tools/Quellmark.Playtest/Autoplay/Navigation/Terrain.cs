namespace Quellmark.Playtest;

/// <summary>The part of one collider that lies in one column of the <see cref="Terrain"/>.</summary>
/// <param name="Slope">The rise of its top in a unit of run, either way.</param>
public readonly record struct Slab(float Bottom, float Top, float Slope, bool IsOneWay, bool StopsShots)
{
    public bool IsFloor => Slope < 1.2f;

    /// <summary>Only a floor this flat holds the hero by a toe or a heel.</summary>
    public bool IsLevel => Slope < 0.25f;
}

/// <summary>A stage's standing colliders cut into narrow columns, which makes trying out thousands of jumps cheap.</summary>
public sealed class Terrain
{
    public const float ColumnWidth = 0.1f;

    private readonly List<Slab>?[] columns;
    private readonly int first;

    public Terrain(IReadOnlyCollection<Collider> colliders)
    {
        var bounds = colliders.Select(collider => collider.Bounds).DefaultIfEmpty().Aggregate((all, next) => all.Union(next));
        first = ColumnOf(bounds.X);
        columns = new List<Slab>?[ColumnOf(bounds.Max.X) - first + 1];
        foreach (var collider in colliders)
            Add(collider);
    }

    public ReadOnlySpan<Slab> this[float x] =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(
            ColumnOf(x) - first is >= 0 and var index && index < columns.Length ? columns[index] : null);

    public static int ColumnOf(float x) => (int)MathF.Floor(x / ColumnWidth);

    public static float MiddleOf(int column) => (column + 0.5f) * ColumnWidth;

    /// <summary>The highest top between two heights.</summary>
    public Slab? TopWithin(float x, float low, float high)
    {
        Slab? found = null;
        foreach (var slab in this[x])
        {
            if (slab.Top >= low && slab.Top <= high && !(slab.Top <= found?.Top))
                found = slab;
        }
        return found;
    }

    /// <summary>Whether something solid is in the way of a body whose sole is at <paramref name="sole"/>.</summary>
    public bool Blocks(float x, float sole, float head)
    {
        const float step = 0.12f;
        foreach (var slab in this[x])
        {
            var walkedUp = step + (slab.IsFloor ? slab.Slope * (Gait.HalfWidth + ColumnWidth) : 0);
            if (!slab.IsOneWay && slab.Top > sole + walkedUp && slab.Bottom < head)
                return true;
        }
        return false;
    }

    /// <summary>Whether a level or an upright shot gets through. What it can break does not count.</summary>
    public bool IsClearShot(Vector2 from, Vector2 to)
    {
        var (min, max) = (Vector2.Min(from, to), Vector2.Max(from, to));
        for (var x = min.X; x <= max.X; x += ColumnWidth)
        {
            foreach (var slab in this[x])
            {
                if (slab.StopsShots && slab.Top > min.Y - Marksman.BulletRadius && slab.Bottom < max.Y + Marksman.BulletRadius)
                    return false;
            }
        }
        return true;
    }

    private void Add(Collider collider)
    {
        var outline = OutlineOf(collider);
        var stopsShots = CollisionLayers.Walls.Contains(collider.Object.Layer) && collider.Object.Get<DestructibleUnit>() is null;
        List<(float Y, float Slope)> crossings = [];
        for (var column = ColumnOf(collider.Bounds.X); column <= ColumnOf(collider.Bounds.Max.X); column++)
        {
            var x = MiddleOf(column);
            crossings.Clear();
            for (var i = 0; i < outline.Length; i++)
            {
                var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
                if (a.X <= x != b.X <= x && (b.Y - a.Y) / (b.X - a.X) is var slope)
                    crossings.Add((a.Y + slope * (x - a.X), MathF.Abs(slope)));
            }

            crossings.Sort();
            for (var i = 1; i < crossings.Count; i += 2)
                (columns[column - first] ??= [])
                    .Add(new(crossings[i - 1].Y, crossings[i].Y, crossings[i].Slope, collider.OneWay, stopsShots));
        }
    }

    private static Vector2[] OutlineOf(Collider collider)
    {
        const float edgeDepth = 0.3f;
        var box = collider.Bounds;
        return collider switch
        {
            PolygonCollider polygon => [.. polygon.Points.Select(collider.Transform.ToWorld)],
            EdgeCollider edge => [.. edge.Points.Concat(edge.Points.Reverse().Select(point => point - new Vector2(0, edgeDepth)))
                .Select(collider.Transform.ToWorld)],
            _ => [box.Min, new(box.X, box.Max.Y), box.Max, new(box.Max.X, box.Y)],
        };
    }
}
