/*
 * Keeps the game's packaged tables in static fields and fills them from JSON. LoadStaticData takes
 * the lock and runs ReadTables, which returns at once when the flag is set and otherwise replaces
 * the tables one after another through Read. Reset clears the flag, so the next call reads
 * everything again into new objects. Until the first load the collections are empty rather than
 * null, so code that needs their rows has to run after LoadStaticData.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Foundation;

public static partial class GameData
{
    public static _StaticGunData staticGunData = [];
    public static _StaticGrenadeData staticGrenadeData = [];
    public static _StaticMeleeWeaponData staticMeleeWeaponData = [];
    public static _StaticCampaignStageData staticCampaignStageData = [];
    public static _StaticCampaignBoxRewardData staticCampaignBoxRewardData = [];
    public static _StaticRecommendGunData staticRecommendGunData = [];
    public static _StaticZarvoData staticZarvoData = [];
    public static _StaticZarvoSkillData staticZarvoSkillData = [];
    public static _StaticBoosterData staticBoosterData = [];
    public static _StaticDailyQuestData staticDailyQuestData = [];
    public static _StaticAchievementData staticAchievementData = [];
    public static _StaticRankData staticRankData = [];
    public static _StaticFreeGiftData staticFreeGiftData = [];
    public static _StaticTournamentRankData staticTournamentRankData = [];

    /// <summary>By leaderboard row, from 0.</summary>
    public static Dictionary<int, List<RewardData>> tournamentTopRankRewards = [];

    /// <summary>Format texts of the stage quests, by key.</summary>
    public static Dictionary<string, string> questDescriptions = [];

    /// <summary>By rank level.</summary>
    public static Dictionary<int, string> rankNames = [];

    /// <summary>The gems paid in place of a gun that the player already owns, by gun id.</summary>
    public static Dictionary<int, int> gunValueGem = [];

    /// <summary>The enemy level on Normal, by stage identifier.</summary>
    public static Dictionary<string, int> campaignStageLevelData = [];

    /// <summary>The desktop program reads the tables on a worker while its window opens; a second caller waits for it.</summary>
    private static readonly Lock TablesLock = new();

    private static bool areTablesLoaded;

    /// <summary>Reads the packaged tables, once in a run.</summary>
    public static void LoadStaticData()
    {
        lock (TablesLock) ReadTables();
    }

    /// <summary>
    /// Call it only with TablesLock held, because the check of the flag and the reads that follow
    /// must not interleave with another caller's.
    /// </summary>
    private static void ReadTables()
    {
        if (areTablesLoaded) return;
        Read(out staticGunData, PATH_JSON_STATIC_GUN_DATA);
        // Has to follow the read above, since it works on the rows just loaded; the field then
        // holds what InDisplayOrder returns.
        staticGunData = _StaticGunData.InDisplayOrder(staticGunData);
        Read(out staticGrenadeData, PATH_JSON_STATIC_GRENADE_DATA);
        Read(out staticMeleeWeaponData, PATH_JSON_STATIC_MELEE_WEAPON_DATA);
        // A stage id should occur in one row only: GetData takes the first match,
        // GetCoinCompleteStage the last, and GetCoinDrop adds up all of them.
        Read(out staticCampaignStageData, PATH_JSON_STATIC_CAMPAIGN_STAGE_DATA);
        Read(out staticCampaignBoxRewardData, PATH_JSON_STATIC_CAMPAIGN_BOX_REWARD_DATA);
        Read(out staticRecommendGunData, PATH_JSON_STATIC_RECOMMEND_GUN_DATA);
        Read(out staticZarvoData, PATH_JSON_STATIC_ZARVO_DATA);
        Read(out staticZarvoSkillData, PATH_JSON_STATIC_ZARVO_SKILL_DATA);
        Read(out staticBoosterData, PATH_JSON_STATIC_BOOSTER_DATA);
        Read(out staticDailyQuestData, PATH_JSON_STATIC_DAILY_QUEST_DATA);
        Read(out staticAchievementData, PATH_JSON_STATIC_ACHIEVEMENT_DATA);
        Read(out staticRankData, PATH_JSON_STATIC_RANK_DATA);
        Read(out staticFreeGiftData, PATH_JSON_STATIC_FREE_GIFT_DATA);
        Read(out staticTournamentRankData, PATH_JSON_STATIC_TOURNAMENT_RANK_DATA);
        Read(out tournamentTopRankRewards, PATH_JSON_TOURNAMENT_TOP_RANK_REWARD);
        Read(out questDescriptions, PATH_JSON_STAGE_QUEST_DESCRIPTION);
        Read(out rankNames, PATH_JSON_RANK_NAME);
        // RewardUtils.Receive indexes this directly, so a gun that is granted while already owned
        // needs an entry here, or paying throws.
        Read(out gunValueGem, PATH_JSON_EXCHANGE_WEAPON_TO_GEM);
        // A stage without an entry is not an error: GetLevelEnemy then answers 1 on every
        // difficulty.
        Read(out campaignStageLevelData, PATH_JSON_CAMPAIGN_STAGE_LEVEL_DATA);
        // Set last, so an exception in any read leaves it false and the next call starts over from
        // the first table.
        areTablesLoaded = true;
    }

    /// <summary>
    /// T is inferred from the field passed as out, so the field's declared type selects the JSON
    /// metadata. The path constants carry no extension.
    /// </summary>
    private static void Read<T>(out T table, string path) => table = ContentFiles.ReadJson(path + ".json", TablesJson.For<T>());
}
