namespace Quellmark.Game.Menus;

/// <summary>
/// A melee weapon as the range's hero swings it: the real one's picture and slash, with the rate of its first level. It tells
/// the dummy nothing.
/// </summary>
public sealed class BaseMeleeWeaponPreview : Component
{
    public int id;
    public MeleeWeaponType type;
    public SO_MeleeWeaponStats baseStats = null!;
    public WindBlade? windEffect;

    /// <summary>Puts the slash on a bone of the hero, whom it follows from then on.</summary>
    public void InitEffect(Skeleton skeleton, string boneName) => windEffect?.Follow(skeleton, boneName);

    public void ActiveEffect(bool isActive) => windEffect?.Active(isActive);
}
