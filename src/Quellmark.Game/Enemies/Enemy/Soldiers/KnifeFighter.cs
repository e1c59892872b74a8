/*
 * Runs a swing from clip to clip event: StartSwing raises flagKnife and shows the wind effect,
 * eventMeleeAttack deals the hit, and the clip's end clears the flag. A subclass checks flagKnife
 * before it starts another.
 */
namespace Quellmark.Game.Enemies;

/// <summary>A soldier who slashes at whoever is inside his near sensor.</summary>
public abstract class KnifeFighter : Soldier
{
    public ITemplate<BaseMeleeWeaponEnemy>[] knifeTemplates = [];

    protected BaseMeleeWeaponEnemy? knife;

    /// <summary>A swing is running.</summary>
    protected bool flagKnife;

    public override void Renew()
    {
        base.Renew();
        // Soldier reports no completed clips for the dead, so a swing cut short by death leaves
        // the flag up until this.
        flagKnife = false;
        knife?.windEffect.Active(false);
    }

    protected override void InitWeapon()
    {
        base.InitWeapon();
        // Null when the soldier has no knife templates, hence the null checks on each use.
        knife = CreateWeaponOfMap(knifeTemplates);
        knife?.Active(this);
    }

    protected void StartSwing()
    {
        flagKnife = true;
        PlayAnimationMeleeAttack();
        knife?.windEffect.Active(true);
    }

    protected override void HandleAnimationEvent(TrackEntry entry, string eventName)
    {
        base.HandleAnimationEvent(entry, eventName);
        if (eventName == eventMeleeAttack && !isDead)
        {
            PlaySound("sfx_enemy_knife");
            HitNearbyVictims();
        }
    }

    protected override void OnClipCompleted(string clip)
    {
        if (clip == meleeAttack)
        {
            flagKnife = false;
            skeletonAnimation.PlayEmpty(ActionTrack);
        }
    }

    protected override void StartDie()
    {
        knife?.windEffect.Active(false);
        base.StartDie();
    }
}
