using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Menus;

/// <summary>
/// A shot on the weapon screen's range. It flies and looks as the real one does, but hurts nothing: it only tells the dummy that
/// it was hit. It has no lifetime, so the range's walls are what bring a stray one back to its pool.
/// </summary>
public abstract class BaseBulletPreview : Component
{
    public float moveSpeed;
    public EffectObjectName hitEffect = EffectObjectName.BulletImpactNormal;

    protected static PoolingPreviewController Pools => PoolingPreviewController.Instance;

    /// <summary>Whether a collider is the dummy, or another part of the range that stands for an enemy.</summary>
    public static bool IsEnemy(Collider other) => other.Object.Tag == TAG_ENEMY;

    /// <summary>Takes the start's place and heading, and flies from there.</summary>
    public virtual void Active(Transform start, float speed, SceneObject parent)
    {
        moveSpeed = speed;
        (Object.Layer, Object.Tag) = (LAYER_BULLET_ZARVO, TAG_BULLET_ZARVO);
        Object.SetParent(parent);
        (Transform.Position, Transform.Rotation) = (start.Position, start.Rotation);
        Object.Shown = true;
    }

    /// <summary>Hides it, and puts a pooled kind back in its pool.</summary>
    public virtual void Deactive()
    {
        Object.Shown = false;
        Store();
    }

    protected virtual void Store() { }

    protected override void OnFrame() => Move();

    protected virtual void Move() => Transform.Fly(moveSpeed);

    protected override void OnTriggerBegin(Collider other)
    {
        if (IsEnemy(other))
        {
            ReportHit();
        }

        SpawnHitEffect();
        Deactive();
    }

    protected virtual void SpawnHitEffect() => EffectController.Instance.SpawnParticleEffect(hitEffect, Transform.Position);

    protected void ReportHit() => this.PostEvent(EventID.PreviewDummyTakeDamage);
}

/// <summary>A kind of shot with a pool of its own.</summary>
public abstract class PooledBulletPreview<T> : BaseBulletPreview where T : PooledBulletPreview<T>
{
    protected static ObjectPooling<T> Pool => Pools.PoolOf<T>();

    protected sealed override void Store() => Pool.Store((T)this);
}

/// <summary>A pooled kind that nothing stops, and that goes back to its pool once it has flown its distance.</summary>
public abstract class FarBulletPreview<T> : PooledBulletPreview<T> where T : FarBulletPreview<T>
{
    public float distance;

    private Vector2 startPoint;

    public override void Active(Transform start, float speed, SceneObject parent)
    {
        base.Active(start, speed, parent);
        startPoint = Transform.Position;
    }

    protected override void Move()
    {
        if (Vector2.Distance(startPoint, Transform.Position) >= distance)
        {
            Deactive();
        }
        else
        {
            base.Move();
        }
    }
}
