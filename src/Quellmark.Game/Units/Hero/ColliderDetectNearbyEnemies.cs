namespace Quellmark.Game.Units;

/// <summary>The reach of the hero's melee weapon: tells him which enemies come into it and leave it.</summary>
public sealed class ColliderDetectNearbyEnemies(Zarvo zarvo) : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.IsTrigger && other.EnemyUnit() is BaseEnemy { isEffectMeleeWeapon: true } enemy)
        {
            zarvo.OnEnemyEnterNearby(enemy);
        }
    }

    // An enemy that is put away leaves the registry first, so on the way out it is known by its component.
    protected override void OnTriggerEnd(Collider other)
    {
        if (!other.IsTrigger && other.Object.Root.Get<BaseEnemy>() is { } enemy)
        {
            zarvo.OnEnemyExitNearby(enemy);
        }
    }
}
