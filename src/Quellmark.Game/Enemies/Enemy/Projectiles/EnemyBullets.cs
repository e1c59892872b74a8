namespace Quellmark.Game.Enemies;

/// <summary>A projectile that ends in a blast that is seen, felt and heard.</summary>
public abstract class ExplodingBullet : BaseBullet
{
    protected override void SpawnHitEffect() => Explosion.Show(EffectObjectName.BulletImpactExplodeMedium, Transform.Position);
}

/// <summary>The bazooka soldier's rocket.</summary>
public sealed class BulletBazooka : HomingRocket;

/// <summary>The rifle soldier's and the parachutist's round.</summary>
public sealed class BulletRifle : BaseBullet;

/// <summary>The general's and the grenadier's round.</summary>
public sealed class BulletPistol : BaseBullet;

/// <summary>The sniper's round.</summary>
public sealed class BulletSniper : BaseBullet;

/// <summary>The battle tank's shell.</summary>
public sealed class BulletTank : ExplodingBullet;

/// <summary>The helicopter's missile.</summary>
public sealed class HomingMissile : HomingRocket
{
    private const float FanStep = 45;

    /// <summary>Turns it to its place in a fan: -1, 0 or 1.</summary>
    public void Rotate(int index) => Transform.Rotate(index * FanStep);
}
