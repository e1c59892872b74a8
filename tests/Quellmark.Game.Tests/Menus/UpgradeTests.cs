/*
 * Drives the weapon, hero and skill screens by button caption, then reads the result from the
 * profile data rather than from the screen alone. Price tests share one pattern: SetPurse leaves
 * one unit too little, the click must change nothing, then the missing unit is added and the same
 * click must work. Row, Level and Slot find an id among guns first, then grenades, then melee
 * weapons, so that one test body serves the three kinds. Restarts come before the later reads,
 * because a value that lived in memory alone would pass without them.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Tests.Menus;

/// <summary>
/// Buying on the weapon, hero and skill screens, by clicks: one short of a price changes nothing, the price itself is enough, and
/// what was bought is still there after a restart and goes with the hero into his next stage.
/// </summary>
public sealed class UpgradeTests : MenuTest
{
    private UpgradeWeaponController Screen => game.Menu.upgradeWeapon;

    [Theory]
    [InlineData(GUN_ID_P100, "Unlock by coin", "Coin")]
    [InlineData(GUN_ID_P100, "Unlock by gem", "Gem")]
    [InlineData(GUN_ID_SHOTGUN, "Unlock by medal", "Medal")]
    [InlineData(GUN_ID_SPREAD, "Unlock by coin", "Coin")]
    [InlineData(GUN_ID_KAME_POWER, "Unlock by medal", "Medal")]
    [InlineData(GRENADE_ID_TET_HOLIDAY, "Unlock by gem", "Gem")]
    [InlineData(MELEE_WEAPON_ID_PAN, "Unlock by coin", "Coin")]
    [InlineData(MELEE_WEAPON_ID_GUITAR, "Unlock by gem", "Gem")]
    public void AWeaponIsUnlockedForExactlyItsPriceAndEquippedAtOnce(int id, string button, string currency)
    {
        // The price comes from the game's own table, so a change of balance data needs no change
        // here.
        var row = Row(id);
        var price = currency switch { "Coin" => row.coinUnlock, "Gem" => row.gemUnlock, _ => row.medalUnlock };
        game.EnterMenu().Click("WEAPONS");
        SetPurse(currency, price - 1);
        game.SelectWeapon(id).Click(button);
        // The tab is found by the row its rack lists, so the test need not know the weapon's kind.
        // Null from Owned means that the refused click gave nothing.
        Assert.Null(Screen.tabs.First(tab => tab.rack.Rows.Contains(row)).rack.Owned(id));
        Assert.Equal(price - 1, Balance(currency));

        SetPurse(currency, price);
        // The weapon is still selected after the refusal, so the same button is clicked without
        // selecting again.
        game.Click(button);
        Assert.Equal(0, Balance(currency));
        Assert.True(game.CanClick("UPGRADE"));

        game.Restart().EnterMenu();
        // EQUIP was never clicked, so finding the id in its slot shows that unlocking equipped it,
        // and that this was saved.
        Assert.Equal(id, Slot(id));
        Assert.Equal(1, Level(id));
    }

    [Theory]
    [InlineData(GUN_ID_UZI)]
    [InlineData(GRENADE_ID_F1)]
    [InlineData(MELEE_WEAPON_ID_KNIFE)]
    public void AWeaponIsUpgradedToItsLastLevelForExactlyTheSumOfItsPrices(int id)
    {
        // The entry at index n pays for the step from level n to n + 1, and the number of entries
        // is the last level. Index 0 belongs to no upgrade, so the sum below skips it.
        var prices = Row(id).upgradeInfo;
        game.EnterMenu().Click("WEAPONS");
        SetPurse("Coin", prices.Skip(1).Sum() - 1);
        game.SelectWeapon(id);
        // Clicks once for each paid step. With ten entries that is nine clicks: eight raise the
        // weapon from level 1 to 9, and the ninth is refused because the purse is one coin short
        // of the last price.
        for (var level = 1; level < prices.Count; level++) game.Click("UPGRADE");
        Assert.Equal(prices.Count - 1, Level(id));
        Assert.Equal(prices[^1] - 1, Purse.coin);

        Purse.ReceiveCoin(1);
        game.Click("UPGRADE");
        Assert.Equal((prices.Count, 0), (Level(id), Purse.coin));
        Assert.False(game.CanClick("UPGRADE"));
        Assert.True(game.Shows("MAX LEVEL"));

        game.Restart();
        Assert.Equal(prices.Count, Level(id));
    }

    [Theory]
    [InlineData(GUN_ID_M4, "IN THE STARTER PACK", "weapons+starter")]
    [InlineData(GUN_ID_FAMAS, "IN THE DAILY GIFT", "weapons+daily")]
    [InlineData(GUN_ID_SCAR_H, "IN THE SHOP'S PACKS", "weapons+offer")]
    public void EachHintOpensWhereTheWeaponIsToBeHad(int id, string hint, string opened)
    {
        game.EnterMenu().Click("WEAPONS").SelectWeapon(id).Click(hint);
        Assert.Equal(opened, Open);
    }

    [Fact]
    public void ThePacksHintOpensThePackThatGivesTheGunAndIsNotShownWhereNoPackCanStill()
    {
        const string Hint = "IN THE SHOP'S PACKS";
        // Selected by how the guns can be had, so a gun newly added to the packs joins the loop by
        // itself and is caught by the count at the end.
        var guns = GameData.staticGunData.Values.Where(gun => gun.otherWayObtain.Contains(WayToObtain.BigSalePacks)).ToList();
        // With this pack marked as bought, no pack can still give the TESLA_MINI gun, so its hint
        // must not be clickable. That is also why the loop leaves this gun out.
        Profile.isPurchasedPackShockingSale.Set(true);
        game.EnterMenu().Click("WEAPONS");
        Assert.False(game.SelectWeapon(GUN_ID_TESLA_MINI).CanClick(Hint));

        foreach (var gun in guns.Where(gun => gun.id != GUN_ID_TESLA_MINI))
        {
            game.SelectWeapon(gun.id).Click(Hint);
            Assert.Equal("weapons+offer", Open);
            game.Click("GET").Click("OK");
            Assert.True(GameData.playerGuns.ContainsKey(gun.id), $"The pack of {gun.gunName} did not give it");
            // Taking the pack must close the offer, return to the weapon screen and remove the
            // hint, all without the weapon being selected again.
            Assert.Equal(("weapons", false), (Open, game.CanClick(Hint)));
        }

        // Guards the loop: if the filter found no guns, the loop would check nothing and the test
        // would still pass.
        Assert.Equal(6, guns.Count);
    }

    [Fact]
    public void ASpecialGunIsRefilledForExactlyThePriceOfWhatItLacks()
    {
        game.Carry(GUN_ID_FAMAS, ammo: 0).EnterMenu().Click("WEAPONS").SelectWeapon(GUN_ID_FAMAS);
        var full = GameData.staticGunData.GetBaseStats(GUN_ID_FAMAS, 1).Ammo;
        // The gun starts with no ammo, so what it lacks is the full load, and the price is that of
        // one round times the full load.
        var price = GameData.staticGunData[GUN_ID_FAMAS].ammoPrice * full;
        SetPurse("Coin", price - 1);
        game.Click("REFILL");
        // Zero shows that a purse one coin short buys no partial refill, although it would pay for
        // some of the rounds.
        Assert.Equal(0, GameData.playerGuns.GetGunAmmo(GUN_ID_FAMAS));

        Purse.ReceiveCoin(1);
        game.Click("REFILL");
        Assert.Equal((full, 0), (GameData.playerGuns.GetGunAmmo(GUN_ID_FAMAS), Purse.coin));
        Assert.True(game.Shows($"{full}/{full}"));
    }

    [Fact]
    public void AnOwnedWeaponIsEquippedInTheSlotOfItsKind()
    {
        game.Carry(GUN_ID_M4).Carry(GUN_ID_UZI).EnterMenu().Click("WEAPONS").SelectWeapon(GUN_ID_M4).Click("EQUIP");
        // The cast turns the stored profile value into a plain int, so that Assert.Equal compares
        // two numbers.
        Assert.Equal(GUN_ID_M4, (int)ProfileManager.userProfile.gunNormalId);
        Assert.False(game.CanClick("EQUIP"));
        game.Restart();
        Assert.Equal(GUN_ID_M4, (int)ProfileManager.userProfile.gunNormalId);
    }

    [Fact]
    public void TheHeroIsRaisedToHisLastLevelForExactlyTheSumOfHisPrices()
    {
        // His price list is laid out like a weapon's: index 1 pays for level 2, and the number of
        // entries is his last level.
        var prices = GameData.staticZarvoData[ZARVO_ID_TARVIK].upgradeInfo;
        SetPurse("Coin", prices.Skip(1).Sum() - 1);
        game.EnterMenu().Click("HERO");
        for (var level = 1; level < prices.Count; level++) game.Click("UPGRADE");
        Assert.Equal((prices.Count - 1, prices[^1] - 1), (HeroLevel, Purse.coin));

        Purse.ReceiveCoin(1);
        game.Click("UPGRADE");
        Assert.Equal((prices.Count, 0), (HeroLevel, Purse.coin));
        Assert.True(game.Shows("MAX LEVEL"));
        game.Restart();
        Assert.Equal(prices.Count, HeroLevel);
    }

    [Fact]
    public void TheHeroIsRaisedAndASkillLearnedRaisedAndResetForExactlyTheirPrices()
    {
        var heroPrice = GameData.staticZarvoData[ZARVO_ID_TARVIK].upgradeInfo[1];
        SetPurse("Coin", heroPrice - 1);
        game.EnterMenu().Click("HERO").Click("UPGRADE");
        Assert.Equal(1, HeroLevel);
        Purse.ReceiveCoin(1);
        game.Click("UPGRADE");
        Assert.Equal((2, 0), (HeroLevel, Purse.coin));

        var skill = GameData.staticZarvoSkillData.First(each => each.zarvoId == ZARVO_ID_TARVIK && each.id == 0);
        // The button bears the skill's name in capitals. The coins were just spent to zero, so
        // learning cannot depend on having any.
        game.Click("SKILLS").Click(skill.skillName.ToUpperInvariant()).Click("LEARN");
        Assert.Equal(1, SkillLevel(skill.id));

        SetPurse("Gem", skill.upgradePrice[1] - 1);
        game.Click("UPGRADE");
        Assert.Equal(1, SkillLevel(skill.id));
        Purse.ReceiveGem(1);
        game.Click("UPGRADE");
        Assert.Equal((2, 0), (SkillLevel(skill.id), Purse.gem));

        game.Restart();
        Assert.Equal((2, 2), (HeroLevel, SkillLevel(skill.id)));

        // One times this constant is the whole price here, even though the skill stands at level
        // 2.
        SetPurse("Gem", COST_GEM_PER_POINT_RESET - 1);
        game.EnterMenu().Click("HERO").Click("SKILLS").Click("RESET");
        Assert.Equal(2, SkillLevel(skill.id));
        Purse.ReceiveGem(1);
        // The reset that can be paid for asks first, so YES must follow; the refused one above
        // changes nothing without it.
        game.Click("RESET").Click("YES");
        Assert.Equal((0, 0), (SkillLevel(skill.id), Purse.gem));
    }

    [Fact]
    public void WhatWasBoughtIsWhatTheHeroCarriesIntoTheNextStage()
    {
        // Far more than is needed, since this test is about what reaches the stage and not about
        // prices.
        SetPurse("Coin", 100_000);
        SetPurse("Gem", 1_000);
        // The upgrade matters: level 2 in the stage can only come from the saved purchase, while
        // level 1 is also what a fresh unlock has.
        game.EnterMenu().Click("WEAPONS").SelectWeapon(GUN_ID_P100).Click("Unlock by coin").Click("UPGRADE");
        game.SelectWeapon(GUN_ID_SPREAD).Click("Unlock by coin");
        game.SelectWeapon(GRENADE_ID_TET_HOLIDAY).Click("Unlock by coin").Click("UPGRADE");
        game.SelectWeapon(MELEE_WEAPON_ID_PAN).Click("Unlock by coin");
        game.Click("BACK").Click("HERO").Click("UPGRADE").Click("SKILLS").Click("CLOSE QUARTERS").Click("LEARN");

        game.Restart().EnterStage("1.1");
        var hero = Scene.Find<Zarvo>()!;
        Assert.Equal((GUN_ID_P100, 2), (hero.normalGun.id, hero.normalGun.level));
        Assert.Equal(GUN_ID_SPREAD, hero.specialGun?.id);
        // The second number of this pair is the hero's own level, raised on the hero screen, and
        // not the pan's.
        Assert.Equal((MELEE_WEAPON_ID_PAN, 2), (hero.meleeWeapon.id, hero.level));
        Assert.Equal(2, hero.grenadeLevel);
        Assert.Equal(1, hero.skillTree.skills.First(skill => skill.id == 0).level);
    }

    /// <summary>
    /// A table without the id gives null, which passes the search on to the next. The casts give
    /// the operands a common type, and the last lookup must succeed, so the id has to be in one of
    /// the three tables.
    /// </summary>
    private static StaticWeaponData Row(int id) =>
        (StaticWeaponData?)GameData.staticGunData.GetData(id) ?? (StaticWeaponData?)GameData.staticGrenadeData.GetData(id)
        ?? GameData.staticMeleeWeaponData.GetData(id)!;

    private static int HeroLevel => GameData.playerZarvos.GetZarvoLevel(ZARVO_ID_TARVIK);

    private static int SkillLevel(int id) => GameData.playerZarvoSkills[ZARVO_ID_TARVIK].GetSkillLevel(id);

    /// <summary>
    /// Looks among what the player owns. An id found in neither guns nor grenades is taken for a
    /// melee weapon, so call this for an owned weapon.
    /// </summary>
    private static int Level(int id) => GameData.playerGuns.ContainsKey(id) ? GameData.playerGuns.GetGunLevel(id)
        : GameData.playerGrenades.ContainsKey(id) ? GameData.playerGrenades.GetGrenadeLevel(id)
        : GameData.playerMeleeWeapons.GetMeleeWeaponLevel(id);

    /// <summary>
    /// Goes by the static tables, not by ownership, and so can be asked about a weapon the player
    /// lacks. Guns have two slots, one for normal and one for special guns.
    /// </summary>
    private static int Slot(int id)
    {
        var profile = ProfileManager.userProfile;
        return GameData.staticGunData.GetData(id) is { } gun ? (gun.isSpecialGun ? profile.gunSpecialId : profile.gunNormalId)
            : GameData.staticGrenadeData.ContainsKey(id) ? profile.grenadeId : profile.meleeWeaponId;
    }

    /// <summary>
    /// Any name other than Coin or Gem means medals, here as in SetPurse.
    /// </summary>
    private static int Balance(string currency) => currency switch { "Coin" => Purse.coin, "Gem" => Purse.gem, _ => Purse.medal };

    /// <summary>
    /// Reaches the amount by receiving or consuming the difference, through the purse's own
    /// methods. From 300 to 199 it consumes 101; if the balance is already right it calls neither.
    /// </summary>
    private static void SetPurse(string currency, int amount)
    {
        var change = amount - Balance(currency);
        Action<int> receive = currency switch { "Coin" => Purse.ReceiveCoin, "Gem" => Purse.ReceiveGem, _ => Purse.ReceiveMedal };
        Action<int> consume = currency switch { "Coin" => Purse.ConsumeCoin, "Gem" => Purse.ConsumeGem, _ => Purse.ConsumeMedal };
        if (change > 0) receive(change);
        else if (change < 0) consume(-change);
    }
}
