/*
 * Plays the daily gift and the free gifts through the menu's own buttons, with the game's clock
 * moved to turn the days. A day passes either in ComeBackIn, which restarts the game at another
 * date, or while the game runs, followed by a new visit to the menu. Both gifts hang on the same
 * change of day: it opens the daily dialog and puts the count of watched advertisements back to 0.
 * Where advertisements are removed first, WATCH pays with no card to close.
 */
using Quellmark.Engine.Services;

namespace Quellmark.Game.Tests.Menus;

public sealed class GiftTests : MenuTest
{
    private static int Marks => Scene.Find<DailyGift>()!.marks.Count(mark => mark.Shown);

    /// <summary>
    /// Builds a new dictionary at each read, so a copy kept from before a click does not follow the
    /// purse. The order of the keys is the order in which a day's pay is written out.
    /// </summary>
    private static Dictionary<string, int> Holdings => new()
    {
        ["coins"] = Purse.coin,
        ["gems"] = Purse.gem,
        ["tickets"] = Purse.tournamentTicket,
        ["grenades"] = GameData.playerGrenades.GetQuantityHave(StaticValue.GRENADE_ID_F1),
        ["boosters"] = GameData.playerBoosters.Values.Sum(),
        ["gun"] = GameData.playerGuns.ContainsKey(StaticValue.GUN_ID_FAMAS) ? 1 : 0,
    };

    private CellViewFreeGift[] Cells => game.Menu.freeGiftController.freeGifts;

    [Fact]
    public void FifteenDaysPayBothWeeksAndStartAThirdThoughOneIsMissed()
    {
        static string[] Week(string third) =>
            ["5000 coins", "70 gems", third, "5 tickets", "20 grenades", "25 boosters", "50000 coins, 200 gems"];

        List<string> paid = [];
        for (var day = 0; day < 15; day++)
        {
            // The fifth visit comes two days after the fourth, and the marks still go on from 4: a
            // missed day does not start the week again.
            ComeBackIn(days: day == 4 ? 2 : 1);
            Assert.Equal(("main+daily", day % 7), (Open, Marks));
            var before = Holdings;
            game.Click("COLLECT");
            paid.Add(string.Join(", ", Holdings.Where(it => it.Value != before[it.Key])
                .Select(it => $"{it.Value - before[it.Key]} {it.Key}")));

            game.Click("close").Click("DAILY GIFT").RunFor(0.4f);
            Assert.Equal((day % 7 + 1, false), (Marks, game.CanClick("COLLECT")));
        }

        // The gun is paid in the first week only. In the second the player owns it, and the third
        // day pays coins, grenades and boosters instead.
        Assert.Equal([.. Week("1 gun"), .. Week("5000 coins, 5 grenades, 10 boosters"), "5000 coins"], paid);
    }

    [Fact]
    public void AClockSetBackGivesNothingUntilItPassesTheLastDayAgain()
    {
        Advertisements.Remove();
        ComeBackIn(days: 0).Click("COLLECT").Click("close").Click("FREE GIFTS").Click("WATCH");
        // Counted from the day of the gift, these steps lead to days 0, -3, -2 and 0, so none of
        // them is later than the last day paid. The step after the loop is the first to reach day
        // 1.
        foreach (var days in new[] { 0, -3, 1, 2 })
        {
            ComeBackIn(days);
            Assert.Equal(("main", 1), (Open, Profile.countViewAdsFreeCoin.data));
            Assert.False(game.Click("DAILY GIFT").RunFor(0.4f).CanClick("COLLECT"));
        }

        ComeBackIn(days: 1).Click("COLLECT");
        Assert.Equal((3, 0), (Profile.getDailyGiftDay.data, Profile.countViewAdsFreeCoin.data));
    }

    [Fact]
    public void ADayThatTurnsWhileTheGameRunsIsFoundOnTheNextVisitToTheMenu()
    {
        ComeBackIn(days: 0).Click("COLLECT").Click("close");
        Profile.countViewAdsFreeCoin.Set(1);
        // The clock has to start near noon for this: 11.5 hours stay within the day, and the
        // further hour crosses into the next.
        game.Clock.Pass(TimeSpan.FromHours(11.5));
        Visit();
        Assert.Equal(("main", 1), (Open, Profile.countViewAdsFreeCoin.data));

        game.Clock.Pass(TimeSpan.FromHours(1));
        Visit();
        Assert.Equal(("main+daily", 0), (Open, Profile.countViewAdsFreeCoin.data));
    }

    [Fact]
    public void AFreeGiftIsPaidOnlyForAWholeAdvertisement()
    {
        var coins = Purse.coin;
        // Closed early, the advertisement pays nothing and also starts no pause, since WATCH is
        // clicked again straight away.
        game.EnterMenu().Click("FREE GIFTS").Click("WATCH").Click("Close advertisement").RunFrames(2);
        Assert.Equal(coins, Purse.coin);

        game.Click("WATCH").RunFor(AdvertisementCard.RewardedSeconds + 0.5f).Click("Close advertisement").Click("OK");
        Assert.Equal((coins + 500, true), (Purse.coin, Cells[0].labelAchieved.Shown));
    }

    [Fact]
    public void WithNoVideoToShowAFreeGiftSaysSoAndCountsNothing()
    {
        game.Dispose();
        // Takes the place of the driver that the base class made, which is disposed first. The
        // base class then disposes this one.
        game = new GameDriver(services: new DeviceServices { Advertisements = new NoAdvertisements() });
        game.EnterMenu().Click("FREE GIFTS").Click("WATCH");
        Assert.True(game.Shows("Ads Not Available."));
        Assert.Equal((0, false), (Profile.countViewAdsFreeCoin.data, game.Click("OK").CanClick("WATCH")));
    }

    [Fact]
    public void ThePauseBetweenFreeGiftsRunsOnWhileThePanelIsClosed()
    {
        Advertisements.Remove();
        game.EnterMenu().Click("FREE GIFTS").Click("WATCH").Click("OK");
        Assert.Equal(("00:10", false), (Cells[1].countDown.Value, game.CanClick("WATCH")));

        game.Click("close").RunFor(4).Click("FREE GIFTS");
        Assert.Equal("00:06", Cells[1].countDown.Value);
        // 4 seconds closed and 5.5 open make 9.5 of the 10, and the next 0.6 carry the pause past
        // its end.
        Assert.False(game.RunFor(5.5f).CanClick("WATCH"));
        game.RunFor(0.6f).Click(Cells[1].btnWatch).Click("OK");

        game.Click("close").RunFor(15).Click("FREE GIFTS").RunFor(0.4f).Click(Cells[2].btnWatch);
        Assert.Equal(3, Profile.countViewAdsFreeCoin.data);
    }

    [Fact]
    public void FreeGiftsRunOutInOrderAndComeBackTheNextDay()
    {
        Advertisements.Remove();
        game.EnterMenu().Click("FREE GIFTS").RunFor(0.5f);
        foreach (var cell in Cells)
        {
            Assert.Same(cell, Assert.Single(Cells, it => it.btnWatch is { Shown: true, Interactable: true }));
            // 10.1 seconds outlast the pause of 10, so that the next cell is ready when the loop
            // looks for the single button in use.
            game.Click(cell.btnWatch).Click("OK").RunFor(10.1f);
        }

        Assert.Equal((false, false), (game.CanClick("WATCH"), game.Menu.freeGiftController.notifications[0].Shown));

        ComeBackIn(days: 1).Click("close").Click("FREE GIFTS").RunFor(0.5f);
        Assert.True(game.Menu.freeGiftController.notifications[0].Shown);
        Assert.Same(Cells[0].btnWatch, ButtonFinder.Find("WATCH"));
    }

    /// <summary>
    /// The days may be 0 or negative. The clock moves before the restart, so the game starts on the
    /// new date with what was stored.
    /// </summary>
    private GameDriver ComeBackIn(int days)
    {
        game.Clock.Now += TimeSpan.FromDays(days);
        game.Restart();
        return Visit();
    }
}
