namespace Quellmark.Game.Enemies;

/// <summary>A boss's shot, whose burst shakes the view harder than a soldier's rocket.</summary>
public abstract class HeavyShot : BaseBullet
{
    protected override void SpawnHitEffect() =>
        Explosion.Show(EffectObjectName.BulletImpactExplodeMedium, Transform.Position, shake: 0.3f, shakeSeconds: 0.5f);
}
