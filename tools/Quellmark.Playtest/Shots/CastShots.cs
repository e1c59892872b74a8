/*
 * Lines up the regular enemies on a small layout written for the purpose, once for each of three
 * themes. Every enemy is spawned at level 1 from the same table of places and then switched off,
 * so the three pictures differ only by theme and stage.
 */
namespace Quellmark.Playtest;

/// <summary>All the regular enemies beside the hero, to scale, in each map's skins and before its backdrop.</summary>
internal sealed class CastShots : IShotList
{
    /// <summary>
    /// Heights belong to the layout in Cast: 0 is its ground and 2 its ledge, while the larger ones
    /// hang in the air. Move the ledge and the four enemies at 2 must move with it.
    /// </summary>
    private static readonly (SurvivalEnemy Kind, float X, float Y)[] Places =
    [
        (SurvivalEnemy.Rifle, 3.6f, 0), (SurvivalEnemy.Parachutist, 13.2f, 3.4f), (SurvivalEnemy.Bazooka, 5.6f, 0),
        (SurvivalEnemy.Sniper, 7.5f, 0), (SurvivalEnemy.General, 9.1f, 0), (SurvivalEnemy.Grenade, 10.4f, 0),
        (SurvivalEnemy.Knife, 11.7f, 0), (SurvivalEnemy.Fire, 13.2f, 0), (SurvivalEnemy.Monkey, 1.7f, 2),
        (SurvivalEnemy.Spider, 4, 2), (SurvivalEnemy.Tank, 7.8f, 2), (SurvivalEnemy.TankCannon, 11.1f, 2),
        (SurvivalEnemy.Helicopter, 3.2f, 4.7f), (SurvivalEnemy.Bomber, 8.4f, 4.9f),
    ];

    public IEnumerable<Shot> Shots => [Cast("desert", "1.1"), Cast("lab dock", "2.1"), Cast("jungle", "3.1")];

    /// <summary>
    /// Only the theme's first word goes into the name: "lab dock" gives "cast-lab".
    /// </summary>
    private static Shot Cast(string theme, string stage) => new($"cast-{theme.Split(' ')[0]}", game =>
    {
        game.EnterLayout($"theme {theme}\nground -5,0 40\nledge -1..16 2\nview 0..30 -2..6\nstart 1\nzone 0..30", stage);
        UIController.Instance.ActiveIngameUI(false);
        foreach (var (kind, x, y) in Places)
        {
            var enemy = EnemyTemplates.Spawn(kind, level: 1, new Vector2(x, y));
            enemy.ActiveSensor(false);
            enemy.Enabled = false;
        }
    });
}
