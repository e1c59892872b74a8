using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Enemies;

/// <summary>The submarine boss's phases. Each attack is armed for half a second; a lunge for a whole one.</summary>
public enum SubmarinePhase { Entrance, Rockets, Torpedoes, Marines, Waiting, Gore }

/// <summary>
/// The ironclad leviathan. It surfaces, steams to its place and stays there, facing left: it looses salvos of rockets at where the
/// hero was, lets out boarders, and from half its health down also runs torpedoes along the water. A hero close before its bow
/// is rammed, and rammed again while he stays, until a ram strikes him. It can be hit only once it has come to its place.
/// </summary>
public sealed class BossSubmarine : Boss<SO_BossSubmarineStats, SubmarinePhase>
{
    private const float EntranceSeconds = 4;
    private const float GoreReach = 5, LungeDistance = 3.5f, LungeSeconds = 1, ReturnSeconds = 1.5f;

    /// <summary>How far below its home its boarders stand: its home is that high above the water.</summary>
    private const float Draught = 1;

    private const float HoledHealth = 0.5f;

    public ITemplate<RocketBossSubmarine> rocketTemplate = null!;
    public ITemplate<Torpedo> torpedoTemplate = null!;
    public Transform rocketFirePoint = null!, torpedoFirePoint = null!, marineSpawnPoint = null!;
    public BaseMuzzle rocketDust = null!, torpedoDust = null!;
    public BossSubmarineColliderGore colliderGore = null!;

    /// <summary>The spray of its bow and the churn of its screw, while it moves.</summary>
    public SceneObject effectWake = null!;

    public string shootRocket = "rocket", idleToRocket = "raise", spawn = "hatch", shootTorpedo = "torpedo";
    public string surface = "surface", preGore = "ram-tell", gore = "ram";
    public string eventShootRocket = "rocket", eventShootTorpedo = "torpedo";
    public string soundOpenDoor = "sfx_submarine_hatch", soundShootRocket = "sfx_submarine_rocket";
    public string soundShootTorpedo = "sfx_submarine_torpedo", soundSurface = "sfx_submarine_surface";
    public string[] soundMarineAppear = ["sfx_marine_appear_1", "sfx_marine_appear_2"];

    private readonly Dictionary<SceneObject, EnemyMarine> activeMarines = [];
    private readonly Walk<EnemyMarine> marinesWalk = new();

    private bool flagRocket, flagTorpedo, flagMarine;
    private bool isSpawningMarines;

    /// <summary>Its wave is out, and it goes on when a death leaves one of them. Until then it only rams.</summary>
    private bool isAwaitingMarines;

    /// <summary>Its ram struck home during the lunge under way. It then goes on with its cycle before it rams again.</summary>
    private bool hasRammed;
    private float underWaterPosY;
    private Vector2 destinationRocket;
    private Wait delayRocket = waitOneSec, delaySpawnMarine = waitOneSec;
    private BossMarineAction nextAction;

    /// <summary>How many rockets or boarders the move under way sends: the attacks follow one another and never overlap.</summary>
    private int salvoSize;

    // Made once, as it appears: a lambda, a method group or an iterator handed on at each attack would be made anew each time.
    private Action armPhase = null!, activeTorpedo = null!, activeMarine = null!, lunge = null!, turnBack = null!, endGore = null!;
    private Func<int, Wait?> rocketSalvo = null!, torpedoSalvo = null!, marineWave = null!;

    /// <summary>What comes after the attack under way. A lunge and the torpedoes are never queued.</summary>
    private enum BossMarineAction { None, Rocket, Torpedo, SpawnMarine, Gore }

    /// <summary>Told by its ram when it strikes.</summary>
    public void OnRamHit() => hasRammed = true;

    /// <summary>Its boarders that are out and alive.</summary>
    public IReadOnlyCollection<EnemyMarine> Marines => activeMarines.Values;

    public override void Renew()
    {
        base.Renew();
        (isSpawningMarines, isAwaitingMarines, nextAction) = (false, false, BossMarineAction.None);
        bodyCollider!.Object.Shown = false;
        colliderGore.Object.Shown = false;
        (delayRocket, delaySpawnMarine) = (Wait.Seconds(Record.TimeDelayRocket), Wait.Seconds(Record.TimeDelaySpawnMarine));
        activeMarines.Clear();

        // Two waves' worth of the larger kind of wave, the marines of one wave being often still about when the next comes.
        var most = Math.Max(Record.NumberOfMarine, Record.RageNumberOfMarine);
        var (low, high) = (Math.Min(Record.MarineLevel, Record.RageMarineLevel), Math.Max(Record.MarineLevel, Record.RageMarineLevel));
        SubmarineTemplate.Marine.Prepare(2 * most, low, high);
        activeMarines.EnsureCapacity(2 * most);
        marinesWalk.Reserve(2 * most);
        PrepareShots(rocketTemplate, most: 2 * Math.Max(Record.NumberOfRocket, Record.RageNumberOfRocket));
        PrepareShots(torpedoTemplate, most: 2 * Record.NumberOfBullet);
    }

    public override void UpdateHealthBar(bool isAutoHide)
    {
        base.UpdateHealthBar(isAutoHide);
        if (HpPercent <= HoledHealth)
        {
            ShedArmour("holed");
        }
    }

    public void ActiveRocket() => Arm(SubmarinePhase.Rockets);

    public void ActiveTorpedo() => Arm(SubmarinePhase.Torpedoes);

    public void ActiveMarine()
    {
        isSpawningMarines = true;
        Arm(SubmarinePhase.Marines);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (armPhase, activeTorpedo, activeMarine) = (ArmPhase, ActiveTorpedo, ActiveMarine);
        (lunge, turnBack, endGore) = (Lunge, TurnBack, EndGore);
        (rocketSalvo, torpedoSalvo, marineWave) = (RocketSalvo, TorpedoSalvo, MarineWave);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        this.RegisterListener<UnitDieData>(EventID.UnitDie, OnUnitDie);
        this.RegisterListener<Vector3>(EventID.BoatTriggerWater, OnBoatTriggerWater);
    }

    protected override void OnFrame()
    {
        if (Phase == SubmarinePhase.Waiting && !isDead)
        {
            // One who left without dying, off the edge of the world, sends no death to wait for.
            foreach (var marine in marinesWalk.Over(activeMarines.Values))
            {
                if (!marine.Object.Shown)
                {
                    OnMarineGone(marine.Object);
                }
            }

            if (Phase == SubmarinePhase.Waiting && IsHeroBeforeBow())
            {
                Gore();
            }
        }

        base.OnFrame();
    }

    protected override void Enter()
    {
        PlayAnimationIdle();
        skeletonAnimation.Play(ActionTrack, surface);
        effectWake.Shown = true;
        PlaySfx(soundSurface);
        Transform.MoveTo(basePosition, EntranceSeconds).OnStart(() => CameraFollow.Instance.AddShake(0.3f, 3.5f)).OnComplete(() =>
        {
            effectWake.Shown = false;
            this.PostEvent(EventID.FinalBossStart);
            bodyCollider!.Object.Shown = true;
            underWaterPosY = Transform.Y - Draught;
            Roar();
            ActiveRocket();
        });
    }

    protected override void Attack()
    {
        if (flagRocket)
        {
            flagRocket = false;
            skeletonAnimation.Play(ActionTrack, idleToRocket);
        }
        else if (flagTorpedo)
        {
            flagTorpedo = false;
            StartRoutine(torpedoSalvo);
        }
        else if (flagMarine)
        {
            flagMarine = false;
            skeletonAnimation.Play(ActionTrack, spawn);
            PlaySfx(soundOpenDoor);
        }
    }

    protected override void HandleAnimationEvent(TrackEntry entry, string eventName)
    {
        if (isDead)
        {
            return;
        }

        if (eventName == eventShootRocket)
        {
            var rocket = PoolingController.Instance.Take(rocketTemplate);
            rocket.Active(
                Records.For(rocket, this, IsRaging ? Record.RageRocketDamage : Record.RocketDamage), rocketFirePoint, destinationRocket, IsRaging ? Record.RageRocketSpeed : Record.RocketSpeed,
                PoolingController.Instance.groupBullet);
            Puff(rocketDust, rocketFirePoint);
            PlaySfx(soundShootRocket);
        }
        else if (eventName == eventShootTorpedo)
        {
            Fire(torpedoTemplate, torpedoFirePoint, Record.Damage, Record.BulletSpeed);
            Puff(torpedoDust, torpedoFirePoint);
            PlaySfx(soundShootTorpedo);
        }
    }

    protected override void HandleAnimationCompleted(TrackEntry entry)
    {
        if (isDead)
        {
            base.HandleAnimationCompleted(entry);
        }
        else if (entry.Name == idleToRocket)
        {
            StartRoutine(rocketSalvo);
        }
        else if (entry.Name == spawn)
        {
            StartRoutine(marineWave);
        }
    }

    protected override void StartDie()
    {
        colliderGore.Object.Shown = effectWake.Shown = false;
        base.StartDie();
        this.PostEvent(EventID.BossSubmarineDie);
        activeMarines.Clear();
    }

    private void Arm(SubmarinePhase phase)
    {
        PlayAnimationIdle();
        StartPhase(phase, waitHalfSec, armPhase);
    }

    private void ArmPhase() => (flagRocket, flagTorpedo, flagMarine) =
        (Phase == SubmarinePhase.Rockets, Phase == SubmarinePhase.Torpedoes, Phase == SubmarinePhase.Marines);

    /// <summary>One rocket a step, at where the hero is, and then the salvo's end.</summary>
    private Wait? RocketSalvo(int rocket)
    {
        if (rocket == 0)
        {
            salvoSize = IsRaging ? Record.RageNumberOfRocket : Record.NumberOfRocket;
        }

        if (rocket < salvoSize)
        {
            destinationRocket = target!.Transform.Position;
            skeletonAnimation.Play(ActionTrack, shootRocket);
            return delayRocket;
        }

        EndSalvo(then: activeTorpedo);
        return null;
    }

    private Wait? TorpedoSalvo(int torpedo)
    {
        if (torpedo < Record.NumberOfBullet)
        {
            skeletonAnimation.Play(ActionTrack, shootTorpedo);
            return delayRocket;
        }

        EndSalvo(then: activeMarine);
        return null;
    }

    /// <summary>Above half health the boarders come next; below it, what the salvo hands on to.</summary>
    private void EndSalvo(Action then)
    {
        skeletonAnimation.PlayEmpty(ActionTrack, mix: 0.3f);
        PlayAnimationIdle();
        if (IsRaging)
        {
            then();
            return;
        }

        nextAction = BossMarineAction.SpawnMarine;
        CheckGore();
    }

    /// <summary>One boarder a step, and then the wait for them.</summary>
    private Wait? MarineWave(int marine)
    {
        if (marine == 0)
        {
            isSpawningMarines = true;
            salvoSize = IsRaging ? Record.RageNumberOfMarine : Record.NumberOfMarine;
        }

        if (marine < salvoSize)
        {
            CallMarine();
            return delaySpawnMarine;
        }

        EndWave();
        return null;
    }

    private void CallMarine()
    {
        if (soundMarineAppear.Length > 0)
        {
            PlaySfx(Rng.Game.Pick(soundMarineAppear));
        }

        var marine = EnemyMarine.Call(IsRaging ? Record.RageMarineLevel : Record.MarineLevel, marineSpawnPoint.Position, underWaterPosY);
        activeMarines[marine.Object] = marine;
    }

    private void EndWave()
    {
        isSpawningMarines = false;
        skeletonAnimation.PlayEmpty(ActionTrack, mix: 0.3f);
        PlayAnimationIdle();
        (Phase, isAwaitingMarines) = (SubmarinePhase.Waiting, true);

        // The cycle goes on when a death leaves one boarder; if the wave was cut down to that already, no such death will come.
        if (activeMarines.Count <= 1)
        {
            ResumeCycle();
        }
    }

    private void OnUnitDie(UnitDieData death) => OnMarineGone(death.unit.Object);

    private void OnMarineGone(SceneObject marine)
    {
        if (activeMarines.Remove(marine) && activeMarines.Count <= 1 && isAwaitingMarines && !isDead)
        {
            ResumeCycle();
        }
    }

    private void ResumeCycle()
    {
        (nextAction, isAwaitingMarines) = (BossMarineAction.Rocket, false);

        // A lunge under way looks again when it is back.
        if (Phase != SubmarinePhase.Gore)
        {
            CheckGore();
        }
    }

    private bool IsHeroBeforeBow() => Transform.X - target!.Transform.X is > 0 and < GoreReach;

    /// <summary>A hero close before its bow is rammed; otherwise the queued attack is armed, or the wait for its boarders goes on.</summary>
    private void CheckGore(bool mayRam = true)
    {
        if (mayRam && IsHeroBeforeBow())
        {
            Gore();
        }
        else if (isAwaitingMarines)
        {
            Phase = SubmarinePhase.Waiting;
        }
        else if (nextAction == BossMarineAction.Rocket)
        {
            ActiveRocket();
        }
        else if (nextAction == BossMarineAction.SpawnMarine)
        {
            ActiveMarine();
        }
    }

    private void Gore()
    {
        (flagRocket, flagTorpedo, flagMarine, isReadyAttack) = (false, false, false, false);
        (Phase, hasRammed) = (SubmarinePhase.Gore, false);
        skeletonAnimation.Play(ActionTrack, preGore);
        PlaySfx("sfx_submarine_vent");
        DelayAction(lunge, waitOneSec);
    }

    private void Lunge()
    {
        colliderGore.Object.Shown = effectWake.Shown = true;
        PlayAnimationIdle();
        skeletonAnimation.Play(ActionTrack, gore, loop: true);
        PlaySfx("sfx_submarine_lunge");
        Transform.MoveXTo(Transform.X - LungeDistance, LungeSeconds).OnComplete(turnBack);
    }

    private void TurnBack() => Transform.MoveXTo(basePosition.X, ReturnSeconds).OnComplete(endGore);

    private void EndGore()
    {
        effectWake.Shown = false;
        skeletonAnimation.PlayEmpty(ActionTrack, mix: 0.3f);

        // One who was rammed has been thrown back, and gets the next attack before another ram.
        CheckGore(mayRam: !hasRammed);
    }

    /// <summary>A landing beside a boarder swamps him.</summary>
    private void OnBoatTriggerWater(Vector3 landing)
    {
        // Those it kills leave the list at once, so the walk is over a copy.
        foreach (var marine in marinesWalk.Over(activeMarines.Values))
        {
            if (MathF.Abs(marine.Transform.X - landing.X) <= 1.2f && landing.Y - marine.Transform.Y <= 1.3f)
            {
                marine.TakeDamage(Rng.Game.Range(100, 150));
            }
        }
    }

    private static void Puff(BaseMuzzle dust, Transform point)
    {
        dust.Active();
        Particles.Play("mortar-smoke", point.Position);
    }
}
