namespace Quellmark.Engine.Rendering;

/// <summary>Plays effects by name, from one system for each effect and draw order that lasts as long as the scene.</summary>
public static class Particles
{
    private static readonly Dictionary<(string, int), ParticleSystem> Systems = [];

    public static void Play(
        string effect, Vector2 position, Rotation rotation = default, float scale = 1, int order = ParticleSystem.DefaultOrder) =>
        SystemFor(effect, order).Play(position, rotation, scale);

    /// <summary>Plays an effect at a point, turned and mirrored like it.</summary>
    public static void Play(string effect, Transform point) => Play(effect, point.Position, point.Rotation);

    internal static ParticleSystem SystemFor(string effect, int order) =>
        Systems.GetValueOrDefault((effect, order)).OrNone()
        ?? (Systems[(effect, order)] = Scene.Add(new ParticleSystem(effect) { Order = order }));
}

/// <summary>Streams an effect from its object while enabled and shown. What it has left behind outlives it.</summary>
public sealed class ParticleTrail(string effect) : Component
{
    private Vector2? lastPosition;

    public float Scale { get; set; } = 1;

    public int Order { get; init; } = ParticleSystem.DefaultOrder;

    /// <summary>
    /// Makes its system before it first streams, which would otherwise cost that frame tens of kilobytes, with room for what it
    /// streams, which would otherwise grow while it does.
    /// </summary>
    public void Prepare() => Particles.SystemFor(effect, Order).MakeRoomForTrail();

    protected override void OnEnabled() => lastPosition = null;

    protected override void OnLateFrame()
    {
        var position = Transform.Position;
        Particles.SystemFor(effect, Order).Trail(lastPosition ?? position, position, Transform.Rotation, Scale);
        lastPosition = position;
    }
}
