namespace Quellmark.Game.Tests;

/// <summary>Sets a boss on a hero who has health enough for any test, on the open ground of the arena.</summary>
public abstract class BossArenaTest : ArenaTest
{
    protected static T Summon<T>(ITemplate<T> template, Vector2 home, Vector2 from) where T : Boss
    {
        Hero.stats.SetStats(10_000, StatsType.MaxHp);
        Hero.stats.SetStats(10_000, StatsType.Hp);
        var boss = template.Create(from);
        boss.basePosition = home;
        boss.Active(boss.id, level: 1, from);
        boss.SetTarget(Hero);
        GameController.Instance.AddUnit(boss.Object, boss);
        return boss;
    }

    /// <summary>What the hero loses while something is done.</summary>
    protected static float LossDuring(Action action)
    {
        var before = HeroLoss;
        action();
        return HeroLoss - before;
    }
}
