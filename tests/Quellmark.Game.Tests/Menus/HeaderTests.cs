/*
 * Checks the header on a canvas of its own, without the menu around it. The counters follow the
 * purse by themselves, while a level written straight into the profile shows only after
 * UpdatePlayerInfo.
 */
namespace Quellmark.Game.Tests.Menus;

public sealed class HeaderTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly Header header;

    public HeaderTests()
    {
        Scene.Add(new Canvas("Header").With(HeaderLayout.Build(out header)).Object);
        game.RunFrames(1);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_gain_and_a_spend_show_at_their_counters_and_the_text_is_reused()
    {
        GameData.playerResources.coin = 0;
        GameData.playerResources.ReceiveCoin(1500);
        // Kept for the second half, where the same object must show the gem's change: it proves
        // that one text moves between the counters.
        var change = Assert.Single(Scene.FindAll<ResourcesChangeText>()).content;
        Assert.Equal(("1,500", "+1,500", Theme.Green), (header.coin.Value, change.Value, change.Color));
        Assert.Empty(game.RunFor(2).Texts.Intersect(["+1,500"]));

        GameData.playerResources.ConsumeGem(30);
        Assert.Equal((true, "-30", Theme.Red), (change.Shown, change.Value, change.Color));
        Assert.Equal(header.gem.ScreenRect.Center.X, change.ScreenRect.Center.X, tolerance: 1);
    }

    [Fact]
    public void Every_rank_has_an_insignia_and_a_name_that_fits_and_the_bar_runs_from_a_stub_to_full()
    {
        Assert.Equal(15, header.levelBar.Width);
        for (var level = 1; level <= GameData.staticRankData.Count; level++)
        {
            GameData.playerProfile.level = level;
            header.UpdatePlayerInfo();
            Assert.NotNull(header.rankIcon.Sprite);
            Assert.False(header.rankName.Overflows || header.level.Overflows);
        }

        // The loop has left the player at the last rank, where the bar is full: from 15 wide to
        // 147.
        Assert.Equal(147, header.levelBar.Width);
    }
}
