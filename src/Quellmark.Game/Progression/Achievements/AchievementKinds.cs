/*
 * Declares the concrete achievements, each as a constructor call that hands its base class a type,
 * a time of writing, an event and sometimes a filter. The counting itself is in EventCounter: an
 * event that passes the filter adds one, whatever the size of its payload. AtOnce kinds save on
 * that event, while WithTheStage kinds hold the count in memory for a later save. Value
 * achievements hear no event and copy a figure from the player's data. AchievementTracker adopts
 * the instances in the order of their type.
 */
using static Quellmark.Game.Foundation.AchievementType;
using static Quellmark.Game.Foundation.EventID;
using static Quellmark.Game.Foundation.StaticValue;
using static Quellmark.Game.Progression.Writes;

namespace Quellmark.Game.Progression;

// What each achievement counts. The tracker finds these classes by itself.
public sealed class AVM_CompleteAllDailyQuests() : BaseAchievement(COMPLETE_ALL_DAILY_QUESTS, AtOnce, CompleteAllDailyQuests);
public sealed class AVM_GetFreeCoin() : BaseAchievement(GET_FREE_COIN, AtOnce, ViewAdsGetFreeCoin);
/// <summary>
/// Mirrors the player's level instead of counting. The lambda reads it afresh on each
/// SetProgressToDefault, which also puts it into the record in memory.
/// </summary>
public sealed class AVM_GetRankLevel() : ValueAchievement(RANK_REACH_LEVEL, () => GameData.playerProfile.level);
/// <summary>
/// Has no filter, so one death can add here and also to the gun and difficulty kinds that hear
/// UnitDie.
/// </summary>
public sealed class AVM_KillEnemy() : BaseAchievement(KILL_ENEMY, WithTheStage, UnitDie);
public sealed class AVM_KillEnemyByGrenade() : BaseAchievement(KILL_ENEMY_BY_GRENADE, WithTheStage, KillEnemyByGrenade);
/// <summary>
/// GunAchievement hears UnitDie and compares the weapon id of the attack with this gun's. A death
/// without attack data compares null with the id and does not count.
/// </summary>
public sealed class AVM_KillEnemyByGunAWP() : GunAchievement(KILL_ENEMY_BY_GUN_AWP, GUN_ID_AWP);
public sealed class AVM_KillEnemyByGunFamas() : GunAchievement(KILL_ENEMY_BY_GUN_FAMAS, GUN_ID_FAMAS);
public sealed class AVM_KillEnemyByGunLaser() : GunAchievement(KILL_ENEMY_BY_GUN_LASER, GUN_ID_LASER);
public sealed class AVM_KillEnemyByGunM4() : GunAchievement(KILL_ENEMY_BY_GUN_M4, GUN_ID_M4);
public sealed class AVM_KillEnemyByGunRocketChaser() : GunAchievement(KILL_ENEMY_BY_GUN_ROCKET_CHASER, GUN_ID_ROCKET_CHASER);
public sealed class AVM_KillEnemyByGunScarH() : GunAchievement(KILL_ENEMY_BY_GUN_SCAR_H, GUN_ID_SCAR_H);
public sealed class AVM_KillEnemyByGunSpread() : GunAchievement(KILL_ENEMY_BY_GUN_SPREAD, GUN_ID_SPREAD);
/// <summary>
/// Hears KillEnemyByKnife, which is a different event from the KillEnemyKnife of
/// AVM_KillEnemyKnife.
/// </summary>
public sealed class AVM_KillEnemyByMeleeWeapon() : BaseAchievement(KILL_ENEMY_BY_MELEE_WEAPON, WithTheStage, KillEnemyByKnife);
/// <summary>
/// The filter ignores the payload and looks at the mode and stage difficulty at the moment of the
/// death. A kill on Hard therefore adds to AVM_KillEnemy and AVM_KillEnemyHardMode, but not here.
/// </summary>
public sealed class AVM_KillEnemyCrazyMode()
    : BaseAchievement(KILL_ENEMY_CRAZY_MODE, WithTheStage, UnitDie, _ => IsCampaignOn(Difficulty.Crazy));
public sealed class AVM_KillEnemyFire() : BaseAchievement(KILL_ENEMY_FIRE, WithTheStage, KillEnemyFire);
public sealed class AVM_KillEnemyFlying() : BaseAchievement(KILL_ENEMY_AIR, WithTheStage, KillEnemyFlying);
public sealed class AVM_KillEnemyGeneral() : BaseAchievement(KILL_ENEMY_GENERAL, WithTheStage, KillEnemyGeneral);
public sealed class AVM_KillEnemyGrenade() : BaseAchievement(KILL_ENEMY_GRENADE, WithTheStage, KillEnemyGrenade);
public sealed class AVM_KillEnemyHardMode()
    : BaseAchievement(KILL_ENEMY_HARD_MODE, WithTheStage, UnitDie, _ => IsCampaignOn(Difficulty.Hard));
public sealed class AVM_KillEnemyKnife() : BaseAchievement(KILL_ENEMY_KNIFE, WithTheStage, KillEnemyKnife);
public sealed class AVM_KillEnemyRifle() : BaseAchievement(KILL_ENEMY_RIFLE, WithTheStage, KillEnemyRifle);
public sealed class AVM_KillEnemySniper() : BaseAchievement(KILL_ENEMY_SNIPER, WithTheStage, KillEnemySniper);
public sealed class AVM_KillEnemyTank() : BaseAchievement(KILL_ENEMY_TANK, WithTheStage, KillEnemyTank);
/// <summary>
/// Accepts every campaign difficulty, so a boss beaten on Crazy counts both here and in
/// AVM_KillFinalBossCrazyMode.
/// </summary>
public sealed class AVM_KillFinalBoss() : BaseAchievement(KILL_FINAL_BOSS, WithTheStage, FinalBossDie, _ => IsCampaign);
public sealed class AVM_KillFinalBossCrazyMode()
    : BaseAchievement(KILL_FINAL_BOSS_CRAZY_MODE, WithTheStage, FinalBossDie, _ => IsCampaignOn(Difficulty.Crazy));
public sealed class AVM_KillFinalBossHardMode()
    : BaseAchievement(KILL_FINAL_BOSS_HARD_MODE, WithTheStage, FinalBossDie, _ => IsCampaignOn(Difficulty.Hard));
/// <summary>
/// Progress becomes whatever the player's guns report at the time of reading, so it can fall as
/// well as rise.
/// </summary>
public sealed class AVM_OwnNormalGun() : ValueAchievement(OWN_NORMAL_GUN, () => GameData.playerGuns.GetNumberOfNormalGun());
public sealed class AVM_OwnSpecialGun() : ValueAchievement(OWN_SPECIAL_GUN, () => GameData.playerGuns.GetNumberOfSpecialGun());
/// <summary>
/// Ignores the payload of GameEnd, so a lost campaign stage counts as well as a won one.
/// </summary>
public sealed class AVM_PlayStage() : BaseAchievement(PLAY_STAGE, AtOnce, GameEnd, _ => IsCampaign);
public sealed class AVM_UseBoosterCoinMagnet() : BaseAchievement(USE_BOOSTER_COIN_MAGNET, WithTheStage, UseBoosterCoinMagnet);
public sealed class AVM_UseBoosterCritical() : BaseAchievement(USE_BOOSTER_CRITICAL, WithTheStage, UseBoosterCritical);
public sealed class AVM_UseBoosterDamage() : BaseAchievement(USE_BOOSTER_DAMAGE, WithTheStage, UseBoosterDamage);
public sealed class AVM_UseBoosterHP() : BaseAchievement(USE_BOOSTER_HP, WithTheStage, UseBoosterHP);
public sealed class AVM_UseBoosterSpeed() : BaseAchievement(USE_BOOSTER_SPEED, WithTheStage, UseBoosterSpeed);
/// <summary>
/// The payload must be a boxed int, or the cast throws. Two kills do not count, three do, and five
/// still add only one.
/// </summary>
public sealed class AVM_UseGrenadeKillEnemyAtOnce()
    : BaseAchievement(KILL_3_ENEMIES_BY_GRENADE_AT_ONCE, WithTheStage, GrenadeKillEnemyAtOnce, kills => (int)kills! > 2);
public sealed class AVM_ViewAdsX2Reward() : BaseAchievement(VIEW_ADS_X2_REWARD, AtOnce, ViewAdsx2CoinEndGame);
/// <summary>
/// The payload must be a boxed bool; it is unboxed before the mode is checked, so this holds for a
/// GameEnd outside the campaign too. A win on Hard adds to this, to AVM_PlayStage and to
/// AVM_WinStageHardMode.
/// </summary>
public sealed class AVM_WinStage() : BaseAchievement(WIN_STAGE, AtOnce, GameEnd, won => (bool)won! && IsCampaign);
public sealed class AVM_WinStageCrazyMode()
    : BaseAchievement(WIN_STAGE_CRAZY_MODE, AtOnce, GameEnd, won => (bool)won! && IsCampaignOn(Difficulty.Crazy));
public sealed class AVM_WinStageHardMode()
    : BaseAchievement(WIN_STAGE_HARD_MODE, AtOnce, GameEnd, won => (bool)won! && IsCampaignOn(Difficulty.Hard));
/// <summary>
/// Unlike the other win counters, this one waits for the stage's save.
/// </summary>
public sealed class AVM_WinStageWithoutReviving()
    : BaseAchievement(WIN_STAGE_WITHOUT_REVIVING, WithTheStage, CompleteStageWithoutReviving);
