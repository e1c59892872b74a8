namespace Quellmark.Game.Stage;

/// <summary>Wordings that several of a stage's screens share.</summary>
public static class HudTexts
{
    public static string HeroLevel => $"Lv: {GameData.playerZarvos.GetZarvoLevel(ProfileManager.userProfile.zarvoId)}";

    public static string StageTitle => $"STAGE {GameData.currentStage.id} - {GameData.currentStage.difficulty}".ToUpperInvariant();

    public static string Times(int count) => $"x{count:n0}";
}
