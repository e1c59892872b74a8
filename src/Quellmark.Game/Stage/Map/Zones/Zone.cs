namespace Quellmark.Game.Stage;

/// <summary>The side of the view that a zone's wall holds.</summary>
public enum CameraLockDirection { Left, Right, Up, Down }

/// <summary>A stretch of a stage between two unseen walls, which stand while it is locked.</summary>
public sealed class Zone : Component
{
    private const float WallClearance = 0.8f;

    public int id;
    public bool isFinalZone;

    /// <summary>It stays shut when it is cleared: a door or an elevator leads on.</summary>
    public bool isLockWallEndWhenClear;

    public Collider wallStart = null!, wallEnd = null!;
    public CameraLockDirection wallStartLockDir = CameraLockDirection.Left, wallEndLockDir = CameraLockDirection.Right;
    public SceneObject[] objectAppearWhenClear = [];

    /// <summary>The stretch in which an enemy is in full view, and within the hero's reach, while the zone is locked.</summary>
    public (float From, float To) Inside => (
        MathF.Min(wallStart.Transform.X, wallEnd.Transform.X) + WallClearance,
        MathF.Max(wallStart.Transform.X, wallEnd.Transform.X) - WallClearance);

    public void Lock()
    {
        wallStart.Object.Shown = wallEnd.Object.Shown = true;
        SetCameraMargin();
    }

    public void OpenEnd() => wallEnd.Object.Shown = false;

    public void SetCameraMargin()
    {
        var (camera, start, end) = (CameraFollow.Instance, wallStart.Transform.X, wallEnd.Transform.X);
        (camera.marginLeft, camera.marginRight) = (wallStartLockDir, wallEndLockDir) switch
        {
            (CameraLockDirection.Left, CameraLockDirection.Right) => (start, end),
            (CameraLockDirection.Right, CameraLockDirection.Left) => (end, start),
            _ => (camera.marginLeft, camera.marginRight),
        };
    }

    public void ShowObjects(bool isShown) => Array.ForEach(objectAppearWhenClear, each => each.Shown = isShown);

    protected override void OnCreated()
    {
        wallStart.Object.Shown = wallEnd.Object.Shown = false;
        ShowObjects(false);
    }

    protected override void OnFirstFrame() => this.RegisterListener<int>(EventID.ClearZone, zoneId =>
    {
        if (zoneId == id && !isFinalZone)
        {
            OpenEnd();
        }
    });
}
