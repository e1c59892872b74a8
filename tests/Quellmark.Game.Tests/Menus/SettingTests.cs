/*
 * Covers the settings panel, its developer buttons and the question that asks for a rating. What
 * these tests change is meant to last, so they restart the game or play on in the same profile to
 * see what was kept.
 */
namespace Quellmark.Game.Tests.Menus;

public sealed class SettingTests : MenuTest
{
    /// <summary>
    /// A small stage, entered under several stage names, so that the rating depends on the name
    /// alone.
    /// </summary>
    private const string Layout = "theme desert dusk\nground -9,0 40\nstart 0\nzone -8..12\nzone 14..34 final";

    [Fact]
    public void AVolumeIsHeardAtOnceAndStoredWhenThePanelCloses()
    {
        game.EnterMenu().Click("Settings").RunFor(0.4f).Click(Popup.Instance.setting.music);
        Assert.Equal(0.5f, SoundManager.Instance.audioMusic.Volume, 0.01f);
        // The effects keep their volume, and the stored music volume is still 1 because the panel
        // is open.
        Assert.Equal((1f, 1f), (SoundManager.Instance.audioSfx.Volume, Profile.musicVolume.data));

        game.Tap(Control.Back).Restart();
        Popup.Instance.Hide();
        game.EnterMenu().Click("Settings");
        Assert.Equal(0.5f, Popup.Instance.setting.music.Value, 0.01f);
        Assert.Equal(0.5f, SoundManager.Instance.audioMusic.Volume, 0.01f);
    }

    [Fact]
    public void OnlyADeveloperCanOverwriteTheRecords()
    {
        game.EnterMenu().Click("Settings").RunFor(0.4f);
        Assert.DoesNotContain(["BACK UP", "RESTORE", "MAX DATA", "RESET DATA"], game.CanClick);

        GameSettings.Current = GameSettings.Current with { DeveloperControls = true };
        game.Restart().EnterMenu().Click("Settings").Click("RESTORE").Click("NO").Click("MAX DATA").RunFor(5).Restart();
        // All stars on all maps, and below, each gun at the last level it has upgrades for.
        Assert.Equal(72, Enum.GetValues<MapType>().Sum(MapUtils.GetNumberOfStar));
        Assert.All(GameData.staticGunData.Values, gun =>
            Assert.Equal(gun.upgradeInfo.Count, GameData.playerGuns.GetGunLevel(gun.id)));

        // Gives the reset something to clear: afterwards the special gun must be -1 again.
        Profile.gunSpecialId.Set(StaticValue.GUN_ID_LASER);
        game.EnterMenu().Click("Settings").Click("RESET DATA").RunFor(5);
        Assert.Equal((1, -1, 2500), (GameData.playerGuns.Count, Profile.gunSpecialId.data, Purse.coin));
        // Received without a restart in between, so the records in memory must be usable right
        // after the reset.
        GameData.playerGuns.ReceiveNewGun(StaticValue.GUN_ID_M4);
        Assert.True(game.Restart().EnterMenu().Shows("NEXT: STAGE 1.1"));
        Assert.False(Profile.isPurchasedStarterPack.data, "A gun got after the reset took the starter pack away");
        Assert.DoesNotContain(game.LogLines, line => line.Contains("cannot be read"));
    }

    [Fact]
    public void EachRatedStageAsksOnceAndARatingEndsTheAsking()
    {
        // Finishes the stage by posting its event, closes the advertisement and the notices that
        // follow, then looks for the rating's button.
        bool AsksAfter(string stage)
        {
            game.EnterLayout(Layout, stage);
            Post(EventID.FinishStage, 0.1f);
            game.RunUntil(() => game.CanClick("Close advertisement")).Click("Close advertisement").RunFrames(2);
            while (Popup.Instance.IsShowing) game.Click("OK");
            return game.RunFor(0.4f).CanClick("RATE");
        }

        // The order of these calls matters, as they share one profile: 1.8 asks once and not again
        // after LATER, 2.4 still asks, and RATE silences the stages after it.
        Assert.False(AsksAfter("1.4"));
        Assert.True(AsksAfter("1.8"));
        game.Click("LATER");
        Assert.False(AsksAfter("1.8"));
        Assert.True(AsksAfter("2.4"));
        game.Click("RATE").Click("OK");
        Assert.False(AsksAfter("3.4"));
    }
}
