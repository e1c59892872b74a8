namespace Quellmark.Game.Enemies;

/// <summary>
/// What the bosses share. One is made for its fight and never pooled; it neither senses nor patrols, but enters once and then
/// goes from phase to phase. Its health is shown on the boss bar and by its wounds.
/// </summary>
public abstract class Boss : BaseEnemy
{
    protected const float RageHealth = 0.5f;

    private const int RoarTrack = 4, TurnTrack = 5;
    private const int ReservedTweens = 32, ReservedRoutines = 32, ReservedTexts = 16;

    /// <summary>What shows on it from a share of its health down: smoke, sparks, flames.</summary>
    public readonly List<(float Health, SceneObject Effect)> wounds = [];

    public BossDeath death = null!;

    private bool hasEntered;
    private bool hasRaged;

    public bool IsRaging => HpPercent <= RageHealth;

    /// <summary>Nothing stands in its way: soldiers may cluster at its feet.</summary>
    protected override bool KeepsApart => false;

    /// <summary>What it is doing or about to do, as a member of its kind's own list of phases.</summary>
    public abstract Enum CurrentPhase { get; }

    public override void Renew()
    {
        base.Renew();
        (isFinalBoss, isEffectMeleeWeapon) = (true, false);

        // What its moves and its helpers' start at once, made now rather than the first time that more run than ever before.
        Tweens.Reserve(ReservedTweens);
        Routine.Reserve(ReservedRoutines);
        PrepareShots(TextDamage.Template, ReservedTexts);

        // Its wounds and jets stream only later in the fight, when making their systems would cost that frame dearly.
        PrepareTrails(Object);
    }

    public override void UpdateHealthBar(bool isAutoHide)
    {
        UIController.Instance.hudBoss.SetIconBoss(id);
        UIController.Instance.hudBoss.UpdateHP(HpPercent);
        foreach (var (health, effect) in wounds)
        {
            effect.Shown = HpPercent <= health;
        }

        if (IsRaging && stats.HP > 0 && !hasRaged)
        {
            hasRaged = true;
            ShowRage();
        }
    }

    public override void Deactive()
    {
        if (isDead && Object.Shown)
        {
            death.Finish();
        }

        StopAllRoutines();
        Object.KillTweens();
        GameController.Instance.RemoveUnit(Object);
        Object.Shown = false;
        Object.Destroy();
    }

    protected override void OnFrame()
    {
        if (isDead)
        {
            return;
        }

        if (!hasEntered)
        {
            hasEntered = true;
            Enter();
        }

        if (isReadyAttack)
        {
            Attack();
        }
    }

    /// <summary>Starts its entrance, in its first frame.</summary>
    protected abstract void Enter();

    /// <summary>The moment at which it falls to half its health. For the eye and the ear only.</summary>
    protected virtual void ShowRage() => Particles.Play("boss-rage", BodyCenterPoint.Position);

    /// <summary>Something so large cannot flip unnoticed: where its rig has the clip <c>turn</c>, that swings it round.</summary>
    protected override void UpdateDirection()
    {
        var facedRight = IsFacingRight;
        base.UpdateDirection();
        if (facedRight != IsFacingRight && skeletonAnimation.Rig.Clips.Has("turn"))
        {
            skeletonAnimation.Play(TurnTrack, "turn");
        }
    }

    protected override void StartDie()
    {
        base.StartDie();
        death.Begin();
    }

    /// <summary>Plays the rig's clip <c>roar</c> over whatever else it is doing.</summary>
    protected void Roar()
    {
        skeletonAnimation.Play(RoarTrack, "roar");
        skeletonAnimation.QueueEmpty(RoarTrack, mix: 0.2f);
    }

    /// <summary>Changes to a more battered skin, in a shower of scrap.</summary>
    protected void ShedArmour(string skin)
    {
        if (skeletonAnimation.Skin == skin)
        {
            return;
        }

        skeletonAnimation.Skin = skin;
        if (!isDead)
        {
            Particles.Play("metal-debris", BodyCenterPoint.Position, scale: 1.4f);
            Explosion.Show(EffectObjectName.BulletImpactExplodeLarge, BodyCenterPoint.Position);
            Roar();
        }
    }

    /// <summary>
    /// Makes ready, as it appears, as many of a shot as can be in flight at once. Each is shown once and hidden again, out of
    /// play, so that its collider is set up now: a shot made or first shown in the fight would allocate in that frame.
    /// </summary>
    protected void PrepareShots<T>(ITemplate<T> template, int most) where T : Component
    {
        var pools = PoolingController.Instance;
        pools.Prepare(template, most);
        var shots = Enumerable.Range(0, most).Select(_ => pools.Take(template)).ToList();
        foreach (var shot in shots)
        {
            shot.Object.Shown = true;
            Records.Prepare(shot, this);
            PrepareTrails(shot.Object);
            pools.Store(shot);
        }
    }

    /// <summary>Makes ready, as it appears, as many helpers of a kind as it calls up at once, and the shots that they fire.</summary>
    protected void PrepareHelpers(ITemplate<BaseEnemy> template, int count, int lowestLevel, int highestLevel)
    {
        template.Prepare(count, lowestLevel, highestLevel);
        foreach (var (shot, most) in template.Prototype.Shots)
        {
            PrepareShots(shot, count * most);
        }
    }

    private static void PrepareTrails(SceneObject streaming)
    {
        foreach (var trail in streaming.GetAllInChildren<ParticleTrail>(evenHidden: true))
        {
            trail.Prepare();
        }
    }

    /// <summary>Sends a shot along a point's right axis.</summary>
    protected T Fire<T>(ITemplate<T> template, Transform point, float damage, float speed) where T : BaseBullet
    {
        var shot = PoolingController.Instance.Take(template);
        shot.Active(Records.For(shot, this, damage), point, speed, PoolingController.Instance.groupBullet);
        return shot;
    }

    /// <summary>Shakes the camera by an amount that then wanes by <paramref name="delta"/> a second.</summary>
    protected static void Shake(float amount, float delta) => CameraFollow.Instance.AddShake(amount, amount / delta);

    protected static void PlaySfx(string sound, float decibels = 0) => SoundManager.Instance.PlaySfx(sound, decibels);
}

/// <summary>A boss with its kind of stat record and its list of phases, of which the first is its entrance.</summary>
public abstract class Boss<TRecord, TPhase> : Boss where TRecord : SO_BaseUnitStats where TPhase : struct, Enum
{
    public TPhase Phase { get; protected set; }

    public override Enum CurrentPhase => Phase;

    public TRecord Record => (TRecord)baseStats;

    protected override void LoadStats() => baseStats = StatRecord.Load<TRecord>(statsPath, level);

    private Action endPause = null!;
    private Action? whenReady;
    private Routine pause;

    /// <summary>Begins a phase with a pause, after which it is ready to attack again and makes the call given.</summary>
    /// <param name="then">Kept in a field by the caller: a lambda or a method group passed here would be made anew each time.</param>
    protected void StartPhase(TPhase phase, Wait pause, Action? then = null)
    {
        // One call is kept, so a pause still waiting would end the new phase's pause early and make its call twice.
        this.pause.Stop();
        (Phase, isReadyAttack, whenReady) = (phase, false, then);
        this.pause = DelayAction(endPause ??= EndPause, pause);
    }

    private void EndPause()
    {
        isReadyAttack = true;
        whenReady?.Invoke();
    }
}
