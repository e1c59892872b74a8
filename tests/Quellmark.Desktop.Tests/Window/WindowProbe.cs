/*
 * Opens the real window on a small scene: a background that fills it, two buttons with keys and
 * one for the mouse. Their handlers go through Show, which repaints the background and stores the
 * same colour. A test in another process can so read the last action from the screen, and from the
 * storage folder after the exit.
 */
using Quellmark.Desktop.Window;
using Quellmark.Engine.Input;
using Quellmark.Engine.Storage;
using Quellmark.Engine.Widgets;

namespace Quellmark.Desktop.Tests;

/// <summary>A program that shows, in the real window, a background whose colour tells what the player last did.</summary>
internal static class WindowProbe
{
    public const int Untouched = 0x203040;
    public const int KeyHeld = 0xFF0000;
    public const int KeyTapped = 0x00FF00;
    public const int KeyLetGo = 0xFFFF00;
    public const int Clicked = 0x0000FF;

    /// <summary>
    /// The first argument is the folder for storage and must be given.
    /// </summary>
    private static void Main(string[] arguments)
    {
        using var window = new MainWindow(MainWindow.ReadIcon());
        Runtime.Start(new Host { Storage = new FileMedium(arguments[0]) });
        var background = new Image(Sprites.Get("basic/white")).Fill();
        // Down and up are shown apart here, so a held key can be told from a released one.
        var held = ButtonAt(0).Keyed(Key.Left);
        held.Down += () => Show(KeyHeld);
        held.Up += () => Show(KeyLetGo);
        var tapped = ButtonAt(100).Keyed(Key.J).OnClick(() => Show(KeyTapped));
        Scene.Add(new Canvas("Probe", 0).With(background, held, tapped, ButtonAt(1000).OnClick(() => Show(Clicked))).Object);
        Show(Untouched);
        window.Run();
        Runtime.Quit();

        static Button ButtonAt(float x) => new Button().At(x, 0).Sized(50);

        void Show(int color)
        {
            background.Tint = Color.Hex(color);
            Runtime.Store.SetInt("last", color);
        }
    }
}
