namespace Quellmark.Engine.Animation;

/// <summary>How a curve gets to a key from the one before.</summary>
internal enum Arrival
{
    Smooth,
    Linear,
    Step,
}

/// <summary>A value at a share of the clip's length, 0 to 1.</summary>
internal readonly record struct CurveKey(float At, float Value, Arrival Arrival);

/// <summary>
/// One channel of one node over a clip. A smooth curve flows through its keys, eases where it turns round and never overshoots;
/// one that ends on its first value joins itself without a kink.
/// </summary>
internal sealed class Curve
{
    private readonly CurveKey[] keys;
    private readonly float[] slopes;
    private readonly float lag;
    private readonly int repeats;

    /// <param name="lag">The share of the clip by which the curve runs late, wrapping round.</param>
    public Curve(int node, Channel channel, CurveKey[] keys, float lag, int repeats)
    {
        (Node, Channel, this.keys, this.lag, this.repeats) = (node, channel, keys, lag, repeats);
        slopes = [.. keys.Select((_, i) => SlopeAt(i))];
    }

    public int Node { get; }
    public Channel Channel { get; }
    public int Index => Pose.Index(Node, Channel);
    public IEnumerable<float> Values => keys.Select(key => key.Value);

    public float Sample(float progress)
    {
        float at = (progress - lag) * repeats;
        if (at is < 0 or > 1)
        {
            at += 1 - MathF.Ceiling(at);
        }
        int next = 0;
        while (next < keys.Length && keys[next].At <= at)
        {
            next++;
        }
        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }
        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.At - from.At, t = (at - from.At) / span;
        return to.Arrival switch
        {
            Arrival.Step => from.Value,
            Arrival.Linear => float.Lerp(from.Value, to.Value, t),
            _ => float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
                + span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t),
        };
    }

    private float SlopeAt(int key)
    {
        int last = keys.Length - 1;
        bool isCycle = last > 1 && keys[0] is { At: 0 } && keys[last] is { At: 1 } && keys[0].Value == keys[last].Value;
        if ((key == 0 || key == last) && !isCycle)
        {
            return 0;
        }
        float before = SlopeInto(key == 0 ? last : key), after = SlopeInto(key == last ? 1 : key + 1);
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float SlopeInto(int key) => (keys[key].Value - keys[key - 1].Value) / (keys[key].At - keys[key - 1].At);
}
