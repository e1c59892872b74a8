/*
 * Builds the walker in one factory and gives it the template of its shot. The body is dressed
 * first, because AddTargets reshapes the collider and AddWeapons hangs parts on the skeleton that
 * the dressing provides. The links set here, such as foot, weapon and the landing marker, are used
 * by BossMegatron without null checks.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Enemies;

/// <summary>Builds the siege walker. A level shot finds its legs; its body takes a jump, a ledge or an upward shot.</summary>
public static class WalkerTemplate
{
    /// <summary>
    /// Shared by the soles and the warning, so that they change together: the box is 2.6 wide and
    /// its marker 2.9.
    /// </summary>
    public const float LandingWidth = 2.6f;

    public static readonly Template<BulletBossMegatron> Shot = new(() =>
        BaseBullet.Dress(new BulletBossMegatron(), "bosses/walker/shot", radius: 0.24f).WithTrail("fire-trail", behind: 0.5f));

    public static readonly Template<BossMegatron> Boss = new(() =>
    {
        var boss = new BossMegatron
        {
            id = ID_BOSS_MEGATRON,
            statsPath = FORMAT_PATH_BASE_STATS_BOSS_MEGATRON,
            meleeAttack = "smash",
            bulletTemplate = Shot,
        }.AsBoss("walker", width: 2, height: 3.7f).WithFeet(width: 2.2f)
            .WithWound(1, "smoke", "damage-smoke", scale: 0.7f)
            .WithWound(0.5f, "wound", "sparks", scale: 0.8f).WithWound(0.5f, "smoke", "burning")
            .WithWound(0.25f, "pauldron", "burning", scale: 1.2f).WithWound(0.25f, "gun", "damage-smoke");
        AddTargets(boss);
        AddWeapons(boss);
        return boss;
    });

    private static void AddTargets(BossMegatron boss)
    {
        boss.head = boss.bodyCollider!;
        var body = (BoxCollider)boss.head;
        (body.Size, body.Offset) = (new Vector2(2, 1.8f), new Vector2(0, 0.8f));
        // The box moves with the torso but stays level when the bone turns.
        body.Object.Add<BoneFollower>().Follow(boss.skeletonAnimation, "torso").FollowsRotation = false;

        var legs = boss.Object.AddChild("legs", 0, 0.95f);
        legs.Tag = TAG_ENEMY_BODY_PART;
        boss.foot = legs.Add(new BoxCollider(1.8f, 1.9f));
        // The legs are a unit of their own that passes hits on to the walker at 0.8: a hit of 10
        // costs it 8.
        legs.Add(new BossMegatronFoot());
    }

    private static void AddWeapons(BossMegatron boss)
    {
        var bore = boss.skeletonAnimation.AddFollower("muzzle");
        boss.aimPoint = bore.AddChild("bore").Transform;
        boss.muzzle = MuzzleFlash.AddTo(bore, Sprites.Get("bosses/walker/flash"));
        boss.weapon = boss.AddTrail("grip", "sparks", order: DrawOrder.Harm).WithBlow(new BossMegatronWeapon(), new CircleCollider(0.58f));
        // Hidden until Land shows them for the fall, and hidden again by EndJump, so merely
        // walking into the hero doesn't knock him down.
        boss.colliderCheckGround = boss.Object.AddChild(new SceneObject("soles") { Shown = false })
            .WithBlow(new BossMegatronColliderGround(), new BoxCollider(LandingWidth, 1, y: 0.3f));
        // It starts as the walker's child, and BossMegatron.Renew detaches it.
        boss.effectWarningPoint = DropMarker.AddTo(boss.Object, LandingWidth + 0.3f);
        boss.effectTrailFire = boss.AddTrail("jet", "fire-trail", scale: 2.2f, order: DrawOrder.Vehicles - 1);
    }
}
