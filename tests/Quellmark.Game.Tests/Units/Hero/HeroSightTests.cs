namespace Quellmark.Game.Tests.Units;

/// <summary>Nothing that the fight shows round him hides the hero.</summary>
public class HeroSightTests : HeroTest
{
    [Fact]
    public void BlastsAndSmokeOnHimLieUnderHimAndThinOutWhileHisOwnHealShowsOverHim()
    {
        var chest = Hero.BodyCenterPoint.Position;
        foreach (var kind in Enum.GetValues<EffectObjectName>().Skip(1)) EffectController.Instance.SpawnParticleEffect(kind, chest);
        Particles.Play("smoke-puff", chest);
        Hero.RestoreHP(1, isFromItemDrop: false);
        game.RunFrames(2);

        var onHim = Scene.FindAll<ParticleSystem>().FindAll(system => system.CountWithin(chest, 1) > 0);
        var heal = onHim.FindAll(system => system.Order > Hero.skeletonAnimation.Order);
        Assert.Equal((1, true), (heal.Count, onHim.Count > 10));
        Assert.Null(ClearSpot.Thinning(heal[0].Order));
        Assert.All(onHim.Except(heal), system => Assert.NotNull(ClearSpot.Thinning(system.Order)));
        Assert.Equal(ClearAround.Left, ClearSpot.Current!.Value.StrengthAt(chest));
    }

    [Fact]
    public void HisOwnWordsRiseFromOverHisHeadAndNeverCoverHim()
    {
        Post(EventID.GetItemDrop, new ItemDropData(ItemDropType.Coin, 4, 100));
        var words = Scene.FindAll<TextDamage>().Single(text => text.Object.Shown);

        Assert.Equal("+4 COINS", words.Label.Text.ToString());
        Assert.True(words.Transform.Y > Hero.Transform.Y + Zarvo.StandingHeight, $"{words.Transform.Y} is over him");
    }
}
