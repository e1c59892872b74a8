namespace Quellmark.Playtest;

/// <summary>Puts an <see cref="Autoplayer"/> in charge of every hero who enters a stage, until it is disposed.</summary>
public sealed class Pilot : IDisposable
{
    private const string BossIntroductionButton = "FIGHT!";

    private readonly GameDriver game;
    private readonly bool isTough;
    private float healthBefore = 1;
    private int frame;

    /// <param name="isTough">Keeps the hero's health full, to ask only whether a stage can be finished.</param>
    public Pilot(GameDriver game, bool isTough = false)
    {
        (this.game, this.isTough) = (game, isTough);
        game.BeforeFrame += Play;
    }

    public Zarvo? Hero { get; private set; }

    public Autoplayer? Player { get; private set; }

    /// <summary>The least share of his health that the latest hero had.</summary>
    public float LowestHealth { get; private set; } = 1;

    /// <summary>All the damage that he took, in full health bars.</summary>
    public float DamageTaken { get; private set; }

    public void Dispose()
    {
        game.BeforeFrame -= Play;
        Player?.LetGo();
    }

    private void Play()
    {
        if (!Hero.IsAlive())
        {
            Player?.LetGo();
            (Hero, Player) = (GameController.Exists && GameController.Instance.IsGameStarted ? Scene.Find<Zarvo>() : null, null);
            if (Hero is not null)
            {
                var hints = GameData.mode == GameMode.Campaign ? RouteHints.For(GameData.currentStage.id) : [];
                (Player, LowestHealth, DamageTaken, healthBefore) = (new Autoplayer(Hero, hints), 1, 0, 1);
            }
            return;
        }

        LowestHealth = MathF.Min(LowestHealth, Hero.HpPercent);
        DamageTaken += MathF.Max(0, healthBefore - Hero.HpPercent);
        if (isTough && !Hero.isDead)
            Hero.stats.AdjustStats(Hero.stats.MaxHp - Hero.stats.HP, StatsType.Hp);
        healthBefore = Hero.HpPercent;
        Player!.Play();
        if (++frame % Time.FramesPerSecond == 0 && ButtonFinder.Find(BossIntroductionButton) is { } button)
            ButtonFinder.Click(button);
    }
}
