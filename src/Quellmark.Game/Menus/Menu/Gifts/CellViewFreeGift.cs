/*
 * Runs one card of the free-gift row, which shows a button, a countdown or the tick according to
 * the saved count of gifts taken and the shared GameData.durationNextGift. ViewAds starts the
 * advertisement and CompleteMethod pays for it, then posts ViewAdsGetFreeCoin. Each card that has
 * run Init redraws itself on that event, so the pause passes to the next card in line. The widget
 * fields must be filled before Init, which writes to them.
 */
namespace Quellmark.Game.Menus;

/// <summary>One free gift. They are taken in order, with a pause after each that runs on while the panel is closed.</summary>
/// <param name="times">Which gift of the day this is, from 1.</param>
public sealed class CellViewFreeGift(int times) : Component
{
    private const int PauseSeconds = 10;

    public readonly int times = times;

    public RewardElement[] rewards = [];
    public Widget labelAchieved = null!;
    public Button btnWatch = null!;

    /// <summary>Its parent is shown during the pause.</summary>
    public Text countDown = null!;

    private static IntProfileData Taken => ProfileManager.userProfile.countViewAdsFreeCoin;

    private bool IsTaken => Taken >= times;

    /// <summary>
    /// With two gifts taken, card 3 is next: cards 1 and 2 show as taken, and card 4 has a button
    /// that can't be pressed.
    /// </summary>
    private bool IsNext => times == Taken + 1;

    private List<RewardData> Gift => GameData.staticFreeGiftData.GetRewards(times);

    public void Init()
    {
        this.RegisterListener(EventID.ViewAdsGetFreeCoin, UpdateState);
        RewardElement.Show(rewards, Gift);
        UpdateState();
    }

    public void UpdateState()
    {
        var isPaused = IsNext && GameData.durationNextGift > 0;
        // Ends a countdown already under way, or two of them would both take seconds off the
        // shared number.
        StopAllRoutines();
        (labelAchieved.Shown, countDown.Parent!.Shown) = (IsTaken, isPaused);
        (btnWatch.Shown, btnWatch.Interactable) = (!IsTaken && !isPaused, IsNext);
        if (isPaused) StartRoutine(StartCountDown(UpdateState));
    }

    public IEnumerable<Wait> StartCountDown(Action finished)
    {
        while (GameData.durationNextGift > 0)
        {
            countDown.Value = $"{GameData.durationNextGift / 60:D2}:{GameData.durationNextGift % 60:D2}";
            yield return Wait.Seconds(1);
            if (--GameData.durationNextGift == 0) finished();
        }
    }

    public void ViewAds()
    {
        SoundManager.Instance.PlaySfxClick();
        btnWatch.Interactable = false;
        if (IsTaken) return;
        if (Advertisements.IsRewardedVideoAvailable) Advertisements.ShowRewardedVideo(CompleteMethod);
        else Popup.Instance.Show("Ads Not Available.", "ALERT");
    }

    public void CompleteMethod(bool completed, string advertiser)
    {
        Log.Info($"Closed rewarded from: {advertiser} -> Completed {completed}");
        if (!completed)
        {
            btnWatch.Interactable = true;
            return;
        }

        Taken.Set(Taken + 1);
        RewardUtils.Receive(Gift);
        Popup.Instance.ShowReward(Gift);
        // Count and pause are both set before the event is posted, because the listening cards
        // read them at once in UpdateState.
        GameData.durationNextGift = PauseSeconds;
        this.PostEvent(EventID.ViewAdsGetFreeCoin);
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_GET_REWARD);
        FirebaseAnalyticsHelper.LogEvent("N_GetFreeGift", times);
    }

    protected override void OnEnabled()
    {
        // Only the next card takes the closed time off, so the shared number drops once per
        // opening. Closed with 7 left and reopened 4.2 seconds later, it becomes 3; zero or less
        // counts as no pause.
        if (!IsNext) return;
        GameData.durationNextGift -= (int)MathF.Round(Time.Unscaled - GameData.timeCloseFreeGift);
        UpdateState();
    }

    protected override void OnDisabled() => GameData.timeCloseFreeGift = Time.Unscaled;
}
