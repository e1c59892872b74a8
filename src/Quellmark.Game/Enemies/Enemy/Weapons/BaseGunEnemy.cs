namespace Quellmark.Game.Enemies;

/// <summary>A soldier's gun. It follows a bone of his, and fires its bullet at his level's speed and damage.</summary>
public class BaseGunEnemy : Component
{
    public Transform firePoint = null!;
    public BaseMuzzle muzzle = null!;
    public ITemplate<BaseBullet> bulletTemplate = null!;

    /// <summary>Builds a gun from a drawing that has a <c>muzzle</c> point.</summary>
    public static T Dress<T>(T gun, Sprite drawing, string flash, ITemplate<BaseBullet> bullet) where T : BaseGunEnemy
    {
        var root = new SceneObject("gun");
        root.Add(new SpriteRenderer(drawing));
        var muzzlePoint = root.AddChild("muzzle", drawing.Point("muzzle").X, drawing.Point("muzzle").Y);
        (gun.firePoint, gun.bulletTemplate) = (muzzlePoint.Transform, bullet);
        gun.muzzle = MuzzleFlash.AddTo(muzzlePoint, Sprites.Get(flash));
        return root.Add(gun);
    }

    public void Active(BaseEnemy shooter) => shooter.Hold(Object, shooter.gunBone);

    public void Attack(BaseEnemy attacker)
    {
        var pools = PoolingController.Instance;
        var bullet = pools.Take(bulletTemplate);
        muzzle.Active();
        bullet.Active(attacker.GetCurentAttackData(), firePoint, attacker.baseStats.BulletSpeed, pools.groupBullet);

        // Only a bullet that can steer makes anything of it.
        bullet.SetTarget(attacker.target?.BodyCenterPoint);
    }
}
