/*
 * Checks when tweens take their starting value, how they end, and that an old handle cannot reach
 * a newer tween. The tests start a tween on `target`, change things while it waits or runs, and
 * compare the value part of the way and after the end. Where no easing is chosen, half of the time
 * covers three quarters of the way, so those tests expect other values than the ones that ask for
 * Ease.Linear.
 */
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
        // Moved while the delay still runs, so the tween has to start from 4 and not from 0.
        target.X = 4;
        RunFor(1);
        // Half a second of the move has passed: 4 + 0.75 * (8 - 4) = 7.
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
        // Three quarters of the way from 0 to 1, reached after 0.5 seconds and unchanged in the
        // second after the kill.
        Assert.Equal(0.75f, target.X, 3);
    }

    public static TheoryData<string, float, float> Changes => new()
    {
        { "x", 4, 8 }, { "y", 4, 8 }, { "local", 4, 8 }, { "scale", 4, 8 }, { "turn", 4, 8 }, { "number", 4, 8 }, { "color", 0.25f, 0.75f },
    };

    [Theory, MemberData(nameof(Changes))]
    public void EachKindOfChangeStartsFromWhereItsTargetIsOnceItsDelayIsOver(string change, float from, float to)
    {
        var number = 0f;
        var color = new Color(0, 0, 0);
        var (start, read) = Change(change, to, () => number, value => number = value, () => color, value => color = value);
        start().After(0.5f).Eased(Ease.Linear);
        RunFor(0.25f);
        // Comes 0.25 seconds into the delay. A start value read when the tween was made would be 0
        // and give to / 2 at the check below.
        SetAll(from);
        RunFor(0.75f);
        // One second in all, less the delay of 0.5, leaves half of the tween, which is the
        // midpoint when linear: 6 for 4 to 8, and 0.5 for the color.
        Assert.Equal((from + to) / 2, read(), 2);
        RunFor(1);
        Assert.Equal(to, read(), 3);

        void SetAll(float value)
        {
            (target.Position, target.LocalScale, target.LocalAngle) = (new(value, value), new(value, value), value);
            (number, color) = (value, new Color(value, value, value));
        }
    }

    [Fact]
    public void AHandleKeptPastItsTweenNeitherEndsNorAltersTheTweenThatReusesIt()
    {
        var completions = 0;
        var old = target.MoveXTo(1, 0.1f).OnComplete(() => completions++);
        RunFor(0.5f);
        Assert.True(old.IsDone);

        // The next tween takes over the finished one's place, which the old handle must not reach.
        var next = target.MoveXTo(5, 1).Eased(Ease.Linear).OnComplete(() => completions += 10);
        // Each call in the chain must do nothing and still return a handle. If one got through,
        // the easing, the delay, the callback or the end of `next` would change.
        old.Eased(Ease.InBack).After(5).OnComplete(() => completions += 100).Kill();
        Assert.False(next.IsDone);
        RunFor(0.5f);
        // Linear and half done from 1 to 5, so the easing and the delay given through the old
        // handle had no effect.
        Assert.Equal(3, target.X, 2);
        RunFor(1);
        // 1 from the first tween and 10 from the second; the 100 was never attached.
        Assert.Equal((5f, 11), (target.X, completions));
    }

    /// <summary>
    /// Hands back a function that starts the tween rather than a started one, with another that
    /// reads the result. Where a change sets several parts at once, reading one of them is enough,
    /// as the test gives them all the same value.
    /// </summary>
    private (Func<Tween> Start, Func<float> Read) Change(
        string change, float to, Func<float> getNumber, Action<float> setNumber, Func<Color> getColor, Action<Color> setColor) =>
        change switch
        {
            "x" => (() => target.MoveXTo(to, 1), () => target.X),
            "y" => (() => target.MoveYTo(to, 1), () => target.Y),
            "local" => (() => target.MoveLocalTo(new(to, to), 1), () => target.LocalPosition.Y),
            "scale" => (() => target.ScaleTo(new(to, to), 1), () => target.LocalScale.X),
            "turn" => (() => target.TurnTo(to, 1), () => target.LocalAngle),
            "number" => (() => target.Object.TweenNumber(getNumber, setNumber, to, 1), getNumber),
            _ => (() => target.Object.TweenColor(getColor, setColor, new Color(to, to, to), 1), () => getColor().G),
        };
}
