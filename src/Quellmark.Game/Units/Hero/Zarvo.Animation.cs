namespace Quellmark.Game.Units;

public partial class Zarvo
{
    /// <summary>
    /// The skeleton's tracks: the whole body, swings, throws and shots over it, the aiming arms, and the look down.
    /// </summary>
    internal const int BodyTrack = 0, ActionTrack = 1, AimTrack = 2, LookTrack = 3;

    /// <summary>A shot's pose starts to fade this long after the shot, and takes this long over it.</summary>
    private const float ShotHold = 0.1f, ShotFade = 0.5f;

    public Skeleton skeletonAnimation = null!;

    public string crouch = "crouch", move = "run", jump = "jump", lookDown = "look-down", throwGrenade = "throw";
    public string victory = "victory", parachute = "parachute", fallBackward = "fall-back", idleInJet = "idle-jet";
    public string idleRifle = "idle-rifle", shootRifle = "shoot-rifle", aimRifle = "aim-rifle";
    public string idlePistol = "idle-pistol", shootPistol = "shoot-pistol", aimPistol = "aim-pistol";
    public string knife = "knife", pan = "pan", guitar = "guitar";
    public List<string> dieAnimationNames = ["die-back", "die-front"];
    public string equipGunBoneName = "gun", equipMeleeWeaponBoneName = "melee", effectWindBoneName = "wind";
    public string eventMeleeAttack = "melee", eventThrowGrenade = "throw";

    private GunType stance = GunType.Rifle;

    private string idle => stance == GunType.Rifle ? idleRifle : idlePistol;
    private string shoot => stance == GunType.Rifle ? shootRifle : shootPistol;
    private string aim => stance == GunType.Rifle ? aimRifle : aimPistol;

    private string meleeAttack => meleeWeapon.type switch
    {
        MeleeWeaponType.Pan => pan,
        MeleeWeaponType.Guitar => guitar,
        _ => knife,
    };

    /// <summary>
    /// The stage goes on only when his death or his victory has played to its end, so nothing may replace either.
    /// </summary>
    private bool IsInFinalPose => isDead || skeletonAnimation.IsCurrent(BodyTrack, victory);

    /// <summary>For one frame after a swing, a throw or a fall the gun is still askew, and a shot would go wide.</summary>
    private bool IsAiming => skeletonAnimation.IsCurrent(AimTrack, aim);

    public void PlayAnimationIdle() => skeletonAnimation.Play(BodyTrack, idle, loop: true);

    public void PlayAnimationIdleInJet() => skeletonAnimation.Play(BodyTrack, idleInJet, loop: true);

    public void PlayAnimationParachute() => skeletonAnimation.Play(BodyTrack, parachute, loop: true);

    protected void PlayAnimationVictory()
    {
        skeletonAnimation.ClearTracks();
        skeletonAnimation.Play(BodyTrack, victory, loop: true);
        Enabled = false;
    }

    protected override void HandleAnimationStart(TrackEntry entry)
    {
        if (entry.Name == meleeAttack)
        {
            StartSwing();
        }
    }

    protected override void HandleAnimationEvent(TrackEntry entry, string name)
    {
        if (name == eventMeleeAttack)
        {
            DealMeleeWeaponDamage();
        }
        else if (name == eventThrowGrenade)
        {
            ReleaseGrenade();
        }
    }

    protected override void HandleAnimationCompleted(TrackEntry entry)
    {
        if (entry.Name == meleeAttack)
        {
            EndSwing();
        }
        else if (entry.Name == throwGrenade)
        {
            flagThrowGrenade = false;
            skeletonAnimation.PlayEmpty(ActionTrack);
        }
        else if (entry.Name == fallBackward)
        {
            StopMoving();
        }
        else if (entry.Name == victory)
        {
            OnVictoryShown();
        }
        else if (dieAnimationNames.Contains(entry.Name))
        {
            OnDeathShown();
        }
    }

    private void PlayAnimationDie()
    {
        skeletonAnimation.PlayEmpty(ActionTrack);
        skeletonAnimation.PlayEmpty(AimTrack);
        skeletonAnimation.PlayEmpty(LookTrack);
        skeletonAnimation.Play(BodyTrack, Rng.Game.Pick(dieAnimationNames));
    }

    private void PlayAnimationShoot()
    {
        var track = state == PlayerState.Idle ? BodyTrack : ActionTrack;
        skeletonAnimation.Play(track, shoot);
        skeletonAnimation.QueueEmpty(track, ShotFade, ShotHold);
    }

    private void UpdateAimPose()
    {
        if (flagMeleeAttack || flagThrowGrenade)
        {
            skeletonAnimation.PlayEmpty(AimTrack);
        }
        else
        {
            skeletonAnimation.Keep(AimTrack, aim);
        }
    }
}
