/*
 * Chooses between pistol and grenade by one clock, timeCheckThrowGrenade, which restarts when he
 * takes a target, when his own shot hits the player and when a throw begins. While flagThrow is
 * up, Attack does nothing and the gun stays lowered, until the end of the throw clip clears it.
 */
namespace Quellmark.Game.Enemies;

/// <summary>The general: he closes in firing his pistol, and reaches for a grenade when that has missed for a while.</summary>
public sealed class EnemyGeneral : GrenadeThrower
{
    public float timeSwitchGrenade = 3;

    private float timeCheckThrowGrenade;

    public override void SetTarget(BaseUnit unit)
    {
        base.SetTarget(unit);
        timeCheckThrowGrenade = Time.Now;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        this.RegisterListener<AttackData>(EventID.EnemyShootHitPlayer, OnShootHitPlayer);
    }

    protected override void TrackAimPoint() => AimAtTarget(handsAreFree: !flagThrow);

    protected override void Attack()
    {
        if (!StaysInCombat() || flagThrow)
        {
            return;
        }

        GetCloseToTarget();
        // With the default of 3, a last hit at 10 seconds brings a throw on his first free frame
        // past 13.
        if (Time.Now - timeCheckThrowGrenade > timeSwitchGrenade)
        {
            timeCheckThrowGrenade = Time.Now;
            StartThrow();
        }
        else if (HasRaisedGun && TryStartAttack())
        {
            PlayAnimationShoot();
        }
    }

    protected override void OnClipCompleted(string clip)
    {
        if (clip == throwGrenade)
        {
            flagThrow = false;
            skeletonAnimation.PlayEmpty(ActionTrack);
        }
    }

    private void OnShootHitPlayer(AttackData hit)
    {
        if (hit.attacker == this)
        {
            timeCheckThrowGrenade = Time.Now;
        }
    }
}
