namespace Quellmark.Game.Units;

// What the player sees and hears of a unit.
public abstract partial class BaseUnit
{
    /// <summary>Screens show damage and health this many times larger than the rules count them.</summary>
    public const int ShownScale = 10;

    protected const float TextSize = 3.5f;

    /// <summary>
    /// Its latest damage number, which adds up the hits that follow it closely: under a rapid gun a unit shows two or three
    /// running totals, each long enough to be read, not a pile.
    /// </summary>
    private NewestText newestNumber;

    /// <summary>Closer than this to the hero, a unit's numbers lean away from him.</summary>
    private const float NearHero = 1;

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

    protected virtual void ShowTextDamageTaken(AttackData attackData, float damage)
    {
        if (newestNumber.Current is TextDamage number && number.TryAdd(attackData, damage))
        {
            return;
        }

        if (ScatteredTextPlace(spread: 0.5f) is { } place)
        {
            var group = PoolingController.Instance.groupText;
            newestNumber.Keep(Said(EffectController.Instance.SpawnTextDamage(place, attackData, damage, group)));
        }
    }

    protected virtual void ShowTextDamageTaken(float damage)
    {
        if (newestNumber.Current is TextDamage number && number.TryAdd(damage, Color.Red, TextSize))
        {
            return;
        }

        if (ScatteredTextPlace(spread: 0.25f) is { } place)
        {
            newestNumber.Keep(Said(
                EffectController.Instance.SpawnTextDamage(place, damage, Color.Red, TextSize, PoolingController.Instance.groupText)));
        }
    }

    /// <summary>The hero's own numbers are his words, which never give way to him.</summary>
    protected virtual bool WordsGiveWayToHero => true;

    protected T Said<T>(T text) where T : FloatingText
    {
        text.GivesWayToHero = WordsGiveWayToHero;
        return text;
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

    /// <summary>Where a number appears. Beside the hero, it keeps to the side away from him, so that a crowd's numbers do not hide him.</summary>
    private Vector2? ScatteredTextPlace(float spread)
    {
        if (showDamagePoint is not { } point)
        {
            return null;
        }

        var (at, across) = (point.Position, Rng.Cosmetic.Range(-spread, spread));
        if (GameController.Exists && GameController.Instance.Player is { } hero && hero != this
            && MathF.Abs(at.X - hero.Transform.X) < NearHero)
        {
            across = MathF.Abs(across) * MathF.Sign(at.X - hero.Transform.X);
        }

        return at + new Vector2(across, Rng.Cosmetic.Range(0, 0.5f));
    }
}
