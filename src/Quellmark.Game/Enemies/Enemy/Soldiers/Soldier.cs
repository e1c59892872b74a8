namespace Quellmark.Game.Enemies;

/// <summary>An enemy on the shared soldier rig, who holds a weapon of his map and aims it before he attacks.</summary>
public abstract class Soldier : BaseEnemy
{
    private const float AimSettleSeconds = 0.5f;
    private const float MinAimDistance = 0.7f;
    private const int BulletsInFlight = 4;

    /// <summary>One for each map; a map past the end of the list uses the first.</summary>
    public ITemplate<BaseGunEnemy>[] gunTemplates = [];

    protected BaseGunEnemy? gun;

    private Routine? aimSettling;

    /// <summary>False while the gun is on its way up, when a shot would go into the ground.</summary>
    protected bool HasRaisedGun => skeletonAnimation.Current(AimTrack) is not { IsFinished: false };

    public override IEnumerable<(ITemplate<Component> Shot, int Most)> Shots =>
        gunTemplates.Length == 0 ? [] : [(OfMap(gunTemplates).Prototype.bulletTemplate, BulletsInFlight)];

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
            aimSettling = Delay(AimSettleSeconds, ReadyToAttackCall);
        }
        else if (clip == shoot && skeletonAnimation.IsCurrent(BodyTrack, shoot))
        {
            PlayAnimationIdle();
        }

        OnClipCompleted(clip);
    }

    /// <summary>A clip came to its end, and he is still alive.</summary>
    protected virtual void OnClipCompleted(string clip) { }

    /// <summary>Points the gun at the target's body. He lowers it when the target is too close for that, or his hands are busy.</summary>
    protected void AimAtTarget(bool handsAreFree = true)
    {
        ActiveAim(target is not null && handsAreFree && HorizontalDistanceTo(target) >= MinAimDistance);
        if (target is not null)
        {
            aimBone?.Position = target.BodyCenterPoint.Position;
        }
    }

    protected T? CreateWeaponOfMap<T>(ITemplate<T>[] templates) where T : Component =>
        templates.Length == 0 ? null : OfMap(templates).Create(Object);

    private static ITemplate<T> OfMap<T>(ITemplate<T>[] templates) where T : Component =>
        templates.ElementAtOrDefault((int)MapForLook - 1) ?? templates[0];
}
