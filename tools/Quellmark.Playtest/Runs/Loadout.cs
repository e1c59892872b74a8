namespace Quellmark.Playtest;

/// <summary>What a player is expected to bring to a stage: see docs/numbers.md.</summary>
public static class Loadout
{
    /// <summary>Gives the profile a hero of the enemies' level, and the recommended gun at its level.</summary>
    public static GameDriver EquipFor(this GameDriver game, string stageId, Difficulty difficulty = Difficulty.Normal)
    {
        var profile = ProfileManager.userProfile;
        GameData.playerZarvos[profile.zarvoId].level = GameData.staticCampaignStageData.GetLevelEnemy(stageId, difficulty);
        var gun = GameData.staticRecommendGunData[difficulty][stageId];
        GameData.playerGuns[gun.id] = new PlayerGunData { id = gun.id, level = gun.level };
        profile.gunNormalId.Set(gun.id);
        return game;
    }
}
