/*
 * Builds a sprite name from a path prefix and an id, level or index, then looks it up through one
 * shared helper. Rewards either have a fixed name or, when they stand for a weapon, go on to that
 * weapon's own lookup. No state is kept between calls.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Foundation;

/// <summary>Finds the picture or the template of an item by its id. An item without a picture gives none.</summary>
public static partial class GameResourcesUtils
{
    public static Sprite? GetGunImage(int id) => Icon($"{PATH_IMAGE_GUN}{id}");

    public static Sprite? GetGrenadeImage(int id) => Icon($"{PATH_IMAGE_GRENADE}{id}");

    public static Sprite? GetMeleeWeaponImage(int id) => Icon($"{PATH_IMAGE_MELEE_WEAPON}{id}");

    public static Sprite? GetRankImage(int level) => Icon($"{PATH_IMAGE_RANK_ICON}{level}");

    public static Sprite? GetTournamentRankImage(int index) => Icon($"{PATH_IMAGE_TOURNAMENT_RANK_ICON}{index}");

    public static Sprite? GetSkillUnlockImage(int id) => Icon($"{PATH_IMAGE_SKILL_UNLOCK}{id}");

    /// <summary>
    /// The suffix is part of the name asked for: id 12 gives the prefix, then "12@locked".
    /// </summary>
    public static Sprite? GetSkillLockImage(int id) => Icon($"{PATH_IMAGE_SKILL_LOCK}{id}@locked");

    /// <summary>The enemy as it looks on that map, or else as it looks anywhere.</summary>
    public static Sprite? GetEnemyImage(int id, int map) =>
        Icon($"{PATH_IMAGE_ENEMY_ICON}{id}-{map}") ?? Icon($"{PATH_IMAGE_ENEMY_ICON}{id}");

    /// <summary>
    /// Fixed names are matched first; the guards then try the type as a gun, a grenade and a melee
    /// weapon, and the first id that is not null picks the picture.
    /// </summary>
    public static Sprite? GetRewardImage(RewardType type) => type switch
    {
        RewardType.Coin => Icon(PATH_IMAGE_REWARD_ICON + "coin"),
        RewardType.Gem => Icon(PATH_IMAGE_REWARD_ICON + "gem"),
        RewardType.Exp => Icon(PATH_IMAGE_REWARD_ICON + "exp"),
        RewardType.Medal => Icon(PATH_IMAGE_REWARD_ICON + "medal"),
        RewardType.TournamentTicket => Icon(PATH_IMAGE_REWARD_ICON + "tournament_ticket"),
        RewardType.BoosterHp => Icon(PATH_IMAGE_REWARD_ICON + "booster_hp"),
        RewardType.BoosterDamage => Icon(PATH_IMAGE_REWARD_ICON + "booster_damage"),
        RewardType.BoosterCoinMagnet => Icon(PATH_IMAGE_REWARD_ICON + "booster_coin_magnet"),
        RewardType.BoosterSpeed => Icon(PATH_IMAGE_REWARD_ICON + "booster_speed"),
        RewardType.BoosterCritical => Icon(PATH_IMAGE_REWARD_ICON + "booster_critical"),
        _ when type.GunId() is { } id => GetGunImage(id),
        _ when type.GrenadeId() is { } id => GetGrenadeImage(id),
        _ when type.MeleeWeaponId() is { } id => GetMeleeWeaponImage(id),
        _ => null,
    };

    /// <summary>
    /// Returning null for a missing name, rather than throwing, is what lets GetEnemyImage go on to
    /// its second name.
    /// </summary>
    private static Sprite? Icon(string name) => Sprites.TryGet(name, out var sprite) ? sprite : null;
}
