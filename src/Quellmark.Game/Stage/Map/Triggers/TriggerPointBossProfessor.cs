namespace Quellmark.Game.Stage;

/// <summary>The orrery's arena: its soldiers come in from beyond either wall, out of the hero's sight, and the view is held.</summary>
public sealed class TriggerPointBossProfessor : TriggerPointBoss
{
    /// <summary>How far outside the walls the soldiers appear.</summary>
    private const float Outside = 1.5f;

    public Transform pointSpawnLeft = null!, pointSpawnRight = null!;

    public static void Lay(StageBuilder stage, Piece piece, SceneObject holder)
    {
        TriggerPieces.Boss(SurvivalEnemy.BossProfessor, _ => new TriggerPointBossProfessor())(stage, piece, holder);
        var point = holder.GetAllInChildren<TriggerPointBossProfessor>(evenHidden: true).Single();
        var (from, to) = (point.walls.Left.Transform.X, point.walls.Right.Transform.X);
        point.pointSpawnLeft = holder.AddChild("left door").Transform;
        point.pointSpawnLeft.Position = stage.Place(piece, $"{from - Outside}");
        point.pointSpawnRight = holder.AddChild("right door").Transform;
        point.pointSpawnRight.Position = stage.Place(piece, $"{to + Outside}");
    }

    /// <summary>The view is held whole, top and bottom: the orrery flies high, and the hero must see all of its ring.</summary>
    protected override void Lock()
    {
        base.Lock();
        if (lockPointTop is { } top)
        {
            CameraFollow.Instance.marginBottom = top.Y - 2 * CameraFollow.Instance.vertExtent;
        }
    }

    protected override void Prepare(BaseEnemy boss)
    {
        base.Prepare(boss);
        ((BossProfessor)boss).SetPointSpawnMinion(pointSpawnLeft.Position, pointSpawnRight.Position);
    }
}
