/*
 * Runs the sound step, and some of its parts directly, on recipes given as text. A test that bakes
 * writes files under content/sounds and calls Bake, which makes a new Bakery each time over the
 * same work folder, so a second call shows what an edit has reached. The constructor supplies the
 * instruments that the songs play. The other tests call Song, Patch and Effect in memory and look
 * at the notes or samples.
 */
using Quellmark.Bake.Audio;

namespace Quellmark.Bake.Tests;

/// <summary>Bakes small sound recipes in a folder of their own: their errors, what is baked again, and what is heard.</summary>
public sealed class SoundStepTests : IDisposable
{
    private const string Band = "drum\n  noise 0.1\nhorn octave=4\n  saw *1 +0.1";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public SoundStepTests() => Write("music/instruments.band", Band);

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("a.sfx", "bang\n  nose 0.1", 2, "unknown wave 'nose'")]
    [InlineData("a.sfx", "bang\n  sine 440 0.1 volume=2", 2, "unknown option 'volume'")]
    [InlineData("a.sfx", "# loud\nbang levl=-9\n  noise 0.1", 2, "unknown option 'levl'")]
    [InlineData("a.sfx", "bang\n  noise 0.1 lp=900>40000", 2, "'40000' is not a number")]
    [InlineData("a.sfx", "bang\n  sine 440", 2, "the length is missing")]
    [InlineData("a.sfx", "hum\n  sine 440 loop", 1, "needs 'loop=seconds'")]
    [InlineData("a.sfx", "bang\n  noise 0.1\nbang\n  noise 0.2", 3, "defined twice")]
    [InlineData("a.song", "loop\nsection C Hm", 2, "unknown chord 'Hm'")]
    [InlineData("a.song", "loop\nsection C C\n  horn C4:16\n  | D4:8 E4:4", 3, "bar 2 has 12 steps")]
    [InlineData("a.song", "loop\nsection C C\n  horn C4:16", 3, "the tune has 1 bars")]
    [InlineData("a.song", "loop\nsection C\n  drum x...x...", 3, "has 8 steps")]
    [InlineData("a.song", "loop\nsection C\n  tuba $tune", 3, "'$tune' is not defined")]
    public void A_bad_recipe_fails_with_its_file_line_and_reason(string file, string text, int line, string reason)
    {
        Write(file, text);
        var fault = Assert.Single(BakeException.Within(Assert.ThrowsAny<Exception>(Bake)));
        // Lines count from 1 and include remarks, as in the "# loud" case. A missing loop length
        // is blamed on the effect's heading, and a repeated name on its second heading.
        Assert.EndsWith($"{file}({line})", fault.Origin);
        Assert.Contains(reason, fault.Message);
    }

    [Fact]
    public void Only_what_an_edit_can_be_heard_in_is_baked_again()
    {
        Write("a.sfx", "bang\n  noise 0.1\nbeep\n  sine 440 0.1");
        Write("beat.song", "loop\nsection C\n  drum x...x...x...x...");
        Write("tune.song", "once\nsection C\n  horn C4:16");
        Assert.Equal(["bang", "beat", "beep", "tune"], Bake());

        Write("a.sfx", "bang # with a remark\n  noise 0.1\nbeep\n  sine 880 0.1");
        // Only the horn has a saw, so the tune changes and the beat, which plays the drum, does
        // not.
        Write("music/instruments.band", Band.Replace("saw", "square"));
        Assert.Equal(["beep", "tune"], Bake());
    }

    [Fact]
    public void Tunes_and_patterns_come_out_as_the_notes_written()
    {
        const string Text = "loop\nsection Am F,G7\n horn r:2 C#5 Bb4:12 | -:4 r:12 shift=12\n horn . 5--.....x-......";
        var notes = new Song("a.song", Text, Instrument.ParseAll("band", Band)).Parts.Values.Single();
        // C#5 has no length, so it keeps the 2 before it, and shift=12 raises it from 73 to 85.
        // The dash after the bar line ties 4 more steps to the 12 of Bb4. In the pattern, 5 is the
        // fifth of F, 72, and x is the whole of G7, which takes over at step 24, halfway through
        // the second bar.
        Assert.Equal(
            [(2, 2, 85), (4, 16, 82), (16, 3, 72), (24, 2, 67), (24, 2, 59), (24, 2, 62), (24, 2, 65)],
            notes.Select(note => (note.Step, note.Length, note.Pitch)));
    }

    [Theory]
    [InlineData("sine"), InlineData("saw"), InlineData("pulse"), InlineData("pluck")]
    public void Waves_are_in_tune(string wave)
    {
        // One cycle is about 73 samples, so the 60 lags tried, 770 to 829, have room for only one
        // in-tune peak.
        var samples = Patch.ParseAll("band", $"test\n  {wave} *1 +0.1")[0].Render(Pitch.Hertz(69), heldSeconds: 0.5f);
        // Eleven cycles of the A above middle C take 800 samples, so the wave must be most like itself that much later.
        Assert.Equal(800, Enumerable.Range(770, 60).MaxBy(lag =>
            Enumerable.Range(0, 4000).Sum(i => samples[i] * samples[i + lag])));
    }

    [Fact]
    public void A_looped_effect_starts_where_it_is_quiet_and_still_meets_itself()
    {
        // The tremolo silences the noise a quarter of the way in; as written, the loop would start at full level.
        var samples = Effect.Render(Patch.ParseAll("a.sfx", "hum loop=0.5\n  noise loop trem=2:1")[0]);
        Assert.Equal(Signal.Samples(0.5f), samples.Length);
        Assert.InRange(Math.Abs(samples[0]), 0, 0.01f);
        // The last sample must lead into the first without a jump, or the loop would click each
        // time round.
        Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0, 0.02f);
    }

    private void Write(string file, string text)
    {
        var path = Path.Combine(folder.FullName, "content", "sounds", file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private string[] Bake()
    {
        var bakery = new Bakery(Path.Combine(folder.FullName, "content"), Path.Combine(folder.FullName, "work"));
        return [.. bakery.Run(new SoundStep()).Select(file => Path.GetFileNameWithoutExtension(file)).Order()];
    }
}
