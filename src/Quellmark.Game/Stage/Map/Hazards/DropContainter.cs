namespace Quellmark.Game.Stage;

/// <summary>A container that hangs until the hero touches it, and then falls.</summary>
public sealed class DropContainter : Component
{
    private const float ShakeAmount = 0.5f, ShakeSeconds = 0.3f;

    /// <summary>What it hangs by.</summary>
    public required SceneObject slings;

    private Body rigid = null!;

    public bool isGrounded { get; private set; }

    private bool IsFalling => !isGrounded && rigid.Type == BodyType.Dynamic;

    public void Drop()
    {
        rigid.Type = BodyType.Dynamic;
        if (slings.Shown)
        {
            slings.Shown = false;
            SoundManager.Instance.PlaySfx("sfx_container_release");
        }
    }

    public void SetDefault() => (rigid.Type, rigid.Velocity) = (BodyType.Kinematic, Vector2.Zero);

    protected override void OnCreated() => rigid = Object.Get<Body>()!;

    protected override void OnCollisionBegin(Collider other)
    {
        if (other.BelongsTo(StaticValue.TAG_PLAYER))
        {
            Drop();
        }
        else if (other.Object.Tag == StaticValue.TAG_MAP && !isGrounded)
        {
            Land();
        }
        else if (IsFalling && other.Bounds.Center.Y < Transform.Y && other.BelongsTo(StaticValue.TAG_ENEMY))
        {
            // Left alive he would be shut inside it, out of reach, and his zone could never be cleared.
            var enemy = other.EnemyUnit();
            enemy?.TakeDamage(enemy.stats.HP);
        }
        else if (IsFalling && other.Object.GetInParents<BaseItemDrop>() is { } drop)
        {
            // A coin under it would hold it in the air; it is pushed out to the nearer side instead.
            var box = Object.Get<Collider>()!.Bounds;
            var pushedLeft = drop.Transform.X < box.Center.X;
            drop.Transform.X = pushedLeft ? box.Min.X - other.Bounds.Size.X : box.Max.X + other.Bounds.Size.X;
        }
    }

    private void Land()
    {
        isGrounded = true;
        SetDefault();
        CameraFollow.Instance.AddShake(ShakeAmount, ShakeSeconds);
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_TRIGGER_WATER);
        SoundManager.Instance.PlaySfx("sfx_container_land");
        var box = Object.Get<Collider>()!.Bounds;
        Particles.Play("smoke-puff", box.Min);
        Particles.Play("smoke-puff", box.Min with { X = box.Max.X });
    }
}
