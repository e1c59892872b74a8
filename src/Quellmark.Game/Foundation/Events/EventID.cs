/*
 * Supplies the keys under which the event hub files its listeners: a component registers for a
 * member, and posting that member calls its listeners before the post returns. A post that nobody
 * listens for calls nothing. The enum does not say what payload goes with a member, so poster and
 * listener must agree on it: the typed RegisterListener casts the payload, and a failed cast makes
 * the hub log the error and drop that listener.
 */
namespace Quellmark.Game.Foundation;

/// <summary>Everything that can be posted on the event hub. The numbering is fixed: add new members at the end.</summary>
public enum EventID
{
    /// <summary>
    /// Zero, so also what an unset EventID field holds. The other members count up from here in the
    /// order written: ClickButtonJump is 1 and UnitDie is 20. Putting one in or taking one out
    /// shifts all that follow.
    /// </summary>
    None,

    // Controls
    ClickButtonJump, ClickButtonShoot, ClickButtonThrowGrenade, ToggleAutoFire, ToggleSwitchGun,

    // The hero and the fight
    SelectBooster, TimeOutComboKill, GetItemDrop, GetGunDrop, OutOfAmmo, PlayerDie, ReviveByGem, ReviveByAds, UseGrenade,
    BulletMegatronOutScreen, LaserPoisonHitGround, RocketMegatankHitPlayer, RocketMegatankMissPlayer, EnemyShootHitPlayer,
    UnitDie,

    // The course of a stage
    GameStart, GameEnd, FinishStage, TransportJetDone, WarningBossDone, SelectBoosterDone, UseBoosterHP, GetCoinCompleteQuest,
    GetGemCompleteQuest, GetExpCompleteQuest, OutGamePlay, BoatTriggerWater, BoatTriggerObstacle, BoatStop,
    EnterHelicopterArena, EnterZone, ClearZone, MoveCameraToNewZone,

    // Feats
    GetComboKill, GetComboKillBySpecialGun, KillEnemyByGrenade, KillEnemyByKnife, KillEnemyBySpecialGun, KillTankByGrenade,
    KillBossMonkeyByGrenade,

    // Bosses
    ShowInfoBossMegatron, ShowInfoBossDone, FinalBossStart, FinalBossDie, BossSubmarineDie, BossProfessorSatelliteDie,
    BossMonkeyDie, BossMonkeySpikeTrapStart, BossMonkeySpikeTrapEnd, BossMonkeySpikeHitPlayer, BossMonkeySpikeDeactive,

    // Menus
    SwichTabUpgradeWeapon, SelectWeaponCellView, PreviewDummyTakeDamage, ClickStageOnWorldMap, AnimateWorldMapDone,
    SelectDifficulty, ClaimCampaignBox, CheckTimeNewDayDone, ClaimDailyGift,

    // Currencies and rank
    ReceiveCoin, ReceiveGem, ReceiveStamina, ReceiveMedal, ConsumeCoin, ConsumeGem, ConsumeStamina, ConsumeMedal, ReceiveExp,
    LevelUp,

    // Offers and advertisements
    BuyStarterPack, BuySpecialOffer, ViewAdsGetFreeCoin, ViewAdsx2CoinEndGame, ShareFacebookSuccess,

    // Daily quests
    ClaimDailyQuestReward, MaintainDailyQuest, NewDay, CompleteAllDailyQuests, FinishStageWith3Stars, KillEnemyRifle,
    /// <summary>
    /// KillEnemyKnife and KillEnemyGrenade are separate keys from KillEnemyByKnife and
    /// KillEnemyByGrenade above, so posting one does not reach the listeners of the other.
    /// </summary>
    KillEnemyKnife, KillEnemyGeneral, KillEnemyGrenade, KillEnemyFire, KillEnemyTank, UseBooster, UseBoosterCritical,
    UseBoosterDamage, UseBoosterSpeed, UseBoosterCoinMagnet, BuyBooster, GetCriticalHit, BuyAmmo, BuyGrenade,
    CompleteSurvivalWave5,

    // Achievements
    ClaimAchievementReward, KillEnemyFlying, KillEnemySniperByGunAWP, GrenadeKillEnemyAtOnce, KillEnemySniper,
    CompleteStageWithoutReviving,

    // Version check
    NewVersionAvailable,

    // Survival and the tournament
    StartFirstWave, CompleteWave, QuitSurvivalSession, CompleteSurvivalSession, LabelWaveAnimateComplete, BossSurvivalDie,
    GetFacebookAvatarDone, GetFacebookNameDone, UseSupportItemHP, UseSupportItemGrenade, UseSupportItemBomb,
    UseSupportItemBooster, ClaimTournamentRankReward,

    // Skills
    BonusCoinCollected, BonusExpWin, ZarvoActiveSkill, ActiveReflectShield, ActiveBomb, ActiveRage, UpgradeSkillSuccess,
    ResetUISkillTree, ClickNodeSkill,

    // Tournament entry
    ClickStartTournament,

    // Tutorial
    CompleteStep, CompleteSubStep, SubStepSelectStage, SubStepSelectBooster, SubStepBuyBooster, SubStepSelectUzi,
    /// <summary>
    /// A step sent through TellTutorial reaches the hub only while GameData.isShowingTutorial is
    /// set, and carries no payload, so listen with the plain Action overload; a cast of its null to
    /// a value type would throw.
    /// </summary>
    SubStepUpgradeUziTolevel2, SubStepUpgradeUziTolevel3, SubStepSwitchSpecialTab, SubStepSelectKame,
    SubStepUpgradeZarvoToLevel2, SubStepEnterSkillTree, SubStepSelectSkillPhoenixDown, SubStepUnlockSkillPhoenixDown,
    SubStepGoUpgradeWeaponFromLose, SubStepGoUpgradeCharacterFromLose, SubStepClickButtonFreeGift, SubStepClickMission,
    SubStepClickAchievement,
}
