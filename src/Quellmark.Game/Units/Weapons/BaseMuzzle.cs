namespace Quellmark.Game.Units;

/// <summary>
/// The flash at the muzzle of any gun, the hero's or an enemy's. A gun has one and shows it again for each shot.
/// </summary>
public class BaseMuzzle : Component
{
    public bool isDeactiveByTime = true;
    public float timeDeactive = 0.1f;

    protected float timer;

    public virtual void Active()
    {
        timer = 0;
        Object.Shown = true;
    }

    public virtual void Deactive()
    {
        timer = 0;
        Object.Shown = false;
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (isDeactiveByTime && timer >= timeDeactive)
        {
            Deactive();
        }
    }
}

/// <summary>
/// The usual flash: one picture, pointing right from its pivot, that is never quite the same twice and dies away.
/// </summary>
public sealed class MuzzleFlash(SpriteRenderer sprite) : BaseMuzzle
{
    private const float SizeVariety = 0.15f;

    private float size = 1;

    /// <summary>Adds a hidden flash at a muzzle point.</summary>
    public static MuzzleFlash AddTo(SceneObject muzzlePoint, Sprite picture)
    {
        var flash = muzzlePoint.AddChild(new SceneObject("flash") { Shown = false, Layer = muzzlePoint.Layer });
        return flash.Add(new MuzzleFlash(flash.Add(new SpriteRenderer(picture) { Order = DrawOrder.Bullets })));
    }

    public override void Active()
    {
        base.Active();
        (size, sprite.FlipY) = (1 + Rng.Cosmetic.Range(-SizeVariety, SizeVariety), !sprite.FlipY);
    }

    protected override void OnLateFrame()
    {
        var age = timer / timeDeactive;
        Transform.LocalScale = new Vector2(size * (1 - age * age));
    }
}
