namespace Quellmark.Game.Units;

/// <summary>A round that bursts into five fragments on the first enemy. They spare him, and do not burst again.</summary>
public sealed class BulletSplitGun : BaseBullet
{
    private SplitLook? look;

    /// <summary>What each fragment deals, whether this is the round that bursts into them or one of them.</summary>
    private float splitDamage;
    private BaseUnit? firstHitUnit;

    private bool isSplit => firstHitUnit is null;

    /// <param name="firstHitUnit">None for a whole round; for a fragment, whom its round burst on.</param>
    public void Active(AttackData record, Transform releasePoint, float speed, float splitDamage, BaseUnit? firstHitUnit)
    {
        (this.splitDamage, this.firstHitUnit) = (splitDamage, firstHitUnit);
        (look ??= new SplitLook(Object)).Show(isWhole: isSplit);
        Active(record, releasePoint, speed, PoolingController.Instance.groupBullet);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.EnemyUnit() is { } unit)
        {
            if (unit == firstHitUnit)
            {
                return;
            }

            unit.TakeDamage(attackData, isSplit ? attackData.damage : splitDamage);
            if (isSplit)
            {
                Burst(unit);
            }
        }

        SpawnHitEffect();
        Deactive();
    }

    private void Burst(BaseUnit on)
    {
        foreach (var angle in ShotPatterns.FragmentAngles)
        {
            var fragment = PoolingController.Instance.Take(BulletTemplates.Split);
            fragment.Active(attackData, Transform, moveSpeed, splitDamage, firstHitUnit: on);
            fragment.Transform.Rotate(angle);
        }
    }
}
