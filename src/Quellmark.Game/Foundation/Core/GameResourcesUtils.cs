namespace Quellmark.Game.Foundation;

/// <summary>Finds the picture or the template of an item by its id. An item without a picture gives none.</summary>
public static partial class GameResourcesUtils
{
    public static Sprite? GetGunImage(int id) => Icon($"guns/gun_{id}");

    public static Sprite? GetGrenadeImage(int id) => Icon($"grenades/grenade_{id}");

    public static Sprite? GetMeleeWeaponImage(int id) => Icon($"melee/melee_{id}");

    public static Sprite? GetRankImage(int level) => Icon($"ranks/rank_{level}");

    public static Sprite? GetTournamentRankImage(int index) => Icon($"tiers/tier_{index}");

    public static Sprite? GetSkillUnlockImage(int id) => Icon($"skills/skill_{id}");

    public static Sprite? GetSkillLockImage(int id) => Icon($"skills/skill_{id}@locked");

    /// <summary>The enemy as it looks on that map, or else as it looks anywhere.</summary>
    public static Sprite? GetEnemyImage(int id, int map) => Icon($"enemies/enemy_{id}-{map}") ?? Icon($"enemies/enemy_{id}");

    public static Sprite? GetRewardImage(RewardType type) => type switch
    {
        RewardType.Coin => Icon("rewards/coin"),
        RewardType.Gem => Icon("rewards/gem"),
        RewardType.Exp => Icon("rewards/exp"),
        RewardType.Medal => Icon("rewards/medal"),
        RewardType.TournamentTicket => Icon("rewards/tournament_ticket"),
        RewardType.BoosterHp => Icon("rewards/booster_hp"),
        RewardType.BoosterDamage => Icon("rewards/booster_damage"),
        RewardType.BoosterCoinMagnet => Icon("rewards/booster_coin_magnet"),
        RewardType.BoosterSpeed => Icon("rewards/booster_speed"),
        RewardType.BoosterCritical => Icon("rewards/booster_critical"),
        _ when type.GunId() is { } id => GetGunImage(id),
        _ when type.GrenadeId() is { } id => GetGrenadeImage(id),
        _ when type.MeleeWeaponId() is { } id => GetMeleeWeaponImage(id),
        _ => null,
    };

    private static Sprite? Icon(string name) => Sprites.TryGet("icons/" + name, out var sprite) ? sprite : null;
}
