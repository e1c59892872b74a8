using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Enemies;

/// <summary>Builds the ironclad leviathan, its boarders, and what it fires.</summary>
public static class SubmarineTemplate
{
    /// <summary>Its home is this far above the water, on which its hull rides.</summary>
    private const float Draught = 1;

    /// <summary>
    /// How far its hull lies behind its home, so that its home is under its tower and a hero before its bow is near enough to be
    /// rammed. It always faces left, so the shift is never mirrored.
    /// </summary>
    private const float Sternwards = 0.9f;

    public static readonly Template<RocketBossSubmarine> Rocket = new(() =>
        BaseBullet.Dress(new RocketBossSubmarine(), "bosses/submarine/rocket", radius: 0.16f).WithTrail("smoke-trail", behind: 0.3f));

    public static readonly Template<Torpedo> Torpedo = new(() =>
        BaseBullet.Dress(new Torpedo(), "bosses/submarine/torpedo", radius: 0.16f).WithTrail("wake", behind: 0.45f));

    public static readonly Template<EnemyMarine> Marine = new(() =>
    {
        var marine = new EnemyMarine
        {
            id = (int)SurvivalEnemy.Marine,
            statsPath = FORMAT_PATH_BASE_STATS_ENEMY_MARINE,
            soundAttack = "sfx_enemy_knife",
            fadeInSeconds = 0.5f,
            bodyLayer = LAYER_BODY_WADING,
        }.AsSoldier("marine").WithSensors(far: 7);
        marine.skeletonAnimation.Order = DrawOrder.Soldiers;
        return marine;
    });

    public static readonly Template<BossSubmarine> Boss = new(() =>
    {
        var boss = new BossSubmarine
        {
            id = ID_BOSS_SUBMARINE,
            statsPath = FORMAT_PATH_BASE_STATS_BOSS_SUBMARINE,
            rocketTemplate = Rocket,
            torpedoTemplate = Torpedo,
        }.AsBoss("submarine-boss", width: 5.2f, height: 2.6f)
            .WithWound(0.75f, "sail", "damage-smoke", scale: 0.8f)
            .WithWound(0.5f, "rack", "burning", scale: 1.1f).WithWound(0.5f, "stern", "sparks", scale: 0.7f)
            .WithWound(0.25f, "bow", "burning", scale: 1.3f).WithWound(0.25f, "funnel", "damage-smoke", scale: 1.4f);

        // It is hit down to the water, where its hull begins.
        boss.bodyCollider!.Object.Transform.LocalPosition = new Vector2(Sternwards, -Draught);
        boss.skeletonAnimation.Object.Transform.LocalPosition = new Vector2(Sternwards, 0);
        (boss.death.blast, boss.death.finale) = ("boss-blast", "submarine-finale");
        var figure = boss.skeletonAnimation;
        boss.rocketFirePoint = figure.AddFollower("tube").Transform;
        boss.rocketDust = MuzzleFlash.AddTo(boss.rocketFirePoint.Object, Sprites.Get("bosses/submarine/flash"));
        boss.torpedoFirePoint = figure.AddFollower("tube-bow").Transform;
        boss.torpedoDust = MuzzleFlash.AddTo(boss.torpedoFirePoint.Object, Sprites.Get("bosses/submarine/flash"));
        boss.marineSpawnPoint = figure.AddFollower("hatch").Transform;
        boss.effectWake = boss.AddTrail("screw", "wake", scale: 1.6f, order: DrawOrder.OnWater);
        boss.effectWake.Add(new AudioSource { Clip = AudioClip.Named("sfx_submarine_engine"), Loop = true, PlayWhenShown = true });
        boss.colliderGore = boss.AddTrail("ram", "wake", scale: 0.8f, order: DrawOrder.OnWater)
            .WithBlow(new BossSubmarineColliderGore(), new CircleCollider(0.75f));
        return boss;
    });
}
