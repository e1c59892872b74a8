using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Menus;

/// <summary>The laser's ray on the range. It reaches to the wall, and at each tick tells the dummy if it crosses it.</summary>
public sealed class BulletPreviewLaser(LaserRay ray) : Component
{
    public GunPreviewLaser gun = null!;
    public LayerMask victimLayerMask = LayerMask.Of(LAYER_BODY_ENEMY);

    private readonly Hit[] hit = new Hit[1];
    private Ticker timerApplyDamage;

    public void Active(bool isActive) => Object.Shown = isActive;

    protected override void OnLateFrame()
    {
        ray.Reach();
        if (timerApplyDamage.Tick(((SO_GunLaserStats)gun.baseStats).TimeApplyDamage) && ray.Touching(victimLayerMask, hit) > 0)
        {
            this.PostEvent(EventID.PreviewDummyTakeDamage);
        }
    }
}

/// <summary>The flame's jet on the range: it tells the dummy once a tick while it touches it, however many parts.</summary>
public sealed class BulletPreviewFlame : Component
{
    public float timeApplyDamage = 0.3f;

    private readonly List<Transform> victims = [];
    private float lastTimeDealDamage;

    protected override void OnFrame()
    {
        if (Time.Now - lastTimeDealDamage > timeApplyDamage)
        {
            lastTimeDealDamage = Time.Now;
            if (victims.Count > 0) this.PostEvent(EventID.PreviewDummyTakeDamage);
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (BaseBulletPreview.IsEnemy(other) && !victims.Contains(other.Transform)) victims.Add(other.Transform);
    }

    protected override void OnTriggerEnd(Collider other) => victims.Remove(other.Transform);
}

/// <summary>
/// The lightning's bolt on the range. Each new shape is cast towards the far wall; one that stops on the dummy makes it the
/// victim, one that reaches nothing lets it go, and while there is a victim it is told so at each tick.
/// </summary>
public sealed class BulletPreviewTesla(LightningBolt bolt) : Component
{
    public float range = 10;
    public float timeApplyDamage = 0.1f;
    public LayerMask stopLayerMask = CollisionLayers.Walls | LayerMask.Of(LAYER_BODY_ENEMY);

    private Transform? victim;
    private Ticker timerDamage;

    protected override void OnLateFrame()
    {
        if (bolt.IsDue())
        {
            Trigger();
        }

        if (victim is not null && timerDamage.Tick(timeApplyDamage))
        {
            this.PostEvent(EventID.PreviewDummyTakeDamage);
        }
    }

    private void Trigger()
    {
        var (start, end) = (Transform.Position, Transform.Position + Transform.Right * range);
        var hit = Cast.Line(start, end, stopLayerMask);
        if (hit is { } stop)
        {
            end = stop.Point;
            if (BaseBulletPreview.IsEnemy(stop.Collider)) victim = stop.Collider.Transform;
        }
        else
        {
            victim = null;
        }

        bolt.Strike(start, end);
    }
}
