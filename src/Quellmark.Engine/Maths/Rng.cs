namespace Quellmark.Engine.Maths;

/// <summary>A seeded source of randomness. One seed fixes a whole run.</summary>
public sealed class Rng(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>For everything that can change the outcome of play.</summary>
    public static Rng Game { get; private set; } = new(0);

    /// <summary>For looks and sounds, so that changing a particle never changes a playtest.</summary>
    public static Rng Cosmetic { get; private set; } = new(1);

    /// <summary>From 0 up to 1.</summary>
    public float Value => random.NextSingle();

    internal static void Seed(int seed)
    {
        // Neighbouring seeds give the base library's generator related sequences, so they are scattered first.
        var scattered = (int)(((ulong)seed + 1) * 0x9E3779B97F4A7C15 >> 33);
        Game = new Rng(scattered);
        Cosmetic = new Rng(scattered ^ 0x5BD1E995);
    }

    public float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="end"/>; min when the range is empty.</summary>
    public int Range(int min, int end) => end <= min ? min : random.Next(min, end);

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector2 InsideUnitCircle() => Numbers.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);
}
