using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Foundation;

/// <summary>Which layers meet, and the sets of layers that probes and blasts look at. Units never push each other.</summary>
public static class CollisionLayers
{
    /// <summary>What stops a shot, a beam or a walk.</summary>
    public static readonly LayerMask Walls = LayerMask.Of(LAYER_GROUND, LAYER_OBSTACLE);

    /// <summary>What can be stood on.</summary>
    public static readonly LayerMask Terrain = Walls | LayerMask.Of(LAYER_PLATFORM);

    /// <summary>What the hero's weapons can hurt.</summary>
    public static readonly LayerMask EnemyVictims =
        LayerMask.Of(LAYER_BODY_ENEMY, LAYER_BODY_WADING, LAYER_VEHICLE_ENEMY, LAYER_OBSTACLE);

    /// <summary>What the enemies' weapons can hurt.</summary>
    public static readonly LayerMask ZarvoVictims = LayerMask.Of(LAYER_ZARVO);

    private static readonly int[] Floors = [LAYER_GROUND, LAYER_OBSTACLE, LAYER_PLATFORM];
    private static readonly int[] Crashes = [LAYER_BODY_ENEMY, LAYER_VEHICLE_ENEMY, LAYER_OBSTACLE];
    private static readonly int[] Targets = [.. Crashes, LAYER_BODY_WADING];

    public static LayerTable Table { get; } = new LayerTable()
        .Meet(LAYER_DEFAULT, Floors)
        .Meet(LAYER_OBSTACLE, Floors)
        .Meet(LAYER_FOOT_ENEMY, Floors)
        .Meet(LAYER_VEHICLE_ENEMY, Floors)
        .Meet(LAYER_ZARVO, [.. Floors, LAYER_ZONE_WALL])
        .Meet(LAYER_BOAT, [.. Crashes, LAYER_ZONE_WALL])
        .Meet(LAYER_BULLET_ZARVO, [.. Targets, LAYER_GROUND])
        .Meet(LAYER_BULLET_ENEMY, LAYER_ZARVO, LAYER_GROUND, LAYER_OBSTACLE)
        .Meet(LAYER_GRENADE_ZARVO, [.. Floors, .. Targets])
        .Meet(LAYER_GRENADE_ENEMY, [.. Floors, LAYER_ZARVO])
        .Meet(LAYER_PICKUP, [.. Floors, LAYER_ZARVO])
        .Meet(LAYER_SENSE_ZARVO, LAYER_ZARVO)
        .Meet(LAYER_HAZARD, LAYER_ZARVO, LAYER_BODY_ENEMY, LAYER_BODY_WADING, LAYER_VEHICLE_ENEMY)
        .Meet(LAYER_SENSE_ENEMY, Targets)
        .Meet(LAYER_STAGE_SENSOR, LAYER_ZARVO, LAYER_BOAT);
}
