namespace Quellmark.Game.Stage;

/// <summary>What every stage consists of, whatever its mode.</summary>
public static class GamePlayScene
{
    /// <summary>Builds the stage of the mode that the menu chose.</summary>
    public static void Build() =>
        Build(GameData.mode == GameMode.Survival ? new SurvivalModeController() : new CampaignModeController());

    public static void Build(BaseModeController mode)
    {
        Scene.Add(new PoolingController());
        Scene.Add(new CameraFollow());
        HudLayout.Build();
        Scene.Add(new GameController { modeController = Scene.Add(mode) });
    }
}
