/*
 * Watches the weapon screen's preview in game time: which weapon is in the hero's hand, when it
 * fires, and what reaches the dummy. Tests choose a weapon or a tab, run the game for a measured
 * time, then compare the dummy's hit count, the objects on screen or the pools. Most figures are
 * differences from a reading taken just before, because the preview starts by itself when the
 * screen opens. The time spent before a weapon is chosen matters too, since the hero needs a
 * moment to get ready.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Tests.Menus;

/// <summary>The weapon screen's range, where the hero shows the selected weapon on a dummy.</summary>
public sealed class RangeTests : MenuTest
{
    private UpgradeWeaponController Screen => game.Menu.upgradeWeapon;
    private ZarvoPreview Hero => Screen.zarvoPreview;
    private DummyPreview Dummy => Screen.dummyPreview;

    private static IEnumerable<int> AllWeapons => GameData.staticGunData.Keys
        .Concat(GameData.staticGrenadeData.Keys).Concat(GameData.staticMeleeWeaponData.Keys);

    [Fact]
    public void EveryWeaponShowsItselfOnTheDummyWithoutASoundOrAChangeToTheKept()
    {
        game.EnterMenu().Click("WEAPONS");
        // Faults are gathered and asserted together at the end, so that one run names every weapon
        // that fails.
        var (weapons, faults) = (AllWeapons.ToList(), new List<string>());
        Assert.Equal(23, weapons.Count);
        foreach (var id in weapons)
        {
            game.SelectWeapon(id);
            // Read after the choice, so that whatever selecting the weapon itself does is not
            // counted against it.
            var (before, hits, sounds) = (Kept(), Dummy.HitCount, SoundsHeard());
            var errors = game.LogLines.Count(line => line.Contains("error", StringComparison.OrdinalIgnoreCase));
            game.RunFor(4);
            var isMelee = GameData.staticMeleeWeaponData.ContainsKey(id);
            // True in two cases: a melee weapon that did hit the dummy, and any other weapon that
            // did not. Melee weapons are only shown, so their count must stand still.
            if (isMelee != (Dummy.HitCount == hits)) faults.Add($"{id}: {Dummy.HitCount - hits} hits");
            if (SoundsHeard() != sounds) faults.Add($"{id}: made a sound");
            if (Kept() != before) faults.Add($"{id}: changed the profile");
            if (game.LogLines.Count(line => line.Contains("error", StringComparison.OrdinalIgnoreCase)) != errors)
            {
                faults.Add($"{id}: logged an error");
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void AWeaponAtItsLastLevelShowsTheNumbersOfItsFirst()
    {
        game.OwnEverything().EnterMenu().Click("WEAPONS").SelectWeapon(GUN_ID_M4).Click("GRENADE").Click("MELEE");
        Assert.Equal(GameData.staticGunData.GetBaseStats(GUN_ID_M4, 1), Hero.guns[GUN_ID_M4].baseStats);
        // Guards the line above, which would prove nothing if the first and the tenth level had
        // the same numbers.
        Assert.NotEqual(GameData.staticGunData.GetBaseStats(GUN_ID_M4, 10), Hero.guns[GUN_ID_M4].baseStats);
        Assert.Equal(GameData.staticGrenadeData.GetBaseStats(GRENADE_ID_F1, 1), Hero.grenades[GRENADE_ID_F1].baseStats);
        var knife = Hero.meleeWeapons[MELEE_WEAPON_ID_KNIFE].baseStats;
        Assert.Equal(GameData.staticMeleeWeaponData.GetBaseStats(MELEE_WEAPON_ID_KNIFE, 1), knife);
    }

    [Theory]
    [InlineData(GUN_ID_LASER)]
    [InlineData(GUN_ID_FLAME)]
    [InlineData(GUN_ID_TESLA)]
    public void ABeamTellsTheDummyOnceATickOfItsFirstLevel(int id)
    {
        game.EnterMenu().Click("WEAPONS").SelectWeapon(id).RunFor(1.5f);
        var tick = GameData.staticGunData.GetBaseStats(id, 1) switch
        {
            SO_GunLaserStats laser => laser.TimeApplyDamage,
            SO_GunFlameStats flame => flame.TimeApplyDamage,
            var record => ((SO_GunTeslaStats)record).TimeApplyDamage,
        };
        // Counting starts after 1.5 seconds, when the beam is already on the dummy.
        var hits = Dummy.HitCount;
        game.RunFor(3);
        // The window may open and close anywhere within a tick, so the count has some play. A tick
        // of 0.4 seconds goes 7.5 times into 3, which allows 6 to 8 hits.
        Assert.InRange(Dummy.HitCount - hits, MathF.Floor(3 / tick) - 1, MathF.Ceiling(3 / tick));
    }

    [Fact]
    public void StrayShotsGoBackToTheirPoolAndAreUsedAgain()
    {
        game.EnterMenu().Click("WEAPONS").SelectWeapon(GUN_ID_SPREAD);
        var pool = PoolingPreviewController.Instance.spread;
        game.RunFor(3);
        // Counts the hidden shots too, as those in the pool are hidden. The first 3 seconds make
        // as many as are needed, and the next 3 must make no more.
        var made = Scene.FindAll<BulletPreviewSpread>(evenHidden: true).Count();
        game.RunFor(3);
        Assert.True(pool.Count > 0);
        Assert.Equal(made, Scene.FindAll<BulletPreviewSpread>(evenHidden: true).Count());
    }

    [Fact]
    public void TheFirstShotComesHalfASecondAndOneIntervalAfterTheGunIsChosen()
    {
        // Long enough for the first gun's own call to have made him ready, which a later choice does not undo.
        game.EnterMenu().Click("WEAPONS").RunFor(1).SelectWeapon(GUN_ID_AWP);
        var interval = 1 / Hero.guns[GUN_ID_AWP].baseStats.AttackTimePerSecond;
        // Stops 0.05 seconds before the shot is due, and the next run ends 0.05 after it. The
        // interval comes from the gun's rate: 2 attacks a second would give 0.5.
        game.RunFor(0.5f + interval - 0.05f);
        Assert.Empty(Shown<BulletPreviewAWP>());
        game.RunFor(0.1f);
        Assert.Single(Shown<BulletPreviewAWP>());
    }

    [Fact]
    public void AGrenadeLeavesTheHandASecondAfterItsTabOpensAndEveryThreeSecondsAfterThat()
    {
        game.EnterMenu().Click("WEAPONS").Click("GRENADE");
        var grenade = Hero.grenades[GRENADE_ID_F1];
        var thrownAt = new List<float>();
        game.BeforeFrame += () =>
        {
            // A grenade stays in sight for many frames, and this must note the throw, not each
            // frame. With throws 3 seconds apart, a gap of more than 1.5 tells a new one from the
            // same one still in flight.
            if (grenade.Object.Shown && (thrownAt.Count == 0 || Time.Now - thrownAt[^1] > 1.5f)) thrownAt.Add(Time.Now);
        };
        var opened = Time.Now;
        // Long enough for the third throw at 7.2 seconds, and too short for a fourth at 10.2.
        game.RunFor(7.6f);
        Assert.Equal([1.2f, 4.2f, 7.2f], thrownAt.Select(at => MathF.Round(at - opened, 1)));
        Assert.True(Dummy.HitCount >= 2);
    }

    [Fact]
    public void AGrenadeThatFallsShortGoesOffASecondLaterUnlessTheScreenClosesFirst()
    {
        game.EnterMenu().Click("WEAPONS").Click("GRENADE");
        var grenade = Hero.grenades[GRENADE_ID_F1];
        // A weaker throw that does not reach the dummy, so the grenade lands and waits instead of
        // going off on it.
        Hero.throwGrenadeDirection = new Vector2(0.5f, 1);
        game.RunUntil(() => grenade.isExploding && grenade.Object.Shown);
        var landed = Time.Now;
        game.RunUntil(() => !grenade.Object.Shown);
        Assert.Equal(1, Time.Now - landed, 0.02f);

        // Waits for the next grenade to land and leaves while it is still waiting, so the
        // countdown is cut off by the closing screen. It must not be left lying there when the
        // screen opens again.
        game.RunUntil(() => grenade.isExploding && grenade.Object.Shown).Click("BACK").Click("WEAPONS").RunFor(3);
        Assert.False(grenade.Object.Shown);
    }

    [Fact]
    public void TheDummyCriesOutAtEveryHitButBlinksOnlyOnceAtATime()
    {
        // On this tab the hero does not hit the dummy, so the two posted hits are the only ones to
        // count.
        game.EnterMenu().Click("WEAPONS").Click("MELEE");
        var texts = Shown<TextDamage>().Count();
        Post(EventID.PreviewDummyTakeDamage);
        Post(EventID.PreviewDummyTakeDamage);
        game.RunFrames(1);
        Assert.Equal(texts + 2, Shown<TextDamage>().Count());
        Assert.True(Dummy.flash.IsBlinking);

        // The older word makes way at once, so that rapid fire leaves one word to read, not a heap.
        game.RunFor(0.2f);
        Assert.Equal(texts + 1, Shown<TextDamage>().Count());
        game.RunFor(1);
        Assert.Equal(texts, Shown<TextDamage>().Count());
        // Both words are back in the pool once they have gone, ready for the next hits.
        Assert.Equal(2, PoolingPreviewController.Instance.textDamage.Count);
    }


    [Fact]
    public void FromTheMeleeTabTheGrenadeTabPutsTheGunBackInHisHand()
    {
        // Long enough on the melee tab for him to be ready there, and to stay ready on the next.
        game.EnterMenu().Click("WEAPONS").RunFor(1).Click("MELEE").RunFor(1.5f).Click("GRENADE").RunFor(0.6f);
        // No weapon has been selected here, so the gun to come back is the uzi the player starts
        // with.
        var (knife, uzi) = (Hero.meleeWeapons[MELEE_WEAPON_ID_KNIFE], Hero.guns[GUN_ID_UZI]);
        Assert.Equal((false, true), (knife.Object.Shown, uzi.Object.Shown));
        Assert.NotEmpty(Shown<BulletPreviewUzi>());
    }

    private static IEnumerable<T> Shown<T>() where T : Component => Scene.FindAll<T>().Where(it => it.Object.IsShownInScene);

    private int SoundsHeard() => SoundNames.Sum(game.Speakers.TimesHeard);

    private static IEnumerable<string> SoundNames => AudioClip.All.Select(clip => clip.Name);

    /// <summary>Everything kept of the player, with what is held in memory between two saves.</summary>
    private static string Kept() => string.Join(";", Runtime.Store.Keys.Order()
        .Select(key => $"{key}={Runtime.Store.GetString(key)}{Runtime.Store.GetInt(key)}")
        .Append($"{Purse.coin},{Purse.gem},{Purse.medal}")
        .Concat(GameData.staticGrenadeData.Keys.Select(id => $"{GameData.playerGrenades.GetQuantityHave(id)}"))
        .Concat(GameData.staticGunData.Keys.Select(id => $"{GameData.playerGuns.GetGunAmmo(id)}")));
}
