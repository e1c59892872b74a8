namespace Quellmark.Game.Menus;

/// <summary>The pieces that the three upgrade screens have in common.</summary>
internal static class UpgradeKit
{
    /// <summary>The edges of the room that a page has under the header.</summary>
    public const float Left = 14, Right = 1266, Top = 100, Bottom = 708;

    /// <summary>Places a widget by its four edges.</summary>
    public static T Between<T>(this T widget, float left, float top, float right, float bottom) where T : Widget =>
        widget.Sized(right - left, bottom - top).At(left, top);

    /// <summary>What stands in the place of a button that has nothing left to offer.</summary>
    public static Image Notice(string words, Sprite icon, Color color) =>
        Kit.Inset().Named(words).FillWidth().With(Kit.Row(10, Kit.Icon(icon, 32), Kit.Title(words, 24, color)));

    public static Image MaxLevel() => Notice("MAX LEVEL", Icons.Star, Theme.Gold);
}
