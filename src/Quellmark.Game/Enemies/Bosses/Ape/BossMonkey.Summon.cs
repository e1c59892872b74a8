namespace Quellmark.Game.Enemies;

// The summons. Shots pass through it from the end of its roar until all its followers have come and one of them falls.
public sealed partial class BossMonkey
{
    private readonly HashSet<BaseUnit> activeMinions = [];

    private Vector2 minionSpawnPoint, minionMostLeftPoint, minionMostRightPoint;
    private bool flagChangeStateAfterSpawn;
    private int summonCount;

    /// <summary>Where its followers come from, and the ends of the line on which they stand.</summary>
    public void SetPoints(Vector2 spawn, Vector2 mostLeft, Vector2 mostRight) =>
        (minionSpawnPoint, minionMostLeftPoint, minionMostRightPoint) = (spawn, mostLeft, mostRight);

    private void StartSummon()
    {
        (Phase, bodyCollider!.Enabled) = (ApePhase.Summon, false);
        PlayAnimationIdle();
        skeletonAnimation.Play(ActionTrack, "ward", loop: true);
        summonCount = ByTier(Record.NumberMinions, Record.Hp65_NumberMinions, Record.Hp35_NumberMinions);
        StartRoutine(summon);
    }

    /// <summary>A follower a step; then it waits for one of them to fall.</summary>
    private Wait? Summon(int follower)
    {
        if (follower < summonCount)
        {
            CallMinion();
            return StaticValue.waitHalfSec;
        }

        // With all of them gone already, no death is left to wait for.
        flagChangeStateAfterSpawn = true;
        if (activeMinions.Count == 0)
        {
            EndSummon();
        }

        return null;
    }

    private void CallMinion()
    {
        var minion = ApeBossTemplate.Minion.GetFromPool();
        minion.isInvisibleWhenActive = true;
        minion.SetPoints(minionMostLeftPoint, minionMostRightPoint);
        minion.Active((int)SurvivalEnemy.MonkeyMinion, Record.LevelMinions, minionSpawnPoint);
        minion.SetTarget(GameController.Instance.Player);
        GameController.Instance.AddUnit(minion.Object, minion);
        activeMinions.Add(minion);
    }

    private void OnUnitDie(UnitDieData death)
    {
        if (activeMinions.Remove(death.unit) && flagChangeStateAfterSpawn && !isDead)
        {
            EndSummon();
        }
    }

    private void EndSummon()
    {
        (flagChangeStateAfterSpawn, bodyCollider!.Enabled) = (false, true);
        skeletonAnimation.PlayEmpty(ActionTrack);
        if (Rng.Game.Chance(0.5f)) ActiveSpike();
        else ThrowThenSlam();
    }
}
