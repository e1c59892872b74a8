using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Enemies;

/// <summary>Builds the foot soldiers. They see about as far as the player does, so that nobody shoots from off screen.</summary>
public static class SoldierTemplates
{
    private const float Width = 0.5f;
    private const float Height = 1.2f;

    /// <summary>So far ahead that the gun is level.</summary>
    private const float AimDistance = 50;

    private static readonly string[] DeathCries = ["sfx_enemy_die_1", "sfx_enemy_die_2", "sfx_enemy_die_3", "sfx_enemy_die_4"];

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
        soldier.groundUnderCheckPoint = soldier.AddPoint("under", 0, -0.08f);
        return soldier;
    });

    /// <summary>Everything that the soldiers share but their senses.</summary>
    public static T AsSoldier<T>(this T soldier, string rig) where T : BaseEnemy
    {
        soldier.WithFigure(rig, Width, Height).WithFeet(Width).WithHealthBar(Height + 0.3f).WithStunStars(Height + 0.15f);
        (soldier.soundDie, soldier.dieAnimationNames) = (DeathCries, ["die-back", "die-front"]);
        soldier.aimBone = soldier.skeletonAnimation.AddAimBone("aim");
        soldier.aimPoint = soldier.AddPoint("aim", AimDistance, Height * 0.7f);
        return soldier;
    }
}
