/*
 * Drives the main menu as a player does, by button names and the back key, and reads the result
 * from Open, which names what is on screen. The tests cover how panels close, what the menu shows
 * by itself on a visit, its badges, its lessons and the entry to a tournament. EnterMenu gives a
 * plain menu to start from, whereas Visit and JumpTo keep the dialogs that the menu opens, so the
 * choice between them decides what a test sees.
 */
namespace Quellmark.Game.Tests.Menus;

public sealed class MainMenuTests : MenuTest
{
    [Theory]
    [InlineData("", "main > main+notice > main")]
    [InlineData("CAMPAIGN", "map > main")]
    [InlineData("CAMPAIGN,Stage 1.1", "map+stage > map > main")]
    [InlineData("WEAPONS", "weapons > main")]
    [InlineData("QUESTS", "quests > main")]
    [InlineData("HERO,SKILLS", "skills > hero > main")]
    [InlineData("SHOP", "shop > main")]
    [InlineData("CAMPAIGN,Add coin", "shop > map > main")]
    [InlineData("WEAPONS,Add gem", "shop > weapons > main")]
    [InlineData("HERO,Add gem", "shop > hero > main")]
    [InlineData("HERO,SKILLS,Add gem", "shop > skills > hero")]
    [InlineData("QUESTS,Add gem", "quests+shop > quests > main")]
    [InlineData("Add coin,Exchange 50 gems", "shop+notice > shop > main")]
    [InlineData("DAILY GIFT", "main+daily > main")]
    [InlineData("FREE GIFTS", "main+free > main")]
    [InlineData("FREE GIFTS,WATCH", "main+free > main+free > main")]
    [InlineData("Settings", "main+settings > main")]
    [InlineData("STARTER PACK", "main+starter > main")]
    [InlineData("STARTER PACK,GET,OK,~,OFFER", "main+offer > main")]
    [InlineData("TOURNAMENT", "main+sign-in > main")]
    [InlineData("TOURNAMENT,SIGN IN", "main+notice > main")]
    public void TheBackKeyClosesOneThingAtATime(string clicks, string expected)
    {
        game.EnterMenu();
        // "~" comes back to the menu, which then decides its offer.
        foreach (var button in clicks.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (button == "~") Visit();
            else game.Click(button);
        }

        List<string> seen = [Open];
        while (seen.Count < expected.Split('>').Length)
        {
            game.Tap(Control.Back);
            seen.Add(Open);
        }

        Assert.Equal(expected, string.Join(" > ", seen));
    }

    [Theory]
    [InlineData(false, "main+daily > main+lesson > main")]
    [InlineData(true, "main+starter+daily > main+starter > main+lesson > main")]
    public void ALessonWaitingBehindADialogLeavesTheBackKeyToTheDialogsAndThenToItsOwnSkip(bool wonTheFirstStage, string expected)
    {
        // The first visit after the first win offers the starter pack, and the lesson on the quests is then due.
        if (wonTheFirstStage)
        {
            game.PassStages("1.1");
            GameData.playerTutorials.SetComplete(TutorialType.WorldMap);
        }

        // Goes straight to the menu, since Visit would skip the lessons that this test waits for.
        game.JumpTo(StaticValue.SCENE_MENU).RunFor(1);

        List<string> seen = [Open];
        while (seen.Count < expected.Split('>').Length)
        {
            // The lesson comes up only after the last dialog has closed, so it needs a moment
            // before Open is read.
            game.Tap(Control.Back).RunFor(0.2f);
            seen.Add(Open);
        }

        Assert.Equal(expected, string.Join(" > ", seen));
        Assert.True(GameData.playerTutorials.IsCompletedStep(wonTheFirstStage ? TutorialType.Mission : TutorialType.WorldMap));
    }

    [Fact]
    public void TheBackKeyQuitsOnlyWhenConfirmedAndRestsDuringALoad()
    {
        game.EnterMenu().Tap(Control.Back).Click("NO");
        Assert.False(Runtime.QuitRequested);
        game.Tap(Control.Back).Click("YES");
        Assert.True(Runtime.QuitRequested);

        game.Restart().EnterMenu().Click("CAMPAIGN").Click("Stage 1.1").Click("START").Tap(Control.Back).Tap(Control.Back);
        game.RunUntilScene(StaticValue.SCENE_GAME_PLAY);
        Assert.Equal("", Notice);
    }

    [Theory]
    [InlineData(MainMenuNavigation.OpenWorldMap, "map")]
    [InlineData(MainMenuNavigation.ShowUpgradeWeapon, "weapons")]
    [InlineData(MainMenuNavigation.ShowUpgradeSoldier, "hero")]
    [InlineData(MainMenuNavigation.ShowUpgradeSkill, "main+skills")]
    public void AStageChoosesThePanelOnceAndPutsOffTheOffer(MainMenuNavigation navigation, string expected)
    {
        game.EnterMenu().PassStages("1.1");
        // Set before the visit that uses it up. The second visit finds no panel chosen and makes
        // the starter offer, due since stage 1.1 was passed.
        MainMenu.navigation = navigation;
        Visit();
        Assert.Equal(expected, Open);
        Visit();
        Assert.Equal("main+starter", Open);
    }

    [Fact]
    public void ANewDayAndANewVersionWaitForTheMainPanelInThatOrder()
    {
        game.EnterMenu().Click("CAMPAIGN");
        Post(EventID.NewDay);
        Post(EventID.NewVersionAvailable);
        // With the map open, neither event may show anything, and the gift's date must still be
        // the default one.
        Assert.Equal(("map", StaticValue.defaultDate), (Open, DailyGift.date));

        game.Click("BACK");
        Assert.Equal("main+daily", Open);
        // Each return to the main panel shows one waiting thing, so the new version needs a second
        // trip through the map.
        game.Tap(Control.Back).Click("CAMPAIGN").Click("BACK");
        Assert.StartsWith("NEW VERSION AVAILABLE", Notice);

        game.Click("OK").Click("OK").Click("CAMPAIGN").Click("BACK");
        Assert.Equal("main", Open);
    }

    [Fact]
    public void BadgesFollowWhatIsWaiting()
    {
        var menu = game.EnterMenu().Menu;
        Assert.Equal((false, true, false), (menu.notiWeapon.Shown, menu.notiDailyGift.Shown, menu.notiTournament.Shown));

        game.Click("STARTER PACK").Click("GET").Click("OK").Click("DAILY GIFT").Click("COLLECT").Click("close");
        Assert.Equal((true, false), (menu.notiWeapon.Shown, menu.notiDailyGift.Shown));

        // These records are changed behind the menu's back, and the trip to the shop and back
        // makes it read them again. Level 4 leaves 3 skill points, one for each level after the
        // first.
        GameData.playerZarvos[0].level = 4;
        GameData.playerAchievements.Values.First().progress = int.MaxValue;
        game.Click("SHOP").Click("BACK");
        Assert.Equal((true, "3"), (menu.notiSoldier.Shown, menu.numberUnusedSkillPoints.Value));
        Assert.Equal((true, "1"), (menu.notiQuests.Parent!.Shown, menu.notiQuests.Value));
    }

    [Theory]
    [InlineData(0, 50, 1)]
    [InlineData(20, 30, 2)]
    public void ATournamentEntryTakesItsGemsOrElseATicket(int price, int gemsLeft, int ticketsLeft)
    {
        game.EnterMenu();
        Post(EventID.ClickStartTournament, price);
        game.RunUntil(() => Popup.Instance.loading.Object.Shown);

        Assert.Equal((gemsLeft, ticketsLeft, 1), (Purse.gem, Purse.tournamentTicket, Profile.countPlayTournament.data));
        // The short wait must be over by the time the loading screen shows, or it would lie over
        // it.
        Assert.Equal((GameMode.Survival, false), (GameData.mode, Popup.Instance.IsInstantLoading));
    }

    [Fact]
    public void ATournamentEntryThatCannotBeVerifiedCostsNothing()
    {
        game.EnterMenu();
        // An address that cannot be used makes the check fail. The refusal arrives some frames
        // later, hence the wait for a notice.
        MasterInfo.Instance.webServiceUrl = "not an address";
        Post(EventID.ClickStartTournament, 20);
        game.RunUntil(() => Notice != "");

        Assert.Equal(("main+notice", 50, GameMode.Campaign), (Open, Purse.gem, GameData.mode));
    }

    [Fact]
    public void TheMenusLessonsComeInOrder()
    {
        List<TutorialType> due = [];
        game.JumpTo(StaticValue.SCENE_MENU).Menu.TutorialDue += due.Add;
        game.RunFor(1).Menu.CheckTutorial();
        foreach (var done in new[] { TutorialType.WorldMap, TutorialType.Mission, TutorialType.FreeGift })
        {
            GameData.playerTutorials.SetComplete(done);
            // CheckTutorial is called four times but three lessons are expected, because after
            // FreeGift there is nothing left to announce.
            game.Menu.CheckTutorial();
        }

        Assert.Equal([TutorialType.WorldMap, TutorialType.Mission, TutorialType.FreeGift], due);
    }
}
