namespace Quellmark.Game.Progression;

/// <summary>Keeps every achievement counting, from scene to scene.</summary>
public sealed class AchievementTracker : Tracker<AchievementTracker, BaseAchievement>
{
    protected override void CreateCounters()
    {
        foreach (var achievement in OneOfEachKind().OrderBy(achievement => achievement.type))
        {
            Adopt(achievement, achievement.type.ToString());
        }
    }

    protected override void Init()
    {
        foreach (var achievement in counters)
        {
            if (achievement.IsAlreadyCompleted()) achievement.SetProgressToDefault();
            else achievement.Init();
        }
    }

    protected override void WriteRecords() => GameData.playerAchievements.Save();
}
