/*
 * Describes in code the objects of the ape fight: each template wraps a factory that builds one
 * whole object, with its collider, pictures and launch points already wired together. BossMonkey
 * prepares stones, pebbles, spikes and followers from these templates in its Renew, and the fight
 * then takes them from the pool. The factories settle looks and fixed directions, while a shot's
 * damage or a follower's level arrives later, through Active.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Enemies;

/// <summary>Builds the shrine bearer, its followers, and what they send at the hero.</summary>
public static class ApeBossTemplate
{
    public static readonly Template<StoneBossMonkey> Stone = new(() =>
    {
        var stone = new StoneBossMonkey { hitEffect = EffectObjectName.StoneBrokenMedium };
        // The chain ends in the AudioSource, so the stone is kept in a variable to be returned.
        BaseBullet.Dress(stone, "bosses/ape/stone", radius: 0.4f).Falling().WithTrail("rune-trail").Object.Add(new AudioSource());
        return stone;
    });

    public static readonly Template<StoneBossMonkeyMinion> Pebble = new(() => BaseBullet.Dress(
        new StoneBossMonkeyMinion { hitEffect = EffectObjectName.StoneBrokenSmall }, "bosses/ape/pebble", radius: 0.15f).Falling());

    /// <summary>Its origin is its root in the roof.</summary>
    public static readonly Template<Spike> Spike = new(() =>
    {
        var root = new SceneObject("spike") { Shown = false };
        root.Add(new BoxCollider(0.22f, 0.8f, y: -0.7f) { IsTrigger = true });
        // Picture and mark are separate children, so that moving either leaves the other, and the
        // collider on the root, in place.
        var picture = root.AddChild("picture").Add(new SpriteRenderer("bosses/ape/spike") { Order = DrawOrder.Bullets });
        var mark = root.AddChild("mark").Add(new SpriteRenderer("bosses/ape/mark") { Order = DrawOrder.Vehicles + 1 });
        return root.Add(
            new Spike { hitEffect = EffectObjectName.StoneRainExplosion, picture = picture.Transform, mark = mark.Transform });
    });

    public static readonly Template<BossMonkeyMinion> Minion = new(() =>
    {
        var minion = new BossMonkeyMinion
        {
            id = (int)SurvivalEnemy.MonkeyMinion,
            statsPath = FORMAT_PATH_BASE_STATS_BOSS_MONKEY_MINION,
            soundAttack = "sfx_monkey_attack",
            soundDie = ["sfx_monkey_die"],
            stoneDirection = Leftwards(45),
        }.WithFigure("ape-minion", 1, 1.25f).WithHealthBar(1.75f).WithStunStars(1.5f);
        minion.Object.Add(new GroundShadow(1.15f));
        minion.skeletonAnimation.Order = DrawOrder.Soldiers;
        // BossMonkeyMinion launches its pebbles from this transform, read when the throw event
        // fires.
        minion.stoneStartPoint = minion.skeletonAnimation.AddFollower("pebble").Transform;
        return minion;
    });

    /// <summary>
    /// The wounds at 0.65 and 0.35 repeat the tier bounds that BossMonkey keeps private, so change
    /// both together.
    /// </summary>
    public static readonly Template<BossMonkey> Boss = new(() =>
    {
        var boss = new BossMonkey
        {
            id = ID_BOSS_MONKEY,
            statsPath = FORMAT_PATH_BASE_STATS_BOSS_MONKEY,
            // Thrown flat, the stone comes fast and gives less time to get out from under it than a high lob.
            stoneDirection = Leftwards(12),
        }.AsBoss("ape-boss", width: 3.2f, height: 3.7f)
            .WithWound(0.65f, "smoke", "damage-smoke")
            .WithWound(0.35f, "smoke", "burning", scale: 1.4f).WithWound(0.35f, "tuft", "burning");
        boss.Object.Add(new GroundShadow(3.8f));
        boss.stoneStartPoint = boss.skeletonAnimation.AddFollower("boulder").Transform;
        boss.spawnSlamSmokePoint = boss.AddPoint("slam", 2.2f, 0);
        (boss.death.blast, boss.death.finale) = ("rune-burst", "statue-finale");
        return boss;
    });

    /// <summary>
    /// Turns degrees above the horizontal into a unit vector to the left. CosPi and SinPi count in
    /// half turns, hence the division by 180: 45 gives about (-0.71, 0.71), and 12 about (-0.98,
    /// 0.21).
    /// </summary>
    private static Vector2 Leftwards(float elevation) => new(-float.CosPi(elevation / 180), float.SinPi(elevation / 180));
}
