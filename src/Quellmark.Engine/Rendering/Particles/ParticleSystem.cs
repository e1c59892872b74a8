namespace Quellmark.Engine.Rendering;

/// <summary>Plays one effect, any number of times at once. Its particles stay behind when it moves.</summary>
public sealed class ParticleSystem : Renderer
{
    /// <summary>Over the things that fight, under the texts that float.</summary>
    public const int DefaultOrder = 900;

    /// <summary>The systems that are at work, wherever they were made.</summary>
    private static readonly List<ParticleSystem> Working = [];

    private readonly ParticleLayer[] layers;

    public ParticleSystem(string effect) : this(ParticleEffects.Get(effect)) { }

    internal ParticleSystem(Emitter[] emitters) =>
        (layers, Order) = ([.. emitters.Select(emitter => new ParticleLayer(emitter))], DefaultOrder);

    public int ParticleCount => layers.Sum(layer => layer.Count);

    /// <summary>The particles in sight within that distance of a point: how much of a scene the effect covers there.</summary>
    public int CountWithin(Vector2 centre, float radius)
    {
        var count = 0;
        foreach (var layer in layers) count += layer.CountWithin(centre, radius);
        return count;
    }

    /// <summary>The particles in sight within that distance of a point, of every system at work drawn under that depth.</summary>
    public static int CountAllWithin(Vector2 centre, float radius, int under)
    {
        var count = 0;
        foreach (var system in Working) count += system.Order < under ? system.CountWithin(centre, radius) : 0;
        return count;
    }

    /// <summary>Plays the effect where the object stands.</summary>
    public void Play() => Play(Transform.Position, Transform.Rotation, Transform.WorldScale.Y);

    public void Play(Vector2 position, Rotation rotation, float scale)
    {
        foreach (var layer in layers)
        {
            var count = layer.Emitter.Count;
            for (var i = 0; i < count; i++) layer.Spawn(position, rotation, scale, (i + Rng.Cosmetic.Value) / count);
        }
    }

    public void Clear() => Array.ForEach(layers, layer => layer.Clear());

    protected override void OnEnabled() => Working.Add(this);

    public override void Draw(DrawList list)
    {
        var spot = ClearSpot.Thinning(Order);
        foreach (var layer in layers) layer.Draw(list, spot);
    }

    internal void MakeRoomForTrail() => Array.ForEach(layers, layer => layer.MakeRoomForTrail());

    /// <summary>Leaves the particles that the layers' rates make due in this frame, spaced along a path.</summary>
    internal void Trail(Vector2 from, Vector2 to, Rotation rotation, float scale)
    {
        foreach (var layer in layers)
        {
            var count = (long)(layer.Emitter.Rate * Time.Exact) - (long)(layer.Emitter.Rate * (Time.Exact - Time.Delta));
            for (var i = 1f; i <= count; i++) layer.Spawn(Vector2.Lerp(from, to, i / count), rotation, scale, Rng.Cosmetic.Value);
        }
    }

    protected override void OnLateFrame()
    {
        foreach (var layer in layers) layer.Advance(Time.Delta);
    }

    protected override void OnDisabled()
    {
        Working.Remove(this);
        Clear();
    }
}
