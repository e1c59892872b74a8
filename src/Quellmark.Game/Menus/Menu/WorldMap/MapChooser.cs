namespace Quellmark.Game.Menus;

/// <summary>The campaign panel.</summary>
public sealed class MapChooser : Component
{
    public static WorldMapNavigation navigation;

    static MapChooser() => Runtime.Starting += () => navigation = WorldMapNavigation.None;
}
