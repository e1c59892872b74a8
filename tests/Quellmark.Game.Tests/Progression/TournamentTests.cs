/*
 * Drives the tournament panel of the main menu: the price of an entry, the ranking, the season's
 * dates and the weekly tier rewards. Tests that depend on the profile, the purse or the score set
 * them before the panel opens, then read the panel's widgets or the events heard. Time matters
 * too, as the count-down shows nothing until a second of game time has passed.
 */
using Quellmark.Game.Tests.Menus;

namespace Quellmark.Game.Tests.Progression;

public sealed class TournamentTests : MenuTest
{
    private static HudTournamentRanking Panel => Scene.Find<MainMenu>()!.hudTournamentRanking;

    private static int Threshold(TournamentRank tier) => GameData.staticTournamentRankData.GetData((int)tier)!.score;

    /// <summary>
    /// The outcome is either the price in gems or the text of the refusal. In the first two cases
    /// an empty stock reads 2 tickets once the panel is open, so the entry costs 0 gems. From the
    /// third entry on a ticket still pays, and without one the price goes 75, 150, 300. After five
    /// entries even 3 tickets do not help.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1000, "0", 2)]
    [InlineData(1, 0, 1000, "0", 2)]
    [InlineData(2, 1, 1000, "0", 1)]
    [InlineData(2, 0, 1000, "75", 0)]
    [InlineData(3, 0, 1000, "150", 0)]
    [InlineData(4, 0, 1000, "300", 0)]
    [InlineData(2, 0, 50, "not enough gems", 0)]
    [InlineData(5, 3, 1000, "exceeded", 3)]
    public void AnEntryCostsATicketThenRisingGemsAndFiveADayAtMost(int entriesToday, int tickets, int gems, string outcome, int ticketsShown)
    {
        game.EnterMenu();
        Profile.countPlayTournament.Set(entriesToday);
        (Purse.tournamentTicket, Purse.gem) = (tickets, gems);
        var heard = game.Hear(EventID.ClickStartTournament);
        Panel.Open([]);
        game.RunFor(0.5f);
        Assert.Equal(ticketsShown, Purse.tournamentTicket);
        if (int.TryParse(outcome, out var price) && price > 0)
        {
            Assert.Equal(($"{price}", Color.White), (Panel.textGemChallenge.Value, Panel.textGemChallenge.Color));
        }

        game.Click("CHALLENGE").RunFrames(2);
        // An accepted entry posts its price with the event, 0 when a ticket pays. A refused one
        // must post nothing and show its reason as a notice or on the screen.
        if (int.TryParse(outcome, out price)) Assert.Equal([$"{EventID.ClickStartTournament} {price}"], heard);
        else Assert.True(heard.Count == 0 && (Notice.Contains(outcome) || game.Shows(outcome)), outcome);
    }

    [Fact]
    public void TheBestEntryComesFirstAndOnlyTheTopThreeHaveTitles()
    {
        game.EnterMenu();
        GameData.playerTournamentData.score = Threshold(TournamentRank.Silver);
        Panel.Open([new("a", 10, 0, false), new("b", 50, 0, false), new("c", 40, 0, false), new("d", 90, 0, false), new("e", 99, 0, false)]);
        Assert.Equal(["GRAND MASTER", "MASTER", "CHALLENGER", "", ""], Panel.rankData.Select(row => row.rankName));
        Assert.Equal([99, 90, 40, 50, 10], Panel.rankData.Select(row => row.score));
        Assert.Equal([100f, 100f, 61f], new[] { 0, 3, 4 }.Select(Panel.GetCellViewSize));
        // A score exactly on the Silver threshold fills none of the bar, so the bar measures from
        // the tier reached, while the text gives the whole score over the Gold threshold.
        Assert.Equal((0f, $"{Threshold(TournamentRank.Silver)}/{Threshold(TournamentRank.Gold)}"),
            (Panel.imgRankProgress.Value, Panel.textRankProgress.Value));

        // The count-down's first figure comes a second after the panel shows.
        Assert.Equal("", Panel.textRemainingTime.Value);
        game.RunFor(1.1f);
        Assert.Matches(@"^\d+D \d{1,2}H \d{1,2}M \d{1,2}S$", Panel.textRemainingTime.Value);
        Assert.Matches(@"^START: \d\d/\d\d$", Panel.textStartDate.Value);
    }

    /// <summary>
    /// On the Sunday at 10:00:00, 13:59:59 remain to the last second of the day, and the first tick
    /// a second later shows 58. The second case begins a new season at midnight on Monday; the
    /// third spans the turn of the year.
    /// </summary>
    [Theory]
    [InlineData("2026-03-08T10:00:00", "START: 02/03", "END: 08/03", "0D 13H 59M 58S")]
    [InlineData("2026-03-09T00:00:00", "START: 09/03", "END: 15/03", "6D 23H 59M 58S")]
    [InlineData("2026-12-31T12:00:00", "START: 28/12", "END: 03/01", "3D 11H 59M 58S")]
    public void TheSeasonRunsFromItsMondayToTheLastSecondOfItsSunday(string now, string start, string end, string countDown)
    {
        game.EnterMenu();
        // Passing the difference brings the game's own date to the wanted moment, whatever it
        // stood at.
        game.Clock.Pass(DateTime.Parse(now) - MasterInfo.Instance.GetCurrentDateTime());
        Panel.Open([]);
        Assert.Equal((start, end), (Panel.textStartDate.Value, Panel.textEndDate.Value));
        game.RunFor(1.1f);
        Assert.Equal(countDown, Panel.textRemainingTime.Value);
    }

    [Fact]
    public void EachReachedTierPaysOnceAWeekAndTheBadgeLastsUntilAllArePaid()
    {
        GameData.playerTournamentData.score = Threshold(TournamentRank.Gold);
        // A stored week that differs from the present one makes entering the menu clear the
        // claims, which is why the Silver claim set below reads false afterwards. Both must be set
        // before EnterMenu.
        Profile.weekLastLogin.Set("an earlier week");
        Profile.isClaimedRank2.Set(true);
        game.EnterMenu();
        Panel.Open([]);
        game.RunFor(0.5f).Click("REWARDS");
        Assert.False(Profile.isClaimedRank2);

        // The player's own tier is drawn wider than the others, and still short of the scroll bar.
        var view = Panel.groupRewards.Object.GetAllInChildren<ScrollView>().Single().ScreenRect;
        var own = Panel.cellViewRewards.Single(cell => cell.rankType == TournamentRank.Gold).background.ScreenRect;
        Assert.True(own.X >= view.X && own.Max.X <= view.Max.X, $"The tier {own} reaches out of its list {view}");

        var coins = Purse.coin;
        game.Click($"Claim {TournamentRank.Bronze}").Click("OK");
        Assert.True(coins < Purse.coin && Profile.isClaimedRank1);
        // A Gold score reaches three tiers, so with Bronze claimed Silver and Gold remain and the
        // badge stays on.
        Assert.Equal((2, true), (Panel.GetUnclaimRankRewards(), Panel.notiRankReward.Shown));
        game.Click($"Claim {TournamentRank.Silver}").Click("OK").Click($"Claim {TournamentRank.Gold}").Click("OK");
        Assert.Equal((0, false), (Panel.GetUnclaimRankRewards(), Panel.notiRankReward.Shown));
        Assert.False(game.CanClick($"Claim {TournamentRank.Platinum}") || game.CanClick($"Claim {TournamentRank.Ducky}"));

        game.Tap(Control.Back);
        Assert.False(Panel.popupRank.Shown);
    }
}
