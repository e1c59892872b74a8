namespace Quellmark.Game.Enemies;

/// <summary>The sniper: he keeps his post and his laser sight on the hero, and draws a knife at close range.</summary>
public sealed class EnemySniper : KnifeFighter
{
    private SniperLaser laserAim = null!;
    private bool isUsingGun;
    private float lastTimeKnife = float.NegativeInfinity;

    public override void Renew()
    {
        base.Renew();
        SwitchWeapon(toGun: true);
        laserAim.Object.Shown = false;
    }

    public override void OnUnitGetInFarSensor(BaseUnit unit)
    {
        SetTarget(unit);
        PlaySound("sfx_enemy_sniper_aim");
    }

    public override void OnUnitGetOutFarSensor(BaseUnit unit) => CancelCombat();

    public override void OnUnitGetInNearSensor(BaseUnit unit)
    {
        base.OnUnitGetInNearSensor(unit);
        PlayAnimationIdle();
        PlaySound("sfx_enemy_knife_draw");
        SwitchWeapon(toGun: false);
    }

    // The unit stays among the victims, so that a swing already begun still lands.
    public override void OnUnitGetOutNearSensor(BaseUnit unit) => SwitchWeapon(toGun: true);

    protected override void InitWeapon()
    {
        base.InitWeapon();
        laserAim = SniperLaser.AddTo(gun!.model.firePoint.Object);
    }

    protected override void OnKilledBy(AttackData attackData)
    {
        if (attackData.weaponId == StaticValue.GUN_ID_AWP)
        {
            this.PostEvent(EventID.KillEnemySniperByGunAWP);
        }
    }

    protected override void SetCloseRange() => DrawCloseRange(0.9f, 1.25f);

    // He never leaves his post, so his idling never turns into a patrol.
    protected override void Idle() { }

    protected override void OnFrame()
    {
        base.OnFrame();
        laserAim.Object.Shown = target is not null;
    }

    protected override void StartDie()
    {
        laserAim.Object.Shown = false;
        base.StartDie();
    }

    protected override void TrackAimPoint() => AimAtTarget(handsAreFree: !flagKnife);

    protected override void Attack()
    {
        if (!StaysInCombat() || flagKnife)
        {
            return;
        }

        if (isUsingGun)
        {
            if (HasRaisedGun && TryStartAttack()) PlayAnimationShoot();
        }
        else if (Time.Now - lastTimeKnife > 1 / ((SO_EnemySniperStats)baseStats).KnifeAttackTimePerSecond)
        {
            lastTimeKnife = Time.Now;
            StartSwing();
        }
    }

    private void SwitchWeapon(bool toGun)
    {
        isUsingGun = toGun;
        gun?.Object.Shown = toGun;
        knife?.Object.Shown = !toGun;
        ResetAim();
    }
}
