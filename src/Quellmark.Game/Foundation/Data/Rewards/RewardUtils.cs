namespace Quellmark.Game.Foundation;

/// <summary>The one way in which a list of rewards is paid into the player's records.</summary>
public static class RewardUtils
{
    /// <summary>An entry for a gun already owned becomes its gems in the list itself, which then shows what was paid.</summary>
    public static void Receive(List<RewardData> rewards)
    {
        foreach (var reward in rewards)
        {
            if (reward.type.GunId() is { } gun && GameData.playerGuns.ContainsKey(gun))
                (reward.type, reward.value) = (RewardType.Gem, GameData.gunValueGem[gun]);
            Pay(reward.type, reward.value);
        }
    }

    private static void Pay(RewardType type, int value)
    {
        var resources = GameData.playerResources;
        if (type == RewardType.Coin) resources.ReceiveCoin(value);
        else if (type == RewardType.Gem) resources.ReceiveGem(value);
        else if (type == RewardType.Stamina) resources.ReceiveStamina(value);
        else if (type == RewardType.Medal) resources.ReceiveMedal(value);
        else if (type == RewardType.TournamentTicket) resources.ReceiveTournamentTicket(value);
        else if (type == RewardType.Exp) GameData.playerProfile.ReceiveExp(value);
        else if (type.Booster() is { } booster) GameData.playerBoosters.Receive(booster, value);
        else if (type.GunId() is { } gun) GameData.playerGuns.ReceiveNewGun(gun);
        else if (type.GrenadeId() is { } grenade) GameData.playerGrenades.Receive(grenade, value);
        else if (type.MeleeWeaponId() is { } weapon) GameData.playerMeleeWeapons.ReceiveNewMeleeWeapon(weapon);
    }
}
