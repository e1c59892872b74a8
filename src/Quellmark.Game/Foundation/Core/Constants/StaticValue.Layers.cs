namespace Quellmark.Game.Foundation;

// Which of these meet is told in CollisionLayers.
public static partial class StaticValue
{
    /// <summary>Corpses and debris: they rest on the terrain and nothing notices them.</summary>
    public const int LAYER_DEFAULT = 0;

    /// <summary>Crates, barrels and other solid things that stand on the ground, destructible or not.</summary>
    public const int LAYER_OBSTACLE = 1;

    public const int LAYER_GROUND = 2;

    /// <summary>What can be hit of an enemy, a boss or a boss's part. It does not touch the terrain.</summary>
    public const int LAYER_BODY_ENEMY = 3;

    /// <summary>What an enemy stands on. Nothing but the terrain touches it.</summary>
    public const int LAYER_FOOT_ENEMY = 4;

    /// <summary>A tank's or an aircraft's hull: both of the above in one collider.</summary>
    public const int LAYER_VEHICLE_ENEMY = 5;

    public const int LAYER_BULLET_ZARVO = 6;
    public const int LAYER_BULLET_ENEMY = 7;

    /// <summary>Floors that are stood on but shot through: the one-way platforms.</summary>
    public const int LAYER_PLATFORM = 8;

    /// <summary>Invisible walls that hold the hero in a zone and let enemies and shots pass.</summary>
    public const int LAYER_ZONE_WALL = 9;

    public const int LAYER_ZARVO = 10;
    public const int LAYER_BOAT = 11;

    /// <summary>Triggers that look for the hero's body alone: an enemy's senses and blows, flames, traps.</summary>
    public const int LAYER_SENSE_ZARVO = 12;

    /// <summary>Triggers that look for enemies and obstacles and ignore the ground: melee range, the hero's flames.</summary>
    public const int LAYER_SENSE_ENEMY = 13;

    /// <summary>The stage's trigger points, which only the hero and his boat set off.</summary>
    public const int LAYER_STAGE_SENSOR = 14;

    public const int LAYER_PICKUP = 15;
    public const int LAYER_GRENADE_ZARVO = 16;
    public const int LAYER_GRENADE_ENEMY = 17;

    /// <summary>Triggers that hurt both sides: poison water.</summary>
    public const int LAYER_HAZARD = 18;

    /// <summary>What can be hit of one who wades beside a boat: an enemy's body, which the boat glides over.</summary>
    public const int LAYER_BODY_WADING = 19;
}
