namespace Quellmark.Game.Units;

/// <summary>A laser's reach and look: a straight line from its object to the first thing that stops it.</summary>
public sealed class LaserRay : Component
{
    public float laserRange = 10;
    public int noiseCount = 10;
    public float noiseRandomOffset = 0.12f;
    public LayerMask stopLayerMask;

    private const float NoiseWidth = 0.02f;

    /// <summary>A hair past the surface, so that whatever stops the ray counts as lying on it.</summary>
    private const float Bite = 0.02f;

    private readonly List<Vector2> laserRender = [], laserNoise = [];
    private Transform hitEffect = null!;

    public Vector2 hitPoint => hitEffect.Position;

    /// <summary>Adds a hidden ray at a gun's muzzle, and gives the gun the glow that goes with it.</summary>
    public static LaserRay AddTo(GunModel gun, LayerMask stopLayerMask)
    {
        var root = BeamParts.Root(gun, "laser");
        var ray = root.Add(new LaserRay { stopLayerMask = stopLayerMask, hitEffect = BeamParts.Impact(root, "beam-sparks") });
        BeamParts.Glowing(root, ray.laserRender, Color.Hex(0xFF8A24), Color.Hex(0xFFE03A), width: 0.17f);
        root.Add(new LineRenderer { Points = ray.laserNoise, Width = NoiseWidth, Order = DrawOrder.Bullets });
        BeamParts.Flare(ray.hitEffect.Object);
        var flash = BeamParts.Root(gun, "flash");
        BeamParts.Flare(flash);
        gun.muzzle = flash.Add<MuzzleLaserGun>();
        return ray;
    }

    /// <summary>Finds the ray's end and draws it there. Call it late in the frame, when the gun has moved.</summary>
    public void Reach()
    {
        var origin = Transform.Position;
        var length = Cast.Line(origin, origin + Transform.Right * laserRange, stopLayerMask)?.Distance ?? laserRange;
        hitEffect.LocalPosition = new Vector2(length, 0);
        BeamParts.Lay(laserRender, laserNoise, length, noiseCount, noiseRandomOffset);
    }

    /// <summary>Fills the buffer with the first colliders on the ray, and returns their number.</summary>
    public int Touching(LayerMask layers, Span<Hit> buffer) =>
        Cast.Line(Transform.Position, hitPoint + Transform.Right * Bite, layers, buffer);
}

/// <summary>The glow at a laser's muzzle, which stays until it is switched off.</summary>
public sealed class MuzzleLaserGun : BaseMuzzle
{
    protected override void OnFrame() { }
}
