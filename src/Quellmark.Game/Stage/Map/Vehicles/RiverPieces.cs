using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Stage;

/// <summary>The layout lines of rivers: the water, a crossing by boat, and the submarine that chases a boat.</summary>
public static class RiverPieces
{
    /// <summary>Tiles a second that still water and rapids slide.</summary>
    private const float Current = 0.12f, RapidsCurrent = 0.5f;

    /// <summary>How far short of its stop point a crossing boat starts to brake.</summary>
    private const float BrakeRun = 2.4f;

    /// <summary>Where a landed rider may not walk back into the water: this far behind his seat.</summary>
    private const float LandingStep = 0.5f;

    /// <summary>How far beyond the boarding line the water begins for a hero on foot.</summary>
    private const float ShoreStep = 0.5f;

    /// <summary>The submarine's bow, from its pivot: what a boat can run into.</summary>
    private static readonly Rect ChaserBow = new(4.4f, -0.6f, 1.6f, 1.6f);

    /// <summary><c>water X..X Y</c>: a river up to Y over whatever lies below. <c>style=rapids</c> is whiter and faster.</summary>
    public static void Water(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var (span, level, style) = (piece.Span(), piece.Number(), piece.Option("style") ?? "river");
        HazardPieces.Fill(stage, piece, holder, span, level, $"river/{style}", style == "rapids" ? RapidsCurrent : Current);
    }

    /// <summary>
    /// <c>crossing X BOAT STOP</c>: an empty boat waits at BOAT. Crossing X boards the hero, and the boat carries him to STOP,
    /// where he steps off. Unseen walls keep a hero on foot out of the water on both sides.
    /// </summary>
    public static void Crossing(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var board = piece.Number();
        var (moor, stop) = (stage.Place(piece), stage.Place(piece));
        var storey = stage.Course.Storey(piece);
        var crossing = holder.AddChild("crossing");
        Course.Sensor(crossing, board, storey);
        var landing = stop.X + RubberBoatTemplate.Seat.X - LandingStep;
        Course.Wall(holder, board + ShoreStep, 1, storey);
        Course.Wall(holder, landing, -1, storey);

        var marker = holder.AddChild("get out");
        Course.Sensor(marker, stop.X - BrakeRun, storey);
        marker.Tag = TAG_GETOUT_VEHICLE;
        crossing.Add(new CustomMapTranportBoat
        {
            moorPoint = holder.AddChild("moor", moor.X, moor.Y).Transform,
            stopPoint = holder.AddChild("stop", stop.X, stop.Y).Transform,
        });
    }

    /// <summary><c>chaser Y</c>: the submarine that trails the player, with its deck at Y.</summary>
    public static void Chaser(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var y = piece.Number();
        var start = stage.Course.Start ?? throw piece.Fault("lay it after the start");
        holder.Transform.LocalPosition = new Vector2(start.X - new ChasingSubmarine().defaultOffset, y);
        stage.Art.Show(holder, Sprites.Get("river/chaser"), Vector2.Zero, DrawOrder.Vehicles - 1);
        holder.Layer = LAYER_SENSE_ZARVO;
        holder.Add(new BoxCollider(ChaserBow.Width, ChaserBow.Height, ChaserBow.Center.X, ChaserBow.Center.Y) { IsTrigger = true });
        holder.AddChild("wake", ChaserBow.Max.X, 0).Add(new ParticleTrail("wake") { Order = DrawOrder.OnWater });
        holder.Add(new ChasingSubmarine());
    }
}
