/*
 * Reads the mix settings of an instrument from the header of its patch. Patch takes its own
 * options from that header first, and the constructor here takes the rest before Finish refuses
 * leftovers.
 */
namespace Quellmark.Bake.Audio;

/// <summary>A patch with its place in the mix. One with an octave plays chords and tunes; one without is a drum.</summary>
internal sealed class Instrument
{
    private Instrument(Patch patch)
    {
        Patch = patch;
        var header = patch.Header;
        Level = header.Number("level", 0, -40, 12);
        Pan = header.Number("pan", 0, -1, 1);
        Width = header.Number("wide", 0, 0, 0.04f);
        Room = header.Number("room", 0, 0, 1);
        Echo = header.Number("echo", 0, 0, 1);
        // Null marks a drum, which Phrase.Pattern lets play only x and o.
        Octave = header.Text("octave") is { } octave ? (int)header.ToNumber(octave, 0, 7) : null;
        header.Finish(1);
        // Notes have a length of their own, and no loop length exists for such a layer to fill.
        if (patch.Has(Sustain.WholeLoop)) throw header.Error("an instrument cannot have a layer of length 'loop'");
    }

    public Patch Patch { get; }
    public float Level { get; }
    public float Pan { get; }
    public float Width { get; }
    public float Room { get; }
    public float Echo { get; }
    public int? Octave { get; }

    /// <summary>
    /// Patch.ParseAll has already refused duplicate names, so ToDictionary meets each key once.
    /// </summary>
    public static Dictionary<string, Instrument> ParseAll(string file, string text) =>
        Patch.ParseAll(file, text).ToDictionary(patch => patch.Name, patch => new Instrument(patch));
}
