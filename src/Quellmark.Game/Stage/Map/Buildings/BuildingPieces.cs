/*
 * Turns layout pieces into buildings, looked up by the piece's kind in All. Houses, bases and lab
 * doors share Spawner, which places the holder, draws the doorway, reads the options and sets a
 * sensor that opens the building when the hero comes near. The automatic door is built separately,
 * as it sends nobody and has a solid leaf.
 */
namespace Quellmark.Game.Stage;

/// <summary>The lines of a layout that are buildings with a moving door.</summary>
public static class BuildingPieces
{
    private const float SpawnerRange = 6, AutoDoorRange = 2.8f;

    /// <summary>How far above a house's doorstep the view may reach while it fights.</summary>
    private const float HouseHeadroom = 6;

    public static readonly IReadOnlyDictionary<string, PieceKind> All = new Dictionary<string, PieceKind>
    {
        ["house"] = House,
        ["base"] = (stage, piece, holder) => Spawner(stage, piece, holder, new MilitaryBase(), "door", "base"),
        ["lab-door"] = (stage, piece, holder) => Spawner(stage, piece, holder, new LabDoorSpawnEnemy(), "door", "door-frame@lab"),
        ["auto-door"] = AutoDoor,
    };

    /// <summary>Draws a doorway, and a front with a door that slides up behind it. Gives the door.</summary>
    public static Transform AddDoorway(StageBuilder stage, Piece piece, SceneObject holder, string door, string front)
    {
        // The three layers share one position and differ only in order: doorway at the back, door
        // in the middle, front on top. The front must stay above the door to cover it as it rises.
        Show(stage, piece, holder, "doorway", DrawOrder.Legs);
        var leaf = Show(stage, piece, holder, door, DrawOrder.Legs + 1);
        Show(stage, piece, holder, front, DrawOrder.Legs + 2);
        return leaf.Transform;
    }

    public static SceneObject Show(StageBuilder stage, Piece piece, SceneObject holder, string sprite, int order) =>
        stage.Art.Show(holder, Sprites.Get($"buildings/{sprite}", piece.Option("skin") ?? ""), Vector2.Zero, order).Object;

    private static void House(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var house = new HouseSpawnEnemy { isFinalHouse = piece.Flag("final") };
        Spawner(stage, piece, holder, house, "plank-door", "house");
        house.spread = piece.Option("spread", house.spread);
        // Must follow Spawner, which moves the holder to its place; read earlier, the height would
        // be the one from before the move. A doorstep at height 2 gives a limit of 8.
        house.lockPointTop = holder.Transform.Y + HouseHeadroom;
    }

    private static void Spawner(StageBuilder stage, Piece piece, SceneObject holder, SpawnerBuilding building, string door, string front)
    {
        holder.Transform.LocalPosition = stage.Place(piece);
        building.door = AddDoorway(stage, piece, holder, door, front);
        building.enemyKinds = EnemyPieces.KindsOf(piece);
        // A missing count keeps the building's own default, and a fraction is cut off, so 4.9
        // gives 4.
        building.totalUnits = (int)piece.Option("count", building.totalUnits);
        // The building joins the holder only after its door, enemy kinds and count are set, so
        // Open finds them ready.
        HeroSensor.AddTo(holder, piece.Option("range", SpawnerRange), holder.Add(building).Open);
    }

    private static void AutoDoor(StageBuilder stage, Piece piece, SceneObject holder)
    {
        holder.Transform.LocalPosition = stage.Place(piece);
        var leaf = Show(stage, piece, holder, "hatch", DrawOrder.Legs + 1);
        Show(stage, piece, holder, "hatch-housing", DrawOrder.Legs + 2);
        leaf.Layer = StaticValue.LAYER_GROUND;
        // Centred at half its height, so the collider stands on the doorstep and not half below
        // it. It belongs to the leaf and moves with it, which clears the way when the door opens.
        leaf.Add(new BoxCollider(0.45f, LabAutoDoorSensor.Rise, y: LabAutoDoorSensor.Rise / 2));
        var door = holder.Add(new LabAutoDoorSensor(leaf.Transform));
        HeroSensor.AddTo(holder, AutoDoorRange, door.Open);
        var names = piece.List("shows");
        // Looked up later, because a name may belong to a piece that has not been built yet.
        stage.Later(() => door.objectShowWhenOpen = Array.ConvertAll(names, name => stage.Named(piece, name)));
    }
}
