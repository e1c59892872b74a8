namespace Quellmark.Game.Stage;

/// <summary>The layout lines for doors that close the way back or lead to another floor.</summary>
public static class DoorwayPieces
{
    private const float DoorHeight = 2;

    /// <summary>How far left of the door that he comes out of the hero is walled in, unless the line says.</summary>
    private const float UsualMargin = 3;

    public static void Lock(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var (x, margin, storey) = (piece.Number(), piece.ToNumber(piece.Required("margin")), stage.Course.Storey(piece));
        var wall = HiddenWall(holder, margin, storey);
        var trigger = TriggerPoint.Lay(new TriggerLockType2 { cameraMarginPoint = wall.Transform }, holder, x, storey);
        stage.Later(() => (trigger.objShow, trigger.objHide) = ([wall, .. Listed(stage, piece, "shows")], Listed(stage, piece, "hides")));
    }

    /// <summary>Only its leaf is on the piece's own object, so its frame is there while it is hidden.</summary>
    public static void Shutter(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var at = holder.Transform.Position = stage.Place(piece);
        var sprite = stage.Art.Get(piece, "machines/shutter");
        stage.Art.Show(stage.Root, stage.Art.Get(piece, "machines/shutter-frame"), at, DrawOrder.Ledges + 1);
        var leaf = holder.AddChild("leaf").Add(new DoorLeaf(sprite) { Order = DrawOrder.Ledges, Color = stage.Art.Tint });
        holder.Layer = StaticValue.LAYER_GROUND;
        holder.Add(new BoxCollider(sprite.Size.X, sprite.Size.Y, 0, sprite.Size.Y / 2));
        holder.Add(new Shutter(leaf));
    }

    /// <summary>Only its sensor is on the piece's own object, so both doors are there, shut, while it is hidden.</summary>
    public static void Transport(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var (from, to) = (stage.Place(piece), stage.Place(piece));
        var (start, end) = (Doorway(from), Doorway(to));
        var wall = HiddenWall(holder, piece.Option("margin", to.X - UsualMargin), (to.Y, to.Y + 2 * CameraFollow.CampaignSize));
        var trigger = TriggerPoint.Lay(new TriggerOpenTransportDoor
        {
            startDoor = start.Leaf,
            startDoorOpenPosition = start.Open,
            endDoor = end.Leaf,
            endDoorOpenPosition = end.Open,
            playerPoint = holder.AddChild("arrival", to.X, to.Y).Transform,
            wallLockLeftUpstairs = wall,
        }, holder, from.X, (from.Y, from.Y + DoorHeight));
        stage.Later(() =>
            (trigger.objectsShow, trigger.objectsHide) = ([wall, .. Listed(stage, piece, "shows")], Listed(stage, piece, "hides")));

        (Transform Leaf, Transform Open) Doorway(Vector2 at)
        {
            var frame = stage.Art.Show(stage.Root, stage.Art.Get(piece, "machines/transport-frame"), at, DrawOrder.Legs).Object;
            var leaf = frame.AddChild("leaf").Add(new DoorLeaf(stage.Art.Get(piece, "machines/transport-door")));
            (leaf.Order, leaf.Color) = (DrawOrder.Legs, stage.Art.Tint);
            return (leaf.Transform, frame.AddChild("open", leaf.Open.X, leaf.Open.Y).Transform);
        }
    }

    private static SceneObject HiddenWall(SceneObject holder, float x, (float From, float To) storey)
    {
        var wall = Course.Wall(holder, x, -1, storey).Object;
        wall.Shown = false;
        return wall;
    }

    private static SceneObject[] Listed(StageBuilder stage, Piece piece, string option) =>
        Array.ConvertAll(piece.List(option), name => stage.Named(piece, name));
}
