using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Menus;

/// <summary>
/// Builds the weapon screen's range: a lit bay with the hero on the left and the training dummy on the right, shut in by a floor,
/// walls and a roof that every stray shot and thrown grenade meets. It lies far from anything else that the menu's cameras see.
/// </summary>
public static class PreviewStage
{
    private const float PixelsPerUnit = 120;

    /// <summary>The bay picture's floor, below its middle.</summary>
    private const float FloorBelowMiddle = 100 / PixelsPerUnit;

    private const float HeroX = -1.75f, DummyX = 1.75f, HalfWidth = 3.2f, RoofHeight = 2.4f, WallThickness = 1;

    /// <summary>The middle of the floor.</summary>
    private static readonly Vector2 Spot = new(0, -1500);

    /// <summary>With the factor that the hero draws, a throw that lands around the dummy.</summary>
    private static readonly Vector2 ThrowDirection = new(2.44f, 2.2f);

    /// <summary>The range inside a frame of the given size.</summary>
    public static Widget Build(out ZarvoPreview hero, out DummyPreview dummy, float height)
    {
        var camera = new Camera { IsMain = false, Size = height / PixelsPerUnit / 2 };
        var view = new CameraView(camera).Fill();
        var stage = view.Object.AddChild("range", Spot.X, Spot.Y);
        stage.AddChild("camera", 0, FloorBelowMiddle).Add(camera);
        stage.Add(new PoolingPreviewController { group = stage.AddChild("pool") });
        AddWalls(stage);
        hero = AddHero(stage);
        dummy = AddDummy(stage);
        return Kit.Group(Kit.Picture("armoury/range/bay"), view);
    }

    private static void AddWalls(SceneObject stage)
    {
        (float X, float Y, float Width, float Height)[] blocks =
        [
            (0, -WallThickness / 2, 2 * HalfWidth, WallThickness),
            (0, RoofHeight + WallThickness / 2, 2 * HalfWidth, WallThickness),
            (-HalfWidth - WallThickness / 2, RoofHeight / 2, WallThickness, RoofHeight + 2 * WallThickness),
            (HalfWidth + WallThickness / 2, RoofHeight / 2, WallThickness, RoofHeight + 2 * WallThickness),
        ];
        foreach (var (x, y, width, height) in blocks)
        {
            stage.AddChild(new SceneObject("wall") { Layer = LAYER_GROUND, Transform = { LocalPosition = new Vector2(x, y) } })
                .Add(new BoxCollider(width, height) { Friction = 1 });
        }
    }

    private static ZarvoPreview AddHero(SceneObject stage)
    {
        var root = stage.AddChild(new SceneObject("hero") { Tag = TAG_PLAYER });
        root.Transform.LocalPosition = new Vector2(HeroX, 0);
        var skeleton = root.AddChild("body").Add(new Skeleton("hero") { Order = DrawOrder.Hero });
        root.Add(new GroundShadow(0.8f));
        return root.Add(new ZarvoPreview
        {
            skeletonAnimation = skeleton,
            throwGrenadeDirection = ThrowDirection,
            throwGrenadePoint = root.AddChild("throw", 0.15f, 1).Transform,
        });
    }

    private static DummyPreview AddDummy(SceneObject stage)
    {
        var root = stage.AddChild(new SceneObject("dummy")
        {
            Tag = TAG_ENEMY,
            Layer = LAYER_BODY_ENEMY,
            Transform = { LocalPosition = new Vector2(DummyX, 0) },
        });
        var sprite = root.Add(new SpriteRenderer("armoury/range/dummy") { Order = DrawOrder.Soldiers });
        root.Add(new BoxCollider(0.7f, 1.25f, y: 0.72f));
        var words = root.AddChild("words", 0, 0.45f).Transform;
        return root.Add(new DummyPreview { flash = root.Add(new HitFlash(sprite)), textPoint = words });
    }
}
