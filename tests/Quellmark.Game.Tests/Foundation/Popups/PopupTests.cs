namespace Quellmark.Game.Tests.Foundation;

public sealed class PopupTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Click("CONTINUE");

    private static Popup Popup => Popup.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_notice_closes_before_its_callback_so_that_the_callback_can_open_another()
    {
        var answers = new List<string>();
        Popup.Show("first", "ask", PopupType.YesNo,
            yesCallback: () => answers.Add("wrong"),
            noCallback: () => Popup.Show("second", yesCallback: () => answers.Add("ok")));
        Assert.False(game.CanClick("OK") || game.CanClick("Play"));
        game.Click("NO");
        Assert.Equal("SECOND", Popup.textContent.Value);
        Assert.False(game.CanClick("YES"));
        game.Click("OK");
        Assert.Equal(["ok"], answers);
        Assert.False(Popup.IsShowing);
    }

    [Fact]
    public void A_notice_that_comes_while_another_is_open_waits_its_turn_with_its_own_answers()
    {
        var answers = new List<string>();
        var gift = new RewardData(RewardType.GunM4, 0);
        Popup.Show("first", "ask", PopupType.YesNo, yesCallback: () => answers.Add("first"));
        Popup.ShowReward([gift], "RANK UP");
        Popup.Show("second", yesCallback: () => answers.Add("second"));
        (gift.type, gift.value) = (RewardType.Gem, 90);
        Assert.Equal("FIRST", Popup.textContent.Value);

        game.Click("YES");
        Assert.True(game.Shows("RANK UP"));
        Assert.Same(GameResourcesUtils.GetRewardImage(RewardType.GunM4), Popup.rewardCells[0].icon.Sprite);
        game.Click("OK");
        Assert.Equal(("SECOND", true), (Popup.textContent.Value, Popup.textContent.Shown));
        Popup.Hide();
        Assert.False(Popup.IsShowing);
        Assert.Equal(["first"], answers);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(7, 5)]
    public void A_reward_list_fills_as_many_cells_as_it_has_rewards(int rewards, int cells)
    {
        Popup.ShowReward([.. Enumerable.Repeat(new RewardData(RewardType.Coin, 1500), rewards)]);
        Assert.Equal(cells, game.Texts.Count(text => text == "1,500"));
        Assert.True(game.Shows("YOU'VE GOT REWARDS!"));
    }

    [Fact]
    public void A_toast_is_replaced_at_once_blocks_nothing_and_leaves_even_while_paused()
    {
        game.RunFor(1);
        Time.Scale = 0;
        Popup.ShowToastMessage("first");
        Popup.ShowToastMessage("second", ToastLength.Long);
        Assert.True(game.RunFor(3).Shows("SECOND") && !game.Shows("FIRST") && game.CanClick("Play"));
        Assert.False(game.RunFor(1.5f).Shows("SECOND"));
    }

    [Fact]
    public void Consent_is_stored_before_the_callback_runs()
    {
        string? stored = null;
        Popup.ShowPrivacy(() => stored = Runtime.Store.GetString("user_consent"));
        game.Click("NO THANKS");
        Assert.Equal("NON_PERSONALIZED", stored);
    }

    [Fact]
    public void The_blocking_overlay_restarts_its_count_and_hides_itself_at_zero()
    {
        Popup.ShowInstantLoading(15);
        game.RunFor(1.5f);
        Assert.False(game.CanClick("Play"));
        Popup.ShowInstantLoading(3);
        game.RunFor(2.9f);
        Assert.Equal(("1", true), (Popup.instantLoading.labelTimeout.Value, Popup.IsInstantLoading));
        game.RunFor(0.2f);
        Assert.False(Popup.IsInstantLoading);
    }

    [Fact]
    public void A_button_clicks_once_whether_or_not_its_handler_does()
    {
        var before = game.RunFor(1).Speakers.TimesHeard("sfx_button_click");
        Popup.Show("the handler of this notice clicks by itself");
        game.Click("OK").RunFor(1);
        Scene.Add(new Canvas("Test", CanvasOrder.Dialog).With(Kit.PrimaryButton("QUIET", null)).Object);
        game.Click("QUIET").RunFor(1);
        Assert.Equal(before + 2, game.Speakers.TimesHeard("sfx_button_click"));
    }
}
