using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Units;

/// <summary>The base of every projectile: it flies along its right axis, hurts the other side and returns to its pool.</summary>
public class BaseBullet : Component
{
    private const float OffScreenMargin = 0.7f;

    /// <summary>Far enough under the lowest view that nothing is left to hit.</summary>
    private const float LostBelowView = 30;

    /// <summary>Only survival counts a bullet's life: its arena is all on screen.</summary>
    public bool isTrackingLifeTime;

    public bool isDeactiveWhenOutScreen = true;
    public float lifeTime = 2;
    public float moveSpeed;
    public Transform? target;
    public AttackData attackData = null!;
    public EffectObjectName hitEffect = EffectObjectName.BulletImpactNormal;

    protected float timerLifeTime;
    protected Body? rigid;
    protected AudioSource? audioSource;

    private Vector2 startPoint;

    protected float DistanceFlown => Vector2.Distance(startPoint, Transform.Position);

    /// <summary>Whether a point is well beyond the view's sides or top. What is below it may still hit something.</summary>
    public static bool IsOffScreen(Vector2 point, float margin = OffScreenMargin)
    {
        var view = CameraFollow.Instance.View.Grown(margin);
        return point.X < view.Min.X || point.X > view.Max.X || point.Y > view.Max.Y;
    }

    /// <summary>Builds the usual projectile: one picture and a round trigger, with no body.</summary>
    public static T Dress<T>(T bullet, string sprite, float radius) where T : BaseBullet
    {
        var root = new SceneObject(typeof(T).Name) { Shown = false };
        root.Add(new CircleCollider(radius) { IsTrigger = true });
        root.Add(new SpriteRenderer(sprite) { Order = DrawOrder.Bullets });
        return root.Add(bullet);
    }

    public virtual void Active(AttackData attackData, Transform releasePoint, float moveSpeed, SceneObject? parent = null) =>
        Launch(attackData, releasePoint.Position, releasePoint.Rotation, moveSpeed, parent);

    public virtual void Deactive()
    {
        timerLifeTime = 0;
        PoolingController.Instance.Store(this);
    }

    public void SetTarget(Transform? aimAt) => target = aimAt;

    /// <summary>The launch that all forms of <see cref="Active"/> end in.</summary>
    protected void Launch(AttackData record, Vector2 position, Rotation rotation, float speed, SceneObject? parent)
    {
        (attackData, moveSpeed, startPoint) = (record, speed, position);
        SetTagAndLayer();
        Object.SetParent(parent);
        (Transform.Position, Transform.Rotation) = (position, rotation);
        Object.Shown = true;
    }

    protected override void OnCreated() => (rigid, audioSource) = (Object.Get<Body>(), Object.Get<AudioSource>());

    protected override void OnFrame()
    {
        Move();
        TrackingDeactive();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        Strike(other);
        SpawnHitEffect();
        Deactive();
    }

    /// <summary>Hurts the unit behind a collider, if it is of the other side.</summary>
    protected void Strike(Collider other)
    {
        if (Object.Tag == TAG_BULLET_ZARVO)
        {
            other.EnemyUnit()?.TakeDamage(attackData);
        }
        else if (Object.Tag == TAG_BULLET_ENEMY && other.PlayerUnit() is { } player)
        {
            player.TakeDamage(attackData);
            this.PostEvent(EventID.EnemyShootHitPlayer, attackData);
        }
    }

    protected virtual void Move() => Transform.Fly(moveSpeed);

    protected virtual void TrackingDeactive()
    {
        if (isTrackingLifeTime && GameData.mode == GameMode.Survival && (timerLifeTime += Time.Delta) >= lifeTime)
        {
            Deactive();
            return;
        }

        var at = Transform.Position;
        if ((isDeactiveWhenOutScreen && IsOffScreen(at)) || at.Y < CameraFollow.Instance.View.Min.Y - LostBelowView)
        {
            Deactive();
        }
    }

    protected virtual void SpawnHitEffect()
    {
        EffectController.Instance.SpawnParticleEffect(hitEffect, Transform.Position);
    }

    protected virtual void SetTagAndLayer() => (Object.Tag, Object.Layer) = attackData.attacker.Object.Tag switch
    {
        TAG_PLAYER => (TAG_BULLET_ZARVO, LAYER_BULLET_ZARVO),
        TAG_ENEMY => (TAG_BULLET_ENEMY, LAYER_BULLET_ENEMY),
        _ => (TAG_NONE, LAYER_DEFAULT),
    };
}
