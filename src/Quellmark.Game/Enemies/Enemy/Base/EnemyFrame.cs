using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Enemies;

/// <summary>The pieces that enemy templates are put together from. Sizes are in units, and an enemy's origin is its sole.</summary>
public static class EnemyFrame
{
    /// <summary>Heavier than the world's pull, or a jump would float.</summary>
    private const float GravityScale = 2.2f;

    private const float ProbeHeight = 0.4f;
    private const float ProbeDepth = 0.75f;

    /// <summary>Puts the enemy on a new object with its figure, the box in which it is hit, and its voice.</summary>
    public static T WithFigure<T>(this T enemy, string rig, float width, float height) where T : BaseEnemy
    {
        var root = new SceneObject(typeof(T).Name) { Tag = TAG_ENEMY };
        root.Add(enemy);
        root.Add(new AudioSource());
        enemy.skeletonAnimation = root.AddChild("figure").Add(new Skeleton(rig) { Order = DrawOrder.Vehicles });
        enemy.hitFlash = root.Add(new HitFlash(enemy.skeletonAnimation));
        enemy.bodyCollider = root.AddChild("body").Add(new BoxCollider(width, height, y: height / 2));
        enemy.groupTransformPoints = root.AddChild("points").Transform;
        enemy.bodyCenterPoint = root.AddChild("centre", 0, height / 2).Transform;
        enemy.showDamagePoint = root.AddChild("damage", 0, height).Transform;
        return enemy;
    }

    /// <summary>Lets it stand, walk and probe the way ahead, on legs or on tracks.</summary>
    public static T WithFeet<T>(this T enemy, float width) where T : BaseEnemy
    {
        enemy.footCollider = enemy.Object.AddChild("feet").Add(new BoxCollider(width, 0.5f, y: 0.25f));
        enemy.girth = width;
        return enemy.WithFooting(width);
    }

    /// <summary>The same without feet, for one whose body is on a layer that meets the ground.</summary>
    public static T WithFooting<T>(this T enemy, float width) where T : BaseEnemy
    {
        var (root, front) = (enemy.Object, width / 2 + 0.05f);
        root.Add(new Body { Walks = true, GravityScale = GravityScale });
        root.Add(new GroundShadow(width + 0.35f));
        enemy.frontCheckPoint = enemy.AddPoint("front", front, ProbeHeight);
        enemy.groundCheckPoint = enemy.AddPoint("ground", front, -ProbeDepth);
        return enemy;
    }

    public static T WithSensors<T>(this T enemy, float far, float? near = null) where T : BaseEnemy
    {
        var centre = enemy.BodyCenterPoint.Object;
        enemy.farSensor = centre.AddChild("far sensor").Add(new FarSensor(far));
        enemy.nearSensor = near is { } radius ? centre.AddChild("near sensor").Add(new NearSensor(radius)) : null;
        return enemy;
    }

    public static T WithHealthBar<T>(this T enemy, float height, float width = 0.8f) where T : BaseEnemy
    {
        enemy.healthBar = HealthBar.Over(enemy.Object, height, HealthBar.EnemyColor, width);
        return enemy;
    }

    public static T WithStunStars<T>(this T enemy, float height) where T : BaseEnemy
    {
        enemy.effectStun = enemy.Object.AddChild("stun", 0, height).Add(new Skeleton("stun") { Order = DrawOrder.Pickups }).Object;
        return enemy;
    }

    /// <summary>Adds a point that is mirrored with the facing; give it as for an enemy that faces right.</summary>
    public static Transform AddPoint(this BaseEnemy enemy, string name, float x, float y) =>
        enemy.groupTransformPoints!.Object.AddChild(name, x, y).Transform;
}
