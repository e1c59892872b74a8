using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quellmark.Game.Foundation;

/// <summary>
/// Reads the tables with code written at build time. Read by reflection they took a quarter longer, and the window waits
/// for them: they are read while it is made, and must be whole before it opens.
/// </summary>
// A table is named for its rows with a mark before it, which the generated names would drop, so it is named here.
[JsonSerializable(typeof(_StaticGunData), TypeInfoPropertyName = "GunTable")]
[JsonSerializable(typeof(_StaticGrenadeData), TypeInfoPropertyName = "GrenadeTable")]
[JsonSerializable(typeof(_StaticMeleeWeaponData), TypeInfoPropertyName = "MeleeWeaponTable")]
[JsonSerializable(typeof(_StaticCampaignStageData), TypeInfoPropertyName = "CampaignStageTable")]
[JsonSerializable(typeof(_StaticCampaignBoxRewardData), TypeInfoPropertyName = "CampaignBoxRewardTable")]
[JsonSerializable(typeof(_StaticRecommendGunData), TypeInfoPropertyName = "RecommendGunTable")]
[JsonSerializable(typeof(_StaticZarvoData), TypeInfoPropertyName = "ZarvoTable")]
[JsonSerializable(typeof(_StaticZarvoSkillData), TypeInfoPropertyName = "ZarvoSkillTable")]
[JsonSerializable(typeof(_StaticBoosterData), TypeInfoPropertyName = "BoosterTable")]
[JsonSerializable(typeof(_StaticDailyQuestData), TypeInfoPropertyName = "DailyQuestTable")]
[JsonSerializable(typeof(_StaticAchievementData), TypeInfoPropertyName = "AchievementTable")]
[JsonSerializable(typeof(_StaticRankData), TypeInfoPropertyName = "RankTable")]
[JsonSerializable(typeof(_StaticFreeGiftData), TypeInfoPropertyName = "FreeGiftTable")]
[JsonSerializable(typeof(_StaticTournamentRankData), TypeInfoPropertyName = "TournamentRankTable")]
[JsonSerializable(typeof(Dictionary<int, List<RewardData>>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<int, string>))]
[JsonSerializable(typeof(Dictionary<int, int>))]
[JsonSerializable(typeof(Dictionary<string, int>))]
internal sealed partial class TablesJson : JsonSerializerContext
{
    /// <summary>The content's own options, so that the tables are read as the rest of the content is.</summary>
    private static readonly TablesJson Reader = new(new JsonSerializerOptions(ContentFiles.JsonOptions));

    public static JsonTypeInfo<T> For<T>() =>
        Reader.GetTypeInfo(typeof(T)) as JsonTypeInfo<T> ?? throw new InvalidOperationException($"{typeof(T)} is no table");
}
