/*
 * Spawn activates pickups at the given position, one per health or gun item, while SpawnCoin
 * splits a coin item into several. An item that matches no case leaves nothing.
 */
namespace Quellmark.Game.Stage;

/// <summary>Lays out what a fallen enemy leaves behind.</summary>
public static class ItemDropController
{
    private const int FewestCoins = 2;
    private const int MostCoins = 4;

    public static void Spawn(List<ItemDropData> items, Vector2 position)
    {
        foreach (var item in items)
        {
            switch (item.type)
            {
                case ItemDropType.Coin:
                    SpawnCoin(item, position);
                    break;
                case ItemDropType.Health:
                    PoolingController.Instance.Take(PickupTemplates.Health).Active(item, position);
                    break;
                // Relies on the enum's order: any type from GunSpread upwards counts as a gun.
                case >= ItemDropType.GunSpread when DropsGuns:
                    PoolingController.Instance.Take(PickupTemplates.Gun).Active(item, position);
                    break;
            }
        }
    }

    /// <summary>The harder difficulties are fought with what the player brought.</summary>
    private static bool DropsGuns => GameData.mode == GameMode.Survival || GameData.currentStage.difficulty == Difficulty.Normal;

    private static void SpawnCoin(ItemDropData item, Vector2 position)
    {
        // Capped by the value, so 1 gives one coin; below 1 the count is 0 and the loop, with its
        // division, never runs.
        var count = Math.Min(Rng.Game.Range(FewestCoins, MostCoins + 1), (int)item.value);
        for (var i = 0; i < count; i++)
        {
            // Halves round to even: 10 over 4 coins is 2.5, so each carries 2.
            var coin = new ItemDropData(ItemDropType.Coin, MathF.Round(item.value / count), 100);
            PoolingController.Instance.Take(PickupTemplates.Coin).Active(coin, position);
        }
    }
}
