/*
 * Turns the end of a stage into a result that is paid, shown, stored and logged. EndGame runs on
 * the GameEnd event and fixes IsWon first, which shuts out later calls. A win goes through Win,
 * which builds the reward list, unlocks progress and hands the rewards over; a defeat only opens
 * its screen. Both then share the interstitial, whose closing may pay gems, and the analytics,
 * while the music fades in a routine of its own.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Stage;

// The settlement: rewards and progress, or defeat.
public sealed partial class CampaignModeController
{
    private const int GemsPerInterstitial = 5, PaidInterstitialsPerDay = 10;

    private static readonly (BoosterType Booster, EventID Use)[] BoosterUses =
    [
        (BoosterType.Damage, EventID.UseBoosterDamage), (BoosterType.Critical, EventID.UseBoosterCritical),
        (BoosterType.Speed, EventID.UseBoosterSpeed), (BoosterType.CoinMagnet, EventID.UseBoosterCoinMagnet),
    ];

    /// <summary>
    /// Set by the BonusExpWin listener in InitMode; a later event replaces the percentage and does
    /// not add to it.
    /// </summary>
    private float bonusExpPercent;

    /// <summary>The coins that a win pays: those picked up, those for finishing and those of the combos. 0 until then.</summary>
    public int coinTotal { get; private set; }

    /// <summary>Whether the stage was won; unset until it is settled.</summary>
    public bool? IsWon { get; private set; }

    private static UserProfile Profile => ProfileManager.userProfile;

    /// <summary>Settles the stage, once. If its last enemy has fallen it is won, even when the hero fell too.</summary>
    public override void EndGame(bool isWin)
    {
        // A second GameEnd would otherwise pay the rewards and show the advertisement again.
        if (IsWon is not null)
        {
            return;
        }

        // The compound assignment changes the parameter too, so the jingle, the branch and the log
        // below all follow the corrected result.
        IsWon = isWin |= Game.IsFinishing;
        StartRoutine(FadeIntoJingle(isWin));
        if (isWin)
        {
            Win();
        }
        else
        {
            SoundManager.Instance.PlaySfx(SOUND_SFX_VOICE_GAME_OVER);
            UIController.Instance.hudLose.Open();
        }

        Advertisements.ShowInterstitial(InterstitialClosed);
        LogResult(isWin);
    }

    private void Win()
    {
        SetProgressDailyQuest();
        coinCollected += Map.CoinCompleteStage;
        // With 30 coins picked up, 100 for finishing and 5 from combos, this is 135.
        coinTotal = coinCollected + coinBonusComboKill;
        // Must come before UnlockCampaignProgress: RewardsWith asks whether the stage has been
        // passed already, and the progress unlocked below could make a first win look like a
        // repeat.
        var rewards = RewardsWith(coinTotal);
        UIController.Instance.hudWin.Open(rewards);
        MapUtils.UnlockCampaignProgress(GameData.currentStage);
        DailyQuestTracker.Instance.Save();
        AchievementTracker.Instance.Save();
        AskForRating();
        RewardUtils.Receive(rewards);
    }

    private void SetProgressDailyQuest()
    {
        // Posted once however many boosters were chosen; the loop below then adds one event for
        // each chosen kind that the table lists.
        if (GameData.selectingBoosters.Count > 0)
        {
            this.PostEvent(EventID.UseBooster);
        }

        foreach (var (_, use) in BoosterUses.Where(each => GameData.selectingBoosters.Contains(each.Booster)))
        {
            this.PostEvent(use);
        }
    }

    /// <summary>A new list, so that the run's coins and bonuses never end up in the stage table.</summary>
    private List<RewardData> RewardsWith(int coins)
    {
        var (id, difficulty) = GameData.currentStage;
        // A repeated win pays coins alone, so the experience bonus counts only the first time.
        // Then, with 135 coins and a 10 percent bonus, table entries of 200 coins and 50
        // experience become 335 and 55; the copies made by "with" leave the table's entries
        // unchanged.
        return MapUtils.IsStagePassed(id, difficulty)
            ? [new RewardData(RewardType.Coin, coins)]
            : MapUtils.GetFirstTimeRewards(id, difficulty)!.ConvertAll(reward => reward.type switch
            {
                RewardType.Coin => reward with { value = reward.value + coins },
                RewardType.Exp => reward with { value = (int)MathF.Round(reward.value * (1 + bonusExpPercent / 100)) },
                _ => reward,
            });
    }

    private void AskForRating()
    {
        // Stages other than these three give null and never ask. Each of the three has its own
        // flag in the profile, set before the popup opens, so it asks once at most.
        var wasAsked = Map.stageNameId switch
        {
            "1.8" => Profile.isShowRateMap1,
            "2.4" => Profile.isShowRateMap2,
            "3.4" => Profile.isShowRateMap3,
            _ => null,
        };
        if (wasAsked is not null && !wasAsked && !Profile.isNoLongerRate)
        {
            wasAsked.Set(true);
            Popup.Instance.ShowRateUs();
        }
    }

    private static void InterstitialClosed(string advertiser)
    {
        Log.Info($"Interstitial closed from: {advertiser} -> Resume Game ");
        int paid = Profile.countRewardInterstitialAds;
        // The stored count rises only when gems are paid, so it stops at the limit, and later
        // advertisements close without a reward.
        if (paid < PaidInterstitialsPerDay)
        {
            GameData.playerResources.ReceiveGem(GemsPerInterstitial);
            Popup.Instance.Show($"Get <color=cyan>{GemsPerInterstitial} gems</color> for the ads", "rewards", PopupType.Ok);
            SoundManager.Instance.PlaySfx(SOUND_SFX_GET_REWARD);
            Profile.countRewardInterstitialAds.Set(paid + 1);
        }
    }

    private static void LogResult(bool isWin)
    {
        var stage = GameData.currentStage;
        FirebaseAnalyticsHelper.LogEvent("N_GameResult", isWin ? "Win" : "Lose", stage.id, stage.difficulty);
        FirebaseAnalyticsHelper.LogEvent("N_UsePrimaryGun", GunName(Profile.gunNormalId));
        // An id of -1 means that no special gun is carried, so there is no name to look up.
        if (Profile.gunSpecialId != -1)
        {
            FirebaseAnalyticsHelper.LogEvent("N_UseSpecialGun", GunName(Profile.gunSpecialId));
        }

        static string GunName(int id) => GameData.staticGunData[id].gunName.Replace(' ', '_');
    }

    /// <summary>
    /// The jingle waits until the fade is over, but EndGame does not: the result screen opens
    /// meanwhile.
    /// </summary>
    private static IEnumerable<Wait> FadeIntoJingle(bool isWin)
    {
        yield return Wait.For(SoundManager.Instance.FadeOutMusic());
        SoundManager.Instance.PlaySfx(isWin ? SOUND_MUSIC_WIN : SOUND_MUSIC_LOSE);
    }
}
