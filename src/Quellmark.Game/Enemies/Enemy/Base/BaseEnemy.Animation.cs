/*
 * Plays an enemy's clips on three tracks, so that a blow or an aim can lie over the walk. The play
 * methods only start clips; the effects come back through the two handlers, where the shoot event
 * calls ReleaseAttack and the end of a death clip retires the enemy. A subclass that overrides a
 * handler must pass on what it doesn't treat itself, or those two steps are lost.
 */
namespace Quellmark.Game.Enemies;

// Clips, skins and aim.
public abstract partial class BaseEnemy
{
    protected const int BodyTrack = 0;
    protected const int ActionTrack = 1;
    protected const int AimTrack = 2;

    private const float ShotFadeSeconds = 0.5f;
    private const float ShotFadeDelay = 0.1f;
    private const float WindUpSeconds = 0.8f;
    private const string WindUp = "wind-up";

    /// <summary>
    /// The order matters: InitSkin finds the skin by the map's number less one.
    /// </summary>
    public static readonly IReadOnlyList<string> MapSkins = ["desert", "lab", "jungle"];

    public Transform? aimBone;
    public string gunBone = "gun";
    public string knifeBone = "melee";
    public string idle = "idle";
    public string move = "walk";
    public string? moveFast = "run";
    public string shoot = "shoot";
    public string throwGrenade = "throw";
    public string meleeAttack = "melee";
    public string aim = "aim";
    /// <summary>
    /// One is picked at random at death, and the end of any of them counts as the end of dying.
    /// </summary>
    public string[] dieAnimationNames = ["die"];
    public string eventShoot = "shoot";
    public string eventMeleeAttack = "melee";
    public string eventThrowGrenade = "throw";

    /// <summary>Puts a weapon in its hand, for good.</summary>
    public void Hold(SceneObject weapon, string bone)
    {
        weapon.Add<BoneFollower>().Follow(skeletonAnimation, bone);
        weapon.Shown = true;
    }

    /// <summary>Wears the map's skin where its rig has one, and otherwise keeps the rig's first.</summary>
    protected virtual void InitSkin()
    {
        // Map 1 gives "desert" and map 3 "jungle"; a number outside 1 to 3 would throw here.
        var skin = MapSkins[(int)MapForLook - 1];
        if (skeletonAnimation.Rig.SkinNames.Contains(skin))
        {
            skeletonAnimation.Skin = skin;
        }
    }

    protected virtual void PlayAnimationIdle() => skeletonAnimation.Keep(BodyTrack, idle, loop: true);

    protected virtual void PlayAnimationMove() => skeletonAnimation.Keep(BodyTrack, move, loop: true);

    /// <summary>
    /// A rig without a run sets moveFast to null and walks instead.
    /// </summary>
    protected virtual void PlayAnimationMoveFast() => skeletonAnimation.Keep(BodyTrack, moveFast ?? move, loop: true);

    /// <summary>An enemy on the move shoots over its run; a standing one with its whole body.</summary>
    protected virtual void PlayAnimationShoot() => PlayShot(flagGetCloseToTarget ? ActionTrack : BodyTrack);

    protected void PlayShot(int track)
    {
        // No blend, so the shot's first frames show at once.
        skeletonAnimation.Play(track, shoot).Mix = 0;
        skeletonAnimation.QueueEmpty(ActionTrack, ShotFadeSeconds, ShotFadeDelay);
    }

    /// <summary>
    /// The warning of a gun that fires the moment it is told to: its <c>wind-up</c> clip plays as the reload ends, and is held
    /// until the shot.
    /// </summary>
    protected void ShowWindUp(bool isArmed)
    {
        // With an attack rate of 2 seconds the warning starts 1.2 seconds after the last attack.
        if (isArmed && Time.Now - lastTimeAttack > stats.AttackRate - WindUpSeconds)
        {
            skeletonAnimation.Keep(AimTrack, WindUp);
        }
        else if (skeletonAnimation.IsCurrent(AimTrack, WindUp))
        {
            // Cleared only if the wind-up is what is playing, since the aim pose shares this
            // track.
            skeletonAnimation.PlayEmpty(AimTrack);
        }
    }

    protected virtual void PlayAnimationMeleeAttack() => skeletonAnimation.Play(ActionTrack, meleeAttack);

    protected virtual void PlayAnimationThrow() => skeletonAnimation.Play(ActionTrack, throwGrenade);

    protected virtual void PlayAnimationDie() => skeletonAnimation.Play(BodyTrack, Rng.Game.Pick(dieAnimationNames));

    protected virtual void TrackAimPoint() => ActiveAim(target is not null);

    protected virtual void ActiveAim(bool isActive)
    {
        if (isActive)
        {
            skeletonAnimation.Keep(AimTrack, aim);
            return;
        }

        skeletonAnimation.PlayEmpty(AimTrack);
        // Losing the aim also withdraws readiness, so the enemy has to become ready afresh for its
        // next target.
        isReadyAttack = false;
        ResetAim();
    }

    protected virtual void ResetAim()
    {
        if (aimPoint is null)
        {
            return;
        }

        // Only a pivot of the aim point's own is levelled. The shared group of points and the
        // enemy's own transform carry other things, which would turn with them.
        if (aimPoint.Parent is { } pivot && pivot != groupTransformPoints && pivot != Transform)
        {
            pivot.LocalAngle = 0;
        }

        // This comes after the levelling, which may have moved the aim point that the bone is set
        // on.
        aimBone?.Position = aimPoint.Position;
    }

    protected override void HandleAnimationEvent(TrackEntry entry, string eventName)
    {
        if (eventName == eventShoot)
        {
            ReleaseAttack();
        }
    }

    protected override void HandleAnimationCompleted(TrackEntry entry)
    {
        // The enemy leaves through its death clip, so a clip missing from dieAnimationNames would
        // never reach Deactive from here.
        if (dieAnimationNames.Contains(entry.Name))
        {
            skeletonAnimation.ClearTracks();
            Deactive();
        }
    }
}
