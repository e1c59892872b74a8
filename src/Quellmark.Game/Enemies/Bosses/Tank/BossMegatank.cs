/*
 * Runs the tank's fight as a loop of phases, each armed by ArmPhase after a one-second pause and
 * then carried on by its own signal. Enter drives the tank in and begins with the cannon; the
 * rocket's end event picks plasma or a charge; plasma ends by a clock and leads back to the
 * cannon; a charge ends with its tween and leads to another charge or to plasma. Begin is the way
 * into each phase after the entrance, and Attack acts on the flags that ArmPhase sets.
 */
namespace Quellmark.Game.Enemies;

public enum TankPhase { Entrance, Cannon, Plasma, Charge }

/// <summary>
/// The fortress tank. It lobs a rocket and, unless that hits or the hero is close, charges at him; then it fires its plasma gun for
/// a while. In its rage it hits harder, shoots faster and charges three times running.
/// </summary>
public sealed class BossMegatank : Boss<SO_BossMegatankStats, TankPhase>
{
    /// <summary>
    /// A charge takes this long whatever its length, so a hero further off is charged faster: 6
    /// units away means 6 units a second on average.
    /// </summary>
    private const float EntranceSeconds = 3, ChargeSeconds = 1;

    /// <summary>A hero this near is not worth a charge.</summary>
    private const float TooNearToCharge = 2;

    private const int ChainedCharges = 2;
    private const int WheelTrack = 2;
    private const float RuinedHealth = 0.25f;

    public ITemplate<BulletPlasma> bulletPlasmaTemplate = null!;
    public ITemplate<RocketBossMegatank> rocketTemplate = null!;
    public BossMegatankColliderWheel colWheel = null!;
    public BaseMuzzle muzzlePlasma = null!, dustMuzzle = null!;
    public Transform aimPlasma = null!, firePointPlasma = null!, firePointCannon = null!;

    /// <summary>The dust and the noise of its tracks.</summary>
    public SceneObject effectDrive = null!;

    /// <summary>For a boss that faces right.</summary>
    public Vector2 cannonFireDirection;

    /// <summary>
    /// HandleAnimationCompleted compares cannonShoot and preGore with the names of finished
    /// animations; if either matched none, no rocket or charge would follow.
    /// </summary>
    public string cannonShoot = "cannon", cannonRecoil = "recoil", gunWarm = "warm", preGore = "rev", gore1 = "lunge", gore2 = "grind";
    public string soundPregore = "sfx_megatank_rev", soundGore = "sfx_megatank_charge";
    public string soundPlasma = "sfx_megatank_plasma", soundCannon = "sfx_megatank_cannon";

    /// <summary>
    /// ArmPhase sets at most one of these. Attack clears flagCannon as it uses it, for a single
    /// shot, but leaves flagPlasma up so that the gun keeps firing.
    /// </summary>
    private bool flagCannon, flagPlasma;
    private float countGunPlasma;
    private int countGoreTime;
    /// <summary>
    /// Filled once in OnCreated, since naming the method afresh at each phase would make a new
    /// delegate each time.
    /// </summary>
    private Action armPhase = null!, endCharge = null!;

    /// <summary>Where the charge that is under way will end.</summary>
    public Vector2 destinationGore { get; private set; }

    public override void Renew()
    {
        base.Renew();
        PrepareShots(bulletPlasmaTemplate, most: 16);
        PrepareShots(rocketTemplate, most: 2);
    }

    public override void UpdateHealthBar(bool isAutoHide)
    {
        base.UpdateHealthBar(isAutoHide);
        if (IsRaging)
        {
            // At exactly a quarter of its health it already counts as ruined.
            ShedArmour(HpPercent > RuinedHealth ? "scorched" : "ruined");
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The rocket posts one of these two events whenever it is put away, and for a living tank
        // that is what leads out of the cannon phase.
        this.RegisterListener(EventID.RocketMegatankHitPlayer, () => OnRocketEnded(hasHit: true));
        this.RegisterListener(EventID.RocketMegatankMissPlayer, () => OnRocketEnded(hasHit: false));
        (armPhase, endCharge) = (ArmPhase, EndCharge);
    }

    protected override void OnFrame()
    {
        // The gun is on the hero before its first shot, which both announces the shot and lets it leave the right way.
        if (!isDead && Phase == TankPhase.Plasma)
        {
            aimPlasma.Position = target!.BodyCenterPoint.Position;
        }

        base.OnFrame();
    }

    protected override void Enter()
    {
        FaceTowards(basePosition.X);
        PlayAnimationMove();
        effectDrive.Shown = true;
        // The whole loop hangs on this tween completing: only on arrival is the fight announced
        // and the first phase begun.
        Transform.MoveTo(basePosition, EntranceSeconds).OnStart(() => Shake(0.3f, 0.1f)).OnComplete(() =>
        {
            this.PostEvent(EventID.FinalBossStart);
            Halt();
            Roar();
            Begin(TankPhase.Cannon);
        });
    }

    protected override void Attack()
    {
        if (flagCannon)
        {
            UpdateDirection();
            flagCannon = false;
            skeletonAnimation.Play(ActionTrack, cannonShoot);
        }
        else if (flagPlasma)
        {
            UpdateDirection();
            KeepFiring();
        }
    }

    protected override void StartDie()
    {
        // Death can come in mid-charge, before EndCharge has hidden the wheel, and the wreck must
        // not go on ramming.
        colWheel.Object.Shown = effectDrive.Shown = false;
        base.StartDie();
    }

    /// <summary>
    /// Nothing hangs on events inside the animations: rocket and charge go by their completion, the
    /// plasma gun by its rate.
    /// </summary>
    protected override void HandleAnimationEvent(TrackEntry entry, string eventName) { }

    protected override void HandleAnimationCompleted(TrackEntry entry)
    {
        if (isDead) base.HandleAnimationCompleted(entry);
        else if (entry.Name == cannonShoot) FireRocket();
        else if (entry.Name == preGore) Charge();
    }

    private void Begin(TankPhase phase)
    {
        // The aim is not reset for plasma, because OnFrame holds the gun on the hero throughout
        // that phase.
        if (phase == TankPhase.Plasma) skeletonAnimation.Play(ActionTrack, gunWarm);
        else ResetAim();
        StartPhase(phase, StaticValue.waitOneSec, armPhase);
    }

    /// <summary>
    /// Cannon and plasma wait for Attack to see their flags, while a charge needs none and revs up
    /// at once.
    /// </summary>
    private void ArmPhase()
    {
        (flagCannon, flagPlasma, countGunPlasma) = (Phase == TankPhase.Cannon, Phase == TankPhase.Plasma, 0);
        if (Phase == TankPhase.Charge)
        {
            Rev();
        }
    }

    private void FireRocket()
    {
        var rocket = PoolingController.Instance.Take(rocketTemplate);
        var record = Records.For(rocket, this, IsRaging ? Record.RageRocketDamage : Record.RocketDamage, Record.RocketRadius);
        // Only x is mirrored for a tank that faces left: (0.3, 0.9) becomes (-0.3, 0.9).
        var direction = cannonFireDirection with { X = cannonFireDirection.X * FacingSign };
        rocket.Active(record, firePointCannon, target!.Transform, direction);
        dustMuzzle.Active();
        Particles.Play("mortar-smoke", firePointCannon);
        PlaySfx(soundCannon);
        skeletonAnimation.Play(ActionTrack, cannonRecoil);
        skeletonAnimation.QueueEmpty(ActionTrack, mix: 0.2f);
    }

    /// <summary>
    /// A rocket can outlive the tank, hence the check for death. A miss with the hero 5 units away
    /// brings a charge; a hit, or a hero within 2 units, brings the gun.
    /// </summary>
    private void OnRocketEnded(bool hasHit)
    {
        if (!isDead)
        {
            Begin(hasHit || HorizontalDistanceTo(target!) <= TooNearToCharge ? TankPhase.Plasma : TankPhase.Charge);
        }
    }

    private void KeepFiring()
    {
        if (countGunPlasma >= Record.PlasmaDuration)
        {
            Begin(TankPhase.Cannon);
            return;
        }

        countGunPlasma += Time.Delta;
        // The rage record holds seconds per shot where a rate is wanted, hence the reciprocal:
        // 0.25 seconds gives 4 shots a second.
        if (TryStartAttack(IsRaging ? 1 / Record.RageAttackTimeSecond : stats.AttackRate))
        {
            PlayShot(ActionTrack);
            var (damage, speed) = IsRaging ? (Record.RageGunDamage, Record.RageBulletSpeed) : (Record.Damage, Record.BulletSpeed);
            Fire(bulletPlasmaTemplate, firePointPlasma, damage, speed);
            muzzlePlasma.Active();
            PlaySfx(soundPlasma);
        }
    }

    /// <summary>
    /// Only a warning: the wheel is not shown until preGore has played out and Charge begins.
    /// </summary>
    private void Rev()
    {
        skeletonAnimation.Play(BodyTrack, preGore);
        skeletonAnimation.Play(ActionTrack, gore2, loop: true);
        UpdateDirection();
        PlaySfx(soundPregore);
    }

    private void Charge()
    {
        PlaySfx(soundGore);
        skeletonAnimation.Play(ActionTrack, gore1, loop: true);
        skeletonAnimation.Play(WheelTrack, gore2, loop: true);
        colWheel.Object.Shown = effectDrive.Shown = true;
        // Fixed as the charge starts and not updated afterwards: the hero's x at this moment, at
        // the tank's own height.
        destinationGore = Transform.Position with { X = target!.Transform.X };
        CameraFollow.Instance.AddShake(0.15f, 1);

        // It gathers speed, so that a hero who starts to run as it drops its wheel gets away.
        Transform.MoveXTo(destinationGore.X, ChargeSeconds).Eased(Ease.InOutQuad).OnComplete(endCharge);
    }

    private void EndCharge()
    {
        Halt();
        UpdateDirection();
        skeletonAnimation.PlayEmpty(ActionTrack);
        skeletonAnimation.PlayEmpty(WheelTrack);
        colWheel.Object.Shown = false;
        // Below the rage threshold the count goes 0, 1, 2 and back to 0 as charges end, so the
        // first two lead to another and the third to plasma. A healthier tank gets 0 at once,
        // hence a single charge.
        countGoreTime = HpPercent < RageHealth && countGoreTime < ChainedCharges ? countGoreTime + 1 : 0;
        Begin(countGoreTime > 0 ? TankPhase.Charge : TankPhase.Plasma);
    }

    private void Halt()
    {
        effectDrive.Shown = false;
        Particles.Play("ground-dust", Transform.Position, scale: 1.8f);
        PlayAnimationIdle();
    }
}
