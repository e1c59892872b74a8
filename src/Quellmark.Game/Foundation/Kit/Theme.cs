namespace Quellmark.Game.Foundation;

/// <summary>The colours that plates, buttons and bars come in. Gold is selected, green buys or confirms, blue equips.</summary>
public enum Tone { Plate, Steel, Teal, Gold, Orange, Red, Green, Blue, Violet }

/// <summary>The interface's colours and the sprites that the kit is made of.</summary>
public static class Theme
{
    public static readonly Color Ink = TextStyle.Ink;
    public static readonly Color Cream = Color.Hex(0xFFF1D6);
    public static readonly Color Muted = Color.Hex(0xB4BEDC);
    public static readonly Color Gold = Color.Hex(0xFFC72E);
    public static readonly Color PaleGold = Color.Hex(0xFFF3A0);
    public static readonly Color Green = Color.Hex(0x8CEB5A);
    public static readonly Color Red = Color.Hex(0xFF5A5A);
    public static readonly Color Teal = Color.Hex(0x7CF0DC);

    /// <summary>The dark inside a panel.</summary>
    public static readonly Color Depths = Color.Hex(0x232342);

    private static readonly Dictionary<(string, Tone), Sprite> Found = [];

    /// <summary>A sprite of <c>ui/kit.svg</c> in a tone. Only the first call allocates.</summary>
    public static Sprite Sprite(string name, Tone tone = Tone.Teal) => Found.TryGetValue((name, tone), out var sprite)
        ? sprite
        : Found[(name, tone)] = Sprites.Get("ui/kit/" + name, tone.ToString().ToLowerInvariant());
}

/// <summary>The orders of the canvases, from the back to the front.</summary>
public static class CanvasOrder
{
    public const int Screen = 0;
    public const int Header = 10;
    public const int Dialog = 20;
    public const int Tutorial = 30;
    public const int Popup = 40;
    public const int Loading = 50;
    public const int Advertisement = 60;
    public const int Toast = 70;
    public const int Fade = 80;
}
