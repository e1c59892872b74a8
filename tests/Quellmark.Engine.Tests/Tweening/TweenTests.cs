namespace Quellmark.Engine.Tests.Tweening;

public sealed class TweenTests : EngineTest
{
    private readonly Transform target;

    public TweenTests() => target = Scene.Add(new SceneObject("target")).Transform;

    [Fact]
    public void ADelayedMoveStartsFromWhereTheTargetIsByThenAndCompletesOnce()
    {
        var completions = 0;
        target.MoveTo(new Vector2(8, 0), 1).After(0.5f).OnComplete(() => completions++);
        target.X = 4;
        RunFor(1);
        AssertNear(new(7, 0), target.Position);
        RunFor(2);
        Assert.Equal((8f, 1), (target.X, completions));
    }

    [Fact]
    public void KillingOrDestroyingEndsATweenWithoutItsCallback()
    {
        var other = Scene.Add(new SceneObject("other"));
        target.MoveXTo(1, 1).OnComplete(() => Assert.Fail("killed"));
        other.Transform.MoveXTo(1, 1).OnComplete(() => Assert.Fail("destroyed"));
        RunFor(0.5f);
        target.Object.KillTweens();
        other.Destroy();
        RunFor(1);
        Assert.Equal(0.75f, target.X, 3);
    }
}
