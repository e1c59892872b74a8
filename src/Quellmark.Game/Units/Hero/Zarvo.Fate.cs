/*
 * Carries the hero through death, revival and victory. Die freezes the game and remembers the
 * place; OnDeathShown then offers a revive or posts a lost GameEnd, unless the stage is already
 * being won. A paid revive enters through OnRevivePaid, which counts it and calls Revive, and that
 * ends in a blinking spell of immortality. On a win, OnFinishStage makes him immune, Celebrate
 * plays the victory after a delay, and OnVictoryShown posts the won GameEnd.
 */
namespace Quellmark.Game.Units;

// Death, revive and victory.
public partial class Zarvo
{
    private const float ReviveHpByGem = 0.5f, ReviveHpByAds = 0.3f;
    private const float ImmortalBlinkSeconds = 0.2f;
    private const float VictoryToResultSeconds = 0.5f;

    public float defaultReviveImmortalTime = 3;

    /// <summary>Where a revive puts him.</summary>
    public Vector2 lastDiePosition;

    public int countRevive;

    private bool isStageFinished;
    private bool flagAnimVictory;
    private int shieldsUp;

    /// <summary>
    /// TryBlock also reads this, so hits are blocked from the moment the finish begins.
    /// </summary>
    private bool IsStageFinishing => isStageFinished || GameController.Instance.IsFinishing;

    public void Revive(float hpPercent, Vector2 position)
    {
        Renew();
        SwitchState(PlayerState.Idle);
        // SwitchWeapon returns at once when the type is unchanged. Clearing it first forces the
        // gun to be shown and the stats rebuilt even if he died with the normal gun in hand.
        currentWeaponType = WeaponType.None;
        SwitchWeapon(WeaponType.NormalGun);
        // Must follow SwitchWeapon: its ReloadStats rebuilds MaxHp and can fill his health, which
        // would overwrite the share set here.
        SetHp(stats.MaxHp * hpPercent);
        Transform.Position = position;
        isFireHeld = false;

        // His contacts begin anew, so that the enemies around him notice him again.
        colliderBody.Enabled = false;
        colliderBody.Enabled = true;

        ShowText($"+{hpPercent * 100:0.##}% HP", Color.Green);
        GameController.Instance.IsPaused = false;
        SoundManager.Instance.PlaySfx(soundRevive);
        GameData.isUseRevive = true;
        StartRoutine(ImmortalRoutine(GetReviveImmortalDuration()));
    }

    protected override void Die()
    {
        base.Die();
        CameraFollow.Instance.slowMotion.Show(SlowMotion.UsualSeconds);
        GameController.Instance.IsPaused = true;
        GameController.Instance.SetActiveAllUnits(false);
        lastDiePosition = Transform.Position;
        SwitchState(PlayerState.Die);
        ActiveHealthBar(false);
        this.PostEvent(EventID.PlayerDie);
    }

    protected virtual float GetReviveImmortalDuration() => defaultReviveImmortalTime;

    protected virtual void OnFinishStage(float delayEndGame)
    {
        // Both are needed: a shield that ends later may clear isImmortal through Shield, while
        // isStageFinished keeps TryBlock blocking.
        isImmortal = isStageFinished = true;
        this.StartDelayAction(Celebrate, delayEndGame);
    }

    protected virtual void Celebrate()
    {
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_VOICE_VICTORY);
        ActiveHealthBar(false);
        PlayAnimationVictory();
    }

    /// <summary>Raises or lowers one shield. He is immortal until the last is down, so a revive's cannot end a skill's.</summary>
    protected void Shield(bool isUp)
    {
        // Each raise needs one lowering. A skill's shield and then a revive's make 2; the revive's
        // end leaves 1, still immortal, and the skill's end leaves 0.
        shieldsUp += isUp ? 1 : -1;
        isImmortal = effectImmortal.Shown = shieldsUp > 0;
    }

    private void OnDeathShown()
    {
        // The last enemy fell to a shot or a grenade that outlived him: the stage is won.
        if (IsStageFinishing)
        {
            return;
        }

        // OnRevivePaid raises countRevive, so a campaign stage offers the revive only until one
        // has been paid for; the next death ends the game as lost.
        if (GameData.mode == GameMode.Campaign && countRevive <= 0)
        {
            Hud.hudSaveMe.Open(GameController.Instance.modeController.ProgressAt(Transform.Position));
            return;
        }

        this.PostEvent(EventID.GameEnd, false);
    }

    private void OnRevivePaid(float hpPercent)
    {
        countRevive++;
        Revive(hpPercent, lastDiePosition);
        CameraFollow.Instance.ResetCameraToPlayer();
    }

    private IEnumerable<Wait> ImmortalRoutine(float duration)
    {
        Shield(true);
        // The time is rounded up to whole blinks: 0.5 seconds takes three passes, or 0.6 seconds.
        // With 3 seconds there are fifteen toggles, an odd number that ends on half alpha, so the
        // colour is set back after the loop.
        for (var blink = 0; blink * ImmortalBlinkSeconds < duration; blink++)
        {
            skeletonAnimation.Alpha = skeletonAnimation.Alpha == 1 ? 0.5f : 1;
            yield return Wait.Seconds(ImmortalBlinkSeconds);
        }

        Shield(false);
        skeletonAnimation.Color = Color.White;
    }

    private void OnVictoryShown()
    {
        // Lets the results be posted once, however often the end of the victory animation is
        // reported.
        if (flagAnimVictory)
        {
            return;
        }

        flagAnimVictory = true;
        if (countRevive <= 0)
        {
            this.PostEvent(EventID.CompleteStageWithoutReviving);
        }

        ActiveSoundLowHp(false);
        this.StartDelayAction(() => this.PostEvent(EventID.GameEnd, true), VictoryToResultSeconds);
    }
}
