/*
 * Maps the first word of a layout line to the code that builds it. StageBuilder looks the word up
 * for each piece in file order, faults the piece if it is absent, and calls the delegate with a
 * fresh child of the root, having already read the hidden flag and the name. The delegate must
 * read every value and option the line may carry, because whatever is still unread after the build
 * is reported as an error.
 */
namespace Quellmark.Game.Stage;

/// <summary>Builds a piece on an object of its own, which starts at the stage's origin.</summary>
public delegate void PieceKind(StageBuilder stage, Piece piece, SceneObject holder);

/// <summary>Every word that a line of a stage layout may start with. docs/stages.md describes each.</summary>
public static class PieceKinds
{
    /// <summary>
    /// Order in the layout matters for some kinds: art and tint change the shared StageArt at once,
    /// so they affect only pieces built after them, while horizon reads its number at once but sets
    /// the layers through Later, and so reaches layers further down too. The words theme and
    /// default have no entry because StageLayout consumes them while reading. A word that occurs
    /// both here and in a concatenated table makes ToDictionary throw when this class is
    /// initialised, whereas one repeated within the initialiser silently replaces the earlier
    /// entry.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, PieceKind> All = new Dictionary<string, PieceKind>
    {
        ["art"] = (stage, piece, _) => stage.Art.AddFiles(piece.Rest()),
        ["tint"] = (stage, piece, _) => stage.Art.Tint = piece.ToColor(piece.Word()),
        ["rim"] = SceneryPieces.Rim,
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
        ["bridge"] = ExplosiveBridge.Lay,
        ["prop"] = PropPieces.Prop,
        ["cover"] = PropPieces.Cover,
        ["crate"] = ObstaclePieces.Crate,
        ["barrel"] = ObstaclePieces.Barrel,
        ["barricade"] = ObstaclePieces.Barricade,

        ["platform"] = PlatformPieces.Platform,
        ["bar"] = PlatformPieces.Bar,
        ["lift"] = PlatformPieces.Lift,
        ["elevator"] = PlatformPieces.Elevator,
        ["transport"] = DoorwayPieces.Transport,
        ["shutter"] = DoorwayPieces.Shutter,
        ["lock"] = DoorwayPieces.Lock,
        ["poison"] = HazardPieces.Poison,
        ["container"] = HazardPieces.Container,
        ["water"] = RiverPieces.Water,
        ["crossing"] = RiverPieces.Crossing,
        ["chaser"] = RiverPieces.Chaser,
        ["driftwood"] = ObstaclePieces.Driftwood,
        ["mine"] = ObstaclePieces.Mine,

        ["start"] = ZonePieces.Start,
        ["view"] = ZonePieces.View,
        ["zone"] = ZonePieces.Zone,
        ["pack"] = ZonePieces.Pack,

        ["bomber"] = EnemyPieces.Bomber,
        ["helicopter"] = EnemyPieces.Helicopter,
        ["wave"] = TriggerPieces.Wave,
        ["reinforcements"] = TriggerPieces.Reinforcements,

        ["walker-boss"] = TriggerPieces.Boss(SurvivalEnemy.BossMegatron),
        ["tank-boss"] = TriggerPieces.Boss(SurvivalEnemy.BossMegatank),
        ["venom-boss"] = TriggerPointBossVenom.Lay,
        ["professor-boss"] = TriggerPointBossProfessor.Lay,
        ["submarine-boss"] = SubmarineArena.Lay,
        ["ape-boss"] = TriggerPointBossMonkey.Lay,
    }.Concat(EnemyPieces.All).Concat(BuildingPieces.All).Concat(LocationPieces.All).ToDictionary();
}
