/*
 * Falls by its body's gravity until its collider touches something, then damages the enemies
 * within the blast radius, shows the explosion and deactivates. Active must set the damage and
 * position anew for each drop.
 */
namespace Quellmark.Game.Stage;

/// <summary>One bomb of the support strike. It falls from above the view and hurts every enemy near where it lands.</summary>
public sealed class BombSupportSurvival : BaseBullet
{
    private const float BlastRadius = 2.5f;

    public static readonly Template<BombSupportSurvival> Template = new(() =>
    {
        // It starts above the view, so being off the screen must not deactivate it.
        var bomb = Dress(new BombSupportSurvival { isDeactiveWhenOutScreen = false }, "buildings/bomb", radius: 0.2f);
        bomb.Object.Layer = StaticValue.LAYER_BULLET_ZARVO;
        bomb.Object.Add(new Body { GravityScale = 1.5f });
        return bomb;
    });

    /// <summary>
    /// One blast reaches at most ten colliders, since the cast fills this reused buffer.
    /// </summary>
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
        foreach (var victim in victims.AsSpan(0, Cast.Circle(Transform.Position, BlastRadius, CollisionLayers.EnemyVictims, victims)))
        {
            victim.EnemyUnit()?.TakeDamage(damage);
        }

        Explosion.Show(EffectObjectName.ExplosionBomb, Transform.Position);
        Deactive();
    }
}
