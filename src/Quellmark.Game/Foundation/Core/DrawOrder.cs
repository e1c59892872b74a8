namespace Quellmark.Game.Foundation;

/// <summary>The depths of a stage, from back to front. Each leaves room above it for the parts of one thing.</summary>
public static class DrawOrder
{
    public const int Backdrop = -1000;
    public const int Walls = -300;
    public const int Props = -200;
    public const int Legs = -100;
    public const int Blocks = -10;
    public const int Terrain = 0;
    public const int Ledges = 40;
    public const int Obstacles = 50;
    public const int Vehicles = 100;

    /// <summary>Each soldier takes a depth of his own from here up to <see cref="Pickups"/>.</summary>
    public const int Soldiers = 200;

    public const int Pickups = 700;
    public const int Hero = 750;
    public const int Foreground = 800;
    public const int Effects = 900;

    /// <summary>In front of smoke and fire, so that what hurts is never hidden.</summary>
    public const int Bullets = 950;

    public const int HealthBars = 980;
    public const int Texts = 1000;
}
