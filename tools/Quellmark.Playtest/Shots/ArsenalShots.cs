/*
 * Builds the pictures of weapons and skills. Each shot pairs a name with a callback that brings
 * the game to the start of the action, and with the seconds to let pass before the picture. Guns
 * and skills are used in the arena against a line of idle soldiers, while the aiming poses are
 * struck in stage 1.1. The callbacks end on the key that starts the action, so the seconds count
 * from there.
 */
namespace Quellmark.Playtest;

/// <summary>Each gun firing at a few soldiers, each gun's pickup, and the skills of the skill button at work.</summary>
internal sealed class ArsenalShots : IShotList
{
    /// <summary>Seconds of fire after which a gun's shot is in plain sight, for those where the usual moment is not.</summary>
    private static readonly Dictionary<string, float> Moments = new()
    {
        ["awp"] = 0.08f,
        ["shotgun"] = 0.1f,
        ["sniper-rifle"] = 0.08f,
        ["fire-ball"] = 0.85f,
        ["kame-power"] = 0.97f,
        ["rocket-chaser"] = 0.9f,
        ["split"] = 0.41f,
        ["tesla-mini"] = 0.41f,
        ["spread"] = 0.41f,
        ["famas"] = 0.42f,
    };

    /// <summary>
    /// There is one shot for each gun template, and a gun without an entry in Moments is taken
    /// after 0.6 s. A key in Moments must match the template's name exactly, or the default applies
    /// silently.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. GunTemplates.Names.Select(gun =>
            new Shot($"gun-{gun.Value}", game => Fire(game, gun.Key), Moments.GetValueOrDefault(gun.Value, 0.6f))),
        Aim("up", StaticValue.GUN_ID_TESLA, game => game.Hold(Control.Up)),
        Aim("down", StaticValue.GUN_ID_LASER, game => game.Tap(Control.Jump).Hold(Control.Down)),
        Aim("crouched", StaticValue.GUN_ID_FLAME, game => game.Tap(Control.Left).Hold(Control.Down)),
        new("guns-dropped", DropGuns),
        Skill("bomb", 5, seconds: 1.25f),
        Skill("shield", 11),
        Skill("rage", 17),
    ];

    private static void Fire(GameDriver game, int gunId)
    {
        game.EnterArenaWith(gunId);
        var camera = CameraFollow.Instance;
        (camera.paddingHorizontal, camera.paddingVertical) = (3.1f, 1);
        // The size is set again before every frame, so a size set elsewhere during play doesn't
        // last into the picture.
        game.BeforeFrame += () => camera.SetCameraSize(2.2f);
        // The flame gun gets its line closer: soldiers at 3, 4 and 4.8 instead of 4.8, 5.8 and
        // 6.6.
        Line(gunId == StaticValue.GUN_ID_FLAME ? 3 : 4.8f);
        // A second passes before the trigger is held, so a gun's moment measures fire alone and
        // not the time since the arena was entered.
        game.RunFor(1).Hold(Control.Fire);
    }

    /// <summary>
    /// The strike runs last, with the carried gun switched to and already firing, so its keys turn
    /// the aim of a hero in mid-fire.
    /// </summary>
    private static Shot Aim(string pose, int gunId, Action<GameDriver> strike) =>
        new($"guns-{pose}", game => strike(game.Carry(gunId).EnterStage("1.1").Tap(Control.SwitchGun).Hold(Control.Fire)), 0.4f);

    private static void DropGuns(GameDriver game)
    {
        game.EnterArena();
        // Walks the enum upwards from GunSpread to the first undefined value, so the gun drops
        // must be numbered without a gap; those after a gap would be missed. The first lies at x
        // 1.2, the second at 2.4.
        for (var type = ItemDropType.GunSpread; Enum.IsDefined(type); type++)
        {
            var place = new Vector2(1.2f * (1 + type - ItemDropType.GunSpread), 0.5f);
            PoolingController.Instance.Take(PickupTemplates.Gun).Active(new ItemDropData(type, 0, 100), place);
        }
    }

    private static Shot Skill(string name, int id, float seconds = 0.6f) => new($"skill-{name}", game =>
    {
        game.Learn(id, level: 3).EnterArena();
        Line(5);
        game.Tap(Control.Skill);
    }, seconds);

    private static void Line(float from)
    {
        foreach (var x in new[] { from, from + 1, from + 1.8f })
        {
            var soldier = EnemyTemplates.Spawn(SurvivalEnemy.Rifle, level: 20, new Vector2(x, 0));
            // With sensor and component both off, the soldiers stay as targets instead of joining
            // the fight.
            soldier.ActiveSensor(false);
            soldier.Enabled = false;
        }
    }
}
