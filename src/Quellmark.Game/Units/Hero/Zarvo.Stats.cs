/*
 * Builds the hero's working stats from base values, the weapon, boosters and modifiers.
 * ReloadStats starts from nothing each time, so a change to any source takes effect only when it
 * runs again. Campaign boosters are applied afresh in CalculateBaseStatsIncrease, while a survival
 * booster becomes an entry in listModifier that lasts until the wave is completed. The three buff
 * flags record which booster is in force and tell SupportModifier which entry to add or remove.
 */
namespace Quellmark.Game.Units;

public partial class Zarvo
{
    private const float CampaignBoost = 0.1f;
    private const float BoosterHealing = 0.4f;

    private static readonly ModifierData SupportDamage = new(StatsType.Damage, ModifierType.AddPercentBase, 0.15f);
    private static readonly ModifierData SupportCritical = new(StatsType.CriticalRate, ModifierType.AddPercentBase, 0.1f);
    private static readonly ModifierData SupportSpeed = new(StatsType.MoveSpeed, ModifierType.AddPercentBase, 0.2f);

    /// <summary>Applied in order, so percentages of a live value compound.</summary>
    private readonly List<ModifierData> listModifier = [];

    /// <summary>
    /// GetGrenadeAttackData reads this too, as grenade damage does not pass through these stats.
    /// </summary>
    private bool isDamageBuffed;
    private bool isCriticalBuffed;
    private bool isSpeedBuffed;

    /// <summary>The next rebuild fills his health, up to a maximum that may include bonuses.</summary>
    private bool isRenew;

    /// <summary>
    /// Builds the live numbers anew from the record, the weapon in hand, boosters and modifiers. Health is kept.
    /// </summary>
    public override void ReloadStats()
    {
        stats.ResetToBaseStats();
        // Comes after the reset, which would wipe the weapon's options, and before boosters and
        // modifiers, so that their percentages act on the result.
        currentWeapon?.ApplyOptions(this);
        CalculateBaseStatsIncrease();
        if (isRenew)
        {
            isRenew = false;
            stats.SetStats(stats.MaxHp, StatsType.Hp);
        }

        ApplyModifier();
        // Set last, once the final speed is known, so that the animation's pace matches the real
        // movement.
        skeletonAnimation.GroundSpeed = stats.MoveSpeed;
    }

    public override void AddModifier(ModifierData data) => listModifier.Add(data);

    /// <summary>
    /// Takes out the first equal entry, and does nothing when there is none.
    /// </summary>
    public override void RemoveModifier(ModifierData data) => listModifier.Remove(data);

    public override void ApplyModifier()
    {
        foreach (var modifier in listModifier)
        {
            stats.Apply(modifier);
        }
    }

    protected virtual void CalculateBaseStatsIncrease()
    {
        // Outside the campaign the flags are left alone; otherwise the reload at the end of
        // OnUseSupportBooster would erase the survival booster it has just set.
        if (GameData.mode != GameMode.Campaign)
        {
            return;
        }

        GameData.isAutoCollectCoin = GameData.selectingBoosters.Contains(BoosterType.CoinMagnet);
        isDamageBuffed = ApplyBooster(BoosterType.Damage, StatsType.Damage);
        isSpeedBuffed = ApplyBooster(BoosterType.Speed, StatsType.MoveSpeed);
        isCriticalBuffed = ApplyBooster(BoosterType.Critical, StatsType.CriticalRate);
    }

    protected virtual void OnUseSupportBooster(BoosterType type)
    {
        GameData.survivalUsingBooster = type;
        Hud.ActiveBoosters();
        // In other modes this is None: the flags all become false and SupportModifier returns
        // null, so no modifier is added.
        var inForce = GameData.mode == GameMode.Survival ? type : BoosterType.None;
        (isDamageBuffed, isCriticalBuffed, isSpeedBuffed) =
            (inForce == BoosterType.Damage, inForce == BoosterType.Critical, inForce == BoosterType.Speed);
        if (SupportModifier() is { } modifier)
        {
            AddModifier(modifier);
        }

        ReloadStats();
    }

    protected virtual void OnCompleteSurvivalWave()
    {
        // The modifier must be found before the flags are cleared, because SupportModifier chooses
        // by them; afterwards it would return null and the bonus would stay in the list.
        if (SupportModifier() is { } modifier)
        {
            RemoveModifier(modifier);
        }

        isDamageBuffed = isCriticalBuffed = isSpeedBuffed = false;
        ReloadStats();
        GameData.survivalUsingBooster = BoosterType.None;
        Hud.ActiveBoosters();
    }

    private ModifierData? SupportModifier() =>
        isDamageBuffed ? SupportDamage : isCriticalBuffed ? SupportCritical : isSpeedBuffed ? SupportSpeed : null;

    /// <summary>
    /// Returns whether the booster was chosen, so that the caller's flag and the applied bonus
    /// always agree.
    /// </summary>
    private bool ApplyBooster(BoosterType booster, StatsType stat)
    {
        var isChosen = GameData.selectingBoosters.Contains(booster);
        if (isChosen)
        {
            stats.Apply(new ModifierData(stat, ModifierType.AddPercentBase, CampaignBoost));
        }

        return isChosen;
    }
}
