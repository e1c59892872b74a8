using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Units;

/// <summary>
/// The hero's guns, by item id. A gun's name finds its pictures (see <see cref="GunModel.Named"/>) and its sound.
/// </summary>
public static class GunTemplates
{
    public static readonly IReadOnlyDictionary<int, ITemplate<BaseGun>> ById = new[]
    {
        Gun(GUN_ID_UZI, "uzi", () => new GunUzi { gunType = GunType.Pistol, bulletTemplate = BulletTemplates.Uzi }),
    }.ToDictionary();

    private static (int, ITemplate<BaseGun>) Gun(int id, string name, Func<BaseGun> make) => (id, new Template<BaseGun>(() =>
    {
        var (gun, model) = (make(), GunModel.Named(name));
        (gun.id, gun.equipmentName, gun.model) = (id, name, model);
        gun.audioSource = model.Object.Add<AudioSource>();
        gun.attackSounds = AudioClip.Choice($"sfx_gun_{name.Replace('-', '_')}");
        return model.Object.Add(gun);
    }));
}
