/*
 * Keeps one table of the hero's guns and derives from it the lookups by item id. Each row holds a
 * factory, so no gun is built until its template is asked for one. To add a gun, add a row here
 * with an unused id.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Units;

/// <summary>
/// The hero's guns, by item id. A gun's name finds its pictures (see <see cref="GunModel.Named"/>) and its sound.
/// </summary>
public static class GunTemplates
{
    /// <summary>
    /// Must stay above ById and Names, because static initialisers run in textual order and both
    /// read it. A repeated id makes ToDictionary throw, which fails the whole class on first use.
    /// </summary>
    private static readonly (int Id, string Name, ITemplate<BaseGun> Template)[] Guns =
    [
        Gun<GunUzi>(GUN_ID_UZI, "uzi", GunType.Pistol),
        Gun<GunM4>(GUN_ID_M4, "m4"),
        Gun<GunScarH>(GUN_ID_SCAR_H, "scar-h"),
        Gun<GunAWP>(GUN_ID_AWP, "awp"),
        Gun<Shotgun>(GUN_ID_SHOTGUN, "shotgun"),
        Gun<GunP100>(GUN_ID_P100, "p100"),
        Gun<GunBullpup>(GUN_ID_BULLPUP, "bullpup"),
        Gun<GunSniperRifle>(GUN_ID_SNIPER_RIFLE, "sniper-rifle"),
        Gun<GunTeslaMini>(GUN_ID_TESLA_MINI, "tesla-mini", GunType.Pistol),
        Gun<GunSpread>(GUN_ID_SPREAD, "spread"),
        Gun<GunRocketChaser>(GUN_ID_ROCKET_CHASER, "rocket-chaser"),
        Gun<GunFamas>(GUN_ID_FAMAS, "famas"),
        Gun<GunLaser>(GUN_ID_LASER, "laser"),
        Gun<GunSplit>(GUN_ID_SPLIT, "split"),
        Gun<GunFireBall>(GUN_ID_FIRE_BALL, "fire-ball"),
        Gun<GunTesla>(GUN_ID_TESLA, "tesla"),
        Gun<GunKamePower>(GUN_ID_KAME_POWER, "kame-power"),
        Gun<GunFlame>(GUN_ID_FLAME, "flame"),
    ];

    public static IReadOnlyDictionary<int, ITemplate<BaseGun>> ById { get; } =
        Guns.ToDictionary(gun => gun.Id, gun => gun.Template);

    public static IReadOnlyDictionary<int, string> Names { get; } = Guns.ToDictionary(gun => gun.Id, gun => gun.Name);

    private static (int, string, ITemplate<BaseGun>) Gun<T>(int id, string name, GunType held = GunType.Rifle)
        where T : BaseGun, new() => (id, name, new Template<BaseGun>(() =>
        {
            var model = GunModel.Named(name);
            // The id, name and hold are set before Assemble runs. The gun sits on the same object
            // as its model.
            var gun = model.Object.Add(new T { id = id, equipmentName = name, gunType = held });
            // Sound names use underscores where picture names use hyphens: "tesla-mini" becomes
            // "sfx_gun_tesla_mini".
            gun.Assemble(model, $"sfx_gun_{name.Replace('-', '_')}");
            return gun;
        }));
}
