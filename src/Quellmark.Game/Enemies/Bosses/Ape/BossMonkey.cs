/*
 * Runs the ape boss as a chain in which the end of one step starts the next. Arm begins a volley,
 * slam or roar with a rest, ArmPhase then raises isAttackDue, and Attack spends that flag on one
 * clip. Events inside the clip release the stone or the smoke, and its completion leads on: to
 * another throw, the rain or the summon. A rain ends when the trap posts its end event, a summon
 * when a follower dies. The field nextAction carries the plan across these callbacks, and health
 * picks the numbers through ByTier.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Enemies;

/// <summary>The ape boss's phases. A volley, a slam and a roar each begin with half a second's rest.</summary>
public enum ApePhase { Entrance, Volley, Slam, Rain, Roar, Summon }

/// <summary>
/// The shrine bearer. It leaps to its place and stays there, facing left: it throws stones, shakes spikes from the roof, and
/// calls its followers. The roof is a <see cref="BossMonkeySpikeTrap"/>, without which no rain would ever end.
/// </summary>
public sealed partial class BossMonkey : Boss<SO_BossMonkeyStats, ApePhase>
{
    private const float LeapSeconds = 0.5f;
    private const float SecondTierBelow = 0.65f, ThirdTierBelow = 0.35f;
    private const int FullVolley = 2;

    /// <summary>
    /// HandleAnimationCompleted compares clip names and HandleAnimationEvent compares event names,
    /// so both sets must match the skeleton's data. "throw" and "slam" occur in both.
    /// </summary>
    private const string Appear = "appear", ThrowStone = "throw", GroundSlam = "slam", Roar1 = "roar1", Roar2 = "roar2";
    private const string EventThrowStone = "throw", EventSlam = "slam", EventPetrify = "petrify";

    public Transform stoneStartPoint = null!, spawnSlamSmokePoint = null!;
    public Vector2 stoneDirection;

    /// <summary>
    /// ThrowThenSlam queues DropSpike and OnSpikeTrapEnd queues SpawnMinions. It is back to None by
    /// the time a roar is armed, so a rain that follows a summon counts as the first of a new
    /// round.
    /// </summary>
    private NextAction nextAction;
    private bool isAttackDue;
    private int totalStone, countStone;
    private bool isSpikeHitPlayer;

    // Made once, as it appears: a lambda, a method group or an iterator handed on at each attack would be made anew each time.
    private Action armPhase = null!, attackDue = null!;
    private Func<int, Wait?> summon = null!;

    /// <summary>What it asks of its trap, filled in anew for every rain.</summary>
    private DropSpikeData rain = null!;

    /// <summary>The step queued after the current one.</summary>
    private enum NextAction { None, DropSpike, SpawnMinions }

    public override void Renew()
    {
        base.Renew();
        // Shots pass through until the appear clip completes and switches the collider on.
        bodyCollider!.Enabled = false;

        // A summon ends as soon as one of its followers falls, so those left over may meet the next one's.
        var most = Math.Max(Record.NumberMinions, Math.Max(Record.Hp65_NumberMinions, Record.Hp35_NumberMinions));
        ApeBossTemplate.Minion.Prepare(2 * most, Record.LevelMinions, Record.LevelMinions);
        activeMinions.EnsureCapacity(2 * most);
        PrepareShots(ApeBossTemplate.Stone, most: 4);
        // Two pebbles for each of the 2 * most followers: with tiers of 2, 3 and 4 followers, most
        // is 4, which makes 8 followers and 16 pebbles.
        PrepareShots(ApeBossTemplate.Pebble, most: 4 * most);
        PrepareShots(ApeBossTemplate.Spike, most: Math.Max(Record.NumberSpikes, Math.Max(Record.Hp65_NumberSpikes, Record.Hp35_NumberSpikes)));
    }

    public override void UpdateHealthBar(bool isAutoHide)
    {
        base.UpdateHealthBar(isAutoHide);
        // Uses the same tiers as the attacks, so the armour shows which set of numbers is in
        // force.
        ShedArmour(ByTier("whole", "cracked", "unmasked"));
    }

    public void ActiveStone(int numberStone)
    {
        (totalStone, countStone) = (numberStone, 0);
        Arm(ApePhase.Volley);
    }

    public void ActiveSpike() => Arm(ApePhase.Slam);

    public void ActiveSpawn() => Arm(ApePhase.Roar);

    protected override void OnCreated()
    {
        base.OnCreated();
        (armPhase, attackDue, summon, rain) = (ArmPhase, () => isAttackDue = true, Summon, new DropSpikeData { boss = this });
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        this.RegisterListener(EventID.BossMonkeySpikeHitPlayer, () => isSpikeHitPlayer = true);
        this.RegisterListener(EventID.BossMonkeySpikeTrapEnd, OnSpikeTrapEnd);
        this.RegisterListener<UnitDieData>(EventID.UnitDie, OnUnitDie);
    }

    protected override void Enter()
    {
        Transform.MoveTo(basePosition, LeapSeconds).Eased(Ease.Linear);
        // The end of this clip, not of the leap, opens the fight, so the clip should last at least
        // LeapSeconds.
        Perform(Appear, "sfx_monkey_boss_roar");
        CameraFollow.Instance.AddShake(1, 1.5f);
    }

    protected override void Attack()
    {
        if (!isAttackDue)
        {
            return;
        }

        // Spent before the clip starts, so further calls do nothing until ArmPhase or attackDue
        // raises it again.
        isAttackDue = false;
        switch (Phase)
        {
            case ApePhase.Volley:
                PlayAnimationThrow();
                break;
            case ApePhase.Slam:
                Perform(GroundSlam, "sfx_monkey_boss_call");
                break;
            case ApePhase.Roar:
                Perform(Rng.Game.Chance(0.5f) ? Roar1 : Roar2, "sfx_monkey_boss_call");
                CameraFollow.Instance.AddShake(0.2f, 2);
                break;
        }
    }

    protected override void PlayAnimationThrow() => Perform(ThrowStone, "sfx_monkey_boss_throw");

    protected override void PlayAnimationIdle()
    {
        base.PlayAnimationIdle();
        ActiveSoundIdle(true);
    }

    protected override void HandleAnimationEvent(TrackEntry entry, string eventName)
    {
        switch (eventName)
        {
            // Without a target no stone leaves, but the clip still completes and EndThrow counts
            // it, so the volley cannot stall. Damage follows the health at the moment of release,
            // not at the start of the volley.
            case EventThrowStone when target is not null:
                var damage = ByTier(Record.StoneDamage, Record.Hp65_StoneDamage, Record.Hp35_StoneDamage);
                var stone = PoolingController.Instance.Take(ApeBossTemplate.Stone);
                stone.Active(Records.For(stone, this, damage), stoneStartPoint, target.BodyCenterPoint, stoneDirection);
                break;
            case EventSlam:
                EffectController.Instance.SpawnParticleEffect(EffectObjectName.GroundSmoke, spawnSlamSmokePoint.Position);
                CameraFollow.Instance.AddShake(0.2f, 0.3f);
                PlaySound("sfx_monkey_boss_slam");
                break;
            case EventPetrify:
                skeletonAnimation.Skin = "statue";
                hitFlash!.Blink();
                break;
        }
    }

    protected override void HandleAnimationCompleted(TrackEntry entry)
    {
        base.HandleAnimationCompleted(entry);
        switch (entry.Name)
        {
            case Appear:
                bodyCollider!.Enabled = true;
                ThrowThenSlam();
                break;
            case ThrowStone:
                EndThrow();
                break;
            case GroundSlam:
                StartRain();
                break;
            case Roar1 or Roar2:
                StartSummon();
                break;
        }
    }

    protected override void StartDie()
    {
        base.StartDie();
        ActiveSoundIdle(false);
        // The followers listen for this and leave the field with their boss.
        this.PostEvent(EventID.BossMonkeyDie);
    }

    /// <summary>
    /// Each bound belongs to the healthier tier: 0.65 still gives the first value, 0.5 the second,
    /// 0.35 the second, and 0.34 the third.
    /// </summary>
    private T ByTier<T>(T first, T second, T third) =>
        HpPercent >= SecondTierBelow ? first : HpPercent >= ThirdTierBelow ? second : third;

    private void Arm(ApePhase phase)
    {
        PlayAnimationIdle();
        StartPhase(phase, waitHalfSec, armPhase);
    }

    private void ArmPhase()
    {
        isAttackDue = true;
        ActiveSoundIdle(false);
    }

    private void Perform(string clip, string sound)
    {
        skeletonAnimation.Play(BodyTrack, clip);
        PlaySound(sound);
    }

    private void ThrowThenSlam()
    {
        nextAction = NextAction.DropSpike;
        ActiveStone(FullVolley);
    }

    private void EndThrow()
    {
        PlayAnimationIdle();
        // In a volley of two, the first throw makes the count 1 and the next is due a second
        // later; the second makes it 2 and falls through to the queued step. A volley of one goes
        // straight there.
        if (++countStone < totalStone)
        {
            DelayAction(attackDue, waitOneSec);
            return;
        }

        if (nextAction == NextAction.SpawnMinions) ActiveSpawn();
        else if (nextAction == NextAction.DropSpike) ActiveSpike();
        // Cleared only after the choice above; arming a phase neither reads nor changes it.
        nextAction = NextAction.None;
    }

    private void StartRain()
    {
        Phase = ApePhase.Rain;
        PlayAnimationIdle();
        // The tier is read once here, so health lost during the rain alters only the next one. The
        // same object is posted each time, so all four values must be set before the event goes
        // out.
        rain.numberSpikes = ByTier(Record.NumberSpikes, Record.Hp65_NumberSpikes, Record.Hp35_NumberSpikes);
        rain.spikeDamage = ByTier(Record.SpikeDamage, Record.Hp65_SpikeDamage, Record.Hp35_SpikeDamage);
        rain.spikeDropSpeed = ByTier(Record.SpikeSpeed, Record.Hp65_SpikeSpeed, Record.Hp35_SpikeSpeed);
        rain.spikeDelay = ByTier(Record.SpikeDelay, Record.Hp65_SpikeDelay, Record.Hp35_SpikeDelay);
        this.PostEvent(EventID.BossMonkeySpikeTrapStart, rain);
    }

    private void OnSpikeTrapEnd()
    {
        // Read and cleared before any return, so that a hit in this rain cannot count for a later
        // one.
        var hitPlayer = isSpikeHitPlayer;
        isSpikeHitPlayer = false;
        // A rain can outlast the boss, and its end must not arm a new phase then.
        if (isDead)
        {
            return;
        }

        if (nextAction == NextAction.SpawnMinions)
        {
            nextAction = NextAction.None;
            ActiveSpawn();
            return;
        }

        // The first rain of a round queues the summon but puts one more step before it: a single
        // stone if a spike hit the player, otherwise a second rain. After the stone, EndThrow
        // starts the roar; after the second rain, the branch above does.
        nextAction = NextAction.SpawnMinions;
        if (hitPlayer) ActiveStone(1);
        else ActiveSpike();
    }

    private void ActiveSoundIdle(bool isActive) => audioSource!.SetLoop(AudioClip.Named("sfx_monkey_boss_idle"), isActive);
}
