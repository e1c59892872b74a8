/*
 * Turns a patch into one finished mono sound. The layers are rendered first, then come reverb,
 * looping, rumble removal and levelling, so loudness is measured on what will be heard.
 */
namespace Quellmark.Bake.Audio;

/// <summary>Finishes a patch as a sound effect: its room, its loop and its loudness.</summary>
internal static class Effect
{
    private const float DefaultLevel = -20;
    private const float LoudnessWindow = 0.1f;

    public static float[] Render(Patch patch)
    {
        var header = patch.Header;
        var level = header.Number("level", DefaultLevel, -60, -6);
        var room = header.Number("room", 0, 0, 1);
        // The range binds only a written value, so 0 still means that no loop was asked for.
        var loop = header.Number("loop", 0, 0.1f, 10);
        header.Finish(1);
        if (loop == 0 && patch.Has(Sustain.WholeLoop)) throw header.Error("a layer of length 'loop' needs 'loop=seconds' here");

        // Note 69 is 440 Hz, the pitch for layers that follow a note.
        var samples = patch.Render(Pitch.Hertz(69), loop);
        if (room > 0)
        {
            // The buffer grows before Reverb reads it, to leave time for the tail.
            Array.Resize(ref samples, samples.Length + Signal.Samples(Space.TailSeconds));
            Signal.Add(samples, Space.Reverb(samples, decaySeconds: 0.6f + 2 * room, side: 0), 0, room);
        }
        samples = loop > 0 ? Mastering.Loop(samples, Signal.Samples(loop)) : samples;
        Mastering.RemoveRumble(samples, isLoop: loop > 0);
        Mastering.Limit(samples, Signal.Gain(level) / Mastering.Loudest(samples, LoudnessWindow));
        return loop > 0 ? Mastering.StartQuietly(samples) : Mastering.End(samples, Mastering.AudibleLength(samples));
    }
}
