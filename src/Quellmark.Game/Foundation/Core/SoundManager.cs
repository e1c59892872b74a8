namespace Quellmark.Game.Foundation;

/// <summary>
/// The game's music and effects, by name. An effect plays at its own level, so a quiet one leaves the next at full; the
/// music's level is its channel's, as one tune plays at a time. The player's volumes are the two sources'.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public const string musicParameterName = "musicVolume";
    public const string sfxParameterName = "sfxVolume";

    private const string ClickName = "sfx_button_click";
    private const float FadeStep = 0.2f;
    private const float FadeStepSeconds = 0.2f;

    public readonly AudioSource audioMusic = new() { Loop = true };
    public readonly AudioSource audioSfx = new();
    public readonly AudioMixer audioMixer = new(musicParameterName, sfxParameterName);

    private readonly Dictionary<string, AudioClip> musicDictionary =
        AudioClip.All.Where(clip => clip.Name.StartsWith("music_")).ToDictionary(clip => clip.Name);

    // The jingles of a win and a loss are music by name but are played as effects, so every clip is listed here.
    private readonly Dictionary<string, AudioClip> sfxDictionary = AudioClip.All.ToDictionary(clip => clip.Name);

    private Routine fade;

    /// <summary>How many effects have been asked for, so that a button can tell whether its handler made a sound.</summary>
    public int SfxCount { get; private set; }

    public void PlaySfx(string sfxName, float decibel = 0) => PlaySfx(GetAudioClip(sfxName), decibel);

    public void PlaySfx(AudioClip? clip, float decibel = 0)
    {
        if (clip is not null)
        {
            PlayOnce(clip, decibel);
        }
    }

    public void PlaySfxClick() => PlayOnce(GetAudioClip(ClickName), decibel: 0);

    public void PlayMusic(string musicName, float decibel = 0)
    {
        if (!IsPlayingMusic(musicName))
        {
            PlayMusicFromBeginning(musicName, decibel);
        }
    }

    public void PlayMusicFromBeginning(string musicName, float decibel = 0)
    {
        if (Find(musicDictionary, musicName) is { } clip)
        {
            audioMixer[musicParameterName].Decibels = decibel;
            audioMusic.SetLoop(clip, on: true);
        }
    }

    public bool IsPlayingMusic(string musicName) => audioMusic.Clip?.Name == musicName;

    public void StopMusic()
    {
        if (audioMusic.IsPlaying)
        {
            audioMusic.SetLoop(null, on: false);
        }
    }

    /// <summary>
    /// Fades the music out, stops it and puts its volume back. The fade runs here and not on its caller, so that leaving the
    /// scene halfway through cannot leave the music quiet for good.
    /// </summary>
    public Routine FadeOutMusic() => !fade.IsDone ? fade : fade = StartRoutine(Fade());

    public void StopSfx() => audioSfx.Stop();

    public AudioClip? GetAudioClip(string soundName) => Find(sfxDictionary, soundName);

    public void AdjustSoundVolume(float volume) => audioSfx.Volume = volume;

    public void AdjustMusicVolume(float volume) => audioMusic.Volume = volume;

    public void SetMute(bool mute) => audioMusic.Mute = audioSfx.Mute = mute;

    protected override void OnCreated()
    {
        if (KeepSingleCopy())
        {
            Object.Add(audioMusic).Group = audioMixer[musicParameterName];
            Object.Add(audioSfx).Group = audioMixer[sfxParameterName];
        }
    }

    protected override void OnFirstFrame()
    {
        if (ProfileManager.userProfile is { } profile)
        {
            AdjustMusicVolume(profile.musicVolume);
            AdjustSoundVolume(profile.soundVolume);
        }
    }

    // Guns and units have sources of their own, which must obey the player's sound setting too.
    protected override void OnLateFrame() => Voices.WorldVolume = audioSfx.Mute ? 0 : audioSfx.Volume;

    private static AudioClip? Find(Dictionary<string, AudioClip> clips, string name)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            Log.Error($"There is no sound '{name}'");
        }

        return clip;
    }

    private IEnumerable<Wait> Fade()
    {
        var volume = audioMusic.Volume;
        while (audioMusic.Volume > 0)
        {
            audioMusic.Volume -= FadeStep;
            yield return Wait.Seconds(FadeStepSeconds);
        }

        audioMusic.Volume = volume;
        StopMusic();
    }

    private void PlayOnce(AudioClip? clip, float decibel)
    {
        SfxCount++;
        audioSfx.PlayOneShot(clip, decibel);
    }
}
