namespace Quellmark.Game.Foundation;

/// <summary>What one campaign stage pays. The two lists are indexed by difficulty.</summary>
public sealed class StaticCampaignStageData
{
    public string stageNameId = "";
    public MapType map;
    public List<int> stamina = [];
    public List<int> coinCompleteStage = [];
    public Dictionary<Difficulty, List<RewardData>> firstTimeRewards = [];

    /// <summary>Its coins are spread over the stage's enemies as bounties.</summary>
    public Dictionary<Difficulty, List<RewardData>> rewards = [];
}

/// <summary>The campaign's stages in playing order.</summary>
public sealed class _StaticCampaignStageData : List<StaticCampaignStageData>
{
    public StaticCampaignStageData? GetData(string stageId) => Find(stage => stage.stageNameId == stageId);

    /// <summary>The level of an enemy that would be of the given level on Normal.</summary>
    public static int LevelOn(Difficulty difficulty, int levelInNormal)
    {
        var increase = difficulty switch
        {
            Difficulty.Hard => StaticValue.LEVEL_INCREASE_MODE_HARD,
            Difficulty.Crazy => StaticValue.LEVEL_INCREASE_MODE_CRAZY,
            _ => 0,
        };
        return Math.Clamp(levelInNormal + increase, 1, StaticValue.MAX_LEVEL_ENEMY);
    }

    public int GetLevelEnemy(string stageId, Difficulty difficulty) =>
        GameData.campaignStageLevelData.TryGetValue(stageId, out var level) ? LevelOn(difficulty, level) : 1;

    public int GetCoinDrop(string stageId, Difficulty difficulty) => this
        .Where(stage => stage.stageNameId == stageId)
        .SelectMany(stage => stage.rewards[difficulty])
        .Sum(reward => reward.type == RewardType.Coin ? reward.value : 0);

    /// <summary>The table's own list, not a copy.</summary>
    public List<RewardData>? GetFirstTimeRewards(string stageId, Difficulty difficulty) =>
        GetData(stageId)?.firstTimeRewards[difficulty];

    public int GetCoinCompleteStage(string stageId, Difficulty difficulty) =>
        FindLast(stage => stage.stageNameId == stageId)?.coinCompleteStage[(int)difficulty] ?? 0;
}

/// <summary>What the star boxes of one map hold, by box index.</summary>
public sealed class StaticCampaignBoxRewardData
{
    public MapType map;
    public Dictionary<int, List<RewardData>> rewards = [];
}

/// <summary>The star boxes of all maps.</summary>
public sealed class _StaticCampaignBoxRewardData : List<StaticCampaignBoxRewardData>
{
    public List<RewardData>? GetRewards(MapType map, int boxIndex) => Find(boxes => boxes.map == map)?.rewards[boxIndex];
}

/// <summary>A booster's name, description and coin price.</summary>
public sealed class StaticBoosterData
{
    public BoosterType type;
    public string boosterName = "";
    public string description = "";
    public int price;
    public float value;
}

/// <summary>The boosters by type.</summary>
public sealed class _StaticBoosterData : Dictionary<BoosterType, StaticBoosterData>
{
    public StaticBoosterData? GetData(BoosterType type) => this.GetValueOrDefault(type);
}
