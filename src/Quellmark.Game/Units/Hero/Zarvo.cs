/*
 * Runs the hero from creation to removal on top of BaseUnit. Creation takes his levels from the
 * user profile and builds his skill tree; the first frame hooks up listeners, weapons and
 * animation. After that, each frame reads input, attacks and aims, while walking and jumping wait
 * for the physics step. Renew puts him back to a fresh state for another life.
 */
namespace Quellmark.Game.Units;

/// <summary>What the hero's body is doing.</summary>
public enum PlayerState { Idle, Move, Crouch, Jump, Die }

/// <summary>The hero: the soldier whom the player steers. This file holds his life cycle; the others, one topic each.</summary>
public partial class Zarvo : BaseUnit
{
    public bool enableAttack = true;
    public bool enableMoving = true;
    public bool enableJumping = true;
    public bool enableAiming = true;
    public bool enableCrouching = true;
    public bool enableFlipX = true;

    public PlayerState state;

    /// <summary>Particle effects: the dust of a parachute landing, and the sparkle of healing.</summary>
    public string effectDustGround = "land", effectRestoreHP = "heal";

    public SceneObject effectStun = null!;
    public SceneObject effectImmortal = null!;

    public ITemplate<BaseSkillTree> skillTreeTemplate = null!;
    public BaseSkillTree skillTree = null!;

    /// <summary>
    /// Looked up at each use, so a profile assigned later is the one read.
    /// </summary>
    private static UserProfile Profile => ProfileManager.userProfile;

    protected static UIController Hud => UIController.Instance;

    /// <summary>
    /// The base call clears death, stun and knock-back and refills stats through LoadStats, so the
    /// health bar below is drawn from the new values.
    /// </summary>
    public override void Renew()
    {
        base.Renew();
        isRenew = true;
        listModifier.Clear();
        // The base leaves isImmortal alone, so immortality from the previous life would carry over
        // without this.
        flagJump = flagLookDown = flagLookUp = flagSpawnCrossBullet = flagMeleeAttack = flagThrowGrenade = isImmortal = false;
        ResetCombos();
        UpdateHealthBar(isAutoHide: false);
        ActiveHealthBar(true);
        ActiveSoundLowHp(false);
        skeletonAnimation.ClearTracks();
        effectStun.Shown = effectImmortal.Shown = false;
    }

    /// <summary>
    /// Depends on id and level, which BaseUnit.Active sets before it calls Renew.
    /// </summary>
    protected override void LoadStats() => baseStats = StatRecord.LoadZarvo(id, level);

    protected override void OnCreated()
    {
        level = GameData.playerZarvos.GetZarvoLevel(Profile.zarvoId);
        grenadeLevel = GameData.playerGrenades.GetGrenadeLevel(Profile.grenadeId);
        skillTree = skillTreeTemplate.Create(Object);
        skillTree.Init(id);
        base.OnCreated();
    }

    protected override void OnFirstFrame()
    {
        RegisterListeners();
        InitWeapons();
        ListenTo(skeletonAnimation);
        // Idles only if the body track is empty, so an animation already playing is not cut off.
        if (skeletonAnimation.Current(BodyTrack) is null)
        {
            PlayAnimationIdle();
        }
    }

    protected override void OnFrame()
    {
        // Stun and knock-back skip the whole frame, input and ground probe included.
        if (isDead || IsDisableAction)
        {
            return;
        }

        ProbeGround();
        AvoidSlideOnInclinedPlane();
        ReadInput();
        Attack();
        UpdateAimPose();
        UpdateDirection();
        UpdateAimPoint();
    }

    protected override void OnPhysicsStep()
    {
        // Tested again because physics steps run apart from frames.
        if (!isDead && !IsDisableAction)
        {
            Move();
            Jump();
        }
    }

    protected override void OnDisabled() => Rigid.Velocity = Vector2.Zero;

    /// <summary>
    /// Runs on pausing and resuming alike, so a held trigger does not outlast either.
    /// </summary>
    protected override void OnApplicationPaused(bool paused) => isFireHeld = false;

    protected override void OnDestroyed() => OnOutGamePlay();
}
