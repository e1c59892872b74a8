namespace Quellmark.Game.Enemies;

/// <summary>A soldier's gun. It follows a bone of his, and fires its bullet at his level's speed and damage.</summary>
public sealed class BaseGunEnemy : Component
{
    /// <summary>Survival is seen from nearly twice as far, and shots must still be easy to spot.</summary>
    private const float SizeInSurvival = 1.5f;

    public GunModel model = null!;
    public ITemplate<BaseBullet> bulletTemplate = null!;

    /// <summary>One template for each map, from that map's skin of a drawing in <c>soldiers/weapons</c>.</summary>
    public static ITemplate<BaseGunEnemy>[] ForEachMap(string drawing, ITemplate<BaseBullet> bullet) =>
    [
        .. BaseEnemy.MapSkins.Select(skin => new Template<BaseGunEnemy>(() =>
        {
            var gun = new BaseGunEnemy();
            gun.model = GunModel.Build(Sprites.Get($"soldiers/weapons/{drawing}", skin), Sprites.Get("soldiers/shots/flash"));
            gun.bulletTemplate = bullet;
            return gun.model.Object.Add(gun);
        })),
    ];

    public void Active(BaseEnemy shooter) => shooter.Hold(Object, shooter.gunBone);

    public void Attack(BaseEnemy attacker)
    {
        var pools = PoolingController.Instance;
        var bullet = pools.Take(bulletTemplate);
        model.ActiveMuzzle();
        model.EjectShell();
        bullet.Active(Records.For(bullet, attacker, attacker.stats.Damage), model.firePoint, attacker.baseStats.BulletSpeed, pools.groupBullet);
        bullet.Transform.LocalScale = new Vector2(GameData.mode == GameMode.Survival ? SizeInSurvival : 1);

        // Only a bullet that can steer makes anything of it.
        bullet.SetTarget(attacker.target?.BodyCenterPoint);
    }
}
