/*
 * Maps each entry name of an arena's layout to a method that reads the piece, adds any scenery and
 * calls Put. Put places the holder and attaches the location to it, where MapSurvival finds it
 * among the root's children.
 */
using static Quellmark.Game.Enemies.SurvivalEnemy;

namespace Quellmark.Game.Stage;

/// <summary>The lines of an arena's layout that are spawn locations, and which kinds each can show.</summary>
public static class LocationPieces
{
    private static readonly SurvivalEnemy[] OnFoot = [Rifle, General, Grenade, SurvivalEnemy.Knife, Sniper, SurvivalEnemy.Fire, Monkey, Bazooka];

    public static readonly IReadOnlyDictionary<string, PieceKind> All = new Dictionary<string, PieceKind>
    {
        ["entry-road"] = Road,
        ["entry-door"] = Door,
        ["entry-cage"] = Cage,
        ["entry-paradrop"] = Paradrop,
        ["entry-helicopters"] = (_, _, holder) => Put(holder, new LocationHelicopter(), Vector2.Zero, [Helicopter]),
        ["entry-bombers"] = (stage, piece, holder) => Put(holder, new LocationBombardier(), stage.Place(piece), [Bomber]),
    };

    private static void Road(StageBuilder stage, Piece piece, SceneObject holder)
    {
        SurvivalEnemy[] kinds = piece.Flag("tanks") ? [.. OnFoot, SurvivalEnemy.Tank, TankCannon] : OnFoot;
        // The first place read from the piece is where units appear and the second is the mark
        // they walk to, so the order of the reads matters.
        var (start, mark) = (stage.Place(piece), stage.Place(piece));
        Put(holder, new LocationGround(mark), start, kinds);
    }

    private static void Door(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var door = BuildingPieces.AddDoorway(stage, piece, holder, "door", "door-frame");
        Put(holder, new LocationHouse(door), stage.Place(piece), OnFoot);
    }

    /// <summary>The place is where it lands.</summary>
    private static void Cage(StageBuilder stage, Piece piece, SceneObject holder)
    {
        BuildingPieces.Show(stage, piece, holder, "cage", DrawOrder.Vehicles);
        // A landing place at height 2 puts the cage at 9.5, and its descent of 7.5 ends at 2.
        Put(holder, new LocationElevator(), stage.Place(piece) + new Vector2(0, LocationElevator.Drop), OnFoot);
    }

    private static void Paradrop(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var (left, right) = piece.Span();
        Put(holder, new LocationParachutist(right - left), new Vector2(left, piece.Number()), [Parachutist]);
    }

    private static void Put(SceneObject holder, BaseSpawnLocation location, Vector2 place, SurvivalEnemy[] takes)
    {
        holder.Transform.LocalPosition = place;
        // Locations store the kinds they refuse, so the accepted ones are inverted here. A kind
        // that no location accepts is never queued and stays in the wave's waiting list.
        holder.Add(location).noSpawnTypes = [.. Enum.GetValues<SurvivalEnemy>().Except(takes)];
    }
}
