namespace Quellmark.Game.Enemies;

/// <summary>An enemy on the shared soldier rig, who holds a weapon of his map and aims it before he attacks.</summary>
public abstract class Soldier : BaseEnemy
{
    private const float AimSettleSeconds = 0.5f;

    /// <summary>One for each map; a map past the end of the list uses the first.</summary>
    public ITemplate<BaseGunEnemy>[] gunTemplates = [];

    protected BaseGunEnemy? gun;

    private Routine? aimSettling;

    protected override void InitWeapon()
    {
        gun = CreateWeaponOfMap(gunTemplates);
        gun?.Active(this);
    }

    /// <summary>A depth of his own keeps the parts of soldiers who stand together from interleaving.</summary>
    protected override void InitSortingOrder() => skeletonAnimation.Order = Rng.Cosmetic.Range(DrawOrder.Soldiers, DrawOrder.Pickups);

    protected override void OnFrame()
    {
        if (!isDead)
        {
            UpdateDirection();
            TrackAimPoint();
            Idle();
            Patrol();
            Attack();
        }
    }

    protected override void ReleaseAttack()
    {
        base.ReleaseAttack();
        gun?.Attack(this);
    }

    protected override void ActiveAim(bool isActive)
    {
        base.ActiveAim(isActive);
        if (!isActive)
        {
            aimSettling?.Stop();
        }
    }

    protected override void HandleAnimationCompleted(TrackEntry entry)
    {
        var clip = entry.Name;
        base.HandleAnimationCompleted(entry);
        if (isDead)
        {
            return;
        }

        if (clip == aim)
        {
            aimSettling = Delay(AimSettleSeconds, ReadyToAttack);
        }
        else if (clip == shoot && skeletonAnimation.IsCurrent(BodyTrack, shoot))
        {
            PlayAnimationIdle();
        }
    }

    protected T? CreateWeaponOfMap<T>(ITemplate<T>[] templates) where T : Component =>
        templates.Length == 0 ? null : (templates.ElementAtOrDefault((int)MapForLook - 1) ?? templates[0]).Create(Object);
}
