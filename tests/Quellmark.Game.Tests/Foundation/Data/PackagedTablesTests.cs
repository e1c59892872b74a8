/*
 * Checks the packaged tables against the constants, the enums and one another, as the deserializer
 * accepts a well-formed file whose ids lead nowhere. The base class has loaded the tables and a
 * new player's records before a test runs, so most tests only read GameData. Files outside those
 * tables, such as purchase packs, tips and the full developer records, are read here through
 * ContentFiles. Comparisons of whole sequences are deliberate: where a side is not sorted first,
 * the order of the rows is part of the rule.
 */
using System.Text.Json;
using static Quellmark.Game.Foundation.GameData;
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Tests;

/// <summary>The files under <c>content/JSON</c>, and the references between them. Loading them rejects unknown fields.</summary>
public sealed class PackagedTablesTests : ProfileTest
{
    private static readonly Difficulty[] Difficulties = Enum.GetValues<Difficulty>();

    private static IEnumerable<string> Stages => staticCampaignStageData.Select(stage => stage.stageNameId);

    /// <summary>
    /// Removing duplicates and sorting changes nothing only if the values already rise strictly.
    /// For 0, 5, 5 the expected list is 0, 5, and the assertion fails. An empty sequence fails too,
    /// because First throws.
    /// </summary>
    private static void AssertAscendsFromZero(IEnumerable<int> values)
    {
        Assert.Equal(0, values.First());
        Assert.Equal(values.Distinct().Order(), values);
    }

    [Fact]
    public void EveryWeaponHasARowUnderItsIdAndAWayToBeBought()
    {
        Check(staticGunData, "GUN_ID_", playerGuns.Keys);
        Check(staticGrenadeData, "GRENADE_ID_", playerGrenades.Keys);
        Check(staticMeleeWeaponData, "MELEE_WEAPON_ID_", playerMeleeWeapons.Keys);
        // The flag must agree with the id: the special guns are those from GUN_ID_SPREAD upwards,
        // so a new ordinary gun needs an id below it.
        Assert.All(staticGunData.Values, gun => Assert.Equal(gun.id >= GUN_ID_SPREAD, gun.isSpecialGun));

        static void Check<TRow>(Dictionary<int, TRow> table, string prefix, ICollection<int> owned) where TRow : StaticWeaponData
        {
            // Each constant needs a row and each row a constant, so adding a weapon means changing
            // both.
            Assert.Equal(Constants.Named<int>(prefix).Order(), table.Keys.Order());
            // A new player owns exactly one weapon of each family, and it must be in the table.
            Assert.Contains(Assert.Single(owned), table.Keys);
            foreach (var (id, row) in table)
            {
                Assert.Equal(id, row.id);
                // The first level comes with the weapon and costs nothing; each later level costs
                // more than the one before.
                AssertAscendsFromZero(row.upgradeInfo);
                // The weapon owned from the start may be free. Any other without a price could not
                // be bought.
                Assert.True(owned.Contains(id) || row.coinUnlock + row.gemUnlock + row.medalUnlock > 0, $"{id} has no price");
                Assert.True(row is StaticGunData || row.medalUnlock == 0, $"{id}: only guns can be paid for in medals");
            }
        }
    }

    [Fact]
    public void EveryStageHasALevelAndPaysOnEveryDifficulty()
    {
        var maps = Enum.GetValues<MapType>();
        // Each map has eight stages, and the table must list them map by map, so that 1.8 is
        // followed by 2.1.
        Assert.Equal(maps.SelectMany(map => Enumerable.Range(1, 8).Select(number => MapUtils.StageId(map, number))), Stages);
        Assert.Equal(Stages, campaignStageLevelData.Keys);
        // Even with the increase for the hardest difficulty added, the level must be one that
        // enemies have.
        Assert.All(campaignStageLevelData.Values, level => Assert.InRange(level + LEVEL_INCREASE_MODE_CRAZY, 1, MAX_LEVEL_ENEMY));
        // Each map offers three boxes, numbered from 0, and none may be empty.
        Assert.All(maps, map => Assert.All([0, 1, 2], box => Assert.NotEmpty(staticCampaignBoxRewardData.GetRewards(map, box)!)));
        Assert.All(staticCampaignStageData, stage => Assert.All(Difficulties, difficulty =>
        {
            Assert.Equal(MapUtils.GetMapType(stage.stageNameId), stage.map);
            // The coins collected on a first clear are paid by being added to this entry.
            Assert.Single(stage.firstTimeRewards[difficulty], reward => reward.type == RewardType.Coin);
            Assert.True(staticCampaignStageData.GetCoinDrop(stage.stageNameId, difficulty) > 0);
            Assert.True(staticCampaignStageData.GetCoinCompleteStage(stage.stageNameId, difficulty) > 0);
            var gun = staticRecommendGunData[difficulty][stage.stageNameId];
            // The recommended level must exist for that gun, whose levels are counted by its
            // upgrade prices.
            Assert.InRange(gun.level, 1, staticGunData[gun.id].upgradeInfo.Count);
        }));
    }

    [Fact]
    public void EveryRewardCanBePaidAndShown()
    {
        var packs = ContentFiles.List("JSON/IAP").Select(ContentFiles.ReadJson<List<RewardData>>).ToList();
        Assert.NotEmpty(packs);
        // All reward lists in the content are brought together, so a new source of rewards should
        // be added here. The first rank and the first tournament tier are skipped: they start at
        // zero, and their rewards are not checked.
        List<RewardData>[] lists =
        [
            .. packs, .. staticFreeGiftData, .. tournamentTopRankRewards.Values,
            .. staticCampaignStageData.SelectMany(stage => stage.firstTimeRewards.Values.Concat(stage.rewards.Values)),
            .. staticCampaignBoxRewardData.SelectMany(map => map.rewards.Values),
            .. staticDailyQuestData.Select(quest => quest.rewards),
            .. staticAchievementData.SelectMany(achievement => achievement.milestones, (_, milestone) => milestone.rewards),
            .. staticRankData.Skip(1).Select(rank => rank.rewards),
            .. staticTournamentRankData.Skip(1).Select(tier => tier.rewards),
        ];
        // A list holds one to four rewards; a fifth fails here.
        Assert.All(lists, list => Assert.InRange(list.Count, 1, 4));
        Assert.All(lists.SelectMany(list => list), reward => Assert.True(Enum.IsDefined(reward.type) && reward.value > 0));

        // Types that are not guns give no id, and OfType drops them. The Famas is added by hand so
        // that its gem value is checked whatever the reward types yield.
        var guns = Enum.GetValues<RewardType>().Select(type => type.GunId()).OfType<int>().Append(GUN_ID_FAMAS);
        Assert.All(guns, gun => Assert.True(gunValueGem.GetValueOrDefault(gun) > 0, $"gun {gun} has no gem value"));
    }

    [Fact]
    public void TheWholeSkillTreeCanBeLearned()
    {
        Assert.Equal(staticZarvoSkillData.Select(skill => skill.id), playerZarvoSkills[ZARVO_ID_TARVIK].Keys);
        // With n skills the hero needs at least n + 1 levels, so there is one level above the
        // first for each skill.
        Assert.True(staticZarvoData[ZARVO_ID_TARVIK].upgradeInfo.Count > staticZarvoSkillData.Count);
        Assert.All(staticZarvoSkillData, skill =>
        {
            // Each level of a skill needs its own value and its own price, so both lists must be
            // as long as maxLevel.
            Assert.Equal((skill.maxLevel, skill.maxLevel), (skill.values.Count, skill.upgradePrice.Count));
            Assert.Contains("{0}", skill.descriptionMain);
            if (!skill.isRequirePreviousSkill) return;
            // A skill may depend only on one with a lower id, which rules out circles in the tree.
            Assert.True(skill.requireSkillId < skill.id);
            // A required skill that does not exist gives null here and fails, as does one from
            // another category.
            Assert.Equal(skill.catergory, staticZarvoSkillData.GetData(skill.requireSkillId)?.catergory);
        });
    }

    [Fact]
    public void LaddersStartAtZeroAndEveryRungHasAName()
    {
        AssertAscendsFromZero(staticRankData.Select(rank => rank.exp));
        AssertAscendsFromZero(staticTournamentRankData.Select(tier => tier.score));
        // Levels run from 1 without gaps, in row order, so the row at index 0 is level 1.
        Assert.Equal(Enumerable.Range(1, staticRankData.Count), staticRankData.Select(rank => rank.level));
        Assert.Equal(staticRankData.Select(rank => rank.level), rankNames.Keys);
        // Tiers must stand in the order of the enum, as their index is cast straight to it.
        Assert.Equal(Enum.GetValues<TournamentRank>(), staticTournamentRankData.Select(tier => (TournamentRank)tier.rankIndex));
        Assert.Equal([0, 1, 2], tournamentTopRankRewards.Keys);
    }

    [Fact]
    public void EveryQuestAchievementAndBoosterHasItsRow()
    {
        Assert.Equal(Enum.GetValues<DailyQuestType>().Order(), staticDailyQuestData.Select(quest => quest.type).Order());
        // The quest cannot ask for more free gifts than the table holds.
        Assert.InRange(staticDailyQuestData.GetData(DailyQuestType.GET_FREE_COIN)!.value, 1, staticFreeGiftData.Count);
        Assert.Equal(Constants.Named<string>("KEY_DESCRIPTION_").Order(), questDescriptions.Keys.Order());
        var boosters = Enum.GetValues<BoosterType>().Except([BoosterType.None]);
        Assert.All(boosters, type => Assert.Equal(type, staticBoosterData[type].type));

        // Achievements for completing a map have no rows, so their types are left out before the
        // comparison.
        var counted = Enum.GetValues<AchievementType>().Where(type => !type.ToString().StartsWith("COMPLETE_MAP_"));
        // Only the rows are sorted, because SortByState can reorder the table, while GetValues
        // already returns the enum in value order.
        Assert.Equal(counted, staticAchievementData.Select(achievement => achievement.type).Order());
        Assert.All(staticAchievementData, achievement =>
        {
            Assert.Contains("{0}", achievement.description);
            // The added 0 makes the first milestone ask for more than nothing: requirements 10, 50
            // pass as 0, 10, 50, but a first one of 0 would repeat and fail.
            AssertAscendsFromZero(achievement.milestones.Select(milestone => milestone.requirement).Prepend(0));
        });
    }

    [Fact]
    public void FilesThatOtherScreensReadAreSound()
    {
        Assert.NotEmpty(ContentFiles.ReadJson<List<string>>(PATH_JSON_TIPS + ".json"));
        Assert.NotEmpty(ContentFiles.ReadJson<Dictionary<int, int>>(PATH_JSON_SURVIVAL_UNIT_SCORE_DATA + ".json"));
    }

    [Fact]
    public void AMisspeltFieldIsRefusedEvenDeepInATable()
    {
        // The misspelling sits in a reward, in a list, in a dictionary, in a row, so the refusal
        // must hold at each depth and not only for the row's own fields.
        const string Stage = """[{"stageNameId":"1.1","rewards":{"Normal":[{"type":0,"vlaue":5}]}}]""";
        var fault = Assert.Throws<JsonException>(() =>
            JsonSerializer.Deserialize<_StaticCampaignStageData>(Stage, ContentFiles.JsonOptions));
        Assert.Contains("vlaue", fault.Message);
    }

    [Fact]
    public void TheDevelopersFullRecordsHoldOnlyWhatTheTablesListAtLevelsThatExist()
    {
        const string Max = "JSON/TMP/max_";
        // The count is looked up by id, so an owned gun that the table lacks ends the test with an
        // exception.
        Check(ContentFiles.ReadJson<_PlayerGunData>(Max + "gun_data.json"), id => staticGunData[id].upgradeInfo.Count);
        Check(
            ContentFiles.ReadJson<_PlayerGrenadeData>(Max + "grenade_data.json"), id => staticGrenadeData[id].upgradeInfo.Count);
        Check(
            ContentFiles.ReadJson<_PlayerMeleeWeaponData>(Max + "melee_weapon_data.json"),
            id => staticMeleeWeaponData[id].upgradeInfo.Count);
        Check(ContentFiles.ReadJson<_PlayerZarvoData>(Max + "zarvo_data.json"), id => staticZarvoData[id].upgradeInfo.Count);

        var stages = ContentFiles.ReadJson<_PlayerCampaignStageProgressData>(Max + "campaign_progress.json");
        Assert.Equal(Stages.Order(), stages.Keys.Order());
        Assert.True(stages.IsWellFormed());
        var boxes = ContentFiles.ReadJson<_PlayerCampaignRewardProgressData>(Max + "campaign_reward_progress.json");
        // The value holds one entry for each of the map's three boxes.
        Assert.All(boxes, map => Assert.True(Enum.IsDefined(map.Key) && map.Value.Count == 3, $"{map.Key}"));
        var boosters = ContentFiles.ReadJson<_PlayerBoosterData>(Max + "booster_data.json");
        Assert.All(boosters.Keys, type => Assert.True(staticBoosterData.ContainsKey(type), $"{type}"));
        Assert.True(ContentFiles.ReadJson<_PlayerResourcesData>(Max + "resources_data.json").coin > 0);

        // An item's id must repeat its key, and its level must lie between 1 and the number of
        // upgrade prices listed for it.
        static void Check<TItem>(Dictionary<int, TItem> owned, Func<int, int> levels) where TItem : OwnedItem =>
            Assert.All(owned, item =>
            {
                Assert.Equal(item.Key, item.Value.id);
                Assert.InRange(item.Value.level, 1, levels(item.Key));
            });
    }
}
