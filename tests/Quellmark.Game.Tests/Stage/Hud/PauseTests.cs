/*
 * Covers pausing by key, by button and by loss of focus, and what must hold still, be let go or be
 * restored as a result. Time.Scale is the state in question throughout: 0 in a pause,
 * SlowMotion.Pace during the finish and 1 on arrival in another scene. Tests therefore put the
 * game in mid-jump or slow motion before pausing it, where a wrong return to full speed or a leak
 * of movement would show. Runtime.SetPaused stands for losing or regaining focus.
 */
namespace Quellmark.Game.Tests;

public sealed class PauseTests : HudTest
{
    [Fact]
    public void Nothing_moves_or_obeys_the_controls_until_play_resumes()
    {
        // Paused in mid-air, where any physics that went on would change his position.
        game.EnterStage("1.1", Difficulty.Crazy).Tap(Control.Jump).RunFor(0.2f).Tap(Control.Back);
        var before = (Hero.Transform.Position, Time.Now, Hud.textGameTime.Value, Hero.numberOfGrenade);
        var heard = game.Hear(EventID.ClickButtonShoot, EventID.ClickButtonThrowGrenade);
        // Right stays held through the pause and beyond; that is what carries him more than one
        // unit once play resumes.
        game.Hold(Control.Right).Tap(Control.Fire).Tap(Control.Grenade).RunFor(3);
        Assert.Equal(before, (Hero.Transform.Position, Time.Now, Hud.textGameTime.Value, Hero.numberOfGrenade));
        Assert.Empty(heard);
        Assert.True(game.Shows("STAGE 1.1 - CRAZY"));

        game.Tap(Control.Back).RunFor(0.5f);
        Assert.False(Hud.hudPause.popupPause.Shown);
        Assert.True(Hero.Transform.X > before.Position.X + 1);
    }

    /// <summary>
    /// Both rows use the same words with the lists swapped, so each mode must show its own keys and
    /// hide the other's.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Campaign, "MEDKIT", "SUPPORT,AIR STRIKE,FULL HEAL,BOOSTER,GRENADES")]
    [InlineData(GameMode.Survival, "SUPPORT,AIR STRIKE,FULL HEAL,BOOSTER,GRENADES", "MEDKIT")]
    public void The_pause_screen_reminds_of_the_keys_that_work_in_the_mode_played(GameMode mode, string shown, string left)
    {
        if (mode == GameMode.Survival)
        {
            game.EnterSurvival();
            Assert.Equal(("0", "0"), (Hud.modeSurvivalUI.textWave.Value, Hud.modeSurvivalUI.textScore.Value));
        }
        else game.EnterStage("1.1");

        game.Tap(Control.Back);
        Assert.True(Hud.hudPause.popupPause.Shown);
        Assert.All(shown.Split(','), words => Assert.True(game.Shows(words), words));
        Assert.All(left.Split(','), words => Assert.False(game.Shows(words), words));
    }

    [Fact]
    public void The_keys_that_the_survival_pause_gives_for_a_support_item_call_it_in()
    {
        game.EnterSurvival();
        Hero.TakeDamage(Hero.stats.MaxHp / 2);
        game.Tap(Control.Back);
        // Two levels up from the label is the item that also contains the captions of its keys.
        var heal = Scene.FindAll<Text>().Single(text => text.Value == "FULL HEAL").Object.Parent!.Parent!;
        // Texts that are no key name, such as the label itself, become None and are skipped later.
        // The list is made at once, while the pause screen is still open.
        var keys = heal.GetAllInChildren<Text>().Select(text => Enum.TryParse<Key>(text.Value, true, out var key) ? key : Key.None).ToList();

        game.Tap(Control.Back);
        foreach (var key in keys.Where(key => key != Key.None)) game.Tap(key);
        game.RunFor(0.5f);
        Assert.Equal(Hero.stats.MaxHp, Hero.stats.HP);
    }

    [Fact]
    public void Losing_focus_in_the_finishing_slow_motion_holds_it_and_the_stage_is_still_won()
    {
        game.EnterStage("1.1");
        GameController.Instance.BeginFinish();
        game.RunFor(1);
        // Focus is lost and regained twice; getting it back must not resume play, nor may the
        // second loss spoil what the first one stored.
        foreach (var paused in new[] { true, false, true, false }) Runtime.SetPaused(paused);
        game.RunFor(10);
        Assert.Equal((0, null), (Time.Scale, IsWon));

        game.Click("RESUME");
        // The finish goes on at its slow pace, not at 1.
        Assert.Equal(SlowMotion.Pace, Time.Scale);
        game.RunUntil(() => IsWon == true);
    }

    [Fact]
    public void Losing_focus_lets_go_of_the_trigger_and_does_not_pause_the_booster_screen()
    {
        game.LoadStage("1.1");
        // If this paused the booster screen, the stage could not be started on the next line.
        Runtime.SetPaused(true);
        game.RunFrames(1).StartStage().RunUntil(() => Hud.panelIngameUI.Shown);
        var heard = game.Hear(EventID.ClickButtonShoot);
        game.Hold(Control.Fire).RunFor(0.2f);
        Runtime.SetPaused(true);
        game.Click("RESUME");
        // The test never releases Fire, so the False comes from the interruption, and resuming
        // must not fire again.
        Assert.Equal(["ClickButtonShoot True", "ClickButtonShoot False"], heard);
    }

    [Theory]
    [InlineData("LEAVE", StaticValue.SCENE_MENU, false)]
    [InlineData("RETRY", StaticValue.SCENE_GAME_PLAY, false)]
    [InlineData("RETRY", StaticValue.SCENE_GAME_PLAY, true)]
    public void Leaving_from_a_pause_in_slow_motion_arrives_at_full_pace(string button, string scene, bool adsRemoved)
    {
        ProfileManager.userProfile.isRemoveAds.Set(adsRemoved);
        game.EnterStage("1.1");
        // Long enough to be still in force when the button is clicked, so that leaving has to undo
        // it.
        CameraFollow.Instance.slowMotion.Show(seconds: 60);
        game.Click("pause").Click(button);
        // Focus lost while already leaving must not stop the clock, or the scale below would be 0.
        Runtime.SetPaused(true);
        Assert.Equal((1, false, !adsRemoved), (Time.Scale, Hero.Enabled, AdvertisementCard.Instance.IsShowing));

        // Waits for the old HUD to be destroyed, since RETRY loads a scene of the same name and
        // the name alone would prove nothing.
        AssertArrivesIn(scene);
        Assert.False(MapUtils.IsStagePassed("1.1", Difficulty.Normal));
    }
}
