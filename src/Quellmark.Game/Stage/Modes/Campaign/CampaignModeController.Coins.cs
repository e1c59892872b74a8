/*
 * Keeps picked-up coins and combo bonuses as separate sums, fed by events that InitMode registers
 * for; Win joins them, so a percentage bonus raises only the coins picked up so far.
 */
namespace Quellmark.Game.Stage;

// The coins of this run, which a win pays.
public sealed partial class CampaignModeController
{
    public int coinCollected;
    public int coinBonusComboKill;

    /// <summary>The longest combo of this run.</summary>
    public int highestComboKill;

    private void OnGetItemDrop(ItemDropData data)
    {
        if (data.type == ItemDropType.Coin)
        {
            coinCollected += (int)data.value;
            UIController.Instance.UpdateCoinCollectedText(coinCollected);
        }
    }

    private void OnGetComboKill(int count)
    {
        // Counts posted one by one up to 27 add 5 + 25 + 35 + 1 + 1 = 67.
        coinBonusComboKill += count switch { 10 => 5, 20 => 25, 25 => 35, > 25 => 1, _ => 0 };
        highestComboKill = Math.Max(highestComboKill, count);
    }

    private void OnBonusCoinCollected(float percent) => coinCollected = (int)MathF.Round(coinCollected * (1 + percent / 100));
}
