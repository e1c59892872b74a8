namespace Quellmark.Game.Progression;

/// <summary>The one place that hears of the player's milestones. Nothing is recorded and nothing leaves the computer.</summary>
public static class FirebaseAnalyticsHelper
{
    public static void LogEvent(string eventName, params object[] args)
    {
    }

    public static void LogScreen(string screen)
    {
    }
}
