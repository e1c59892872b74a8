namespace Quellmark.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Opens survival at its guide, in a named arena or whichever the seed picks.</summary>
    public SurvivalModeController LoadSurvival(string? arena = null)
    {
        var mode = new SurvivalModeController(arena);
        GameData.mode = GameMode.Survival;
        Scene.Define(nameof(GameMode.Survival), () => GamePlayScene.Build(mode));
        SkipLessons().JumpTo(nameof(GameMode.Survival));
        return mode;
    }

    /// <summary>Goes on through the guide, to the first count-down.</summary>
    public SurvivalModeController EnterSurvival(string? arena = null)
    {
        var mode = LoadSurvival(arena);
        Click("START");
        return mode;
    }
}
