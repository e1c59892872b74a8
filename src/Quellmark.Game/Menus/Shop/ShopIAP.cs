/*
 * Switches the shop's tabs, exchanges gems or medals for coins, and removes the advertisements. An
 * exchange looks up its rate, compares the balance, then asks the player, and the purse changes
 * only in the callback for yes. ShopLayout fills the widget fields and the list of exchange
 * buttons, which must happen before a tab is opened or the first frame runs. From then on, changes
 * in gems or medals refresh the prices through events.
 */
namespace Quellmark.Game.Menus;

/// <summary>The shop, with its three tabs. It also grants the packs that are offered elsewhere. No money changes hands.</summary>
public sealed partial class ShopIAP : Singleton<ShopIAP>
{
    /// <summary>Coins by the amount given for them.</summary>
    public static readonly IReadOnlyDictionary<int, int>
        CoinsForGems = new SortedList<int, int> { [50] = 5000, [100] = 12000, [250] = 32500, [500] = 70000, [1000] = 150000 },
        CoinsForMedals = new SortedList<int, int> { [25] = 2500 };

    /// <summary>
    /// Null until ShopLayout.Build assigns them; opening any one tab touches all three panels.
    /// </summary>
    public Widget gemPanel = null!, coinPanel = null!, essentialPanel = null!, btnRemoveAds = null!;

    /// <summary>The exchange buttons, each with the amount that it asks for.</summary>
    public readonly List<(Currency Currency, int Amount, PriceButton Button)> exchangePrices = [];

    /// <summary>
    /// Read anew on each use, as Purse is, so a replaced profile would be picked up.
    /// </summary>
    private static UserProfile Profile => ProfileManager.userProfile;

    private static _PlayerResourcesData Purse => GameData.playerResources;

    /// <summary>
    /// Also the answer to yes when the player is short of gems for an exchange.
    /// </summary>
    public void OpenGemShop()
    {
        OpenTab(gemPanel);
        CheckLabelBonusGem();
    }

    public void OpenCoinShop()
    {
        OpenTab(coinPanel);
        ShowExchangePrices();
    }

    public void OpenEssentialShop() => OpenTab(essentialPanel);

    public void Hide() => Object.Shown = false;

    /// <summary>
    /// The amount is a key of the rate table: 100 gems buy 12000 coins, and an amount that is not
    /// listed does nothing.
    /// </summary>
    public void ExchangeGemToCoin(int gems)
    {
        if (!CoinsForGems.TryGetValue(gems, out var coins)) return;
        // A balance equal to the price is enough.
        if (Purse.gem < gems)
        {
            Popup.Instance.Show("not enough gems, would you like to buy some?", "confirmation", PopupType.YesNo, OpenGemShop);
            return;
        }

        OfferCoins(
            $"<color=#00ffffff>{gems:n0}</color> gems", coins, () => Purse.ConsumeGem(gems),
            "N_ExchangeGemToCoin", $"N_Gem={gems}");
    }

    public void ExchangeMedalToCoin(int medals)
    {
        if (!CoinsForMedals.TryGetValue(medals, out var coins)) return;
        if (Purse.medal < medals)
        {
            // Only a message, where a lack of gems leads to the gem tab: no tab here gives medals.
            Popup.Instance.ShowToastMessage("not enough medals");
        }
        else
        {
            OfferCoins(
                $"<color=#ffff00ff>{medals:n0}</color> medal", coins, () => Purse.ConsumeMedal(medals),
                "N_ExchangeMedalToCoin", $"N_Medal={medals}");
        }

        SoundManager.Instance.PlaySfxClick();
    }

    public void ProcessBuyRemoveAds()
    {
        if (Profile.isRemoveAds) return;
        Advertisements.Remove();
        btnRemoveAds.Shown = false;
        Popup.Instance.Show("No more advertisements will be shown.", "Remove ads");
        Profile.isRemoveAds.Set(true);
        // Saved explicitly, because no reward is paid here whose commit would carry the flag.
        ProfileManager.SaveAll();
        FirebaseAnalyticsHelper.LogEvent("N_Buy_RemoveAds");
    }

    /// <summary>Each exchange's price, in red while the player has less than it asks.</summary>
    public void ShowExchangePrices()
    {
        foreach (var (currency, amount, button) in exchangePrices) currency.Offer(button, amount);
    }

    protected override void OnFirstFrame()
    {
        btnRemoveAds.Shown = !Profile.isRemoveAds;
        // Coins are left out because no exchange asks for them.
        EventID[] changes = [EventID.ReceiveGem, EventID.ConsumeGem, EventID.ReceiveMedal, EventID.ConsumeMedal];
        foreach (var change in changes) this.RegisterListener(change, ShowExchangePrices);
        // The events tell only of changes, so the starting balance needs a call of its own.
        ShowExchangePrices();
    }

    /// <summary>
    /// Callers check the balance and supply the payment as an action, so gems and medals share one
    /// dialog. Answering no costs nothing.
    /// </summary>
    private static void OfferCoins(string price, int coins, Action pay, string eventName, string eventArgument)
    {
        var question = $"would you like to exchange {price} to <color=#ffff00ff>{coins:n0}</color> coins?";
        Popup.Instance.Show(question, "confirmation", PopupType.YesNo, () =>
        {
            // The price is taken before the coins are added, both within the one callback.
            pay();
            Purse.ReceiveCoin(coins);
            SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_PURCHASE_SUCCESS);
            FirebaseAnalyticsHelper.LogEvent(eventName, eventArgument);
        });
    }

    /// <summary>
    /// Expects one of the three panels; any other widget would hide them all. The click is played
    /// here, so each way of opening a tab sounds the same.
    /// </summary>
    private void OpenTab(Widget tab)
    {
        (gemPanel.Shown, coinPanel.Shown, essentialPanel.Shown) = (tab == gemPanel, tab == coinPanel, tab == essentialPanel);
        SoundManager.Instance.PlaySfxClick();
    }
}
