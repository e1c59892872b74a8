/*
 * Backs one booster card: Load redraws it from stock, price and choice, Select switches the
 * booster on or off, and Buy adds one and pays for it. The choice is not held here but in
 * GameData.selectingBoosters, which the cards and HudSelectBooster share. HudSelectBooster hears
 * of changes through the SelectBooster and BuyBooster events, so those are posted only after the
 * shared data has changed.
 */
namespace Quellmark.Game.Stage;

/// <summary>One booster on the booster screen, to choose and to buy. The grenade's can only be bought.</summary>
public sealed class BoosterButton(BoosterType type) : Component
{
    public readonly BoosterType type = type;
    public readonly StaticBoosterData data = GameData.staticBoosterData[type];
    public Button selectButton = null!;
    public Text textPrice = null!, textRemaining = null!;
    public Widget highlight = null!;
    public Image labelEquip = null!;
    public Sprite sprEquip = null!, sprUnequip = null!;

    private static _PlayerSelectingBooster Chosen => GameData.selectingBoosters;

    /// <summary>
    /// Counting grenades as zero keeps them from ever being chosen through Select, and makes Load
    /// hide their switch.
    /// </summary>
    private int Stock => type == BoosterType.Grenade ? 0 : GameData.playerBoosters.GetQuantityHave(type);

    private bool IsAffordable => GameData.playerResources.coin >= data.price;

    public void Load()
    {
        textRemaining.Value = type == BoosterType.Grenade ? "" : $"{Stock}";
        textRemaining.Color = HudTexts.AmountColor(Stock > 0);
        labelEquip.Shown = Stock > 0;
        // A choice whose stock has run out is dropped, since starting the stage consumes one of
        // each chosen booster.
        if (Stock <= 0)
        {
            Chosen.Remove(type);
        }

        textPrice.Value = $"{data.price:n0}";
        SetPriceTextColor();
        Highlight();
    }

    public void SetPriceTextColor() => textPrice.Color = HudTexts.AmountColor(IsAffordable);

    public void Highlight()
    {
        highlight.Shown = Chosen.Contains(type);
        labelEquip.Sprite = highlight.Shown ? sprUnequip : sprEquip;
    }

    public void Select()
    {
        SoundManager.Instance.PlaySfxClick();
        // Remove returns true when the booster was chosen, so that tap switches it off; only when
        // nothing was removed is it added. Without stock the tap merely describes the booster.
        if (Stock > 0 && !Chosen.Remove(type))
        {
            Chosen.Add(type);
        }

        Highlight();
        this.PostEvent(EventID.SelectBooster, data);
        TellTutorial(EventID.SubStepSelectBooster);
    }

    public void Buy()
    {
        if (!IsAffordable)
        {
            SoundManager.Instance.PlaySfxClick();
            return;
        }

        // Receive must come before Load, which would otherwise still see the old stock. From 0,
        // the card goes to 1, switched on.
        Receive();
        Load();
        GameData.playerResources.ConsumeCoin(data.price);
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_PURCHASE_SUCCESS);
        this.PostEvent(EventID.BuyBooster, type);
        TellTutorial(EventID.SubStepBuyBooster);
    }

    protected override void OnCreated()
    {
        this.RegisterListener(EventID.ConsumeCoin, SetPriceTextColor);
        Load();
    }

    private void Receive()
    {
        if (type == BoosterType.Grenade)
        {
            GameData.playerGrenades.Receive(StaticValue.GRENADE_ID_F1, 1);
            this.PostEvent(EventID.BuyGrenade);
            return;
        }

        GameData.playerBoosters.Receive(type, 1);
        // A second entry for the same type would be consumed twice at the start.
        if (!Chosen.Contains(type))
        {
            Chosen.Add(type);
        }

        FirebaseAnalyticsHelper.LogEvent("N_BuyBooster", type);
    }

    /// <summary>
    /// Only the coin magnet counts, as that is what the booster lesson has the player buy.
    /// </summary>
    private void TellTutorial(EventID step)
    {
        if (GameData.isShowingTutorial && type == BoosterType.CoinMagnet)
        {
            this.PostEvent(step);
        }
    }
}
