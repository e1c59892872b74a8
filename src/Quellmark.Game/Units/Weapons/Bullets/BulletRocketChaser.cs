/*
 * Flies a rocket in two stages and ends it on its first contact. Active resets the flight, Move
 * lets it hop to the ready point and there picks a prey once, and from then on it steers at him,
 * or straight ahead if there is none. An enemy sets off a blast around the rocket, a body part
 * takes a direct strike, and anything else gets only the effect and sound.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Units;

/// <summary>A rocket that hops clear of the gun, then chases the nearest enemy and hurts all who stand near him.</summary>
public sealed class BulletRocketChaser : BaseBullet
{
    private const float TurnSpeed = 30;
    private const float SeekRange = 15;

    private static readonly LayerMask LayerVictim = LayerMask.Of(LAYER_BODY_ENEMY, LAYER_BODY_WADING, LAYER_VEHICLE_ENEMY);

    private readonly RocketFlight flight = new(TurnSpeed);
    /// <summary>
    /// Reused by each blast, which therefore reaches ten colliders at the most.
    /// </summary>
    private readonly Collider[] victims = new Collider[10];
    private BaseUnit? prey;

    public void Active(AttackData record, Transform releasePoint, Vector2 readyPosition, float speed)
    {
        prey = null;
        flight.Begin(releasePoint.Position, readyPosition);
        Active(record, releasePoint, speed);
    }

    protected override void Move()
    {
        // Or it would circle for ever where he was.
        if (prey is { isDead: true } or { Object.IsShownInScene: false })
        {
            prey = null;
        }

        // Readiness turns true once in a flight, so the search runs once, from the ready point,
        // and steering starts a frame later. A lost prey is not replaced.
        var wasReady = flight.isReady;
        flight.Move(Transform, moveSpeed, prey?.BodyCenterPoint);
        if (flight.isReady && !wasReady)
        {
            prey = NearestEnemy();
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Object.Tag == TAG_ENEMY_BODY_PART)
        {
            Strike(other);
        }
        else if (other.BelongsTo(TAG_ENEMY))
        {
            Blast();
        }

        SpawnHitEffect();
        SoundManager.Instance.PlaySfx(SOUND_SFX_EXPLOSIVE);
        Deactive();
    }

    private void Blast()
    {
        var count = Cast.Circle(Transform.Position, attackData.radiusDealDamage, LayerVictim, victims);
        foreach (var victim in victims.AsSpan(0, count))
        {
            if (victim.Object.Tag != TAG_ENEMY_BODY_PART && victim.EnemyUnit() is { } unit)
            {
                attackData.HitWithBlast(unit, Transform.Position);
            }
        }
    }

    private BaseUnit? NearestEnemy()
    {
        // The least distance starts as the range limit: an enemy at exactly 15 counts, one at 9
        // then replaces him, and on a tie the later one wins.
        var (nearest, least) = ((BaseUnit?)null, SeekRange);
        foreach (var unit in GameController.Instance.activeUnits.Values)
        {
            var distance = Vector2.Distance(Transform.Position, unit.BodyCenterPoint.Position);
            if (unit is { isDead: false, Object.Tag: TAG_ENEMY } && distance <= least)
            {
                (nearest, least) = (unit, distance);
            }
        }

        return nearest;
    }
}
