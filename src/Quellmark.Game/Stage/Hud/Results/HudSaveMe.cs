/*
 * Open fills in the offer, takes the play interface away and starts the count-down. The offer ends
 * in Close, which posts GameEnd with false, or in a revival paid by gems or by an advertisement,
 * which goes through Revive. When the count-down runs out it calls Close, just as the player's
 * refusal does.
 */
namespace Quellmark.Game.Stage;

/// <summary>The offer to go on after the hero's first death, for gems or an advertisement, against a count-down.</summary>
public sealed class HudSaveMe : Component
{
    /// <summary>
    /// The layout uses this width too, so that the bar and the head's travel agree.
    /// </summary>
    public const float ProgressWidth = 500;
    private const int Price = StaticValue.COST_REVIVE_BY_GEM;

    public Button btnReviveByGem = null!, btnWatchAds = null!;
    public Text textPrice = null!, textCountDown = null!, textGems = null!;
    public Image progress = null!, timeLeft = null!;
    public Widget head = null!;
    public int timeOut = 10;

    private static bool IsAffordable => GameData.playerResources.gem >= Price;

    public void Open(float curProgress)
    {
        UIController.Instance.ActiveIngameUI(false);
        (textPrice.Value, textPrice.Color) = ($"{Price:n0}", IsAffordable ? Color.White : StaticValue.color32NotEnoughMoney);
        textGems.Value = $"{GameData.playerResources.gem:n0}";
        btnReviveByGem.Interactable = IsAffordable;
        progress.FillAmount = curProgress;
        // The progress is a share from 0 to 1: 0.6 puts the head at 300 of 500.
        head.Transform.LocalPosition = new Vector2(curProgress * ProgressWidth, 0);
        Object.Shown = true;
        StartRoutine(CountDown());
    }

    public void Close()
    {
        UIController.Instance.ActiveIngameUI(true);
        SoundManager.Instance.PlaySfxClick();
        Object.Shown = false;
        this.PostEvent(EventID.GameEnd, false);
    }

    public void ReviveByGem()
    {
        SoundManager.Instance.PlaySfxClick();
        // The gems are counted again at the press, and they are taken before the revival is
        // announced.
        if (IsAffordable)
        {
            GameData.playerResources.ConsumeGem(Price);
            Revive(EventID.ReviveByGem, "N_ReviveByGem");
        }
    }

    public void WatchAdsToRevive()
    {
        // Without this the count-down could end the game while the advertisement plays. It is not
        // started again, so if no reward is earned the offer stays until the player chooses.
        StopAllRoutines();
        textCountDown.Shown = false;
        RewardedAd.Watch(btnWatchAds, CompleteMethod);
    }

    public void CompleteMethod(bool completed, string advertiser)
    {
        // The offer may have been hidden in the meantime, for instance because the stage was won,
        // and then nobody is revived.
        if (RewardedAd.IsEarned(btnWatchAds, completed, advertiser) && Object.Shown)
        {
            ReviveByAds();
        }
    }

    public void ReviveByAds() => Revive(EventID.ReviveByAds, "N_ReviveByAds");

    // A shot or a grenade that outlived the hero may still win the stage, and then there is nothing left to pay for.
    protected override void OnFrame() => Object.Shown = !GameController.Instance.IsFinishing;

    private void Revive(EventID how, string analyticsEvent)
    {
        // Speed, physics step and units are restored before the event goes out, so listeners find
        // the game running.
        Object.Shown = false;
        (Time.Scale, Time.PhysicsStep) = (1, Time.DefaultPhysicsStep);
        GameController.Instance.SetActiveAllUnits(true);
        this.PostEvent(how);
        FirebaseAnalyticsHelper.LogEvent(analyticsEvent, $"{GameData.currentStage.id}-{GameData.currentStage.difficulty}");
    }

    private IEnumerable<Wait> CountDown()
    {
        // With a timeOut of 10 the text goes from 10 to 1 and the ring from 1 to 0.1, one step a
        // second, and Close follows a second after the 1.
        for (var left = timeOut; left > 0; left--)
        {
            (textCountDown.Value, timeLeft.FillAmount) = ($"{left}", (float)left / timeOut);
            // Hiding and showing the text starts its "tick" clip again for each number.
            textCountDown.Shown = false;
            textCountDown.Shown = true;
            SoundManager.Instance.PlaySfx("sfx_count_down");
            yield return Wait.Seconds(1);
        }

        Close();
    }
}
