namespace Quellmark.Game.Foundation;

/// <summary>One entry of a reward list. <c>value</c> is the amount; guns and melee weapons ignore it.</summary>
public sealed record RewardData
{
    public RewardType type;
    public int value;

    public RewardData() { }

    public RewardData(RewardType type, int value) => (this.type, this.value) = (type, value);

    /// <summary>One entry for each type, with the sum of its values, in the order in which the types first come.</summary>
    public static List<RewardData> Totals(IEnumerable<RewardData> rewards) =>
    [
        .. rewards.GroupBy(reward => reward.type)
            .Select(kind => new RewardData(kind.Key, kind.Aggregate(0, (sum, reward) => PlayerRecord.Add(sum, reward.value)))),
    ];
}

/// <summary>The item behind each kind of reward, or none when the reward is of another sort.</summary>
public static class RewardItems
{
    public static int? GunId(this RewardType type) => type switch
    {
        RewardType.GunM4 => StaticValue.GUN_ID_M4,
        RewardType.GunSpread => StaticValue.GUN_ID_SPREAD,
        RewardType.GunScarH => StaticValue.GUN_ID_SCAR_H,
        RewardType.GunBullpup => StaticValue.GUN_ID_BULLPUP,
        RewardType.GunKamePower => StaticValue.GUN_ID_KAME_POWER,
        RewardType.GunSniperRifle => StaticValue.GUN_ID_SNIPER_RIFLE,
        RewardType.GunTeslaMini => StaticValue.GUN_ID_TESLA_MINI,
        RewardType.GunLaser => StaticValue.GUN_ID_LASER,
        RewardType.GunFlame => StaticValue.GUN_ID_FLAME,
        _ => null,
    };

    public static int? GrenadeId(this RewardType type) => type switch
    {
        RewardType.GrenadeF1 => StaticValue.GRENADE_ID_F1,
        RewardType.GrenadeTet => StaticValue.GRENADE_ID_TET_HOLIDAY,
        _ => null,
    };

    public static int? MeleeWeaponId(this RewardType type) => type switch
    {
        RewardType.MeleeWeaponPan => StaticValue.MELEE_WEAPON_ID_PAN,
        RewardType.MeleeWeaponGuitar => StaticValue.MELEE_WEAPON_ID_GUITAR,
        _ => null,
    };

    public static BoosterType? Booster(this RewardType type) => type switch
    {
        RewardType.BoosterHp => BoosterType.Hp,
        RewardType.BoosterDamage => BoosterType.Damage,
        RewardType.BoosterCoinMagnet => BoosterType.CoinMagnet,
        RewardType.BoosterSpeed => BoosterType.Speed,
        RewardType.BoosterCritical => BoosterType.Critical,
        _ => null,
    };
}
