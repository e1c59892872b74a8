using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Units;

/// <summary>Finds the unit behind a collider.</summary>
public static class Victims
{
    /// <summary>The enemy, boss part or destructible obstacle that the hero's side would hurt through it.</summary>
    public static BaseUnit? EnemyUnit(this Collider collider) =>
        collider.Object.Tag is TAG_ENEMY_BODY_PART or TAG_DESTRUCTIBLE_OBSTACLE
            ? GameController.Instance.GetUnit(collider.Object)
            : collider.RootUnit(TAG_ENEMY);

    /// <summary>The hero, or the boat that he rides.</summary>
    public static BaseUnit? PlayerUnit(this Collider collider) => collider.RootUnit(TAG_PLAYER);

    public static bool BelongsTo(this Collider collider, string rootTag) => collider.Object.Root.Tag == rootTag;

    private static BaseUnit? RootUnit(this Collider collider, string tag) =>
        collider.BelongsTo(tag) ? GameController.Instance.GetUnit(collider.Object.Root) : null;
}
