namespace Quellmark.Game.Units;

/// <summary>
/// The damage record of one attack, as its attacker made it. The projectiles of one shot share it, and no hit changes it: what
/// a blast's distance or a victim's own state does to one hit goes with that hit alone, as the damage handed to
/// <see cref="BaseUnit.TakeDamage(AttackData, float)"/>.
/// </summary>
public sealed class AttackData(
    BaseUnit attacker,
    float damage,
    float radiusDealDamage = 0,
    bool isCritical = false,
    WeaponType weapon = WeaponType.NormalGun,
    int weaponId = AttackData.NoWeaponId,
    List<DebuffData>? debuffs = null)
{
    public const int NoWeaponId = -1;

    private const float FullDamageRadius = 0.5f;
    private const float LossAtBlastEdge = 0.4f;

    public BaseUnit attacker = attacker;
    public WeaponType weapon = weapon;
    public List<DebuffData>? debuffs = debuffs;

    /// <summary>With any critical bonus already included.</summary>
    public float damage = damage;

    public float radiusDealDamage = radiusDealDamage;
    public bool isCritical = isCritical;
    public int weaponId = weaponId;

    /// <summary>A dead attacker's shots are harmless, unless dying is how it attacks.</summary>
    public bool IsVoid => attacker is { isDead: true, HurtsByDying: false };

    public void AddDebuff(DebuffData debuff) => (debuffs ??= []).Add(debuff);

    /// <summary>Hits a victim of a blast with what reaches his distance from it. The next victim's hit owes it nothing.</summary>
    public void HitWithBlast(BaseUnit victim, Vector2 blastCenter)
    {
        var distance = Vector2.Distance(blastCenter, victim.BodyCenterPoint.Position);
        var reach = MathF.Max(radiusDealDamage, FullDamageRadius);
        victim.TakeDamage(this, damage * (1 - LossAtBlastEdge * Numbers.InverseLerp(FullDamageRadius, reach, distance)));
    }

    /// <summary>An enemy's blast: hits the hero, or his boat, if within the record's radius.</summary>
    public void BlastPlayers(Vector2 blastCenter, LayerMask layers, Collider[] buffer)
    {
        foreach (var victim in buffer.AsSpan(0, Cast.Circle(blastCenter, radiusDealDamage, layers, buffer)))
        {
            if (victim.PlayerUnit() is { } player)
            {
                HitWithBlast(player, blastCenter);
            }
        }
    }
}

/// <summary>The payload of <see cref="EventID.UnitDie"/>. A trap or a bomb kills without a record.</summary>
public sealed record UnitDieData(BaseUnit unit, AttackData? attackData);
