namespace Quellmark.Game.Units;

/// <summary>The base of everything that can be hit: the hero, enemies, bosses and their parts, vehicles and obstacles.</summary>
public abstract partial class BaseUnit : Component
{
    protected const float OffScreenMargin = 0.5f;

    public readonly UnitStats stats = new();
    public SO_BaseUnitStats baseStats = new();
    public int id;
    public int level;
    public bool isDead;
    public bool isImmortal;
    public bool isStun;
    public bool isKnockBack;
    public bool isOnVehicle;
    public HealthBar? healthBar;
    public Transform? bodyCenterPoint;
    public Transform? aimPoint;
    public Transform? showDamagePoint;
    public string[] soundDie = [];
    public List<ItemDropData> itemDropList = [];

    protected Body? rigid;
    protected AudioSource? audioSource;

    /// <summary>The record of its blows and blasts, renewed for each: whoever is hit is done with it once the hit returns.</summary>
    private AttackData? attackRecord;

    public virtual float HpPercent => stats.MaxHp > 0 ? Numbers.Clamp01(stats.HP / stats.MaxHp) : 0;

    public virtual bool IsMoving { get; set; }

    public virtual bool IsFacingRight => false;

    /// <summary>Whether its attacks still count once it is dead, as a barrel's blast does.</summary>
    public virtual bool HurtsByDying => false;

    /// <summary>What attackers aim at and measure a blast's distance to.</summary>
    public Transform BodyCenterPoint => bodyCenterPoint ?? Transform;

    public Body Rigid => rigid ??= Object.Get<Body>() ?? throw new InvalidOperationException($"{Object} has no body");

    public bool IsDisableAction => isStun || isKnockBack;

    /// <summary>1 when it faces right, -1 when it faces left.</summary>
    public float FacingSign => IsFacingRight ? 1 : -1;

    public virtual void Active(int id, int level, Vector2 position)
    {
        (this.id, this.level) = (id, level);
        Transform.Position = position;
        Renew();
        Enabled = true;
        Object.Shown = true;
    }

    public virtual void Renew()
    {
        isDead = isStun = isKnockBack = false;
        LoadStats();
        stats.Init(baseStats);
    }

    public virtual void Deactive() => StopAllRoutines();

    /// <summary>Takes an attack with the damage that its attacker gave it.</summary>
    public void TakeDamage(AttackData attackData) => TakeDamage(attackData, attackData.damage);

    /// <summary>
    /// Takes one hit of an attack, with the damage that reaches this unit. What its own state does to the hit, it does to that
    /// damage and leaves the record alone, for whoever else the attack hits.
    /// </summary>
    public virtual void TakeDamage(AttackData attackData, float damage) { }

    /// <summary>Damage with no attacker: traps, poison and support bombs.</summary>
    public virtual void TakeDamage(float damage) { }

    /// <summary>The record of a hit dealt now. A shot or a grenade carries one of its own, from <see cref="Records.For"/>.</summary>
    public virtual AttackData GetCurentAttackData() => Records.Again(ref attackRecord, this, stats.Damage);

    public virtual void SetTarget(BaseUnit unit) { }

    public virtual void GetStun(float duration) { }

    public virtual void FallBackward(float duration) { }

    public virtual void AddModifier(ModifierData modifier) { }

    public virtual void RemoveModifier(ModifierData modifier) { }

    public virtual void ApplyModifier() { }

    public virtual void ReloadStats() { }

    /// <summary>Stops it walking and spinning, but not falling.</summary>
    public virtual void StopMoving()
    {
        rigid?.Velocity = rigid.Velocity with { X = 0 };
        rigid?.AngularVelocity = 0;
    }

    public virtual void AddForce(Vector2 direction, float force, ForceMode mode) => Rigid.AddForce(direction * force, mode);

    public virtual bool IsOutOfScreen() => !CameraFollow.Instance.View.Grown(OffScreenMargin).Contains(Transform.Position);

    // Its record of a blow is made with it rather than at its first blow, which for a helper prepared ahead is in the fight.
    protected override void OnCreated() =>
        (rigid, audioSource, attackRecord) = (Object.Get<Body>(), Object.Get<AudioSource>(), new AttackData(this, 0));

    protected virtual void LoadStats() { }

    protected virtual void Idle() { }

    protected virtual void Move() { }

    protected virtual void UpdateDirection() { }

    protected virtual void Jump() { }

    protected virtual void Attack() { }

    /// <summary>Suffers the record's debuffs, and gives what they leave of this hit's damage.</summary>
    protected virtual float ApplyDebuffs(AttackData attackData, float damage) => damage;

    protected virtual void AvoidSlideOnInclinedPlane() { }

    protected virtual void Die()
    {
        isDead = true;
        PlaySoundDie();
    }

    /// <summary>Makes a call after a wait, unless the unit is deactivated first.</summary>
    protected Routine DelayAction(Action callback, Wait delay) => Delay(delay, callback);
}
