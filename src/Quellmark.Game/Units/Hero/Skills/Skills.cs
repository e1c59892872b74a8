/*
 * Ties each skill type to the id under which SetSkillInfo looks up its learned level and its list
 * of values. Passive skills hold only those numbers, which Zarvo_0 reads when it works out its
 * stats, attacks and defence. Active ones also carry an event, which Zarvo_0 answers by starting
 * the effect.
 */
namespace Quellmark.Game.Units;

/// <summary>A skill that the skill button sets off. It only announces itself: the hero does the rest.</summary>
public abstract class ActiveSkill(int id, EventID announcement) : BaseSkill(id, SkillType.Active)
{
    /// <summary>
    /// Posting does not mean that the skill runs: Use in Zarvo_0 ignores it while he is dead or the
    /// skill is cooling down.
    /// </summary>
    public override void Excute() => this.PostEvent(announcement);
}

// The ids are those of the skill table.
public sealed class S_IncreaseMeleeWeaponDamage() : BaseSkill(0);
public sealed class S_IncreaseNormalGunDamage() : BaseSkill(1);
public sealed class S_IncreaseSpecialGunDamage() : BaseSkill(2);
public sealed class S_GrenadeStun() : BaseSkill(3);
public sealed class S_IncreaseDamageToUnitMuchHP() : BaseSkill(4);
public sealed class S_ActiveBomb() : ActiveSkill(5, EventID.ActiveBomb);

public sealed class S_IncreaseImmortalDuration() : BaseSkill(6);
public sealed class S_IncreaseHP() : BaseSkill(7);
public sealed class S_Evade() : BaseSkill(8);
public sealed class S_ReduceTakenDamage() : BaseSkill(9);
public sealed class S_RecoverAtLowHP() : BaseSkill(10);
public sealed class S_CreateReflectShield() : ActiveSkill(11, EventID.ActiveReflectShield);

public sealed class S_BonusCoinCollect() : BaseSkill(12);
public sealed class S_BonusExp() : BaseSkill(13);
public sealed class S_IncreaseSpeed() : BaseSkill(14);
public sealed class S_BonusItemHealthValue() : BaseSkill(15);
public sealed class S_DecreaseCooldownGrenade() : BaseSkill(16);
public sealed class S_Rage() : ActiveSkill(17, EventID.ActiveRage);
