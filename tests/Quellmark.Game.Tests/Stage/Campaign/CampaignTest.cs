namespace Quellmark.Game.Tests;

/// <summary>A new player, and ways to push a campaign stage along without playing it.</summary>
public abstract class CampaignTest : IDisposable
{
    protected const string Street = "theme desert dusk town\nground -9,0 91\nstart 0\n";

    protected GameDriver Game { get; } = new();

    protected static GameController Controller => GameController.Instance;

    protected static Map Map => Controller.CampaignMap;

    protected static List<BaseEnemy> Enemies =>
        [.. Controller.activeUnits.Values.OfType<BaseEnemy>().Where(enemy => !enemy.isDead).OrderBy(enemy => enemy.Transform.X)];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Kill(BaseUnit unit) => unit.TakeDamage(99999);

    /// <summary>Walks the hero, unharmed, until he is at x or has had the time to be.</summary>
    protected void WalkTo(float x)
    {
        var hero = Controller.Player;
        var key = x > hero.Transform.X ? Control.Right : Control.Left;
        hero.isImmortal = true;
        Game.Hold(key).TryRunUntil(() => MathF.Abs(hero.Transform.X - x) < 0.1f, MathF.Abs(hero.Transform.X - x) / 4 + 1);
        Game.Release(key).RunFrames(2);
    }
}
