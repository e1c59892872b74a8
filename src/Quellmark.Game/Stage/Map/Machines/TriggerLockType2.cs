namespace Quellmark.Game.Stage;

/// <summary>A point of no return: it raises walls behind the hero and brings the view's left edge up to them.</summary>
public sealed class TriggerLockType2 : TriggerPoint
{
    public SceneObject[] objShow = [];
    public SceneObject[] objHide = [];
    public required Transform cameraMarginPoint;

    protected override void Fire()
    {
        Array.ForEach(objShow, each => each.Shown = true);
        Array.ForEach(objHide, each => each.Shown = false);
        CameraFollow.Instance.marginLeft = cameraMarginPoint.X;
    }
}
