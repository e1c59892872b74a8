namespace Quellmark.Game.Stage;

/// <summary>
/// What the lines of a layout have said so far about play: where it starts, its zones and its enemies. A line belongs to the
/// zone, and to the pack, that was opened last above it.
/// </summary>
public sealed class Course(StageBuilder stage)
{
    /// <summary>How far the view reaches, unless the layout says, below and above the floors, and short of their ends.</summary>
    private const float ViewBelow = 2.1f, ViewAbove = 4.6f, ViewInset = 1;

    private const float SensorWidth = 0.3f, WallThickness = 1;

    /// <summary>
    /// How far inside the view the wall at its edge holds the hero: pressed against it, he still shows whole, with his gun,
    /// rather than half cut off by the side of the screen.
    /// </summary>
    public const float EdgeRoom = 0.5f;

    /// <summary>Walls and sensors reach this far up and down, unless they are kept to one storey.</summary>
    private const float Reach = 100;

    private Rect? view;

    public Vector2? Start { get; set; }

    /// <summary>Where the run ends, if not at the end of the last zone.</summary>
    public Transform? End { get; set; }

    public ControllerType Controller { get; set; }

    public bool StartsOnJet { get; set; }

    public List<ZonePlan> Zones { get; } = [];

    /// <summary>The contents of the stage map file.</summary>
    public MapData Data { get; } = new() { enemyData = [] };

    public int Pack { get; set; } = 1;

    /// <summary>Everything the camera may show. Read it only once the terrain is laid.</summary>
    public Rect View
    {
        get => view ?? Around(stage.Floors.Bounds);
        set => view = value;
    }

    /// <summary>The level of the stage's enemies on Normal.</summary>
    public int Level => GameData.staticCampaignStageData.GetLevelEnemy(stage.Name, Difficulty.Normal);

    /// <summary>The heights that a piece's walls and sensors span: its own <c>y=</c>, or else those of its zone.</summary>
    public (float From, float To) Storey(Piece piece) =>
        piece.Option("y") is { } span ? piece.ToSpan(span) : Zones.LastOrDefault()?.Storey ?? AllStoreys;

    public static (float From, float To) AllStoreys => (-Reach, Reach);

    /// <summary>Moves an object to x and makes it a line that notices the hero and his boat.</summary>
    public static BoxCollider Sensor(SceneObject line, float x, (float From, float To) storey)
    {
        line.Layer = StaticValue.LAYER_STAGE_SENSOR;
        var sensor = Upright(line, x, storey, SensorWidth, 0);
        sensor.IsTrigger = true;
        return sensor;
    }

    /// <summary>Adds an unseen wall whose face is at x. It holds the hero and lets enemies and shots through.</summary>
    /// <param name="side">-1 for a wall to the hero's left, 1 for one to his right.</param>
    public static BoxCollider Wall(SceneObject holder, float x, int side, (float From, float To) storey)
    {
        var wall = holder.AddChild("wall");
        wall.Layer = StaticValue.LAYER_ZONE_WALL;
        return Upright(wall, x, storey, WallThickness, side * WallThickness / 2);
    }

    /// <summary>
    /// Adds the wall at an edge of the view, x, which the camera goes no further than: its face stands a little inside, where a
    /// hero against it can be seen whole. Its object stays at x, for the camera to read.
    /// </summary>
    public static BoxCollider EdgeWall(SceneObject holder, float x, int side, (float From, float To) storey)
    {
        var wall = Wall(holder, x, side, storey);
        HoldAt(wall, x - side * EdgeRoom, side);
        return wall;
    }

    /// <summary>Moves the face of a wall on that side of the hero to x, leaving its object where it is.</summary>
    public static void HoldAt(BoxCollider wall, float x, int side)
    {
        wall.Offset = wall.Offset with { X = x - wall.Transform.X + side * WallThickness / 2 };
    }

    private static Rect Around(Rect floors) => new(
        floors.X + ViewInset,
        floors.Y - ViewBelow,
        floors.Width - 2 * ViewInset,
        MathF.Max(ViewBelow + floors.Height + ViewAbove, 2 * CameraFollow.CampaignSize));

    private static BoxCollider Upright(SceneObject holder, float x, (float From, float To) storey, float width, float offset)
    {
        holder.Transform.X = x;
        return holder.Add(new BoxCollider(width, storey.To - storey.From, offset,
            (storey.From + storey.To) / 2 - holder.Transform.Y));
    }
}

/// <summary>A zone as it was laid out.</summary>
/// <param name="LockX">Where the hero locks it.</param>
public sealed record ZonePlan(Zone Zone, (float From, float To) Span, (float From, float To) Storey, float LockX);
