namespace Quellmark.Game.Units;

/// <summary>The pieces that the laser, the lightning and the flame are built from.</summary>
public static class BeamParts
{
    private const float HaloWidth = 2.2f, BodyWidth = 0.68f, CoreWidth = 0.34f;

    /// <summary>A hidden object at a gun's fire point.</summary>
    public static SceneObject Root(GunModel gun, string name)
    {
        var root = gun.firePoint.Object.AddChild(name);
        root.Shown = false;
        return root;
    }

    /// <summary>Draws one list of points as a white-hot line with a coloured rim and a halo.</summary>
    public static void Glowing(SceneObject root, List<Vector2> points, Color rim, Color body, float width, bool inWorld = false)
    {
        (Color, float)[] coats = [(rim.WithAlpha(0.25f), HaloWidth), (rim, 1), (body, BodyWidth), (Color.White, CoreWidth)];
        foreach (var (color, share) in coats)
        {
            root.Add(new LineRenderer
            {
                Points = points,
                InWorldSpace = inWorld,
                Color = color,
                Width = width * share,
                Order = DrawOrder.Bullets,
            });
        }
    }

    /// <summary>Lays a straight beam of a length along x, and a line that jitters about it in so many segments.</summary>
    public static void Lay(List<Vector2> line, List<Vector2> jitter, float length, int segments, float jolt)
    {
        line.Clear();
        line.AddRange(Vector2.Zero, new Vector2(length, 0));
        jitter.Clear();
        for (var i = 0; i <= segments; i++)
        {
            var aside = i == 0 || i == segments ? 0 : Rng.Cosmetic.Range(-jolt, jolt);
            jitter.Add(new Vector2(length * i / segments, aside));
        }
    }

    /// <summary>What is put at a beam's end, to throw sparks from there.</summary>
    public static Transform Impact(SceneObject root, string sparks) =>
        root.AddChild("hit").Add(new ParticleTrail(sparks) { Order = DrawOrder.Bullets + 1 }).Transform;

    /// <summary>Adds a small spinning sun.</summary>
    public static void Flare(SceneObject place)
    {
        var flare = place.AddChild("flare");
        flare.Add(new SpriteRenderer("weapons/shots/laser-glow") { Order = DrawOrder.Bullets + 1 });
        flare.Add(new Spinner(900));
    }
}
