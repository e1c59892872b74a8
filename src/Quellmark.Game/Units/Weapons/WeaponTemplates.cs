/*
 * Maps item ids to templates, each made from a function that builds one complete weapon object. A
 * weapon's name picks its sprite and, for melee, its slash clip and its sounds as well, so those
 * assets must share that name. The public look builders make an object without its weapon
 * component; the private functions add that component and fill in its fields.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Units;

/// <summary>The hero's melee weapons and grenades, by item id.</summary>
public static class WeaponTemplates
{
    /// <summary>
    /// ToDictionary throws on a repeated id, which would make the first use of this class fail.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, ITemplate<BaseMeleeWeapon>> MeleeWeapons = new[]
    {
        Melee<Knife>(MELEE_WEAPON_ID_KNIFE, "knife"),
        Melee<Pan>(MELEE_WEAPON_ID_PAN, "pan"),
        Melee<Guitar>(MELEE_WEAPON_ID_GUITAR, "guitar"),
    }.ToDictionary();

    public static readonly IReadOnlyDictionary<int, ITemplate<BaseGrenade>> Grenades = new[]
    {
        Grenade(GRENADE_ID_F1, "f1", FORMAT_PATH_BASE_STATS_GRENADE),
        Grenade(GRENADE_ID_TET_HOLIDAY, "tet", FORMAT_PATH_BASE_STATS_GRENADE_TET),
    }.ToDictionary();

    /// <summary>What is seen and felt of a thrown grenade, with nothing yet that sets it off.</summary>
    public static Body GrenadeBody(string name)
    {
        var root = new SceneObject(name) { Layer = LAYER_GRENADE_ZARVO, Shown = false };
        root.Add(new SpriteRenderer($"weapons/grenades/{name}") { Order = DrawOrder.Bullets });
        root.Add(new CircleCollider(0.12f) { Bounce = 0.3f, Friction = 1 });
        return root.Add(new Body { GravityScale = 2, AngularDrag = 8 });
    }

    /// <summary>What is seen of a melee weapon: its picture, and the hidden slash that goes with its swing.</summary>
    public static SceneObject MeleeLook(string name, out WindBlade slash)
    {
        var root = new SceneObject(name);
        root.Add(new SpriteRenderer($"weapons/melee/{name}") { Order = DrawOrder.Hero });
        slash = WindBlade.AddTo(root, name);
        return root;
    }

    /// <summary>
    /// MeleeLook is what Add is called on, so it runs first and has set slash by the time the
    /// initializer reads it.
    /// </summary>
    private static (int, ITemplate<BaseMeleeWeapon>) Melee<T>(int id, string name) where T : BaseMeleeWeapon, new() =>
        (id, new Template<T>(() => MeleeLook(name, out var slash).Add(new T
        {
            id = id,
            equipmentName = name,
            attackSounds = AudioClip.Choice($"sfx_melee_{name}"),
            windEffect = slash,
            effectTextTemplate = EffectTextWHAM.Template,
        })));

    private static (int, ITemplate<BaseGrenade>) Grenade(int id, string name, string statsPath) =>
        (id, new Template<BaseGrenade>(() =>
        {
            // The weapon goes on the same object as the body it is given, and statsPath lets
            // grenades differ in where their stats come from.
            var body = GrenadeBody(name);
            return body.Object.Add(new BaseGrenade(body, statsPath)
            {
                id = id,
                equipmentName = name,
                layerVictim = CollisionLayers.EnemyVictims,
                effectTextTemplate = EffectTextBANG.Template,
            });
        }));
}
