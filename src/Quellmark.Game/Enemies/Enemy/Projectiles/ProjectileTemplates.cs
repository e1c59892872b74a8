/*
 * Builds the projectiles: most delegates make a bullet with its own flight values and hand it to
 * BaseBullet.Dress for its picture and trigger. WithTrail and Falling then add parts to the
 * bullet's object and return the bullet, so that they chain. The grenade is no BaseBullet.Dress
 * product but is put together by hand.
 */
namespace Quellmark.Game.Enemies;

/// <summary>What the regular enemies shoot. Each trigger is smaller than its picture, so that a near miss is a miss.</summary>
public static class ProjectileTemplates
{
    public static readonly Template<BulletRifle> Rifle = new(() =>
        BaseBullet.Dress(new BulletRifle { isTrackingLifeTime = true, lifeTime = 2.5f }, "soldiers/shots/bullet", radius: 0.08f));

    public static readonly Template<BulletPistol> Pistol = new(() =>
        BaseBullet.Dress(new BulletPistol { isTrackingLifeTime = true, lifeTime = 2.5f }, "soldiers/shots/pellet",
            radius: 0.08f));

    public static readonly Template<BulletSniper> Sniper = new(() =>
        BaseBullet.Dress(new BulletSniper { hitEffect = EffectObjectName.BulletImpactExplodeSmall }, "soldiers/shots/sniper",
            radius: 0.07f));

    public static readonly Template<BaseGrenadeEnemy> Grenade = new(() =>
    {
        var root = new SceneObject("enemy grenade") { Layer = StaticValue.LAYER_GRENADE_ENEMY };
        root.Add(new CircleCollider(0.12f));
        root.Add(new SpriteRenderer("soldiers/shots/bomb") { Order = DrawOrder.Bullets });
        // The inner Add runs first, so the Body is on the root and held in rigid before the
        // grenade itself joins.
        return root.Add(new BaseGrenadeEnemy { rigid = root.Add(new Body()) });
    });

    /// <summary>
    /// Flies straight for 0.25 seconds, then steers for the default 2.5 while it has a target, and
    /// so goes straight again after about 2.75.
    /// </summary>
    public static readonly Template<BulletBazooka> Bazooka = new(() =>
        BaseBullet.Dress(new BulletBazooka { turnSpeed = 2.2f, delayBeforeChase = 0.25f }, "soldiers/shots/rocket", radius: 0.12f)
            .WithTrail("smoke-trail", behind: 0.3f));

    public static readonly Template<BulletSpider> Spit = new(() =>
    {
        var spit = BaseBullet.Dress(new BulletSpider(), "beasts/spider/spit", radius: 0.1f);
        spit.Object.Add(new AudioSource { Clip = AudioClip.Named("sfx_spider_spit"), PlayWhenShown = true });
        return spit;
    });

    public static readonly Template<BulletTank> TankShell = new(() =>
        BaseBullet.Dress(new BulletTank(), "vehicles/shots/shell", radius: 0.14f).WithTrail("smoke-trail", behind: 0.3f));

    /// <summary>A long lob leaves the top of the view, and must still come down.</summary>
    public static readonly Template<BulletTankCannon> MortarShell = new(() =>
        BaseBullet.Dress(new BulletTankCannon { isDeactiveWhenOutScreen = false }, "vehicles/shots/mortar", radius: 0.15f)
            .WithTrail("smoke-trail", behind: 0.25f).Falling());

    public static readonly Template<Bomb> Bomb = new(() =>
        BaseBullet.Dress(new Bomb(), "vehicles/shots/bomb", radius: 0.2f).Falling());

    /// <summary>
    /// The rudder turns once more than delaySeek has gathered. At 60 frames a second a frame adds
    /// about 0.017, so 0.01 lets the missile steer every frame, where the default 0.03 needs two.
    /// </summary>
    public static readonly Template<HomingMissile> Missile = new(() =>
        BaseBullet.Dress(new HomingMissile { turnSpeed = 1.7f, delayBeforeChase = 0.2f, delaySeek = 0.01f },
            "vehicles/shots/missile", 0.1f)
            .WithTrail("smoke-trail", behind: 0.3f));

    /// <summary>
    /// Needed by bullets whose Move does not carry them: Bomb's is empty and the mortar shell's
    /// only turns it. Both set a velocity on their rigid body when activated and leave the rest to
    /// physics.
    /// </summary>
    public static T Falling<T>(this T bullet) where T : BaseBullet
    {
        bullet.Object.Add(new Body());
        return bullet;
    }

    /// <summary>
    /// The child sits at minus behind on the bullet's own x axis, so 0.3 puts the smoke 0.3 units
    /// back from the centre, and it turns with the bullet.
    /// </summary>
    public static T WithTrail<T>(this T bullet, string effect, float behind = 0) where T : BaseBullet
    {
        bullet.Object.AddChild("trail", -behind).Add(new ParticleTrail(effect));
        return bullet;
    }
}
