namespace Quellmark.Game.Foundation;

// The player's records. The boot loader replaces them all each time it runs, so read them from here and keep none.
public static partial class GameData
{
    public static _PlayerProfile playerProfile = null!;
    public static _PlayerResourcesData playerResources = null!;
    public static _PlayerZarvoData playerZarvos = null!;
    public static _PlayerZarvoSkillData playerZarvoSkills = null!;
    public static _PlayerGunData playerGuns = null!;
    public static _PlayerGrenadeData playerGrenades = null!;
    public static _PlayerMeleeWeaponData playerMeleeWeapons = null!;
    /// <summary>The campaign progress as older versions saved it; there only while the boot loader migrates it.</summary>
    public static _PlayerCampaignProgressData? playerCampaignProgress;
    public static _PlayerCampaignStageProgressData playerCampaignStageProgress = null!;
    public static _PlayerCampaignRewardProgressData playerCampaignRewardProgress = null!;
    public static _PlayerBoosterData playerBoosters = null!;
    public static _PlayerSelectingBooster selectingBoosters = null!;
    public static _PlayerDailyQuestData playerDailyQuests = null!;
    public static _PlayerAchievementData playerAchievements = null!;
    public static _PlayerTutorialData playerTutorials = null!;
    public static PlayerTournamentData playerTournamentData = new();

    static partial void ResetPlayerRecords() => (playerTournamentData, playerCampaignProgress) = (new(), null);
}
