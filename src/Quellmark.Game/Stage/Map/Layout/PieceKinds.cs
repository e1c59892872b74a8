namespace Quellmark.Game.Stage;

/// <summary>Builds a piece on an object of its own, which starts at the stage's origin.</summary>
public delegate void PieceKind(StageBuilder stage, Piece piece, SceneObject holder);

/// <summary>Every word that a line of a stage layout may start with. docs/stages.md describes each.</summary>
public static class PieceKinds
{
    public static readonly IReadOnlyDictionary<string, PieceKind> All = new Dictionary<string, PieceKind>
    {
        ["art"] = (stage, piece, _) => stage.Art.AddFiles(piece.Rest()),
        ["tint"] = (stage, piece, _) => stage.Art.Tint = piece.ToColor(piece.Word()),
        ["horizon"] = (stage, piece, _) => stage.Later(SceneryPieces.Horizon(stage, piece.Number())),
        ["layer"] = SceneryPieces.Layer,
        ["landmark"] = SceneryPieces.Landmark,
        ["band"] = SceneryPieces.Band,
        ["motes"] = SceneryPieces.Motes,

        ["ground"] = TerrainPieces.Ground,
        ["ceiling"] = TerrainPieces.Ceiling,
        ["block"] = TerrainPieces.Block,
        ["solid"] = TerrainPieces.Solid,
        ["wall"] = TerrainPieces.Wall,
        ["ledge"] = LedgePieces.Ledge,
        ["tower"] = LedgePieces.Tower,
        ["prop"] = PropPieces.Prop,
        ["cover"] = PropPieces.Cover,
        ["crate"] = ObstaclePieces.Crate,
        ["barrel"] = ObstaclePieces.Barrel,
        ["barricade"] = ObstaclePieces.Barricade,

        ["start"] = ZonePieces.Start,
        ["view"] = ZonePieces.View,
        ["zone"] = ZonePieces.Zone,
        ["pack"] = ZonePieces.Pack,

        ["rifle"] = EnemyPieces.Of(SurvivalEnemy.Rifle),
        ["general"] = EnemyPieces.Of(SurvivalEnemy.General),
        ["grenadier"] = EnemyPieces.Of(SurvivalEnemy.Grenade),
        ["knife"] = EnemyPieces.Of(SurvivalEnemy.Knife),
        ["sniper"] = EnemyPieces.Of(SurvivalEnemy.Sniper),
        ["flamer"] = EnemyPieces.Of(SurvivalEnemy.Fire),
        ["bazooka"] = EnemyPieces.Of(SurvivalEnemy.Bazooka),
        ["marine"] = EnemyPieces.Of(SurvivalEnemy.Marine),
        ["parachutist"] = EnemyPieces.Of(SurvivalEnemy.Parachutist),
        ["ape"] = EnemyPieces.Of(SurvivalEnemy.Monkey),
        ["spider"] = EnemyPieces.Of(SurvivalEnemy.Spider),
        ["tank"] = EnemyPieces.Of(SurvivalEnemy.Tank),
        ["cannon-tank"] = EnemyPieces.Of(SurvivalEnemy.TankCannon),
        ["bomber"] = EnemyPieces.Bomber,
        ["helicopter"] = EnemyPieces.Helicopter,
    };
}
