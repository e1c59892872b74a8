namespace Quellmark.Game.Enemies;

/// <summary>The tank boss's toothed wheel, during a charge.</summary>
public sealed class BossMegatankColliderWheel : BossBlow<BossMegatank>
{
    public string soundHit = "sfx_megatank_ram";

    protected override void Strike(BaseUnit victim)
    {
        KnockDown(victim, boss.IsRaging ? boss.Record.RageGoreDamage : boss.Record.GoreDamage);
        SoundManager.Instance.PlaySfx(soundHit);
        CameraFollow.Instance.AddShake(0.3f, 0.5f);
    }
}

/// <summary>The tank boss's plasma shot.</summary>
public sealed class BulletPlasma : HeavyShot;

/// <summary>The tank boss's lobbed rocket. However it ends, it tells whether it hit: the boss waits for that.</summary>
public sealed class RocketBossMegatank : BaseBullet
{
    private const float TurnSpeed = 4;

    /// <summary>Marks where it will come down.</summary>
    public SceneObject marker = null!;

    private bool isHitPlayer;
    private Vector2 destinationRocket;

    public void Active(AttackData attackData, Transform startPoint, Transform endPoint, Vector2 throwDirection)
    {
        (destinationRocket, isHitPlayer) = (endPoint.Position, false);
        Launch(attackData, startPoint.Position, startPoint.Rotation, speed: 0, parent: null);
        rigid!.Velocity = Lob.Velocity(startPoint.Position, destinationRocket, throwDirection);
        marker.SetParent(null);
        (marker.Transform.Position, marker.Transform.Rotation) = (LandingSpot(rigid.Velocity, attackData.attacker.Transform.Y), default);
        marker.Shown = true;
    }

    public override void Deactive()
    {
        marker.Shown = false;
        base.Deactive();
        this.PostEvent(isHitPlayer ? EventID.RocketMegatankHitPlayer : EventID.RocketMegatankMissPlayer);
    }

    protected override void Move() =>
        Transform.Right = Transform.Right.MovedTowards((destinationRocket - Transform.Position).Normalized(), TurnSpeed * Time.Delta);

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.PlayerUnit() is { } player)
        {
            player.TakeDamage(attackData);
            isHitPlayer = true;
        }

        SpawnHitEffect();
        Deactive();
    }

    protected override void SpawnHitEffect() => Explosion.Show(EffectObjectName.ExplosionBomb, Transform.Position);

    /// <summary>The place on the floor under which it passes the height of a standing man's chest.</summary>
    private Vector2 LandingSpot(Vector2 velocity, float floor)
    {
        const float chest = 0.7f;
        var (gravity, drop) = (PhysicsWorld.Gravity.Length(), MathF.Max(0, Transform.Y - floor - chest));
        var seconds = (velocity.Y + MathF.Sqrt(velocity.Y * velocity.Y + 2 * gravity * drop)) / gravity;
        return new Vector2(Transform.X + velocity.X * seconds, floor);
    }
}
