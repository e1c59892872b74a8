namespace Quellmark.Playtest;

/// <summary>What a player is expected to bring to a stage: see docs/numbers.md.</summary>
public static class Loadout
{
    // The hero's level and the recommended gun's level with which a careful player enters each stage on Normal, in the
    // campaign's order, a map a line. They are where `./playtest campaign` gets to, in the middle of seeds 1 to 3: it picks
    // up what drops, takes the daily gift and spends every coin on the cheaper of the two upgrades. That is well above what
    // first clears alone pay for, and the bosses are tuned to it.
    private static readonly (int Hero, int Gun)[] Careful =
    [
        (4, 5), (4, 6), (4, 7), (4, 8), (5, 8), (5, 9), (5, 9), (6, 9),
        (6, 1), (6, 2), (6, 5), (6, 7), (7, 8), (7, 9), (8, 9), (8, 10),
        (9, 10), (10, 10), (11, 10), (11, 10), (12, 10), (13, 10), (13, 10), (13, 10),
    ];

    /// <summary>
    /// Gives the profile the careful player's hero and recommended gun on Normal; on a harder difficulty, which the campaign
    /// run does not play, a hero of the enemies' level and the gun at its recommended level.
    /// </summary>
    public static GameDriver EquipFor(this GameDriver game, string stageId, Difficulty difficulty = Difficulty.Normal)
    {
        var profile = ProfileManager.userProfile;
        var gun = GameData.staticRecommendGunData[difficulty][stageId];
        var index = GameData.staticCampaignStageData.FindIndex(stage => stage.stageNameId == stageId);
        var (hero, gunLevel) = difficulty == Difficulty.Normal
            ? Careful[index]
            : (GameData.staticCampaignStageData.GetLevelEnemy(stageId, difficulty), gun.level);
        GameData.playerZarvos[profile.zarvoId].level = hero;
        GameData.playerGuns[gun.id] = new PlayerGunData { id = gun.id, level = gunLevel };
        profile.gunNormalId.Set(gun.id);
        return game;
    }
}
