namespace Quellmark.Game.Stage;

/// <summary>A way into a survival arena. It is given a queue of units, and brings them in after its own fashion.</summary>
public abstract class BaseSpawnLocation : Component
{
    /// <summary>Enough to see the hero from anywhere in the arena.</summary>
    private const float SightRadius = 30;

    private const float ChanceToMove = 0.3f;

    public HashSet<SurvivalEnemy> noSpawnTypes = [];

    protected readonly List<SurvivalEnemy> spawnUnits = [];

    private int minLevelUnit = 1;
    private int maxLevelUnit = 10;

    /// <summary>A busy location takes no new units.</summary>
    public bool isSpawning { get; private set; }

    public bool CanSpawn => !isSpawning && spawnUnits.Count > 0;

    protected Vector2 SpawnPoint => Transform.Position;

    public void AddUnit(SurvivalEnemy unit, int minLevel, int maxLevel)
    {
        spawnUnits.Add(unit);
        (minLevelUnit, maxLevelUnit) = (minLevel, maxLevel);
    }

    public void Spawn() => StartRoutine(WhileBusy());

    protected static bool RollCanMove() => Rng.Game.Chance(ChanceToMove);

    /// <summary>Brings the whole queue in. The location is busy until this ends.</summary>
    protected abstract IEnumerable<Wait> BringIn();

    /// <summary>Activates one unit at a level of its wave, and registers it.</summary>
    /// <param name="prepare">Sets what the enemy must know before it is activated.</param>
    protected BaseEnemy Create(SurvivalEnemy kind, Vector2 position, Action<BaseEnemy>? prepare = null)
    {
        var enemy = EnemyTemplates.Of(kind).GetFromPool();
        prepare?.Invoke(enemy);
        enemy.Active((int)kind, Rng.Game.Range(minLevelUnit, maxLevelUnit + 1), position);
        GameController.Instance.AddUnit(enemy.Object, enemy);
        if (kind is not (SurvivalEnemy.Helicopter or SurvivalEnemy.Bomber))
        {
            enemy.farSensor?.col.Radius = SightRadius;
        }

        if (kind != SurvivalEnemy.Bomber)
        {
            ((SurvivalModeController)GameController.Instance.modeController).AddUnit(enemy);
        }

        return enemy;
    }

    /// <summary>Brings the units in one after another.</summary>
    protected IEnumerable<Wait> OneByOne(float secondsApart, Action<SurvivalEnemy> bring)
    {
        foreach (var kind in spawnUnits)
        {
            bring(kind);
            yield return Wait.Seconds(secondsApart);
        }
    }

    private IEnumerable<Wait> WhileBusy()
    {
        isSpawning = true;
        foreach (var wait in BringIn())
        {
            yield return wait;
        }

        spawnUnits.Clear();
        isSpawning = false;
    }
}
