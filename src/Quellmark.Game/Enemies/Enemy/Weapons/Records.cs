using System.Runtime.CompilerServices;

namespace Quellmark.Game.Enemies;

/// <summary>
/// The records of enemy attacks, made once and dealt again, so that a fight does not make one for every shot and every tick. A
/// shot's or a thrown grenade's record travels with the pooled object and is renewed only when it is sent off again, once its
/// flight is over; a beam's, a flame's or a blow's is renewed at each hit, whose receivers are done with it when the hit
/// returns. Each is renewed whole, since a receiver may have changed it in place.
/// </summary>
public static class Records
{
    private static readonly ConditionalWeakTable<Component, AttackData> OfShots = new();

    /// <summary>The record that the shot or the grenade carries on this flight.</summary>
    public static AttackData For(Component shot, BaseUnit attacker, float damage, float radius = 0)
    {
        if (!OfShots.TryGetValue(shot, out var record))
        {
            OfShots.Add(shot, record = new AttackData(attacker, damage));
        }

        return Renewed(record, attacker, damage, radius);
    }

    /// <summary>Makes a shot's record ahead of its first flight, for a shot made ready before the fight.</summary>
    public static void Prepare(Component shot, BaseUnit attacker)
    {
        if (!OfShots.TryGetValue(shot, out _))
        {
            OfShots.Add(shot, new AttackData(attacker, 0));
        }
    }

    /// <summary>The record of a hit that a source deals again and again, kept where the caller keeps it.</summary>
    public static AttackData Again(ref AttackData? record, BaseUnit attacker, float damage) =>
        Renewed(record ??= new AttackData(attacker, damage), attacker, damage, radius: 0);

    private static AttackData Renewed(AttackData record, BaseUnit attacker, float damage, float radius)
    {
        (record.attacker, record.damage, record.radiusDealDamage) = (attacker, damage, radius);
        (record.isCritical, record.weapon, record.weaponId) = (false, WeaponType.NormalGun, AttackData.NoWeaponId);
        record.debuffs?.Clear();
        return record;
    }
}
