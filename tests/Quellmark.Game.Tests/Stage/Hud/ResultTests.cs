/*
 * Plays stages to a win or a loss and checks what the result screens pay, show and lead to. Win
 * and Lose end the stage, then clicks pass the advertisement and the OK prompt that stand between
 * a win and its buttons. Coins are compared with the purse as it was on entering the stage, so a
 * payment is always a difference. The constructor sets the player's level before each test, which
 * keeps promotion coins out of those differences.
 */
namespace Quellmark.Game.Tests;

public sealed class ResultTests : HudTest
{
    // At the top rank, no promotion adds its coins to a stage's.
    public ResultTests() => GameData.playerProfile.level = GameData.staticRankData.Count;

    [Fact]
    public void The_stars_of_the_difficulty_land_once_they_can_be_seen_and_the_rewards_count_up_to_what_was_paid()
    {
        game.EnterStage("1.1", Difficulty.Hard);
        var coins = Purse.coin;
        Win().RunFor(5);
        // Five seconds pass with the advertisement still open, so a star sound here would mean the
        // stars landed behind it.
        Assert.Equal([0, 0, 0], StarsHeard());

        game.Click(CloseAd).Click("OK").RunFor(5);
        // Hard is worth two stars, so the first two sounds play once and the third stays silent.
        Assert.Equal([1, 1, 0], StarsHeard());
        Assert.Equal([false, true, false], Hud.hudWin.difficultyIcons.Select(icon => icon.Shown));
        Assert.Equal(
            Hud.hudWin.winRewards.Select(reward => $"{reward.value:n0}"),
            Hud.hudWin.rewardCells.Where(cell => cell.Object.Shown).Select(cell => cell.value!.Value));
        Assert.True(game.Shows($"{Purse.coin - coins:n0}"));

        int[] StarsHeard() => [.. Enumerable.Range(1, 3).Select(star => game.Speakers.TimesHeard($"sfx_get_{star}_star"))];
    }

    [Fact]
    public void A_stage_pays_once_and_only_a_whole_advertisement_pays_it_again()
    {
        game.EnterStage("1.1");
        var coins = Purse.coin;
        Win().Click(CloseAd).Click("OK");
        var paid = Purse.coin - coins;
        // Ending the stage again, either way, must neither pay a second time nor bring up the loss
        // screen over the win.
        Hud.InstantEndGame(true);
        Hud.InstantEndGame(false);
        Assert.Equal((coins + paid, false), (Purse.coin, Hud.hudLose.Object.Shown));

        Hud.hudWin.btnWatchAds.Shown = true;
        // Closing the advertisement at once earns nothing, and the button stays so that the offer
        // can be taken again below.
        game.Click("REWARDS x2").Click(CloseAd);
        Assert.Equal(coins + paid, Purse.coin);

        game.Click("REWARDS x2").RunFor(AdvertisementCard.RewardedSeconds + 0.5f).Click(CloseAd);
        Assert.Equal((coins + 2 * paid, false), (Purse.coin, Hud.hudWin.btnWatchAds.Shown));
    }

    [Theory]
    [InlineData(true, "NEXT STAGE", MainMenuNavigation.OpenWorldMap, WorldMapNavigation.NextStageFromGame)]
    [InlineData(true, "map", MainMenuNavigation.OpenWorldMap)]
    [InlineData(true, "home", MainMenuNavigation.None)]
    [InlineData(true, "retry", null)]
    [InlineData(false, "RETRY", null)]
    [InlineData(false, "WEAPONS", MainMenuNavigation.ShowUpgradeWeapon)]
    [InlineData(false, "HERO", MainMenuNavigation.ShowUpgradeSoldier)]
    [InlineData(false, "SKILLS", MainMenuNavigation.ShowUpgradeSkill)]
    public void Each_way_out_leads_where_it_says(
        bool wins, string button, MainMenuNavigation? panel, WorldMapNavigation then = default)
    {
        game.EnterStage("1.1");
        (wins ? Win().Click(CloseAd).Click("OK") : Lose()).RunFor(1).Click(button);
        // A null panel stands for a retry, which stays in the game scene and leaves the menu's
        // navigation at None.
        Assert.Equal((panel ?? MainMenuNavigation.None, then), (MainMenu.navigation, MapChooser.navigation));
        AssertArrivesIn(panel is null ? StaticValue.SCENE_GAME_PLAY : StaticValue.SCENE_MENU);
        Assert.True(panel is not null || game.RunFor(1).CanClick("START"));
    }

    [Fact]
    public void A_loss_passes_over_one_recommendation_and_skills_wait_for_the_hero_lesson()
    {
        game.EnterStage("1.1");
        var lessons = GameData.playerTutorials;
        // With both recommendations still due, one loss marks the weapon's as given and leaves the
        // character's for later.
        lessons[TutorialType.RecommendUpgradeWeapon] = lessons[TutorialType.RecommendUpgradeCharacter] = false;
        Lose();
        Assert.True(lessons[TutorialType.RecommendUpgradeWeapon]);
        Assert.False(lessons[TutorialType.RecommendUpgradeCharacter]);

        // While the Character lesson is undone, SKILLS leads to the soldier panel instead of the
        // skill panel.
        lessons[TutorialType.Character] = false;
        game.RunFor(1).Click("SKILLS");
        Assert.Equal(MainMenuNavigation.ShowUpgradeSoldier, MainMenu.navigation);
    }
}
