using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Enemies;

/// <summary>The pieces that boss templates add to those of <see cref="EnemyFrame"/>.</summary>
public static class BossFrame
{
    private const float FlashStrength = 0.35f;

    /// <summary>
    /// Its figure, the box in which it is hit, and its death. The slow motion of a victory lasts 0.7 game seconds, so the clip
    /// <c>die</c> should be no longer.
    /// </summary>
    public static T AsBoss<T>(this T boss, string rig, float width, float height) where T : Boss
    {
        boss.WithFigure(rig, width, height);
        boss.hitFlash!.Strength = FlashStrength;
        boss.soundDie = ["sfx_boss_die"];
        boss.death = boss.Object.Add(new BossDeath(boss.skeletonAnimation));
        return boss;
    }

    /// <summary>Streams a particle effect from a bone once its health is down to that share.</summary>
    public static T WithWound<T>(this T boss, float health, string bone, string effect, float scale = 1) where T : Boss
    {
        boss.wounds.Add((health, boss.AddTrail(bone, effect, scale)));
        return boss;
    }

    /// <summary>A hidden stream of particles on a bone.</summary>
    public static SceneObject AddTrail(this Boss boss, string bone, string effect, float scale = 1, int order = DrawOrder.Effects)
    {
        var trail = boss.skeletonAnimation.AddFollower(bone).Add(new ParticleTrail(effect) { Scale = scale, Order = order }).Object;
        trail.Shown = false;
        return trail;
    }

    /// <summary>Makes an object the trigger of a blow.</summary>
    public static T WithBlow<T>(this SceneObject holder, T blow, Collider shape) where T : Component
    {
        (holder.Layer, shape.IsTrigger) = (LAYER_SENSE_ZARVO, true);
        holder.Add(shape);
        return holder.Add(blow);
    }
}
