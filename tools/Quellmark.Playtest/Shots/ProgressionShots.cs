namespace Quellmark.Playtest;

/// <summary>The quests and achievements, the lessons and the tournament panel.</summary>
internal sealed class ProgressionShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("quests-daily", game => WithProgress(game.EnterMenu()).Click("QUESTS")),
        new("quests-achievements", game => WithProgress(game.EnterMenu()).Click("QUESTS").Click("ACHIEVEMENTS")),
    ];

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
