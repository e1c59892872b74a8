/*
 * Gives each regular enemy that has a template a picture of its own, three seconds after it
 * appears before the hero with its sensor left on.
 */
namespace Quellmark.Playtest;

/// <summary>Each kind of enemy on its own, fighting the hero.</summary>
internal sealed class EnemyShots : IShotList
{
    /// <summary>
    /// The comparison relies on bosses being numbered from BossMegatron up.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        from kind in Enum.GetValues<SurvivalEnemy>()
        where kind < SurvivalEnemy.BossMegatron && EnemyTemplates.Find((int)kind) is not null
        select new Shot($"enemy-{kind}".ToLowerInvariant(), game => Face(game, kind), Seconds: 3);

    private static void Face(GameDriver game, SurvivalEnemy kind)
    {
        game.EnterArena();
        // Fliers start 4 above the ground, the rest on it.
        var height = kind is SurvivalEnemy.Parachutist or SurvivalEnemy.Helicopter or SurvivalEnemy.Bomber ? 4 : 0;
        EnemyTemplates.Spawn(kind, level: 1, new Vector2(5, height));
    }
}
