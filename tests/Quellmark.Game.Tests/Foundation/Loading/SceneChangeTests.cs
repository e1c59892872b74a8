namespace Quellmark.Game.Tests.Foundation;

public sealed class SceneChangeTests : IDisposable
{
    private const string Empty = "Empty";

    private readonly GameDriver game = new();

    public SceneChangeTests() => Scene.Define(Empty, () => { });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_title_plays_its_music_and_leads_to_the_menu_through_three_seconds_of_loading_screen()
    {
        Scene.Define(StaticValue.SCENE_MENU, () => { });
        Assert.False(game.RunFor(1).CanClick("CLICK TO PLAY"));
        Assert.True(game.Shows("v1") && SoundManager.Instance.IsPlayingMusic("music_menu"));
        game.Click("CONTINUE").Click("CLICK TO PLAY").RunFor(2.9f);
        Assert.True(game.Shows("TIPS: "));
        Assert.Equal(StaticValue.SCENE_LOGIN, Scene.Name);
        game.RunFor(0.2f);
        Assert.Equal(StaticValue.SCENE_MENU, Scene.Name);
        Assert.Empty(game.Texts);
        Assert.True(game.Restart().RunFor(1).CanClick("CLICK TO PLAY"));
    }

    [Fact]
    public void The_back_key_closes_the_first_runs_welcome_as_its_continue_does_for_good()
    {
        game.RunFor(1).Tap(Control.Back).RunFor(1);
        Assert.True(game.CanClick("CLICK TO PLAY"));
        Assert.False(game.Restart().RunFor(1).Shows("WELCOME, SOLDIER"));
    }

    [Fact]
    public void The_loading_screen_ends_with_time_running_even_if_the_old_scene_pauses_under_it()
    {
        SceneFading.Instance.FadeOutAndLoadScene(Empty);
        Time.Scale = 0;
        game.RunFor(3.1f);
        Assert.Equal((Empty, 1f), (Scene.Name, Time.Scale));
    }

    [Fact]
    public void A_fade_changes_scene_at_black_and_drops_a_second_fade()
    {
        var fader = SceneFading.Instance;
        fader.FadeOutAndLoadScene(Empty, isShowLoading: false);
        fader.FadePingPongBlackAlpha(2, () => Assert.Fail("dropped"), () => Assert.Fail("dropped"));
        game.RunUntil(() => Scene.Name == Empty, seconds: 0.6f);
        Assert.InRange(fader.fadeImg.Color.A, 0.9f, 1);
        game.RunFor(0.6f);
        Assert.Equal((0f, false), (fader.fadeImg.Color.A, fader.isFading));
    }

    [Fact]
    public void A_fade_under_a_pause_runs_to_its_end_and_leaves_the_pause_panel_free()
    {
        game.EnterStage("1.1");
        var steps = new List<string>();
        SceneFading.Instance.FadePingPongBlackAlpha(0.5f, () => steps.Add("black"), () => steps.Add("clear"));
        game.RunFor(1);
        Runtime.SetPaused(true);
        game.RunFor(4.5f);
        Assert.Equal(["black", "clear"], steps);
        Assert.Equal((0f, 0f), (Time.Scale, SceneFading.Instance.fadeImg.Color.A));
        game.Click("RESUME");
        Assert.Equal(1f, Time.Scale);
    }
}
