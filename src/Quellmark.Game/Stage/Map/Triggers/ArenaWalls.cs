namespace Quellmark.Game.Stage;

/// <summary>Two unseen walls that hold the hero and the camera for the length of one fight. They start open.</summary>
public sealed class ArenaWalls
{
    /// <summary>
    /// How far the view reaches behind a hero whom no margin holds. An arena that starts there shuts without a jump.
    /// </summary>
    public static readonly float ViewBehindHero = CameraFollow.CampaignHalfWidth - CameraFollow.Padding.X;

    public ArenaWalls(SceneObject holder, (float From, float To) span, (float From, float To) storey)
    {
        (Left, Right) = (Course.EdgeWall(holder, span.From, -1, storey), Course.EdgeWall(holder, span.To, 1, storey));
        Open();
    }

    public Collider Left { get; }

    public Collider Right { get; }

    public void Shut()
    {
        Left.Object.Shown = Right.Object.Shown = true;
        (CameraFollow.Instance.marginLeft, CameraFollow.Instance.marginRight) = (Left.Transform.X, Right.Transform.X);
    }

    public void Open() => Left.Object.Shown = Right.Object.Shown = false;

    /// <summary>Stops the hero short of the right wall, which stays where it is for the camera.</summary>
    public void HoldHeroLeftOf(float x) => Course.HoldAt((BoxCollider)Right, x, side: 1);
}
