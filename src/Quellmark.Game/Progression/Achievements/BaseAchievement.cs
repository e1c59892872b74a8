namespace Quellmark.Game.Progression;

/// <summary>The lifelong counter of one achievement.</summary>
public abstract class BaseAchievement(AchievementType type, Writes writes, EventID? heard, Func<object?, bool>? counts = null)
    : EventCounter(writes, counts, heard is { } eventID ? [eventID] : [])
{
    public readonly AchievementType type = type;

    public bool IsAlreadyCompleted() => GameData.playerAchievements.IsAlreadyCompleted(type);

    public override void SetProgressToDefault() => progress = GameData.playerAchievements.GetValueOrDefault(type)?.progress ?? 0;

    public override void Save()
    {
        GameData.playerAchievements.TryAdd(type, new PlayerAchievementData(type));
        GameData.playerAchievements[type].progress = progress;
    }

    protected static bool IsCampaignOn(Difficulty difficulty) => IsCampaign && GameData.currentStage.difficulty == difficulty;

    protected override void WriteRecords() => GameData.playerAchievements.Save();
}

/// <summary>An achievement for kills with one gun.</summary>
public abstract class GunAchievement(AchievementType type, int gunId)
    : BaseAchievement(type, Writes.WithTheStage, EventID.UnitDie, death => ((UnitDieData)death!).attackData?.weaponId == gunId);

/// <summary>An achievement that counts nothing, but reads a value of the player's at every scene load.</summary>
public abstract class ValueAchievement(AchievementType type, Func<int> read) : BaseAchievement(type, Writes.WithTheStage, heard: null)
{
    public override void SetProgressToDefault()
    {
        progress = read();
        Save();
    }
}
