/*
 * Builds moving floors from layout lines: each public method reads the piece's values in turn,
 * makes a deck, gives it to a component that moves it and adds the machinery's sprites. Platform
 * and Bar share Routed, which leaves the motion to MoveByWaypoints, while Lift relies on
 * AutomaticElevator and Elevator on the trigger of that name. Stops and route markers belong to
 * the holder, which is not moved here, and whatever must travel is put on the deck or cabin.
 */
namespace Quellmark.Game.Stage;

/// <summary>The layout lines for floors that move. Places are those of the middle of the floor's top.</summary>
public static class PlatformPieces
{
    private const float UsualSpeed = 1.6f, UsualHang = 3.4f, ChainInset = 0.2f;

    /// <summary>The cabin's roof is too high for the hero's jump, and its walls reach higher still.</summary>
    private const float CabinWidth = 3.2f, CabinHeight = 3.4f, RoofThickness = 0.3f, CabinWallHeight = 5, CabinSpeed = 1.5f;

    /// <summary>From something that hangs, to what it hangs from.</summary>
    internal static readonly Vector2 OutOfSight = new(0, 14);

    public static void Platform(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var (deck, _) = Routed(stage, piece, holder);
        deck.Add(new AutoMoveBar());
        if (piece.Option("under") is { } under)
            stage.Art.Show(deck, stage.Art.Get(piece, $"machines/{under}"), Vector2.Zero, DrawOrder.Legs);
    }

    /// <summary>A platform that hangs from a trolley on a rail.</summary>
    public static void Bar(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var (deck, route) = Routed(stage, piece, holder);
        // Hang is the height of the rail above the deck's top, and reach is half the deck's width
        // less the inset, so a deck 4 wide has its chains at -1.8 and 1.8.
        var (hang, reach) = (new Vector2(0, piece.Option("hang", UsualHang)), deck.Get<BoxCollider>()!.Size.X / 2 - ChainInset);
        var line = piece.Option("line") ?? "chain";
        deck.Add(new AutoMoveBar());
        // The rail is held up at its leftmost and rightmost points, and the higher one wins a tie.
        // On an upright route from (5, 0) to (5, 4) both picks are (5, 4).
        foreach (var end in new[] { route.MinBy(point => (point.X, -point.Y)), route.MaxBy(point => (point.X, point.Y)) })
            Line(stage, piece, holder, line, [end, end + OutOfSight], hang);
        // Three or more points are drawn as a closed ring, since a looping floor goes from the
        // last straight back to the first. With two, the way back is the same line.
        Line(stage, piece, holder, "rail", route.Length > 2 ? [.. route, route[0]] : route, hang);
        // These two lines are on the deck and in its own coordinates, so they travel with it and
        // meet at the trolley.
        Line(stage, piece, deck, line, [new(-reach, 0), hang], default);
        Line(stage, piece, deck, line, [new(reach, 0), hang], default);
        stage.Art.Show(deck, stage.Art.Get(piece, "machines/trolley"), hang, DrawOrder.Legs + 1);
    }

    public static void Lift(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var isMovingDown = piece.Flag("down");
        // The calls run from left to right, so the line must give the width, then the lower stop,
        // then the upper.
        var (deck, bottom, top) = (Deck(stage, piece, holder, piece.Number()), stage.Place(piece), stage.Place(piece));
        // Level stops are refused too, because AutomaticElevator tells arrival by height and would
        // have no distance to cover.
        if (top.Y <= bottom.Y)
            throw piece.Fault("give the lower stop first");
        // The deck starts at the stop it is about to leave: with stops at heights 0 and 6 and the
        // down flag, it begins at 6 and heads for 0.
        deck.Transform.Position = isMovingDown ? top : bottom;
        var lift = holder.Add(new AutomaticElevator
        {
            elevator = deck,
            botPoint = holder.AddChild("bottom", bottom.X, bottom.Y).Transform,
            topPoint = holder.AddChild("top", top.X, top.Y).Transform,
            isMovingDown = isMovingDown,
        });
        (lift.speed, lift.waitTime) = (piece.Option("speed", lift.speed), piece.Option("wait", lift.waitTime));

        Line(stage, piece, holder, "rack", [stage.Place(piece, $"{bottom.X}@{bottom.Y}"), top], default);
        stage.Art.Show(holder, stage.Art.Get(piece, "machines/rack-head"), top, DrawOrder.Legs);
        stage.Art.Show(deck, stage.Art.Get(piece, "machines/carriage"), Vector2.Zero, DrawOrder.Legs + 1);
    }

    public static void Elevator(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var (from, to) = (stage.Place(piece), stage.Place(piece));
        var cabin = Deck(stage, piece, holder, CabinWidth);
        stage.Art.Show(cabin, stage.Art.Get(piece, "machines/cabin"), Vector2.Zero, DrawOrder.Legs + 1);
        // The roof's centre is half its thickness above the cabin's height, at 3.4 + 0.15 = 3.55,
        // which leaves its underside at 3.4.
        var roof = cabin.AddChild("roof", 0, CabinHeight + RoofThickness / 2);
        roof.Layer = StaticValue.LAYER_PLATFORM;
        // The trigger, roof and walls are laid on the cabin and ride with it. The destination must
        // stay on the holder: as a child of the cabin it would move away as the cabin approached.
        TriggerPoint.Lay(new Elevator
        {
            baseElevator = cabin,
            destination = holder.AddChild("destination", to.X, to.Y).Transform,
            top = roof.Add(new BoxCollider(CabinWidth, RoofThickness)),
            sideColliders = [Side(-1), Side(1)],
            moveSpeed = piece.Option("speed", CabinSpeed),
        }, cabin, 0, (0, CabinHeight));
        cabin.Transform.Position = from;

        // Sorting the ends by height puts the extra length, 5 + 3.4 = 8.4, above the upper stop
        // whether the cabin goes up or down.
        var (lower, upper) = from.Y < to.Y ? (from, to) : (to, from);
        foreach (var aside in new[] { -CabinWidth / 4, CabinWidth / 4 })
            Line(stage, piece, holder, "rack", [lower, upper + new Vector2(0, CabinWallHeight + CabinHeight)], new Vector2(aside, 0));

        Collider Side(int side)
        {
            var wall = Course.Wall(cabin, side * CabinWidth / 2, side, (0, CabinWallHeight));
            stage.Art.Show(wall.Object, stage.Art.Get(piece, "machines/cabin-gate"), Vector2.Zero, DrawOrder.Ledges);
            return wall;
        }
    }

    /// <summary>A chain, a rope or a rail through some points, behind everything that is stood on.</summary>
    internal static void Line(StageBuilder stage, Piece piece, SceneObject holder, string sprite, Vector2[] points, Vector2 shift) =>
        holder.Add(new LineRenderer(stage.Art.Get(piece, $"machines/{sprite}"))
        {
            Points = [.. points.Select(point => point + shift)],
            Order = DrawOrder.Legs,
            Color = stage.Art.Tint,
        });

    /// <summary>
    /// Reads the width, one required place and any further ones. With a single place
    /// MoveByWaypoints disables itself, and the deck stays where it is put here.
    /// </summary>
    private static (SceneObject Deck, Vector2[] Route) Routed(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var loop = !piece.Flag("once");
        var deck = Deck(stage, piece, holder, piece.Number());
        Vector2[] route = [stage.Place(piece), .. piece.Rest().Select(word => stage.Place(piece, word))];
        deck.Transform.Position = route[0];
        deck.Add(new MoveByWaypoints
        {
            waypoints = Array.ConvertAll(route, point => holder.AddChild("waypoint", point.X, point.Y).Add(new Waypoint()).Transform),
            speed = piece.Option("speed", UsualSpeed),
            loop = loop,
        });
        return (deck, route);
    }

    private static SceneObject Deck(StageBuilder stage, Piece piece, SceneObject holder, float width) =>
        LedgePieces.Deck(stage, piece, holder.AddChild("deck"), width).Object;
}
