namespace Quellmark.Game.Foundation;

/// <summary>The game's web pages. Where the build has no address for one, a notice stands in for it.</summary>
public static class Utility
{
    public static void OpenStore() =>
        Open(GameSettings.Current.StorePageUrl, "Store", "This copy of the game has no store page. Thank you for playing!");

    public static void OpenPrivacyPolicy() =>
        Open(GameSettings.Current.PrivacyPolicyUrl, "Privacy policy", "Everything stays on this computer.");

    private static void Open(string address, string title, string standIn)
    {
        if (address == "")
        {
            Popup.Instance.Show(standIn, title);
        }
        else if (!Runtime.Services.OpenAddress(address))
        {
            Popup.Instance.Show("The page could not be opened in a browser.", title);
        }
    }
}
