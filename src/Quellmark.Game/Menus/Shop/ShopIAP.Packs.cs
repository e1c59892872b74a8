/*
 * Pays out gem packs and reward packs, without asking for any payment. The public methods are what
 * the buttons call, and each hands its pack to one of two Grant methods. A gem pack can be taken
 * again and again, its flag deciding only the doubling, while a reward pack with a flag pays once.
 */
namespace Quellmark.Game.Menus;

// Granting packs. A pack's flag is set before it pays, so that the commit of its rewards holds the flag too.
public sealed partial class ShopIAP
{
    /// <summary>
    /// Gem300 holds 315 gems, so it pays 630 the first time and 315 after that.
    /// </summary>
    private const int FirstTimeFactor = 2;

    /// <summary>The label on each gem pack that says it is doubled.</summary>
    public readonly Dictionary<GemPack, Widget> bonusGem = [];

    /// <summary>
    /// Runs when the gem tab opens and after each gem grant, so a label goes as soon as its bonus
    /// is used.
    /// </summary>
    public void CheckLabelBonusGem()
    {
        foreach (var (pack, label) in bonusGem) label.Shown = !pack.Taken(Profile);
    }

    public void ProcessBuyGem100() => Grant(GemPack.Gem100);

    public void ProcessBuyGem300() => Grant(GemPack.Gem300);

    public void ProcessBuyGem500() => Grant(GemPack.Gem500);

    public void ProcessBuyGem1000() => Grant(GemPack.Gem1000);

    public void ProcessBuyGem2500() => Grant(GemPack.Gem2500);

    public void ProcessBuyGem5000() => Grant(GemPack.Gem5000);

    /// <summary>
    /// The starter pack has an event of its own; the special offers share one, which does not say
    /// which pack was taken.
    /// </summary>
    public void ProcessBuyStarterPack() => Grant(RewardPack.Starter, EventID.BuyStarterPack);

    public void ProcessBuyEverybodyFavorite() => Grant(RewardPack.EverybodyFavorite, EventID.BuySpecialOffer);

    public void ProcessBuyDragonBreath() => Grant(RewardPack.DragonBreath, EventID.BuySpecialOffer);

    public void ProcessBuyLetThereBeFire() => Grant(RewardPack.LetThereBeFire, EventID.BuySpecialOffer);

    public void ProcessBuySnippingForDummies() => Grant(RewardPack.SnippingForDummies, EventID.BuySpecialOffer);

    public void ProcessBuyTaserLaser() => Grant(RewardPack.TaserLaser, EventID.BuySpecialOffer);

    public void ProcessBuyShockingSale() => Grant(RewardPack.ShockingSale, EventID.BuySpecialOffer);

    public void ProcessBuyUpgradeEnthusiast() => Grant(RewardPack.UpgradeEnthusiast, EventID.BuySpecialOffer);

    /// <summary>
    /// The essentials have no flag and post no event, so they can be taken any number of times.
    /// </summary>
    public void ProcessBuyBattleEssentials_1() => Grant(RewardPack.Essentials1);

    public void ProcessBuyBattleEssentials_2() => Grant(RewardPack.Essentials2);

    public void ProcessBuyBattleEssentials_3() => Grant(RewardPack.Essentials3);

    private void Grant(GemPack pack)
    {
        var taken = pack.Taken(Profile);
        // Must be worked out before the flag is set, or the first purchase would not be doubled.
        var gems = taken ? pack.Gems : FirstTimeFactor * pack.Gems;
        taken.Set(true);
        Purse.ReceiveGem(gems);
        Popup.Instance.ShowToastMessage($"Received {gems} gems");
        CheckLabelBonusGem();
        // Logs the pack's number, not the gems paid: 300 for the pack that holds 315.
        FirebaseAnalyticsHelper.LogEvent("N_BuyGem", pack.Number);
    }

    private void Grant(RewardPack pack, EventID? news = null)
    {
        if (pack.IsTaken) return;
        // Read before the flag is set, so a file that fails to load does not use up the pack.
        var rewards = pack.ReadRewards();
        pack.Taken?.Invoke(Profile).Set(true);
        RewardUtils.Receive(rewards);
        Popup.Instance.ShowReward(rewards);
        if (news is { } id) this.PostEvent(id);
        FirebaseAnalyticsHelper.LogEvent("N_Buy_" + pack.AnalyticsName);
    }
}
