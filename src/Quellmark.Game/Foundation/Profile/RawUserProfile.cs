/*
 * Carries a whole profile as plain fields, which ProfileManager.Load passes to
 * UserProfile.ResetTo. The field names double as the JSON names, so renaming one loses its value
 * from backups already written. As these are fields and not properties, System.Text.Json sees them
 * only with IncludeFields on.
 */
using System.Text.Json.Serialization;

namespace Quellmark.Game.Foundation;

/// <summary>
/// A backup of a <see cref="UserProfile"/>: the same fields as plain values. Its JSON leaves out what belongs to the device
/// and not to the player.
/// </summary>
public sealed class RawUserProfile
{
    public int zarvoId, gunNormalId, gunSpecialId, grenadeId, meleeWeaponId;

    /// <summary>
    /// Each player record is text here, its own JSON held as a string inside the backup's JSON; one
    /// that the backup lacks stays null.
    /// </summary>
    public string? playerProfile, playerZarvoData, playerGunData, playerGrenadeData, playerMeleeWeaponData;
    public string? playerCampaignProgessData, playerCampaignStageProgessData, playerCampaignRewardProgessData;
    public string? playerResourcesData, playerBoosterData, playerSelectingBooster;
    public string? playerDailyQuestData, playerAchievementData, playerZarvoSkillData, playerTutorialData;

    public DateTime dateLastLogin, dateGetGift;
    public int getDailyGiftDay;
    public bool isReceivedDailyGiftToday, isPassFirstWeek;
    public int countViewAdsFreeCoin, countShareFacebook, countRewardInterstitialAds;

    /// <summary>
    /// The attribute covers both volumes. A backup read from JSON therefore has them at 1, not at
    /// the player's setting.
    /// </summary>
    [JsonIgnore] public float soundVolume = 1, musicVolume = 1;
    public bool isRemoveAds;

    public string? weekLastLogin;
    public int countPlayTournament;
    public bool isClaimedRank1, isClaimedRank2, isClaimedRank3, isClaimedRank4, isClaimedRank5, isClaimedRank6;
    public bool isShowUnlockTournament;
    public string? tournamentGunProfile;

    /// <summary>
    /// All four flags are left out of the JSON, so they are false after reading one.
    /// </summary>
    [JsonIgnore] public bool isNoLongerRate, isShowRateMap1, isShowRateMap2, isShowRateMap3;

    public bool isFirstBuyGem100, isFirstBuyGem300, isFirstBuyGem500, isFirstBuyGem1000, isFirstBuyGem2500, isFirstBuyGem5000;
    public bool isPurchasedStarterPack, isPurchasedPackEverybodyFavorite, isPurchasedPackDragonBreath;
    public bool isPurchasedPackLetThereBeFire, isPurchasedPackSnippingForDummies, isPurchasedPackTaserLaser;
    public bool isPurchasedPackShockingSale, isPurchasedPackUpgradeEnthusiast;
}
