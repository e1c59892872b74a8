/*
 * Checks how the day, the gift week and the tournament week follow a clock that the tests set by
 * hand. Adding a DailyChecker to the scene runs the check, so each test prepares the profile and
 * the clock first. Committed reads the stored text of a value, while Profile gives the live one.
 */
namespace Quellmark.Game.Tests.Progression;

/// <summary>Days and weeks by the built-in clock.</summary>
public sealed class CalendarTests : ProfileTest
{
    /// <summary>
    /// The stored day is 1 March 2026. 27 February 2026 is two days behind and 2 March 2025 is 364,
    /// so neither resets; 28 February 2025 is 366 days behind and does.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01T23:59Z", false)]
    [InlineData("2026-03-02T00:01Z", true)]
    [InlineData("2026-04-20T12:00Z", true)]
    [InlineData("2026-02-27T12:00Z", false)]
    [InlineData("2025-03-02T12:00Z", false)]
    [InlineData("2025-02-28T12:00Z", true)]
    public void OnlyALaterDateOrOneAYearBehindTheStoredDayResetsTheDayAndAllOfItIsCommitted(string now, bool isNewDay)
    {
        Profile.dateLastLogin.Set(new DateTime(2026, 3, 1));
        Profile.countViewAdsFreeCoin.Set(3);
        Profile.countPlayTournament.Set(3);
        Profile.countRewardInterstitialAds.Set(3);
        Profile.isReceivedDailyGiftToday.Set(true);
        GameData.playerResources.ConsumeTournamentTicket(99);
        Runtime.Step();
        Clock.Now = DateTimeOffset.Parse(now);
        var heard = Hear(EventID.NewDay, EventID.CheckTimeNewDayDone);

        Scene.Add(new DailyChecker());

        // No Step comes between adding the checker and this read, so the checker itself must have
        // committed the change.
        Assert.Equal($"{!isNewDay}", Committed("is_received_daily_gift_today"));
        Assert.Equal(isNewDay ? [$"NewDay {Clock.Now.Date}", "CheckTimeNewDayDone"] : ["CheckTimeNewDayDone"], heard);
        Assert.Equal(isNewDay ? Clock.Now.Date : new DateTime(2026, 3, 1), Profile.dateLastLogin.data);
        Assert.Equal(isNewDay ? 2 : 0, GameData.playerResources.tournamentTicket);
        // The three counts were set to 3 each, so 9 means that none was touched and 0 that all
        // were reset.
        Assert.Equal(
            isNewDay ? 0 : 9, Profile.countViewAdsFreeCoin + Profile.countPlayTournament + Profile.countRewardInterstitialAds);
    }

    [Fact]
    public void ANightThatTheComputerSleepsThroughTurnsTheDayAtTheNextVisitToTheMenu()
    {
        Scene.Add(new DailyChecker());
        Runtime.Step();
        var heard = Hear(EventID.NewDay);

        // Asleep, the computer's clock runs on while the run's time stands still.
        Clock.Now += TimeSpan.FromHours(13);
        // A second checker stands for the next visit to the menu. The thirteen hours must carry
        // the clock past midnight for the day to turn.
        Scene.Add(new DailyChecker());
        Runtime.Step();

        Assert.Equal([$"NewDay {Clock.Now.Date}"], heard);
        Assert.Equal(Clock.Now.DateTime, MasterInfo.Instance.GetCurrentDateTime());
    }

    [Theory]
    [InlineData(7, true, "7", "False")]
    [InlineData(8, true, "1", "True")]
    [InlineData(8, false, "8", "False")]
    public void TheGiftWeekWrapsAfterItsLastGiftWasTaken(int day, bool isTaken, string nextDay, string isFirstWeekOver)
    {
        // Only day 8 with its gift taken wraps to 1 and ends the first week. Day 7 stays 7 even
        // when taken, so the check itself does not move on to the next day.
        Profile.getDailyGiftDay.Set(day);
        Profile.isReceivedDailyGiftToday.Set(isTaken);

        Scene.Add(new DailyChecker());

        Assert.Equal((nextDay, isFirstWeekOver), (Committed("get_daily_gift_day"), Committed("is_pass_first_week")));
    }

    /// <summary>
    /// The week is written as day and month of Monday, day and month of Sunday, then Sunday's year:
    /// 31 December 2025 falls in 29 December to 4 January 2026. From noon that day to 23:59:59 on
    /// Sunday leaves 4 days and 11:59:59.
    /// </summary>
    [Theory]
    [InlineData("2025-12-15T00:00:00Z", "151221122025", "6.23:59:59")]
    [InlineData("2025-12-21T23:59:58Z", "151221122025", "00:00:01")]
    [InlineData("2025-12-31T12:00:00Z", "291204012026", "4.11:59:59")]
    public void AWeekRunsFromMondayToTheLastSecondOfSunday(string now, string week, string timeLeft)
    {
        Clock.Now = DateTimeOffset.Parse(now);

        Assert.Equal(week, MasterInfo.Instance.GetCurrentWeekRangeString());
        Assert.Equal(TimeSpan.Parse(timeLeft), MasterInfo.Instance.GetTournamentTimeleft());
    }
}
