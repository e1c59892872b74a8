/*
 * Splits a throw in two. StartThrow notes where the target stands and starts the clip, and the
 * grenade leaves only at that clip's eventThrowGrenade, flying to the noted spot even if the
 * target has moved on. A subclass must have a target when it calls StartThrow, and must clear
 * flagThrow when the clip completes.
 */
namespace Quellmark.Game.Enemies;

/// <summary>A soldier who lobs grenades at the spot where the hero stood when the throw began.</summary>
public abstract class GrenadeThrower : Soldier
{
    private static readonly Vector2 ThrowDirection = Numbers.Direction(50);

    public Transform throwStartPoint = null!;

    /// <summary>A throw is running.</summary>
    protected bool flagThrow;

    private Vector2 destinationThrow;

    public override IEnumerable<(ITemplate<Component> Shot, int Most)> Shots => base.Shots.Append((ProjectileTemplates.Grenade, 2));

    public override void Renew()
    {
        base.Renew();
        flagThrow = false;
    }

    protected void StartThrow()
    {
        (flagThrow, destinationThrow) = (true, target!.Transform.Position);
        PlayAnimationThrow();
    }

    protected override void HandleAnimationEvent(TrackEntry entry, string eventName)
    {
        base.HandleAnimationEvent(entry, eventName);
        // A soldier killed between the start of the clip and this event throws nothing.
        if (eventName == eventThrowGrenade && !isDead)
        {
            ThrowGrenade(throwStartPoint.Position, destinationThrow);
        }
    }

    private void ThrowGrenade(Vector2 startPoint, Vector2 endPoint)
    {
        var (record, pools) = ((SO_EnemyHasProjectileStats)baseStats, PoolingController.Instance);
        var grenade = pools.Take(ProjectileTemplates.Grenade);
        var blast = Records.For(grenade, this, record.ProjectileDamage, record.ProjectileDamageRadius);
        // FacingSign mirrors the horizontal part only, so he lobs upwards to either side.
        grenade.Active(blast, startPoint, endPoint, ThrowDirection * new Vector2(FacingSign, 1), pools.groupGrenade);
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_THROW_GRENADE);
    }
}
