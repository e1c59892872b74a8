/*
 * Holds one Template for each kind of soldier, whose delegate builds a complete one. The object
 * gets its id, stats path and weapons first, then AsSoldier fits the figure, bars and aiming
 * parts, and WithSensors sets how far he notices others. AsThrower wraps AsSoldier and adds the
 * point that grenades leave from. Parts peculiar to one kind, such as the flamer's fire, are added
 * last, because they hang on the figure made by that chain.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Enemies;

/// <summary>Builds the foot soldiers. They see about as far as the player does, so that nobody shoots from off screen.</summary>
public static class SoldierTemplates
{
    private const float Width = 0.5f;

    /// <summary>How tall a soldier's box stands.</summary>
    internal const float Height = 1.2f;

    /// <summary>So far ahead that the gun is level.</summary>
    private const float AimDistance = 50;

    private static readonly string[] DeathCries = ["sfx_enemy_die_1", "sfx_enemy_die_2", "sfx_enemy_die_3", "sfx_enemy_die_4"];

    /// <summary>
    /// The gun list has an entry for each map, and Soldier picks from it by the current map when it
    /// creates the weapon.
    /// </summary>
    public static readonly Template<EnemyRifle> Rifle = new(() => new EnemyRifle
    {
        id = (int)SurvivalEnemy.Rifle,
        statsPath = FORMAT_PATH_BASE_STATS_ENEMY_RIFLE,
        killEvent = EventID.KillEnemyRifle,
        soundAttack = "sfx_enemy_rifle",
        gunTemplates = BaseGunEnemy.ForEachMap("rifle", ProjectileTemplates.Rifle),
    }.AsSoldier("rifleman").WithSensors(far: 7.2f, near: 4.8f));

    public static readonly Template<EnemyBazooka> Bazooka = new(() => new EnemyBazooka
    {
        id = (int)SurvivalEnemy.Bazooka,
        statsPath = FORMAT_PATH_BASE_STATS_ENEMY_BAZOOKA,
        soundAttack = "sfx_enemy_bazooka",
        gunTemplates = BaseGunEnemy.ForEachMap("bazooka", ProjectileTemplates.Bazooka),
    }.AsSoldier("bazooka").WithSensors(far: 7.5f));

    public static readonly Template<EnemyParachutist> Parachutist = new(() =>
    {
        var soldier = new EnemyParachutist
        {
            id = (int)SurvivalEnemy.Parachutist,
            statsPath = FORMAT_PATH_BASE_STATS_ENEMY_PARACHUTIST,
            soundAttack = "sfx_enemy_rifle",
            gunTemplates = BaseGunEnemy.ForEachMap("carbine", ProjectileTemplates.Rifle),
        }.AsSoldier("parachutist").WithSensors(far: 7.2f, near: 4.5f);
        // EnemyParachutist casts a line from his origin to this point, so he lands once terrain is
        // within 0.08 below him. A longer drop would stop him higher above the ground.
        soldier.groundUnderCheckPoint = soldier.AddPoint("under", 0, -0.08f);
        return soldier;
    });

    public static readonly Template<EnemySniper> Sniper = new(() => new EnemySniper
    {
        id = (int)SurvivalEnemy.Sniper,
        statsPath = FORMAT_PATH_BASE_STATS_ENEMY_SNIPER,
        killEvent = EventID.KillEnemySniper,
        soundAttack = "sfx_enemy_sniper",
        gunTemplates = BaseGunEnemy.ForEachMap("sniper-rifle", ProjectileTemplates.Sniper),
        knifeTemplates = BaseMeleeWeaponEnemy.ForEachMap("knife"),
    }.AsSoldier("sniper").WithSensors(far: 8, near: 1.25f));

    /// <summary>
    /// The near range equals the upper figure in EnemyKnife.SetCloseRange. Change the two together,
    /// or he may stop to swing at a hero who is outside his near sensor.
    /// </summary>
    public static readonly Template<EnemyKnife> Knife = new(() => new EnemyKnife
    {
        id = (int)SurvivalEnemy.Knife,
        statsPath = FORMAT_PATH_BASE_STATS_ENEMY_KNIFE,
        killEvent = EventID.KillEnemyKnife,
        knifeTemplates = BaseMeleeWeaponEnemy.ForEachMap("machete"),
    }.AsSoldier("knife").WithSensors(far: 8, near: 1.6f));

    public static readonly Template<EnemyGeneral> General = new(() => new EnemyGeneral
    {
        id = (int)SurvivalEnemy.General,
        statsPath = FORMAT_PATH_BASE_STATS_ENEMY_GENERAL,
        killEvent = EventID.KillEnemyGeneral,
        soundAttack = "sfx_enemy_general",
        gunTemplates = BaseGunEnemy.ForEachMap("pistol", ProjectileTemplates.Pistol),
    }.AsThrower("general").WithSensors(far: 7, near: 4.5f));

    public static readonly Template<EnemyGrenade> Grenadier = new(() =>
    {
        var soldier = new EnemyGrenade
        {
            id = (int)SurvivalEnemy.Grenade,
            statsPath = FORMAT_PATH_BASE_STATS_ENEMY_GRENADE,
            killEvent = EventID.KillEnemyGrenade,
            soundAttack = "sfx_enemy_general",
            gunTemplates = BaseGunEnemy.ForEachMap("scattergun", ProjectileTemplates.Pistol),
        }.AsThrower("grenadier").WithSensors(far: 6.8f, near: 5);
        // Only a picture of a grenade: EnemyGrenade shows it while he is throwing and hides it
        // while he uses the gun. The one that flies comes from the pool.
        soldier.grenade = soldier.Object.AddChild("grenade").Add(new SpriteRenderer("soldiers/weapons/bomb")).Object;
        soldier.Hold(soldier.grenade, soldier.knifeBone);
        return soldier;
    });

    public static readonly Template<EnemyFire> Flamer = new(() =>
    {
        var soldier = new EnemyFire
        {
            id = (int)SurvivalEnemy.Fire,
            statsPath = FORMAT_PATH_BASE_STATS_ENEMY_FIRE,
            killEvent = EventID.KillEnemyFire,
        }.AsSoldier("flamer").WithSensors(far: 6.5f, near: 3);
        // With the box centred on this point, the flame reaches from 0.6 to 3.1 ahead of him (1.85
        // less and plus half of 2.5), a little past his near range of 3.
        var zone = soldier.AddPoint("fire", 1.85f, 0.6f).Object;
        zone.Layer = LAYER_SENSE_ZARVO;
        zone.Add(new BoxCollider(2.5f, 0.5f) { IsTrigger = true });
        zone.Add(new AudioSource { Clip = AudioClip.Named("sfx_enemy_flame"), Loop = true, PlayWhenShown = true });
        var flames = soldier.skeletonAnimation.AddFollower("nozzle").Add(new ParticleTrail("enemy-flame") { Order = DrawOrder.Harm }).Object;
        // Hidden before Fire is attached, so that he comes into the world unlit. The sound is tied
        // to the zone being shown, so it stays silent as well.
        zone.Shown = flames.Shown = false;
        soldier.fire = zone.Add(new Fire(soldier, flames));
        return soldier;
    });

    /// <summary>Everything that the soldiers share but their senses.</summary>
    public static T AsSoldier<T>(this T soldier, string rig) where T : BaseEnemy
    {
        // The bars are measured from the top of the box: at a height of 1.2 the health bar sits at
        // 1.5 and the stun stars at 1.35, just under it.
        soldier.WithFigure(rig, Width, Height).WithFeet(Width).WithHealthBar(Height + 0.3f).WithStunStars(Height + 0.15f);
        (soldier.soundDie, soldier.dieAnimationNames) = (DeathCries, ["die-back", "die-front"]);
        // Soldier.AimAtTarget moves this bone onto the target's body, and the gun arm follows it.
        soldier.aimBone = soldier.skeletonAnimation.AddAimBone("aim");
        soldier.aimPoint = soldier.AddPoint("aim", AimDistance, Height * 0.7f);
        return soldier;
    }

    private static T AsThrower<T>(this T soldier, string rig) where T : GrenadeThrower
    {
        // AsSoldier is called inside this expression, so a thrower's template must not call it
        // again.
        soldier.throwStartPoint = soldier.AsSoldier(rig).AddPoint("throw", 0.2f, 1.1f);
        return soldier;
    }
}
