using static Quellmark.Game.Foundation.GameData;
using static Quellmark.Game.Foundation.PlayerRecordLoader;
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Menus;

/// <summary>The settings panel: the two volumes, and a developer's buttons that overwrite the player's records.</summary>
public sealed class Setting : Component
{
    private const string MaxProgress = "JSON/TMP/max_";
    private const float FadeSeconds = 2;

    public Slider sound = null!, music = null!;

    private static UserProfile Profile => ProfileManager.userProfile;

    public void Show()
    {
        (sound.Value, music.Value) = (Profile.soundVolume, Profile.musicVolume);
        Object.Shown = true;
    }

    /// <summary>The volumes are heard as they are dragged, and stored here.</summary>
    public void Hide()
    {
        if (!Object.Shown) return;
        Object.Shown = false;
        Profile.soundVolume.Set(sound.Value);
        Profile.musicVolume.Set(music.Value);
        ProfileManager.SaveAll();
    }

    public void OnAdjustSoundVolume(float volume) => SoundManager.Instance.AdjustSoundVolume(volume);

    public void OnAdjustMusicVolume(float volume) => SoundManager.Instance.AdjustMusicVolume(volume);

    /// <summary>
    /// There is no service to keep a backup, which is why players are shown neither this nor <see cref="RestoreData"/>.
    /// </summary>
    public void BackUpData() => Confirm("Do you want to save current game data?");

    public void RestoreData() =>
        Confirm("Do you want to replace current game data with previous one?", () => Popup.Instance.ShowInstantLoading(), Show);

    public void MaxData()
    {
        Profile.playerCampaignProgessData.Set("");
        ReplaceFromPackage(out playerCampaignStageProgress, MaxProgress + "campaign_progress");
        ReplaceFromPackage(out playerCampaignRewardProgress, MaxProgress + "campaign_reward_progress");
        ReplaceFromPackage(out playerGrenades, MaxProgress + "grenade_data");
        ReplaceFromPackage(out playerGuns, MaxProgress + "gun_data");
        ReplaceFromPackage(out playerMeleeWeapons, MaxProgress + "melee_weapon_data");
        ReplaceFromPackage(out playerResources, MaxProgress + "resources_data");
        ReplaceFromPackage(out playerZarvos, MaxProgress + "zarvo_data");
        ReplaceFromPackage(out playerBoosters, MaxProgress + "booster_data");
        ReloadMenu();
    }

    /// <summary>Whatever is not rewritten here stays in memory for this run, and starts afresh in the next.</summary>
    public void ResetData()
    {
        ProfileManager.DeleteAll();
        // Stored at once, so that the next start reads a save that knows its packs and does not infer them from guns got meanwhile.
        foreach (var (isTaken, _) in PlayerRecordRepairs.PacksByGun) isTaken.Save(false);
        ReplaceFromPackage(out playerResources, PATH_JSON_NEW_PLAYER_RESOURCES_DATA);
        ReplaceFromPackage(out playerZarvos, PATH_JSON_NEW_PLAYER_ZARVO_DATA);
        ReplaceFromPackage(out playerGuns, PATH_JSON_NEW_PLAYER_GUN_DATA);
        ReplaceFromPackage(out playerGrenades, PATH_JSON_NEW_PLAYER_GRENADE_DATA);
        ReplaceFromPackage(out playerMeleeWeapons, PATH_JSON_NEW_PLAYER_MELEE_WEAPON_DATA);
        ReplaceFromPackage(out playerCampaignStageProgress, PATH_JSON_NEW_PLAYER_CAMPAIGN_STAGE_PROGRESS_DATA);
        ReplaceFromPackage(out playerCampaignRewardProgress, PATH_JSON_NEW_PLAYER_CAMPAIGN_REWARD_PROGRESS_DATA);
        ReplaceFromPackage(out playerBoosters, PATH_JSON_NEW_PLAYER_BOOSTER_DATA);
        ReplaceFromPackage(out selectingBoosters, PATH_JSON_NEW_PLAYER_SELECTING_BOOSTER);
        Profile.playerCampaignProgessData.Set("");
        Profile.zarvoId.Set(ZARVO_ID_TARVIK);
        Profile.gunNormalId.Set(GUN_ID_UZI);
        Profile.gunSpecialId.Set(-1);
        Profile.grenadeId.Set(GRENADE_ID_F1);
        Profile.meleeWeaponId.Set(MELEE_WEAPON_ID_KNIFE);
        ReloadMenu();
    }

    private void Confirm(string question, Action? yes = null, Action? no = null)
    {
        Hide();
        Popup.Instance.Show(question, "CONFIRMATION", PopupType.YesNo, yes, no);
    }

    private void ReloadMenu()
    {
        ProfileManager.SaveAll();
        Hide();
        SceneFading.Instance.FadeOutAndLoadScene(SCENE_MENU, isShowLoading: false, 1 / FadeSeconds);
    }
}
