namespace Quellmark.Game.Menus;

// His poses: a stance for the gun in hand, shots over it, and throws and swings over both.
public sealed partial class ZarvoPreview
{
    private const int StanceTrack = 0, ActionTrack = 1, ShotTrack = 2, AimTrack = 3;

    /// <summary>A shot's pose starts to fade this long after the shot, and takes this long over it.</summary>
    private const float ShotHold = 0.1f, ShotFade = 0.5f;

    public string throwGrenade = "throw", knife = "knife", pan = "pan", guitar = "guitar";
    public string eventThrowGrenade = "throw";

    private GunType stance = GunType.Rifle;
    private string meleeAttack = "knife";

    private string shoot => stance == GunType.Rifle ? "shoot-rifle" : "shoot-pistol";

    private void UpdateStance()
    {
        stance = GunTemplates.ById.TryGetValue(gun!.id, out var kind) ? kind.Prototype.gunType : GunType.Rifle;
        skeletonAnimation.Keep(StanceTrack, stance == GunType.Rifle ? "idle-rifle" : "idle-pistol", loop: true);
    }

    private void PlayAnimationShoot()
    {
        skeletonAnimation.Play(ShotTrack, shoot);
        skeletonAnimation.QueueEmpty(ShotTrack, ShotFade, ShotHold);
    }

    private void PlayAnimationThrowGrenade() => skeletonAnimation.Play(ActionTrack, throwGrenade);

    private void PlayAnimationMeleeAttack()
    {
        if (meleeWeapon is null) return;
        meleeAttack = meleeWeapon.type switch
        {
            MeleeWeaponType.Knife => knife,
            MeleeWeaponType.Pan => pan,
            MeleeWeaponType.Guitar => guitar,
            _ => meleeAttack,
        };
        skeletonAnimation.Play(ActionTrack, meleeAttack);
    }

    // The gun is held level while it is in hand, as the hero in the stages holds it.
    protected override void OnAnimate()
    {
        if (flagMeleeAttack || flagThrowGrenade || isUsingMeleeWeapon) skeletonAnimation.PlayEmpty(AimTrack);
        else skeletonAnimation.Keep(AimTrack, stance == GunType.Rifle ? "aim-rifle" : "aim-pistol");
    }

    private void HandleAnimationStart(TrackEntry entry)
    {
        if (entry.Name == meleeAttack) meleeWeapon?.ActiveEffect(true);
    }

    private void HandleAnimationCompleted(TrackEntry entry)
    {
        if (entry.Name == throwGrenade)
        {
            flagThrowGrenade = false;
            skeletonAnimation.PlayEmpty(ActionTrack);
            Delay(BackAfterThrowSeconds, ReadyAttack);
        }

        if (entry.Name == meleeAttack)
        {
            flagMeleeAttack = false;
            skeletonAnimation.PlayEmpty(ActionTrack);
            meleeWeapon?.ActiveEffect(false);
        }
    }

    private void HandleAnimationEvent(TrackEntry entry, string name)
    {
        if (name == eventThrowGrenade) ReleaseGrenade();
    }
}
