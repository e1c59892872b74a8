/*
 * Drives the hero with held and tapped controls and checks how he runs, jumps, crouches, aims and
 * is knocked back. The tests step the game by frames or seconds, then read his position, state and
 * bullets. Expected distances and times are written as plain numbers, so a change to his speed,
 * jump or animation shows up here. Frames are taken as a sixtieth of a second.
 */
namespace Quellmark.Game.Tests.Units;

public class HeroMovementTests : HeroTest
{
    [Fact]
    public void HeRunsFourUnitsASecondWithoutJudderAndStopsAtOnce()
    {
        game.Hold(Control.Right).RunFrames(5);
        for (var frame = 0; frame < 90; frame++)
        {
            var before = Hero.Transform.X;
            game.RunFrames(1);
            Assert.Equal(4f / 60, Hero.Transform.X - before, 1e-4f);
        }

        // He covers 4/60, about 0.067 units, in a frame, so 0.17 allows him roughly two and a half
        // frames of drift.
        var releasedAt = Hero.Transform.X;
        game.Release(Control.Right).RunFor(0.5f);
        Assert.InRange(Hero.Transform.X - releasedAt, 0, 0.17f);
    }

    [Fact]
    public void APlantedFootDoesNotSlide()
    {
        game.Hold(Control.Right).RunFor(0.5f);
        // The chain is lazy: for each of the 48 items it runs one frame and then reads the foot,
        // and ToList makes it happen.
        var path = Enumerable.Range(0, 48).Select(_ => game.RunFrames(1))
            .Select(_ => Hero.skeletonAnimation.BonePosition("foot")).ToList();
        var lowest = path.Min(foot => foot.Y);
        // A foot counts as planted when it is within 0.002 of its lowest height in two
        // neighbouring frames. The list must not be empty, or the check on all of its pairs would
        // pass without testing anything.
        var slips = path.Zip(path.Skip(1)).Where(pair => MathF.Max(pair.First.Y, pair.Second.Y) < lowest + 0.002f).ToList();
        Assert.NotEmpty(slips);
        Assert.All(slips, pair => Assert.Equal(pair.First.X, pair.Second.X, 0.015f));
    }

    [Fact]
    public void AJumpRisesTwoUnitsInFourTenthsOfASecondAndCannotBeRepeatedInTheAir()
    {
        // The second tap comes in mid-air. If it started another jump, he would rise past the 2.15
        // allowed below.
        game.Tap(Control.Jump).RunFrames(8).Tap(Control.Jump);
        game.RunUntil(() => Hero.Rigid.Velocity.Y <= 0, seconds: 0.25f);
        Assert.InRange(Hero.Transform.Y, 2.05f, 2.15f);

        game.RunFor(0.3f);
        Assert.Equal(PlayerState.Jump, Hero.state);
        game.RunFor(0.2f);
        Assert.Equal(PlayerState.Idle, Hero.state);
        Assert.Equal(0, Hero.Transform.Y, 1e-3f);
    }

    [Fact]
    public void HeJumpsUpThroughAPlatformWithoutStandingOnTheWayAndStopsOverItInTheAir()
    {
        var platform = new SceneObject("platform") { Layer = StaticValue.LAYER_PLATFORM };
        // The box is 0.3 high about y = 1.35, so its top is at 1.5, the height at which he must
        // come to rest.
        platform.Add(new BoxCollider(1.4f, 0.3f, x: 1.2f, y: 1.35f) { OneWay = true });
        Scene.Add(platform);

        game.Hold(Control.Right).Tap(Control.Jump).RunFrames(3);
        for (; Hero.Rigid.Velocity.Y > 0; game.RunFrames(1))
        {
            Assert.False(Hero.isGrounded);
        }

        game.Release(Control.Right).RunFor(1);
        Assert.Equal(1.5f, Hero.Transform.Y, 1e-3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARiflemansShotsPassOverHimOnlyWhileHeCrouches(bool crouches)
    {
        game.Hold(crouches ? [Control.Down] : []).RunFor(0.2f);
        EnemyTemplates.Spawn(SurvivalEnemy.Rifle, level: 1, new Vector2(4, 0)).canMove = false;
        // Stops at a hit, or once a bullet is behind him at x below -1, which shows that it
        // missed.
        game.RunUntil(() => DamageTo(Hero) > 0 || Scene.FindAll<BaseBullet>().Any(bullet => bullet.Transform.X < -1));
        Assert.Equal(crouches, DamageTo(Hero) == 0);
    }

    [Theory]
    [InlineData(new Key[0], false, 1, 0)]
    [InlineData(new[] { Control.Left }, false, -1, 0)]
    [InlineData(new[] { Control.Down, Control.Left }, false, -1, 0)]
    [InlineData(new[] { Control.Up }, false, 0, 1)]
    [InlineData(new[] { Control.Up, Control.Left }, false, 0, 1)]
    [InlineData(new[] { Control.Right }, true, 1, 0)]
    [InlineData(new[] { Control.Down }, true, 0, -1)]
    public void HisShotsFlyWhereTheStickPoints(Key[] keys, bool jumps, float x, float y)
    {
        // The empty hold keeps the same five frames for the cases on the ground, so the timing
        // doesn't differ between cases.
        game.Hold(jumps ? [Control.Jump] : []).RunFrames(5).Hold(keys).RunFor(0.15f).Hold(Control.Fire);
        HashSet<AttackData> shots = [];
        for (var frame = 0; frame < 20; frame++)
        {
            game.RunFrames(1);
            // Bullets of one shot share their attackData, so the set counts shots, however many
            // bullets or frames each one spans.
            shots.UnionWith(Bullets.Select(bullet => bullet.attackData));
            Assert.All(Bullets, bullet => Assert.InRange(Vector2.Distance(new Vector2(x, y), bullet.Transform.Right), 0, 0.01f));
        }

        Assert.Equal(2, shots.Count);
    }

    [Fact]
    public void AKnockBackThrowsHimBackwardsUnarmedAndThenHeRunsOn()
    {
        game.Hold(Control.Right, Control.Fire).RunFrames(1);
        Hero.FallBackward(1.5f);
        game.RunFor(1.4f);
        Assert.InRange(Hero.Transform.X, -1.6f, -0.8f);
        Assert.Empty(Bullets);
        Assert.False(Hero.normalGun.Object.Shown);

        game.RunFor(0.3f);
        Assert.True(Hero.normalGun.Object.Shown && Hero.IsMoving && Hero.skeletonAnimation.IsCurrent(0, Hero.move));
    }

    [Fact]
    public void RunningAndJumpingAllocateNothing()
    {
        void Play() => game.Hold(Control.Right).RunFor(1).Tap(Control.Jump).RunFor(1);
        // Two unmeasured rounds come first, so that one-time costs such as first use of a type
        // stay out of the count. The counter covers this thread only.
        Play();
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 500);
    }
}
