namespace Quellmark.Game.Tests;

/// <summary>A boss in its own stage, come to fight a hero who cannot die unless a test lets him.</summary>
public abstract class BossStageTest<T> : IDisposable where T : Boss
{
    protected readonly GameDriver game = new();
    protected readonly T boss;

    protected BossStageTest(string name)
    {
        boss = (T)BossFight.Named(name).Start(game);
        Hero.isImmortal = true;
    }

    protected static BaseUnit Hero => GameController.Instance.Player;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
