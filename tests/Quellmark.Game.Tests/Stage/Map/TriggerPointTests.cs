/*
 * Puts trigger lines into a desert layout and walks the hero over them to check what each brings:
 * enemies, a helicopter that pens him in, or a boss in a closed arena. Field supplies the ground,
 * the hero's start at 6 and a distant rifleman, and each test appends its own lines. Cross does
 * the walking; the tests then read the scene, the camera's margins and the game controller.
 */
namespace Quellmark.Game.Tests;

public sealed class TriggerPointTests : ArenaTest
{
    /// <summary>The far rifleman keeps the stage from ending.</summary>
    private const string Field = "theme desert\nground -8,0 90\nstart 6\nzone -6..88\nrifle 85 still\n";

    private static CameraFollow Camera => CameraFollow.Instance;

    [Fact]
    public void EachLineFiresOnceAndOnlyForTheHero()
    {
        game.EnterLayout(Field + "bomber 10 behind\nwave 10 30 knife ape count=7\nreinforcements 10 off", asStage: "1.5");
        (Hero.isImmortal, GameController.Instance.Campaign.IsAllowSpawnSideEnemy) = (true, true);
        // A rifleman standing at the trigger's x must not set it off: after 0.2 seconds he and the
        // far one are still the only two enemies.
        var walker = Spawn(SurvivalEnemy.Rifle, x: 10);
        game.RunFor(0.2f);
        Assert.Equal(2, Scene.FindAll<BaseEnemy>().Count);

        walker.Deactive();
        Cross(10);
        // Walking back over the line gives it a second chance to fire, so the single bomber and
        // the count of 7 show that it does not.
        game.Hold([Control.Left]).RunUntil(() => Hero.Transform.X < 9).Hold([]);
        Assert.True(Assert.Single(Scene.FindAll<EnemyBomber>()).isFromLeft);
        Assert.False(GameController.Instance.Campaign.IsAllowSpawnSideEnemy);
        var wave = Scene.FindAll<BaseEnemy>().Where(enemy => enemy is EnemyKnife or EnemyMonkey).ToList();
        Assert.Equal(7, wave.Count);
        Assert.All(wave, enemy => Assert.Equal((3, Hero, false), (enemy.level, enemy.target, enemy.isMainUnit)));
        game.RunUntil(() => wave.All(enemy => enemy.Transform.X < 20));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("final", true)]
    public void AHelicopterHoldsTheHeroUntilItFalls(string flag, bool endsStage)
    {
        game.EnterLayout(Field + $"helicopter 10 {flag}");
        (Hero.isImmortal, GameData.currentStage) = (true, new StageData("1.1", Difficulty.Hard));
        Cross(10);
        var helicopter = Scene.Find<EnemyHelicopter>()!;
        Assert.Equal((3, 2), (helicopter.level, GameController.Instance.CampaignMap.remainingMainUnit));

        // The death of some other enemy must not open the way: the hero then pushes right for four
        // seconds and is still held short of the margin.
        Kill(Spawn(SurvivalEnemy.Rifle, x: 40));
        game.Hold([Control.Right]).RunFor(4);
        Assert.InRange(Hero.Transform.X, Camera.marginRight - 1, Camera.marginRight - 0.6f);
        Assert.Equal(18.6f, Camera.marginRight, 0.1f);

        Kill(helicopter);
        // With the final flag, the helicopter's fall ends the stage even though the far rifleman
        // still lives.
        Assert.Equal(endsStage, GameController.Instance.IsFinishing);
        Assert.True(Camera.marginRight > 80);
        Assert.True(endsStage || game.TryRunUntil(() => Hero.Transform.X > 20, seconds: 2));
    }

    [Theory]
    [InlineData(Difficulty.Normal, 15)]
    [InlineData(Difficulty.Crazy, 20)]
    public void ABossComesAfterTheWarningIntoAShutArenaAndItsThemeFollows(Difficulty difficulty, int level)
    {
        // The level=15 written here holds at Normal and becomes 20 at Crazy.
        game.EnterLayout(Field + "tank-boss 4..20 level=15 top=6 spawn=22");
        (Hero.isImmortal, GameData.currentStage) = (true, new StageData("1.1", difficulty));

        // Any kind will do for the trigger's side of it.
        Scene.Find<TriggerPointBoss>()!.bossKind = SurvivalEnemy.Tank;
        var (heard, volume) = (game.Hear(EventID.WarningBossDone), SoundManager.Instance.audioMusic.Volume);
        // Cross adds 0.6, so he stops just past 10.2. The margins are shut at once, but the boss
        // waits until the warning is done.
        Cross(9.6f);
        Assert.Equal((4, 20, 6), (Camera.marginLeft, Camera.marginRight, Camera.marginTop));
        Assert.Null(Scene.Find<EnemyTank>());

        game.RunUntil(() => heard.Count > 0);
        var boss = Assert.Single(Scene.FindAll<EnemyTank>());
        Assert.Equal((level, Hero, new Vector2(17, 0)), (boss.level, boss.target, boss.basePosition));
        Assert.Same(boss, GameController.Instance.GetUnit(boss.Object));
        // The boss starts beyond the right margin of 20, while its base position of 17 lies inside
        // the arena.
        Assert.Equal(22, boss.Transform.X, 0.1f);

        game.Hold([Control.Left]).RunFor(4);
        Assert.InRange(Hero.Transform.X, 4.6f, 5);
        Assert.Equal((true, volume), (game.Speakers.IsSounding(StaticValue.SOUND_MUSIC_BOSS),
            SoundManager.Instance.audioMusic.Volume));
    }

    private void Cross(float x) => game.Hold([Control.Right]).RunUntil(() => Hero.Transform.X > x + 0.6f).Hold([]);
}
