using static Quellmark.Game.Foundation.GameData;
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Foundation;

/// <summary>Brings freshly read records into line with the tables and with each other, whichever version saved them.</summary>
internal static class PlayerRecordRepairs
{
    private static UserProfile Profile => ProfileManager.userProfile;

    public static void Apply()
    {
        DropUnlistedGrenade();
        DropUnlistedAchievements();
        InferLessonsDone();
        InferPacksTaken();
    }

    private static void DropUnlistedGrenade()
    {
        if (!staticGrenadeData.ContainsKey(Profile.grenadeId))
        {
            playerGrenades.RemoveGrenade(Profile.grenadeId);
            Profile.grenadeId.Set(GRENADE_ID_F1);
        }
    }

    private static void DropUnlistedAchievements()
    {
        foreach (var type in playerAchievements.Keys.Where(type => staticAchievementData.GetData(type) is null).ToList())
        {
            playerAchievements.Remove(type);
        }
    }

    private static void InferLessonsDone()
    {
        if (playerCampaignStageProgress.Count > 0)
        {
            playerTutorials.SetComplete(TutorialType.WorldMap);
            playerTutorials.SetComplete(TutorialType.Booster);
            playerTutorials.SetComplete(TutorialType.ActionInGame);
        }

        if (playerZarvos.GetZarvoLevel(Profile.zarvoId) > 1)
        {
            playerTutorials.SetComplete(TutorialType.Character);
        }

        if (playerGuns.GetGunLevel(GUN_ID_UZI) != 1 || playerGuns.ContainsKey(GUN_ID_KAME_POWER))
        {
            playerTutorials.SetComplete(TutorialType.Weapon);
        }
    }

    /// <summary>
    /// Saves from before the packs' flags could not say that a pack was taken, and owning its gun was the sign of it. Once a
    /// flag is stored it tells the truth itself: a gun bought, won or given afterwards takes no pack away.
    /// </summary>
    private static void InferPacksTaken()
    {
        foreach (var (isTaken, gunId) in PacksByGun)
        {
            if (isTaken.TakeWasMissing() && playerGuns.ContainsKey(gunId))
            {
                isTaken.Set(true);
            }
        }
    }

    /// <summary>The packs' flags, each with the gun whose owning once told that its pack was taken.</summary>
    internal static (BoolProfileData IsTaken, int GunId)[] PacksByGun =>
    [
        (Profile.isPurchasedStarterPack, GUN_ID_M4),
        (Profile.isPurchasedPackLetThereBeFire, GUN_ID_FLAME),
        (Profile.isPurchasedPackEverybodyFavorite, GUN_ID_BULLPUP),
        (Profile.isPurchasedPackDragonBreath, GUN_ID_SCAR_H),
        (Profile.isPurchasedPackSnippingForDummies, GUN_ID_SNIPER_RIFLE),
        (Profile.isPurchasedPackTaserLaser, GUN_ID_LASER),
    ];
}
