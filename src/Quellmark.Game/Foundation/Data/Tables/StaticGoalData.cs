namespace Quellmark.Game.Foundation;

/// <summary>A daily quest; <c>value</c> is its target.</summary>
public sealed class StaticDailyQuestData
{
    public DailyQuestType type;
    public int value;
    public string title = "";
    public string description = "";
    public int skipPrice;
    public List<RewardData> rewards = [];
}

/// <summary>Every kind of daily quest.</summary>
public sealed class _StaticDailyQuestData : List<StaticDailyQuestData>
{
    public StaticDailyQuestData? GetData(DailyQuestType type) => Find(quest => quest.type == type);
}

/// <summary>One step of an achievement.</summary>
public sealed class AchievementMilestone
{
    public int requirement;
    public List<RewardData> rewards = [];
}

/// <summary>An achievement. The two flags are as of the table's last sorting.</summary>
public sealed class StaticAchievementData
{
    public AchievementType type;
    public string title = "";
    public string description = "";
    public List<AchievementMilestone> milestones = [];
    public bool isReady;
    public bool isCompleted;
}

/// <summary>The achievements, in the order of their screen.</summary>
public sealed class _StaticAchievementData : List<StaticAchievementData>
{
    public StaticAchievementData? GetData(AchievementType type) => Find(achievement => achievement.type == type);

    public AchievementMilestone? GetMilestone(AchievementType type, int index) =>
        GetData(type)?.milestones.ElementAtOrDefault(index);

    /// <summary>Puts what can be claimed first and what is completed last.</summary>
    public void SortByState()
    {
        foreach (var achievement in this)
        {
            var record = GameData.playerAchievements.GetValueOrDefault(achievement.type);
            var claimed = Math.Max(record?.claimTimes ?? 0, 0);
            achievement.isCompleted = claimed >= achievement.milestones.Count;
            achievement.isReady = !achievement.isCompleted
                && (record?.progress ?? 0) >= achievement.milestones[claimed].requirement;
        }
        Sort((a, b) => (a.isCompleted, !a.isReady, a.type).CompareTo((b.isCompleted, !b.isReady, b.type)));
    }
}

/// <summary>The rewards of a day's free gifts, in order.</summary>
public sealed class _StaticFreeGiftData : List<List<RewardData>>
{
    /// <summary>The n-th gift, counting from 1. The last one repeats.</summary>
    public List<RewardData> GetRewards(int n) => this[Math.Clamp(n, 1, Count) - 1];
}
