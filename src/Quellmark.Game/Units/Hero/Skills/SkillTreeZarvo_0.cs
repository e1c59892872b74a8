/*
 * Builds the first hero's skill tree: each skill is created once as a field, and the constructor
 * lists those same instances in the base class's array. The template then adds each listed skill
 * to the tree's scene object as a component. Init in the base class writes levels and values
 * through the array, and Zarvo_0 reads them through the typed fields, so both must refer to the
 * same objects.
 */
namespace Quellmark.Game.Units;

/// <summary>The first hero's skills, in three columns of six. <see cref="Zarvo_0"/> gives them their effects.</summary>
public sealed class SkillTreeZarvo_0 : BaseSkillTree
{
    public readonly S_IncreaseMeleeWeaponDamage increaseMeleeWeaponDamage = new();
    public readonly S_IncreaseNormalGunDamage increaseNormalGunDamage = new();
    public readonly S_IncreaseSpecialGunDamage increaseSpecialGunDamage = new();
    public readonly S_GrenadeStun grenadeStun = new();
    public readonly S_IncreaseDamageToUnitMuchHP increaseDamageUnitMuchHP = new();
    public readonly S_ActiveBomb activeBomb = new();

    public readonly S_IncreaseImmortalDuration increaseImmortalDuration = new();
    public readonly S_IncreaseHP increaseHP = new();
    public readonly S_Evade evade = new();
    public readonly S_ReduceTakenDamage reduceDamageTaken = new();
    public readonly S_RecoverAtLowHP recoverAtLowHP = new();
    public readonly S_CreateReflectShield createReflectShield = new();

    public readonly S_BonusCoinCollect bonusCoin = new();
    public readonly S_BonusExp bonusExp = new();
    public readonly S_IncreaseSpeed increaseSpeed = new();
    public readonly S_BonusItemHealthValue bonusItemHealthValue = new();
    public readonly S_DecreaseCooldownGrenade decreaseCooldownGrenade = new();
    public readonly S_Rage rage = new();

    public static readonly ITemplate<BaseSkillTree> Template = new Template<BaseSkillTree>(() =>
    {
        var tree = new SceneObject("skills").Add<SkillTreeZarvo_0>();
        Array.ForEach(tree.skills, skill => tree.Object.Add(skill));
        return tree;
    });

    /// <summary>
    /// The order decides which active skill gets the button, since SetSkillInfo takes the first
    /// learned one: bomb before shield before rage. A skill missing here would stay at level 0 and
    /// count as unlearned.
    /// </summary>
    public SkillTreeZarvo_0() => skills =
    [
        increaseMeleeWeaponDamage, increaseNormalGunDamage, increaseSpecialGunDamage, grenadeStun, increaseDamageUnitMuchHP,
        activeBomb,
        increaseImmortalDuration, increaseHP, evade, reduceDamageTaken, recoverAtLowHP, createReflectShield,
        bonusCoin, bonusExp, increaseSpeed, bonusItemHealthValue, decreaseCooldownGrenade, rage,
    ];
}
