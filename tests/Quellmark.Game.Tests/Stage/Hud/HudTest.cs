namespace Quellmark.Game.Tests;

/// <summary>Gives each test the real game for a new player, and the turns that a stage can take.</summary>
public abstract class HudTest : IDisposable
{
    protected const string CloseAd = "Close advertisement";

    protected GameDriver game = new();

    protected static UIController Hud => UIController.Instance;

    protected static Zarvo Hero => (Zarvo)GameController.Instance.Player;

    protected static _PlayerResourcesData Purse => GameData.playerResources;

    protected static bool? IsWon => GameController.Instance.Campaign.IsWon;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void KillHero() => Hero.TakeDamage(1e6f);

    protected GameDriver DieToTheOffer()
    {
        KillHero();
        return game.RunUntil(() => Hud.hudSaveMe.Object.Shown);
    }

    protected GameDriver Lose() => DieToTheOffer().Click("close").Click(CloseAd).Click("OK");

    protected GameDriver Win()
    {
        GameController.Instance.BeginFinish();
        return game.RunUntil(() => IsWon is not null);
    }

    /// <summary>Waits for the loading screen to end, and checks that the next scene runs at the usual pace.</summary>
    protected void AssertArrivesIn(string scene)
    {
        var hud = Hud;
        game.RunUntil(() => hud.IsDestroyed).RunFrames(1);
        Assert.Equal((scene, 1f, Time.DefaultPhysicsStep), (Scene.Name, Time.Scale, Time.PhysicsStep));
    }
}
