using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Playtest;

/// <summary>What a pickup shows itself to be.</summary>
public enum PickupKind { Coin, Health, Gun }

/// <summary>
/// Something on screen, as a player sees it: where it is drawn, how it has moved, its health in the tenths that its bar shows,
/// and whether it flashed under a hit. The unit behind it is read here and nowhere else in the autoplayer.
/// </summary>
public sealed class Sighting(Collider collider, BaseUnit? unit)
{
    /// <summary>
    /// Motion is measured over a few frames, since bodies move in physics steps that do not keep time with them.
    /// </summary>
    private const float Smoothing = 0.35f;

    /// <summary>Faster than this it did not fly there: it is a pooled object in its next life.</summary>
    private const float Teleport = 60;

    private const float BarSteps = 10;

    private readonly HitFlash? flash = unit is BaseEnemy enemy ? enemy.hitFlash : unit?.Object.Get<HitFlash>();
    private int looks;

    public Rect Box { get; private set; } = collider.Bounds;

    public Vector2 Velocity { get; private set; }

    public float Pull { get; private set; }

    public float FirstSeen { get; private set; } = Time.Now;

    /// <summary>When it first came on screen, or was last hurt.</summary>
    public float? LastOfInterest { get; private set; }

    /// <summary>It flashed under a hit, or its bar went down.</summary>
    public bool WasHurt { get; private set; }

    /// <summary>
    /// Its share of health, rounded up to the tenth, as its bar shows it. A bar hides a while after the last hit, and then the
    /// value it last showed is remembered; one that has shown nothing is believed whole.
    /// </summary>
    public float Health { get; private set; } = 1;

    /// <summary>Its health in points: its bar, times what a player learns of its kind by fighting it.</summary>
    public float Toughness => Health * (unit?.stats.MaxHp ?? 0);

    /// <summary>What it looks like, in words.</summary>
    public string Name => unit?.Object.Name ?? collider.Object.Name;

    /// <summary>Shots pass through it, as its shield or its entrance shows.</summary>
    public bool IsWarded => unit?.isImmortal == true;

    public bool IsObstacle => unit is DestructibleUnit;

    /// <summary>A bomber passes high overhead and cannot be fought.</summary>
    public bool IsBomber => unit is BaseEnemy { id: (int)SurvivalEnemy.Bomber };

    /// <summary>
    /// It holds the way on: a boss or one of its parts, one of those that the camera waits for in this zone or in a building, and
    /// outside the campaign everyone.
    /// </summary>
    public bool MustDie => unit is not BaseEnemy { isMiniBoss: false, isFinalBoss: false } enemy
        || GameController.Instance.modeController is not CampaignModeController campaign
        || enemy.whenGone is not null
        || (enemy.isMainUnit && enemy.zoneId == campaign.Map.CurrentZoneId);

    public PickupKind Pickup => collider.Object.GetInParents<BaseItemDrop>() switch
    {
        ItemDropHealth => PickupKind.Health,
        ItemDropGun => PickupKind.Gun,
        _ => PickupKind.Coin,
    };

    public bool IsOnScreen => CameraFollow.Instance.View.Overlaps(Box);

    /// <summary>It hurts for as long as it is touched, like a flame or a pool, and is not spent like a shot.</summary>
    public bool Lingers => collider.Object.Layer is not (LAYER_BULLET_ENEMY or LAYER_GRENADE_ENEMY);

    /// <summary>A grenade, which bursts where it lands.</summary>
    public bool Bursts => collider.Object.Layer == LAYER_GRENADE_ENEMY;

    /// <summary>A hazard built into the stage, such as a fire pit, which the route already knows.</summary>
    public bool IsPartOfTheStage => Survey.IsPartOfTheStage(collider);

    internal BaseUnit? Unit => unit;

    /// <summary>Out of view, it is believed to stand where it was last seen.</summary>
    internal Sighting AsRemembered()
    {
        (Velocity, Pull, WasHurt) = (default, 0, false);
        return this;
    }

    public Rect After(float seconds) =>
        Rect.Around(Box.Center + Velocity * seconds + new Vector2(0, Pull * seconds * seconds / 2), Box.Size);

    internal void Look()
    {
        var velocity = (collider.Bounds.Center - Box.Center) / Time.Delta;
        if (velocity.Length() > Teleport)
            (looks, velocity, FirstSeen, LastOfInterest, Health) = (0, default, Time.Now, null, 1);
        var smoothed = looks++ < 2 ? velocity : Vector2.Lerp(Velocity, velocity, Smoothing);
        Pull = looks < 3 ? 0 : float.Lerp(Pull, Math.Clamp((smoothed.Y - Velocity.Y) / Time.Delta, -30, 0), Smoothing / 2);
        (Box, Velocity) = (collider.Bounds, smoothed);

        var health = BarShows() is { } shown ? MathF.Ceiling(shown * BarSteps) / BarSteps : Health;
        WasHurt = (looks > 1 && health < Health) || flash?.IsBlinking == true;
        Health = health;
        if (WasHurt || (LastOfInterest is null && IsOnScreen))
            LastOfInterest = Time.Now;
    }

    /// <summary>
    /// What its bar shows now, if it is drawn: a boss's is the one on the HUD, which stays for the whole fight; a unit with no
    /// bar at all, such as a crate, shows nothing but its flash.
    /// </summary>
    private float? BarShows() => unit switch
    {
        { healthBar: { } bar } => bar.Object.Shown ? bar.Fraction : null,
        BaseEnemy { isFinalBoss: true } => unit.HpPercent,
        _ => null,
    };
}
