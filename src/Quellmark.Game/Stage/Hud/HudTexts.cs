namespace Quellmark.Game.Stage;

/// <summary>Wordings and colours that several of a stage's screens share.</summary>
public static class HudTexts
{
    public static string HeroName => GameData.staticZarvoData[ProfileManager.userProfile.zarvoId].zarvoName.ToUpperInvariant();

    public static string HeroLevel => $"Lv: {GameData.playerZarvos.GetZarvoLevel(ProfileManager.userProfile.zarvoId)}";

    public static string StageTitle =>
        $"STAGE {GameData.currentStage.id} - {GameData.currentStage.difficulty}".ToUpperInvariant();

    public static Color DifficultyColor(Difficulty difficulty) =>
        difficulty switch { Difficulty.Normal => Theme.Green, Difficulty.Hard => Theme.Gold, _ => Theme.Red };

    public static string Times(int count) => $"x{count:n0}";

    /// <summary>The colour of a price or a stock.</summary>
    public static Color AmountColor(bool isEnough) => isEnough ? Color.White : StaticValue.colorNotEnoughMoney;
}
