namespace Quellmark.Game.Units;

/// <summary>The ball of light that gathers at a charge gun's muzzle.</summary>
public sealed class ChargeGlow : Component
{
    private const float EmptyScale = 0.2f, FullScale = 0.85f;

    /// <summary>From 0 to 1.</summary>
    public float Charge { set => Transform.LocalScale = new Vector2(Numbers.Lerp(EmptyScale, FullScale, value)); }

    /// <summary>Adds a hidden glow at a gun's muzzle.</summary>
    public static ChargeGlow AddTo(GunModel gun)
    {
        var root = BeamParts.Root(gun, "charge");
        root.Add(new SpriteRenderer("weapons/shots/charge") { Order = DrawOrder.Bullets });
        root.Add(new ParticleTrail("bolt-sparks"));
        root.Add(new Spinner(400));
        return root.Add<ChargeGlow>();
    }
}
