namespace Quellmark.Playtest;

/// <summary>The quests and achievements, the lessons and the tournament panel.</summary>
internal sealed class ProgressionShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("quests-daily", game => WithProgress(game.EnterMenu()).Click("QUESTS")),
        new("quests-achievements", game => WithProgress(game.EnterMenu()).Click("QUESTS").Click("ACHIEVEMENTS")),
        new("tournament-ranking", game => Tournament(game)),
        new("tournament-rewards", game => Tournament(game).Click("REWARDS")),
        new("lesson-world-map", game => InMenu(game, TutorialType.WorldMap)),
        new("lesson-world-map-2", game => Onwards(InMenu(game, TutorialType.WorldMap), 1)),
        new("lesson-world-map-3", game => Onwards(InMenu(game, TutorialType.WorldMap), 2)),
        new("lesson-mission", game => InMenu(game, TutorialType.Mission)),
        new("lesson-free-gift", game => InMenu(game, TutorialType.FreeGift)),
        new("lesson-mission-2", game => Onwards(InMenu(game, TutorialType.Mission), 1)),
        new("lesson-weapon", game => InMenu(game, TutorialType.Weapon).Click("WEAPONS")),
        .. Enumerable.Range(2, 4).Select(step =>
            new Shot($"lesson-weapon-{step}", game => Onwards(InMenu(game, TutorialType.Weapon).Click("WEAPONS"), step - 1))),
        new("lesson-hero", game => InMenu(game, TutorialType.Character).Click("HERO").Click("UPGRADE")),
        .. Enumerable.Range(2, 3).Select(step => new Shot($"lesson-hero-{step}",
            game => Onwards(InMenu(game, TutorialType.Character).Click("HERO").Click("UPGRADE"), step - 1))),
        new("lesson-booster", game => InStage(game, TutorialType.Booster)),
        new("lesson-booster-2", game => Onwards(InStage(game, TutorialType.Booster), 1)),
        new("lesson-booster-3", game => Onwards(InStage(game, TutorialType.Booster), 2)),
        new("lesson-keys", game => InStage(game, TutorialType.ActionInGame).Click("START")
            .RunUntil(() => GameController.Instance.IsGameStarted)),
        new("lesson-lose-weapon", game => Lose(InStage(game, TutorialType.RecommendUpgradeWeapon, TutorialType.Weapon))),
        new("lesson-lose-hero", game => Lose(InStage(game, TutorialType.RecommendUpgradeCharacter, TutorialType.Character))),
    ];

    /// <summary>
    /// The tournament panel as a leaderboard service would fill it, best last, for a player in the gold tier who has claimed
    /// the bronze reward.
    /// </summary>
    private static GameDriver Tournament(GameDriver game)
    {
        game.EnterMenu();
        GameData.playerTournamentData.score = GameData.staticTournamentRankData.GetData((int)TournamentRank.Gold)!.score + 180;
        GameData.playerTournamentData.fbName = "RECRUIT";
        ProfileManager.userProfile.weekLastLogin.Set(MasterInfo.Instance.GetCurrentWeekRangeString());
        ProfileManager.userProfile.isClaimedRank1.Set(true);
        int[] guns = [StaticValue.GUN_ID_UZI, StaticValue.GUN_ID_AWP, StaticValue.GUN_ID_M4, StaticValue.GUN_ID_SPREAD];
        var scores = new[] { 120, 480, 900, 1500, 2300, 3100, 4200, 6800, 9400 };
        game.Menu.hudTournamentRanking.Open(
            [.. scores.Select((score, i) => new TournamentData($"player{i}", score, guns[i % guns.Length], received: false))]);
        return game.RunFor(1.5f);
    }

    /// <summary>That many sub-steps further into the lesson on show, each ended by a click on its control.</summary>
    private static GameDriver Onwards(GameDriver game, int subSteps)
    {
        for (var i = 0; i < subSteps; i++)
        {
            var shown = Scene.FindAll<TutorialSubStep>().Single(subStep => subStep.Object.IsShownInScene);
            game.Click(shown.target()!).RunFor(1);
        }

        return game;
    }

    /// <summary>The menu of a player who has had every lesson but those.</summary>
    private static GameDriver InMenu(GameDriver game, params TutorialType[] due)
    {
        WithLessonsDue(game, due).JumpTo(StaticValue.SCENE_MENU).RunFor(0.6f).Menu.HideDailyGift();
        return game.RunFor(0.5f);
    }

    /// <summary>The first stage, at its booster screen, for a player who has had every lesson but those.</summary>
    private static GameDriver InStage(GameDriver game, params TutorialType[] due)
    {
        WithLessonsDue(game, due);
        (GameData.mode, GameData.currentStage) = (GameMode.Campaign, new StageData(MapUtils.FirstStage, Difficulty.Normal));
        return game.JumpTo(StaticValue.SCENE_GAME_PLAY).RunFor(0.5f);
    }

    /// <summary>A player who has had every lesson but those.</summary>
    private static GameDriver WithLessonsDue(GameDriver game, TutorialType[] due)
    {
        game.SkipLessons();
        Array.ForEach(due, lesson => GameData.playerTutorials[lesson] = false);
        return game;
    }

    private static GameDriver Lose(GameDriver game)
    {
        game.Click("START").RunUntil(() => GameController.Instance.IsGameStarted);
        GameController.Instance.Player.TakeDamage(1e6f);
        return game.RunUntil(() => UIController.Instance.hudSaveMe.Object.Shown).Click("close").Click("Close advertisement").Click("OK");
    }

    /// <summary>A player part of the way through the day's quests and his achievements, with something of each kind to claim.</summary>
    private static GameDriver WithProgress(GameDriver game)
    {
        var quests = GameData.playerDailyQuests;
        (quests[1].progress, quests[2].progress, quests[3].progress, quests[3].isClaimed) = (12, 9, 3, true);
        foreach (var (type, progress, claims) in (ReadOnlySpan<(AchievementType, int, int)>)
            [(AchievementType.KILL_ENEMY, 640, 1), (AchievementType.PLAY_STAGE, 14, 0), (AchievementType.WIN_STAGE, 3, 0)])
        {
            GameData.playerAchievements[type] = new PlayerAchievementData(type, progress, claims);
        }

        return game;
    }
}
