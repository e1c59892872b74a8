/*
 * Exercises the in-game controls and displays: medkit, grenade button, auto-fire, combo counter
 * and boss panels. Keys are tapped through the driver, game time is run on, and the outcome is
 * read from the HUD's own fields, so both the rule and its display are checked. Several tests
 * hinge on exact waits around a cooldown or time window, and a change to those durations in the
 * game has to be matched here. The last test measures what a frame of all this allocates.
 */
namespace Quellmark.Game.Tests;

public sealed class ControlsTests : HudTest
{
    /// <summary>
    /// The damage leaves 0.3 of the bar and one medkit brings it to 0.7. Three are in stock, yet
    /// the second tap must not heal again.
    /// </summary>
    [Theory]
    [InlineData(true, 0.7f)]
    [InlineData(false, 0.3f)]
    public void The_medkit_heals_once_if_it_was_chosen(bool chosen, float health)
    {
        GameData.playerBoosters.Receive(BoosterType.Hp, 3);
        game.LoadStage("1.1").RunFor(1);
        (chosen ? game.Click("Hp") : game).StartStage().RunUntil(() => Hud.panelIngameUI.Shown);
        Hero.TakeDamage(0.7f * Hero.stats.MaxHp);
        game.Tap(Control.HealthBooster).Tap(Control.HealthBooster);
        Assert.Equal(health, Hud.hpPlayer.FillAmount, 3);
    }

    [Fact]
    public void The_medkit_is_kept_while_the_hero_lies_dead_and_heals_him_once_he_is_revived()
    {
        GameData.playerBoosters.Receive(BoosterType.Hp, 3);
        game.LoadStage("1.1").RunFor(1).Click("Hp").StartStage().RunUntil(() => Hud.panelIngameUI.Shown);
        Purse.gem = 30;
        KillHero();
        game.RunFor(0.5f).Tap(Control.HealthBooster);
        // Neither the medkit nor a health drop may raise a dead hero's bar, and the medkit must
        // not be used up in the attempt.
        Hud.PostEvent(EventID.GetItemDrop, new ItemDropData(ItemDropType.Health, 1, 100));
        Assert.Equal((0, 1), (Hud.hpPlayer.FillAmount, Hud.totalBoosterHP));

        game.RunUntil(() => Hud.hudSaveMe.Object.Shown).Click("REVIVE").Tap(Control.HealthBooster);
        Assert.Equal(0, Hud.totalBoosterHP);
        // With the medkit worth 0.4, as in the test above, he came back with half his health.
        Assert.Equal(0.9f, Hud.hpPlayer.FillAmount, 3);
    }

    [Fact]
    public void The_grenade_button_waits_out_its_cooldown_and_goes_dead_with_the_last_grenade()
    {
        game.EnterArena();
        Hero.numberOfGrenade = 2;
        // The throw follows the key with a delay, so the test waits for the count to drop before
        // it looks at the button.
        game.Tap(Control.Grenade).RunUntil(() => Hud.textNumberOfGrenade.Value == "x1");
        Assert.Equal((true, true), (Hud.buttonThrowGrenade.isDisabled, Hud.textCooldownGrenade.Shown));

        // Ten seconds outlast the cooldown, so a button still disabled then is so for want of
        // grenades, as the hidden countdown confirms.
        game.RunUntil(() => !Hud.buttonThrowGrenade.isDisabled).Click(Hud.buttonThrowGrenade.button).RunFor(10);
        Assert.Equal(
            ("x0", true, false), (Hud.textNumberOfGrenade.Value, Hud.buttonThrowGrenade.isDisabled, Hud.textCooldownGrenade.Shown));
    }

    [Fact]
    public void Auto_fire_is_shown_as_it_is_and_carries_into_the_next_stage()
    {
        game.EnterArena().Tap(Control.AutoFire).EnterArena();
        Assert.Equal(Hud.sprAutoFireOn, Hud.btnAutoFire.Sprite);
        game.Tap(Control.AutoFire);
        // Switching it off also clears the static flag that carried the setting over.
        Assert.Equal((Hud.sprAutoFireOff, false), (Hud.btnAutoFire.Sprite, GameData.isAutoFire));
    }

    [Fact]
    public void Each_kill_renews_the_combo_window_which_a_pause_holds_open()
    {
        game.EnterArena();
        // The calls run in order on one clock. Gaps of 1.9 and 1.8 seconds keep the combo, though
        // together they exceed the window, so each kill must restart it; the 5 paused seconds do
        // not count, and 2.1 starts again at 1.
        Assert.Equal(["1", "2", "3", "1"], [KillAfter(0), KillAfter(1.9f), KillAfter(1.8f, pausedFor: 5), KillAfter(2.1f)]);

        string KillAfter(float seconds, float pausedFor = 0)
        {
            (pausedFor > 0 ? game.Tap(Control.Back).RunFor(pausedFor).Tap(Control.Back) : game).RunFor(seconds);
            EnemyTemplates.Spawn(SurvivalEnemy.Rifle, 1, new Vector2(5, 0)).TakeDamage(new AttackData(Hero, 1e6f));
            return Hud.hudComboKill.textComboKill.Value;
        }
    }

    [Fact]
    public void The_boss_is_called_when_its_warning_ends_and_fights_when_its_introduction_is_closed()
    {
        var heard = game.EnterArena().Hear(EventID.WarningBossDone, EventID.ShowInfoBossDone);
        Hud.hudBoss.WarningBoss();
        // Back pauses the game, and five seconds of pause must not use up the warning.
        game.Tap(Control.Back).RunFor(5);
        Assert.Empty(heard);

        game.Tap(Control.Back).RunFor(8);
        Hud.PostEvent(EventID.ShowInfoBossMegatron);
        game.Click("FIGHT!");
        Assert.Equal(["WarningBossDone", "ShowInfoBossDone"], heard);
        Assert.False(Hud.hudBoss.warning.Object.Shown || Hud.hudBoss.infoBossMegatron.Shown);
    }

    [Fact]
    public void Running_and_drawing_the_displays_allocates_nothing()
    {
        var list = new DrawList();
        game.EnterArena().Hold(Control.Right);
        // Arrow, boss bar, combo and alarm are all switched on so that their updating and drawing
        // fall within the measurement.
        Hud.ShowArrowGo(isRight: true);
        Hud.hudBoss.UpdateHP(0.5f);
        Hud.hudComboKill.UpdateComboKills(3);
        Hud.alarmRedScreen.Shown = true;
        // Warms up first, so that one-time costs such as compiling and filling caches are not
        // counted.
        Play(frames: 30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 60);
        // The 600 bytes over 60 frames absorb a stray allocation but not a regular one: even one
        // 24-byte object a frame would come to 1440.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 600);

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                game.RunFrames(1);
                list.Build();
            }
        }
    }
}
