using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Tests;

public sealed class TutorialTests : HudTest
{
    private static _PlayerTutorialData Lessons => GameData.playerTutorials;

    private static TutorialType? Shown => Scene.FindAll<TutorialStep>().SingleOrDefault()?.type;

    [Fact]
    public void ANewPlayerIsLedThroughEveryLessonByClicksAndKeys()
    {
        List<TutorialType?> seen = [];
        // The day's gift comes first, over the lesson.
        game.JumpTo(SCENE_MENU).RunFor(1).Click("COLLECT").Click("close");
        seen.Add(Shown);
        game.Click("CAMPAIGN").Click("Stage 1.1").Click("START").RunUntilScene(SCENE_GAME_PLAY).RunFor(1);
        seen.Add(Shown);
        game.Click($"{BoosterType.CoinMagnet}").Click($"Buy {BoosterType.CoinMagnet}").Click("START")
            .RunUntil(() => GameController.Instance.IsGameStarted).RunFor(0.5f);
        seen.Add(Shown);
        for (var i = 0; i < 4; i++) game.Tap(Key.Enter);

        Lose().RunFor(1);
        seen.Add(Shown);
        game.Click("WEAPONS").RunUntilScene(SCENE_MENU).RunFor(1);
        seen.Add(Shown);
        var weapons = game.Menu.upgradeWeapon;
        game.Click(weapons.FindCell(GUN_ID_UZI)!.bg).Click(weapons.priceUpgrade).Click(weapons.priceUpgrade).Click("SPECIAL");
        game.Click(weapons.FindCell(GUN_ID_KAME_POWER)!.bg).Tap(Control.Back).RunFor(1);
        seen.Add(Shown);
        game.Click("QUESTS").Click("ACHIEVEMENTS").Tap(Control.Back).RunFor(1);
        seen.Add(Shown);
        game.Click("FREE GIFTS").RunFor(1).Click("close");

        game.Click("CAMPAIGN").Click("Stage 1.1").Click("START").RunUntilScene(SCENE_GAME_PLAY).RunFor(1).Click("START")
            .RunUntil(() => GameController.Instance.IsGameStarted);
        Lose().RunFor(1);
        seen.Add(Shown);
        game.Click("HERO").RunUntilScene(SCENE_MENU).RunFor(1);
        seen.Add(Shown);
        game.Click("UPGRADE").Click("SKILLS").Click(Scene.FindAll<NodeSkill>().Single(node => node.id == NodeSkill.LessonSkillId).button)
            .Click("LEARN");

        Assert.Equal(
            [
                TutorialType.WorldMap, TutorialType.Booster, TutorialType.ActionInGame, TutorialType.RecommendUpgradeWeapon,
                TutorialType.Weapon, TutorialType.Mission, TutorialType.FreeGift, TutorialType.RecommendUpgradeCharacter,
                TutorialType.Character,
            ],
            seen);
        Assert.All(seen, lesson => Assert.True(Lessons.IsCompletedStep(lesson!.Value)));
        Assert.False(GameData.isShowingTutorial);
    }
}
