using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Units;

/// <summary>Which swing the hero makes with a melee weapon.</summary>
public enum MeleeWeaponType { Knife, Pan, Guitar }

/// <summary>A melee weapon's numbers, slash and sign. It hurts nobody by itself: the hero's swing does.</summary>
public abstract class BaseMeleeWeapon(MeleeWeaponType type, string statsPath) : BaseWeapon
{
    public readonly MeleeWeaponType type = type;

    public SO_MeleeWeaponStats baseStats = null!;
    public WindBlade? windEffect;
    public ITemplate<BaseEffect> effectTextTemplate = null!;

    public override void Init(int level)
    {
        base.Init(level);
        (damage, attackTimePerSecond) = (baseStats.Damage, baseStats.AttackTimePerSecond);
        (criticalRate, criticalDamageBonus) = (baseStats.CriticalRate, baseStats.CriticalDamageBonus);
    }

    public void InitEffect(Skeleton skeleton, string boneName) => windEffect?.Follow(skeleton, boneName);

    public void ActiveEffect(bool isActive) => windEffect?.Active(isActive);

    public void SpawnEffectText(Vector2 position, SceneObject? parent = null) =>
        PoolingController.Instance.Take(effectTextTemplate).Active(position, parent);

    protected override void LoadStats() => baseStats = StatRecord.Load<SO_MeleeWeaponStats>(statsPath, level);
}

/// <summary>The melee weapon that every player starts with.</summary>
public sealed class Knife() : BaseMeleeWeapon(MeleeWeaponType.Knife, FORMAT_PATH_BASE_STATS_KNIFE);

/// <summary>A frying pan.</summary>
public sealed class Pan() : BaseMeleeWeapon(MeleeWeaponType.Pan, FORMAT_PATH_BASE_STATS_PAN);

/// <summary>An electric guitar, swung by its neck.</summary>
public sealed class Guitar() : BaseMeleeWeapon(MeleeWeaponType.Guitar, FORMAT_PATH_BASE_STATS_GUITAR);
