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

    /// <summary>Smoke, fire and blasts, wherever they are played: over the enemies, so that a hit is seen on them, but under the hero.</summary>
    public const int Effects = ParticleSystem.DefaultOrder;

    /// <summary>
    /// Over smoke, fire and blasts, which would otherwise hide him just when he is busiest: the player must find him first.
    /// His own parts lie a few steps above and below.
    /// </summary>
    public const int Hero = Effects + 20;

    /// <summary>What shows on him: his heal, his skills' bursts, his auras.</summary>
    public const int OnHero = Hero + 1;

    /// <summary>
    /// What hurts as it streams, a flame, grinding sparks, a sniper's aim: over him and never thinned round him, so that he sees
    /// it reach him.
    /// </summary>
    public const int Harm = Hero + 10;

    /// <summary>What stands before the line of fire, water included: over the hero, so that he is seen to be in it.</summary>
    public const int Foreground = Hero + 20;

    /// <summary>Splashes, wakes and bubbles, which break the water's surface and so go over it.</summary>
    public const int OnWater = Foreground + 1;

    /// <summary>In front of smoke and fire, so that what hurts is never hidden.</summary>
    public const int Bullets = 950;

    public const int HealthBars = 980;
    public const int Texts = 1000;
}
