namespace Quellmark.Bake.Audio;

/// <summary>A chord symbol, such as <c>F#m7</c>: a root above C, and the other tones above the root.</summary>
internal sealed record Chord(int Root, int Third, int Fifth, int Seventh, bool SoundsSeventh)
{
    /// <summary>Roots from here up are taken an octave lower, to keep every part within one register.</summary>
    private const int LowestRoot = -3;

    public static Chord Parse(RecipeLine line, string symbol) => Pitch.ReadLetter(symbol) switch
    {
        (var root, "") => new(root, 4, 7, 10, false),
        (var root, "m") => new(root, 3, 7, 10, false),
        (var root, "7") => new(root, 4, 7, 10, true),
        (var root, "m7") => new(root, 3, 7, 10, true),
        (var root, "maj7") => new(root, 4, 7, 11, true),
        (var root, "sus") => new(root, 5, 7, 10, false),
        (var root, "dim") => new(root, 3, 6, 9, false),
        _ => throw line.Error($"unknown chord '{symbol}'"),
    };

    /// <summary>The notes that a step of a pattern stands for, or none if the symbol means nothing.</summary>
    public int[]? Notes(char symbol, int octave)
    {
        var root = Place(Root, octave);
        int[] tones = SoundsSeventh ? [0, Third, Fifth, Seventh] : [0, Third, Fifth];
        return symbol switch
        {
            // Each tone takes its place inside the same octave, so voices move little from chord to chord.
            'x' or 'o' => [.. tones.Select(tone => Place(Root + tone, octave))],
            '1' => [root],
            'b' => [root + 1],
            '2' => [root + 2],
            '3' => [root + Third],
            '4' => [root + 5],
            '5' => [root + Fifth],
            '7' => [root + Seventh],
            '8' => [root + 12],
            't' => [root + 12 + Third],
            _ => null,
        };
    }

    private static int Place(int semitones, int octave) =>
        Pitch.InOctave((semitones - LowestRoot + 12) % 12 + LowestRoot, octave);
}
