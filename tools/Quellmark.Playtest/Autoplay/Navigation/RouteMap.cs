namespace Quellmark.Playtest;

/// <summary>A place to stand: one column of a floor, or anywhere on a moving one.</summary>
public sealed class Spot(Vector2 at, Mover? mover = null)
{
    public Vector2 At => at;

    public Mover? Mover => mover;

    public bool IsHarmful { get; init; }

    /// <summary>Where the hero can find himself when he stands here.</summary>
    public Vector2[] Places { get; } = mover is null
        ? [at] : [.. mover.Stops.Select(stop => stop.Center with { Y = stop.Max.Y })];

    /// <summary>Some leap from here falls for ever.</summary>
    public bool OverlooksVoid { get; internal set; }

    internal List<Link>? Links { get; set; }
}

/// <summary>A step, or with a leap a flight, from one spot to another. The cost is in units walked.</summary>
/// <param name="Aside">From a moving floor: how far from its middle to take off.</param>
public sealed record Link(Spot From, Spot To, float Cost, Leap? Leap = null, float Aside = 0);

/// <summary>
/// The ways about a stage as it stands now. Links are found by trying them in the <see cref="Gait"/>, when first asked for.
/// </summary>
public sealed class RouteMap(Gait gait, IReadOnlyList<Mover> movers, IReadOnlyList<Rect> hazards)
{
    private const float LeapCost = 1.5f, RideCost = 4, HarmFactor = 15;
    private const int ColumnsBetweenJumps = 3;
    private const float StepReach = 0.16f, Clearance = 0.4f;

    private readonly Dictionary<(int Column, float Top), Spot> spots = [];
    private readonly Dictionary<Mover, Spot> rides =
        movers.ToDictionary(mover => mover, mover => new Spot(mover.Stops[0].Center, mover));

    public Gait Gait => gait;

    public Spot? SpotOn(Collider? floor) => rides.Values.FirstOrDefault(ride => ride.Mover!.Collider == floor);

    /// <summary>The spot under a sole, or the nearest one when it stands on a toe or against a wall.</summary>
    public Spot? SpotNear(Vector2 sole)
    {
        foreach (var aside in (ReadOnlySpan<int>)[0, 1, -1, 2, -2, 3, -3])
        {
            if (SpotAt(Terrain.ColumnOf(sole.X) + aside, sole.Y, 0.3f) is { } spot)
                return spot;
        }
        return null;
    }

    public bool IsHarmful(Vector2 sole) => hazards.Any(hazard => hazard.Overlaps(Gait.BodyAt(sole)));

    /// <summary>Every spot that can be reached, the cheapest first, each with the first leap on the way to it.</summary>
    public IEnumerable<(Spot Spot, float Cost, Link? FirstLeap)> Explore(Spot start, Func<Spot, bool>? endsAt = null)
    {
        Dictionary<Spot, float> best = new() { [start] = 0 };
        PriorityQueue<(Spot Spot, Link? FirstLeap), float> open = new([((start, null), 0)]);
        while (open.TryDequeue(out var next, out var cost))
        {
            if (cost > best[next.Spot])
                continue;
            yield return (next.Spot, cost, next.FirstLeap);
            foreach (var link in endsAt?.Invoke(next.Spot) == true ? [] : LinksOf(next.Spot))
            {
                if (cost + link.Cost < best.GetValueOrDefault(link.To, float.MaxValue))
                    open.Enqueue((link.To, next.FirstLeap ?? (link.Leap is null ? null : link)),
                        best[link.To] = cost + link.Cost);
            }
        }
    }

    public List<Link> LinksOf(Spot spot) => spot.Links ??= spot.Mover is { } mover ? WaysOff(spot, mover) : WaysFrom(spot);

    private Spot? SpotAt(int column, float y, float reach)
    {
        var x = Terrain.MiddleOf(column);
        if (gait.Terrain.TopWithin(x, y - reach, y + reach) is not { IsFloor: true, Top: var top })
            return null;
        var at = new Vector2(x, top);
        if (spots.TryGetValue((column, top), out var spot) || gait.IsBlocked(at, 0)
            || gait.IsBlocked(at, 1) || gait.IsBlocked(at, -1))
            return spot;
        return spots[(column, top)] = new Spot(at) { IsHarmful = IsHarmful(at) };
    }

    private List<Link> WaysFrom(Spot spot)
    {
        List<Link> links = [];
        List<Leap> leaps = [];
        var column = Terrain.ColumnOf(spot.At.X);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            if (SpotAt(column + side, spot.At.Y, StepReach) is { } beside)
                links.Add(new Link(spot, beside, Terrain.ColumnWidth * (beside.IsHarmful ? HarmFactor : 1)));
            else
                leaps.AddRange(Gait.Drops(spot.At.X, side));
        }

        if (leaps.Count > 0 || column % ColumnsBetweenJumps == 0)
            leaps.AddRange(Gait.Jumps(spot.At.X));
        foreach (var leap in leaps)
            Try(links, spot, spot.At, leap, 0);
        return links;
    }

    private List<Link> WaysOff(Spot ride, Mover mover)
    {
        List<Link> links = [];
        foreach (var (stop, side) in mover.Stops.SelectMany(stop => new[] { (stop, -1), (stop, 1) }))
        {
            var aside = side * MathF.Max(stop.Width / 2 - 0.3f, 0);
            var from = new Vector2(stop.Center.X + aside, stop.Max.Y);
            foreach (var leap in Gait.Jumps(from.X).Where(leap => (leap.TowardsX - from.X) * side >= 0))
                Try(links, ride, from, leap, aside);
        }

        // Where it stops level with a floor, it would pick him straight up again.
        links.RemoveAll(link => link.To.Mover is null && mover.Stops.Any(stop => stop.Grown(Clearance).Contains(link.To.At)));
        return links;
    }

    private void Try(List<Link> links, Spot spot, Vector2 from, Leap leap, float aside)
    {
        var pose = new Pose(from, 0, IsGrounded: true);
        foreach (var next in gait.Fly(from, leap))
        {
            foreach (var (mover, ride) in rides)
            {
                if (ride != spot && next.Sole.Y < pose.Sole.Y && Passes(mover, pose, next)
                    && !(links is [.., var last] && last.To == ride))
                    links.Add(new Link(spot, ride, RideCost + CostOf(next.Sole), leap, aside));
            }
            pose = next;
        }

        spot.OverlooksVoid |= !pose.IsGrounded;
        if (pose.IsGrounded && SpotNear(pose.Sole) is { } landing && landing != spot
            && MathF.Abs(landing.At.X - pose.Sole.X) < 0.16f)
        {
            var cost = CostOf(landing.At) + (landing.IsHarmful || spot.IsHarmful ? HarmFactor : 0);
            links.Add(new Link(spot, landing, cost, leap, aside));
        }

        // Long leaps cost more than their length, so that the surer of two is taken.
        float CostOf(Vector2 end) => LeapCost + 1.3f * MathF.Abs(end.X - from.X);
    }

    private static bool Passes(Mover mover, Pose before, Pose after)
    {
        foreach (var stop in mover.Stops)
        {
            if (Mover.Catches(stop, before, after))
                return true;
        }
        return false;
    }
}
