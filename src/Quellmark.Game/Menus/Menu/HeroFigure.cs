namespace Quellmark.Game.Menus;

/// <summary>The hero as the menus show him: large, at ease with the gun that he has equipped, and cheering now and then.</summary>
public sealed class HeroFigure : Component
{
    private const float IdleSeconds = 9;

    /// <summary>Far from anything else that a camera of the menu looks at.</summary>
    private static readonly Vector2 Spot = new(0, -500);

    private readonly Skeleton hero = new("hero");
    private SceneObject? gun;
    private string idle = "";
    private float cheerAt;

    /// <summary>A view of him that fills its parent.</summary>
    /// <param name="height">The parent's height.</param>
    /// <param name="feet">Where his soles are, in pixels from the parent's middle.</param>
    public static CameraView View(out HeroFigure figure, float height, Vector2 feet, float pixelsPerUnit)
    {
        var camera = new Camera { IsMain = false, Size = height / pixelsPerUnit / 2 };
        var view = new CameraView(camera).Fill().Having(figure = new HeroFigure());
        var eye = Spot + feet * new Vector2(-1, 1) / pixelsPerUnit;
        view.Object.AddChild("camera", eye.X, eye.Y).Add(camera);
        view.Object.AddChild("hero", Spot.X, Spot.Y).Add(figure.hero);
        return view;
    }

    public void Cheer()
    {
        cheerAt = Time.Unscaled + IdleSeconds;
        hero.Play(0, "victory");
    }

    protected override void OnCreated() => hero.Completed += _ => hero.Keep(0, idle, loop: true);

    protected override void OnEnabled()
    {
        gun?.Destroy();
        var kind = GameResourcesUtils.GetGunTemplate(ProfileManager.userProfile.gunNormalId)?.Prototype;
        gun = kind is null ? null : hero.Object.AddChild(GunModel.Named(kind.equipmentName).Object);
        gun?.Add<BoneFollower>().Follow(hero, "gun");
        (idle, cheerAt) = (kind?.gunType == GunType.Pistol ? "idle-pistol" : "idle-rifle", Time.Unscaled + IdleSeconds);
        hero.Play(0, idle, loop: true);
    }

    protected override void OnFrame()
    {
        if (Time.Unscaled >= cheerAt) Cheer();
    }
}
