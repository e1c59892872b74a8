namespace Quellmark.Game.Enemies;

/// <summary>
/// What both tanks share: long patrols, a gun that is fired from a standstill, and armour that no blade or stun gets through.
/// </summary>
public abstract class Tank : BaseEnemy
{
    private const float MinLeg = 2, MaxLeg = 4.5f;

    /// <summary>How far from its middle, either way, it feels for the slope that it sits on.</summary>
    private const float HalfWheelbase = 0.8f;

    private const float TiltPerSecond = 40;

    public Transform firePoint = null!;
    public BaseMuzzle muzzle = null!;
    public AudioClip? soundMove;

    public override void Renew()
    {
        base.Renew();
        isEffectMeleeWeapon = false;
    }

    protected override void OnKilledBy(AttackData attackData)
    {
        if (attackData.weapon == WeaponType.Grenade)
        {
            this.PostEvent(EventID.KillTankByGrenade);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        audioSource?.SetLoop(soundMove, state == EnemyState.Patrol && !IsOutOfScreen());
        var figure = skeletonAnimation.Transform;
        figure.LocalAngle = Numbers.MoveTowards(figure.LocalAngle, SlopeUnderTracks(), TiltPerSecond * Time.Delta);
        ShowWindUp(!isDead);
    }

    protected override void Attack()
    {
        if (StaysInCombat() && HasLineOfFire() && TryStartAttack())
        {
            PlayAnimationShoot();
            ReleaseAttack();
        }
    }

    protected abstract bool HasLineOfFire();

    protected abstract void LaunchShell();

    protected override void ReleaseAttack()
    {
        base.ReleaseAttack();
        LaunchShell();
        muzzle.Active();
        Particles.Play("smoke-puff", firePoint);
    }

    protected override void StartAttack()
    {
        base.StartAttack();
        PlayAnimationIdle();
        PlaySound("sfx_tank_turret");
    }

    // It never closes in, so its tracks stay still when a foot soldier would break into a run.
    protected override void PlayAnimationMoveFast()
    {
        if (state == EnemyState.Patrol)
        {
            PlayAnimationMove();
        }
    }

    protected override void PlayAnimationShoot() => skeletonAnimation.Play(ActionTrack, shoot);

    protected override void StartDie()
    {
        base.StartDie();
        VehicleBlast.Show(BodyCenterPoint.Position);
    }

    protected override void InitPatrolPoint() => SetDestinationMove(Ahead(MinLeg));

    protected override void SetDestinationPatrol(bool isMoveForward) =>
        SetDestinationMove(Ahead(Rng.Game.Range(MinLeg, MaxLeg) * (isMoveForward ? 1 : -1)));

    private float SlopeUnderTracks() => (FloorAt(-HalfWheelbase), FloorAt(HalfWheelbase)) is ({ } rear, { } front)
        ? float.RadiansToDegrees(MathF.Atan2(front.Point.Y - rear.Point.Y, 2 * HalfWheelbase))
        : 0;

    private Hit? FloorAt(float x) =>
        Cast.Line(Transform.Position + new Vector2(x, 0.5f), Transform.Position + new Vector2(x, -0.5f), CollisionLayers.Terrain);
}

/// <summary>The battle tank: its shells fly level, over a crouching hero, and only when nothing is in the way.</summary>
public sealed class EnemyTank : Tank
{
    private const float ShellSpeed = 5;

    public ITemplate<BaseBullet> bulletTemplate = null!;

    protected override bool HasLineOfFire()
    {
        CheckAllowAttackTarget();
        return isAllowAttackTarget;
    }

    protected override void LaunchShell()
    {
        var (pools, shell) = (PoolingController.Instance, PoolingController.Instance.Take(bulletTemplate));
        shell.Active(Records.For(shell, this, baseStats.Damage), firePoint, ShellSpeed, pools.groupBullet);
    }
}

/// <summary>The mortar tank: it lobs its shells over cover, onto the place where the hero stands.</summary>
public sealed class EnemyTankCannon : Tank
{
    private const float BlastRadius = 1;

    public ITemplate<BulletTankCannon> bulletTemplate = null!;

    /// <summary>For a tank that faces right.</summary>
    public Vector2 fireDirection;

    protected override bool HasLineOfFire() => true;

    protected override void LaunchShell()
    {
        var shell = PoolingController.Instance.Take(bulletTemplate);
        var direction = fireDirection * new Vector2(FacingSign, 1);
        shell.Active(Records.For(shell, this, baseStats.Damage, BlastRadius), firePoint, target!.Transform, direction);
    }
}
