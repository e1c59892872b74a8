namespace Quellmark.Playtest;

// Ways into the menu.
public sealed partial class GameDriver
{
    /// <summary>The root of the menu scene, while that is the scene.</summary>
    public MainMenu Menu => Scene.Find<MainMenu>() ?? throw new InvalidOperationException($"{Scene.Name} is not the menu");

    /// <summary>Enters the menu as one who has had every lesson, and closes the gift and the offer that may greet him.</summary>
    public GameDriver EnterMenu()
    {
        SkipLessons().JumpTo(StaticValue.SCENE_MENU).RunFor(0.6f);
        Menu.HideDailyGift();
        Menu.panelStarterPack.Shown = Menu.specialOfferController.popupSpecialOffer.Shown = false;
        return RunFrames(1);
    }

    /// <summary>Records a win of every stage from the first to that one, on Normal and up to a difficulty.</summary>
    public GameDriver PassStages(string last, Difficulty upTo = Difficulty.Normal)
    {
        var stages = GameData.staticCampaignStageData;
        foreach (var stage in stages.Take(stages.IndexOf(stages.GetData(last)!) + 1))
        {
            for (var difficulty = Difficulty.Normal; difficulty <= upTo; difficulty++)
            {
                MapUtils.UnlockCampaignProgress(new StageData(stage.stageNameId, difficulty));
            }
        }

        return this;
    }
}
