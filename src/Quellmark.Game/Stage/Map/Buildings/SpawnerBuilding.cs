namespace Quellmark.Game.Stage;

/// <summary>Scenery that sends out a number of soldiers when the hero comes near. It cannot be hurt, and no zone waits for them.</summary>
public abstract class SpawnerBuilding : Component
{
    /// <summary>The zone of units that the map removes once they are left behind.</summary>
    protected const int SideZone = -1;

    private const float ShareOfStageCoins = 0.1f;

    public Transform door = null!;
    public int totalUnits = 5;
    public SurvivalEnemy[] enemyKinds = [];

    private readonly List<BaseEnemy> activeUnits = [];

    /// <summary>Those of its units that are out and alive.</summary>
    public IReadOnlyList<BaseEnemy> Units => activeUnits;

    protected static bool IsCampaign => GameData.mode == GameMode.Campaign;

    private int BountyPerUnit => !IsCampaign ? 0 : (int)MathF.Round(
        GameData.staticCampaignStageData.GetCoinDrop(GameData.currentStage.id, GameData.currentStage.difficulty) * ShareOfStageCoins / totalUnits);

    public abstract void Open();

    /// <summary>Fades a soldier in at the doorway.</summary>
    protected BaseEnemy Send(int level)
    {
        var kind = Rng.Game.Pick(enemyKinds);
        var unit = EnemyTemplates.Of(kind).GetFromPool();
        unit.isInvisibleWhenActive = true;
        unit.Active((int)kind, level, Transform.Position);
        (unit.bounty, unit.whenGone) = (BountyPerUnit, Forget);
        GameController.Instance.AddUnit(unit.Object, unit);
        activeUnits.Add(unit);
        return unit;
    }

    /// <summary>One of its units died, or was removed alive.</summary>
    protected abstract void OnUnitGone();

    private void Forget(BaseEnemy unit)
    {
        activeUnits.Remove(unit);
        OnUnitGone();
    }
}
