using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Stage;

/// <summary>A line of bombs across the view.</summary>
public sealed class SupportBomb() : BaseSupportItem("Bomb", usesPerRun: 2, COST_SUPPORT_ITEM_BOMB)
{
    protected override void Use() => this.PostEvent(EventID.UseSupportItemBomb);
}

/// <summary>Full health.</summary>
public sealed class SupportRestoreHp() : BaseSupportItem("FullHP", usesPerRun: 2, COST_SUPPORT_ITEM_HP)
{
    protected override void Use() => this.PostEvent(EventID.UseSupportItemHP);
}

/// <summary>
/// A pack of the grenades that the hero throws, which the player keeps after the run. It is of his equipped kind, since each
/// throw is taken from that kind's stock: a pack of another kind would be thrown at his own kind's strength and kept as its own.
/// </summary>
public sealed class SupportGrenades() : BaseSupportItem("Grenades", usesPerRun: 2, COST_SUPPORT_ITEM_GRENADE)
{
    public override bool IsPaidInCoins => true;

    protected override void Use()
    {
        GameData.playerGrenades.Receive(ProfileManager.userProfile.grenadeId, SUPPORT_ITEM_GRENADE_INCREASE);
        this.PostEvent(EventID.UseSupportItemGrenade, SUPPORT_ITEM_GRENADE_INCREASE);
    }
}

/// <summary>A booster that lasts one wave. Each wave draws its kind anew.</summary>
public sealed class SupportBooster() : BaseSupportItem("Booster", usesPerRun: 5, Price)
{
    /// <summary>Gems for each use after the first: twice the booster price of the balance table, which this panel does not ask.</summary>
    public const int Price = 20;

    private static readonly (BoosterType Type, RewardType Look)[] Kinds =
    [
        (BoosterType.Damage, RewardType.BoosterDamage),
        (BoosterType.Critical, RewardType.BoosterCritical),
        (BoosterType.Speed, RewardType.BoosterSpeed),
    ];

    private BoosterType type;
    private bool isUsedCurrentWave;

    protected override bool IsReady => base.IsReady && !isUsedCurrentWave;

    public override void Init()
    {
        Draw();
        base.Init();
    }

    protected override void Use()
    {
        isUsedCurrentWave = true;
        this.PostEvent(EventID.UseSupportItemBooster, type);
    }

    protected override void OnCompleteWave()
    {
        isUsedCurrentWave = false;
        if (HasUsesLeft)
        {
            Draw();
        }

        base.OnCompleteWave();
    }

    private void Draw()
    {
        (type, var look) = Rng.Game.Pick(Kinds);
        icon.Icon.Sprite = GameResourcesUtils.GetRewardImage(look);
    }
}
