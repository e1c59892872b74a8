using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Units;

/// <summary>One bomb of the bomb rain. It falls through platforms, and its blast has no attacker.</summary>
public sealed class BombSupportSkill : BaseBullet
{
    private const float BlastRadius = 2.5f;

    public static readonly Template<BombSupportSkill> Template = new(() =>
    {
        var bomb = Dress(new BombSupportSkill { isDeactiveWhenOutScreen = false }, "weapons/shots/bomb", radius: 0.25f);
        bomb.Object.Layer = LAYER_BULLET_ZARVO;
        bomb.Object.Add(new Body { GravityScale = 2, FreezeRotation = true });
        return bomb;
    });

    private readonly Collider[] victims = new Collider[10];
    private float damage;

    public void Active(Vector2 position, float blastDamage)
    {
        (damage, Transform.Position) = (blastDamage, position);
        Object.Shown = true;
    }

    protected override void Move() { }

    protected override void OnTriggerBegin(Collider other)
    {
        // A roof above the view would otherwise swallow the whole rain unseen.
        if (Transform.Y > CameraFollow.Instance.View.Max.Y && other.EnemyUnit() is null)
        {
            return;
        }

        Explode();
        SpawnHitEffect();
        Deactive();
    }

    protected override void SpawnHitEffect() => Explosion.Show(EffectObjectName.ExplosionBomb, Transform.Position);

    private void Explode()
    {
        var count = Cast.Circle(Transform.Position, BlastRadius, CollisionLayers.EnemyVictims, victims);
        foreach (var victim in victims.AsSpan(0, count))
        {
            victim.EnemyUnit()?.TakeDamage(damage);
        }
    }
}
