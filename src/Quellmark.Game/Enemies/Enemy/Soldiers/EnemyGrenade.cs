namespace Quellmark.Game.Enemies;

/// <summary>The grenadier: two grenades, then three shots, and round again.</summary>
public sealed class EnemyGrenade : GrenadeThrower
{
    // His aim lies under his attacks, where other soldiers' lies over them.
    private const int PoseTrack = ActionTrack;
    private const int AttackTrack = AimTrack;

    private const int ThrowsInSeries = 2;
    private const int ShotsInSeries = 3;
    private const float SecondsBetweenThrows = 3;
    private const float SecondsBeforeSwitch = 0.5f;
    private const float SecondsAfterSwitch = 1;

    /// <summary>The one in his hand.</summary>
    public SceneObject grenade = null!;

    public string idleNade = "idle-grenade";
    public string idleGun = "idle-gun";

    private bool isUsingGun;
    private int attacksInSeries;
    private float lastTimeThrowGrenade = float.NegativeInfinity;

    // Not on renewal, which comes while he is still hidden and so cannot start the wait for his first attack.
    public override void Active(int id, int level, Vector2 position)
    {
        isUsingGun = false;
        base.Active(id, level, position);
        SwitchWeapon(toGun: false);
    }

    protected override void TrackAimPoint() { }

    protected override void Attack()
    {
        if (!StaysInCombat())
        {
            return;
        }

        GetCloseToTarget();
        if (!isReadyAttack || flagThrow)
        {
            return;
        }

        if (isUsingGun)
        {
            if (TryStartAttack()) PlayAnimationShoot();
        }
        else if (Time.Now - lastTimeThrowGrenade > SecondsBetweenThrows)
        {
            lastTimeThrowGrenade = Time.Now;
            StartThrow();
        }
    }

    // Made once: a lambda handed to the delay at every series would be made anew.
    private Action? switchWeapon;

    protected override void OnClipCompleted(string clip)
    {
        if (clip == throwGrenade)
        {
            flagThrow = false;
            skeletonAnimation.PlayEmpty(AttackTrack);
        }

        if ((clip == shoot || clip == throwGrenade) && ++attacksInSeries == (isUsingGun ? ShotsInSeries : ThrowsInSeries))
        {
            isReadyAttack = false;
            Delay(SecondsBeforeSwitch, switchWeapon ??= () => SwitchWeapon(!isUsingGun));
        }
    }

    protected override void ActiveAim(bool isActive)
    {
        if (isActive) skeletonAnimation.Keep(PoseTrack, aim);
        else skeletonAnimation.PlayEmpty(PoseTrack);
    }

    protected override void PlayAnimationIdle()
    {
        idle = isUsingGun ? idleGun : idleNade;
        base.PlayAnimationIdle();
    }

    protected override void PlayAnimationShoot() => skeletonAnimation.Play(AttackTrack, shoot);

    protected override void PlayAnimationThrow() => skeletonAnimation.Play(AttackTrack, throwGrenade);

    private void SwitchWeapon(bool toGun)
    {
        var isStanding = skeletonAnimation.IsCurrent(BodyTrack, idle);
        (isUsingGun, attacksInSeries, flagThrow) = (toGun, 0, false);
        gun?.Object.Shown = toGun;
        grenade.Shown = !toGun;
        if (isStanding) PlayAnimationIdle();
        ResetAim();
        ActiveAim(toGun);
        Delay(SecondsAfterSwitch, ReadyToAttackCall);
    }
}
