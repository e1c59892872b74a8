/*
 * Builds the two beasts: each template's delegate makes an enemy, sets its fields and passes it
 * through the EnemyFrame chain. WithFigure has to come first in that chain, since it creates the
 * object and the points on which the later steps hang their parts. What only one beast needs, the
 * ape's fist or the spider's aim point, is added once the chain has run.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Enemies;

/// <summary>Builds the ape and the spider.</summary>
public static class BeastTemplates
{
    public static readonly Template<EnemyMonkey> Monkey = new(() =>
    {
        var ape = new EnemyMonkey
        {
            id = (int)SurvivalEnemy.Monkey,
            statsPath = FORMAT_PATH_BASE_STATS_ENEMY_MONKEY,
            soundAttack = "sfx_monkey_attack",
            soundDie = ["sfx_monkey_die"],
            jumpForce = new Vector2(0, 9),
        }.WithFigure("ape", 1, 1.25f).WithFeet(0.8f).WithSensors(far: 7, near: 1).WithHealthBar(1.6f).WithStunStars(1.45f);
        ape.healthBarPoint = ape.AddPoint("bar", 0.15f, 1.6f);

        var fist = ape.skeletonAnimation.AddFollower("blow");
        fist.Layer = LAYER_SENSE_ZARVO;
        fist.Add(new EnemyMonkeyColliderArm(ape));
        // Starts disabled because IsAttacking reads this same flag: an ape built with it on would
        // count as striking, and Attack would return early.
        ape.colliderArm = fist.Add(new CircleCollider(0.36f) { IsTrigger = true, Enabled = false });
        return ape;
    });

    /// <summary>It stands tall enough that a standing hero does not shoot over it.</summary>
    public static readonly Template<EnemySpider> Spider = new(() =>
    {
        var spider = new EnemySpider
        {
            id = (int)SurvivalEnemy.Spider,
            statsPath = FORMAT_PATH_BASE_STATS_ENEMY_SPIDER,
            soundDie = ["sfx_spider_die"],
            moveFast = null,
            bulletTemplate = ProjectileTemplates.Spit,
        }.WithFigure("spider", 1.2f, 1).WithFeet(1).WithSensors(far: 6.8f, near: 3.2f).WithHealthBar(1.3f).WithStunStars(1.15f);
        spider.aimPoint = spider.AddPoint("fangs", 0.75f, 0.65f);
        return spider;
    });
}
