namespace Quellmark.Game.Stage;

/// <summary>
/// A help that can be called a few times in a survival run. Those paid in gems are free the first time. None is sold once the
/// hero has fallen: nothing revives him in survival, so the run is over.
/// </summary>
public abstract class BaseSupportItem(string analyticsName, int usesPerRun, int price) : Component
{
    public KitButton icon = null!;
    public Widget groupFree = null!;
    public Price groupPrice = null!;

    private int countUsed;

    public virtual bool IsPaidInCoins => false;

    protected bool HasUsesLeft => countUsed < usesPerRun;

    protected virtual bool IsReady => HasUsesLeft && !GameController.Instance.IsHeroDead;

    private int priceUse => countUsed == 0 && !IsPaidInCoins ? 0 : price;

    private bool CanPay => (IsPaidInCoins ? GameData.playerResources.coin : GameData.playerResources.gem) >= priceUse;

    public virtual void Init()
    {
        this.RegisterListener(EventID.CompleteWave, OnCompleteWave);
        this.RegisterListener(IsPaidInCoins ? EventID.ConsumeCoin : EventID.ConsumeGem, Refresh);
        this.RegisterListener(EventID.PlayerDie, Refresh);
        Refresh();
    }

    public void Consume()
    {
        if (!IsReady || !CanPay)
        {
            return;
        }

        if (IsPaidInCoins) GameData.playerResources.ConsumeCoin(priceUse);
        else GameData.playerResources.ConsumeGem(priceUse);
        countUsed++;
        Use();
        Refresh();
        FirebaseAnalyticsHelper.LogEvent("N_UseSurvivalSupportItem", analyticsName);
    }

    protected abstract void Use();

    protected virtual void OnCompleteWave() => Refresh();

    private void Refresh()
    {
        icon.Interactable = IsReady;
        (groupFree.Shown, groupPrice.Shown) = (HasUsesLeft && priceUse == 0, HasUsesLeft && priceUse > 0);
        groupPrice.Show(priceUse, CanPay);
    }
}
