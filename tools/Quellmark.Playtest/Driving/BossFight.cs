namespace Quellmark.Playtest;

/// <summary>A boss, the stage that it ends, and the enumeration of its phases.</summary>
public sealed record BossFight(string Name, string Stage, Type PhaseList)
{
    public static readonly IReadOnlyList<BossFight> All =
    [
        new("walker", "1.4", typeof(WalkerPhase)),
        new("tank", "1.8", typeof(TankPhase)),
        new("venom", "2.4", typeof(VenomPhase)),
        new("professor", "2.8", typeof(ProfessorPhase)),
        new("submarine", "3.4", typeof(SubmarinePhase)),
        new("ape", "3.8", typeof(ApePhase)),
    ];

    public IEnumerable<Enum> Phases => Enum.GetValues(PhaseList).Cast<Enum>();

    public static BossFight Named(string name) => All.Single(fight => fight.Name == name);

    /// <summary>Enters the stage, puts the player on the boss's trigger line and runs until the boss has come.</summary>
    public Boss Start(GameDriver game, Difficulty difficulty = Difficulty.Normal)
    {
        game.EnterStage(Stage, difficulty);
        var (stage, trigger) = (GameController.Instance, Scene.FindAll<TriggerPointBoss>().Single());
        stage.DeactiveEnemies();
        var above = new Vector2(trigger.sensor.Transform.X, trigger.basePosition.Y + 1);
        stage.Player.Transform.Position = stage.Player is Zarvo
            ? Cast.Line(above, above - new Vector2(0, 20), CollisionLayers.Terrain)!.Value.Point
            : above with { Y = stage.Player.Transform.Y };
        game.RunUntil(() => Scene.FindAll<Boss>().Any());
        return Scene.FindAll<Boss>().Single();
    }

    /// <summary>Brings a boss down to a share of its health, even while it cannot be hit.</summary>
    public static void Wound(Boss boss, float health)
    {
        var wasImmortal = boss.isImmortal;
        boss.isImmortal = false;
        boss.TakeDamage(new AttackData(GameController.Instance.Player, boss.stats.HP - boss.stats.MaxHp * health));
        boss.isImmortal = wasImmortal;
    }

    /// <summary>
    /// Lets the fight run until something holds, around a hero whom nothing hurts. He paces to and fro without shooting, and
    /// every few seconds one of the boss's helpers or parts falls. Afterwards he can be hurt as before.
    /// </summary>
    public static bool Spar(GameDriver game, Func<bool> until, float seconds)
    {
        const float pace = 3;
        var player = GameController.Instance.Player;
        var hero = RiderOf(player);
        var couldBeHurt = !hero.isImmortal;
        try
        {
            for (var round = 0; round * pace < seconds; round++)
            {
                var key = round % 2 == 0 ? Control.Left : Control.Right;
                var isOver = game.Hold(key).TryRunUntil(Step, 0.4f + round % 3 * 0.5f) | game.Release(key).TryRunUntil(Step, pace - 1);
                if (isOver)
                {
                    return true;
                }

                Helpers().FirstOrDefault()?.TakeDamage(new AttackData(player, 1e6f));
            }

            return false;
        }
        finally
        {
            if (couldBeHurt)
            {
                hero.isImmortal = false;
            }
        }

        bool Step()
        {
            Shelter(hero);
            if (UIController.Instance.hudBoss is { infoBossMegatron.Shown: true } hud)
            {
                hud.StartFightingBoss();
            }

            return until();
        }
    }

    /// <summary>Keeps the hero from all harm for as long as the game runs: for a picture that must not show him dying.</summary>
    public static void KeepUnhurt(GameDriver game)
    {
        var hero = RiderOf(GameController.Instance.Player);
        game.BeforeFrame += () => Shelter(hero);
    }

    // Every blow, a ram, a touch or a hazard, reaches him through his health, which an immortal hero keeps whole. It is set
    // each frame, since the end of a skill's shield sets it back.
    private static void Shelter(BaseUnit hero) => hero.isImmortal = true;

    // A boat has no health of its own: what hurts it hurts its rider.
    private static BaseUnit RiderOf(BaseUnit player) => player is Vehicle { Player: { } rider } ? rider : player;

    /// <summary>Whatever else there is to kill.</summary>
    public static IEnumerable<BaseEnemy> Helpers() => GameController.Instance.activeUnits.Values.OfType<BaseEnemy>()
        .Where(enemy => enemy is not Boss && enemy is { isDead: false, isImmortal: false, bodyCollider.Enabled: true }).ToList();
}
