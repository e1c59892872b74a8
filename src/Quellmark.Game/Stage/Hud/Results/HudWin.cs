/*
 * Open fills in stars, rank and rewards, shows the screen and hands it to the ceremony. The
 * rewards are kept in winRewards, because a watched advertisement pays the same list a second time
 * through CompleteMethod.
 */
namespace Quellmark.Game.Stage;

/// <summary>The screen of a won stage: its stars and rewards, and sometimes an advertisement that pays them again.</summary>
public sealed class HudWin : ResultScreen
{
    private const int AdvertisementPercent = 40;

    public Button btnNextStage = null!, btnWatchAds = null!;
    public Widget[] difficultyIcons = [], stars = [];
    public RewardElement[] rewardCells = [];
    public WinCeremony ceremony = null!;
    public List<RewardData> winRewards = [];

    public void Open(List<RewardData> rewards)
    {
        winRewards = rewards;
        var difficulty = (int)GameData.currentStage.difficulty;
        // Stars add up while the rank is a single badge: a difficulty of 1 shows the first two
        // stars but just the second badge.
        foreach (var (index, star) in stars.Index()) star.Shown = index <= difficulty;
        foreach (var (index, icon) in difficultyIcons.Index()) icon.Shown = index == difficulty;
        RewardElement.Show(rewardCells, rewards);
        Show();
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_TEXT_TYPING);
        // The draw runs from 1 to 100, so 1 to 40 bring up the button.
        btnWatchAds.Shown = Rng.Game.Range(1, 101) <= AdvertisementPercent;
        ceremony.Begin(this);
    }

    public void NextStage() => OpenWorldMap(WorldMapNavigation.NextStageFromGame);

    public void WatchAdsX2Reward() => RewardedAd.Watch(btnWatchAds, CompleteMethod);

    public void CompleteMethod(bool completed, string advertiser)
    {
        if (!RewardedAd.IsEarned(btnWatchAds, completed, advertiser))
        {
            return;
        }

        this.PostEvent(EventID.ViewAdsx2CoinEndGame, true);
        // The button goes before the rewards are paid, so they cannot be doubled again from this
        // screen.
        btnWatchAds.Shown = false;
        ShowButtons(true);
        RewardUtils.Receive(winRewards);
        Popup.Instance.ShowReward(winRewards);
        FirebaseAnalyticsHelper.LogEvent("N_ViewAdsX2Reward");
    }

    public override void ShowButtons(bool isShown) => btnRetry.Shown = btnHome.Shown = btnNextStage.Shown = isShown;
}
