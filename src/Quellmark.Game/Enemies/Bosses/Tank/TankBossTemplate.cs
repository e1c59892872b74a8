/*
 * Assembles the tank and its two shots, and wires to the boss the parts its phases rely on. Boss
 * hands over the Plasma and Rocket templates, from which the fight later takes its shots, and
 * AddWeapons then hangs aim, fire points, flashes and wheel on the skeleton that AsBoss has set
 * up. BossMegatank uses these fields without a null check, so one left out here fails only when it
 * is first needed.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Enemies;

/// <summary>Builds the fortress tank. Only its wheel hurts, and that can be jumped.</summary>
public static class TankBossTemplate
{
    /// <summary>
    /// Seventy degrees, and a little short of a unit: the mortar stands so high that a full lob would pass over the hero's head.
    /// </summary>
    private static readonly Vector2 MortarDirection = new(0.321f, 0.883f);

    public static readonly Template<BulletPlasma> Plasma = new(() =>
        BaseBullet.Dress(new BulletPlasma { isTrackingLifeTime = true, lifeTime = 5 }, "bosses/tank/plasma", radius: 0.14f));

    /// <summary>
    /// The boss waits for this rocket to end: put away on leaving the view, it would report a miss
    /// before it had come down.
    /// </summary>
    public static readonly Template<RocketBossMegatank> Rocket = new(() =>
    {
        // Its arc leaves the top of the view.
        var rocket = BaseBullet.Dress(new RocketBossMegatank { isDeactiveWhenOutScreen = false }, "bosses/tank/rocket", radius: 0.28f);
        // The rocket is thrown by setting a body's velocity. Rotation is frozen because Move turns
        // the rocket itself.
        rocket.Object.Add(new Body { FreezeRotation = true });
        // Built onto the rocket, but its Active detaches the marker so that it stays on the floor
        // during the flight, and Deactive hides it.
        rocket.marker = DropMarker.AddTo(rocket.Object, width: 1.4f);
        return rocket.WithTrail("smoke-trail", behind: 0.35f);
    });

    public static readonly Template<BossMegatank> Boss = new(() =>
    {
        var boss = new BossMegatank
        {
            id = ID_BOSS_MEGATANK,
            statsPath = FORMAT_PATH_BASE_STATS_BOSS_MEGATANK,
            move = "drive",
            shoot = "plasma",
            bulletPlasmaTemplate = Plasma,
            rocketTemplate = Rocket,
            cannonFireDirection = MortarDirection,
        }.AsBoss("tank-boss", width: 4.2f, height: 3)
            .WithWound(1, "jet", "damage-smoke", scale: 0.6f)
            .WithWound(0.5f, "flank", "burning", scale: 1.2f).WithWound(0.5f, "boom", "sparks", scale: 0.7f)
            .WithWound(0.25f, "cab", "burning", scale: 1.3f).WithWound(0.25f, "mount", "damage-smoke", scale: 1.3f);
        boss.Object.Add(new GroundShadow(5.4f));
        boss.effectDrive = boss.AddTrail("dust", "track-dust");
        // Sits on the same object as the dust, so the boss starts both by showing effectDrive.
        boss.effectDrive.Add(new AudioSource { Clip = AudioClip.Named("sfx_megatank_move"), Loop = true, PlayWhenShown = true });
        AddWeapons(boss, boss.skeletonAnimation);
        return boss;
    });

    private static void AddWeapons(BossMegatank boss, Skeleton figure)
    {
        // Both fields hold one transform, so what the boss's OnFrame writes to aimPlasma also
        // moves aimBone.
        boss.aimBone = boss.aimPlasma = figure.AddAimBone("aim");
        boss.aimPoint = boss.AddPoint("rest", 8, 2.2f);
        boss.firePointPlasma = figure.AddFollower("muzzle").Transform;
        boss.muzzlePlasma = MuzzleFlash.AddTo(boss.firePointPlasma.Object, Sprites.Get("bosses/tank/flash"));
        boss.firePointCannon = figure.AddFollower("fuse").Transform;
        boss.dustMuzzle = MuzzleFlash.AddTo(boss.firePointCannon.Object, Sprites.Get("bosses/tank/flash"));
        // Blow and sparks share an object, so showing colWheel for a charge brings out both. The
        // circle spans heights from 0.66 - 0.62 = 0.04 to 1.28 above its mount.
        boss.colWheel = boss.AddTrail("bite", "wheel-sparks", order: DrawOrder.Harm).WithBlow(new BossMegatankColliderWheel(), new CircleCollider(0.62f, y: 0.66f));
    }
}
