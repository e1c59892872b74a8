namespace Quellmark.Game.Tests;

public sealed class EventHubTests : IDisposable
{
    private readonly List<string> heard = [];
    private readonly List<string> log = [];

    public EventHubTests() => Runtime.Start(new Host { FailsOnError = false, WriteLog = log.Add });

    public void Dispose() => Runtime.Quit();

    [Fact]
    public void AListenerAddedInAPostHearsTheNextAndOneThatThrowsIsDropped()
    {
        Listen("A", () => { if (heard.Count == 1) Listen("late"); });
        Listen("B", () => throw new InvalidOperationException("broken"));
        Listen("C");

        EventDispatcher.Instance.PostEvent(EventID.UnitDie);
        EventDispatcher.Instance.PostEvent(EventID.UnitDie);

        Assert.Equal("A B C A C late", string.Join(' ', heard));
        Assert.EndsWith("Remove listener at UnitDie that cause the exception, message: broken", Assert.Single(log));
    }

    [Fact]
    public void ASceneLoadBringsAnEmptyHubAndNewSingletons()
    {
        Listen("old");
        var pools = PoolingController.Instance;
        Scene.Define("next", () => { });
        Scene.Load("next");
        Runtime.Step();

        EventDispatcher.Instance.PostEvent(EventID.UnitDie);
        Assert.Empty(heard);
        Assert.NotSame(pools, PoolingController.Instance);
    }

    [Fact]
    public void AnObjectStoredTwiceIsHandedOutOnce()
    {
        var pools = PoolingController.Instance;
        var template = new Template<BaseBullet>(() => new SceneObject("bullet").Add<BaseBullet>());
        var bullet = pools.Take(template);
        bullet.Deactive();
        bullet.Deactive();

        Assert.Same(bullet, pools.Take(template));
        Assert.NotSame(bullet, pools.Take(template));
    }

    private void Listen(string name, Action? then = null) => EventDispatcher.Instance.RegisterListener(EventID.UnitDie, (_, _) =>
    {
        heard.Add(name);
        then?.Invoke();
    });
}
