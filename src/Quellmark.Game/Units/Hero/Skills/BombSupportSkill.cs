using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Units;

/// <summary>
/// One bomb dropped from above the view, by the hero's bomb rain or by survival's support strike. It falls through platforms,
/// and its blast has no attacker.
/// </summary>
public sealed class BombSupportSkill : BaseBullet
{
    private const float BlastRadius = 2.5f;

    /// <summary>A bomb of the hero's bomb rain.</summary>
    public static readonly Template<BombSupportSkill> Rain = Of("weapons/shots/bomb", radius: 0.25f, gravityScale: 2);

    /// <summary>A bomb of survival's support strike, which has a picture of its own and falls more slowly.</summary>
    public static readonly Template<BombSupportSkill> SupportStrike = Of("buildings/bomb", radius: 0.2f, gravityScale: 1.5f);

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

    private static Template<BombSupportSkill> Of(string sprite, float radius, float gravityScale) => new(() =>
    {
        var bomb = Dress(new BombSupportSkill { isDeactiveWhenOutScreen = false }, sprite, radius);
        bomb.Object.Layer = LAYER_BULLET_ZARVO;
        bomb.Object.Add(new Body { GravityScale = gravityScale, FreezeRotation = true });
        return bomb;
    });

    private void Explode()
    {
        var count = Cast.Circle(Transform.Position, BlastRadius, CollisionLayers.EnemyVictims, victims);
        foreach (var victim in victims.AsSpan(0, count))
        {
            victim.EnemyUnit()?.TakeDamage(damage);
        }
    }
}
