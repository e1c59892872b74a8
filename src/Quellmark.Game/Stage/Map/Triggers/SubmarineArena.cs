namespace Quellmark.Game.Stage;

/// <summary>The submarine boss's stretch of water. A hero on foot is held before its bow, and never walks into its hull.</summary>
public static class SubmarineArena
{
    /// <summary>From its home to the tip of its bow, and a little room before that.</summary>
    private const float BowReach = 2.45f, KeptClear = 0.3f;

    public static void Lay(StageBuilder stage, Piece piece, SceneObject holder)
    {
        TriggerPieces.Boss(SurvivalEnemy.BossSubmarine)(stage, piece, holder);
        var point = holder.GetAllInChildren<TriggerPointBoss>(evenHidden: true).Single();
        point.walls.HoldHeroLeftOf(point.basePosition.X - BowReach - KeptClear);
    }
}
