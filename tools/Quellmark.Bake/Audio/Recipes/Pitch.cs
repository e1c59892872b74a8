namespace Quellmark.Bake.Audio;

/// <summary>Note names and their frequencies. A note is counted in semitones, with C4 at 60.</summary>
internal static class Pitch
{
    private const string Letters = "C D EF G A B";

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    public static float Hertz(int note) => 440 * Ratio(note - 69);

    public static int InOctave(int semitonesAboveC, int octave) => 12 * (octave + 1) + semitonesAboveC;

    /// <summary>Reads a letter and its sharp or flat off the front of a text.</summary>
    public static (int SemitonesAboveC, string Suffix)? ReadLetter(string text)
    {
        var natural = text.Length == 0 ? -1 : Letters.IndexOf(text[0]);
        if (natural < 0) return null;
        return text[1..] switch
        {
            ['#', .. var rest] => (natural + 1, rest),
            ['b', .. var rest] => (natural - 1, rest),
            var rest => (natural, rest),
        };
    }

    public static int? ReadNote(string text) =>
        ReadLetter(text) is (var semitones, [>= '0' and <= '8' and var octave]) ? InOctave(semitones, octave - '0') : null;
}
