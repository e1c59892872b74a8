/*
 * Replays the campaign's economy with the packaged tables, starting from a new player's coins. It
 * walks the stages in order, sets the cost of the recommended gun and of the hero's level against
 * the coins earned so far, and then adds what the stage pays. The same walk checks that the
 * recommended gun fells a rifleman of that stage's level in a reasonable time.
 */
using static Quellmark.Game.Foundation.GameData;
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Tests;

/// <summary>The promises of <c>docs/numbers.md</c>, so that retuning a price or a record cannot quietly break them.</summary>
public sealed class EconomyTests : ProfileTest
{
    private const double ShareOfDroppedCoinsPickedUp = 0.7;
    private const double ShareLeftAfterSupplies = 0.92;

    private static List<int> HeroPrices => staticZarvoData[ZARVO_ID_TARVIK].upgradeInfo;

    [Fact]
    public void ANewPlayerCanPayForAllTheLessonsInAnyOrder()
    {
        // The first three entries are the prices of levels 1 to 3, and HeroPrices[1] is that of
        // the hero's second level.
        var gunToLevel3 = staticGunData[GUN_ID_UZI].upgradeInfo[..3].Sum();
        Assert.True(playerResources.coin >= staticBoosterData[BoosterType.CoinMagnet].price + gunToLevel3 + HeroPrices[1]);
        Assert.False(staticZarvoSkillData.GetData(6)!.isRequirePreviousSkill);
    }

    [Fact]
    public void FirstClearsOnNormalPayForAGunAndAHeroThatKeepUpWithTheEnemy()
    {
        double earned = playerResources.coin;
        // Keyed by gun, so a gun recommended again at a higher level replaces its earlier cost.
        // Taken to level 3 and later to level 5, it counts once, as the sum up to level 5.
        var spentOnGun = new Dictionary<int, int>();
        foreach (var stage in staticCampaignStageData)
        {
            var id = stage.stageNameId;
            var level = campaignStageLevelData[id];
            var gun = staticRecommendGunData[Difficulty.Normal][id];
            spentOnGun[gun.id] = staticGunData[gun.id].coinUnlock + staticGunData[gun.id].upgradeInfo[..gun.level].Sum();
            var spent = spentOnGun.Values.Sum() + HeroPrices[..level].Sum();
            // Checked before this stage's own income is added, since the loadout must be
            // affordable on arrival.
            Assert.True(spent <= earned, $"{id}: the loadout costs {spent}, and {earned:F0} has been earned");

            var rifleman = StatRecord.Load<SO_BaseUnitStats>(FORMAT_PATH_BASE_STATS_ENEMY_RIFLE, level);
            var seconds = rifleman.HP / staticGunData.GetBattlePower(gun.id, gun.level);
            Assert.True(seconds is > 0.4f and < 1.3f, $"{id}: a rifleman takes {seconds:F1} seconds of fire");

            earned += ShareLeftAfterSupplies * (stage.coinCompleteStage[0]
                + stage.firstTimeRewards[Difficulty.Normal].Single(reward => reward.type == RewardType.Coin).value
                + ShareOfDroppedCoinsPickedUp * staticCampaignStageData.GetCoinDrop(id, Difficulty.Normal));
        }
    }
}
