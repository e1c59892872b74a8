namespace Quellmark.Game.Foundation;

/// <summary>The stat that an adjustment or a modifier addresses.</summary>
public enum StatsType { Damage, Hp, MaxHp, MoveSpeed, AttackTimePerSecond, CriticalRate, CriticalDamageBonus }

/// <summary>Whether a modifier adds its value, or its value times a reference stat (0.15 for 15 percent).</summary>
public enum ModifierType { AddPoint, AddPercentBase }

/// <summary>The side effects that an attack can carry.</summary>
public enum DebuffType { None, Stun, Freeze, Knockback, Burn, Electric, TakeMoreDamageWhenHighHP, Reflect }

/// <summary>The kind of weapon behind an attack.</summary>
public enum WeaponType { None, NormalGun, SpecialGun, MeleeWeapon, Grenade, DropGun }

/// <summary>The letter that the upgrade screen gives one attribute of a weapon.</summary>
public enum WeaponStatsGrade { Grade_C, Grade_B, Grade_A, Grade_S, Grade_SS }

/// <summary>Whether a skill always works or is set off by the skill button.</summary>
public enum SkillType { Passive, Active }

/// <summary>The three branches of the skill tree.</summary>
public enum SkillCatergory { Offense, Defense, Utility }

/// <summary>The six bosses, by unit id.</summary>
public enum BossType { Megatron = 1000, Megatank, Venom, Submarine, Professor, Monkey }

/// <summary>What a pickup gives. Stage files hold these numbers.</summary>
public enum ItemDropType
{
    Health, Ammo, Coin,
    GunSpread, GunRocketChaser, GunFamas, GunLaser, GunSplit, GunFireBall, GunTesla, GunKamePower, GunFlame,
}
