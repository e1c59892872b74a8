namespace Quellmark.Game.Enemies;

/// <summary>The spider: it scuttles closer, and rears up and spits whenever nothing is in the way.</summary>
public sealed class EnemySpider : BaseEnemy
{
    public ITemplate<BaseBullet> bulletTemplate = null!;

    protected override void Attack()
    {
        if (!StaysInCombat())
        {
            return;
        }

        GetCloseToTarget();
        CheckAllowAttackTarget();
        if (isAllowAttackTarget && TryStartAttack())
        {
            PlayAnimationShoot();
        }
    }

    // Always over the legs' clip and faded only at its end, so that all of the rearing shows.
    protected override void PlayAnimationShoot()
    {
        PlaySound("sfx_spider_hiss");
        skeletonAnimation.Play(ActionTrack, shoot);
    }

    protected override void ReleaseAttack()
    {
        var (pools, spit) = (PoolingController.Instance, PoolingController.Instance.Take(bulletTemplate));
        spit.Active(Records.For(spit, this, stats.Damage), aimPoint!, baseStats.BulletSpeed, pools.groupBullet);
    }

    protected override void HandleAnimationCompleted(TrackEntry entry)
    {
        if (entry.Name == shoot)
        {
            skeletonAnimation.PlayEmpty(ActionTrack, mix: 0.1f);
        }

        base.HandleAnimationCompleted(entry);
    }

    protected override void StartDie()
    {
        base.StartDie();
        Particles.Play("poison-splash", BodyCenterPoint.Position);
    }

    protected override void SetCloseRange() => closeUpRange = nearSensor?.TemplateRadius ?? closeUpRange;
}
