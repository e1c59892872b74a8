namespace Quellmark.Game.Enemies;

/// <summary>Something of the ape boss's that falls, and breaks with a thud on whatever it meets.</summary>
public abstract class BreakingBullet(float shake, float shakeSeconds) : BaseBullet
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (other.PlayerUnit() is { } player)
        {
            Hit(player);
        }

        SpawnHitEffect();
        Deactive();
    }

    protected virtual void Hit(BaseUnit player) => player.TakeDamage(attackData);

    protected override void SpawnHitEffect()
    {
        base.SpawnHitEffect();
        CameraFollow.Instance.AddShake(shake, shakeSeconds);
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_EXPLOSIVE);
    }
}

/// <summary>A stone lobbed at where the hero stood. It turns to face that place, and gravity does the rest.</summary>
public abstract class ThrownStone(float shake, float shakeSeconds) : BreakingBullet(shake, shakeSeconds)
{
    private const float TurnSpeed = 4;

    private Vector2 destination;

    public void Active(AttackData record, Transform startPoint, Transform endPoint, Vector2 throwDirection)
    {
        Launch(record, startPoint.Position, startPoint.Rotation, moveSpeed, PoolingController.Instance.groupBullet);
        destination = endPoint.Position;
        rigid!.Velocity = Lob.Velocity(startPoint.Position, destination, throwDirection, drop: startPoint.Y - endPoint.Y);
        audioSource?.PlayOneShot(AudioClip.Named("sfx_stone_fly"));
    }

    protected override void Move() =>
        Transform.Right = Transform.Right.MovedTowards((destination - Transform.Position).Normalized(), TurnSpeed * Time.Delta);
}

/// <summary>The boss's own stone.</summary>
public sealed class StoneBossMonkey() : ThrownStone(shake: 0.15f, shakeSeconds: 0.35f);

/// <summary>A follower's stone.</summary>
public sealed class StoneBossMonkeyMinion() : ThrownStone(shake: 0.1f, shakeSeconds: 0.2f);
