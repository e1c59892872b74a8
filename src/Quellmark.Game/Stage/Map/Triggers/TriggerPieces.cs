namespace Quellmark.Game.Stage;

/// <summary>
/// The layout lines that place trigger points. Aircraft are called from the stage map file: see <see cref="EnemyPieces"/>.
/// </summary>
public static class TriggerPieces
{
    /// <summary>From the arena's right wall, unless the line says: where a boss fights, and where it comes in.</summary>
    private const float BaseInset = 3, SpawnOutset = 4;

    /// <param name="make">Builds the point of a boss that needs more of its arena than a place to stand.</param>
    public static PieceKind Boss(SurvivalEnemy kind, Func<PointFinder, TriggerPointBoss>? make = null) =>
        (stage, piece, holder) =>
    {
        var (arena, storey) = (piece.Span(), stage.Course.Storey(piece));
        var find = new PointFinder(stage, piece, holder, arena);
        var x = piece.Option("at", arena.From + ArenaWalls.ViewBehindHero);
        var point = TriggerPoint.Lay(make?.Invoke(find) ?? new TriggerPointBoss(), holder, x, storey);
        (point.bossKind, point.levelInNormal) = (kind, (int)piece.Option("level", stage.Course.Level));
        point.walls = new ArenaWalls(holder, arena, storey);
        point.basePosition = find.Point("base", arena.To - BaseInset);
        point.spawnPosition = find.Point("spawn", new Vector2(arena.To + SpawnOutset, point.basePosition.Y));
        point.lockPointTop = piece.Option("top") is { } top ? holder.AddChild("top", x, piece.ToNumber(top)).Transform : null;
        stage.Course.End = point.basePosition;
    };

    public static void Wave(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var x = piece.Number();
        var centre = stage.Place(piece);
        var point = TriggerPoint.Lay(new TriggerPointSpawnWaveEnemy(), holder, x, stage.Course.Storey(piece));
        point.enemyKinds = EnemyPieces.KindsOf(piece);
        point.totalEnemies = (int)piece.Option("count", point.totalEnemies);
        point.spawnPointCenter = holder.AddChild("centre", centre.X, centre.Y).Transform;
    }

    public static void Reinforcements(StageBuilder stage, Piece piece, SceneObject holder) => TriggerPoint.Lay(
        new TriggerPointActiveAutoSpawn { isActiveAutoSpawn = !piece.Flag("off") }, holder, piece.Number(),
            stage.Course.Storey(piece));
}

/// <summary>Marks the places that a boss's line names in its options.</summary>
public sealed record PointFinder(StageBuilder Stage, Piece Piece, SceneObject Holder, (float From, float To) Arena)
{
    /// <summary>The place given as <c>name=</c>, or else the ground at x.</summary>
    public Transform Point(string name, float x) => Mark(name, Stage.Place(Piece, Piece.Option(name) ?? $"{x}"));

    public Transform Point(string name, Vector2 usual) =>
        Mark(name, Piece.Option(name) is { } text ? Stage.Place(Piece, text) : usual);

    private Transform Mark(string name, Vector2 at) => Holder.AddChild(name, at.X, at.Y).Transform;
}
