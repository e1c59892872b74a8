using static Quellmark.Game.Foundation.RewardType;

namespace Quellmark.Game.Menus;

/// <summary>The panel of the seven daily gifts. A missed day only puts the rest off.</summary>
public sealed class DailyGift : Component
{
    public const int Days = 7;

    /// <summary>The day that gives a gun in the first week, and supplies in the later ones.</summary>
    public const int GunDay = 3;

    public const int GunId = StaticValue.GUN_ID_FAMAS;

    /// <summary>The server's date when the last new day began.</summary>
    public static DateTime date;

    /// <summary>By day, the first at 0.</summary>
    public readonly Widget[] marks = new Widget[Days], highlights = new Widget[Days];

    public Widget day3_item1 = null!, day3_item2 = null!, btnCollect = null!, labelCollected = null!;

    static DailyGift() => Runtime.Starting += () => date = default;

    private static UserProfile Profile => ProfileManager.userProfile;

    /// <summary>What a day pays, the first week's gun aside.</summary>
    public static List<RewardData> GiftOf(int day) => day switch
    {
        1 => [new(Coin, 5000)],
        2 => [new(Gem, 70)],
        3 => [new(GrenadeF1, 5), new(Coin, 5000), .. Boosters(2)],
        4 => [new(TournamentTicket, 5)],
        5 => [new(GrenadeF1, 20)],
        6 => [.. Boosters(5)],
        7 => [new(Gem, 200), new(Coin, 50000)],
        _ => [],
    };

    public void Collected()
    {
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_GET_REWARD);
        int day = Profile.getDailyGiftDay;
        if (day == GunDay && day3_item1.Shown) GameData.playerGuns.ReceiveNewGun(GunId);
        else RewardUtils.Receive(GiftOf(day));
        Profile.isReceivedDailyGiftToday.Set(true);
        Profile.getDailyGiftDay.Set(day + 1);
        Profile.dateGetGift.Set(date);
        ProfileManager.SaveAll();
        this.PostEvent(EventID.ClaimDailyGift);
        Refresh();
    }

    protected override void OnEnabled() => Refresh();

    private static IEnumerable<RewardData> Boosters(int each) =>
        new[] { BoosterHp, BoosterCoinMagnet, BoosterCritical, BoosterDamage, BoosterSpeed }
            .Select(type => new RewardData(type, each));

    private void Refresh()
    {
        (day3_item1.Shown, day3_item2.Shown) = (!Profile.isPassFirstWeek, Profile.isPassFirstWeek);
        (btnCollect.Shown, labelCollected.Shown) = (!Profile.isReceivedDailyGiftToday, Profile.isReceivedDailyGiftToday);
        for (var day = 1; day <= Days; day++)
        {
            marks[day - 1].Shown = day < Profile.getDailyGiftDay;
            highlights[day - 1].Shown = day == Profile.getDailyGiftDay && btnCollect.Shown;
        }
    }
}
