namespace Quellmark.Desktop.Tests;

/// <summary>
/// The way from a start to the main menu, by points of the 1280×720 window and the looks that show there once each control
/// can be used: the face of a button beside its label, which a fade, a shade or a panel still popping in would change. A
/// button's face is lighter above its middle than below, and the looks keep clear of that edge.
/// </summary>
internal static class FirstSteps
{
    public static readonly (int X, int Y) Continue = (640, 480), TouchToPlay = (640, 600), Gift = (640, 570);

    /// <summary>The privacy panel's green button, shown at a first start.</summary>
    public static readonly Look PrivacyPanel = new(515, 487, 0x6FD13C);

    /// <summary>A letter of the title's prompt, which comes a moment after the title and is shaded while the panel is up.</summary>
    public static readonly Look Title = new(871, 655, 0xFFF1D6);

    /// <summary>The day's gift with its green button, and the blue one that it turns to once the gift is taken.</summary>
    public static readonly Look GiftToCollect = new(500, 577, 0x6FD13C), GiftCollected = new(500, 577, 0x3AA8F5);

    /// <summary>The green plus by the coins in the menu's header, which a dialog or a lesson shades.</summary>
    public static readonly Look Header = new(914, 26, 0x83D757);

    /// <summary>From the privacy panel of a first start through the title to the day's gift, taken.</summary>
    public static void EnterTheMenuForTheFirstTime(this GameWindow window)
    {
        window.Click(Continue, once: PrivacyPanel, "the privacy panel");
        window.EnterTheMenu();
        window.Click(Gift, once: GiftToCollect, "the day's gift");
        window.Click(Gift, once: GiftCollected, "the day's gift taken");
    }

    /// <summary>From the title, once its prompt is shown.</summary>
    public static void EnterTheMenu(this GameWindow window) => window.Click(TouchToPlay, once: Title, "the title's prompt");
}
