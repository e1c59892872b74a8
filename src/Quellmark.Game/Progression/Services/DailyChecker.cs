namespace Quellmark.Game.Progression;

/// <summary>
/// Rolls the day over when the server's date is later than the stored one. It checks once, on its first frame and usually
/// at once, so it belongs in the menu scene after whatever listens to it.
/// </summary>
public sealed class DailyChecker : Component
{
    private const int GiftDaysPerWeek = 7;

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

        var profile = ProfileManager.userProfile;
        var today = reply.data.dateTime.Date;
        if (today - profile.dateLastLogin.data >= TimeSpan.FromDays(1))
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
