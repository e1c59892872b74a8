namespace Quellmark.Game.Menus;

/// <summary>Something that prices are paid in.</summary>
public sealed class Currency(string name, Func<_PlayerResourcesData, int> balance, Action<_PlayerResourcesData, int> consume)
{
    public static readonly Currency Coin = new("Coin", purse => purse.coin, (purse, price) => purse.ConsumeCoin(price));
    public static readonly Currency Gem = new("Gem", purse => purse.gem, (purse, price) => purse.ConsumeGem(price));
    public static readonly Currency Medal = new("Medal", purse => purse.medal, (purse, price) => purse.ConsumeMedal(price));

    public string Name => name;

    /// <summary>Puts a price on a button, in red if the player is short of it.</summary>
    public void Offer(PriceButton button, int price) => button.Price.Show(price, Covers(price));

    /// <summary>Whether the player can pay. If not, he is told so.</summary>
    public bool Check(int price)
    {
        if (!Covers(price)) Refuse($"Not enough {name.ToLowerInvariant()}s");
        return Covers(price);
    }

    public bool TryPay(int price)
    {
        if (!Check(price)) return false;
        consume(GameData.playerResources, price);
        return true;
    }

    /// <summary>Tells the player why a purchase did not go through.</summary>
    public static void Refuse(string reason)
    {
        Popup.Instance.ShowToastMessage(reason);
        SoundManager.Instance.PlaySfxClick();
    }

    private bool Covers(int price) => balance(GameData.playerResources) >= price;
}
