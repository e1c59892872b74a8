/*
 * Puts incoming damage through a fixed chain: a block stops it, else an evasion may, else the
 * reduced damage is suffered and healing may start. Both TakeDamage overloads follow it, but only
 * the one with an attacker can send damage back.
 */
namespace Quellmark.Game.Units;

// The skills that keep him alive.
public sealed partial class Zarvo_0
{
    private const float ReflectedShare = 0.15f;
    private const int RegenHeals = 5;

    private bool isReadyRegen = true;

    protected override float PickupHealing => base.PickupHealing * (1 + Skills.bonusItemHealthValue.Share);

    public override void TakeDamage(AttackData attackData, float damage)
    {
        if (isDead || attackData.attacker.isDead)
        {
            return;
        }

        if (TryBlock())
        {
            Reflect(attackData, damage);
        }
        else if (!TryEvade())
        {
            Suffer(attackData, Reduced(damage));
            TryRegen();
        }
    }

    public override void TakeDamage(float damage)
    {
        if (!isDead && !TryBlock() && !TryEvade())
        {
            Suffer(Reduced(damage));
            TryRegen();
        }
    }

    protected override float GetReviveImmortalDuration() =>
        Skills.increaseImmortalDuration.IsLearned ? Skills.increaseImmortalDuration.value : base.GetReviveImmortalDuration();

    private void Reflect(AttackData blocked, float blockedDamage)
    {
        if (isReflect)
        {
            // A blocked hit of 100 returns 15, with the hero as the attacker.
            var damage = blockedDamage * ReflectedShare;
            PlaySound("sfx_shield_block");
            blocked.attacker.TakeDamage(new AttackData(this, damage, debuffs: [new DebuffData(DebuffType.Reflect, 0, damage)]));
        }
    }

    private bool TryEvade()
    {
        // With a value of 20, a roll of 20 evades and 21 does not.
        var evades = Skills.evade.IsLearned && Skills.evade.value >= Rng.Game.Range(1, 101);
        if (evades)
        {
            ShowText("EVADE", Color.Grey);
        }

        return evades;
    }

    /// <summary>
    /// The clamp keeps a share above 1 from turning damage into healing. A value of 25 turns 40
    /// into 30.
    /// </summary>
    private float Reduced(float damage) => damage * (1 - Numbers.Clamp01(Skills.reduceDamageTaken.Share));

    private void TryRegen()
    {
        // Must run after Suffer, since it judges the health and life that the hit has left him.
        if (!isDead && HpPercent < LowHp && Skills.recoverAtLowHP.IsLearned && isReadyRegen)
        {
            StartRoutine(RegenRoutine());
        }
    }

    private IEnumerable<Wait> RegenRoutine()
    {
        // Cleared before the first heal, so that further hits cannot start a second routine. It
        // returns about 65 seconds later: five heals a second apart, then the cooldown.
        isReadyRegen = false;
        var heal = stats.MaxHp * Skills.recoverAtLowHP.Share;
        for (var tick = 0; tick < RegenHeals && !isDead; tick++)
        {
            RestoreHP(heal, isFromItemDrop: false);
            yield return StaticValue.waitOneSec;
        }

        yield return Wait.Seconds(CooldownSeconds);
        isReadyRegen = true;
    }
}
