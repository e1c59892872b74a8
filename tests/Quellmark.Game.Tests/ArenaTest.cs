namespace Quellmark.Game.Tests;

/// <summary>Gives each test the real game, with a new player's hero standing at x = 0 on level ground.</summary>
public abstract class ArenaTest : IDisposable
{
    protected readonly GameDriver game = new GameDriver().EnterArena();

    protected static BaseUnit Hero => GameController.Instance.Player;

    protected static float HeroLoss => Hero.stats.MaxHp - Hero.stats.HP;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static BaseEnemy Spawn(SurvivalEnemy kind, float x, float y = 0, int level = 1, bool canMove = true)
    {
        var enemy = EnemyTemplates.Spawn(kind, level, new Vector2(x, y));
        enemy.canMove = canMove;
        return enemy;
    }

    protected static void Kill(BaseUnit unit) => unit.TakeDamage(new AttackData(Hero, 1e6f));
}
