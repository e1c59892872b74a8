namespace Quellmark.Game.Menus;

/// <summary>The root of the menu scene.</summary>
public sealed partial class MainMenu : Component
{
    public static MainMenuNavigation navigation;

    static MainMenu() => Runtime.Starting += () => navigation = MainMenuNavigation.None;
}
