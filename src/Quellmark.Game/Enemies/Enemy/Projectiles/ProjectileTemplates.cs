namespace Quellmark.Game.Enemies;

/// <summary>What the regular enemies shoot. Each trigger is smaller than its picture, so that a near miss is a miss.</summary>
public static class ProjectileTemplates
{
    public static readonly Template<BulletRifle> Rifle = new(() =>
        BaseBullet.Dress(new BulletRifle { isTrackingLifeTime = true, lifeTime = 2.5f }, "soldiers/shots/bullet", radius: 0.08f));

    public static readonly Template<BulletPistol> Pistol = new(() =>
        BaseBullet.Dress(new BulletPistol { isTrackingLifeTime = true, lifeTime = 2.5f }, "soldiers/shots/pellet", radius: 0.08f));

    public static readonly Template<BulletSniper> Sniper = new(() =>
        BaseBullet.Dress(new BulletSniper { hitEffect = EffectObjectName.BulletImpactExplodeSmall }, "soldiers/shots/sniper", radius: 0.07f));

    public static readonly Template<BaseGrenadeEnemy> Grenade = new(() =>
    {
        var root = new SceneObject("enemy grenade") { Layer = StaticValue.LAYER_GRENADE_ENEMY };
        root.Add(new CircleCollider(0.12f));
        root.Add(new SpriteRenderer("soldiers/shots/bomb") { Order = DrawOrder.Bullets });
        return root.Add(new BaseGrenadeEnemy { rigid = root.Add(new Body()) });
    });

    public static readonly Template<BulletBazooka> Bazooka = new(() =>
        BaseBullet.Dress(new BulletBazooka { turnSpeed = 2.2f, delayBeforeChase = 0.25f }, "soldiers/shots/rocket", radius: 0.12f)
            .WithTrail("smoke-trail", behind: 0.3f));

    public static T WithTrail<T>(this T bullet, string effect, float behind = 0) where T : BaseBullet
    {
        bullet.Object.AddChild("trail", -behind).Add(new ParticleTrail(effect));
        return bullet;
    }
}
