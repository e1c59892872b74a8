using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Playtest;

/// <summary>Something that is being watched, with the motion that it has shown.</summary>
internal sealed class Sighting(Collider collider)
{
    /// <summary>
    /// Motion is measured over a few frames, since bodies move in physics steps that do not keep time with them.
    /// </summary>
    private const float Smoothing = 0.35f;

    /// <summary>Faster than this it did not fly there: it is a pooled object in its next life.</summary>
    private const float Teleport = 60;

    private int looks;
    private float health;

    public Collider Collider => collider;

    public BaseUnit? Unit { get; init; }

    public Rect Box { get; private set; } = collider.Bounds;

    public Vector2 Velocity { get; private set; }

    public float Pull { get; private set; }

    public float FirstSeen { get; private set; } = Time.Now;

    /// <summary>When it first came on screen, or was last hurt.</summary>
    public float? LastOfInterest { get; private set; }

    public bool WasHurt { get; private set; }

    public bool IsOnScreen => CameraFollow.Instance.View.Overlaps(Box);

    /// <summary>It hurts for as long as it is touched, like a flame or a pool, and is not spent like a shot.</summary>
    public bool Lingers => collider.Object.Layer is not (LAYER_BULLET_ENEMY or LAYER_GRENADE_ENEMY);

    public Rect After(float seconds) =>
        Rect.Around(Box.Center + Velocity * seconds + new Vector2(0, Pull * seconds * seconds / 2), Box.Size);

    public void Look()
    {
        var velocity = (collider.Bounds.Center - Box.Center) / Time.Delta;
        if (velocity.Length() > Teleport)
            (looks, velocity, FirstSeen, LastOfInterest) = (0, default, Time.Now, null);
        var smoothed = looks++ < 2 ? velocity : Vector2.Lerp(Velocity, velocity, Smoothing);
        Pull = looks < 3 ? 0 : float.Lerp(Pull, Math.Clamp((smoothed.Y - Velocity.Y) / Time.Delta, -30, 0), Smoothing / 2);
        (Box, Velocity) = (collider.Bounds, smoothed);

        (WasHurt, health) = (Unit?.stats.HP < health, Unit?.stats.HP ?? 0);
        if (WasHurt || (LastOfInterest is null && IsOnScreen))
            LastOfInterest = Time.Now;
    }
}

/// <summary>What there is to shoot, to avoid, to pick up and to walk into.</summary>
internal sealed class Sights
{
    private const float NearRadius = 16, FarRadius = 80;

    private readonly HashSet<Collider> visited = [];
    private Dictionary<Collider, Sighting> known = [], current = [];

    /// <summary>The hittable parts of enemies.</summary>
    public List<Sighting> Enemies { get; private set; } = [];

    public List<Sighting> Obstacles { get; private set; } = [];

    public List<Sighting> Threats { get; private set; } = [];

    /// <summary>The places that a boss is about to strike.</summary>
    public List<Rect> Warnings { get; private set; } = [];

    public List<Sighting> Pickups { get; private set; } = [];

    /// <summary>The stage's sensors that the hero has not touched. Each sets something off, so they are the way on.</summary>
    public List<Collider> Sensors { get; private set; } = [];

    public void Look(Zarvo hero)
    {
        var at = hero.Transform.Position;
        (known, current) = (current, known);
        current.Clear();
        var victims = Track(Survey.Around(at, CollisionLayers.EnemyVictims, FarRadius)
            .Where(each => each.EnemyUnit() is { isDead: false }));
        Obstacles = victims.FindAll(each => each.Unit is DestructibleUnit);
        Enemies = victims.FindAll(each => each.Unit is not DestructibleUnit);
        Warnings = [.. BossLore.Warnings(Enemies)];
        Threats = Track(Survey.Around(at, Survey.Dangers, NearRadius).Where(each => each.Object.Get<EnemySensor>() is null));

        var sensors = Survey.Around(at, LayerMask.Of(LAYER_STAGE_SENSOR)).ToList();
        Pickups = Track(sensors.Where(IsPickup));
        sensors.RemoveAll(IsPickup);
        visited.IntersectWith(sensors);
        visited.UnionWith(Survey.Around(hero.BodyCenterPoint.Position, LayerMask.Of(LAYER_STAGE_SENSOR), 0.05f));
        Sensors = sensors.FindAll(sensor => !visited.Contains(sensor));
    }

    private static bool IsPickup(Collider sensor) => sensor.Object.GetInParents<BaseItemDrop>() is not null;

    private List<Sighting> Track(IEnumerable<Collider> colliders) => [.. colliders.Select(collider =>
    {
        var sighting = current[collider] = known.GetValueOrDefault(collider)
            ?? new Sighting(collider) { Unit = collider.EnemyUnit() };
        sighting.Look();
        return sighting;
    })];
}
