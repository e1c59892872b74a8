using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Enemies;

/// <summary>
/// The orrery's phases. It hovers in, fires from its turning ring of moons, hops and fires again, comes over the hero and sweeps him
/// with its beam; once the moons are gone it laughs and calls soldiers instead.
/// </summary>
public enum ProfessorPhase { Entrance, Volley, Hop, Approach, Pulse, Laugh, Summon }

/// <summary>
/// The orrery: a thinking machine in a glass dome, held up by thrusters, with a ring of gun-moons that turn about it. Shots pass
/// through it while four or fewer moons are left, until the last one falls, and while its summoned soldiers live.
/// </summary>
public sealed partial class BossProfessor : Boss<SO_BossProfessorStats, ProfessorPhase>
{
    /// <summary>How far to either side of its home it may go.</summary>
    private const float Reach = 5.4f;

    private const float EntranceDelay = 0.5f, EntranceSeconds = 3, MoveDelay = 0.5f;
    private const float SweepLength = 6, SweepPause = 1;
    private const float HopMin = 3, HopMax = 5.4f, RiseMin = 0.5f, RiseMax = 1;

    /// <summary>With this many moons or fewer left, it hides behind them.</summary>
    private const int GuardedBelow = 4;

    private const int PulseTrack = 1, RingTrack = 2, ImmortalTrack = 3;

    public string pulse = "pulse", extendSub = "extend", narrowSub = "narrow", idleToImmortal = "shield-up", immortal = "shielded";
    public string laugh = "laugh";
    public string soundShoot = "sfx_professor_shoot", soundPulse = "sfx_professor_pulse";
    public string soundAppear = "sfx_professor_appear", soundLaugh = "sfx_professor_laugh";

    public ITemplate<BulletBossProfessor> bulletTemplate = null!;
    public Transform groupSatellite = null!;
    public SceneObject effectImmortal = null!;
    public BossProfessorEnergyPulse energyPulse = null!;
    public BossProfessorSatellite[] satellites = [];

    private bool flagShoot, flagPulse, flagSpawn, flagRotate, isRotateRight, isAtBase;
    private float timerShoot;
    private int numberSatelliteActive;
    private float mostLeftPointX, mostRightPointX;
    private Vector2 sweepStart;

    // Made once, as it appears: a lambda, a method group or an iterator handed on at each move would be made anew each time.
    private Action armPhase = null!, hopped = null!, activePulse = null!;
    private Func<int, Wait?> sweep = null!, summon = null!;

    public bool IsBeaming => energyPulse.Object.Shown;

    public override void Renew()
    {
        base.Renew();
        bodyCollider!.Enabled = false;
        (flagRotate, flagShoot, flagPulse, flagSpawn, isAtBase, timerShoot) = (false, false, false, false, false, 0);
        energyPulse.Active(false);
        effectImmortal.Shown = false;
        numberSatelliteActive = satellites.Length;
        (mostLeftPointX, mostRightPointX) = (basePosition.X - Reach, basePosition.X + Reach);
        minions.Clear();
        minions.EnsureCapacity(2 * Waves);
        minionsWalk.Reserve(2 * Waves);
        PrepareShots(bulletTemplate, most: 4 * satellites.Length);

        // A summon waits for all of its soldiers to fall, so that no more are ever up at once, though all may be of one kind.
        foreach (var kind in soldierKinds)
        {
            PrepareHelpers(EnemyTemplates.Of(kind), 2 * Waves, Record.EnemyMinLevel, Record.EnemyMaxLevel);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (armPhase, hopped, activePulse, sweep, summon) = (ArmPhase, Hopped, ActivePulse, Sweep, Summon);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        this.RegisterListener<UnitDieData>(EventID.UnitDie, OnUnitDie);
        this.RegisterListener(EventID.BossProfessorSatelliteDie, OnSatelliteDie);
    }

    protected override void OnFrame()
    {
        if (!isDead)
        {
            if (flagRotate)
            {
                groupSatellite.LocalAngle += (isRotateRight ? -1 : 1) * Record.RotateSpeed * Time.Delta;
            }

            UpdateDirection();
            if (Phase == ProfessorPhase.Summon)
            {
                ForgetVanishedMinions();
            }
        }

        base.OnFrame();
    }

    protected override void Enter()
    {
        Phase = ProfessorPhase.Entrance;
        PlayAnimationIdle();
        Transform.MoveTo(basePosition, EntranceSeconds).Eased(Ease.Linear).After(EntranceDelay)
            .OnStart(() =>
            {
                PlaySfx(soundAppear);
                CameraFollow.Instance.AddShake(0.5f, 3);
            })
            .OnComplete(() =>
            {
                this.PostEvent(EventID.FinalBossStart);
                foreach (var satellite in satellites)
                {
                    satellite.Init(Record.SatelliteHp);
                }

                isAtBase = true;
                ActiveImmortal(false);
                ActiveShoot(isRotateRight: true);
            });
    }

    protected override void Attack()
    {
        if (flagShoot)
        {
            KeepShooting();
        }
        else if (flagPulse)
        {
            flagPulse = false;
            skeletonAnimation.Play(PulseTrack, pulse);
        }
        else if (flagSpawn)
        {
            flagSpawn = false;
            StartSummon();
        }
    }

    protected override void HandleAnimationEvent(TrackEntry entry, string eventName) { }

    protected override void HandleAnimationCompleted(TrackEntry entry)
    {
        if (isDead)
        {
            base.HandleAnimationCompleted(entry);
        }
        else if (entry.Name == pulse)
        {
            StartRoutine(sweep);
        }
        else if (entry.Name == idleToImmortal)
        {
            skeletonAnimation.Play(ImmortalTrack, immortal, loop: true);
        }
    }

    protected override void StartDie()
    {
        energyPulse.Active(false);
        audioSource?.SetLoop(AudioClip.Named(soundPulse), false);
        effectImmortal.Shown = false;
        base.StartDie();
        foreach (var satellite in satellites.Where(satellite => !satellite.isDead))
        {
            satellite.Deactive();
        }
    }

    /// <summary>Shots pass through it while it is immortal, and its shield shows.</summary>
    private void ActiveImmortal(bool isActive)
    {
        if (isActive) skeletonAnimation.Play(ImmortalTrack, idleToImmortal);
        else skeletonAnimation.PlayEmpty(ImmortalTrack);
        effectImmortal.Shown = isImmortal = isActive;
        bodyCollider!.Enabled = !isActive;
    }

    /// <summary>Puts the ring out and sets it turning; it fires a second later.</summary>
    private void ActiveShoot(bool isRotateRight)
    {
        Arm(ProfessorPhase.Volley, waitOneSec);
        skeletonAnimation.Play(RingTrack, extendSub);
        (flagRotate, this.isRotateRight) = (true, isRotateRight);
    }

    private void ActivePulse() => Arm(ProfessorPhase.Pulse, waitOneSec);

    private void ActiveSpawn()
    {
        Arm(ProfessorPhase.Laugh, Wait.Seconds(DelayImmortalSpawn));
        PlaySfx(soundLaugh);
        skeletonAnimation.Play(PulseTrack, laugh, loop: true);
    }

    private void Arm(ProfessorPhase phase, Wait pause)
    {
        (timerShoot, flagShoot, flagPulse, flagSpawn) = (0, false, false, false);
        PlayAnimationIdle();
        StartPhase(phase, pause, armPhase);
    }

    /// <summary>What the pause of a phase leads to: a volley, the beam, or the summon behind its shield.</summary>
    private void ArmPhase()
    {
        if (Phase == ProfessorPhase.Volley)
        {
            flagShoot = true;
        }
        else if (Phase == ProfessorPhase.Pulse)
        {
            flagPulse = true;
        }
        else if (Phase == ProfessorPhase.Laugh)
        {
            skeletonAnimation.PlayEmpty(PulseTrack);
            ActiveImmortal(true);
            flagSpawn = true;
        }
    }

    private void KeepShooting()
    {
        if (timerShoot < Record.ShootDuration)
        {
            timerShoot += Time.Delta;
            if (TryStartAttack())
            {
                PlaySound(soundShoot);
                foreach (var satellite in satellites)
                {
                    satellite.Shoot();
                }
            }

            return;
        }

        (flagRotate, flagShoot) = (false, false);
        skeletonAnimation.Play(RingTrack, narrowSub);
        if (isAtBase && numberSatelliteActive > 0)
        {
            Hop();
        }
        else
        {
            MoveOverHero();
        }
    }

    private void Hop()
    {
        var side = Rng.Game.Chance(0.5f) ? -1 : 1;
        var to = Transform.Position + new Vector2(side * Rng.Game.Range(HopMin, HopMax), Rng.Game.Range(RiseMin, RiseMax));
        Phase = ProfessorPhase.Hop;
        isReadyAttack = false;
        MoveTo(to, MoveDelay, hopped);
    }

    private void Hopped()
    {
        isAtBase = false;
        ActiveShoot(isRotateRight: false);
    }

    /// <summary>Comes over the hero, as near as its reach allows, and then arms its beam.</summary>
    private void MoveOverHero()
    {
        var hero = target ?? GameController.Instance.Player;
        Phase = ProfessorPhase.Approach;
        isReadyAttack = false;
        MoveTo(Transform.Position with { X = Math.Clamp(hero.Transform.X, mostLeftPointX, mostRightPointX) }, MoveDelay, activePulse);
    }

    /// <summary>Out toward the side of its home, back, and home again, with the beam on for the first two.</summary>
    private Wait? Sweep(int step)
    {
        switch (step)
        {
            case 0:
                energyPulse.Active(true);
                audioSource?.SetLoop(AudioClip.Named(soundPulse), true);
                sweepStart = Transform.Position;
                var across = sweepStart.X > basePosition.X ? -SweepLength : SweepLength;
                return Moving(sweepStart with { X = Math.Clamp(sweepStart.X + across, mostLeftPointX, mostRightPointX) }, SweepPause);
            case 1:
                return Moving(sweepStart, SweepPause);
            case 2:
                energyPulse.Active(false);
                audioSource?.SetLoop(AudioClip.Named(soundPulse), false);
                PlayAnimationIdle();
                return Moving(basePosition, SweepPause);
            default:
                isAtBase = true;
                if (numberSatelliteActive > 0) ActiveShoot(isRotateRight: true);
                else ActiveSpawn();
                return null;
        }
    }

    /// <summary>A move for a routine: the wait lasts as long as the pause and the move.</summary>
    private Wait Moving(Vector2 to, float delay) => Wait.Seconds(delay + MoveTo(to, delay));

    /// <summary>Every move but the entrance is at the record's speed, after a pause. Gives the seconds that it takes.</summary>
    private float MoveTo(Vector2 to, float delay, Action? then = null)
    {
        var seconds = Vector2.Distance(Transform.Position, to) / Record.MoveSpeed;
        var move = Transform.MoveTo(to, seconds).Eased(Ease.Linear).After(delay);
        if (then is not null)
        {
            move.OnComplete(then);
        }

        return seconds;
    }

    private void OnSatelliteDie()
    {
        if (isDead)
        {
            return;
        }

        if (--numberSatelliteActive <= 0) ActiveImmortal(false);
        else if (numberSatelliteActive <= GuardedBelow) ActiveImmortal(true);
    }
}
