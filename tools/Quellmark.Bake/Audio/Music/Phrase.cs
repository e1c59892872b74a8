namespace Quellmark.Bake.Audio;

/// <summary>A note of a song. Times are in steps, sixteen to the bar.</summary>
internal readonly record struct Note(int Step, int Length, int Pitch, float Strength);

/// <summary>Reads the two ways of writing a part: a tune, note by note, or a pattern that follows the chords.</summary>
internal static class Phrase
{
    public const int StepsPerBar = 16;
    private const float SoftStrength = 0.5f;

    /// <summary><c>E4:4 G4:2 A4 r:8 | ...</c>: a length holds until the next is given, <c>r</c> rests, <c>-</c> ties.</summary>
    public static List<Note> Tune(RecipeLine line, List<string> words, int bars)
    {
        List<Note> notes = [];
        int step = 0, length = 4, barsRead = 0;
        foreach (var word in words.Append("|"))
        {
            if (word == "|")
            {
                var filled = step - barsRead++ * StepsPerBar;
                if (filled != StepsPerBar) throw line.Error($"bar {barsRead} has {filled} steps, not {StepsPerBar}");
                continue;
            }
            var parts = word.Split(':', 2);
            if (parts.Length == 2) length = (int)line.ToNumber(parts[1], 1, StepsPerBar);
            if (parts[0] == "-" && notes.Count > 0) notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
            else if (parts[0] != "r")
                notes.Add(new(step, length, Pitch.ReadNote(parts[0]) ?? throw line.Error($"unknown note '{word}'"), 1));
            step += length;
        }
        return barsRead == bars ? notes : throw line.Error($"the tune has {barsRead} bars, its section {bars}");
    }

    /// <summary><c>x...o.1-5-8-....*3</c>: a word for each bar, repeated as often as it takes to fill the section.</summary>
    public static List<Note> Pattern(RecipeLine line, List<string> words, List<Chord[]> chords, int? octave)
    {
        var bars = words.SelectMany(word => Repeat(line, word)).ToList();
        if (bars.Count == 0 || chords.Count % bars.Count != 0)
            throw line.Error($"a pattern of {bars.Count} bars does not fit a section of {chords.Count}");

        var steps = string.Concat(Enumerable.Range(0, chords.Count).Select(bar => bars[bar % bars.Count]));
        List<Note> notes = [];
        for (var step = 0; step < steps.Length; step++)
        {
            var symbol = steps[step];
            if (symbol is '.' or '-') continue;
            var inBar = chords[step / StepsPerBar];
            var pitches = octave is { } register ? inBar[step % StepsPerBar * inBar.Length / StepsPerBar].Notes(symbol, register)
                : symbol is 'x' or 'o' ? [0] : null;
            var length = 1 + steps.Skip(step + 1).TakeWhile(next => next == '-').Count();
            foreach (var pitch in pitches ?? throw line.Error($"this instrument cannot play '{symbol}'"))
                notes.Add(new(step, length, pitch, symbol == 'o' ? SoftStrength : 1));
        }
        return notes;
    }

    private static IEnumerable<string> Repeat(RecipeLine line, string word)
    {
        var parts = word.Split('*', 2);
        var bar = parts[0] == "." ? new string('.', StepsPerBar) : parts[0];
        if (bar.Length != StepsPerBar) throw line.Error($"'{bar}' has {bar.Length} steps, not {StepsPerBar}");
        return Enumerable.Repeat(bar, parts.Length == 2 ? (int)line.ToNumber(parts[1], 1, 64) : 1);
    }
}
