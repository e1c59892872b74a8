namespace Quellmark.Game.Stage;

/// <summary>A survival arena: its bounds, the hero's start, and the locations through which enemies come.</summary>
public sealed class MapSurvival : Component
{
    /// <summary>Each is the layout <c>arena-NAME</c>.</summary>
    public static readonly IReadOnlyList<string> Arenas = ["desert", "lab", "jungle"];

    public Rect margins;
    public Transform playerSpawnPoint = null!;
    public Transform cameraInitialPoint = null!;
    public BaseSpawnLocation[] locations = [];

    // Asked for every unit of every batch, so it is kept rather than made each time.
    private readonly List<BaseSpawnLocation> free = [];

    public bool IsIdle => Array.TrueForAll(locations, location => !location.isSpawning);

    public static Template<MapSurvival> TemplateOf(string arena) => new(() =>
    {
        var root = new SceneObject(arena);
        var course = StageBuilder.Build(StageLayout.Load($"arena-{arena}"), root).Course;
        var (view, start) = (course.View, course.Start ?? throw new ContentException($"stages/arena-{arena}.stage", "it needs a start"));
        Course.EdgeWall(root, view.X, -1, Course.AllStoreys);
        Course.EdgeWall(root, view.Max.X, 1, Course.AllStoreys);
        root.Add(new CrowdVeil(arena));
        return root.Add(new MapSurvival
        {
            margins = view,
            playerSpawnPoint = root.AddChild("start", start.X, start.Y).Transform,
            cameraInitialPoint = root.AddChild("camera", view.Center.X, view.Y + SurvivalModeController.CameraSize).Transform,
            locations = [.. root.GetAllInChildren<BaseSpawnLocation>()],
        });
    });

    public void Init()
    {
        var camera = CameraFollow.Instance;
        (camera.marginLeft, camera.marginBottom) = (margins.Min.X, margins.Min.Y);
        (camera.marginRight, camera.marginTop) = (margins.Max.X, margins.Max.Y);
    }

    /// <summary>The locations that are free and take the kind, in a list that the next call fills anew.</summary>
    public IReadOnlyList<BaseSpawnLocation> GetLocationCanSpawnUnit(SurvivalEnemy unit)
    {
        free.Clear();
        foreach (var location in locations)
        {
            if (!location.isSpawning && !location.noSpawnTypes.Contains(unit))
            {
                free.Add(location);
            }
        }

        return free;
    }

    /// <summary>Queues a unit at any one location that is free and takes its kind, if there is one.</summary>
    public bool TryQueue(SurvivalEnemy unit, SurvivalWaveData wave)
    {
        if (GetLocationCanSpawnUnit(unit) is not [_, ..] free)
        {
            return false;
        }

        Rng.Game.Pick(free).AddUnit(unit, wave.minLevelUnit, wave.maxLevelUnit);
        return true;
    }

    /// <summary>Starts every location that has a queue and is not busy.</summary>
    public void Spawn()
    {
        foreach (var location in locations)
        {
            if (location.CanSpawn)
            {
                location.Spawn();
            }
        }
    }

    /// <summary>Lets nobody else in.</summary>
    public void Stop() => Array.ForEach(locations, location => location.StopAllRoutines());
}
