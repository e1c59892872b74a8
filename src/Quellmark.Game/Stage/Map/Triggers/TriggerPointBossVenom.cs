namespace Quellmark.Game.Stage;

/// <summary>The vat brood's arena: the stretch of floor that its beam sweeps.</summary>
public sealed class TriggerPointBossVenom : TriggerPointBoss
{
    /// <summary>How far before the boss's place the hero is held: at the foot of its tank, and still under the beam.</summary>
    private const float KeptClear = 2.2f;

    private const float NearestReach = 2, FarthestInset = 0.6f;

    public Transform furthestLaserPoint = null!, nearestLaserPoint = null!;

    public static void Lay(StageBuilder stage, Piece piece, SceneObject holder)
    {
        TriggerPieces.Boss(SurvivalEnemy.BossVenom, _ => new TriggerPointBossVenom())(stage, piece, holder);
        var point = holder.GetAllInChildren<TriggerPointBossVenom>(evenHidden: true).Single();
        var (home, wall) = (point.basePosition.Position, (BoxCollider)point.walls.Right);
        var far = point.walls.Left.Transform.X + FarthestInset;
        point.furthestLaserPoint = holder.AddChild("beam's far end", far, home.Y).Transform;
        point.nearestLaserPoint = holder.AddChild("beam's near end", home.X - NearestReach, home.Y).Transform;

        // The wall stops the hero early, but stays where it is for the camera.
        wall.Offset -= new Vector2(wall.Transform.X - home.X + KeptClear, 0);
    }

    protected override void Prepare(BaseEnemy boss)
    {
        base.Prepare(boss);
        var venom = (BossVenom)boss;
        (venom.FurthestLaserPoint, venom.NearestLaserPoint, venom.isInvisibleWhenActive) =
            (furthestLaserPoint, nearestLaserPoint, true);
    }
}
