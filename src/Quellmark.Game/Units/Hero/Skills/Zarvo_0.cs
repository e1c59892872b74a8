/*
 * Adds the learned passive bonuses to what the base hero works out for attacks, stats, grenade
 * cooldown and victory. Share is 0 for an unlearned skill, so the multiplications need no check.
 * The raw value is -1 until then, so each use of it here is guarded by IsLearned.
 */
namespace Quellmark.Game.Units;

/// <summary>The first hero, who turns what he has learned into effects. This file holds the bonuses to his numbers.</summary>
public sealed partial class Zarvo_0 : Zarvo
{
    /// <summary>
    /// Fails if the hero is given another kind of tree.
    /// </summary>
    private SkillTreeZarvo_0 Skills => (SkillTreeZarvo_0)skillTree;

    public override AttackData GetGunAttackData()
    {
        var attackData = base.GetGunAttackData();
        // Only one of the two gun bonuses applies to a shot: a value of 20 turns 50 damage into
        // 60.
        attackData.damage *= 1 +
            (isUsingNormalGun ? Skills.increaseNormalGunDamage.Share : Skills.increaseSpecialGunDamage.Share);
        if (Skills.increaseDamageUnitMuchHP.IsLearned)
        {
            attackData.AddDebuff(new DebuffData(DebuffType.TakeMoreDamageWhenHighHP, 0, Skills.increaseDamageUnitMuchHP.value));
        }

        return attackData;
    }

    public override AttackData GetMeleeWeaponAttackData()
    {
        var attackData = base.GetMeleeWeaponAttackData();
        attackData.damage *= 1 + Skills.increaseMeleeWeaponDamage.Share;
        return attackData;
    }

    public override AttackData GetGrenadeAttackData(BaseGrenade grenade)
    {
        var attackData = base.GetGrenadeAttackData(grenade);
        if (Skills.grenadeStun.IsLearned)
        {
            attackData.AddDebuff(new DebuffData(DebuffType.Stun, Skills.grenadeStun.value, 0));
        }

        return attackData;
    }

    protected override void CalculateBaseStatsIncrease()
    {
        base.CalculateBaseStatsIncrease();
        // Taken from the base stats, so the bonus does not compound with other increases: 200 base
        // HP and a value of 10 add 20.
        stats.AdjustStats(baseStats.HP * Skills.increaseHP.Share, StatsType.MaxHp);
        stats.AdjustStats(baseStats.MoveSpeed * Skills.increaseSpeed.Share, StatsType.MoveSpeed);
    }

    protected override IEnumerable<Wait> CooldownGrenadeRoutine(float cooldown) =>
        base.CooldownGrenadeRoutine(cooldown * (1 - Skills.decreaseCooldownGrenade.Share));

    protected override void Celebrate()
    {
        base.Celebrate();
        Announce(Skills.bonusCoin, EventID.BonusCoinCollected);
        Announce(Skills.bonusExp, EventID.BonusExpWin);
    }

    private void Announce(BaseSkill bonus, EventID id)
    {
        if (bonus.IsLearned)
        {
            // Listeners get the raw number, not the fraction that Share gives.
            this.PostEvent(id, bonus.value);
        }
    }
}
