/*
 * Pairs each bullet class with its look, so that a gun can take a ready-made round from the pool
 * by naming a template. Of supplies the recipe for building one; what differs from shot to shot,
 * such as damage and speed, comes later through the bullet's Active.
 */
namespace Quellmark.Game.Units;

/// <summary>The bullets of the hero's guns. Each template has a pool of its own.</summary>
public static class BulletTemplates
{
    public static readonly Template<BulletUzi> Uzi = Of<BulletUzi>(ShotLook.Uzi);
    public static readonly Template<BulletMachineGunM4> M4 = Of<BulletMachineGunM4>(ShotLook.M4);
    public static readonly Template<BulletScarHGun> ScarH = Of<BulletScarHGun>(ShotLook.ScarH);
    public static readonly Template<BulletAWP> AWP = Of<BulletAWP>(ShotLook.AWP);
    public static readonly Template<BulletShotgun> Shotgun = Of<BulletShotgun>(ShotLook.Shotgun);
    public static readonly Template<BulletP100> P100 = Of<BulletP100>(ShotLook.P100);
    public static readonly Template<BulletBullpup> Bullpup = Of<BulletBullpup>(ShotLook.Bullpup);
    public static readonly Template<BulletSniperRifle> SniperRifle = Of<BulletSniperRifle>(ShotLook.SniperRifle);
    public static readonly Template<BulletTeslaMini> TeslaMini = Of<BulletTeslaMini>(ShotLook.TeslaMini);
    public static readonly Template<BulletSpreadGun> Spread = Of<BulletSpreadGun>(ShotLook.Spread);
    public static readonly Template<BulletRocketChaser> RocketChaser = Of<BulletRocketChaser>(ShotLook.RocketChaser);
    public static readonly Template<BulletFamasGun> Famas = Of<BulletFamasGun>(ShotLook.Famas);
    /// <summary>
    /// Whole rounds and their fragments both come from here, so Active must set the look on each
    /// launch.
    /// </summary>
    public static readonly Template<BulletSplitGun> Split = Of<BulletSplitGun>(ShotLook.Split);
    /// <summary>
    /// The impact given here is replaced at each launch according to the charge: 0.8 gets the
    /// medium explosion.
    /// </summary>
    public static readonly Template<BulletKamePower> KamePower = Of<BulletKamePower>(ShotLook.KamePower);
    public static readonly Template<FireBall> FireBall = Of<FireBall>(ShotLook.FireBall);

    /// <summary>
    /// Builds a new bullet on each call of the lambda, and sets its impact effect before the look
    /// dresses it.
    /// </summary>
    private static Template<T> Of<T>(ShotLook look) where T : BaseBullet, new() =>
        new(() => look.Dress(new T { hitEffect = look.Impact }));
}
