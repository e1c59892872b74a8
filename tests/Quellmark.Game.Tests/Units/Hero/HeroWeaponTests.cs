/*
 * Checks the hero's weapons in play: firing rate, criticals, knife, grenades, ammunition,
 * picked-up guns and the modifiers built on them. Tests place idle soldiers, drive the controls,
 * and read damage, sounds, events and the weapon in hand. Those that change the profile or carried
 * guns enter the arena again afterwards, so that the new hero starts with that equipment. Soldiers
 * at 0.8 units are within knife reach, which makes the fire button swing where it would otherwise
 * shoot.
 */
namespace Quellmark.Game.Tests.Units;

public class HeroWeaponTests : HeroTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HoldingFireHitsAtTheGunsRateFromAPoolWithASoundForEachShot(bool crouches)
    {
        // Criticals are random and would upset the exact damage total.
        Hero.stats.SetStats(0, StatsType.CriticalRate);
        var soldier = Target(4);
        game.Hold(crouches ? [Control.Down] : []).RunFor(0.3f);
        game.Hold(Control.Fire).RunFor(2).Release(Control.Fire).RunFor(0.5f);

        // Damage and gun sound must both come to 11, so no shot misses or goes unheard.
        Assert.Equal(11 * Hero.normalGun.baseStats.Damage, DamageTo(soldier), 1e-2f);
        Assert.Equal(11, game.Speakers.TimesHeard("sfx_gun_uzi"));
        Assert.Equal(1, game.Speakers.TimesHeard(StaticValue.SOUND_SFX_CARTOUCHE));
        // Hidden bullets count too: 11 shots from at most 3 objects means that spent bullets are
        // used again.
        Assert.InRange(Scene.FindAll<BulletUzi>(evenHidden: true).Count, 1, 3);
    }

    [Fact]
    public void ACriticalShotTakesItsBonusFromTheGunsRecord()
    {
        Hero.stats.SetStats(100, StatsType.CriticalRate);
        // The hero's own bonus is set far off on purpose. Were it used, the damage would be 1 +
        // 900/100 = 10 times the gun's, and the check below would fail.
        Hero.stats.SetStats(900, StatsType.CriticalDamageBonus);
        var (shot, gun) = (Hero.GetGunAttackData(), Hero.normalGun.baseStats);
        Assert.True(shot.isCritical);
        Assert.Equal(gun.Damage * (1 + gun.CriticalDamageBonus / 100), shot.damage, 1e-3f);
    }

    [Fact]
    public void LookingUpWhileFiringSweepsOneBurst()
    {
        game.Hold(Control.Left, Control.Fire).RunFrames(3).Hold(Control.Up).RunFrames(3);
        var burst = Bullets.GroupBy(bullet => bullet.attackData).Single(shot => shot.Count() > 1);
        // Turning from left (180 degrees) to up (90) fills the arc in steps of 22.5: 157.5, 135,
        // 112.5. The three belong to one shot, which is why they are found by their common
        // attackData.
        Assert.Equal([112.5f, 135, 157.5f], burst.Select(bullet => MathF.Round(bullet.Transform.Right.Angle(), 1)).Order());
    }

    [Fact]
    public void AnEnemyWithinReachIsKnifedAndTheGunComesBack()
    {
        var heard = game.Hear(EventID.GetComboKill, EventID.KillEnemyByKnife, EventID.KillEnemyBySpecialGun);
        var (near, behind) = (Target(0.8f, hp: 20), Target(-0.8f));
        // The first three frames let the soldiers be noted in nearbyEnemies before fire is
        // pressed.
        game.RunFrames(3).Hold(Control.Fire).RunFrames(2);
        Assert.Equal(WeaponType.MeleeWeapon, Hero.currentWeaponType);

        game.RunFor(0.4f);
        Assert.True(near.isDead);
        // He faces right, so the soldier at -0.8 is as close as the other but must not be cut.
        Assert.Equal(0, DamageTo(behind));
        Assert.Equal(["GetComboKill 1", "KillEnemyByKnife"], heard);
        Assert.Equal(WeaponType.NormalGun, Hero.currentWeaponType);
        Assert.Empty(Hero.nearbyEnemies);
    }

    [Theory]
    [InlineData("throw")]
    [InlineData("swing")]
    [InlineData("knock-back")]
    public void TheFirstShotAfterAnInterruptionFliesLevel(string interruption)
    {
        game.Hold(interruption == "throw" ? [Control.Grenade] : []);
        // With 1 health the soldier dies from the swing, so that the fire button, still held, goes
        // on to shoot.
        if (interruption == "swing") Target(0.8f, hp: 1);
        if (interruption == "knock-back") Hero.FallBackward(1.5f);
        game.RunFrames(3).Hold(Control.Fire).RunUntil(() => Bullets.Count > 0);
        Assert.Equal(0, Bullets[0].Transform.Right.Angle(), tolerance: 1f);
    }

    [Fact]
    public void AGrenadeThrownInMidSwingPutsTheGunBackInHisHand()
    {
        Target(0.8f);
        game.RunFrames(3).Hold(Control.Fire).RunFrames(2).Release(Control.Fire);
        Assert.True(Hero.meleeWeapon.Object.Shown);

        // The soldier has 1000 health and survives, so it is the grenade and not a kill that ends
        // the swing.
        game.Tap(Control.Grenade).RunFor(1);
        Assert.Equal(
            (WeaponType.NormalGun, true, false),
            (Hero.currentWeaponType, Hero.normalGun.Object.Shown, Hero.meleeWeapon.Object.Shown));
    }

    [Fact]
    public void AnEnemyWhoIsPutAwayWithinReachIsForgotten()
    {
        var soldier = Target(0.8f);
        game.RunFrames(3);
        Assert.Single(Hero.nearbyEnemies);
        // No frame runs between putting him away and the check, so the list has to be updated at
        // once.
        soldier.Deactive();
        Assert.Empty(Hero.nearbyEnemies);
    }

    [Fact]
    public void AGrenadeBurstsOnAnEnemyAndCountsEachKillOnce()
    {
        var heard = game.Hear(EventID.UseGrenade, EventID.GrenadeKillEnemyAtOnce);
        var owned = Hero.numberOfGrenade;
        BaseEnemy[] soldiers = [Target(4, hp: 1), Target(4.6f, hp: 1), Target(8)];
        // This gives the first soldier a second collider on the enemy body layer. A blast that
        // counted colliders would report 3 kills, not 2.
        soldiers[0].Object.AddChild("pack", 0, 0.5f).Add(new CircleCollider(0.2f)).Object.Layer = StaticValue.LAYER_BODY_ENEMY;

        // The second tap comes 0.4 seconds after the first and must neither throw nor use up a
        // grenade: one UseGrenade is heard and the stock falls by one.
        game.Tap(Control.Grenade).RunFor(0.4f).Tap(Control.Grenade).RunFor(0.6f);

        Assert.Equal(["UseGrenade", "GrenadeKillEnemyAtOnce 2"], heard);
        Assert.Equal(0, DamageTo(soldiers[2]));
        Assert.Equal(owned - 1, Hero.numberOfGrenade);
        Assert.Equal(owned - 1, GameData.playerGrenades.GetQuantityHave(StaticValue.GRENADE_ID_F1));
    }

    [Theory]
    [InlineData(StaticValue.GRENADE_ID_F1)]
    [InlineData(StaticValue.GRENADE_ID_TET_HOLIDAY)]
    public void AGrenadeFliesWithTheNumbersThatTheWeaponScreenShowsForItsKind(int id)
    {
        GameData.playerGrenades.Receive(id, 3);
        // One raise takes the grenade to level 2, the level whose stats are expected below. The
        // choice of grenade must be set before the arena is entered.
        GameData.playerGrenades.IncreaseGrenadeLevel(id);
        ProfileManager.userProfile.grenadeId.Set(id);
        game.EnterArena().Tap(Control.Grenade).RunUntil(() => Scene.Find<BaseGrenade>() is not null);
        Assert.Equal(GameData.staticGrenadeData.GetBaseStats(id, level: 2), Scene.Find<BaseGrenade>()!.baseStats);
    }

    [Fact]
    public void AGrenadeOnTheGroundBurstsHalfASecondLaterWellInsideTheView()
    {
        // One frame of left turns him round, so the throw goes towards negative x.
        game.Hold(Control.Left).RunFrames(1).Release(Control.Left).Tap(Control.Grenade);
        game.RunUntil(() => Scene.Find<BaseGrenade>() is not null);
        var grenade = Scene.Find<BaseGrenade>()!;
        // Timing starts near the ground, below 0.15. The grenade is still there after 0.45 seconds
        // and gone after 0.6, which brackets a fuse of half a second.
        game.RunUntil(() => grenade.Transform.Y < 0.15f).RunFor(0.45f);
        Assert.True(grenade.Object.Shown);
        game.RunFor(0.15f);
        Assert.False(grenade.Object.Shown);
        Assert.InRange(grenade.Transform.X, -5.6f, -4);
    }

    [Fact]
    public void AmmunitionStopsAtZeroTheLastRoundIsADudAndTheRestIsSaved()
    {
        // The gun is marked as special so that it can serve from the special slot, with just three
        // rounds.
        GameData.staticGunData[StaticValue.GUN_ID_UZI].isSpecialGun = true;
        ProfileManager.userProfile.gunSpecialId.Set(StaticValue.GUN_ID_UZI);
        GameData.playerGuns.SetGunAmmo(StaticValue.GUN_ID_UZI, 3);
        game.EnterArena().Tap(Control.SwitchGun).Hold(Control.Fire).RunFrames(2).Hold(Control.Up).RunFrames(2);
        // Turning upwards while firing uses the rounds up quickly; the count must end at exactly 0
        // and not run below it.
        Assert.Equal((WeaponType.SpecialGun, 0), (Hero.currentWeaponType, Hero.specialGun!.ammo));
        Assert.Equal(WeaponType.SpecialGun, Assert.Single(Bullets).attackData.weapon);

        game.RunFor(0.2f);
        Assert.Equal(WeaponType.NormalGun, Hero.currentWeaponType);
        // The ammunition is read from the player's data after a restart, which shows that the
        // spent rounds were stored.
        game.Restart();
        Assert.Equal(0, GameData.playerGuns.GetGunAmmo(StaticValue.GUN_ID_UZI));
    }

    [Fact]
    public void APickedUpGunIsTakenInHandButASecondOfItsKindIsNot()
    {
        // No gun has this id, so the pickup must leave his hands as they were.
        Post(EventID.GetGunDrop, 999);
        Assert.Null(Hero.dropGun);
        Post(EventID.GetGunDrop, StaticValue.GUN_ID_UZI);
        // A picked-up gun has its own slot, but its attacks are reported as SpecialGun.
        Assert.Equal((WeaponType.DropGun, WeaponType.SpecialGun), (Hero.currentWeaponType, Hero.GetGunAttackData().weapon));

        game.RunFrames(1).Tap(Control.SwitchGun);
        Post(EventID.GetGunDrop, StaticValue.GUN_ID_UZI);
        Assert.Equal(WeaponType.NormalGun, Hero.currentWeaponType);
        game.Tap(Control.SwitchGun);
        Assert.Same(Hero.dropGun, Hero.currentWeapon);
    }

    [Fact]
    public void WithAutoFireOnAPickedUpGunFiresOnlyWhileTheButtonIsHeld()
    {
        game.Tap(Control.AutoFire).RunFor(0.5f);
        Post(EventID.GetGunDrop, StaticValue.GUN_ID_SPREAD);
        var full = Hero.dropGun!.ammo;
        game.RunFor(1);
        // Auto-fire is on, yet the ammunition must stay untouched until the button is held.
        Assert.Equal(full, Hero.dropGun.ammo);

        game.Hold(Control.Fire).RunFor(1);
        Assert.InRange(Hero.dropGun.ammo, 1, full - 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NeitherTheDeadNorTheVictoriousSwitchGuns(bool dies)
    {
        game.Carry(StaticValue.GUN_ID_SPREAD).EnterArena();
        if (dies) Hero.TakeDamage(9999);
        else GameController.Instance.BeginFinish(inSlowMotion: false);
        game.RunFor(1).Tap(Control.SwitchGun);
        // The gun falls on him after the end, so both ways of changing weapon, the button and a
        // pickup, are tried.
        DropOnHim(ItemDropType.GunLaser);
        game.RunFor(1);
        Assert.Equal(
            (WeaponType.NormalGun, false, 0, null),
            (Hero.currentWeaponType, Hero.specialGun!.Object.Shown, game.Speakers.TimesHeard(Hero.soundChangeWeapon), Hero.dropGun));
    }

    [Fact]
    public void BoostersAndModifiersBuildOnTheWeaponAndComeOffExactly()
    {
        var (damage, speed) = (Hero.stats.Damage, Hero.stats.MoveSpeed);
        var rage = new ModifierData(StatsType.Damage, ModifierType.AddPercentBase, 0.2f);
        GameData.selectingBoosters.AddRange([BoosterType.Damage, BoosterType.CoinMagnet]);
        Hero.AddModifier(rage);
        Hero.AddModifier(rage);
        // He is wounded before the stats are rebuilt, to show that ReloadStats keeps the wound and
        // does not refill his health.
        Hero.TakeDamage(10);
        Hero.ReloadStats();
        // The booster gives 1.1, and the two equal modifiers compound as 1.2 * 1.2 = 1.44, not
        // 1.4: about 1.584 times the plain damage.
        Assert.Equal(damage * 1.1f * 1.44f, Hero.stats.Damage, 1e-3f);
        Assert.Equal((10, true), (DamageTo(Hero), GameData.isAutoCollectCoin));

        GameData.mode = GameMode.Survival;
        Post(EventID.UseSupportItemBooster, BoosterType.Speed);
        Assert.Equal(speed * 1.2f, Hero.stats.MoveSpeed, 1e-3f);
        Post(EventID.CompleteWave);
        // Compared without tolerance: the speed must return to the very same float, with no
        // rounding left behind by the booster.
        Assert.Equal((speed, BoosterType.None), (Hero.stats.MoveSpeed, GameData.survivalUsingBooster));
    }
}
