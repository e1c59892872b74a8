/*
 * Builds tables of weapon factories for the practice range, keyed by path, and caches one template
 * for each kind of shot. ZarvoPreview turns a weapon's id into its path here, looks the path up
 * and calls Create on the template it finds; an id with no entry leaves him with what he had. Each
 * factory takes the look from GunTemplates or WeaponTemplates and adds a preview component with
 * its id and level 1 stats. The tables are filled once, when the class is initialised, so the
 * template classes must be able to answer by then.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Menus;

/// <summary>
/// The range's weapons, each under its own path. They are built from the real weapons' pictures and looks, with the records of
/// their first levels, so that the range shows what a weapon does whatever level the player has brought it to.
/// </summary>
public static class PreviewTemplates
{
    /// <summary>
    /// Must stay above SplitBullet: static initialisers run in textual order, and SplitBullet's
    /// calls Bullet, which reads this dictionary.
    /// </summary>
    private static readonly Dictionary<Type, object> Bullets = [];

    /// <summary>
    /// This claims the cache entry for BulletPreviewSplit, so a later Bullet call for that type
    /// gets the Split look whatever look it passes.
    /// </summary>
    public static readonly ITemplate<BulletPreviewSplit> SplitBullet = Bullet<BulletPreviewSplit>(ShotLook.Split);

    /// <summary>
    /// ToDictionary throws on a repeated path, so an id may be listed only once. A gun missing here
    /// cannot be made on the range.
    /// </summary>
    public static IReadOnlyDictionary<string, ITemplate<BaseGunPreview>> Guns { get; } = new[]
    {
        Gun<GunPreviewUzi>(GUN_ID_UZI), Gun<GunPreviewM4>(GUN_ID_M4), Gun<GunPreviewScarH>(GUN_ID_SCAR_H),
        Gun<GunPreviewAWP>(GUN_ID_AWP), Gun<GunPreviewShotgun>(GUN_ID_SHOTGUN), Gun<GunPreviewP100>(GUN_ID_P100),
        Gun<GunPreviewBullpup>(GUN_ID_BULLPUP), Gun<GunPreviewSniperRifle>(GUN_ID_SNIPER_RIFLE),
        Gun<GunPreviewTeslaMini>(GUN_ID_TESLA_MINI), Gun<GunPreviewSpread>(GUN_ID_SPREAD),
        Gun<GunPreviewRocketChaser>(GUN_ID_ROCKET_CHASER), Gun<GunPreviewFamas>(GUN_ID_FAMAS), Gun<GunPreviewLaser>(GUN_ID_LASER),
        Gun<GunPreviewSplit>(GUN_ID_SPLIT), Gun<GunPreviewFireball>(GUN_ID_FIRE_BALL), Gun<GunPreviewTesla>(GUN_ID_TESLA),
        Gun<GunPreviewKamePower>(GUN_ID_KAME_POWER), Gun<GunPreviewFlame>(GUN_ID_FLAME),
    }.ToDictionary();

    public static IReadOnlyDictionary<string, ITemplate<BaseGrenadePreview>> Grenades { get; } = new[]
    {
        Grenade(GRENADE_ID_F1, body => new BaseGrenadePreview(body)),
        Grenade(GRENADE_ID_TET_HOLIDAY, body => new GrenadePreviewTet(body)),
    }.ToDictionary();

    /// <summary>
    /// Takes its ids from the real melee weapons, so one added there appears here too, unlike the
    /// guns and grenades, which are listed by hand.
    /// </summary>
    public static IReadOnlyDictionary<string, ITemplate<BaseMeleeWeaponPreview>> MeleeWeapons { get; } =
        WeaponTemplates.MeleeWeapons.Keys.Select(Melee).ToDictionary();

    /// <summary>
    /// Both the table's keys and the lookups go through this, so they cannot drift apart; id 7
    /// gives the prefix followed by "gun_preview_7".
    /// </summary>
    public static string GunPath(int id) => PATH_GUN_PREVIEW_TEMPLATE + $"gun_preview_{id}";

    public static string GrenadePath(int id) => PATH_GRENADE_PREVIEW_TEMPLATE + $"grenade_preview_{id}";

    public static string MeleeWeaponPath(int id) => PATH_MELEE_WEAPON_PREVIEW_TEMPLATE + $"melee_weapon_preview_{id}";

    /// <summary>The one template of a kind of shot, dressed in one of the real shots' looks.</summary>
    public static ITemplate<T> Bullet<T>(ShotLook look) where T : BaseBulletPreview, new()
    {
        // The key is the type alone, so the first look asked for is kept.
        if (!Bullets.TryGetValue(typeof(T), out var template))
        {
            Bullets[typeof(T)] = template = new Template<T>(() => look.Dress(new T { hitEffect = look.Impact }));
        }

        // The cast holds because only a Template of T is ever stored under T's type.
        return (ITemplate<T>)template;
    }

    private static (string, ITemplate<BaseGunPreview>) Gun<T>(int id) where T : BaseGunPreview, new() =>
        (GunPath(id), new Template<BaseGunPreview>(() =>
        {
            var model = GunModel.Named(GunTemplates.Names[id]);
            // Id and stats are set before Assemble runs, so it can rely on them.
            var gun = model.Object.Add(new T { id = id, baseStats = GameData.staticGunData.GetBaseStats(id, 1) });
            gun.Assemble(model);
            return gun;
        }));

    private static (string, ITemplate<BaseGrenadePreview>) Grenade(int id, Func<Body, BaseGrenadePreview> make) =>
        (GrenadePath(id), new Template<BaseGrenadePreview>(() =>
        {
            // One body serves twice: its object carries the component, and the component keeps it
            // to be thrown by.
            var body = WeaponTemplates.GrenadeBody(WeaponTemplates.Grenades[id].Prototype.equipmentName);
            var grenade = body.Object.Add(make(body));
            (grenade.id, grenade.baseStats) = (id, GameData.staticGrenadeData.GetBaseStats(id, 1));
            return grenade;
        }));

    private static (string, ITemplate<BaseMeleeWeaponPreview>) Melee(int id) =>
        (MeleeWeaponPath(id), new Template<BaseMeleeWeaponPreview>(() =>
        {
            var kind = WeaponTemplates.MeleeWeapons[id].Prototype;
            // MeleeLook is called before the initialiser is evaluated, so slash is already set
            // when windEffect takes it.
            return WeaponTemplates.MeleeLook(kind.equipmentName, out var slash).Add(new BaseMeleeWeaponPreview
            {
                id = id,
                type = kind.type,
                baseStats = GameData.staticMeleeWeaponData.GetBaseStats(id, 1),
                windEffect = slash,
            });
        }));
}
