using static Quellmark.Game.Foundation.GameData;
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Tests.Foundation;

public sealed class PlayerRecordTests : ProfileTest
{
    [Fact]
    public void CurrenciesStayBetweenZeroAndTheLargestIntegerAndAreCommittedOnEveryChange()
    {
        playerResources = new() { coin = 100, gem = 30 };
        var heard = Hear(EventID.ReceiveCoin, EventID.ConsumeCoin, EventID.ConsumeGem, EventID.ReceiveMedal);

        playerResources.ReceiveMedal(-5);
        playerResources.ConsumeCoin(0);
        playerResources.ConsumeGem(50);
        playerResources.ReceiveCoin(int.MaxValue);
        playerResources.ReceiveTournamentTicket(3);

        Assert.Equal(["ConsumeGem 50", "ReceiveCoin 2147483647"], heard);
        Assert.Equal(
            """{"coin":2147483647,"gem":0,"stamina":0,"medal":0,"tournamentTicket":3}""", Committed("player_resources_data"));
    }

    [Fact]
    public void ARankUpPaysEveryRankGainedOnceEvenWhenARewardIsExperienceAndShowsATotalOfEachKind()
    {
        staticRankData = RecordJson.TryRead<_StaticRankData>("""
            [{"level":1,"exp":0,"rewards":[{"type":0,"value":1}]},
             {"level":2,"exp":100,"rewards":[{"type":0,"value":20},{"type":2,"value":5}]},
             {"level":3,"exp":200,"rewards":[{"type":0,"value":300}]},
             {"level":4,"exp":900,"rewards":[{"type":0,"value":4000}]}]
            """)!;
        playerResources = new();
        var heard = Hear(EventID.LevelUp, EventID.ReceiveExp);

        playerProfile.ReceiveExp(99);
        playerProfile.ReceiveExp(101);

        Assert.Equal(["ReceiveExp 99", "LevelUp 101", "ReceiveExp 5", "ReceiveExp 101"], heard);
        Assert.Equal((320, """{"level":3,"exp":205}"""), (playerResources.coin, Committed("player_profile")));
        Assert.StartsWith("RANK UP TO LEVEL 3\n", Popup.Instance.textRewardContent.Value);
        Assert.Equal(
            ["320", "5"], Popup.Instance.rewardCells.Where(cell => cell.Object.Shown).Select(cell => cell.value!.Value));
    }

    [Fact]
    public void AGunIsGrantedOnceAndThenPaidInGemsOrLevels()
    {
        var gems = playerResources.gem;
        playerGuns.Clear();
        playerGuns.ReceiveNewGun(9999);
        playerGuns.ReceiveNewGun(GUN_ID_M4);
        playerGuns.ReceiveNewGun(GUN_ID_M4);
        Assert.Equal("""{"1":{"id":1,"level":1,"ammo":0,"isNew":true}}""", Committed("player_gun_data"));
        Assert.Equal(gems + gunValueGem[GUN_ID_M4], playerResources.gem);

        gunValueGem.Clear();
        playerGuns.ReceiveNewGun(GUN_ID_LASER);
        Assert.Equal(staticGunData.GetBaseStats(GUN_ID_LASER, 1).Ammo, playerGuns.GetGunAmmo(GUN_ID_LASER));
        playerGuns.ReceiveNewGun(GUN_ID_LASER);
        Assert.Equal(3, playerGuns.GetGunLevel(GUN_ID_LASER));

        var maxLevel = staticGunData[GUN_ID_LASER].upgradeInfo.Count;
        playerGuns[GUN_ID_LASER].level = maxLevel - 1;
        playerGuns.ReceiveNewGun(GUN_ID_LASER);
        Assert.Equal(maxLevel, playerGuns.GetGunLevel(GUN_ID_LASER));
        Assert.Equal((1, 1), (playerGuns.GetNumberOfNormalGun(), playerGuns.GetNumberOfSpecialGun()));
    }

    [Fact]
    public void ASkillPointIsSpentOnLearningASkillAndNotOnItsLevels()
    {
        playerZarvos[0].level = 5;
        var skills = playerZarvoSkills.GetZarvoSkillProgress(0)!;
        Array.ForEach([0, 0, 0, 1, 9999], skills.IncreaseLevel);
        Assert.Equal((2, 3), (playerZarvoSkills.GetUnusedSkillPoints(0), skills.GetSkillLevel(0)));

        skills.Reset();
        skills.IncreaseLevel(1);
        Assert.Equal(3, playerZarvoSkills.GetUnusedSkillPoints(0));
    }

    [Fact]
    public void BadgesCountWhatIsListedReachedAndUnclaimed()
    {
        const DailyQuestType Quest = DailyQuestType.KILL_ENEMY;
        var target = staticDailyQuestData.GetData(Quest)!.value;
        playerDailyQuests = [new(Quest, target), new(Quest, target - 1), new(Quest, target, true), new((DailyQuestType)99, 9)];
        Assert.Equal(1, playerDailyQuests.GetNumberReadyQuest());

        const AchievementType Kills = AchievementType.KILL_ENEMY;
        var milestones = staticAchievementData.GetData(Kills)!.milestones;
        (int, bool) ReadyAndCompleted(int progress, int claimTimes)
        {
            playerAchievements[Kills] = new(Kills, progress, claimTimes);
            return (playerAchievements.GetNumberReadyAchievement(), playerAchievements.IsAlreadyCompleted(Kills));
        }

        Assert.Equal((0, false), ReadyAndCompleted(milestones[1].requirement - 1, claimTimes: 1));
        Assert.Equal((1, false), ReadyAndCompleted(milestones[1].requirement, claimTimes: 1));
        Assert.Equal((0, true), ReadyAndCompleted(int.MaxValue, milestones.Count));
    }

    [Fact]
    public void RecordsAreSavedInTheirFixedShapes()
    {
        Store("player_booster_data", """{"hP":2,"4":1}""");
        Store("player_grenades_data", "{}");
        Start();

        playerBoosters.Consume(BoosterType.Speed, 3);
        playerBoosters.Consume(BoosterType.Damage, 1);
        playerGrenades.Receive(GRENADE_ID_TET_HOLIDAY, 3);
        playerGrenades.Receive(9999, 3);
        playerGrenades.Consume(GRENADE_ID_TET_HOLIDAY, 1);
        playerCampaignRewardProgress.AddNewProgress(MapType.Map_2_Lab);
        playerCampaignRewardProgress.ClaimReward(MapType.Map_2_Lab, 1);
        playerCampaignRewardProgress.AddNewProgress(MapType.Map_2_Lab);
        new _PlayerSelectingBooster { BoosterType.Hp, BoosterType.Damage }.Save();
        new _PlayerDailyQuestData { new(DailyQuestType.KILL_ENEMY, 3) }.Save();
        new _PlayerAchievementData { [AchievementType.KILL_ENEMY] = new(AchievementType.KILL_ENEMY, 40, 1) }.Save();

        Assert.All(new Dictionary<string, string>
        {
            ["player_booster_data"] = """{"Hp":2,"Speed":0}""",
            ["player_grenades_data"] = """{"501":{"id":501,"level":1,"quantity":2,"isNew":true}}""",
            ["player_campaign_reward_progress_data"] = """{"Map_2_Lab":[false,true,false]}""",
            ["player_selecting_booster"] = "[0,2]",
            ["player_daily_quest_data"] = """[{"type":1,"progress":3,"isClaimed":false}]""",
            ["player_achievement_data"] = """{"KILL_ENEMY":{"type":0,"claimTimes":1,"progress":40,"isReady":false}}""",
        }, shape => Assert.Equal(shape.Value, Committed(shape.Key)));

        Start();
        Assert.Equal((3, 40), (playerDailyQuests[0].progress, playerAchievements[AchievementType.KILL_ENEMY].progress));
    }
}
