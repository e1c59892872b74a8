namespace Quellmark.Game.Stage;

/// <summary>The pieces that shape the run through a stage.</summary>
public static class ZonePieces
{
    /// <summary>Far enough inside a zone that its start wall never rises on top of the hero.</summary>
    private const float EntryInset = 1;

    private static readonly string[] Names = ["enter", "lock", "pack"];

    public static void Start(StageBuilder stage, Piece piece, SceneObject holder)
    {
        stage.Course.StartsOnJet = piece.Flag("jet");
        var (inBoat, steered) = (piece.Flag("boat"), piece.Flag("steered"));
        stage.Course.Start = stage.Place(piece);
        if (inBoat)
        {
            stage.Course.Controller = ControllerType.Boat;
            holder.Root.Add(new CustomMapRacingBoat { isBoatAutoMoveFirst = !steered });
        }
    }

    public static void View(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var (across, up) = (piece.Span(), piece.Span());
        stage.Course.View = Rect.Between(new Vector2(across.From, up.From), new Vector2(across.To, up.To));
    }

    public static void Zone(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var course = stage.Course;
        var heading = piece.Flag("leftward") ? -1 : 1;
        var zone = holder.Add(new Zone
        {
            id = course.Zones.Count + 1,
            isFinalZone = piece.Flag("final"),
            isLockWallEndWhenClear = piece.Flag("shut"),
        });
        var span = piece.Span();
        var storey = piece.Option("y") is { } heights ? piece.ToSpan(heights) : Course.AllStoreys;
        var (start, end) = heading > 0 ? span : (span.To, span.From);
        (zone.wallStart, zone.wallEnd) =
            (Course.EdgeWall(holder, start, -heading, storey), Course.EdgeWall(holder, end, heading, storey));
        if (heading < 0)
            (zone.wallStartLockDir, zone.wallEndLockDir) = (CameraLockDirection.Right, CameraLockDirection.Left);

        var shown = piece.List("shows");
        stage.Later(() => zone.objectAppearWhenClear = Array.ConvertAll(shown, name => stage.Named(piece, name)));

        // It locks at the moment the view's trailing edge reaches its start wall, so that the camera does not jump.
        var lockX = piece.Option("lock", start + heading * CameraFollow.CampaignHalfWidth - CameraFollow.Padding.X);
        if (course.Zones is [.., var before])
        {
            Trigger(holder, MapTriggerPointType.EnterZone, zone.id, piece.Option("enter", start + heading * EntryInset), storey);
            Trigger(holder, MapTriggerPointType.LockZone, zone.id, lockX, storey);

            // Its enemies take their places one zone ahead of the hero, where he cannot see them do it.
            course.Pack = before.Zone.id == 1 ? 1 : NewPack(stage, before.Zone.Object, before.LockX, before.Storey);
        }
        course.Zones.Add(new ZonePlan(zone, span, storey, lockX));
    }

    /// <summary>The enemies below this line come only when the hero crosses it.</summary>
    public static void Pack(StageBuilder stage, Piece piece, SceneObject holder) =>
        stage.Course.Pack = NewPack(stage, holder, piece.Number(), stage.Course.Storey(piece));

    private static int NewPack(StageBuilder stage, SceneObject holder, float x, (float From, float To) storey)
    {
        var number = 2 + stage.Root.GetAllInChildren<MapTriggerPoint>(evenHidden: true)
            .Count(point => point.triggerType == MapTriggerPointType.LoadNextEnemyPack);
        Trigger(holder, MapTriggerPointType.LoadNextEnemyPack, number, x, storey);
        return number;
    }

    private static void Trigger(SceneObject holder, MapTriggerPointType type, int number,
        float x, (float From, float To) storey) =>
        Course.Sensor(holder.AddChild($"{Names[(int)type]} {number}"), x, storey).Object.Add(new MapTriggerPoint(type, number));
}
