namespace Quellmark.Game.Enemies;

// The summons: two waves of two soldiers, one from each side. It stays immortal until the summon is over and they are all dead,
// so that soldiers killed before the second wave cannot set a second cycle going on top of the first.
public sealed partial class BossProfessor
{
    private const float DelayImmortalSpawn = 3;
    private const int Waves = 2;

    /// <summary>The kinds that it may call.</summary>
    public SurvivalEnemy[] soldierKinds = [];

    private readonly Dictionary<SceneObject, BaseUnit> minions = [];
    private readonly Walk<BaseUnit> minionsWalk = new();
    private Vector2 pointSpawnLeft, pointSpawnRight;
    private bool isSummoning;

    /// <summary>Where its soldiers come from, on either side of the arena.</summary>
    public void SetPointSpawnMinion(Vector2 leftPoint, Vector2 rightPoint) => (pointSpawnLeft, pointSpawnRight) = (leftPoint, rightPoint);

    private void StartSummon()
    {
        Phase = ProfessorPhase.Summon;
        isReadyAttack = false;
        StartRoutine(summon);
    }

    /// <summary>A wave a step, a soldier from each side; then it waits for them all to fall.</summary>
    private Wait? Summon(int wave)
    {
        if (wave < Waves)
        {
            isSummoning = true;
            SummonAt(pointSpawnLeft);
            SummonAt(pointSpawnRight);
            return StaticValue.waitOneSec;
        }

        isSummoning = false;
        EndSummonWhenClear();
        return null;
    }

    private void SummonAt(Vector2 point)
    {
        var kind = Rng.Game.Pick(soldierKinds);
        var soldier = EnemyTemplates.Of(kind).GetFromPool();
        soldier.Active((int)kind, Rng.Game.Range(Record.EnemyMinLevel, Record.EnemyMaxLevel + 1), point);
        (soldier.isRunPassArea, soldier.zoneId) = (true, -1);
        soldier.DelayTargetPlayer();
        GameController.Instance.AddUnit(soldier.Object, soldier);
        minions[soldier.Object] = soldier;
    }

    private void OnUnitDie(UnitDieData death)
    {
        if (minions.Remove(death.unit.Object))
        {
            EndSummonWhenClear();
        }
    }

    /// <summary>A soldier may also leave without dying, off a ledge or out of the stage.</summary>
    private void ForgetVanishedMinions()
    {
        foreach (var minion in minionsWalk.Over(minions.Values))
        {
            if (minion.isDead || !minion.Object.IsShownInScene)
            {
                minions.Remove(minion.Object);
            }
        }

        EndSummonWhenClear();
    }

    private void EndSummonWhenClear()
    {
        if (isDead || isSummoning || minions.Count > 0 || Phase != ProfessorPhase.Summon)
        {
            return;
        }

        ActiveImmortal(false);
        MoveOverHero();
    }
}
