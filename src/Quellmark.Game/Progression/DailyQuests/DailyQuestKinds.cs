/*
 * Declares the concrete daily quests, each naming its type, its time of writing, the events it
 * hears and, in a few cases, a filter. DailyQuestTracker joins them to the day's records by type,
 * so a kind without a record is not adopted. Its own choice for a fresh day covers five of these
 * types; the others come into play only if a record with their type exists.
 */
using static Quellmark.Game.Foundation.DailyQuestType;
using static Quellmark.Game.Foundation.EventID;
using static Quellmark.Game.Progression.Writes;

namespace Quellmark.Game.Progression;

// What each kind of daily quest counts. The tracker finds these classes by itself.
public sealed class DQ_BuyAmmo() : BaseDailyQuest(BUY_AMMO, AtOnce, BuyAmmo);
/// <summary>
/// The booster quests share the BuyBooster event, and BuyBoosterQuest compares its payload with the
/// booster given here, so one purchase advances only the matching kind.
/// </summary>
public sealed class DQ_BuyBoosterCoinMagnet() : BuyBoosterQuest(BUY_BOOSTER_COIN_MAGNET, BoosterType.CoinMagnet);
public sealed class DQ_BuyBoosterCritical() : BuyBoosterQuest(BUY_BOOSTER_CRITICAL, BoosterType.Critical);
public sealed class DQ_BuyBoosterDamage() : BuyBoosterQuest(BUY_BOOSTER_DAMAGE, BoosterType.Damage);
public sealed class DQ_BuyBoosterHP() : BuyBoosterQuest(BUY_BOOSTER_HP, BoosterType.Hp);
public sealed class DQ_BuyBoosterSpeed() : BuyBoosterQuest(BUY_BOOSTER_SPEED, BoosterType.Speed);
public sealed class DQ_BuyGrenade() : BaseDailyQuest(BUY_GRENADE, AtOnce, BuyGrenade);
/// <summary>
/// HudDailyQuest posts this event when the last of the other quests is claimed. AtOnce puts the
/// count into the record during that post.
/// </summary>
public sealed class DQ_CompleteAllQuests() : BaseDailyQuest(COMPLETE_ALL_QUEST, AtOnce, CompleteAllDailyQuests);
public sealed class DQ_CompleteStage() : BaseDailyQuest(COMPLETE_STAGE, WithTheStage, FinishStage);
public sealed class DQ_CompleteStageWith3Stars()
    : BaseDailyQuest(COMPLETE_STAGE_WITH_3_STARS, WithTheStage, FinishStageWith3Stars);
public sealed class DQ_GetCriticalHit() : BaseDailyQuest(GET_CRITICAL_HIT, WithTheStage, GetCriticalHit);
public sealed class DQ_GetFreeCoin() : BaseDailyQuest(GET_FREE_COIN, AtOnce, ViewAdsGetFreeCoin);
public sealed class DQ_KillEnemy() : BaseDailyQuest(KILL_ENEMY, WithTheStage, UnitDie);
public sealed class DQ_KillEnemyByGrenade() : BaseDailyQuest(KILL_ENEMY_BY_GRENADE, WithTheStage, KillEnemyByGrenade);
/// <summary>
/// Driven by KillEnemyByKnife; the similar KillEnemyKnife belongs to DQ_KillEnemyKnife.
/// </summary>
public sealed class DQ_KillEnemyByMeleeWeapon() : BaseDailyQuest(KILL_ENEMY_BY_MELEE_WEAPON, WithTheStage, KillEnemyByKnife);
public sealed class DQ_KillEnemyGeneral() : BaseDailyQuest(KILL_ENEMY_GENERAL, WithTheStage, KillEnemyGeneral);
public sealed class DQ_KillEnemyGrenade() : BaseDailyQuest(KILL_ENEMY_GRENADE, WithTheStage, KillEnemyGrenade);
public sealed class DQ_KillEnemyKnife() : BaseDailyQuest(KILL_ENEMY_KNIFE, WithTheStage, KillEnemyKnife);
public sealed class DQ_KillEnemyRifle() : BaseDailyQuest(KILL_ENEMY_RIFLE, WithTheStage, KillEnemyRifle);
public sealed class DQ_KillEnemyTank() : BaseDailyQuest(KILL_ENEMY_TANK, WithTheStage, KillEnemyTank);
/// <summary>
/// With a filter, the arguments go to the longer base constructor, where the filter stands before
/// the events.
/// </summary>
public sealed class DQ_KillFinalBoss() : BaseDailyQuest(KILL_FINAL_BOSS, WithTheStage, _ => IsCampaign, FinalBossDie);
public sealed class DQ_PassSurvivalWave5() : BaseDailyQuest(PASS_SURVIVAL_WAVE_5, AtOnce, CompleteSurvivalWave5);
/// <summary>
/// Hears two events, and each one adds one to the same count.
/// </summary>
public sealed class DQ_PlayTournament() : BaseDailyQuest(PLAY_TOURNAMENT, AtOnce, QuitSurvivalSession, CompleteSurvivalSession);
public sealed class DQ_ShareFacebook() : BaseDailyQuest(SHARE_FACEBOOK, AtOnce, ShareFacebookSuccess);
/// <summary>
/// Listens to the general UseBooster event, not to the events of the single boosters below.
/// </summary>
public sealed class DQ_UseBooster() : BaseDailyQuest(USE_BOOSTER, WithTheStage, UseBooster);
public sealed class DQ_UseBoosterCoinMagnet() : BaseDailyQuest(USE_BOOSTER_COIN_MAGNET, WithTheStage, UseBoosterCoinMagnet);
public sealed class DQ_UseBoosterCritical() : BaseDailyQuest(USE_BOOSTER_CRITICAL, WithTheStage, UseBoosterCritical);
public sealed class DQ_UseBoosterDamage() : BaseDailyQuest(USE_BOOSTER_DAMAGE, WithTheStage, UseBoosterDamage);
public sealed class DQ_UseBoosterHP() : BaseDailyQuest(USE_BOOSTER_HP, WithTheStage, UseBoosterHP);
public sealed class DQ_UseBoosterSpeed() : BaseDailyQuest(USE_BOOSTER_SPEED, WithTheStage, UseBoosterSpeed);
public sealed class DQ_ViewAdsX2Reward() : BaseDailyQuest(VIEW_ADS_X2_REWARD, AtOnce, ViewAdsx2CoinEndGame);
