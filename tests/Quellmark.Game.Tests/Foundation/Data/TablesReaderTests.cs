/*
 * Holds the loaded tables against a second reading of the same files, made through ContentFiles.
 * Both results are written out as JSON with the same options and compared as text, so the types
 * need no equality of their own. A second test feeds TablesJson small literals, to show which
 * liberties of hand-written content it allows and which it refuses. A table added to GameData is
 * covered only once it gets its own line in the first test.
 */
using System.Text.Json;
using static Quellmark.Game.Foundation.GameData;
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Tests;

/// <summary>The tables are read by code made at build time; it must read them as reflection over their types does.</summary>
public sealed class TablesReaderTests : ProfileTest
{
    /// <summary>
    /// Without IncludeFields the serializer passes over public fields, and two tables that differ
    /// only in those would be written alike.
    /// </summary>
    private static readonly JsonSerializerOptions Plain = new() { IncludeFields = true };

    [Fact]
    public void Every_table_holds_what_reflection_finds_in_its_file()
    {
        // The comparison depends on order and the gun table is kept in display order, so the
        // reading from the file has to go through the same ordering first.
        Same(staticGunData, _StaticGunData.InDisplayOrder(Reflected<_StaticGunData>(PATH_JSON_STATIC_GUN_DATA)));
        Same(staticGrenadeData, Reflected<_StaticGrenadeData>(PATH_JSON_STATIC_GRENADE_DATA));
        Same(staticMeleeWeaponData, Reflected<_StaticMeleeWeaponData>(PATH_JSON_STATIC_MELEE_WEAPON_DATA));
        Same(staticCampaignStageData, Reflected<_StaticCampaignStageData>(PATH_JSON_STATIC_CAMPAIGN_STAGE_DATA));
        Same(staticCampaignBoxRewardData, Reflected<_StaticCampaignBoxRewardData>(PATH_JSON_STATIC_CAMPAIGN_BOX_REWARD_DATA));
        Same(staticRecommendGunData, Reflected<_StaticRecommendGunData>(PATH_JSON_STATIC_RECOMMEND_GUN_DATA));
        Same(staticZarvoData, Reflected<_StaticZarvoData>(PATH_JSON_STATIC_ZARVO_DATA));
        Same(staticZarvoSkillData, Reflected<_StaticZarvoSkillData>(PATH_JSON_STATIC_ZARVO_SKILL_DATA));
        Same(staticBoosterData, Reflected<_StaticBoosterData>(PATH_JSON_STATIC_BOOSTER_DATA));
        Same(staticDailyQuestData, Reflected<_StaticDailyQuestData>(PATH_JSON_STATIC_DAILY_QUEST_DATA));
        Same(staticAchievementData, Reflected<_StaticAchievementData>(PATH_JSON_STATIC_ACHIEVEMENT_DATA));
        Same(staticRankData, Reflected<_StaticRankData>(PATH_JSON_STATIC_RANK_DATA));
        Same(staticFreeGiftData, Reflected<_StaticFreeGiftData>(PATH_JSON_STATIC_FREE_GIFT_DATA));
        Same(staticTournamentRankData, Reflected<_StaticTournamentRankData>(PATH_JSON_STATIC_TOURNAMENT_RANK_DATA));
        // This table and the ones below are plain dictionaries without a class of their own, so
        // their full type has to be spelled out and must match that of the GameData member.
        Same(tournamentTopRankRewards, Reflected<Dictionary<int, List<RewardData>>>(PATH_JSON_TOURNAMENT_TOP_RANK_REWARD));
        Same(questDescriptions, Reflected<Dictionary<string, string>>(PATH_JSON_STAGE_QUEST_DESCRIPTION));
        Same(rankNames, Reflected<Dictionary<int, string>>(PATH_JSON_RANK_NAME));
        Same(gunValueGem, Reflected<Dictionary<int, int>>(PATH_JSON_EXCHANGE_WEAPON_TO_GEM));
        Same(campaignStageLevelData, Reflected<Dictionary<string, int>>(PATH_JSON_CAMPAIGN_STAGE_LEVEL_DATA));
    }

    [Fact]
    public void It_takes_the_content_s_hand_written_ways_and_still_turns_away_a_misspelt_field()
    {
        // One row carries three liberties: a capital in "Level", a comment inside the object and a
        // comma after the last element. None of them may cost a value.
        var rows = JsonSerializer.Deserialize("""[{ "Level": 3, "exp": 40, /* the first */ },]""", TablesJson.For<_StaticRankData>());
        Assert.Equal((3, 40), (rows![0].level, rows[0].exp));
        // The name must be refused and not skipped, or the level would quietly stay at its
        // default.
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize("""[{ "levle": 3 }]""", TablesJson.For<_StaticRankData>()));
    }

    /// <summary>
    /// The path constants carry no extension, so it is added here.
    /// </summary>
    private static T Reflected<T>(string path) => ContentFiles.ReadJson<T>(path + ".json");

    /// <summary>
    /// The text from the second reading is the expected side. Entries are written in the order in
    /// which they are held, so a table with the right rows in another order fails as well.
    /// </summary>
    private static void Same<T>(T read, T reflected) =>
        Assert.Equal(JsonSerializer.Serialize(reflected, Plain), JsonSerializer.Serialize(read, Plain));
}
