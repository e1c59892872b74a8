namespace Quellmark.Game.Foundation;

/// <summary>How far one achievement has come.</summary>
public sealed class PlayerAchievementData(AchievementType type, int progress = 0, int claimTimes = 0, bool isReady = false)
{
    public AchievementType type = type;

    /// <summary>The milestones already claimed, which is also the index of the next.</summary>
    public int claimTimes = claimTimes;

    public int progress = progress;
    public bool isReady = isReady;
}

/// <summary>The player's achievements.</summary>
public sealed class _PlayerAchievementData : Dictionary<AchievementType, PlayerAchievementData>, IPlayerRecord
{
    public static StringProfileData Entry => ProfileManager.userProfile.playerAchievementData;

    public bool IsWellFormed() => Values.All(record => record is { claimTimes: >= 0 });

    /// <summary>How many achievements have reached a milestone that waits to be claimed.</summary>
    public int GetNumberReadyAchievement() => Values.Count(record =>
        record.progress >= GameData.staticAchievementData.GetMilestone(record.type, record.claimTimes)?.requirement);

    public bool IsAlreadyCompleted(AchievementType type) =>
        TryGetValue(type, out var record) && record.claimTimes >= GameData.staticAchievementData.GetData(type)?.milestones.Count;
}
