/*
 * Runs the walker's fight as a loop of phases. Begin resets the counts and, after a wait, ArmPhase
 * raises the flag of the phase; Attack answers the flag by starting a clip, and the clip's events
 * fire the shot, bare the claw or launch the jump. When a shot or smash clip ends, it either
 * raises the flag again or begins one of the other two phases, while a jump ends through EndJump.
 * Attack does nothing while the flags are down, so a path that neither raises one nor begins a
 * phase stops the fight.
 */
namespace Quellmark.Game.Enemies;

public enum WalkerPhase { Entrance, Shoot, Smash, Jump }

/// <summary>
/// The siege walker. It drops into its arena, and then shoots, smashes and jumps on the hero by turns, never the same twice.
/// This file holds its life and its ground attacks; the other its falls and its jump.
/// </summary>
public sealed partial class BossMegatron : Boss<SO_BossMegatronStats, WalkerPhase>
{
    /// <summary>It walks until the hero is this near, and then strikes.</summary>
    private const float SmashReach = 3.5f;

    private const float RuinedHealth = 0.25f;

    public Collider head = null!, foot = null!;
    public BossMegatronWeapon weapon = null!;
    public BaseMuzzle muzzle = null!;
    public ITemplate<BulletBossMegatron> bulletTemplate = null!;
    public string idleToShoot = "idle-to-shoot";
    public string skin50 = "scorched", skin25 = "ruined";
    public string eventFootStep = "step", eventSwing = "swing", eventLift = "lift";
    public string soundAppear = "sfx_megatron_appear", soundMove = "sfx_megatron_step", soundShoot = "sfx_megatron_shoot";
    public string soundPreSmash = "sfx_megatron_pre_smash", soundImpact = "sfx_megatron_smash", soundSmash = "sfx_megatron_clamp";

    /// <summary>
    /// A raised flag is an attack still to be started. Attack lowers it as the clip begins, so
    /// further calls during the clip don't start it again.
    /// </summary>
    private bool flagSmash, flagShoot, flagJump;
    /// <summary>
    /// Kept in a field so that a new delegate isn't made at each phase.
    /// </summary>
    private Action armPhase = null!;
    private int countShoot, totalBulletShoot, countSmash, totalSmash;

    /// <summary>From the start of a smash's wind-up until its arm is back.</summary>
    public bool IsSmashing { get; private set; }

    public override void Renew()
    {
        base.Renew();
        // Neither body nor legs can be struck during the entrance; BeginFight enables them.
        head.Enabled = foot.Enabled = false;
        // The marker leaves the walker so that it stays on the landing spot while the walker is in
        // the air.
        effectWarningPoint.SetParent(null);
        PrepareShots(bulletTemplate, most: 6);
    }

    public override void TakeDamage(AttackData attackData, float damage)
    {
        base.TakeDamage(attackData, damage);
        // Read after the base call, so it judges the health that is left: 0.2 gives the ruined
        // skin, and RageHealth or more gives null, which leaves the skin alone. Later hits in the
        // same band pass the same skin again.
        var skin = HpPercent switch { < RuinedHealth => skin25, > RuinedHealth and < RageHealth => skin50, _ => null };
        if (skin is not null)
        {
            ShedArmour(skin);
        }
    }

    public override void SetColliderLayers(bool isActive)
    {
        base.SetColliderLayers(isActive);
        // The legs copy the layer that the base has just given the head, so this must come second.
        foot.Object.Layer = head.Object.Layer;
    }

    public override void Deactive()
    {
        // Without a parent since Renew, the marker would not go with the walker.
        effectWarningPoint.Destroy();
        base.Deactive();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // In the campaign, Enter only asks for the boss's introduction, and the fight waits for
        // this event; in other modes Enter calls BeginFight itself.
        this.RegisterListener(EventID.ShowInfoBossDone, BeginFight);
        armPhase = ArmPhase;
        // Fall and Fly hand these delegates to their tweens, so they must be made before the
        // entrance.
        MakeJumpCalls();
    }

    protected override void OnFrame()
    {
        // The direction is left alone while an attack is waiting in a flag, and updated again once
        // Attack has lowered it.
        if (!isDead && !(flagSmash || flagShoot || flagJump))
        {
            UpdateDirection();
        }

        base.OnFrame();
    }

    // Frozen while the hero lies dead, it must not slide on.
    protected override void OnDisabled() => StopMoving();

    protected override void Attack()
    {
        if (flagJump)
        {
            flagJump = false;
            skeletonAnimation.Play(ActionTrack, jumpAttack);
        }
        else if (flagShoot)
        {
            flagShoot = false;
            skeletonAnimation.Play(BodyTrack, idleToShoot);
        }
        else if (flagSmash && HorizontalDistanceTo(target!) > SmashReach)
        {
            // The smash flag stays up here, so each call walks on until the hero is within 3.5.
            PlayAnimationMove();
            Move();
        }
        else if (flagSmash)
        {
            (flagSmash, IsSmashing) = (false, true);
            StartIdle();
            PlayAnimationMeleeAttack();
            PlaySfx(soundPreSmash);
        }
    }

    protected override void StartDie()
    {
        weapon.Object.Shown = colliderCheckGround.Object.Shown = effectWarningPoint.Shown = effectTrailFire.Shown = false;
        // Death may come in the middle of a jump, when the body is kinematic and would hang in the
        // air.
        Rigid.Type = BodyType.Dynamic;
        base.StartDie();
    }

    protected override void HandleAnimationStart(TrackEntry entry)
    {
        // The flash starts with the clip, but the bullet waits for the clip's shoot event, which
        // the base turns into ReleaseAttack.
        if (entry.Name == shoot)
        {
            muzzle.Active();
        }
    }

    protected override void HandleAnimationEvent(TrackEntry entry, string eventName)
    {
        if (eventName == eventFootStep) Stamp(Ahead(0.5f), "land", soundMove);
        else if (eventName == eventMeleeAttack) Stamp(Transform.Position with { X = weapon.Transform.X }, "walker-impact", soundImpact);
        else if (eventName == eventSwing || eventName == eventLift) weapon.Object.Shown = eventName == eventSwing;
        else if (eventName == eventActiveTrail) effectTrailFire.Shown = true;
        else if (eventName == eventFly) Fly();
        else base.HandleAnimationEvent(entry, eventName);
    }

    protected override void HandleAnimationCompleted(TrackEntry entry)
    {
        // Death is tested first, so that a clip ending on a dead walker can't start another
        // attack.
        if (isDead) base.HandleAnimationCompleted(entry);
        else if (entry.Name == idleToShoot) PlayAnimationShoot();
        else if (entry.Name == shoot) EndShot();
        else if (entry.Name == meleeAttack) EndSmash();
        else if (entry.Name == jumpAttack) skeletonAnimation.Play(ActionTrack, jumpToIdle);
        else if (entry.Name == jumpToIdle) skeletonAnimation.PlayEmpty(ActionTrack);
    }

    protected override void ReleaseAttack()
    {
        Fire(bulletTemplate, aimPoint!, stats.Damage, Record.BulletSpeed);
        PlaySfx(soundShoot);
    }

    private static void Stamp(Vector2 place, string dust, string sound)
    {
        Shake(0.3f, 0.6f);
        Particles.Play(dust, place);
        PlaySfx(sound);
    }

    private void BeginFight()
    {
        head.Enabled = foot.Enabled = true;
        Begin(WalkerPhase.Shoot);
        this.PostEvent(EventID.FinalBossStart);
        PlaySfx(soundAppear);
        Roar();
    }

    private void Begin(WalkerPhase phase)
    {
        StartIdle();
        if (phase == WalkerPhase.Shoot) (countShoot, totalBulletShoot) = (0, Rng.Game.Range(1, 3));
        if (phase == WalkerPhase.Smash) (countSmash, totalSmash) = (0, Rng.Game.Range(1, 3));
        StartPhase(phase, StaticValue.waitOneSec, armPhase);
    }

    /// <summary>
    /// All three are set together from the current phase, so at most one is up after it.
    /// </summary>
    private void ArmPhase() =>
        (flagShoot, flagSmash, flagJump) = (Phase == WalkerPhase.Shoot, Phase == WalkerPhase.Smash, Phase == WalkerPhase.Jump);

    private void BeginEither(WalkerPhase one, WalkerPhase other) => Begin(Rng.Game.Chance(0.5f) ? one : other);

    private void EndShot()
    {
        // With a total of 2, the first shot raises the flag again and the second moves on to
        // another phase.
        if (++countShoot < totalBulletShoot) flagShoot = true;
        else BeginEither(WalkerPhase.Smash, WalkerPhase.Jump);
    }

    private void EndSmash()
    {
        // The claw hurts only while this is true, so the smash is over before the next one is
        // armed.
        IsSmashing = false;
        skeletonAnimation.PlayEmpty(ActionTrack);
        PlaySfx(soundSmash);
        if (++countSmash < totalSmash) flagSmash = true;
        else BeginEither(WalkerPhase.Shoot, WalkerPhase.Jump);
    }
}
