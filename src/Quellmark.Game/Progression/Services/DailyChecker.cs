namespace Quellmark.Game.Progression;

/// <summary>
/// Rolls the day over when the server's date is later than the stored one, or far earlier. It checks once, on its first
/// frame and usually at once, so it belongs in the menu scene after whatever listens to it.
/// </summary>
public sealed class DailyChecker : Component
{
    private const int GiftDaysPerWeek = 7;

    /// <summary>
    /// A stored day further ahead of the server's than any drift of a clock or any time zone could put it. It came from a
    /// clock that was wrong, and waiting for the present to pass it would end the daily rewards for good.
    /// </summary>
    private static readonly TimeSpan FarAhead = TimeSpan.FromDays(365);

    protected override void OnFirstFrame() => MasterInfo.Instance.StartGetData(forceRenew: false, Check);

    private static void RollOver(UserProfile profile, DateTime today)
    {
        profile.countViewAdsFreeCoin.Set(0);
        profile.countShareFacebook.Set(0);
        profile.countPlayTournament.Set(0);
        profile.countRewardInterstitialAds.Set(0);
        profile.dateLastLogin.Set(today);
        GameData.playerResources.ResetTicketNewday();
        if (profile.getDailyGiftDay > GiftDaysPerWeek && profile.isReceivedDailyGiftToday)
        {
            profile.getDailyGiftDay.Set(1);
            profile.isPassFirstWeek.Set(true);
        }

        profile.isReceivedDailyGiftToday.Set(false);
        ProfileManager.SaveAll();
    }

    private void Check(MasterInfoResponse? reply)
    {
        // A slow answer may find the menu gone, and with it those who must hear of a new day. The next menu checks again.
        if (reply is null || IsDestroyed)
        {
            return;
        }

        // The server's clock runs on from its reply, so a menu entered after midnight finds the new day without a restart.
        var profile = ProfileManager.userProfile;
        var (today, last) = (MasterInfo.Instance.GetCurrentDateTime().Date, profile.dateLastLogin.data);
        if (today - last >= TimeSpan.FromDays(1) || last - today > FarAhead)
        {
            RollOver(profile, today);
            this.PostEvent(EventID.NewDay, today);
        }

        this.PostEvent(EventID.CheckTimeNewDayDone);
        if (reply.code != 0)
        {
            this.PostEvent(EventID.NewVersionAvailable);
        }
    }
}
