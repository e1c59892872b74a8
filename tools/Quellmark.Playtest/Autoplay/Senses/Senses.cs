using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Playtest;

/// <summary>
/// All that the autoplayer knows of the fight, and only what the screen shows: what lies in the camera's view and a little
/// beyond it, each thing as a <see cref="Sighting"/>, and a boss's blows by their tells (<see cref="BossLore"/>). The stage's
/// sensors are the exception: like the route hints, they tell the way on, and are known wherever they are.
/// </summary>
public sealed class Senses
{
    /// <summary>
    /// How far beyond the edge of the view something is still noticed: a player sees a body that is half in view, and
    /// hears what is about to come in.
    /// </summary>
    public const float Margin = 1;

    /// <summary>
    /// How long an enemy who has gone out of view is still believed to be where he was last seen, so that a step back does not
    /// make him forgotten, and a step forward remembered again.
    /// </summary>
    private const float MemorySeconds = 4;

    private readonly HashSet<Collider> visited = [];
    private readonly BossLore lore = new();
    private readonly Dictionary<Collider, (Sighting Sighting, float LastSeen)> remembered = [];
    private Dictionary<Collider, Sighting> known = [], current = [];

    /// <summary>The camera's view, and the margin around it.</summary>
    public Rect View { get; private set; }

    /// <summary>How far the camera may go to either side in this zone. A player sees it stop there.</summary>
    public (float Left, float Right) Reach { get; private set; }

    /// <summary>How far either way the view has reached since the zone began: a player remembers what he has seen.</summary>
    public (float Left, float Right) Explored { get; private set; }

    /// <summary>The hittable parts of enemies.</summary>
    public List<Sighting> Enemies { get; private set; } = [];

    public List<Sighting> Obstacles { get; private set; } = [];

    /// <summary>Shots, blasts and hazards that hurt the hero.</summary>
    public List<Sighting> Threats { get; private set; } = [];

    /// <summary>The places that a boss is about to strike.</summary>
    public List<Rect> Warnings { get; private set; } = [];

    public List<Sighting> Pickups { get; private set; } = [];

    /// <summary>The stage's sensors that the hero has not touched. Each sets something off, so they are the way on.</summary>
    public List<Collider> Sensors { get; private set; } = [];

    public void Look(Zarvo hero)
    {
        var camera = CameraFollow.Instance;
        var (reach, bare) = ((camera.marginLeft, camera.marginRight), camera.View);
        Explored = reach == Reach ? (MathF.Min(Explored.Left, bare.X), MathF.Max(Explored.Right, bare.Max.X)) : (bare.X, bare.Max.X);
        (View, Reach) = (bare.Grown(Margin), reach);
        (known, current) = (current, known);
        current.Clear();
        var victims = InView(CollisionLayers.EnemyVictims).Where(each => each.EnemyUnit() is { isDead: false }).ToList();
        var seen = Track(victims, collider => collider.EnemyUnit());
        Obstacles = seen.FindAll(each => each.IsObstacle);
        Enemies = seen.FindAll(each => !each.IsObstacle);
        var inView = Enemies;
        Enemies = [.. Enemies, .. Remember(victims)];
        Threats = Track(InView(Survey.Dangers).Where(each => each.Object.Get<EnemySensor>() is null));

        var sensors = Survey.Around(View.Center, LayerMask.Of(LAYER_STAGE_SENSOR)).ToList();
        Pickups = Track(sensors.Where(each => IsPickup(each) && View.Overlaps(each.Bounds)));
        sensors.RemoveAll(IsPickup);
        visited.IntersectWith(sensors);
        visited.UnionWith(Survey.Around(hero.BodyCenterPoint.Position, LayerMask.Of(LAYER_STAGE_SENSOR), 0.05f));
        Sensors = sensors.FindAll(sensor => !visited.Contains(sensor));

        Warnings = lore.Warnings(hero, inView, View);
    }

    /// <summary>Lets the view show the whole zone anew, as when nothing more is to be found where it has been.</summary>
    public void LookAgain()
    {
        var view = View.Grown(-Margin);
        Explored = (view.X, view.Max.X);
    }

    /// <summary>
    /// The enemies who were in view a moment ago and are not now, as they were last seen. One whose place is in view again,
    /// and who is not there, is gone.
    /// </summary>
    private IEnumerable<Sighting> Remember(List<Collider> inView)
    {
        foreach (var collider in inView)
        {
            if (current.TryGetValue(collider, out var sighting) && !sighting.IsObstacle)
                remembered[collider] = (sighting, Time.Now);
        }

        foreach (var (collider, (sighting, lastSeen)) in remembered.ToList())
        {
            if (Time.Now - lastSeen > MemorySeconds || (lastSeen < Time.Now && View.Overlaps(sighting.Box)))
                remembered.Remove(collider);
            else if (lastSeen < Time.Now)
                yield return sighting.AsRemembered();
        }
    }

    private static bool IsPickup(Collider sensor) => sensor.Object.GetInParents<BaseItemDrop>() is not null;

    private IEnumerable<Collider> InView(LayerMask layers) =>
        Survey.Around(View.Center, layers, (View.Size / 2).Length()).Where(each => View.Overlaps(each.Bounds));

    private List<Sighting> Track(IEnumerable<Collider> colliders, Func<Collider, BaseUnit?>? unitOf = null) =>
        [.. colliders.Select(collider =>
        {
            var sighting = current[collider] = known.GetValueOrDefault(collider) ?? new Sighting(collider, unitOf?.Invoke(collider));
            sighting.Look();
            return sighting;
        })];
}
