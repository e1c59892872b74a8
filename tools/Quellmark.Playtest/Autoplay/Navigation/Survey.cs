/*
 * Sorts the solid colliders around the hero into still ones, which make up the terrain, and
 * movers, which are watched on every call of Update. Every tenth call, starting with the first,
 * sorts them again and replaces the route map if something relevant differs. Routes is null until
 * that first call, so Update must run before anything reads it.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Playtest;

/// <summary>Keeps a <see cref="RouteMap"/> true while walls rise, crates break and platforms move.</summary>
public sealed class Survey
{
    private const int FramesBetweenSurveys = 10, FramesBetweenNewStops = 60;

    private static readonly LayerMask Solids = CollisionLayers.Terrain | LayerMask.Of(LAYER_ZONE_WALL);
    /// <summary>
    /// Shared by all queries; slicing an array copies it, so a result outlives the next query.
    /// </summary>
    private static readonly Collider[] Buffer = new Collider[2048];

    /// <summary>What hurts or notices the hero, apart from the stage's sensors and pickups.</summary>
    public static readonly LayerMask Dangers = new(CollisionLayers.Table.MetBy(LAYER_ZARVO).Bits
        & ~(Solids | LayerMask.Of(LAYER_STAGE_SENSOR, LAYER_PICKUP)).Bits);

    private readonly List<Mover> movers = [];
    /// <summary>
    /// Bounds as they were when the latest map was made, so a slow drift adds up until HasMoved
    /// notices it.
    /// </summary>
    private Dictionary<Collider, Rect> standing = [];
    private List<Rect> hazards = [];
    private bool hasNewStops;
    private int frame;

    public RouteMap Routes { get; private set; } = null!;

    public IReadOnlyList<Mover> Movers => movers;

    /// <summary>The colliders of some layers around a point, in an order that is the same in every run.</summary>
    public static IEnumerable<Collider> Around(Vector2 centre, LayerMask layers, float radius = 1000) =>
        Buffer[..Cast.Circle(centre, radius, layers, Buffer)].OrderBy(each => each.Bounds.X).ThenBy(each => each.Bounds.Y);

    public void Update(Zarvo hero)
    {
        foreach (var mover in movers)
            hasNewStops |= mover.Watch();
        if (frame++ % FramesBetweenSurveys != 0)
            return;

        var solids = Around(hero.Transform.Position, Solids).Where(collider => !collider.IsTrigger).ToList();
        var changed = movers.RemoveAll(mover => mover.IsAtRest || !solids.Contains(mover.Collider)) > 0;
        // A mover is not in standing, so it is not added twice, and one just removed for resting
        // counts as still.
        foreach (var collider in solids.Where(HasMoved))
        {
            movers.Add(new Mover(collider));
            // Gives it a first stop at once, which RouteMap reads as Stops[0].
            movers[^1].Watch();
        }

        var still = solids.Except(movers.Select(mover => mover.Collider)).ToList();
        var harmful = Around(hero.Transform.Position, Dangers).Where(IsPartOfTheStage)
            .Select(collider => collider.Bounds).ToList();
        changed |= Routes is null || still.Count != standing.Count || !still.All(standing.ContainsKey)
            || harmful.Count != hazards.Count;
        // Surveys see frame at 1, 11, 21 and so on, so new stops alone bring a new map only at 1,
        // 61, 121.
        if (changed || (hasNewStops && frame % FramesBetweenNewStops == 1))
        {
            // New stops leave the terrain as it was, but spots copy their mover's stops when made,
            // so the map is replaced.
            var terrain = changed ? new Terrain(still) : Routes!.Gait.Terrain;
            (standing, hazards, hasNewStops) = (still.ToDictionary(each => each, each => each.Bounds), harmful, false);
            Routes = new RouteMap(Gait.Of(hero, terrain), [.. movers], hazards);
        }
    }

    public static bool IsPartOfTheStage(Collider collider) => collider.IsTrigger && collider.Object.Root.Get<Map>() is not null;

    // Crates settle by a hair, and the camera's shake moves nothing.
    private bool HasMoved(Collider collider) =>
        standing.TryGetValue(collider, out var was) && Vector2.Distance(was.Center, collider.Bounds.Center) > 0.08f;
}
