namespace Quellmark.Game.Units;

/// <summary>What is seen of a gun, whoever holds it: its picture, the flash at its muzzle and its spent shells.</summary>
public sealed class GunModel : Component
{
    /// <summary>Where bullets start. They fly along its right axis.</summary>
    public required Transform firePoint { get; init; }

    public BaseMuzzle? muzzle;

    private Transform? ejectPoint;

    /// <summary>
    /// Builds a gun's tree from the picture <c>weapons/guns/NAME</c>. Its <c>muzzle</c> point is the fire point, shells fly if it
    /// has an <c>eject</c> point, and it flashes if there is a picture <c>weapons/shots/flash-NAME</c>.
    /// </summary>
    public static GunModel Named(string name) => Build(
        Sprites.Get($"weapons/guns/{name}"), Sprites.TryGet($"weapons/shots/flash-{name}", out var flash) ? flash : null);

    public static GunModel Build(Sprite picture, Sprite? flash)
    {
        var root = new SceneObject("gun");
        root.Add(new SpriteRenderer(picture) { Order = DrawOrder.Hero });
        var tip = PointOf(root, picture, "muzzle");
        return root.Add(new GunModel
        {
            firePoint = tip.Transform,
            muzzle = flash is null ? null : MuzzleFlash.AddTo(tip, flash),
            ejectPoint = picture.Points.ContainsKey("eject") ? PointOf(root, picture, "eject").Transform : null,
        });
    }

    public void ActiveMuzzle() => muzzle?.Active();

    public void EjectShell()
    {
        if (ejectPoint is not null)
        {
            Particles.Play("shell", ejectPoint);
        }
    }

    // Or a gun that was put away in mid-flash would finish it when it is next drawn.
    protected override void OnDisabled() => muzzle?.Deactive();

    private static SceneObject PointOf(SceneObject root, Sprite picture, string name) =>
        root.AddChild(name, picture.Point(name).X, picture.Point(name).Y);
}
