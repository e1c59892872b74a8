namespace Quellmark.Playtest;

/// <summary>
/// Carries out a route: walks to its next leap, waits for the moment if a moving floor is involved, and steers the flight.
/// </summary>
internal sealed class Legs(Zarvo hero, Survey survey)
{
    private const float TakeOffReach = 0.1f;
    private const float LongestRunUp = 0.6f;

    private (Leap Leap, float Began, bool HasLeft)? flight;

    /// <summary>A leap is under way, and nothing else may steer.</summary>
    public bool IsLeaping => flight is not null;

    private Vector2 Sole => hero.Transform.Position;

    /// <summary>Goes on with the leap that is under way, if there is one.</summary>
    public Keys? Fly()
    {
        if (flight is not var (leap, began, hasLeft))
            return null;
        var isOver = hero.isGrounded && (hasLeft || Time.Now - began > LongestRunUp);
        flight = isOver ? null : (leap, began, hasLeft || !hero.isGrounded);
        return isOver ? null : new Keys(Gait.Steer(Sole.X, leap.TowardsX));
    }

    public Keys Approach(Link link)
    {
        var takeOff = link.From.Mover is { } ride ? ride.Collider.Bounds.Center.X + link.Aside : link.From.At.X;
        var isThere = MathF.Abs(takeOff - Sole.X) < TakeOffReach;
        var leap = link.From.Mover is null && link.To.Mover is null ? (isThere ? link.Leap : null)
            : isThere || link.From.Mover is not null ? TimedLeap(link) : null;
        if (leap is not { } chosen)
            return new Keys(isThere ? 0 : MathF.Sign(takeOff - Sole.X));

        flight = (chosen, Time.Now, false);
        return new Keys(Gait.Steer(Sole.X, chosen.TowardsX)) { Jump = chosen.IsJump };
    }

    /// <summary>A leap that would arrive if it began right now.</summary>
    private Leap? TimedLeap(Link link)
    {
        var leaps = Gait.Jumps(Sole.X);
        foreach (var leap in link.Leap is { IsJump: false } drop ? leaps.Prepend(drop) : leaps)
        {
            var (mover, end) = Landing(leap);
            if (link.To.Mover is { } wanted ? mover == wanted : mover is null && IsNear(end, link.To))
                return leap;
        }
        return null;
    }

    private bool IsNear(Pose end, Spot spot) =>
        end.IsGrounded && survey.Routes.SpotNear(end.Sole) is { } landing
            && MathF.Abs(landing.At.X - end.Sole.X) < Terrain.ColumnWidth
        && survey.Routes.Explore(landing).TakeWhile(way => way.Cost < 1.4f).Any(way => way.Spot.At == spot.At);

    private (Mover? Mover, Pose End) Landing(Leap leap)
    {
        var (pose, seconds) = (new Pose(Sole, 0, IsGrounded: true), 0f);
        foreach (var next in survey.Routes.Gait.Fly(Sole, leap))
        {
            seconds += Gait.Step;
            foreach (var mover in survey.Movers)
            {
                var deck = mover.After(seconds);
                if (Mover.Catches(deck, pose, next, deckRise: MathF.Max(0, deck.Y - mover.After(seconds - Gait.Step).Y)))
                    return (mover, next);
            }
            pose = next;
        }
        return (null, pose);
    }
}
