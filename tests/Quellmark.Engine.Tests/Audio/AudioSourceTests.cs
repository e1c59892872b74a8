/*
 * Tests sound sources against a silent device that records what it is given. The constructor
 * starts the runtime with that device and puts one source in the scene. Tests then start loops and
 * one-shots, run frames, and ask the device how often a clip was heard and whether it is sounding
 * now.
 */
namespace Quellmark.Engine.Tests;

public sealed class AudioSourceTests : EngineTest
{
    private readonly SilentAudioDevice ear = new();
    private readonly AudioClip shot = Clip("shot"), engine = Clip("engine");
    private readonly AudioSource source;

    public AudioSourceTests()
    {
        Runtime.Start(new Host { Audio = ear });
        source = Scene.Add(new AudioSource());
    }

    [Fact]
    public void A_loop_outlasts_its_clip_and_everything_stops_with_the_object()
    {
        source.SetLoop(engine, on: true);
        RunFor(2);
        // Asking again for the loop that is already on must not start it anew, so it is heard
        // once.
        source.SetLoop(engine, on: true);
        source.PlayOneShot(shot);
        RunFrames(1);
        Assert.Equal((1, true, true), (ear.TimesHeard("engine"), ear.IsSounding("engine"), ear.IsSounding("shot")));

        source.Object.Shown = false;
        // A shot fired while the object is hidden is dropped.
        source.PlayOneShot(shot);
        RunFrames(1);
        Assert.Equal((false, false, false), (source.IsPlaying, ear.IsSounding("engine"), ear.IsSounding("shot")));
    }

    [Fact]
    public void Switching_a_loop_off_lets_one_shots_ring()
    {
        source.SetLoop(engine, on: true);
        source.PlayOneShot(shot);
        RunFrames(1);
        source.SetLoop(engine, on: false);
        Assert.Equal((false, true), (ear.IsSounding("engine"), ear.IsSounding("shot")));
    }

    /// <summary>
    /// The two sources differ in their group: the one without falls silent at time scale 0 and
    /// comes back with the scale.
    /// </summary>
    [Fact]
    public void A_pause_silences_loops_in_the_world_but_not_those_in_a_group()
    {
        source.SetLoop(engine, on: true);
        Scene.Add(new AudioSource { Clip = Clip("tune"), Loop = true, PlayWhenShown = true, Group = new MixerGroup() });
        Time.Scale = 0;
        RunFrames(1);
        Assert.Equal((false, true), (ear.IsSounding("engine"), ear.IsSounding("tune")));

        Time.Scale = 1;
        RunFrames(1);
        Assert.True(ear.IsSounding("engine"));
    }

    /// <summary>
    /// Two shots a frame for 30 frames count as 30, one a frame. The clip outlasts the whole burst,
    /// so without a limit 30 would overlap; 4 do. The first ten frames are a warm-up for the
    /// allocation check.
    /// </summary>
    [Fact]
    public void Rapid_fire_is_always_heard_but_does_not_pile_up_or_allocate()
    {
        Fire(frames: 10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fire(frames: 20);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((30, 4), (ear.TimesHeard("shot"), ear.Gains("shot").Length));

        void Fire(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                source.PlayOneShot(shot);
                source.PlayOneShot(shot);
                Runtime.Step();
            }
        }
    }

    [Fact]
    public void Running_out_of_voices_drops_one_shots_until_some_end_but_not_a_loop()
    {
        // Every clip has its own name, so the limit on repeats of one clip does not hold them back
        // and the voices run out.
        for (var i = 0; i < 2 * Voices.Count; i++)
        {
            source.PlayOneShot(Clip($"din{i}"));
        }

        source.PlayOneShot(shot);
        source.SetLoop(engine, on: true);
        RunFor(1.1f);
        // The dropped shot is not made up for once voices are free, while the loop is heard.
        Assert.Equal((0, 1), (ear.TimesHeard("shot"), ear.TimesHeard("engine")));

        source.PlayOneShot(shot);
        RunFrames(1);
        Assert.True(ear.IsSounding("shot"));
    }

    /// <summary>
    /// At two bytes a sample, 16000 bytes last one second, so 1.1 s is enough for the din to end.
    /// </summary>
    private static AudioClip Clip(string name) => new(name, new WaveFormat(SampleRate: 8000, Channels: 1, DataBytes: 16000));
}
