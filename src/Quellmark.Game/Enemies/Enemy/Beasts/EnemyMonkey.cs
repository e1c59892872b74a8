/*
 * Runs the ape's melee around one flag, the enabled state of the fist's trigger. Attack closes in,
 * then enables the trigger and starts a punch or a smash on the action track.
 * EnemyMonkeyColliderArm deals the damage when the trigger begins to touch the hero, and the end
 * of the clip disables it again. While the flag is on Attack returns early, so blows do not
 * overlap.
 */
namespace Quellmark.Game.Enemies;

/// <summary>The ape: it bounds over whatever is in its way, and punches or smashes.</summary>
public sealed class EnemyMonkey : BaseEnemy
{
    private const string Punch = "punch", Smash = "smash", Roar = "roar";
    private const float MinReach = 0.7f, MaxReach = 1.2f;

    public Collider colliderArm = null!;

    /// <summary>Where its health bar hangs: over its shoulders, whichever way it faces.</summary>
    public Transform healthBarPoint = null!;

    public bool IsAttacking => colliderArm.Enabled;

    public override void Active(EnemySpawnData spawn)
    {
        base.Active(spawn);
        canMove = canJump = true;
    }

    /// <summary>
    /// HandleAnimationCompleted leaves the trigger alone once the ape is dead, so a death in
    /// mid-blow can leave it enabled. Clearing it here keeps IsAttacking from blocking Attack in
    /// the next life.
    /// </summary>
    public override void Renew()
    {
        base.Renew();
        (colliderArm.Enabled, canJump) = (false, true);
    }

    protected override void StartAttack()
    {
        base.StartAttack();
        PlaySound("sfx_monkey_call");
    }

    protected override void Attack()
    {
        if (!StaysInCombat() || IsAttacking)
        {
            return;
        }

        GetCloseToTarget();
        if (!flagGetCloseToTarget && TryStartAttack())
        {
            colliderArm.Enabled = true;
            PlayAnimationMeleeAttack();
        }
    }

    protected override void SetCloseRange() => DrawCloseRange(MinReach, MaxReach);

    protected override void UpdateTransformPoints()
    {
        base.UpdateTransformPoints();
        healthBar?.Transform.Position = healthBarPoint.Position;
    }

    protected override void PlayAnimationMeleeAttack() =>
        skeletonAnimation.Play(ActionTrack, Rng.Game.Chance(0.5f) ? Punch : Smash);

    protected override void PlayAnimationIdle()
    {
        // A roar counts as idling too, so the dice are rolled only when neither clip is on the
        // track, and repeated calls do not restart it.
        if (!skeletonAnimation.IsCurrent(BodyTrack, idle) && !skeletonAnimation.IsCurrent(BodyTrack, Roar))
        {
            skeletonAnimation.Play(BodyTrack, target is null && Rng.Game.Chance(0.5f) ? Roar : idle, loop: true);
        }
    }

    protected override void HandleAnimationEvent(TrackEntry entry, string eventName)
    {
        // The event only times the sound; the damage comes from the fist's trigger.
        if (eventName == eventMeleeAttack && !isDead)
        {
            PlaySound(soundAttack);
        }
    }

    protected override void HandleAnimationCompleted(TrackEntry entry)
    {
        var endsBlow = entry.Name is Punch or Smash;
        base.HandleAnimationCompleted(entry);
        if (endsBlow && !isDead)
        {
            colliderArm.Enabled = false;
            skeletonAnimation.PlayEmpty(ActionTrack);
        }
    }
}

/// <summary>The trigger that sweeps with an ape's fist, and is live only during a blow.</summary>
public sealed class EnemyMonkeyColliderArm(EnemyMonkey monkey) : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        // Damage is dealt as a contact begins, so staying in touch with the fist does not hurt
        // again each frame.
        if (monkey.IsAttacking)
        {
            other.PlayerUnit()?.TakeDamage(monkey.GetCurentAttackData());
        }
    }
}
