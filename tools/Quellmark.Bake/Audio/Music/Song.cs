/*
 * Parses a song from top to bottom into timed notes, grouped by instrument. The header sets tempo,
 * swing and level, then Read handles each line as a phrase, a section or a part. The current
 * chords and sectionStart are shared state: a section line replaces them, and the part lines below
 * it use them. Order in the file therefore matters, and a phrase has to stand above its use.
 */
namespace Quellmark.Bake.Audio;

/// <summary>A song file, read into the notes that each instrument plays.</summary>
internal sealed class Song
{
    private const float DefaultLevel = -20;

    private readonly Dictionary<string, List<string>> phrases = [];
    private readonly Dictionary<string, Instrument> band;
    private List<Chord[]> chords = [];
    private int sectionStart;

    public Song(string file, string text, Dictionary<string, Instrument> band)
    {
        this.band = band;
        var lines = RecipeLine.Split(file, text);
        if (lines is not [{ Words: ["loop" or "once", ..] } header, ..])
            throw new BakeException(file, "a song starts with 'loop' or 'once'");
        IsLoop = header.Words[0] == "loop";
        // A step is a quarter of a beat, 60 / tempo / 4 seconds: 0.125 at tempo 120, which makes a
        // bar 2 seconds.
        StepSeconds = 15 / header.Number("tempo", 120, 40, 240);
        Swing = header.Number("swing", 0, 0, 0.5f);
        Level = header.Number("level", DefaultLevel, -60, -6);
        header.Finish(1);

        foreach (var line in lines.Skip(1))
        {
            Read(line);
            // Passing the full word count accepts all words, so this refuses only options that
            // Read left unread.
            line.Finish(line.Words.Count);
        }
        // All is true for an empty collection, so a song without part lines is refused here too.
        if (Parts.Values.All(notes => notes.Count == 0)) throw header.Error("the song has no notes");
    }

    public bool IsLoop { get; }
    public float StepSeconds { get; }
    public float Swing { get; }
    public float Level { get; }
    /// <summary>
    /// The end of the current section: during reading it is where the next one starts, and
    /// afterwards the length of the song.
    /// </summary>
    public int Steps => sectionStart + chords.Count * Phrase.StepsPerBar;
    public Dictionary<Instrument, List<Note>> Parts { get; } = [];

    private void Read(RecipeLine line)
    {
        var first = line.Word(0, "'section', a $name or an instrument");
        // Phrases are stored already expanded, so one may use those above it but cannot contain
        // itself.
        var words = line.Words.Skip(1).SelectMany(word => Expand(line, word)).ToList();
        if (first[0] == '$')
        {
            if (!phrases.TryAdd(first, words)) throw line.Error($"'{first}' is defined twice");
        }
        else if (first == "section")
        {
            // This must come before chords is replaced, as Steps still counts the old section:
            // four bars from 0 put the next one at 64.
            sectionStart = Steps;
            chords = [.. words.Select(bar => bar.Split(',').Select(symbol => Chord.Parse(line, symbol)).ToArray())];
        }
        else
        {
            AddPart(line, band.GetValueOrDefault(first) ?? throw line.Error($"unknown instrument '{first}'"), words);
        }
    }

    private List<string> Expand(RecipeLine line, string word) =>
        word[0] != '$' ? [word] : phrases.GetValueOrDefault(word) ?? throw line.Error($"'{word}' is not defined above");

    private void AddPart(RecipeLine line, Instrument instrument, List<string> words)
    {
        if (chords.Count == 0) throw line.Error("a part needs a section with chords above it");
        var shift = (int)line.Number("shift", 0, -36, 36);
        var volume = line.Number("vol", 1);
        // One colon marks the whole line as a tune, so a tune has to write at least one length,
        // even the default 4.
        var notes = words.Exists(word => word.Contains(':'))
            ? Phrase.Tune(line, words, chords.Count)
            : Phrase.Pattern(line, words, chords, instrument.Octave);
        // An instrument may play in several lines or sections; its notes gather in one list, in
        // file order.
        Parts.TryAdd(instrument, []);
        Parts[instrument].AddRange(notes.Select(note =>
            new Note(sectionStart + note.Step, note.Length, note.Pitch + shift, note.Strength * volume)));
    }
}
