/*
 * Lays the ground and sets the camera in InitMode, then, from the first frame, queues a step that
 * creates the hero if he is wanted and calls StartGame. StartGame lifts the pause before it posts
 * GameStart. EndGame does nothing, so a win or a loss leaves the arena as it is.
 */
namespace Quellmark.Playtest;

/// <summary>A bare stage in which to watch one thing at a time: level ground at y = 0, and the hero at x = 0.</summary>
public sealed class Arena(bool withHero) : BaseModeController
{
    private const float HalfWidth = 60;
    private const float GroundDepth = 2;

    /// <summary>Adds a piece of solid ground.</summary>
    public static SceneObject AddBlock(Rect area, int layer = StaticValue.LAYER_GROUND)
    {
        // The object stands at the area's centre, so the picture below is placed around zero,
        // relative to it.
        var block = new SceneObject("block") { Layer = layer, Transform = { Position = area.Center } };
        block.Add(new BoxCollider(area.Width, area.Height));
        block.Add(new SpriteRenderer("basic/white") { Area = Rect.Around(Vector2.Zero, area.Size), Color = Color.Hex(0xC98F5A) });
        return Scene.Add(block);
    }

    public override void InitMode()
    {
        // Its top is at -2 + 2 = 0, the height at which the hero is created.
        AddBlock(new Rect(-HalfWidth, -GroundDepth, 2 * HalfWidth, GroundDepth));
        var camera = CameraFollow.Instance;
        camera.SetCameraSize(CameraFollow.CampaignSize);
        camera.marginBottom = -GroundDepth;
        camera.Transform.Position = new Vector2(camera.paddingHorizontal, CameraFollow.CampaignSize - GroundDepth);
        camera._camera.Background = Color.Hex(0xD9A9A0);
    }

    public override void StartGame()
    {
        (GameController.Instance.IsPaused, GameController.Instance.IsGameStarted) = (false, true);
        this.PostEvent(EventID.GameStart);
    }

    public override void EndGame(bool isWin) { }

    protected override void OnFirstFrame() => Delay(0, () =>
    {
        if (withHero)
        {
            GameController.Instance.CreatePlayer(Vector2.Zero);
        }

        StartGame();
    });
}
