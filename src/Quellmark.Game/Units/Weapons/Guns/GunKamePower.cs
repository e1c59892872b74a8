/*
 * Builds up a charge while the trigger is held and turns it into the damage and speed of one shot.
 * Attack only arms the gun; Shoot shows the glow on a press, and OnFrame runs the timer while the
 * glow is shown. Both a full charge and a release end in ReleaseCharge, which fires only if armed
 * and then disarms.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Units;

/// <summary>Charges while the hero fires. A full charge leaves by itself; letting go fires half a charge or more.</summary>
public sealed class GunKamePower() : HeldGun(FORMAT_PATH_BASE_STATS_GUN_KAME_POWER)
{
    private const float LeastCharge = 0.5f;

    private ChargeGlow chargeEffect = null!;
    private Ticker timerCharge;

    /// <summary>The hero's attacks only arm the gun, which keeps rapid taps to his rate of fire.</summary>
    private bool isReadyShoot;

    /// <summary>
    /// The glow's visibility is the charging state itself, so hiding it by any route also stops the
    /// timer.
    /// </summary>
    private bool isCharging => chargeEffect.Object.Shown;

    private float ChargeTime => ((SO_GunKamePowerStats)baseStats).ChargeTime;

    public override void Assemble(GunModel look, string sound)
    {
        base.Assemble(look, sound);
        chargeEffect = ChargeGlow.AddTo(look);
        AddLoop(chargeEffect, "sfx_gun_kame_power_charge");
    }

    public override void Attack(AttackData attackData) => isReadyShoot = true;

    public override void SwitchOff() => (chargeEffect.Object.Shown, timerCharge) = (false, default);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isCharging && timerCharge.Tick(ChargeTime))
        {
            ReleaseCharge(1);
        }

        chargeEffect.Charge = timerCharge.Elapsed / ChargeTime;
    }

    protected override void Shoot(bool isFire)
    {
        if (isFire)
        {
            chargeEffect.Object.Shown = true;
            return;
        }

        // Must be read before SwitchOff clears the timer. With a ChargeTime of 2, letting go after
        // 0.6 seconds gives 0.3, raised to 0.5; after 1.5 seconds it gives 0.75.
        var percentCharge = Math.Clamp(timerCharge.Elapsed / ChargeTime, LeastCharge, 1);
        SwitchOff();
        ReleaseCharge(percentCharge);
    }

    private void ReleaseCharge(float percentCharge)
    {
        // Without an attack since the last shot, the charge is dropped and costs no ammo.
        if (!isReadyShoot)
        {
            return;
        }

        isReadyShoot = false;
        ConsumeAmmo(1);
        if (HasAmmo)
        {
            var attackData = shooter.GetCurentAttackData();
            attackData.damage *= percentCharge;
            PoolingController.Instance.Take(BulletTemplates.KamePower)
                .Active(attackData, firePoint, bulletSpeed * percentCharge, percentCharge);
            ActiveMuzzle();
            PlaySoundAttack();
        }
    }
}
