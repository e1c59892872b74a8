namespace Quellmark.Game.Enemies;

/// <summary>
/// The orrery's beam, straight down from its emitter. What stops the drawn beam only moves the glow where it lands: whoever is in
/// the beam's zone is burnt every 0.3 seconds all the same.
/// </summary>
public sealed class BossProfessorEnergyPulse : Component
{
    private const float TickSeconds = 0.3f;

    public Transform hitEffect = null!, castPoint = null!, destinationPoint = null!;
    public LayerMask collisionMask = CollisionLayers.Walls;

    /// <summary>The drawn shaft, which reaches from the emitter to the glow.</summary>
    public Transform shaft = null!;

    public readonly List<BaseUnit> pulseVictims = [];

    private readonly Walk<BaseUnit> victimsWalk = new();
    private AttackData? burn;
    private float timerApplyDamage;

    public BossProfessor boss => field ??= Object.GetInParents<BossProfessor>()!;

    public Hit? hit { get; private set; }

    /// <summary>A hidden beam burns nobody, even one who stood in it as it went out.</summary>
    public void Active(bool isActive)
    {
        Object.Shown = isActive;
        if (!isActive)
        {
            pulseVictims.Clear();
        }
    }

    protected override void OnFrame()
    {
        hit = Cast.Line(castPoint.Position, destinationPoint.Position, collisionMask);
        hitEffect.Position = hit?.Point ?? destinationPoint.Position;
        shaft.LocalScale = shaft.LocalScale with { Y = MathF.Max(0.05f, castPoint.Position.Y - hitEffect.Position.Y) };

        if ((timerApplyDamage += Time.Delta) < TickSeconds)
        {
            return;
        }

        timerApplyDamage = 0;
        // One who dies of it leaves the zone, and with it the list.
        foreach (var victim in victimsWalk.Over(pulseVictims))
        {
            victim.TakeDamage(Records.Again(ref burn, boss, boss.Record.EnergyPulseDamage));
        }
    }
}

/// <summary>The zone of the beam in which the hero is burnt.</summary>
public sealed class BossProfessorColliderPulse : Component
{
    public BossProfessorEnergyPulse pulse = null!;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.PlayerUnit() is { } victim && !pulse.pulseVictims.Contains(victim))
        {
            pulse.pulseVictims.Add(victim);
        }
    }

    /// <summary>By the collider's root, as at the start: the hero's own collider need not carry his tag.</summary>
    protected override void OnTriggerEnd(Collider other)
    {
        if (other.PlayerUnit() is { } victim)
        {
            pulse.pulseVictims.Remove(victim);
        }
    }
}

/// <summary>A gun-moon's bolt.</summary>
public sealed class BulletBossProfessor : BaseBullet;
