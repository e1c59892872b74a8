/*
 * Builds the upgrade shots from three sources: Screens, run once per profile, a handful of single
 * shots, and Range, which makes one shot for each gun, grenade and melee weapon. The scripts run
 * only when a picture is taken, so listing the names starts no game. Labels passed to Click must
 * match the text on the screen.
 */
namespace Quellmark.Playtest;

/// <summary>The weapon, hero and skill screens of a new and of a finished profile, and every weapon on the range.</summary>
internal sealed class UpgradeShots : IShotList
{
    /// <summary>
    /// Each entry is both the label to click and, in lower case, part of the shot's name: "RIFLE"
    /// gives "upgrade-new-rifle".
    /// </summary>
    private static readonly string[] Tabs = ["RIFLE", "SPECIAL", "GRENADE", "MELEE"];

    public IEnumerable<Shot> Shots =>
    [
        .. Screens("new", game => game),
        .. Screens("max", game => game.OwnEverything()),
        new("upgrade-three-prices", game => game.EnterMenu().Click("WEAPONS").SelectWeapon(StaticValue.GUN_ID_KAME_POWER)),
        new("upgrade-hint", game => game.EnterMenu().Click("WEAPONS").SelectWeapon(StaticValue.GUN_ID_M4)),
        new("upgrade-weapon-level-up", game => game.EnterMenu().Click("WEAPONS").Click("UPGRADE"), Seconds: 0.15f),
        new("upgrade-hero-level-up", game => game.EnterMenu().Click("HERO").Click("UPGRADE"), Seconds: 0.2f),
        new("upgrade-skill-learned", game => LearnSome(game).Click("THICK SKIN").Click("UPGRADE")),
        new("upgrade-skill-shut", game => LearnSome(game).Click("MIRROR PLATE")),
        new("upgrade-skill-reset", game => LearnSome(game).Click("RESET")),
        .. Range(),
    ];

    /// <summary>Each weapon on the range, caught as it strikes the dummy.</summary>
    private static IEnumerable<Shot> Range()
    {
        // Joins three tables into pairs of key and name. The sources name the second half
        // differently, so it is read as Item2 below, while the key selects the weapon.
        var names = GunTemplates.Names.Select(gun => (gun.Key, gun.Value))
            .Concat(WeaponTemplates.Grenades.Select(kind => (kind.Key, kind.Value.Prototype.equipmentName)))
            .Concat(WeaponTemplates.MeleeWeapons.Select(kind => (kind.Key, kind.Value.Prototype.equipmentName)));
        return names.Select(weapon => new Shot(
            $"range-{weapon.Item2}", game => game.EnterMenu().Click("WEAPONS").SelectWeapon(weapon.Key), Seconds: 3.3f));
    }

    /// <summary>
    /// Yields six shots a profile: four tabs, the hero and the skills. The prepare step runs inside
    /// each shot, before the menu opens, so every picture prepares its own game.
    /// </summary>
    private static IEnumerable<Shot> Screens(string profile, Func<GameDriver, GameDriver> prepare) =>
    [
        .. Tabs.Select(tab => new Shot(
            $"upgrade-{profile}-{tab.ToLowerInvariant()}", game => prepare(game).EnterMenu().Click("WEAPONS").Click(tab), Seconds: 1.6f)),
        new($"upgrade-{profile}-hero", game => prepare(game).EnterMenu().Click("HERO")),
        new($"upgrade-{profile}-skills", game => prepare(game).EnterMenu().Click("HERO").Click("SKILLS")),
    ];

    /// <summary>
    /// Coins and gems come first, to pay for what follows. The loop clicks UPGRADE five times, for
    /// levels 1 to 5, before three skills are learned in turn. The game is left on the skills
    /// screen, where callers click on.
    /// </summary>
    private static GameDriver LearnSome(GameDriver game)
    {
        GameData.playerResources.ReceiveCoin(20_000);
        GameData.playerResources.ReceiveGem(100);
        game.EnterMenu().Click("HERO");
        for (var level = 1; level < 6; level++) game.Click("UPGRADE");
        game.Click("SKILLS");
        foreach (var skill in new[] { "CLOSE QUARTERS", "SECOND WIND", "THICK SKIN" }) game.Click(skill).Click("LEARN");
        return game;
    }
}
