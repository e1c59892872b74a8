using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Enemies;

/// <summary>
/// One of the orrery's gun-moons. It is part of the boss and never activated on its own: it has its own hit points, blinks when hit,
/// and fires along the way that it points. A fallen moon stays in the ring as a dead husk.
/// </summary>
public sealed class BossProfessorSatellite : BaseEnemy
{
    private const int ShotTrack = 1;

    public string preShoot = "charge";
    public float hp;
    public bool isShooting;

    public BossProfessor boss => field ??= Object.GetInParents<BossProfessor>()!;

    /// <summary>Back in the fight with full hit points, where the hero's shots can reach it.</summary>
    public void Init(float hitPoints)
    {
        (hp, isDead, isShooting) = (hitPoints, false, false);
        skeletonAnimation.ClearTracks();
        PlayAnimationIdle();
        bodyCollider!.Enabled = true;
        GameController.Instance.AddUnit(Object, this);
    }

    public void Shoot()
    {
        if (isDead || isShooting)
        {
            return;
        }

        isShooting = true;
        skeletonAnimation.Play(ShotTrack, preShoot);
    }

    public override void TakeDamage(AttackData attackData, float damage)
    {
        if (!attackData.attacker.isDead)
        {
            TakeDamage(damage);
        }
    }

    public override void TakeDamage(float damage)
    {
        if (isDead || !bodyCollider!.Enabled)
        {
            return;
        }

        EffectTakeDamage();
        if ((hp -= damage) <= 0)
        {
            hp = 0;
            Die();
        }
    }

    /// <summary>Falls dark in its place; it leaves the fight and the pool alone, as the boss owns it.</summary>
    public override void Deactive()
    {
        PlaySoundDie();
        bodyCollider!.Enabled = isShooting = false;
        skeletonAnimation.ClearTracks();
        skeletonAnimation.Play(BodyTrack, dieAnimationNames[0]);
        GameController.Instance.RemoveUnit(Object);
        EffectController.Instance.SpawnParticleEffect(EffectObjectName.BulletImpactExplodeMedium, Transform.Position);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bodyCollider!.Enabled = false;
    }

    protected override void OnFrame() { }

    protected override void Die()
    {
        isDead = true;
        Deactive();
        this.PostEvent(EventID.BossProfessorSatelliteDie);
    }

    protected override void HandleAnimationEvent(TrackEntry entry, string eventName)
    {
        if (!isDead && eventName == eventShoot)
        {
            ReleaseAttack();
        }
    }

    protected override void HandleAnimationCompleted(TrackEntry entry)
    {
        if (isDead)
        {
            return;
        }

        if (entry.Name == preShoot)
        {
            skeletonAnimation.Play(ShotTrack, shoot);
        }
        else if (entry.Name == shoot)
        {
            isShooting = false;
            skeletonAnimation.PlayEmpty(ShotTrack);
        }
    }

    protected override void ReleaseAttack()
    {
        var (record, bullet) = (boss.Record, PoolingController.Instance.Take(boss.bulletTemplate));
        bullet.Active(Records.For(bullet, boss, record.Damage), Transform, record.BulletSpeed, PoolingController.Instance.groupBullet);
    }

    protected override void InitSkin() { }
}
