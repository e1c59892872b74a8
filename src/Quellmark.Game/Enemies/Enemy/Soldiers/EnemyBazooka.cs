namespace Quellmark.Game.Enemies;

/// <summary>The bazooka soldier: he holds his ground and lets his rockets do the chasing.</summary>
public sealed class EnemyBazooka : Soldier
{
    public override void OnUnitGetInFarSensor(BaseUnit unit)
    {
        SetTarget(unit);
        PlayAnimationIdle();
    }

    protected override void Attack()
    {
        if (StaysInCombat() && isReadyAttack && TryStartAttack())
        {
            PlayAnimationShoot();
        }
    }
}
