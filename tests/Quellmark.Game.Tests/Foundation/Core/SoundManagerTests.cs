/*
 * Plays music and effects through SoundManager and reads back what the silent audio device heard:
 * how often a clip started, whether it still sounds and at what gain. Calls take effect on the
 * device when the run advances, so each test steps the runtime before it looks. The mixer's effect
 * level is checked as well, because a level asked for one effect must not stay behind for the
 * next.
 */
namespace Quellmark.Game.Tests;

public sealed class SoundManagerTests : ProfileTest
{
    private const string Menu = StaticValue.SOUND_MUSIC_MENU, Blast = StaticValue.SOUND_SFX_EXPLOSIVE;

    private static SoundManager Sound => SoundManager.Instance;

    private static SilentAudioDevice Ear => (SilentAudioDevice)Runtime.Host.Audio;

    [Fact]
    public void Music_restarts_only_when_asked_to_or_after_it_was_stopped()
    {
        // Starts are counted for the menu track alone and add up over the steps. Playing it again
        // while it sounds keeps the count at 1, while a stop lets the next play raise it. The boss
        // track silences it and leaves the count at 3.
        Action play = () => Sound.PlayMusic(Menu);
        (Action Call, int Starts, bool Sounds)[] steps =
        [
            (play, 1, true), (play, 1, true), (() => Sound.PlayMusicFromBeginning(Menu), 2, true),
            (Sound.StopMusic, 2, false), (play, 3, true), (() => Sound.PlayMusic(StaticValue.SOUND_MUSIC_BOSS), 3, false),
        ];
        foreach (var (call, starts, sounds) in steps)
        {
            call();
            Runtime.Step();
            Assert.Equal((starts, sounds), (Ear.TimesHeard(Menu), Ear.IsSounding(Menu)));
        }
    }

    [Fact]
    public void Each_effect_plays_at_its_own_level_and_changes_no_other_sound()
    {
        const string Dialog = StaticValue.SOUND_SFX_SHOW_DIALOG, Click = "sfx_button_click";
        Sound.PlayMusic(Menu);
        Sound.PlaySfx(Blast);
        Runtime.Step();
        // A level of -20 decibels is a gain of 10^(-20/20) = 0.1. The blast began a step earlier
        // and must keep its gain of 1.
        Sound.PlaySfx(Dialog, -20);
        // A missing clip is ignored, and its level of 6 must not reach the sounds around it.
        Sound.PlaySfx(clip: null, 6);
        Runtime.Step();
        Sound.PlaySfxClick();
        Runtime.Step();
        Assert.Equal([1, 0.1f, 1, 1], Gains(Blast, Dialog, Click, Menu));
        Assert.Equal(0, Sound.audioMixer[SoundManager.sfxParameterName].Decibels);
    }

    [Fact]
    public void The_stored_volumes_reach_the_music_the_effects_and_the_units_own_sources()
    {
        // The volumes are stored before Start, so they have to be picked up from the profile as
        // the run begins.
        Profile.musicVolume.Set(0.5f);
        Profile.soundVolume.Set(0.25f);
        Start();
        Sound.PlayMusic(Menu);
        Sound.PlaySfx(Blast);
        Scene.Add(new AudioSource()).PlayOneShot(AudioClip.Named("sfx_gun_awp"));
        Runtime.Step();
        Assert.Equal([0.5f, 0.25f, 0.25f], Gains(Menu, Blast, "sfx_gun_awp"));
    }

    [Fact]
    public void An_unknown_name_plays_nothing_and_fails_a_strict_run()
    {
        Sound.PlaySfx("sfx_nonsense", -20);
        // The fault comes out of the step and not out of PlaySfx, so the step is what must be
        // wrapped.
        Assert.Contains("sfx_nonsense", Assert.Throws<RunFailedException>(Runtime.Step).Message);
        Assert.Equal(0, Sound.audioMixer[SoundManager.sfxParameterName].Decibels);
    }

    [Fact]
    public void A_fade_carries_on_into_a_scene_that_brings_a_second_copy_and_puts_the_volume_back()
    {
        Sound.PlayMusic(Menu);
        Runtime.Step();
        Sound.FadeOutMusic();
        Scene.Define("Next", () => Scene.Add(new SoundManager()));
        Scene.Load("Next");
        RunFor(0.3f);
        Sound.FadeOutMusic();
        // The second fade call comes while the first is under way. The gain still reads 0.6, so
        // the call has not put the volume back to full.
        Assert.Equal([0.6f], Gains(Menu));
        Assert.Same(Sound, Assert.Single(Scene.FindAll<SoundManager>()));

        RunFor(1.5f);
        // The source returns to full volume once the track has ended, or later music would stay
        // silent.
        Assert.Equal((false, 1f), (Ear.IsSounding(Menu), Sound.audioMusic.Volume));
    }

    /// <summary>
    /// Single fails unless exactly one gain is reported for the name, so a sound doubled by mistake
    /// is caught too. Rounding to three decimals allows exact comparison.
    /// </summary>
    private static float[] Gains(params string[] names) =>
        [.. names.Select(name => MathF.Round(Assert.Single(Ear.Gains(name)), 3))];
}
