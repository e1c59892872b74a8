/*
 * Renders a song to a left and a right buffer. Play fills one scratch buffer for each part in
 * turn, which is levelled and added to both sides and to the shared room and echo sends. Reverb
 * and echo are then made from those sends, and mastering finishes both sides. Loops return before
 * the trimming that other songs get.
 */
namespace Quellmark.Bake.Audio;

/// <summary>Plays a song's parts and mixes them to stereo.</summary>
internal static class SongRenderer
{
    /// <summary>
    /// Notes sound for this share of their written length: 4 steps of 0.125 seconds are held for
    /// 0.45.
    /// </summary>
    private const float HeldShare = 0.9f;
    private const float PartWindow = 0.2f;
    private const float SongWindow = 2;
    private const float HallSeconds = 1.7f;
    /// <summary>
    /// Left and right echo after different numbers of steps, 0.375 and 0.5 seconds at tempo 120.
    /// </summary>
    private static readonly int[] EchoSteps = [3, 4];

    public static float[][] Render(Song song)
    {
        var length = Signal.Samples(song.Steps * song.StepSeconds);
        var withTail = length + Signal.Samples(Space.TailSeconds);
        float[] left = new float[withTail], right = new float[withTail], room = new float[withTail], echo = new float[withTail];
        var part = new float[withTail];
        foreach (var (instrument, notes) in song.Parts)
        {
            Play(song, instrument, notes, part);
            // Every part is measured, so an instrument's level says how loud it is heard whatever its layers are.
            var gain = Signal.Gain(instrument.Level) / Mastering.Loudest(part, PartWindow);
            // The squares of the two pan factors add up to 2, which keeps the power steady: centre
            // gives 1 and 1, hard right 0 and about 1.41.
            Signal.Add(left, part, 0, gain * MathF.Sqrt(1 - instrument.Pan));
            Signal.Add(right, part, Signal.Samples(instrument.Width), gain * MathF.Sqrt(1 + instrument.Pan));
            Signal.Add(room, part, 0, gain * instrument.Room);
            Signal.Add(echo, part, 0, gain * instrument.Echo);
        }

        float[][] sides = [left, right];
        for (var side = 0; side < sides.Length; side++)
        {
            Signal.Add(sides[side], Space.Reverb(room, HallSeconds, side), 0, 1);
            Signal.Add(sides[side], Space.Echo(echo, Signal.Samples(EchoSteps[side] * song.StepSeconds)), 0, 1);
            if (song.IsLoop) sides[side] = Mastering.Loop(sides[side], length);
            Mastering.RemoveRumble(sides[side], song.IsLoop);
        }
        // One gain serves both sides, as separate ones would shift the stereo balance.
        var master = Signal.Gain(song.Level) / sides.Average(side => Mastering.Loudest(side, SongWindow));
        foreach (var side in sides) Mastering.Limit(side, master);
        if (song.IsLoop) return sides;
        // Both sides are cut at the longer audible length, so neither loses its ending.
        var audible = sides.Max(Mastering.AudibleLength);
        return [.. sides.Select(side => Mastering.End(side, audible))];
    }

    private static void Play(Song song, Instrument instrument, List<Note> notes, float[] part)
    {
        // The buffer still holds the previous instrument's part.
        Array.Clear(part);
        // Strength is left out of the key because it is applied when the samples are added, so
        // loud and soft notes share one rendering.
        Dictionary<(int Pitch, int Length), float[]> played = [];
        foreach (var note in notes)
        {
            if (!played.TryGetValue((note.Pitch, note.Length), out var samples))
            {
                samples = instrument.Patch.Render(Pitch.Hertz(note.Pitch), note.Length * song.StepSeconds * HeldShare);
                played[(note.Pitch, note.Length)] = samples;
            }
            // Only odd steps are delayed: with swing 0.2, step 5 plays at 5.2 and step 4 stays.
            var step = note.Step + note.Step % 2 * song.Swing;
            Signal.Add(part, samples, Signal.Samples(step * song.StepSeconds), note.Strength);
        }
    }
}
