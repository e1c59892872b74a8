namespace Quellmark.Playtest;

// Ways to reach a situation without playing up to it.
public sealed partial class GameDriver
{
    /// <summary>Makes the player one who has had every lesson.</summary>
    public GameDriver SkipLessons()
    {
        Array.ForEach(Enum.GetValues<TutorialType>(), GameData.playerTutorials.SetComplete);
        return this;
    }

    /// <summary>Changes scene with no loading screen.</summary>
    public GameDriver JumpTo(string scene)
    {
        Scene.Load(scene);
        return RunFrames(1);
    }

    /// <summary>Enters the <see cref="Arena"/>, with the looks and enemy level of a campaign stage.</summary>
    public GameDriver EnterArena(string asStage = "1.1", bool withHero = true)
    {
        (GameData.mode, GameData.currentStage) = (GameMode.Campaign, new StageData(asStage, Difficulty.Normal));
        Scene.Define(nameof(Arena), () => GamePlayScene.Build(new Arena(withHero)));
        return SkipLessons().JumpTo(nameof(Arena)).RunFor(0.2f);
    }
}
