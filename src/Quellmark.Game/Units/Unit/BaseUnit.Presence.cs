namespace Quellmark.Game.Units;

// What the player sees and hears of a unit.
public abstract partial class BaseUnit
{
    /// <summary>Screens show damage and health this many times larger than the rules count them.</summary>
    public const int ShownScale = 10;

    protected const float TextSize = 3.5f;

    /// <summary>Its latest damage number, which the next one sends away: in a busy fight a unit shows one or two, not a pile.</summary>
    private NewestText newestNumber;

    public virtual void UpdateHealthBar(bool isAutoHide) { }

    public virtual void ActiveHealthBar(bool isActive) => healthBar?.Object.Shown = isActive;

    /// <summary>Plays a sound once on the unit's own source, so that it ends with the unit.</summary>
    public virtual void PlaySound(string? sound)
    {
        if (sound is not null)
        {
            audioSource?.PlayOneShot(SoundManager.Instance.GetAudioClip(sound));
        }
    }

    protected virtual void PlaySoundDie()
    {
        if (soundDie.Length == 0)
        {
            return;
        }

        var sound = Rng.Cosmetic.Pick(soundDie);
        if (audioSource is null)
        {
            SoundManager.Instance.PlaySfx(sound);
        }
        else
        {
            PlaySound(sound);
        }
    }

    protected virtual void EffectTakeDamage() { }

    protected virtual void ShowTextDamageTaken(AttackData attackData)
    {
        if (ScatteredTextPlace(spread: 0.5f) is { } place)
        {
            newestNumber.Replace(EffectController.Instance.SpawnTextDamage(place, attackData, PoolingController.Instance.groupText));
        }
    }

    protected virtual void ShowTextDamageTaken(float damage)
    {
        if (ScatteredTextPlace(spread: 0.25f) is { } place)
        {
            var shown = MathF.Round(damage * ShownScale).ToString("0");
            newestNumber.Replace(EffectController.Instance.SpawnText(place, Color.Red, shown, TextSize, PoolingController.Instance.groupText));
        }
    }

    /// <summary>Routes a skeleton's notifications to the three handlers below.</summary>
    protected void ListenTo(Skeleton skeleton)
    {
        skeleton.Started += HandleAnimationStart;
        skeleton.Keyed += HandleAnimationEvent;
        skeleton.Completed += HandleAnimationCompleted;
    }

    protected virtual void HandleAnimationStart(TrackEntry entry) { }

    protected virtual void HandleAnimationEvent(TrackEntry entry, string eventName) { }

    protected virtual void HandleAnimationCompleted(TrackEntry entry) { }

    private Vector2? ScatteredTextPlace(float spread) =>
        showDamagePoint?.Position + new Vector2(Rng.Cosmetic.Range(-spread, spread), Rng.Cosmetic.Range(0, 0.5f));
}
