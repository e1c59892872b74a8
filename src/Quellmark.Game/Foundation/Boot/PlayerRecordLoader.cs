using static Quellmark.Game.Foundation.GameData;
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Foundation;

/// <summary>
/// Reads every player record from the profile into <see cref="GameData"/>. An empty record starts as a new player's, and so
/// does an unreadable one, once a copy of the save has been kept.
/// </summary>
public sealed class PlayerRecordLoader
{
    private readonly UserProfile profile = ProfileManager.userProfile;
    private bool isCopyKept;

    private PlayerRecordLoader()
    {
    }

    /// <summary>Needs the packaged tables.</summary>
    public static void LoadPlayerData()
    {
        new PlayerRecordLoader().ReadRecords();
        PlayerRecordRepairs.Apply();
        ProfileManager.SaveAll();
    }

    /// <summary>Replaces a record with a packaged one, in memory and in its profile entry. The caller commits.</summary>
    public static void ReplaceFromPackage<T>(out T record, string path) where T : IPlayerRecord
    {
        record = ContentFiles.ReadJson<T>(path + ".json");
        T.Entry.Set(RecordJson.Write(record));
    }

    private void ReadRecords()
    {
        ReadOrSeed(out playerProfile, PATH_JSON_NEW_PLAYER_PROFILE);
        ReadOrSeed(out playerResources, PATH_JSON_NEW_PLAYER_RESOURCES_DATA);
        ReadOrSeed(out playerZarvos, PATH_JSON_NEW_PLAYER_ZARVO_DATA, (profile.zarvoId, ZARVO_ID_TARVIK));
        ReadOrSeed(out playerZarvoSkills, PATH_JSON_NEW_PLAYER_ZARVO_SKILL_DATA);
        ReadOrSeed(out playerGuns, PATH_JSON_NEW_PLAYER_GUN_DATA, (profile.gunNormalId, GUN_ID_UZI), (profile.gunSpecialId, -1));
        ReadOrSeed(out playerGrenades, PATH_JSON_NEW_PLAYER_GRENADE_DATA, (profile.grenadeId, GRENADE_ID_F1));
        ReadOrSeed(
            out playerMeleeWeapons, PATH_JSON_NEW_PLAYER_MELEE_WEAPON_DATA, (profile.meleeWeaponId, MELEE_WEAPON_ID_KNIFE));
        MigrateOldCampaignProgress();
        ReadOrSeed(out playerCampaignStageProgress, PATH_JSON_NEW_PLAYER_CAMPAIGN_STAGE_PROGRESS_DATA);
        ReadOrSeed(out playerCampaignRewardProgress, PATH_JSON_NEW_PLAYER_CAMPAIGN_REWARD_PROGRESS_DATA);
        ReadOrSeed(out playerBoosters, PATH_JSON_NEW_PLAYER_BOOSTER_DATA);
        ReadOrSeed(out selectingBoosters, PATH_JSON_NEW_PLAYER_SELECTING_BOOSTER);
        ReadOrSeed(out playerDailyQuests, PATH_JSON_NEW_PLAYER_DAILY_QUEST_DATA);
        ReadOrSeed(out playerAchievements, PATH_JSON_NEW_PLAYER_ACHIEVEMENT_DATA);
        ReadOrSeed(out playerTutorials, PATH_JSON_NEW_PLAYER_TUTORIAL_DATA);
    }

    /// <summary>A seeded record also resets what is equipped from it, which the player may no longer own.</summary>
    private void ReadOrSeed<T>(out T record, string seedPath, params (IntProfileData Slot, int Id)[] startingEquipment)
        where T : class, IPlayerRecord
    {
        if (Read<T>() is { } stored)
        {
            record = stored;
            return;
        }

        ReplaceFromPackage(out record, seedPath);
        foreach (var (slot, id) in startingEquipment)
        {
            slot.Set(id);
        }
    }

    private void MigrateOldCampaignProgress()
    {
        playerCampaignProgress = Read<_PlayerCampaignProgressData>();
        playerCampaignProgress?.ToStageProgress().Save();
        profile.playerCampaignProgessData.Set("");
    }

    private T? Read<T>() where T : class, IPlayerRecord
    {
        string? text = T.Entry;
        if (text == "")
        {
            return null;
        }

        if (text is not null && RecordJson.TryRead<T>(text) is { } record && record.IsWellFormed())
        {
            return record;
        }

        Log.Warning($"The saved record {typeof(T).Name} cannot be read and starts afresh. A copy of the save is kept.");
        if (!isCopyKept)
        {
            isCopyKept = true;
            Runtime.Store.KeepCopy();
        }

        return null;
    }
}
