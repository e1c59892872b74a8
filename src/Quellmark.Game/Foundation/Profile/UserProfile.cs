/*
 * Declares the saved settings and progress as public fields, each pairing a store key with a
 * default, and copies them as a block to and from a RawUserProfile. The fields share one cipher,
 * which enciphers the keys as well as the values, so another password or salt would find none of
 * the old entries. GetRawUserProfile and ResetTo both walk ValuesWithRawFields, which pairs fields
 * by name through reflection. A new value therefore needs a field of the same name and plain type
 * in RawUserProfile.
 */
using System.Reflection;

namespace Quellmark.Game.Foundation;

/// <summary>
/// Everything the game remembers between runs. Building it reads each value from the settings store, or writes its default
/// there. The tags are the saved keys: respelling one loses every player's value.
/// </summary>
public sealed class UserProfile(DataEncryption cipher)
{
    /// <summary>
    /// A default is written when the store has no entry, so changing one here leaves existing
    /// players' values alone. A number whose entry cannot be deciphered or parsed also starts at
    /// its default, but in memory only.
    /// </summary>
    public readonly IntProfileData zarvoId = new("current_zarvo_id", 0, cipher);
    public readonly IntProfileData gunNormalId = new("gun_normal_id", 0, cipher);
    public readonly IntProfileData gunSpecialId = new("gun_special_id", -1, cipher);
    public readonly IntProfileData grenadeId = new("grenade_id", 500, cipher);
    public readonly IntProfileData meleeWeaponId = new("melee_weapon_id", 600, cipher);

    /// <summary>
    /// A new player's text starts empty, but an entry that cannot be deciphered reads as null and
    /// not as this default, so readers must handle both.
    /// </summary>
    public readonly StringProfileData playerProfile = new("player_profile", "", cipher);
    public readonly StringProfileData playerZarvoData = new("player_zarvo_data", "", cipher);
    public readonly StringProfileData playerGunData = new("player_gun_data", "", cipher);
    public readonly StringProfileData playerGrenadeData = new("player_grenades_data", "", cipher);
    public readonly StringProfileData playerMeleeWeaponData = new("player_melee_weapon_data", "", cipher);
    /// <summary>
    /// The spelling Progess ties this field to the one of the same name in RawUserProfile, so both
    /// must be renamed together. The key beside it is spelled differently and matters only to the
    /// store.
    /// </summary>
    public readonly StringProfileData playerCampaignProgessData = new("player_campaign_progress_data", "", cipher);
    public readonly StringProfileData playerCampaignStageProgessData = new("player_campaign_stage_progress_data", "", cipher);
    public readonly StringProfileData playerCampaignRewardProgessData = new("player_campaign_reward_progress_data", "", cipher);
    public readonly StringProfileData playerResourcesData = new("player_resources_data", "", cipher);
    public readonly StringProfileData playerBoosterData = new("player_booster_data", "", cipher);
    public readonly StringProfileData playerSelectingBooster = new("player_selecting_booster", "", cipher);
    public readonly StringProfileData playerDailyQuestData = new("player_daily_quest_data", "", cipher);
    public readonly StringProfileData playerAchievementData = new("player_achievement_data", "", cipher);
    public readonly StringProfileData playerZarvoSkillData = new("player_zarvo_skill_data", "", cipher);
    public readonly StringProfileData playerTutorialData = new("player_tutorial_data", "", cipher);

    /// <summary>
    /// The key begins with data, not date, and must stay so for saved logins to be found. Dates are
    /// stored to the second, so a fraction of a second is lost at the next load.
    /// </summary>
    public readonly DateTimeProfileData dateLastLogin = new("data_last_login", StaticValue.defaultDate, cipher);
    public readonly DateTimeProfileData dateGetGift = new("date_get_gift", StaticValue.defaultDate, cipher);
    public readonly IntProfileData getDailyGiftDay = new("get_daily_gift_day", 1, cipher);
    public readonly BoolProfileData isReceivedDailyGiftToday = new("is_received_daily_gift_today", false, cipher);
    public readonly BoolProfileData isPassFirstWeek = new("is_pass_first_week", false, cipher);
    public readonly IntProfileData countViewAdsFreeCoin = new("count_view_ads_free_coin", 0, cipher);
    public readonly IntProfileData countShareFacebook = new("count_share_facebook", 0, cipher);
    public readonly IntProfileData countRewardInterstitialAds = new("count_reward_interstitial_ads", 0, cipher);

    public readonly FloatProfileData soundVolume = new("sound_volume", 1, cipher);
    public readonly FloatProfileData musicVolume = new("music_volume", 1, cipher);
    public readonly BoolProfileData isRemoveAds = new("remove_ads", false, cipher);

    public readonly StringProfileData weekLastLogin = new("week_last_login", "", cipher);
    public readonly IntProfileData countPlayTournament = new("count_play_tournament", 0, cipher);
    public readonly BoolProfileData isClaimedRank1 = new("is_claimed_rank_1", false, cipher);
    public readonly BoolProfileData isClaimedRank2 = new("is_claimed_rank_2", false, cipher);
    public readonly BoolProfileData isClaimedRank3 = new("is_claimed_rank_3", false, cipher);
    public readonly BoolProfileData isClaimedRank4 = new("is_claimed_rank_4", false, cipher);
    public readonly BoolProfileData isClaimedRank5 = new("is_claimed_rank_5", false, cipher);
    public readonly BoolProfileData isClaimedRank6 = new("is_claimed_rank_6", false, cipher);
    public readonly BoolProfileData isShowUnlockTournament = new("is_show_unlock_tournament", false, cipher);
    public readonly StringProfileData tournamentGunProfile = new("tournament_gun_profile", "", cipher);

    public readonly BoolProfileData isNoLongerRate = new("is_no_longer_rate", false, cipher);
    public readonly BoolProfileData isShowRateMap1 = new("is_show_rate_map_1", false, cipher);
    public readonly BoolProfileData isShowRateMap2 = new("is_show_rate_map_2", false, cipher);
    public readonly BoolProfileData isShowRateMap3 = new("is_show_rate_map_3", false, cipher);

    public readonly BoolProfileData isFirstBuyGem100 = new("is_first_buy_gem_100", false, cipher);
    public readonly BoolProfileData isFirstBuyGem300 = new("is_first_buy_gem_300", false, cipher);
    public readonly BoolProfileData isFirstBuyGem500 = new("is_first_buy_gem_500", false, cipher);
    public readonly BoolProfileData isFirstBuyGem1000 = new("is_first_buy_gem_1000", false, cipher);
    public readonly BoolProfileData isFirstBuyGem2500 = new("is_first_buy_gem_2500", false, cipher);
    public readonly BoolProfileData isFirstBuyGem5000 = new("is_first_buy_gem_5000", false, cipher);

    public readonly BoolProfileData isPurchasedStarterPack = new("is_purchased_starter_pack", false, cipher);
    public readonly BoolProfileData isPurchasedPackEverybodyFavorite = new("is_purchased_pack_everybody_favorite", false, cipher);
    public readonly BoolProfileData isPurchasedPackDragonBreath = new("is_purchased_pack_dragon_breath", false, cipher);
    public readonly BoolProfileData isPurchasedPackLetThereBeFire = new("is_purchased_pack_let_there_be_fire", false, cipher);
    public readonly BoolProfileData isPurchasedPackSnippingForDummies =
        new("is_purchased_pack_snipping_for_dummies", false, cipher);
    public readonly BoolProfileData isPurchasedPackTaserLaser = new("is_purchased_pack_taser_laser", false, cipher);
    public readonly BoolProfileData isPurchasedPackShockingSale = new("is_purchased_pack_shocking_sale", false, cipher);
    public readonly BoolProfileData isPurchasedPackUpgradeEnthusiast = new("is_purchased_pack_upgrade_enthusiast", false, cipher);

    /// <summary>Puts a whole profile back, writing only the values that differ. The caller commits.</summary>
    public void ResetTo(RawUserProfile? newData)
    {
        // Without a profile the current values stay as they are; nothing is cleared.
        if (newData is null)
        {
            return;
        }

        foreach (var (value, rawField) in ValuesWithRawFields())
        {
            // Plain goes through Set, which skips an equal value. Zero is not taken as missing: a
            // raw grenadeId of 0 replaces a held 500. The boxed type must match exactly, since a
            // boxed int cannot be unboxed as a float.
            value.Plain = rawField.GetValue(newData);
        }
    }

    /// <summary>
    /// Copies the values held in memory without reading the store again, so changes not yet
    /// committed are included.
    /// </summary>
    public RawUserProfile GetRawUserProfile()
    {
        var raw = new RawUserProfile();
        foreach (var (value, rawField) in ValuesWithRawFields())
        {
            rawField.SetValue(raw, value.Plain);
        }

        return raw;
    }

    public string GetRawUserProfileJsonString() => RecordJson.Write(GetRawUserProfile());

    /// <summary>
    /// Matches by field name, not by key: zarvoId meets RawUserProfile.zarvoId although it is
    /// stored as current_zarvo_id. GetFields returns public fields, so a private value would be
    /// left out of the copies, and a public field that is no profile value would fail at the cast.
    /// A name missing from RawUserProfile gives null, which fails on use. Pairs are made lazily, so
    /// ResetTo would by then have written the values before it.
    /// </summary>
    private IEnumerable<(IProfileValue, FieldInfo)> ValuesWithRawFields() => typeof(UserProfile).GetFields()
        .Select(field => ((IProfileValue)field.GetValue(this)!, typeof(RawUserProfile).GetField(field.Name)!));
}
