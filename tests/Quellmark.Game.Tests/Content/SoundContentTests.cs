using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;

namespace Quellmark.Game.Tests;

/// <summary>Measures the baked sounds, as an ear cannot be put in a test.</summary>
public sealed class SoundContentTests
{
    private static readonly string[] Tracks =
        ["music_menu", "music_survival", "music_boss", "music_map_1", "music_map_2", "music_map_3"];

    [Fact]
    public void Every_sound_is_audible_and_none_clips() =>
        Assert.All(AudioClip.All, clip => Assert.InRange(Samples(clip).Max(Math.Abs), 0.02f, 0.9f));

    [Fact]
    public void Tracks_are_long_and_of_one_loudness() => Assert.All(Tracks.Select(AudioClip.Named), track =>
    {
        Assert.InRange(track.Format.Seconds, 40, 90);
        Assert.InRange(Decibels(Samples(track)), -23, -19);
    });

    /// <summary>A click is a sudden bend in the wave. Sounds that do not loop pass by starting and ending in silence.</summary>
    [Fact]
    public void No_sound_bends_more_sharply_at_its_seam_than_it_does_just_around_it() => Assert.All(AudioClip.All, clip =>
    {
        const int Around = 200;
        var left = Samples(clip).Where((_, index) => index % clip.Format.Channels == 0).ToArray();
        float[] seam = [.. left[^Around..], .. left[..Around]];
        var bends = Enumerable.Range(1, seam.Length - 2).ToLookup(
            i => i is Around - 1 or Around, i => Math.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1]));
        Assert.InRange(bends[true].Max(), 0, 1.5f * bends[false].Max() + 0.002f);
    });

    [Theory]
    [InlineData("uzi"), InlineData("m4"), InlineData("p100")]
    [InlineData("bullpup"), InlineData("famas"), InlineData("tesla_mini")]
    public void One_shot_stands_out_of_the_music_but_twelve_a_second_stay_under_it(string gun)
    {
        var clip = AudioClip.Named($"sfx_gun_{gun}");
        var music = Decibels(Samples(AudioClip.Named("music_map_1")));
        var burst = Decibels(Samples(clip)) + 10 * Math.Log10(12 * clip.Format.Seconds);
        Assert.InRange(burst, -30, music - 1);
        Assert.InRange(Sharpest(clip), music + 3, 0);
    }

    /// <summary>A click is heard on every press of a menu, so it must not stab: no sharper than a shot of the plain rifle.</summary>
    [Fact]
    public void A_button_click_is_softer_than_a_shot() =>
        Assert.InRange(Sharpest(AudioClip.Named("sfx_button_click")), -60, Sharpest(AudioClip.Named("sfx_gun_m4")));

    /// <summary>Reads the game's compiled texts, so that a name on a path that no test plays is checked too.</summary>
    [Fact]
    public void Every_effect_named_in_the_game_exists()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(SoundManager).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        List<string> named = [];
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
        {
            named.Add(metadata.GetUserString(text).Split('{')[0]);
        }

        named.RemoveAll(name => !name.StartsWith("sfx_"));
        named.AddRange(typeof(StaticValue).GetFields()
            .Where(each => each.Name.StartsWith("SOUND_")).Select(each => $"{each.GetValue(null)}"));
        Assert.Contains("sfx_button_click", named);
        Assert.All(named, name =>
            Assert.Contains(AudioClip.All, clip => name[^1] == '_' ? clip.Name.StartsWith(name) : clip.Name == name));
    }

    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    /// <summary>The level of the loudest hundredth of a second, which is how sharp a short sound strikes the ear.</summary>
    private static double Sharpest(AudioClip clip)
    {
        var samples = Samples(clip);
        var window = clip.Format.SampleRate * clip.Format.Channels / 100;
        return Enumerable.Range(0, Math.Max(1, samples.Length - window) / (window / 4) + 1)
            .Max(step => Decibels(samples[(step * window / 4)..Math.Min(samples.Length, step * window / 4 + window)]));
    }

    private static float[] Samples(AudioClip clip)
    {
        using var stream = clip.OpenSamples();
        var samples = new short[clip.Format.DataBytes / sizeof(short)];
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return Array.ConvertAll(samples, sample => (float)sample / short.MaxValue);
    }
}
