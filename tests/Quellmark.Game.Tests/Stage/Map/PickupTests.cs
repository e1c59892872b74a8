/*
 * Spawns drops six units ahead of the hero in a street layout and checks which of them still lie
 * in the scene as time runs and events are posted.
 */
namespace Quellmark.Game.Tests;

public sealed class PickupTests : CampaignTest
{
    private static readonly Vector2 Ahead = new(6, 0.6f);

    [Theory]
    [InlineData(Difficulty.Normal, 1)]
    [InlineData(Difficulty.Hard, 0)]
    [InlineData(Difficulty.Crazy, 0)]
    public void GunsDropOnlyAtNormalAndLieUntilAWaveIsCleared(Difficulty difficulty, int guns)
    {
        Game.EnterLayout(Street + "zone -8..60", difficulty: difficulty);
        ItemDropController.Spawn([new(ItemDropType.GunLaser, 1, 100), new(ItemDropType.Ammo, 1, 100)], Ahead);
        Game.RunFor(10);
        // Ten seconds on, the ammo no longer counts at any difficulty, so the 1 expected at Normal
        // is the gun.
        Assert.Equal(guns, Scene.FindAll<BaseItemDrop>().Count);
        Controller.PostEvent(EventID.CompleteWave);
        Assert.Empty(Scene.FindAll<BaseItemDrop>());
    }

    [Fact]
    public void WithTheMagnetCoinsFlyToTheHeroTwoSecondsAfterTheyFall()
    {
        Game.EnterLayout(Street + "zone -8..60");
        var heard = Game.Hear(EventID.GetItemDrop);
        GameData.isAutoCollectCoin = true;
        ItemDropController.Spawn([new(ItemDropType.Coin, 2, 100)], Ahead);
        // Stops just short of the magnet's two seconds. One more second is enough for the flight,
        // and the single entry worth 2 is then heard as two pickups.
        Game.RunFor(1.9f);
        Assert.Empty(heard);
        Game.RunFor(1);
        Assert.Equal(2, heard.Count);
        Assert.Empty(Scene.FindAll<ItemDropCoin>());
    }
}
