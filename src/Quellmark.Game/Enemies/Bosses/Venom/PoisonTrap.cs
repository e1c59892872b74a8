namespace Quellmark.Game.Enemies;

/// <summary>
/// A pool of venom where the vat brood's beam burnt the floor. It hurts the hero on a beat and halves his speed while he
/// stands in it, then dries up. However many of his colliders touch it, he is slowed once, and the slow always comes off.
/// </summary>
public sealed class PoisonTrap : Component
{
    private const float SpreadSeconds = 0.3f, DrySeconds = 0.6f;

    public bool isActive;
    public float lifeTime = 5;

    /// <summary>Dealt at each tick, as a bare number: the pool has no attacker.</summary>
    public float damage = 5;

    public float timeApplyDamage = 1;

    /// <summary>A fraction of the base speed: 0.5 halves it.</summary>
    public float slowPercent = 0.5f;

    public float timeOut;
    public float lastTimeDealDamage;

    /// <summary>The puddle, which spreads as it lands and shrinks as it dries.</summary>
    public Transform? picture;

    /// <summary>Those standing in it, in the order they stepped in, with how many of their colliders touch it.</summary>
    private readonly List<BaseUnit> victims = [];

    private readonly Dictionary<BaseUnit, int> contacts = [];
    private readonly List<BaseUnit> stinging = [];
    private Collider col = null!;

    public IReadOnlyList<BaseUnit> Victims => victims;

    public Rect Bounds => col.Bounds;

    public void Active(float x, float y)
    {
        Transform.Position = new Vector2(x, y);
        (isActive, timeOut) = (true, 0);
        Object.Shown = true;
        Spread();
        SoundManager.Instance.PlaySfx("sfx_poison_burn");
    }

    public void Deactive()
    {
        foreach (var victim in victims)
        {
            victim.SetSlowed(100 * slowPercent, false);
        }

        victims.Clear();
        contacts.Clear();
        isActive = false;
        PoolingController.Instance.Store(this);
    }

    protected override void OnCreated()
    {
        col = Object.Get<Collider>()!;
        this.RegisterListener<UnitDieData>(EventID.UnitDie, data => Leave(data.unit));
    }

    protected override void OnFrame()
    {
        if (!isActive)
        {
            return;
        }

        if ((timeOut += Time.Delta) >= lifeTime)
        {
            Deactive();
            return;
        }

        Spread();
        if (Time.Now - lastTimeDealDamage > timeApplyDamage)
        {
            lastTimeDealDamage = Time.Now;

            // A victim who dies leaves the list, so a copy is walked.
            stinging.AddRange(victims);
            foreach (var victim in stinging)
            {
                victim.TakeDamage(damage);
            }

            stinging.Clear();
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!isActive || GameController.Instance.GetUnit(other.Object.Root) is not { isDead: false } unit ||
            unit.Object.Tag != StaticValue.TAG_PLAYER)
        {
            return;
        }

        if (contacts.TryGetValue(unit, out var count))
        {
            contacts[unit] = count + 1;
            return;
        }

        contacts[unit] = 1;
        victims.Add(unit);
        unit.SetSlowed(100 * slowPercent, true);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (GameController.Instance.GetUnit(other.Object.Root) is { } unit && contacts.TryGetValue(unit, out var count))
        {
            if (count > 1) contacts[unit] = count - 1;
            else Leave(unit);
        }
    }

    private void Spread()
    {
        var size = Math.Min(Ease.OutBack.At(Math.Min(timeOut / SpreadSeconds, 1)), (lifeTime - timeOut) / DrySeconds);
        picture?.LocalScale = new Vector2(Math.Clamp(size, 0.05f, 1.2f), Math.Clamp(size, 0.05f, 1));
    }

    private void Leave(BaseUnit unit)
    {
        if (victims.Remove(unit))
        {
            contacts.Remove(unit);
            unit.SetSlowed(100 * slowPercent, false);
        }
    }
}
