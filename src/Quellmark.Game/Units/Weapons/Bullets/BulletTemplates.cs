namespace Quellmark.Game.Units;

/// <summary>The bullets of the hero's guns. Each template has a pool of its own.</summary>
public static class BulletTemplates
{
    public static readonly ITemplate<BaseBullet> Uzi = Bullet<BulletUzi>("uzi");

    /// <summary>A bullet drawn as <c>weapons/shots/bullet-NAME</c>.</summary>
    private static Template<T> Bullet<T>(
        string name, float radius = 0.08f, EffectObjectName impact = EffectObjectName.BulletImpactNormal)
        where T : BaseBullet, new() =>
        new(() => BaseBullet.Dress(new T { hitEffect = impact }, $"weapons/shots/bullet-{name}", radius));
}

/// <summary>The Uzi's bullet.</summary>
public sealed class BulletUzi : BaseBullet;
