namespace Quellmark.Game.Stage;

/// <summary>The ape boss's arena: where its followers come from and stand, and the spike trap overhead.</summary>
public sealed class TriggerPointBossMonkey : TriggerPointBoss
{
    /// <summary>How far before the boss's place the hero is held. It throws only leftwards, and cannot reach its own feet.</summary>
    private const float KeptClear = 2.5f;

    private const float RoofHeight = 4.5f, RoofInset = 0.4f;
    private const float FarthestStand = 4.6f, NearestStand = 1.2f, DenBehind = 2.4f;

    public Transform minionSpawnPoint = null!, minionMostLeftPoint = null!, minionMostRightPoint = null!;

    public static void Lay(StageBuilder stage, Piece piece, SceneObject holder)
    {
        TriggerPieces.Boss(SurvivalEnemy.BossMonkey, _ => new TriggerPointBossMonkey())(stage, piece, holder);
        var point = holder.GetAllInChildren<TriggerPointBossMonkey>(evenHidden: true).Single();
        var home = point.basePosition.Position;
        point.minionSpawnPoint = Mark("den", home.X + DenBehind, home.Y);
        point.minionMostLeftPoint = Mark("farthest stand", home.X - FarthestStand, home.Y);
        point.minionMostRightPoint = Mark("nearest stand", home.X - NearestStand, home.Y);

        point.walls.HoldHeroLeftOf(home.X - KeptClear);

        var roof = home.Y + RoofHeight;
        holder.AddChild("spike trap").Add(new BossMonkeySpikeTrap
        {
            mostLeftPoint = Mark("roof start", point.walls.Left.Transform.X + RoofInset, roof),
            mostRightPoint = Mark("roof end", home.X - KeptClear - RoofInset, roof),
        });

        Transform Mark(string name, float x, float y) => holder.AddChild(name, x, y).Transform;
    }

    protected override void Prepare(BaseEnemy boss)
    {
        base.Prepare(boss);
        ((BossMonkey)boss).SetPoints(minionSpawnPoint.Position, minionMostLeftPoint.Position, minionMostRightPoint.Position);
    }
}
