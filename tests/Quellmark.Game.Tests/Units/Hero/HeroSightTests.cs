/*
 * Checks that the hero stays visible among effects, floating words and crowds. The tests set off
 * effects, post pickups or place soldiers, let the game run briefly, and then compare drawing
 * order, opacity and size. ClearSpot answers whether a drawing order is thinned near him, where
 * null means that it is left at full strength.
 */
namespace Quellmark.Game.Tests.Units;

/// <summary>Nothing that the fight shows round him hides the hero.</summary>
public class HeroSightTests : HeroTest
{
    [Fact]
    public void BlastsAndSmokeOnHimLieUnderHimAndThinOutWhileHisOwnHealShowsOverHim()
    {
        var chest = Hero.BodyCenterPoint.Position;
        // Skip(1) leaves out the lowest enum value; one effect of each other kind starts on his
        // chest.
        foreach (var kind in Enum.GetValues<EffectObjectName>().Skip(1)) EffectController.Instance.SpawnParticleEffect(kind, chest);
        Particles.Play("smoke-puff", chest);
        Hero.RestoreHP(1, isFromItemDrop: false);
        game.RunFrames(2);

        var onHim = Scene.FindAll<ParticleSystem>().FindAll(system => system.CountWithin(chest, 1) > 0);
        var heal = onHim.FindAll(system => system.Order > Hero.skeletonAnimation.Order);
        // Just one system, the heal, may be drawn over him. Asking for more than 10 systems in all
        // keeps the check on the others from passing on a nearly empty list.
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
        game.RunFor(0.3f);
        Assert.Equal(1, words.Label.Alpha);
    }

    [Fact]
    public void WhatHurtsHimAsItStreamsIsDrawnOverHimAtFullStrength()
    {
        // The flame is read from the soldier's prototype without spawning him, so the search has
        // to include hidden objects.
        var flame = SoldierTemplates.Flamer.Prototype.Object.GetInChildren<ParticleTrail>(evenHidden: true)!;
        game.RunFrames(1);

        Assert.True(flame.Order > Hero.skeletonAnimation.Order, $"{flame.Order} is over him");
        Assert.Null(ClearSpot.Thinning(flame.Order));
    }

    [Fact]
    public void CoinsPickedUpInARowAddUpInOneWordAndTheNextRowStartsAfresh()
    {
        // The pickups come 0.3 seconds apart, close enough to share one word: 4 + 5 + 1 = 10. The
        // full second after the row lets that word go before the next coin.
        foreach (var coins in new[] { 4, 5, 1 })
        {
            Post(EventID.GetItemDrop, new ItemDropData(ItemDropType.Coin, coins, 100));
            game.RunFor(0.3f);
        }
        Assert.Equal(["+10 COINS"], ShownWords());

        game.RunFor(1);
        Post(EventID.GetItemDrop, new ItemDropData(ItemDropType.Coin, 1, 100));
        Assert.Equal(["+1 COIN"], ShownWords());
    }

    [Fact]
    public void ANumberOverHimIsDrawnSmallerAndFainterThanOneClearOfHim()
    {
        var chest = Hero.BodyCenterPoint.Position;
        TextDamage Number(float x) => EffectController.Instance.SpawnText(chest + new Vector2(x, 0), Color.White, "99", 3.5f, null);
        // One number starts on his chest and the other a unit beyond the outer radius. They start
        // together, so any scaling by age drops out of the ratio below.
        var (over, clear) = (Number(0), Number(ClearAround.Outer + 1));
        game.RunFor(0.3f);

        Assert.Equal(FloatingText.OverHeroAlpha, over.Label.Alpha, 0.01f);
        Assert.Equal(1, clear.Label.Alpha);
        var shrink = over.Label.Transform.WorldScale.X / clear.Label.Transform.WorldScale.X;
        Assert.Equal(FloatingText.OverHeroSize, shrink, 0.01f);
    }

    /// <summary>
    /// Strength is the sum of the patch's sprite alphas, 0 with nobody near. The loop adds soldiers
    /// until their count times PuffsPerEnemy reaches FullCrowd, so it follows those constants if
    /// they change.
    /// </summary>
    [Fact]
    public void ThePatchBehindHimShowsOnlyAsTheFightCrowdsRoundHim()
    {
        var patch = Hero.Object.GetInChildren<Backing>()!.Object.Components.OfType<SpriteRenderer>().ToList();
        float Strength() => patch.Sum(glow => glow.Alpha);
        game.RunFor(0.5f);
        Assert.Equal(0, Strength());

        // Enough soldiers beside him to crowd him fully.
        for (var i = 0; i * Crowding.PuffsPerEnemy < Backing.FullCrowd; i++) Target(x: Hero.Transform.X + 0.5f + i * 0.3f);
        game.RunFor(1);
        Assert.Equal(Backing.CampaignCrowded, Strength(), 0.01f);
    }

    private static List<string> ShownWords() =>
        [.. Scene.FindAll<TextDamage>().Where(text => text.Object.Shown).Select(text => text.Label.Text.ToString())];
}
