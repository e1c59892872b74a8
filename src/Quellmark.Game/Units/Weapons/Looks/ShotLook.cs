using static Quellmark.Game.Foundation.EffectObjectName;

namespace Quellmark.Game.Units;

/// <summary>What is seen of a gun's projectile, and its size. It knows nothing of damage, so menus can fire it too.</summary>
/// <param name="Name">Its picture is <c>weapons/shots/bullet-NAME</c>.</param>
/// <param name="Spin">Degrees a second by which the picture turns.</param>
/// <param name="Trail">A particle effect that it leaves behind.</param>
public sealed record ShotLook(
    string Name, EffectObjectName Impact = BulletImpactNormal, float Radius = 0.08f, float Spin = 0, string? Trail = null)
{
    /// <summary>The radius of bullets that jitter: any thicker, and a crouching hero's lowest would hit the ground.</summary>
    private const float Thin = 0.04f;

    public static readonly ShotLook Uzi = new("uzi", Radius: Thin), M4 = new("m4", Radius: Thin);
    public static readonly ShotLook Bullpup = new("bullpup", Radius: Thin), P100 = new("p100", Radius: Thin, Spin: 1000);
    public static readonly ShotLook Famas = new("famas"), Spread = new("spread");
    public static readonly ShotLook ScarH = new("scar-h", BulletImpactExplodeSmall);
    public static readonly ShotLook AWP = new("awp", BulletImpactExplodeSmall);
    public static readonly ShotLook SniperRifle = new("sniper-rifle", BulletImpactExplodeSmall);
    public static readonly ShotLook TeslaMini = new("tesla-mini", BulletImpactTeslaMini, Radius: 0.12f);
    public static readonly ShotLook Shotgun = new("shotgun", None, Radius: 0.4f) { Growth = (0.5f, 1.3f, 4) };
    public static readonly ShotLook RocketChaser = new("rocket-chaser", BulletImpactExplodeMedium, 0.14f, Trail: "smoke-trail");
    public static readonly ShotLook Split = new("split", BulletImpactSplitGun, 0.12f, Spin: -700, Trail: "firework-trail");
    public static readonly ShotLook KamePower = new("kame-power", BulletImpactExplodeLarge, Radius: 0.4f);

    /// <summary>It doubles its size in a little under a second.</summary>
    public static readonly ShotLook FireBall =
        new("fire-ball", None, Radius: 0.3f, Spin: -600, Trail: "fire-trail") { Growth = (1, 2, 2 / MathF.Sqrt(3)) };

    /// <summary>How its scale, and with it its reach, changes in flight.</summary>
    public (float From, float To, float PerSecond)? Growth { get; init; }

    /// <summary>Builds a hidden projectile with a round trigger, and gives it to the component that will fly it.</summary>
    public T Dress<T>(T bullet) where T : Component
    {
        var root = new SceneObject(typeof(T).Name) { Shown = false };
        root.Add(new CircleCollider(Radius) { IsTrigger = true });
        var picture = root.AddChild("picture");
        picture.Add(new SpriteRenderer($"weapons/shots/bullet-{Name}") { Order = DrawOrder.Bullets });
        if (Spin != 0) picture.Add(new Spinner(Spin));
        if (Trail is not null) root.AddChild("trail", -Radius).Add(new ParticleTrail(Trail));
        if (Growth is var (from, to, perSecond)) root.Add(new Swell(from, to, perSecond));
        return root.Add(bullet);
    }
}
