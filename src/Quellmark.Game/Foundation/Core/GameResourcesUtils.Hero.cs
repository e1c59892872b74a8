/*
 * Resolves ids to the templates that heroes and their weapons are created from; an unknown id
 * gives null, so check before creating.
 */
namespace Quellmark.Game.Foundation;

// The templates of the hero and of what he carries.
public static partial class GameResourcesUtils
{
    /// <summary>
    /// Only one id has a template here; no other falls back to it.
    /// </summary>
    public static ITemplate<Zarvo>? GetZarvoTemplate(int id) => id == StaticValue.ZARVO_ID_TARVIK ? ZarvoTemplate.Tarvik : null;

    public static ITemplate<BaseGun>? GetGunTemplate(int id) => GunTemplates.ById.GetValueOrDefault(id);

    public static ITemplate<BaseGrenade>? GetGrenadeTemplate(int id) => WeaponTemplates.Grenades.GetValueOrDefault(id);

    public static ITemplate<BaseMeleeWeapon>? GetMeleeWeaponTemplate(int id) =>
        WeaponTemplates.MeleeWeapons.GetValueOrDefault(id);
}
