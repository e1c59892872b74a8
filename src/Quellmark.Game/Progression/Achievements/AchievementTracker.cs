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

    /// <summary>
    /// Takes afresh the values that some achievements reflect, such as the guns owned: they change without an event, and a gun
    /// bought in the menu is to count before the menu is left.
    /// </summary>
    public void ReadValues()
    {
        foreach (var achievement in counters.OfType<ValueAchievement>()) achievement.SetProgressToDefault();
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
