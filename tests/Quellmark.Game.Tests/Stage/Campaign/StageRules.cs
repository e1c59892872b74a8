namespace Quellmark.Game.Tests;

/// <summary>Finds what is wrong with the stage that a game has just entered. It leaves that game unfit to play on.</summary>
internal sealed class StageRules(GameDriver game, StageLayout layout)
{
    /// <summary>Long enough for every moving floor to have been seen at both its ends.</summary>
    private const float SecondsWatching = 25;

    private readonly Map map = GameController.Instance.CampaignMap;
    private readonly Course course = MapTemplate.Build(layout).Course;
    private readonly Survey survey = new();

    public IEnumerable<string> Faults() =>
        Ending().Concat(course.Zones.SelectMany(ZoneFaults)).Concat(Placements()).Concat(Traps());

    private IEnumerable<string> Ending()
    {
        var ways = map.mainZones.Count(zone => zone.isFinalZone)
            + (course.Data.helicopterData?.Count(point => point.isFinalBoss) ?? 0)
            + map.Object.GetAllInChildren<HouseSpawnEnemy>(evenHidden: true).Count(house => house.isFinalHouse)
            + map.Object.GetAllInChildren<TriggerPointBoss>(evenHidden: true).Count();
        if (ways != 1)
            yield return $"{ways} ways to end; it needs one final zone, final helicopter, final house or boss";
    }

    private IEnumerable<string> ZoneFaults(ZonePlan plan)
    {
        var (zone, (from, to)) = (plan.Zone, plan.Span);
        if (zone.isFinalZone && (zone.id == 1 || zone.id != course.Zones.Count))
            yield return $"zone {zone.id}: a final zone comes last, and after another";
        if (to - from < 2 * CameraFollow.CampaignHalfWidth)
            yield return $"zone {zone.id}: narrower than the view";
        if (from < course.View.X || to > course.View.Max.X)
            yield return $"zone {zone.id}: reaches beyond the view, {course.View.X}..{course.View.Max.X}";
        if (plan.LockX <= from || plan.LockX >= to)
            yield return $"zone {zone.id}: lock= is outside it";
    }

    private IEnumerable<string> Placements()
    {
        foreach (var entry in map.mapData.enemyData!)
        {
            var (kind, at) = ((SurvivalEnemy)entry.id, entry.position);
            var name = $"{kind} at {Words.Of(at)}";
            if (EnemyTemplates.Find(entry.id) is null)
                yield return $"{name}: there is no such enemy";
            if (Cast.Circle(at + new Vector2(0, 0.7f), 0.1f, CollisionLayers.Walls, new Collider[1]) > 0)
                yield return $"{name}: inside something solid";
            else if (kind is not (SurvivalEnemy.Parachutist or SurvivalEnemy.Marine) && !HasFooting(at))
                yield return $"{name}: not on a floor";
        }

        static bool HasFooting(Vector2 at) =>
            Cast.Line(at + new Vector2(0, 0.1f), at - new Vector2(0, 0.1f), CollisionLayers.Terrain) is not null;
    }

    /// <summary>
    /// With its obstacles broken and its walls up, wherever the hero can get to in a zone he must be able to get on from.
    /// </summary>
    private IEnumerable<string> Traps()
    {
        if (GameController.Instance.Player is not Zarvo hero)
            yield break;

        hero.isImmortal = true;
        GameController.Instance.DeactiveEnemies();
        Scene.FindAll<DestructibleUnit>().ForEach(obstacle => obstacle.Object.Shown = false);
        game.BeforeFrame += () => survey.Update(hero);
        RaiseWallsOf(null, SecondsWatching);
        var open = Reach(map.playerSpawnPoint.Position).Select(spot => spot.At).ToList();
        foreach (var plan in course.Zones)
        {
            RaiseWallsOf(plan.Zone, 0.5f);
            var entries = plan.Zone.id == 1 ? [map.playerSpawnPoint.Position]
                : open.FindAll(at => MathF.Abs(at.X - plan.LockX) < Terrain.ColumnWidth && IsInStorey(plan, at));
            var spots = (entries.Count > 0 ? entries : MainUnitsOf(plan).Take(1)).SelectMany(Reach).Distinct().ToList();
            if (spots.Find(spot => spot.OverlooksVoid) is { } brink)
                yield return $"zone {plan.Zone.id}: a fall from {Words.Of(brink.At)} has no floor";
            if (spots.Except(LeadingTo(spots, spot => IsWayOn(plan, spot))).MinBy(spot => spot.At.Y) is { } pit)
                yield return $"zone {plan.Zone.id}: no way out from {Words.Of(pit.At)}";
            // A boat takes him on from where he boards, past what the walk can tell.
            var isByBoat = spots.Any(spot => Touches<BaseCustomMap>(spot.At));
            var unseen = MainUnitsOf(plan).Where(enemy => !spots.Any(spot => IsInSight(spot.At, enemy)));
            if (spots.Count > 0 && !isByBoat && unseen.Select(enemy => (Vector2?)enemy).FirstOrDefault() is { } aloof)
                yield return $"zone {plan.Zone.id}: the main unit at {Words.Of(aloof)} is out of sight of everywhere the hero can stand";
        }
    }

    private void RaiseWallsOf(Zone? locked, float seconds)
    {
        foreach (var zone in map.mainZones)
            zone.wallStart.Object.Shown = zone.wallEnd.Object.Shown = zone.id == locked?.id;
        game.RunFor(seconds);
    }

    // Beyond a boat's boarding place the hero does not walk.
    private IEnumerable<Spot> Reach(Vector2 from) => survey.Routes.SpotNear(from) is { } start
        ? survey.Routes.Explore(start, endsAt: spot => Touches<BaseCustomMap>(spot.At)).Select(way => way.Spot)
        : [];

    private HashSet<Spot> LeadingTo(List<Spot> spots, Func<Spot, bool> isGoal)
    {
        var arrivals = spots.SelectMany(survey.Routes.LinksOf).ToLookup(link => link.To, link => link.From);
        HashSet<Spot> found = [.. spots.Where(isGoal)];
        Queue<Spot> open = new(found);
        while (open.TryDequeue(out var spot))
            arrivals[spot].Where(found.Add).ToList().ForEach(open.Enqueue);
        return found;
    }

    /// <summary>
    /// The end wall, another storey, a sensor that may be a door's or a boss's, or in the last zone its last enemy.
    /// </summary>
    private bool IsWayOn(ZonePlan plan, Spot spot) => spot.Places.Any(at =>
        MathF.Abs(at.X - plan.Zone.wallEnd.Transform.X) < 0.7f + Course.EdgeRoom || !IsInStorey(plan, at)
        || SensorsAt(at).Any(sensor => sensor.Object.Get<MapTriggerPoint>() is not { } point
            || (point.triggerType == MapTriggerPointType.EnterZone && point.Number > plan.Zone.id))
        || (plan == course.Zones[^1] && MainUnitsOf(plan).TakeLast(1).Any(enemy => Vector2.Distance(enemy, at) < 1)));

    /// <summary>Both in one view: the hero standing here can see that enemy, and so shoot it or go to it.</summary>
    private static bool IsInSight(Vector2 hero, Vector2 enemy) =>
        MathF.Abs(enemy.X - hero.X) < 2 * CameraFollow.CampaignHalfWidth && MathF.Abs(enemy.Y - hero.Y) < 2 * CameraFollow.CampaignSize;

    private static bool IsInStorey(ZonePlan plan, Vector2 at) => at.Y + Gait.Height > plan.Storey.From && at.Y < plan.Storey.To;

    private IEnumerable<Vector2> MainUnitsOf(ZonePlan plan) =>
        course.Data.enemyData!.Where(entry => entry.isMainUnit && entry.zoneId == plan.Zone.id).Select(entry => entry.position);

    private bool Touches<T>(Vector2 at) where T : class => SensorsAt(at).Any(sensor => sensor.Object.Get<T>() is not null);

    /// <summary>Also those that are switched off for now, such as a door's that opens when its zone is cleared.</summary>
    private IEnumerable<Collider> SensorsAt(Vector2 at) =>
        Sensors.Where(each => each.Box.Overlaps(Gait.BodyAt(at))).Select(each => each.Sensor);

    private List<(Collider Sensor, Rect Box)> Sensors => field ??=
    [
        .. map.Object.GetAllInChildren<Collider>(evenHidden: true)
            .Where(collider => collider.Object.Layer == StaticValue.LAYER_STAGE_SENSOR).Select(sensor => (sensor, sensor.Bounds)),
    ];
}
