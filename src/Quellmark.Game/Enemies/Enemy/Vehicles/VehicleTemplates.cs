/*
 * Holds the templates of the two tanks and two aircraft, each a lambda that creates the enemy with
 * its own stats, sound and projectile and sends it through shared building steps. AsTank and
 * AsAircraft both start with AsVehicle, which sets what the two kinds have in common and builds
 * the figure, and then add points, bars and sounds. Those steps fill fields that the enemy types
 * leave null, so a new vehicle has to pass through the one for its kind.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Enemies;

/// <summary>Builds the tanks and the aircraft. Each has one collider, its hull, so that nothing hits it twice.</summary>
public static class VehicleTemplates
{
    private const float MortarElevation = 55;
    private const float MissileDepression = 35;

    public static readonly Template<EnemyTank> Tank = new(() => new EnemyTank
    {
        id = (int)SurvivalEnemy.Tank,
        statsPath = FORMAT_PATH_BASE_STATS_ENEMY_TANK,
        soundAttack = "sfx_tank_gun",
        bulletTemplate = ProjectileTemplates.TankShell,
    }.AsTank("tank", width: 2.6f, muzzle: new Vector2(1.75f, 1.07f), elevation: 0));

    /// <summary>
    /// MortarElevation is used twice and the two must agree: fireDirection sends the shell off,
    /// while the last argument tilts the fire point, and with it the flash.
    /// </summary>
    public static readonly Template<EnemyTankCannon> TankCannon = new(() => new EnemyTankCannon
    {
        id = (int)SurvivalEnemy.TankCannon,
        statsPath = FORMAT_PATH_BASE_STATS_ENEMY_TANK_CANNON,
        soundAttack = "sfx_tank_cannon",
        bulletTemplate = ProjectileTemplates.MortarShell,
        fireDirection = Numbers.Direction(MortarElevation),
    }.AsTank("mortar-tank", width: 2.3f, muzzle: new Vector2(0.55f, 2.05f), MortarElevation));

    public static readonly Template<EnemyBomber> Bomber = new(() =>
    {
        var plane = new EnemyBomber
        {
            id = (int)SurvivalEnemy.Bomber,
            statsPath = FORMAT_PATH_BASE_STATS_ENEMY_BOMBER,
            soundAttack = "sfx_bomb_release",
            bombTemplate = ProjectileTemplates.Bomb,
        }.AsAircraft("bomber", 2.9f, 0.9f).WithStunStars(0.7f);
        plane.bombReleasePoint = plane.AddPoint("bay", -0.1f, -0.62f);
        return plane;
    });

    public static readonly Template<EnemyHelicopter> Helicopter = new(() =>
    {
        var helicopter = new EnemyHelicopter
        {
            id = (int)SurvivalEnemy.Helicopter,
            statsPath = FORMAT_PATH_BASE_STATS_ENEMY_HELICOPTER,
            soundAttack = "sfx_helicopter_rocket",
            bombTemplate = ProjectileTemplates.Missile,
        }.AsAircraft("helicopter", 2.1f, 1.2f);
        helicopter.missileReleasePoint = helicopter.AddPoint("pod", 0.5f, -0.5f);
        // Angles grow anticlockwise, so the minus points the pod 35 degrees below level on a
        // helicopter that faces right.
        helicopter.missileReleasePoint.LocalAngle = -MissileDepression;
        helicopter.Object.AddChild("rotor")
            .Add(new AudioSource { Clip = AudioClip.Named("sfx_helicopter_rotor"), Loop = true, PlayWhenShown = true });
        return helicopter;
    });

    /// <summary>
    /// Returns the caller's own type, not BaseEnemy, so that the chain can go on to set fields such
    /// as firePoint or flames.
    /// </summary>
    private static T AsVehicle<T>(this T vehicle, string rig, float width, float height, EventID killEvent) where T : BaseEnemy
    {
        (vehicle.bodyLayer, vehicle.killEvent, vehicle.soundDie) = (LAYER_VEHICLE_ENEMY, killEvent, ["sfx_vehicle_die"]);
        return vehicle.WithFigure(rig, width, height);
    }

    private static T AsTank<T>(this T tank, string rig, float width, Vector2 muzzle, float elevation) where T : Tank
    {
        tank.AsVehicle(rig, width, 1.4f, EventID.KillEnemyTank)
            .WithFooting(width).WithSensors(far: 7.6f).WithHealthBar(1.9f, 1.4f);
        tank.soundMove = AudioClip.Named("sfx_tank_move");
        tank.firePoint = tank.AddPoint("fire", muzzle.X, muzzle.Y);
        tank.firePoint.LocalAngle = elevation;
        // The flash hangs on the fire point, which must therefore exist by now, and it turns with
        // the elevation set above.
        tank.muzzle = MuzzleFlash.AddTo(tank.firePoint.Object, Sprites.Get("vehicles/shots/flash"));
        return tank;
    }

    /// <summary>An aircraft's origin is its middle, about which it tilts and tumbles.</summary>
    private static T AsAircraft<T>(this T aircraft, string rig, float width, float height) where T : Aircraft
    {
        // The bar's height counts from the middle of the aircraft: 0.9 / 2 + 0.55 = 1 for the
        // bomber, 1.15 for the helicopter.
        aircraft.AsVehicle(rig, width, height, EventID.KillEnemyFlying).WithHealthBar(height / 2 + 0.55f, 1.4f);
        // Lowers the hull by half its height, 0.45 for the bomber, to centre it on the origin.
        aircraft.bodyCollider!.Transform.Y = -height / 2;
        aircraft.BodyCenterPoint.Y = aircraft.showDamagePoint!.Y = 0;
        aircraft.Object.Add(new Body(BodyType.Kinematic));
        aircraft.soundMove = AudioClip.Named("sfx_plane_move");
        // Both trails share one child, so the single flames reference covers fire and smoke.
        aircraft.flames = aircraft.Object.AddChild("flames");
        aircraft.flames.Add(new ParticleTrail("burning"));
        aircraft.flames.Add(new ParticleTrail("damage-smoke") { Scale = 1.6f });
        return aircraft;
    }
}
