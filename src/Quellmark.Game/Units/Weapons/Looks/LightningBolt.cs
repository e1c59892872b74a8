namespace Quellmark.Game.Units;

/// <summary>A jagged line between two points that its owner strikes anew whenever it is due.</summary>
public sealed class LightningBolt : Component
{
    private const int MostGenerations = 8;

    /// <summary>How often the line is halved; each halving bends it.</summary>
    public int generations = 6;

    /// <summary>Seconds that one shape lasts.</summary>
    public float duration = 0.05f;

    /// <summary>The first bend, at most, as a share of the length.</summary>
    public float chaosFactor = 0.15f;

    /// <summary>Keeps the line empty.</summary>
    public bool manualMode;

    public readonly List<Vector2> points = [];

    private Transform hitEffect = null!;
    private bool inWorld;
    private float timer;

    /// <summary>Adds a hidden bolt that starts at a gun's muzzle and moves with it.</summary>
    public static LightningBolt AddTo(GunModel gun) =>
        Dress(BeamParts.Root(gun, "lightning"), 0.11f, chaos: 0.08f, inWorld: false);

    /// <summary>Adds a thinner one, which is hidden with this one but stays where it has struck.</summary>
    public LightningBolt AddBranch() =>
        Dress(Object.AddChild(new SceneObject("branch") { Shown = false }), 0.075f, chaos: 0.2f, inWorld: true);

    /// <summary>Counts a frame off, and tells whether it is time to strike.</summary>
    public bool IsDue()
    {
        var isDue = timer <= 0;

        // A late frame shortens the next wait, which keeps the rhythm.
        timer += (isDue ? duration : 0) - Time.Delta;
        if (isDue && manualMode)
        {
            points.Clear();
        }

        return isDue && !manualMode;
    }

    /// <summary>Draws a new shape between two points of the world.</summary>
    public void Strike(Vector2 start, Vector2 end)
    {
        hitEffect.Position = end;
        GenerateLightningBolt(inWorld ? start : Transform.ToLocal(start), inWorld ? end : Transform.ToLocal(end));
    }

    protected override void OnDisabled()
    {
        points.Clear();
        timer = 0;
    }

    private static LightningBolt Dress(SceneObject root, float width, float chaos, bool inWorld)
    {
        var bolt = new LightningBolt { chaosFactor = chaos, inWorld = inWorld };
        bolt.hitEffect = BeamParts.Impact(root, "bolt-sparks");
        BeamParts.Glowing(root, bolt.points, Color.Hex(0x6A3AB8), Color.Hex(0x4FE3FF), width, inWorld);
        return root.Add(bolt);
    }

    private void GenerateLightningBolt(Vector2 start, Vector2 end)
    {
        points.Clear();
        if (generations is < 0 or > MostGenerations)
        {
            return;
        }

        points.AddRange(start, end);
        var offset = Vector2.Distance(start, end) * chaosFactor;
        for (var pass = 0; pass < generations; pass++, offset /= 2)
        {
            for (var i = points.Count - 1; i > 0; i--)
            {
                var along = (points[i] - points[i - 1]).Normalized();
                var aside = new Vector2(-along.Y, along.X) * Rng.Cosmetic.Range(-offset, offset);
                points.Insert(i, (points[i - 1] + points[i]) / 2 + aside);
            }
        }
    }
}
