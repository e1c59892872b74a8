/*
 * Tests the camera's limits, its pan to a new zone, and the slowed finish of a stage. The tests
 * set the camera or post events directly, then run the game and compare positions and recorded
 * events.
 */
namespace Quellmark.Game.Tests;

public sealed class CameraTests : ArenaTest
{
    private static CameraFollow View => CameraFollow.Instance;

    [Fact]
    public void InMarginsNarrowerThanTheViewTheRightAndBottomOnesWin()
    {
        (View.marginLeft, View.marginRight, View.marginBottom, View.marginTop) = (-2, 3, -1, 2);
        game.RunFor(1);
        // The margins leave 5 by 3 units, less than the view, so not all four can be kept.
        Assert.Equal(3, View.right.X, 0.01f);
        Assert.Equal(-1, View.bottom.Y, 0.01f);
    }

    [Fact]
    public void APanEndsOnTheHeroAndReportsItsZoneOnce()
    {
        var heard = game.Hear(EventID.ClearZone);
        View.Transform.X = -5;
        Hero.PostEvent(EventID.MoveCameraToNewZone, 2);
        game.RunUntil(() => heard.Count > 0);
        Assert.Equal(Hero.Transform.X, View.Transform.X);
        game.RunFor(1);
        Assert.Equal(["ClearZone 2"], heard);
    }

    [Fact]
    public void TheFinishSurvivesAPauseAndASecondSlowMotion()
    {
        var (heard, stage) = (game.Hear(EventID.FinishStage), GameController.Instance);
        stage.BeginFinish();
        stage.modeController.PauseGame();
        game.RunFor(10);
        stage.modeController.ResumeGame();
        // Ten paused seconds must not use up the finish, and resuming returns to the slow pace,
        // not to full speed.
        Assert.Equal((SlowMotion.Pace, 0), (Time.Scale, heard.Count));

        View.slowMotion.Show(SlowMotion.UsualSeconds);
        // A second slow motion and a second start must still end in one FinishStage at normal
        // speed.
        stage.BeginFinish();
        game.RunFor(4);
        Assert.Equal((1, 1), (Time.Scale, heard.Count));
    }
}
