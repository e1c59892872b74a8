/*
 * Puts the guns through simulated fights in the arena: what a burst launches, deals and costs,
 * where its shots reach, whether long fire creates objects, and how a picked-up gun comes and
 * goes. The firing tests call Wield first, which enters the arena with the gun, then place
 * soldiers, hold Fire while the game driver runs simulated time, and read damage and ammunition
 * back. Damage is compared as a multiple of Gun.damage, so a change of a gun's strength alone
 * leaves the expected numbers valid. The last two tests fire nothing and check that images are
 * found.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Tests.Units;

public class EveryGunTests : GunTest
{
    /// <summary>
    /// Taken from the templates, so a gun added there joins the theories that use this list, while
    /// the firing pattern theory needs a row written by hand.
    /// </summary>
    public static TheoryData<int> Guns => [.. GunTemplates.ById.Keys];

    /// <summary>Fire is held for 0.95 s at two soldiers in a row. Damage is counted in the gun's own shots.</summary>
    [Theory]
    [InlineData(GUN_ID_UZI, 6, 6, 0, 0)]
    [InlineData(GUN_ID_M4, 6, 6, 0, 0)]
    [InlineData(GUN_ID_SCAR_H, 4, 4, 0, 0)]
    [InlineData(GUN_ID_AWP, 2, 2, 1.7f, 0)]
    [InlineData(GUN_ID_SHOTGUN, 2, 2, 2, 0)]
    [InlineData(GUN_ID_P100, 8, 8, 0, 0)]
    [InlineData(GUN_ID_BULLPUP, 7, 7, 0, 0)]
    [InlineData(GUN_ID_SNIPER_RIFLE, 2, 2, 1.7f, 0)]
    [InlineData(GUN_ID_TESLA_MINI, 3, 3, 0, 0)]
    [InlineData(GUN_ID_SPREAD, 15, 12, 0, 3)]
    [InlineData(GUN_ID_ROCKET_CHASER, 2, 2, 0, 2)]
    [InlineData(GUN_ID_FAMAS, 8, 8, 0, 8)]
    [InlineData(GUN_ID_LASER, 0, 9, 9, 9)]
    [InlineData(GUN_ID_SPLIT, 18, 3, 1.5f, 3)]
    [InlineData(GUN_ID_FIRE_BALL, 2, 5, 6, 2)]
    [InlineData(GUN_ID_TESLA, 0, 4, 4, 4)]
    [InlineData(GUN_ID_KAME_POWER, 1, 1, 0, 1)]
    [InlineData(GUN_ID_FLAME, 0, 6, 0, 6)]
    public void FiresItsPatternDealsItsDamageAndSpendsItsAmmunition(int gunId, int bullets, float near, float far, int spent)
    {
        Wield(gunId);
        BaseEnemy[] soldiers = [Target(2.8f), Target(4.6f)];
        // A bullet seen on many frames counts once, but the same object carrying another attack
        // counts again. The spread gun's row expects 15 such pairs for 3 rounds, five to a round,
        // of which 12 shots' worth of damage reaches the near soldier and none the far one.
        HashSet<(BaseBullet, AttackData)> launched = [];
        game.BeforeFrame += () => launched.UnionWith(Bullets.Select(bullet => (bullet, bullet.attackData)));

        FireFor(0.95f).RunFor(2.5f);

        Assert.Equal((bullets, spent), (launched.Count, Spent));
        AssertShots([near, far], soldiers);
        Assert.Empty(Bullets);
        Assert.NotEqual(0, game.Speakers.TimesHeard($"sfx_gun_{Gun.equipmentName.Replace('-', '_')}"));
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void HitsAheadCrouchedAboveAndBelowFacingEitherWay(int gunId)
    {
        foreach (var (turn, side) in new[] { (Control.Right, 1), (Control.Left, -1) })
        {
            // The x of a place is an offset from the hero, mirrored by the side he faces, but its
            // y is a height in the world.
            foreach (var (stick, place) in new (Key[], Vector2)[]
            {
                ([], new(2.6f * side, 0)), ([Control.Down], new(2.6f * side, 0)),
                ([Control.Up], new(0, 3)), ([Control.Down], new(0, 0)),
            })
            {
                Wield(gunId);
                game.Hold(turn).RunFrames(2).Release(turn).RunFor(0.2f);
                // This case would put the soldier inside the hero. He is lifted to height 3
                // instead, without gravity or fall force, so that he hangs there and fires
                // straight down.
                if (place == Vector2.Zero)
                {
                    (Hero.Rigid.GravityScale, Hero.fallForceValue, Hero.Transform.Y) = (0, 0, 3);
                }

                var soldier = TargetAt(Hero.Transform.X + place.X, place.Y);
                game.Hold(stick).RunFor(0.3f);
                FireFor(1).RunFor(0.3f).Release(stick);
                Assert.True(DamageTo(soldier) > 0, $"Facing {side} with [{string.Join(',', stick)}] held, it missed {place}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void AMinuteOfFireCreatesNothingOnceThePoolsAreWarm(int gunId)
    {
        // The large supply has to outlast 80 s of fire, since an empty gun gives way to the normal
        // one. Spent counts from FullAmmo and means nothing here.
        Wield(gunId, ammo: 9999);
        BaseEnemy[] soldiers = [Target(3, hp: 1e6f), Target(4.5f, hp: 1e6f)];

        // The end of a stun would wake him.
        game.BeforeFrame += () => soldiers[0].Enabled = false;
        game.Hold(Control.Fire).RunFor(20);
        // Hidden components are included in both searches, or a pooled object that is merely shown
        // again would look newly made.
        var warm = Scene.FindAll<Component>(evenHidden: true);
        game.RunFor(60);
        Assert.Empty(Scene.FindAll<Component>(evenHidden: true).Except(warm).Select(made => made.Object.Path));
        // Proves that the gun kept hitting; a gun that fell silent would create nothing either.
        Assert.True(DamageTo(soldiers[0]) > 60 * Gun.damage);
    }

    [Fact]
    public void EveryPickupPutsItsGunInHandUntilItIsEmpty()
    {
        // He must outlive all the pickups, because a beam spends no rounds on empty air and would
        // never run out.
        var soldier = Target(3, hp: 1e6f);
        game.Hold(Control.Fire);
        // Relies on the gun types being consecutive and last in the enum: the loop stops at the
        // first undefined value.
        for (var type = ItemDropType.GunSpread; Enum.IsDefined(type); type++)
        {
            PoolingController.Instance.Take(PickupTemplates.Gun).Active(new ItemDropData(type, 0, 100), new Vector2(0, 0.5f));
            game.RunUntil(() => Gun.id == ItemDropGun.GunIdOf(type));
            // Fire is held throughout, so one round may already be gone when the gun is first seen
            // in hand.
            Assert.InRange(Gun.ammo, Gun.baseStats.Ammo - 1, Gun.baseStats.Ammo);

            Gun.ammo = 3;
            game.RunUntil(() => Gun == Hero.normalGun, seconds: 5);
        }

        Assert.Null(Hero.dropGun);
        game.RunFrames(1);
        // Hidden children are searched too, so an emptied pickup that was only switched off would
        // fail here.
        Assert.Equal([Hero.normalGun], Hero.groupWeapon.GetAllInChildren<BaseGun>(evenHidden: true).Except([Hero.specialGun]));
        Assert.False(soldier.isDead);
    }

    [Theory]
    [InlineData(GUN_ID_FAMAS, 3)]
    [InlineData(GUN_ID_SPREAD, 0)]
    [InlineData(GUN_ID_LASER, 0)]
    public void OnlyAGunWithACrossBurstPaysForAnUpwardLook(int gunId, int rounds)
    {
        Wield(gunId);
        Gun.ReleaseCrossBullets(Hero.GetGunAttackData(), Hero.spawnCrossBulletPoint);
        Assert.Equal((rounds, rounds), (Bullets.Count, Spent));
    }

    [Fact]
    public void EveryWeaponAndSkillHasAnIconOfItsOwn()
    {
        Sprite?[] icons =
        [
            .. GameData.staticGunData.Keys.Select(GameResourcesUtils.GetGunImage),
            .. WeaponTemplates.Grenades.Keys.Select(GameResourcesUtils.GetGrenadeImage),
            .. WeaponTemplates.MeleeWeapons.Keys.Select(GameResourcesUtils.GetMeleeWeaponImage),
            .. Hero.skillTree.skills.Select(skill => GameResourcesUtils.GetSkillUnlockImage(skill.id)),
            .. Hero.skillTree.skills.Select(skill => GameResourcesUtils.GetSkillLockImage(skill.id)),
        ];
        // Nulls and repeats both drop out, so a missing or a shared icon lowers the count below
        // 59.
        Assert.Equal(18 + 2 + 3 + 2 * 18, icons.OfType<Sprite>().Distinct().Count());
    }

    [Fact]
    public void EveryRewardRankAndTierHasAnIcon()
    {
        var rewards = Enum.GetValues<RewardType>().Except([RewardType.Stamina]);
        Assert.All(rewards, type => Assert.NotNull(GameResourcesUtils.GetRewardImage(type)));
        Assert.All(Enumerable.Range(1, 20), rank => Assert.NotNull(GameResourcesUtils.GetRankImage(rank)));
        Assert.All(Enum.GetValues<TournamentRank>(), tier =>
            Assert.NotNull(GameResourcesUtils.GetTournamentRankImage((int)tier)));
    }
}
