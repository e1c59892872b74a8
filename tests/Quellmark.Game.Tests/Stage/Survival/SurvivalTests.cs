/*
 * Tests survival mode from its wave and score arithmetic up to whole runs in the arenas. The data
 * tests call SurvivalWaveData, SurvivalResultData and ScoreOf directly; the others enter an arena
 * through the shared GameDriver, start a wave and advance the game by hand. Events gathered with
 * Hear, the Purse and the mode's Result then show what happened. StartWaveOf makes the hero
 * immortal, so a test that needs him to fall must clear that flag first.
 */
namespace Quellmark.Game.Tests;

public sealed class SurvivalTests : IDisposable
{
    private readonly GameDriver game = new();

    public static TheoryData<string> Arenas => [.. MapSurvival.Arenas];

    private static _PlayerResourcesData Purse => GameData.playerResources;

    /// <summary>
    /// Builds a new list at each read, so a loop over it can kill or deactivate units without
    /// disturbing its own enumeration.
    /// </summary>
    private static List<BaseEnemy> Enemies => [.. GameController.Instance.activeUnits.Values.OfType<BaseEnemy>().Where(each => !each.isDead)];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In these rows the smallest size is the wave number plus nine and the largest is a fifth
    /// more, rounded: wave 40 gives 49, and 58.8 becomes 59. Sizes are rolled, so the test takes
    /// many waves to make both ends turn up.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 12, 1, 1)]
    [InlineData(4, 13, 16, 1, 2)]
    [InlineData(5, 14, 17, 2, 2)]
    [InlineData(6, 15, 18, 3, 4)]
    [InlineData(11, 20, 24, 5, 6)]
    [InlineData(40, 49, 59, 20, 20)]
    public void WavesGrowInSizeAndLevel(int number, int fewest, int most, int minLevel, int maxLevel)
    {
        var waves = Enumerable.Range(0, 200).Select(_ => SurvivalWaveData.Generate(number)).ToList();
        Assert.Equal((fewest, most), (waves.Min(wave => wave.numberUnits), waves.Max(wave => wave.numberUnits)));
        Assert.Equal((minLevel, maxLevel), (waves[0].minLevelUnit, waves[0].maxLevelUnit));
    }

    /// <summary>Survival is open to a new hero: his first waves are riflemen and knives, and each harder kind comes later.</summary>
    [Theory]
    [InlineData(1, "Rifle Knife")]
    [InlineData(2, "Rifle Grenade Knife")]
    [InlineData(4, "Rifle General Grenade Knife Sniper Parachutist")]
    [InlineData(6, "Rifle General Grenade Knife Sniper Parachutist Monkey Bomber")]
    [InlineData(9, "Rifle General Grenade Knife Sniper Fire Parachutist Monkey Bazooka Bomber Tank")]
    [InlineData(10, "Rifle General Grenade Knife Sniper Fire Parachutist Monkey Bazooka Helicopter Bomber Tank TankCannon")]
    public void KindsComeInOneAfterAnotherOverTheFirstWaves(int number, string kinds)
    {
        // Order sorts by enum value, not by name, so the expected strings list the kinds in that
        // order. With 300 waves a rare kind is very unlikely to be missed.
        var rolled = Enumerable.Range(0, 300).SelectMany(_ => SurvivalWaveData.Generate(number).units).Distinct().Order();
        Assert.Equal(kinds, string.Join(' ', rolled));
    }

    /// <summary>
    /// The first two batches are a third of the wave rounded to nearest, and the last takes the
    /// rest: 10 units give 3, 3 and 4, while 11 give 4, 4 and 3.
    /// </summary>
    [Theory]
    [InlineData(10, "1:3 10:3 20:4")]
    [InlineData(11, "1:4 10:4 20:3")]
    [InlineData(12, "1:4 10:4 20:4")]
    public void AWaveComesInThreeBatches(int units, string batches)
    {
        var wave = new SurvivalWaveData(1, 1, 2, [.. Enumerable.Repeat(SurvivalEnemy.Rifle, units)]);
        var due = Enumerable.Range(0, 60).Where(second => wave.BatchAt(second).Any());
        Assert.Equal(batches, string.Join(' ', due.Select(second => $"{second}:{wave.BatchAt(second).Count()}")));
    }

    /// <summary>
    /// Half of 5 at level 1 is 2.5 and goes to 2; at level 3 it is 7.5 and goes to 8. Rounding
    /// halves up would give 3 for the first.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 2)]
    [InlineData(5, 3, 8)]
    [InlineData(5, 2, 5)]
    [InlineData(10, 20, 100)]
    public void AKillScoresHalfItsBaseForEachLevelWithHalvesToEven(int baseScore, int level, int score) =>
        Assert.Equal(score, SurvivalModeController.ScoreOf(baseScore, level));

    [Fact]
    public void KillsAreCountedBySoldiersAndVehiclesWhileABossAddsToTheTotalOnly()
    {
        var result = new SurvivalResultData();
        // The ids sit on both sides of each boundary: 0 and 99 count as soldiers, 100 and 999 as
        // vehicles, 1000 as a boss. The boss's 300 reaches the total of 401 but leaves bossKill at
        // 0.
        foreach (var (id, score) in new[] { (0, 5), (99, 6), (100, 50), (999, 40), (1000, 300) }) result.CountKill(id, score);
        Assert.Equal((2, 11, 2, 90, 0, 401), (result.soldierKill, result.soldierScore, result.vehicleKill, result.vehicleScore, result.bossKill, result.totalScore));
    }

    /// <summary>
    /// A clear in 20 seconds is 40 under the minute, which earns 120, and a combo of 7 makes 127.
    /// At 65 seconds the bonus stops at 0 instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(20, 7, 120, 127)]
    [InlineData(0, 0, 180, 180)]
    [InlineData(60, 3, 0, 3)]
    [InlineData(65, 4, 0, 4)]
    public void AClearEarnsThreePointsForEachSecondUnderAMinuteAndItsBestCombo(int seconds, int combo, int bonus, int total)
    {
        var result = new SurvivalResultData { highestComboKill = combo };
        result.CountClear(seconds);
        Assert.Equal((bonus, total, 0, 0), (result.timeScore, result.totalScore, result.soldierScore, result.vehicleScore));
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void EveryArenaTakesEveryKindAndItsFirstWavesCanBeCleared(string arena)
    {
        var mode = game.EquipFor("3.8").EnterSurvival(arena);
        Assert.All(SurvivalWaveData.AllKinds, kind => Assert.NotEmpty(mode.Map.GetLocationCanSpawnUnit(kind)));
        var heard = game.Hear(EventID.CompleteWave, EventID.CompleteSurvivalWave5);
        using var pilot = new Pilot(game, isTough: true);
        // Starting at wave 4 and waiting for number 6 takes in two clears. The second is wave 5,
        // which raises its own event after CompleteWave.
        mode.StartWave(SurvivalWaveData.Generate(4));
        game.RunUntil(() => mode.Result.numberWave == 6, seconds: 300);
        Assert.Equal(["CompleteWave", "CompleteWave", "CompleteSurvivalWave5"], heard);
    }

    [Theory]
    [InlineData("jungle", true)]
    [InlineData("lab", false)]
    public void TheHeroStandsOnAPatchOfTheOtherValueAmongVeiledSoldiersAndTheVeilGoesWithTheArena(string arena, bool isShade)
    {
        var mode = game.EnterSurvival(arena);
        var hero = (Zarvo)GameController.Instance.Player;
        hero.isImmortal = true;
        mode.StartWave(new SurvivalWaveData(1, 1, 1, [SurvivalEnemy.Rifle]));
        game.RunUntil(() => Enemies.Count > 0, seconds: 30).RunFrames(30);

        var patch = hero.Object.GetAllInChildren<SpriteRenderer>().Where(each => each.Object.Name == "backing").ToList();
        // The hero carries two renderers named backing, of which just one may be visible. Jungle
        // shows the one that is not additive, lab the additive one.
        var shown = patch.Single(each => each.Color.A > 0.5f);
        Assert.Equal((isShade, 0f), (!shown.Additive, patch.Single(each => each != shown).Color.A));
        Assert.NotNull(Veil.Over(Enemies[0].Object.GetInChildren<Skeleton>()!.Order));
        // Null means that no veil lies over that drawing order, so the hero and his patch stay
        // clear of it while the enemy is veiled.
        Assert.All([hero.skeletonAnimation.Order, shown.Order], order => Assert.Null(Veil.Over(order)));

        game.EnterStage("1.1");
        Assert.Null(Veil.Current);
    }

    [Fact]
    public void LocationsAreBusyForAsLongAsTheirWayInMoves()
    {
        var mode = game.EnterSurvival("lab");
        GameController.Instance.Player.isImmortal = true;
        // The wave is empty so that the units added by hand below are the ones the locations bring
        // in.
        mode.StartWave(new SurvivalWaveData(1, 1, 2, []));
        var (map, cage, door) = (mode.Map, mode.Map.locations.OfType<LocationElevator>().First(), mode.Map.locations.OfType<LocationHouse>().First());
        var (top, drop) = (cage.Transform.Y, mode.Map.locations.OfType<LocationParachutist>().Single());
        bool IsOffered(BaseSpawnLocation location) => map.GetLocationCanSpawnUnit(SurvivalEnemy.Rifle).Contains(location);

        for (var i = 0; i < 3; i++) cage.AddUnit(SurvivalEnemy.Rifle, 3, 4);
        door.AddUnit(SurvivalEnemy.Rifle, 3, 4);
        for (var i = 0; i < 30; i++) drop.AddUnit(SurvivalEnemy.Parachutist, 3, 4);
        map.Spawn();
        var riders = Enemies.Where(enemy => enemy.Object.Parent == cage.Object).ToList();
        // One Spawn call brings in all thirty parachutists at once and leaves their location free,
        // whereas the cage and the door stay busy while their way in moves.
        Assert.Equal((3, false, false, 30), (riders.Count, IsOffered(cage), IsOffered(door), Enemies.Count(enemy => enemy is EnemyParachutist)));
        Assert.False(drop.isSpawning);
        Assert.Equal([3, 4], Enemies.Select(enemy => enemy.level).Distinct().Order());

        game.RunUntil(() => riders.Any(rider => rider.Object.Parent is null), seconds: 4);
        Assert.All(riders, rider => Assert.Null(rider.Object.Parent));
        game.RunFor(0.5f);
        Assert.Equal((false, false), (IsOffered(cage), IsOffered(door)));
        game.RunFor(0.5f);
        // The door is offered again within a second of the riders stepping out, but the cage only
        // later, once it is back at the height it started from.
        Assert.True(IsOffered(door));
        game.RunUntil(() => IsOffered(cage), seconds: 4);
        Assert.Equal(top, cage.Transform.Y, 0.05f);
        Assert.Empty(new MapSurvival().GetLocationCanSpawnUnit(SurvivalEnemy.Rifle));
    }

    [Fact]
    public void TheCountDownMakesTheWaveReadySoThatNoEnemyIsMadeInTheFight()
    {
        var mode = game.EnterSurvival("desert");
        GameController.Instance.Player.isImmortal = true;
        List<BaseEnemy> ready = [];
        // The list is read before each frame, so after the loop it holds what existed just before
        // the countdown ended. The limit of 600 frames keeps a countdown that never ends from
        // hanging the test.
        for (var frame = 0; mode.isPreparingNextWave && frame < 600; frame++)
        {
            ready = Scene.FindAll<BaseEnemy>(evenHidden: true);
            game.RunFrames(1);
        }

        Assert.Equal(mode.currentWaveData!.numberUnits, ready.Count);
        game.RunFor(25);
        Assert.NotEmpty(Enemies);
        // By now the last batch, due at second 20, has come in. Comparing sets catches an enemy
        // created in the fight as well as one that was ready and has since been removed.
        Assert.True(ready.ToHashSet().SetEquals(Scene.FindAll<BaseEnemy>(evenHidden: true)));
    }

    [Fact]
    public void AWaveStartedAtOnceIsMadeReadyAsItStarts()
    {
        var mode = game.EnterSurvival("desert");
        GameController.Instance.Player.isImmortal = true;
        SurvivalEnemy[] units = [.. Enumerable.Repeat(SurvivalEnemy.Rifle, 5), SurvivalEnemy.Knife, SurvivalEnemy.Knife, SurvivalEnemy.Helicopter];
        mode.StartWave(new SurvivalWaveData(1, 1, 2, [.. units]));
        var ready = Scene.FindAll<BaseEnemy>(evenHidden: true);
        // Kinds are matched by the exact type of their prototype. Hidden enemies of a type may
        // outnumber what the wave needs but not fall short of it.
        Assert.All(units.CountBy(unit => unit), kind =>
            Assert.True(ready.Count(enemy => !enemy.Object.Shown && EnemyTemplates.Of(kind.Key).Prototype.GetType() == enemy.GetType()) >= kind.Value));

        game.RunUntil(() => mode.Map.IsIdle && Enemies.Count == units.Length, seconds: 30);
        Assert.All(Enemies, enemy => Assert.Contains(enemy, ready));
    }

    [Theory]
    [InlineData(SurvivalEnemy.Bomber, false)]
    [InlineData(SurvivalEnemy.Rifle, false)]
    [InlineData(SurvivalEnemy.Tank, true)]
    public void AWaveClearsOnceThoughItsUnitsLeaveAliveOrFindTheWayInBusy(SurvivalEnemy kind, bool areKilled)
    {
        var (mode, clears) = StartWaveOf(kind, number: 40);
        game.RunUntil(
            () =>
            {
                // Bombers are left to go by themselves, and units that are still immortal are
                // skipped until a later pass. Deactive removes a unit without a death, so it earns
                // no kill.
                foreach (var enemy in Enemies.Where(enemy => !enemy.isImmortal && enemy is not EnemyBomber))
                {
                    if (areKilled) enemy.TakeDamage(1e6f);
                    else enemy.Deactive();
                }

                return clears.Count > 0;
            },
            seconds: 200);
        Assert.Equal(areKilled ? mode.currentWaveData!.numberUnits : 0, mode.Result.vehicleKill + mode.Result.soldierKill);

        var before = mode.Result.totalScore;
        // A kill after the clear still scores, but must not clear the wave again. By the half-base
        // rule, 60 at level 3 means a base of 40.
        EnemyTemplates.Spawn(SurvivalEnemy.Bomber, level: 3, new Vector2(0, 9)).TakeDamage(1e6f);
        Assert.Equal((1, 60), (clears.Count, mode.Result.totalScore - before));
    }

    [Fact]
    public void ARunIsScoredAndPaidWhenTheHeroFalls()
    {
        var (mode, clears) = StartWaveOf(SurvivalEnemy.Parachutist, number: 2);
        var (coins, expected) = (Purse.coin, 0);
        // Keeps a tally apart from the game's own, at 5 points a level, which is half of a base of
        // 10.
        mode.RegisterListener<UnitDieData>(EventID.UnitDie, death => expected += death.unit.level * 5);
        game.RunFor(20.5f);
        mode.PostEvent(EventID.GetComboKill, 7);
        mode.NextWave();
        // The 20.5 seconds count as 20, which is 40 under the minute and earns 120; the 7 is the
        // combo posted above.
        expected += 120 + 7;
        Assert.Equal((1, expected), (clears.Count, mode.Result.totalScore));

        GameController.Instance.Player.isImmortal = false;
        GameController.Instance.Player.TakeDamage(1e6f);
        game.RunUntil(() => game.CanClick("MAIN MENU")).RunFor(10);
        Assert.Equal((coins + expected, expected), (Purse.coin, GameData.playerTournamentData.score));
        Assert.Empty(Enemies);
    }

    [Theory]
    [InlineData(Key.U, EventID.UseSupportItemBomb, 20, 2)]
    [InlineData(Key.I, EventID.UseSupportItemHP, 40, 2)]
    [InlineData(Key.O, EventID.UseSupportItemBooster, 20, 5)]
    public void ASupportItemIsFreeOnceThenCostsGemsThenRunsOut(Key key, EventID used, int price, int uses)
    {
        var mode = game.EnterSurvival();
        var heard = game.Hear(used);
        // One gem short of the price, so the free use is the one that can succeed.
        Purse.gem = price - 1;
        game.Tap(Key.R).RunFor(0.5f);
        UseInTwoWaves();
        Assert.Equal((1, price - 1), (heard.Count, Purse.gem));

        Purse.gem = 10 * price;
        for (var i = 0; i < uses; i++) UseInTwoWaves();
        // The count includes the free use, so uses - 1 were paid for out of ten prices: for the
        // bomb, 180 of 200 gems remain.
        Assert.Equal((uses, (11 - uses) * price), (heard.Count, Purse.gem));

        void UseInTwoWaves()
        {
            game.Tap(key);
            // Posting the clear puts the second tap in a new wave, so an item limited to once a
            // wave can be tried again.
            mode.PostEvent(EventID.CompleteWave);
            game.Tap(key);
        }
    }

    [Fact]
    public void AHeroWhoHasFallenIsSoldNoHelp()
    {
        game.EnterSurvival();
        var heard = game.Hear(
            EventID.UseSupportItemBomb, EventID.UseSupportItemHP, EventID.UseSupportItemBooster, EventID.UseSupportItemGrenade);
        (Purse.gem, Purse.coin) = (100, 15_000);
        game.Tap(Key.R).RunFor(0.5f).Tap(Key.I);
        GameController.Instance.Player.isImmortal = false;
        GameController.Instance.Player.TakeDamage(1e6f);
        game.RunFor(0.5f).Tap(Key.I).Tap(Key.I).Tap(Key.U).Tap(Key.O).Tap(Key.P);
        Assert.Equal(["UseSupportItemHP"], heard);
        Assert.Equal((100, 15_000, 0f), (Purse.gem, Purse.coin, GameController.Instance.Player.stats.HP));
    }

    [Theory]
    [InlineData(StaticValue.GRENADE_ID_F1, StaticValue.GRENADE_ID_TET_HOLIDAY)]
    [InlineData(StaticValue.GRENADE_ID_TET_HOLIDAY, StaticValue.GRENADE_ID_F1)]
    public void TheBoosterComesOnceAWaveAndGrenadesOfTheThrownKindTwiceARun(int equipped, int other)
    {
        GameData.playerGrenades.Receive(equipped, 1);
        ProfileManager.userProfile.grenadeId.Set(equipped);
        game.EnterSurvival();
        var heard = game.Hear(EventID.UseSupportItemBooster);
        var (grenades, others) = (GameData.playerGrenades.GetQuantityHave(equipped), GameData.playerGrenades.GetQuantityHave(other));
        (Purse.gem, Purse.coin) = (100, 15_000);
        game.Tap(Key.R).RunFor(0.5f).Tap(Key.O).Tap(Key.O).Tap(Key.P).Tap(Key.P).Tap(Key.P);
        // The booster's second tap falls in the same wave and does nothing. Three taps on the
        // grenade key bring 20 grenades for 10,000 coins.
        Assert.Equal((1, 100, 5000), (heard.Count, Purse.gem, Purse.coin));
        Assert.Equal((grenades + 20, others), (GameData.playerGrenades.GetQuantityHave(equipped), GameData.playerGrenades.GetQuantityHave(other)));
    }

    [Fact]
    public void OnlyADeveloperCanSkipAWaveAndARunIsNeverRetried()
    {
        game.EnterSurvival();
        Assert.False(game.Tap(Control.Back).RunFor(0.2f).CanClick("RETRY"));
        Assert.True(game.CanClick("RESUME"));
        Assert.False(game.Click("RESUME").CanClick("SKIP WAVE"));

        var settings = GameSettings.Current;
        try
        {
            // Set before the arena is entered again, and put back in the finally block because the
            // setting is static and would carry over into later tests.
            GameSettings.Current = settings with { DeveloperControls = true };
            var (mode, clears) = StartWaveOf(SurvivalEnemy.Parachutist, number: 3);
            game.RunFor(1.5f).Click("SKIP WAVE");
            Assert.Equal((1, true), (clears.Count, mode.Result.soldierKill > 0));
        }
        finally
        {
            GameSettings.Current = settings;
        }
    }

    [Fact]
    public void TheScoreStartsAtNoughtAndTheTallyShowsThousandsSeparatorsAndScoresThatMakeItsTotal()
    {
        game.EnterSurvival();
        var (hud, coins) = (UIController.Instance, Purse.coin);
        Assert.Equal("0", hud.modeSurvivalUI.textScore.Value);
        GameData.playerTournamentData.score = 2_000_000;
        hud.modeSurvivalUI.SetScoreText(1_234_567);
        var run = new SurvivalResultData();
        run.CountKill((int)SurvivalEnemy.Rifle, 1_234_000);
        run.highestComboKill = 17;
        run.CountClear(seconds: 20);
        // The best combo rises after the clear has been scored, so the tally shows 20 as the combo
        // but 17 as its points. That keeps the rows adding up: 1,234,000 + 33 + 17 + 120 =
        // 1,234,170.
        run.highestComboKill = 20;
        run.CountKill((int)SurvivalEnemy.Tank, 33);
        var screen = hud.hudSurvivalResult;
        screen.Open(run);

        Assert.Equal("1,234,567", hud.modeSurvivalUI.textScore.Value);
        Text[] scores = [screen.soldierScore, screen.vehicleScore, screen.bossScore, screen.comboKillScore, screen.timeScore];
        Assert.Equal(["1,234,000", "33", "0", "17", "120"], scores.Select(score => score.Value));
        Assert.Equal(
            ("20", "1,234,170", "1,234,170", "2,000,000"),
            (screen.comboKill.Value, screen.totalScore.Value, screen.coinReward.Value, screen.seasonScore.Value));
        Assert.Equal(coins + 1_234_170, Purse.coin);
    }

    [Fact]
    public void TheBombStrikeFallsIntoTheViewAndKills()
    {
        game.EnterSurvival("desert");
        var soldier = EnemyTemplates.Spawn(SurvivalEnemy.Rifle, level: 1, new Vector2(-10, 0));
        // The wait is the check itself: the soldier has to be dead within four seconds.
        game.Tap(Key.R).RunFor(0.3f).Tap(Key.U).RunUntil(() => soldier.isDead, seconds: 4);
    }

    [Fact]
    public void ABombStrikeDropsOneBombForEachUnitOfTheViewsWidthAlongAFixedLine()
    {
        game.EnterSurvival("desert");
        game.Tap(Key.R).RunFor(0.3f);
        var view = CameraFollow.Instance.View;
        HashSet<float> drops = [];
        // The condition is never true, so each call runs its full time and samples the bombs on
        // the way. The set of rounded positions counts a bomb once, however many frames it is seen
        // in.
        void Watch(float seconds) => game.TryRunUntil(
            () =>
            {
                drops.UnionWith(Scene.FindAll<BombSupportSkill>().Select(bomb => MathF.Round(bomb.Transform.X, 2)));
                return false;
            },
            seconds);

        game.Tap(Key.U).Hold(Control.Right);
        Watch(1);
        Assert.InRange(drops.Count, 9, 11);
        Watch(3);
        var expected = Enumerable.Range(0, (int)MathF.Ceiling(view.Width)).Select(step => MathF.Round(view.Min.X + step, 2));
        Assert.Equal(expected, drops.Order());
        // Without this the fixed line would prove nothing, as a camera that stood still would give
        // the same positions.
        Assert.NotEqual(view.Min.X, CameraFollow.Instance.View.Min.X);
    }

    /// <summary>Starts a wave whose counted units are all of one kind, against a hero who cannot be hurt.</summary>
    private (SurvivalModeController Mode, List<string> Clears) StartWaveOf(SurvivalEnemy kind, int number)
    {
        var mode = game.EnterSurvival("desert");
        GameController.Instance.Player.isImmortal = true;
        var wave = SurvivalWaveData.Generate(number);
        // ConvertAll keeps the size and levels of the generated wave and changes only the kinds.
        // Hear comes after StartWave, so the list holds only what is posted from then on.
        mode.StartWave(wave with { units = wave.units.ConvertAll(_ => kind) });
        return (mode, game.Hear(EventID.CompleteWave));
    }
}
