namespace Quellmark.Engine.Rendering;

/// <summary>
/// One layer of a particle effect, as written under <c>content/particles/</c>. Lengths are in units, times in seconds and
/// angles in degrees. A list of values is a curve: they lie evenly over a particle's life.
/// </summary>
public sealed record Emitter
{
    /// <summary>Sprite names with spaces between them; each particle takes one. Bare names share the first one's file.</summary>
    public string Sprite { get; init; } = "";

    /// <summary>Plays the sprites in turn over the particle's life.</summary>
    public bool Animated { get; init; }

    /// <summary>In place of a sprite: all the layers of another effect, with this one's place, delay and scale.</summary>
    public string? Effect { get; init; }

    /// <summary>Enlarges the layer about its place: its area, speeds and sizes.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Particles each time the effect is played.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Particles a second, when the effect is a trail.</summary>
    public float Rate { get; init; }

    public Between Delay { get; init; }
    public Between Life { get; init; } = 0.5f;
    public Vector2 At { get; init; }

    /// <summary>The half width and half height of the ellipse in which particles start.</summary>
    public Vector2 Area { get; init; }

    public Between Speed { get; init; }

    /// <summary>A burst shares this fan out evenly.</summary>
    public Between Direction { get; init; } = new(0, 360);

    /// <summary>Pulls down; smoke has less than none.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>How far below the effect its particles bounce, if they do.</summary>
    public float? Floor { get; init; }

    public Between Size { get; init; } = 1;
    public Between Angle { get; init; }
    public Between Spin { get; init; }

    /// <summary>Turns the sprite's right side to the way it flies.</summary>
    public bool Aligned { get; init; }

    /// <summary>Keeps the sprite unturned and unmirrored however the effect is placed, for art that has a lit side.</summary>
    public bool Upright { get; init; }

    public float[] Grow { get; init; } = [1];
    public float[] Alpha { get; init; } = [1];
    public float[] Flash { get; init; } = [0];
    public Color[] Tint { get; init; } = [Color.White];
    public bool Additive { get; init; }

    internal Sprite[] Sprites { get; init; } = [];
}
