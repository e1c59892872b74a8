namespace Quellmark.Game.Stage;

/// <summary>What only a survival run shows: its wave and score, its notices and the support items.</summary>
public sealed class UIModeSurvival : Component
{
    public readonly BaseSupportItem[] supports = [new SupportBomb(), new SupportRestoreHp(), new SupportBooster(), new SupportGrenades()];
    public Text textWave = null!, textScore = null!, textNotice = null!;
    public Widget labelWaveComplete = null!, groupSupportItems = null!;

    public void Init()
    {
        // Both show from the start, so that their pills never read as broken before the first wave or the first kill.
        SetTextWave(0);
        SetScoreText(0);
        HideNotice();
        groupSupportItems.Shown = false;
        Array.ForEach(supports, item => item.Init());
    }

    public void SetTextWave(int number) => textWave.Value = $"{number}";

    public void SetScoreText(int score) => textScore.Value = $"{score:n0}";

    public void ShowNotice(string content) => (textNotice.Value, textNotice.Shown) = (content, true);

    public void HideNotice() => (textNotice.Value, textNotice.Shown) = ("", false);

    public void ShowComplete()
    {
        labelWaveComplete.Shown = false;
        labelWaveComplete.Shown = true;
    }

    public void ToggleShowGroupSupport() => groupSupportItems.Shown = !groupSupportItems.Shown;

    public void NextWave() => ((SurvivalModeController)GameController.Instance.modeController).NextWave();
}

/// <summary>The timing of the wave-complete label: it lands with a jolt, and its going starts the next count-down.</summary>
public sealed class EventAnimSurvivalWaveCompleteLabel : Component
{
    private const float LandsAt = 0.2f, EndsAt = 2;

    protected override void OnEnabled()
    {
        SoundManager.Instance.PlaySfx("sfx_zone_clear");
        Delay(LandsAt, ShakeCamera);
        Delay(EndsAt, OnComplete);
    }

    private static void ShakeCamera() => CameraFollow.Instance.AddShake(1.5f, 0.5f);

    private void OnComplete()
    {
        Object.Shown = false;
        this.PostEvent(EventID.LabelWaveAnimateComplete);
    }
}
