namespace Quellmark.Engine.Animation;

/// <summary>A named moment of a clip, at a share of its length.</summary>
public readonly record struct ClipEvent(float At, string Name);

/// <summary>One animation: curves over time and the events keyed along them.</summary>
public sealed class Clip
{
    internal Clip(string name, float duration, float mix, bool loops, Curve[] curves, ClipEvent[] events) =>
        (Name, Duration, Mix, Loops, Curves, Events) = (name, duration, mix, loops, curves, events);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Duration { get; }

    /// <summary>The seconds it takes to fade in.</summary>
    public float Mix { get; }

    /// <summary>Whether a <see cref="ClipPlayer"/> repeats it. A skeleton is told by its caller.</summary>
    public bool Loops { get; }

    /// <summary>The units a second at which its feet would not slide; 0 for a clip that stays on the spot.</summary>
    public float Pace { get; internal init; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; }

    internal Curve[] Curves { get; }

    internal void Apply(Span<float> pose, float progress)
    {
        foreach (var curve in Curves)
        {
            pose[curve.Index] = curve.Sample(progress);
        }
    }

    /// <summary>Adds a share of the clip's moves and turns to what the pose already has.</summary>
    internal void Add(Span<float> pose, float progress, float share)
    {
        foreach (var curve in Curves)
        {
            if (curve.Channel is Channel.X or Channel.Y or Channel.Turn)
            {
                pose[curve.Index] += curve.Sample(progress) * share;
            }
        }
    }
}
