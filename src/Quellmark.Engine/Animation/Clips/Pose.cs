namespace Quellmark.Engine.Animation;

/// <summary>
/// A pose is a flat run of numbers: every <see cref="Channel"/> of the first node, then of the second, and so on.
/// </summary>
internal static class Pose
{
    public const int Stride = (int)Channel.Sprite + 1;

    /// <summary>The sprite channel's value where no sprite shows.</summary>
    public const int NoSprite = -1;

    /// <summary>The channels of a node that nothing has moved.</summary>
    public static ReadOnlySpan<float> Untouched => [0, 0, 0, 1, 1, 1, 1, 1, 1, 1, NoSprite];

    public static int Index(int node, Channel channel) => node * Stride + (int)channel;

    /// <summary>The same turn, between −180 and 180 degrees.</summary>
    public static float Shortest(float degrees) => degrees - 360 * MathF.Round(degrees / 360);

    /// <summary>Leaves in <paramref name="to"/> the pose that is <paramref name="share"/> of the way to it.</summary>
    public static void Blend(ReadOnlySpan<float> from, Span<float> to, float share)
    {
        for (int i = 0; i < to.Length; i++)
        {
            if (from[i] == to[i])
            {
                continue;
            }
            to[i] = (Channel)(i % Stride) switch
            {
                Channel.Sprite => share < 0.5f ? from[i] : to[i],
                Channel.Turn => from[i] + Shortest(to[i] - from[i]) * share,
                _ => float.Lerp(from[i], to[i], share),
            };
        }
    }
}
