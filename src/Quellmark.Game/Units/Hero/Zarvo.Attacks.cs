namespace Quellmark.Game.Units;

public partial class Zarvo
{
    /// <summary>The enemies within reach of the melee weapon.</summary>
    public readonly List<BaseUnit> nearbyEnemies = [];

    public bool isAutoFire;

    /// <summary>
    /// Whether he fires: while the button is held, and with auto fire on while his gun is the normal one (a swing included).
    /// Auto fire is asked anew each time, so that it never carries over to a gun whose rounds are counted.
    /// </summary>
    public bool isFiring => isFireHeld || (isAutoFire && isUsingNormalGun);

    /// <summary>Whether the fire button is held. Cleared where the player must press it anew.</summary>
    private bool isFireHeld;

    /// <summary>Who was within reach when the swing began; stepping back does not save them.</summary>
    private readonly List<BaseUnit> meleeWeaponVictims = [];

    private float lastTimeShoot = float.NegativeInfinity;
    private float lastTimeMeleeAttack = float.NegativeInfinity;
    private bool flagMeleeAttack;

    /// <summary>Seconds between two swings.</summary>
    private float meleeAttackRate => 1 / meleeWeapon.baseStats.AttackTimePerSecond;

    /// <summary>A picked-up gun counts as a special one.</summary>
    private WeaponType GunWeaponType => isUsingNormalGun ? WeaponType.NormalGun : WeaponType.SpecialGun;

    public virtual AttackData GetGunAttackData() =>
        RollAttack(ChosenGun.baseStats.CriticalDamageBonus, GunWeaponType, ChosenGun.id);

    public virtual AttackData GetMeleeWeaponAttackData() =>
        RollAttack(meleeWeapon.baseStats.CriticalDamageBonus, WeaponType.MeleeWeapon);

    public override AttackData GetCurentAttackData() => new(this, stats.Damage, weapon: GunWeaponType);

    public void OnEnemyEnterNearby(BaseUnit enemy)
    {
        if (!nearbyEnemies.Contains(enemy))
        {
            nearbyEnemies.Add(enemy);
        }
    }

    public void OnEnemyExitNearby(BaseUnit enemy) => nearbyEnemies.Remove(enemy);

    protected override void Attack()
    {
        if (!enableAttack || flagThrowGrenade || flagMeleeAttack)
        {
            return;
        }

        if (!isFiring)
        {
            return;
        }

        if (nearbyEnemies.Count > 0 && Time.Now - lastTimeMeleeAttack > meleeAttackRate)
        {
            SwitchWeapon(WeaponType.MeleeWeapon);
            ResetLook();
        }

        var gun = currentWeapon as BaseGun;
        if (Time.Now - (gun is null ? lastTimeMeleeAttack : lastTimeShoot) <= stats.AttackRate)
        {
            return;
        }

        if (gun is null)
        {
            (flagMeleeAttack, lastTimeMeleeAttack) = (true, Time.Now);
            skeletonAnimation.Play(ActionTrack, meleeAttack);
        }
        else if (IsAiming)
        {
            lastTimeShoot = Time.Now;
            PlayAnimationShoot();
            gun.Attack(GetGunAttackData());
            if (!isUsingNormalGun) Hud.UpdateGunTypeText(isUsingNormalGun, gun.ammo);
        }
    }

    private AttackData RollAttack(float criticalDamageBonus, WeaponType weapon, int weaponId = AttackData.NoWeaponId)
    {
        var isCritical = Rng.Game.Value <= stats.CriticalRate / 100;
        var damage = stats.Damage * (isCritical ? 1 + criticalDamageBonus / 100 : 1);
        return new AttackData(this, damage, 0, isCritical, weapon, weaponId);
    }

    private void OnClickButtonShoot(bool isPressed)
    {
        isFireHeld = isPressed;
        if (!isPressed && state == PlayerState.Idle && Enabled && !isKnockBack)
        {
            PlayAnimationIdle();
        }
    }

    private void OnToggleAutoFire()
    {
        GameData.isAutoFire = isAutoFire = !isAutoFire;
        isFireHeld &= isAutoFire;
    }

    private void StartSwing()
    {
        meleeWeaponVictims.Clear();
        meleeWeaponVictims.AddRange(nearbyEnemies);
        meleeWeapon.PlaySoundAttack();
        meleeWeapon.ActiveEffect(true);
    }

    private void DealMeleeWeaponDamage()
    {
        foreach (var victim in meleeWeaponVictims)
        {
            if (victim.Object.Tag == StaticValue.TAG_ENEMY)
            {
                victim.TakeDamage(GetMeleeWeaponAttackData());
            }
        }
    }

    private void EndSwing()
    {
        flagMeleeAttack = false;
        skeletonAnimation.PlayEmpty(ActionTrack);
        meleeWeapon.ActiveEffect(false);
        SwitchWeapon(isUsingNormalGun ? WeaponType.NormalGun : SecondGunType);
    }
}
