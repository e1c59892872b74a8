namespace Quellmark.Game.Units;

public partial class Zarvo
{
    protected const float LowHp = 0.2f;

    /// <summary>A health pickup gives back this share of what is missing, but no less than this many points.</summary>
    private const float PickupShare = 0.5f, PickupMinimum = 500;

    public HitFlash hitFlash = null!;
    public string soundHurt = "sfx_hero_hurt", soundLowHp = "sfx_hero_low_hp", soundRevive = "sfx_hero_revive";

    protected virtual float PickupHealing => MathF.Max((stats.MaxHp - stats.HP) * PickupShare, PickupMinimum);

    public override void TakeDamage(AttackData attackData, float damage)
    {
        if (!isDead && !attackData.attacker.isDead && !TryBlock())
        {
            Suffer(attackData, damage);
        }
    }

    public override void TakeDamage(float damage)
    {
        if (!isDead && !TryBlock())
        {
            Suffer(damage);
        }
    }

    /// <summary>Heals him. A dead hero is past healing: only a revive brings him back.</summary>
    public virtual void RestoreHP(float value, bool isFromItemDrop)
    {
        if (isDead)
        {
            return;
        }

        value = isFromItemDrop ? PickupHealing : value;
        var healed = MathF.Min(value, MathF.Max(stats.MaxHp - stats.HP, 0));
        SetHp(stats.HP + healed);
        Particles.Play(effectRestoreHP, BodyCenterPoint.Position, order: DrawOrder.OnHero);
        // What was given back, which a pickup's generous minimum could put above the whole of his health.
        ShowText($"+{MathF.Round(healed * ShownScale):0} HP", Color.Green);
        SoundManager.Instance.PlaySfx(soundRevive);
    }

    public void RestoreFullHp() => RestoreHP(stats.MaxHp - stats.HP, isFromItemDrop: false);

    public override void UpdateHealthBar(bool isAutoHide)
    {
        healthBar?.Fraction = HpPercent;
        Hud.UpdatePlayerHpBar(HpPercent);
    }

    protected override void EffectTakeDamage()
    {
        Hud.takeDamageScreen.Play();
        hitFlash.Blink();
        PlaySound(soundHurt);
    }

    /// <summary>Tells whether a hit does nothing. Once the stage's finish has begun, nothing can take the win away.</summary>
    protected bool TryBlock()
    {
        var blocks = isImmortal || IsStageFinishing;
        if (blocks)
        {
            ShowText("BLOCK", Color.Yellow);
        }

        return blocks;
    }

    /// <summary>Takes a hit that nothing has warded off.</summary>
    protected void Suffer(AttackData attackData, float damage)
    {
        Suffer(damage);
        if (HpPercent < LowHp)
        {
            ActiveSoundLowHp(true);
        }

        if (isDead && GameData.mode == GameMode.Campaign && attackData.attacker is BaseEnemy { isFinalBoss: true } boss)
        {
            var stage = GameData.currentStage;
            FirebaseAnalyticsHelper.LogEvent("N_KilledByFinalBoss", $"ID={boss.id},{stage.id}-{stage.difficulty}");
        }
    }

    protected void Suffer(float damage)
    {
        EffectTakeDamage();
        ShowTextDamageTaken(damage);
        stats.AdjustStats(-damage, StatsType.Hp);
        UpdateHealthBar(isAutoHide: false);
        if (stats.HP <= 0)
        {
            Die();
        }
    }

    /// <summary>From over his head, as the hits he takes rise, so that his own words never cover him.</summary>
    /// <param name="again">Words of his that still show, to be said afresh in place of these: none by default.</param>
    protected TextDamage ShowText(ReadOnlySpan<char> text, Color color, TextDamage? again = null)
    {
        var (place, group) = (showDamagePoint!.Position, PoolingController.Instance.groupText);
        return Said(again?.Active(place, text, color, TextSize, group) ?? EffectController.Instance.SpawnText(place, color, text, TextSize, group));
    }

    protected override bool WordsGiveWayToHero => false;

    private void SetHp(float hp)
    {
        stats.SetStats(hp, StatsType.Hp);
        UpdateHealthBar(isAutoHide: false);
        ActiveSoundLowHp(HpPercent < LowHp);
    }

    private void ActiveSoundLowHp(bool isActive)
    {
        audioSource?.SetLoop(AudioClip.Named(soundLowHp), isActive);
        Hud.alarmRedScreen.Shown = isActive;
    }
}
