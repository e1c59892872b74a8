/*
 * Tests the professor boss from its first Volley, which the constructor waits for with an immortal
 * hero. Most tests then kill the moons, which otherwise shield the boss and change its route, and
 * run on to the beam or to the summons. Phase, isImmortal, IsBeaming and the body collider are
 * read as the game steps, often by a condition that also moves the hero or kills soldiers.
 */
namespace Quellmark.Game.Tests;

/// <summary>The orrery's moons, its beam and its summons.</summary>
public sealed class ProfessorBossTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly BossProfessor boss;

    public ProfessorBossTests()
    {
        boss = (BossProfessor)BossFight.Named("professor").Start(game);
        Hero.isImmortal = true;
        game.RunUntil(() => boss.Phase == ProfessorPhase.Volley, 10);
    }

    private static BaseUnit Hero => GameController.Instance.Player;

    /// <summary>
    /// Helpers include the moons, which are left out here.
    /// </summary>
    private static List<BaseEnemy> Soldiers => BossFight.Helpers().Where(unit => unit is not BossProfessorSatellite).ToList();

    /// <summary>
    /// A new list of the living at each read, so Moons[0] is another moon once the first has died,
    /// while boss.satellites keeps the dead.
    /// </summary>
    private List<BossProfessorSatellite> Moons => [.. boss.satellites.Where(moon => !moon.isDead)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItHidesBehindItsLastFourMoonsUntilTheLastFalls()
    {
        List<(int Left, bool Immortal, bool Hittable)> seen = [(Moons.Count, boss.isImmortal, boss.bodyCollider!.Enabled)];
        while (Moons.Count > 0)
        {
            // Damage equal to a moon's full health kills exactly one each time round, so the list
            // gains one entry for each count from 5 to 0.
            Moons[0].TakeDamage(new AttackData(Hero, boss.Record.SatelliteHp));
            seen.Add((Moons.Count, boss.isImmortal, boss.bodyCollider.Enabled));
        }

        Assert.Equal(
            [(6, false, true), (5, false, true), (4, true, false), (3, true, false), (2, true, false), (1, true, false), (0, false, true)],
            seen);
    }

    [Fact]
    public void AMoonTakesItsHitPointsAndIgnoresTheDead()
    {
        var moon = Moons[0];
        // Leaves the moon 1 health. The huge blow from a dead hero must not take it, and the last
        // blow of 1 must.
        moon.TakeDamage(boss.Record.SatelliteHp - 1);
        Assert.False(moon.isDead);
        Hero.isDead = true;
        moon.TakeDamage(new AttackData(Hero, 1e6f));
        Hero.isDead = false;
        Assert.False(moon.isDead);
        moon.TakeDamage(1);
        Assert.True(moon.isDead);
        // A dead moon is also struck from the controller's units.
        Assert.Null(GameController.Instance.GetUnit(moon.Object));
    }

    [Fact]
    public void WithoutMoonsItSkipsTheHopAndComesOverTheHero()
    {
        Moons.ForEach(moon => moon.TakeDamage(1e6f));
        // Three to the left of home, so that arriving over the hero cannot be mistaken for staying
        // at home.
        Hero.Transform.Position = Hero.Transform.Position with { X = boss.basePosition.X - 3 };
        game.RunUntil(() => boss.Phase != ProfessorPhase.Volley, 10);
        Assert.Equal(ProfessorPhase.Approach, boss.Phase);
        game.RunUntil(() => boss.Phase == ProfessorPhase.Pulse, 10);
        Assert.Equal(boss.basePosition.X - 3, boss.Transform.X, tolerance: 0.05f);
    }

    /// <summary>
    /// The beam travels 6 from where the hero stands, toward home and beyond, but stops at 5.4 from
    /// it: from 2 it ends at -4, while from 0 it would end at 6 and is held to 5.4.
    /// </summary>
    [Theory]
    [InlineData(-3f, 3f), InlineData(0f, 5.4f), InlineData(2f, -4f), InlineData(5.4f, -0.6f), InlineData(-5.4f, 0.6f)]
    public void TheBeamSweepsTowardItsHomeAndNeverPastItsReach(float heroFromBase, float farEnd)
    {
        Moons.ForEach(moon => moon.TakeDamage(1e6f));
        var home = boss.basePosition.X;
        var (near, far) = (float.NaN, float.NaN);
        game.RunUntil(() =>
        {
            Hero.Transform.Position = Hero.Transform.Position with { X = home + heroFromBase };
            if (boss.IsBeaming)
            {
                // Near keeps the first position of the beam, relative to home.
                near = float.IsNaN(near) ? boss.Transform.X - home : near;
                // Far keeps the position furthest from near. On the first frame it is NaN, which
                // makes the comparison false, so the IsNaN test supplies the starting value.
                far = MathF.Abs(boss.Transform.X - home - near) > MathF.Abs(far - near) || float.IsNaN(far) ? boss.Transform.X - home : far;
            }

            // Ends when the beam has been seen and has gone out again.
            return !float.IsNaN(near) && !boss.IsBeaming;
        }, 40);

        Assert.Equal((heroFromBase, farEnd), (near, far), new RoundedPair());
    }

    [Fact]
    public void TheBeamBurnsEveryThirdOfASecondEvenBehindCover()
    {
        Moons.ForEach(moon => moon.TakeDamage(1e6f));
        Hero.isImmortal = false;
        var burns = new List<(float Time, float Damage)>();
        game.RunUntil(() => boss.IsBeaming, 20);

        // Something that stops the drawn beam above his head.
        var cover = new SceneObject("cover") { Layer = StaticValue.LAYER_GROUND };
        cover.Add(new BoxCollider(3, 0.2f));
        cover.Transform.Position = boss.Transform.Position - new Vector2(0, 0.6f);
        Scene.Add(cover);
        // Hero and cover are moved under the boss on each frame, so he stays in the beam with the
        // cover between them. The 1.9 seconds hold six burns 0.3 apart.
        for (var frame = 0; frame < 1.9f * Time.FramesPerSecond; frame++)
        {
            Hero.Transform.Position = new Vector2(boss.Transform.X, Hero.Transform.Y);
            cover.Transform.X = boss.Transform.X;
            // Health is refilled before each frame, so any loss after it is that frame's burn
            // alone and can be compared with the record.
            Hero.stats.SetStats(Hero.stats.MaxHp, StatsType.Hp);
            game.RunFrames(1);
            if (Hero.stats.HP < Hero.stats.MaxHp) burns.Add((Time.Now, Hero.stats.MaxHp - Hero.stats.HP));
        }

        // The cover does stop the drawn beam, so the burns counted here landed in spite of it.
        Assert.True(boss.energyPulse.hit is not null, "the cover should stop the drawn beam");
        Assert.Equal(6, burns.Count);
        Assert.All(burns, burn => Assert.Equal(boss.Record.EnergyPulseDamage, burn.Damage));
        Assert.All(burns.Zip(burns.Skip(1)), pair => Assert.Equal(0.3f, pair.Second.Time - pair.First.Time, tolerance: 0.02f));

        // Out of it, he is burnt no more.
        Hero.Transform.Position = new Vector2(boss.basePosition.X - 6.5f, Hero.Transform.Y);
        // At 6.5 from home he is beyond the 5.4 that the sweep can reach, and a second would hold
        // three more burns.
        game.RunFor(1);
        Assert.Equal(Hero.stats.MaxHp, Hero.stats.HP);
    }

    [Fact]
    public void SoldiersKilledBeforeTheSecondWaveStartNoSecondCycle()
    {
        Moons.ForEach(moon => moon.TakeDamage(1e6f));
        game.RunUntil(() => boss.Phase == ProfessorPhase.Summon, 60);
        var (phases, began, ended, killed) = (new List<ProfessorPhase> { boss.Phase }, Time.Now, float.NaN, 0);
        game.RunUntil(() =>
        {
            // Each soldier dies on the step that finds him, so the first wave is gone well before
            // the second is due.
            foreach (var soldier in Soldiers)
            {
                Assert.InRange(soldier.level, boss.Record.EnemyMinLevel, boss.Record.EnemyMaxLevel);
                soldier.TakeDamage(new AttackData(Hero, 1e6f));
                killed++;
            }

            Assert.Equal(boss.Phase == ProfessorPhase.Summon, boss.isImmortal);
            if (phases[^1] != boss.Phase) phases.Add(boss.Phase);
            // The second entry in the list marks the end of Summon.
            if (phases.Count == 2 && float.IsNaN(ended)) ended = Time.Now;
            return phases.Count > 1 && boss.Phase == ProfessorPhase.Laugh;
        }, 60);

        Assert.Equal(4, killed);
        // Running on to Laugh shows any phase that a second cycle would slip in between.
        Assert.Equal([ProfessorPhase.Summon, ProfessorPhase.Approach, ProfessorPhase.Pulse, ProfessorPhase.Laugh], phases);
        // The summons last their 2 seconds even with nobody left alive, as the second wave has yet
        // to come.
        Assert.Equal(2, ended - began, tolerance: 0.05f);
    }

    [Fact]
    public void SoldiersWhoLeaveWithoutDyingDoNotKeepItImmortal()
    {
        Moons.ForEach(moon => moon.TakeDamage(1e6f));
        // The extra 2.2 seconds pass the second wave, after which only the living soldiers hold
        // the boss in Summon.
        game.RunUntil(() => boss.Phase == ProfessorPhase.Summon, 60).RunFor(2.2f);
        Assert.True(boss.isImmortal);
        // Deactive takes the soldiers away without a death, and the boss must count them as gone
        // all the same.
        Soldiers.ForEach(soldier => soldier.Deactive());
        game.RunFor(0.1f);
        Assert.Equal((ProfessorPhase.Approach, false), (boss.Phase, boss.isImmortal));
    }

    [Fact]
    public void AMoonKilledWhileChargingFiresNothing()
    {
        game.RunUntil(() => Moons.Any(moon => moon.isShooting), 5);
        // The charging moons are listed before any is killed, since death clears isShooting.
        foreach (var moon in Moons.Where(moon => moon.isShooting).ToList())
        {
            moon.TakeDamage(1e6f);
        }

        // Searches all satellites, the dead among them, as Moons would hide a dead one still
        // marked as shooting.
        var shooters = boss.satellites.Where(moon => moon.isShooting).ToList();
        Assert.Empty(shooters);
        Assert.False(game.TryRunUntil(() => Scene.FindAll<BulletBossProfessor>().Count > 0, 0.8f));
    }

    /// <summary>Positions to a tenth of a unit.</summary>
    private sealed class RoundedPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 0.1f && MathF.Abs(a.Item2 - b.Item2) < 0.1f;

        /// <summary>
        /// Pairs within the tolerance count as equal but would hash differently by value, so all
        /// share one hash.
        /// </summary>
        public int GetHashCode((float, float) pair) => 0;
    }
}
