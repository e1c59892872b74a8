namespace Quellmark.Game.Units;

/// <summary>A round that goes through walls and through three enemies, and is weaker after each of them.</summary>
public abstract class PiercingBullet : BaseBullet
{
    private const int MostVictims = 3;
    private const float LossPerVictim = 0.15f;

    private int hitEnemies;

    /// <summary>What is left of the round's damage after the enemies that it has gone through.</summary>
    private float strength;

    protected override void OnEnabled() => (hitEnemies, strength) = (0, 1);

    protected override void OnTriggerBegin(Collider other)
    {
        SpawnHitEffect();
        if (other.EnemyUnit() is not { } unit)
        {
            return;
        }

        strength *= 1 - LossPerVictim * hitEnemies;
        unit.TakeDamage(attackData, attackData.damage * strength);
        if (++hitEnemies == MostVictims)
        {
            Deactive();
        }
    }
}

public sealed class BulletAWP : PiercingBullet;

public sealed class BulletSniperRifle : PiercingBullet;

/// <summary>A cloud of buckshot that hurts everything in its short way.</summary>
public sealed class BulletShotgun : BaseBullet
{
    protected override void OnTriggerBegin(Collider other) => Strike(other);

    protected override void TrackingDeactive()
    {
        if (DistanceFlown >= ShotPatterns.ShotgunRange)
        {
            Deactive();
        }
    }
}

/// <summary>A ball of fire that nothing stops. It burns whoever is inside it at a fixed tick, all with its one record.</summary>
public sealed class FireBall : BaseBullet
{
    private const float BallOffScreenMargin = 1;

    private TouchedUnits inside = null!;
    private float timeApplyDamage, distance;
    private Ticker timerDamage;

    public void Active(AttackData record, Transform releasePoint, float speed, float tickSeconds, float range)
    {
        (timeApplyDamage, distance, timerDamage) = (tickSeconds, range, default);
        Active(record, releasePoint, speed);
    }

    protected override void OnCreated() => inside = Object.Add<TouchedUnits>();

    protected override void OnTriggerBegin(Collider other) { }

    protected override void OnLateFrame()
    {
        if (timerDamage.Tick(timeApplyDamage))
        {
            foreach (var victim in inside.Victims())
            {
                victim.TakeDamage(attackData);
            }
        }
    }

    protected override void TrackingDeactive()
    {
        if (DistanceFlown >= distance || (isDeactiveWhenOutScreen && IsOffScreen(Transform.Position, BallOffScreenMargin)))
        {
            Deactive();
        }
    }
}

/// <summary>The charge gun's shot, as large as its charge. It goes through walls and bursts on the first enemy.</summary>
public sealed class BulletKamePower : BaseBullet
{
    private const float FullCharge = 0.95f, StrongCharge = 0.7f;
    private const float Shake = 0.2f, ShakeSeconds = 0.2f;

    private float percentCharge;

    public void Active(AttackData record, Transform releasePoint, float speed, float charge)
    {
        (percentCharge, Transform.LocalScale) = (charge, new Vector2(charge));
        hitEffect = charge >= FullCharge ? EffectObjectName.BulletImpactExplodeLarge
            : charge >= StrongCharge ? EffectObjectName.BulletImpactExplodeMedium
            : EffectObjectName.BulletImpactNormal;
        Active(record, releasePoint, speed);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.EnemyUnit() is null)
        {
            return;
        }

        base.OnTriggerBegin(other);
        if (percentCharge >= FullCharge)
        {
            CameraFollow.Instance.AddShake(Shake, ShakeSeconds);
        }
    }
}
