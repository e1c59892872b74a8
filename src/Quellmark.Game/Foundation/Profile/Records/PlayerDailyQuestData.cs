namespace Quellmark.Game.Foundation;

/// <summary>How far one of the day's quests has come.</summary>
public sealed class PlayerDailyQuestData(DailyQuestType type, int progress = 0, bool isClaimed = false)
{
    public DailyQuestType type = type;
    public int progress = progress;
    public bool isClaimed = isClaimed;
}

/// <summary>The day's quests.</summary>
public sealed class _PlayerDailyQuestData : List<PlayerDailyQuestData>, IPlayerRecord
{
    public static StringProfileData Entry => ProfileManager.userProfile.playerDailyQuestData;

    public bool IsWellFormed() => TrueForAll(quest => quest is not null);

    /// <summary>How many quests have reached their target and wait to be claimed.</summary>
    public int GetNumberReadyQuest() =>
        this.Count(quest => !quest.isClaimed && quest.progress >= GameData.staticDailyQuestData.GetData(quest.type)?.value);

    public bool IsAlreadyClaimed(DailyQuestType type) => Find(quest => quest.type == type) is { isClaimed: true };
}
