namespace Quellmark.Playtest;

/// <summary>A reason to go somewhere.</summary>
/// <param name="Reluctance">Added to the length of the way, in units: the goal with the least sum is followed.</param>
/// <param name="From">How it is met from a place, or nothing if it cannot be.</param>
internal sealed record Goal(string Name, Rect Box, float Reluctance, Func<Vector2, Stance?> From, bool IsFight = false);

/// <summary>Where to go, by which leap first, and what to do there.</summary>
internal sealed record Plan(Goal Goal, Spot Spot, Stance Stance, Link? FirstLeap);

/// <summary>Chooses among the things to do the one that is nearest for its worth.</summary>
internal sealed class Planner(Zarvo hero, Survey survey, Senses senses, Marksman marksman, Queue<Vector2> hints)
{
    private const float ForHealth = -6, ForGun = -2, ForEnemy = 0, ForHint = 40, ForCoin = 55, ForSensor = 60;
    private const float ForUnseen = 100, ForStraggler = 400, ForObstacle = 800, ForLurking = 1200;
    private const float HarmfulStand = 30, HurtEnough = 0.8f;

    /// <summary>Better to wait without a shot than to stand where a boss is about to strike.</summary>
    private const float WarnedStand = 2 * ForLurking;

    /// <summary>How long something that need not be dealt with is followed up without a result.</summary>
    private const float Patience = 8;

    private const float ShunSeconds = 20, ShunRadius = 1.2f, ShunnedStand = 25, FlameClearance = 0.3f;

    private readonly List<(Vector2 At, float Until)> shunned = [];

    /// <summary>Notes that firing from here does no good: a shield, armour, or a shot that the model has wrong.</summary>
    public void Shun(Vector2 place) => shunned.Add((place, Time.Now + ShunSeconds));

    public Plan? Choose(Spot start)
    {
        shunned.RemoveAll(each => each.Until < Time.Now);
        if (hints.TryPeek(out var hint) && Vector2.Distance(hint, hero.Transform.Position) < 0.8f)
            hints.Dequeue();

        var goals = Goals().OrderBy(goal => goal.Reluctance).ToList();
        var (best, least) = ((Plan?)null, float.MaxValue);
        foreach (var (spot, cost, firstLeap) in survey.Routes.Explore(start))
        {
            if (goals.Count == 0 || cost + goals[0].Reluctance >= least)
                break;
            var toll = cost + (spot.IsHarmful ? HarmfulStand : 0)
                + (senses.Warnings.Exists(area => area.Grown(FlameClearance).Overlaps(Gait.BodyAt(spot.At))) ? WarnedStand : 0);
            foreach (var goal in goals)
            {
                if (toll + goal.Reluctance >= least)
                    break;
                foreach (var place in spot.Places)
                {
                    if (goal.From(place) is { } stance
                        && toll + goal.Reluctance + stance.Bother + (goal.IsFight ? Shunning(place) : 0) is var sum
                            && sum < least)
                        (best, least) = (new Plan(goal, spot, stance, firstLeap), sum);
                }
            }
        }
        // Nothing to do where the view has been: the zone is looked along again, for whoever came in behind.
        if (best is null)
            senses.LookAgain();
        return best;
    }

    private float Shunning(Vector2 place) => ShunnedStand * (shunned.Count(each => Vector2.Distance(each.At, place) < ShunRadius)
        + senses.Threats.Count(threat => threat.Lingers && threat.Box.Grown(FlameClearance).Overlaps(Gait.BodyAt(place))));

    private IEnumerable<Goal> Goals()
    {
        var (left, right) = senses.Reach;
        foreach (var enemy in senses.Enemies.Where(enemy => !enemy.IsBomber))
        {
            var box = marksman.Lead(enemy);
            var mustDie = enemy.MustDie;
            var canBeSeen = box.Max.X > left - 0.5f && box.X < right + 0.5f;
            if (canBeSeen && !enemy.IsWarded)
                yield return Fight(enemy, box, mustDie || IsFresh(enemy) ? ForEnemy : ForStraggler);
            if (mustDie)
                yield return new Goal($"wait for {NameOf(enemy)}", box, ForLurking, sole => Lurk(sole, box));
        }

        foreach (var pickup in senses.Pickups)
        {
            var reluctance = pickup.Pickup switch
            {
                PickupKind.Health => hero.HpPercent < HurtEnough ? ForHealth : (float?)null,
                PickupKind.Gun => IsFresh(pickup) ? ForGun : null,
                _ => IsFresh(pickup) ? ForCoin : null,
            };
            if (reluctance is not null)
                yield return Touch("pick up", pickup.Box, reluctance.Value);
        }

        if (hints.TryPeek(out var hint))
            yield return Touch("follow the hint", Gait.BodyAt(hint), ForHint);
        foreach (var sensor in senses.Sensors)
            yield return Touch($"touch {sensor.Object.Name}", sensor.Bounds, ForSensor, sensor is CircleCollider);
        foreach (var unseen in Unseen())
            yield return Touch("look along the zone", unseen, ForUnseen);
        foreach (var obstacle in senses.Obstacles.Where(each =>
            each.Box.X > left && each.Box.X < right))
            yield return Fight(obstacle, obstacle.Box, ForObstacle);
    }

    /// <summary>
    /// With no one in sight, the way towards an end of the zone that the view has never shown, where those whom the camera
    /// waits for may be: as a player does, it walks on to see. The way starts a little inside what has been seen, so that
    /// it can be reached while the view still follows the hero.
    /// </summary>
    private IEnumerable<Rect> Unseen()
    {
        const float inside = 2, slack = 1, height = 1000;
        var ((seenLeft, seenRight), (left, right)) = (senses.Explored, senses.Reach);
        if (senses.Enemies.Count > 0)
            yield break;
        if (seenLeft > left + slack)
            yield return Rect.Between(new(left, -height), new(seenLeft + inside, height));
        if (seenRight < right - slack)
            yield return Rect.Between(new(seenRight - inside, -height), new(right, height));
    }

    private Goal Fight(Sighting target, Rect box, float reluctance) =>
        new($"shoot {NameOf(target)}", box, reluctance, sole => marksman.StanceFor(sole, box), IsFight: true);

    /// <summary>Met by bringing the hero's middle into a box, if need be with a hop.</summary>
    private static Goal Touch(string name, Rect box, float reluctance, bool isRound = false)
    {
        const float hop = 1.9f;
        var inner = isRound ? Rect.Around(box.Center, box.Size * 0.7f) : box;
        return new Goal(name, box, reluctance, sole =>
            sole.X < inner.X + 0.05f || sole.X > inner.Max.X - 0.05f || sole.Y + 0.1f > inner.Max.Y ? null
            : sole.Y + Gait.Height > inner.Y ? new Stance()
            : sole.Y + Gait.Height + hop > inner.Y ? new Stance(Hops: true, Bother: 3) : null);
    }

    /// <summary>With no shot to be had, stays a few units from the enemy, where he is seen and can be drawn out.</summary>
    private static Stance Lurk(Vector2 sole, Rect box) =>
        new(box.Center.X < sole.X ? -1 : 1, Bother: 3 * MathF.Abs(Vector2.Distance(sole, box.Center) - box.Width / 2 - 4));

    private static bool IsFresh(Sighting sighting) => Time.Now - sighting.LastOfInterest < Patience;

    private static string NameOf(Sighting target) => target.Name;
}
