/*
 * Follows the hero through damage, healing, death, revival and the end of a stage, using the hero
 * and game that HeroTest supplies. Tests hit him with TakeDamage, post pickups and revives as
 * events, and run frames so that the game can react. Several record GameEnd to check that the
 * stage ends once, with True for a win and False for a loss.
 */
namespace Quellmark.Game.Tests.Units;

public class HeroFateTests : HeroTest
{
    [Fact]
    public void TheAlarmSoundsBelowAFifthOfHisHealthUntilHeIsHealed()
    {
        var soldier = Target(9);
        Hero.TakeDamage(new AttackData(soldier, Hero.stats.MaxHp * 0.8f));
        Assert.False(game.RunFrames(2).Speakers.IsSounding(Hero.soundLowHp));
        // The first hit left him exactly a fifth of his health, which is still quiet; one point
        // more sets the alarm off.
        Hero.TakeDamage(new AttackData(soldier, 1));
        Assert.True(game.RunFrames(2).Speakers.IsSounding(Hero.soundLowHp));

        Post(EventID.GetItemDrop, new ItemDropData(ItemDropType.Health, 1, 100));
        Assert.False(game.RunFor(0.5f).Speakers.IsSounding(Hero.soundLowHp));
        Assert.Equal(0, DamageTo(Hero));

        soldier.TakeDamage(9999);
        // The attacker is dead by now, and a hit in his name costs the hero nothing.
        Hero.TakeDamage(new AttackData(soldier, 50));
        Assert.Equal(0, DamageTo(Hero));
    }

    /// <summary>
    /// In the row with full health nothing is lacking, and the pickup must still float one text, +0
    /// HP.
    /// </summary>
    [Theory]
    [InlineData(0.4f)]
    [InlineData(1)]
    public void AHealthPickupFloatsWhatItGaveBackOnTheScaleOfHisHealth(float healthBefore)
    {
        var lacking = Hero.stats.MaxHp * (1 - healthBefore);
        Hero.TakeDamage(lacking);
        game.RunFor(1);
        Post(EventID.GetItemDrop, new ItemDropData(ItemDropType.Health, 1, 100));
        game.RunFrames(1);

        var shown = Scene.FindAll<TextDamage>().Where(text => text.Object.Shown).Select(text => text.Label.Text.ToString());
        Assert.Equal($"+{MathF.Round(lacking * BaseUnit.ShownScale)} HP", Assert.Single(shown, text => text.EndsWith(" HP")));
        Assert.Equal(Hero.stats.MaxHp, Hero.stats.HP);
    }

    [Theory]
    [InlineData(1, "+1 COIN")]
    [InlineData(4, "+4 COINS")]
    public void ACoinPickupFloatsTheCoinsItGave(float coins, string expected)
    {
        Post(EventID.GetItemDrop, new ItemDropData(ItemDropType.Coin, coins, 100));
        game.RunFrames(1);
        Assert.Contains(expected, Scene.FindAll<TextDamage>().Where(text => text.Object.Shown).Select(text => text.Label.Text.ToString()));
    }

    [Theory]
    [InlineData(EventID.ReviveByGem, 0.5f)]
    [InlineData(EventID.ReviveByAds, 0.3f)]
    public void AReviveGivesPartOfHisHealthAndThreeSafeSecondsAndTheNextDeathLoses(EventID revive, float share)
    {
        Hero.TakeDamage(9999);
        game.RunFor(3.6f);
        GameController.Instance.SetActiveAllUnits(true);
        Post(revive);
        // Listening starts after the first death, so the PlayerDie expected below belongs to the
        // second.
        var heard = game.Hear(EventID.PlayerDie, EventID.GameEnd);

        // At 2.9 seconds he is still within the safe time, so the next hit is ignored; 0.3 more
        // takes him past three seconds, and the hit after that kills.
        game.Hold(Control.Right).RunFor(2.9f);
        Hero.TakeDamage(9999);
        Assert.Equal(share, Hero.HpPercent, 1e-4f);
        Assert.True(Hero.Transform.X > 10);

        game.RunFor(0.3f);
        Hero.TakeDamage(9999);
        game.RunFor(6);
        Assert.Equal(["PlayerDie", "GameEnd False"], heard);
    }

    [Theory]
    [InlineData(ItemDropType.Health)]
    [InlineData(ItemDropType.GunLaser)]
    public void AHealthPackOrAGunThatFallsOnTheDeadHeroWaitsForHisRevive(ItemDropType type)
    {
        Hero.TakeDamage(9999);
        game.RunFor(1);
        var drop = DropOnHim(type);
        game.RunFor(2);
        Assert.Equal((true, 0f, WeaponType.NormalGun), (drop.Object.Shown, Hero.stats.HP, Hero.currentWeaponType));

        GameController.Instance.SetActiveAllUnits(true);
        Post(EventID.ReviveByAds);
        game.RunFrames(3);
        Assert.False(drop.Object.Shown);
        // The revive alone gives 0.3 of his health, so anything above that must have come from the
        // pack; in the gun row it must stay at the revive's share.
        Assert.Equal(
            type == ItemDropType.Health ? (WeaponType.NormalGun, true) : (WeaponType.DropGun, false),
            (Hero.currentWeaponType, Hero.HpPercent > 0.3f + 1e-3f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKnockBackDoesNotCutHisDeathShort(bool comesFirst)
    {
        GameData.mode = GameMode.Survival;
        var heard = game.Hear(EventID.GameEnd);
        // Zero damage leaves him alive, so in the false row the knock back comes first and the
        // later hit kills him. In the true row he is already dead when he is knocked back.
        Hero.TakeDamage(comesFirst ? 0 : 9999);
        Hero.FallBackward(1.5f);
        game.RunFor(1.2f);
        Hero.TakeDamage(9999);
        game.RunFor(6);
        Assert.Equal(["GameEnd False"], heard);
    }

    [Fact]
    public void VictoryEndsTheStageOnceWhateverThePlayerPresses()
    {
        var heard = game.Hear(EventID.CompleteStageWithoutReviving, EventID.GameEnd);
        game.Hold(Control.Fire).RunFrames(2);
        GameController.Instance.BeginFinish(inSlowMotion: false);
        game.RunFor(0.7f);
        // Releases the trigger held since before the finish, and then tries a grenade, while the
        // ending is under way; neither may stop it or make it happen twice.
        Post(EventID.ClickButtonShoot, false);
        game.Tap(Control.Grenade).RunFor(5);
        Assert.Equal(["CompleteStageWithoutReviving", "GameEnd True"], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnceTheFinishHasBegunTheStageIsWon(bool isDeadAlready)
    {
        var heard = game.Hear(EventID.GameEnd);
        Hero.TakeDamage(isDeadAlready ? 9999 : 0);
        game.RunFor(2);
        GameController.Instance.BeginFinish();
        Hero.TakeDamage(9999);
        game.RunFor(10);
        // A hit after the finish has begun does not kill a living hero, and one who was dead
        // before it still wins the stage.
        Assert.Equal(isDeadAlready, Hero.isDead);
        Assert.Equal(["GameEnd True"], heard);
    }
}
