/*
 * Shows the survival guide, support, wave-clear and result screens, then one shot for each arena
 * at wave 25. Apart from the guide, the shots go through Play, which equips the hero, enters the
 * arena, starts a generated wave and hands the hero to an autoplayer.
 */
namespace Quellmark.Playtest;

/// <summary>Survival's screens, and each arena in a late wave.</summary>
internal sealed class SurvivalShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("survival-guide", game => game.LoadSurvival("desert")),
        new("survival-support", game => Play(game, "desert", wave: 1).Tap(Key.R).RunFor(5).Tap(Key.U), Seconds: 1.9f),
        new("survival-clear", game => Play(game, "lab", wave: 1).RunUntil(() => game.Shows("WAVE COMPLETE"), 120)),
        new("survival-result", game =>
        {
            Play(game, "desert", wave: 3).RunFor(60);
            GameController.Instance.PostEvent(EventID.GameEnd, false);
        }),
        .. MapSurvival.Arenas.Select(arena => new Shot($"survival-{arena}", game => Play(game, arena, wave: 25), Seconds: 26)),
    ];

    private static GameDriver Play(GameDriver game, string arena, int wave)
    {
        game.EquipFor("3.8").EnterSurvival(arena).StartWave(SurvivalWaveData.Generate(wave));
        // The pilot is tied to the game through its constructor, so no reference is kept here.
        _ = new Pilot(game, isTough: true);
        return game;
    }
}
