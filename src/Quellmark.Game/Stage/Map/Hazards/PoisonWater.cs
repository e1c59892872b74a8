namespace Quellmark.Game.Stage;

/// <summary>Hurts the hero and the enemies who stand in it, all on one beat.</summary>
public sealed class PoisonWater : Component
{
    /// <summary>Dealt at each tick, whatever its name says.</summary>
    public float damagePerSecond = 20;

    public float timeApplyDamage = 0.5f;

    /// <summary>Kept for tuning, but not applied: wading does not slow anyone.</summary>
    public float slowPercent = 0.5f;

    public required string splash;

    private readonly List<BaseUnit> victims = [];
    private readonly List<BaseUnit> wading = [];
    private readonly AudioSource bubbling = new() { Clip = AudioClip.Named("sfx_poison_bubble"), Loop = true };
    private Collider col = null!;
    private float lastTimeDealDamage;

    public void DealDamage()
    {
        // A victim who dies leaves the list, so a copy is walked.
        wading.AddRange(victims);
        foreach (var victim in wading)
        {
            Splash(victim);
            victim.TakeDamage(damagePerSecond);
        }

        wading.Clear();
        SoundManager.Instance.PlaySfx("sfx_poison_burn");
    }

    protected override void OnCreated()
    {
        col = Object.Get<Collider>()!;
        Object.Add(bubbling);
        this.RegisterListener<UnitDieData>(EventID.UnitDie, data => victims.Remove(data.unit));
    }

    protected override void OnFrame()
    {
        if (victims.Count > 0 && Time.Now - lastTimeDealDamage > timeApplyDamage)
        {
            lastTimeDealDamage = Time.Now;
            DealDamage();
        }

        if (CameraFollow.Instance.View.Overlaps(col.Bounds))
        {
            bubbling.Play();
        }
        else if (bubbling.IsPlaying)
        {
            bubbling.Stop();
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (GameController.Instance.GetUnit(other.Object.Root) is not { isDead: false, isOnVehicle: false } unit)
        {
            return;
        }

        if (!victims.Contains(unit))
        {
            victims.Add(unit);
        }

        Splash(unit);
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_TRIGGER_WATER);
    }

    // Not through the registry: an enemy that is put away while wading has already left it.
    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Object.Root.Get<BaseUnit>() is { } unit)
        {
            victims.Remove(unit);
        }
    }

    private void Splash(BaseUnit unit) =>
        Particles.Play(splash, new Vector2(unit.Transform.X, col.Bounds.Max.Y), order: DrawOrder.OnWater);
}
