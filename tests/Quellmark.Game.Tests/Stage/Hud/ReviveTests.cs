/*
 * Kills the hero and checks the revive offer: paying gems, watching an advertisement, refusing,
 * running out of time, or winning meanwhile. DieToTheOffer brings each test to the point where the
 * offer is open. IsWon stays null while the stage is undecided, and the recorded events show that
 * the end is announced once.
 */
using Quellmark.Engine.Services;

namespace Quellmark.Game.Tests;

public sealed class ReviveTests : HudTest
{
    [Fact]
    public void Gems_revive_once_and_the_next_death_loses()
    {
        var heard = game.EnterStage("1.1").Hear(EventID.ReviveByGem, EventID.GameEnd);
        // Thirty gems are just enough: the revive leaves 0, while the 29 of the next test leave
        // REVIVE unclickable.
        Purse.gem = 30;
        DieToTheOffer();
        Assert.False(Hud.panelIngameUI.Shown);

        game.Click("REVIVE");
        Assert.Equal((0, 0.5f, 0.5f, 1f), (Purse.gem, Hero.HpPercent, Hud.hpPlayer.FillAmount, Time.Scale));
        var x = Hero.Transform.X;
        game.Hold(Control.Right).RunFor(0.4f).Release(Control.Right).RunFor(3.5f);
        Assert.True(Hero.Transform.X > x + 1);

        KillHero();
        // Twelve more seconds outlast a ten second offer, so a second offer running out would add
        // another GameEnd to the list.
        game.RunUntil(() => Hud.hudLose.Object.Shown).RunFor(12);
        Assert.Equal(["ReviveByGem", "GameEnd False"], heard);
    }

    [Fact]
    public void Only_an_advertisement_watched_to_its_end_revives_and_the_offer_waits_meanwhile()
    {
        game.EnterStage("1.1");
        Purse.gem = 29;
        DieToTheOffer().RunFor(0.5f);
        Assert.False(game.CanClick("REVIVE"));

        // Fifteen seconds exceed the offer's ten, yet the stage is still undecided after the
        // advertisement is broken off.
        game.Click("WATCH AD").Click(CloseAd).RunFor(15);
        Assert.Equal((true, null), (Hero.isDead, IsWon));

        game.Click("WATCH AD").RunFor(AdvertisementCard.RewardedSeconds + 0.5f).Click(CloseAd);
        Assert.Equal((false, 29, true), (Hero.isDead, Purse.gem, Hud.panelIngameUI.Shown));
        // An advertisement gives back 30% of the health, where gems give 50%.
        Assert.Equal(0.3f, Hero.HpPercent, 3);
    }

    [Fact]
    public void With_no_video_to_show_the_player_is_told_and_can_still_pay()
    {
        // The driver is replaced because the device's services are given when it is constructed.
        game = new GameDriver(services: new DeviceServices { Advertisements = new NoAdvertisements() }).EnterStage("1.1");
        DieToTheOffer().Click("WATCH AD");
        Assert.True(game.Shows("Ads Not Available."));

        game.Click("OK").RunFor(15);
        Assert.False(game.CanClick("WATCH AD"));
        game.Click("REVIVE");
        Assert.False(Hero.isDead);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Refusing_or_waiting_ten_seconds_loses_the_stage_once(bool refuses)
    {
        var heard = game.EnterStage("1.1").Hear(EventID.GameEnd);
        DieToTheOffer();
        var offeredAt = Time.Now;
        (refuses ? game.Click("close") : game).RunUntil(() => IsWon is not null);
        // A refusal must end the stage at once and silence after ten seconds, both within 0.3
        // seconds.
        Assert.Equal(refuses ? 0 : 10, Time.Now - offeredAt, 0.3f);

        game.RunFor(15).Click(CloseAd).Click("OK");
        Assert.Equal(["GameEnd False"], heard);
        Assert.True(game.CanClick("RETRY") && !Hud.panelIngameUI.Shown && !Hud.hudSaveMe.Object.Shown);
    }

    [Fact]
    public void A_last_enemy_that_falls_during_the_offer_withdraws_it_and_wins()
    {
        var heard = game.EnterStage("1.1").Hear(EventID.GameEnd, EventID.ReviveByAds);
        // The advertisement has run its full length but is not closed, so its revive is still
        // pending when the last enemy falls. ReviveByAds must then stay unheard.
        DieToTheOffer().Click("WATCH AD").RunFor(AdvertisementCard.RewardedSeconds + 0.5f);
        Win().RunFor(15);
        Assert.Equal(["GameEnd True"], heard);
        Assert.Equal((true, false, false), (Hud.hudWin.Object.Shown, Hud.hudSaveMe.Object.Shown, Hud.panelIngameUI.Shown));
    }
}
