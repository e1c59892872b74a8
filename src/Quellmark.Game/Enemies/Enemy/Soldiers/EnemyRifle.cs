namespace Quellmark.Game.Enemies;

/// <summary>The rifle soldier: he closes in, and shoots when his aim has settled and nothing is in the way.</summary>
public sealed class EnemyRifle : Soldier
{
    protected override void Attack()
    {
        if (!StaysInCombat())
        {
            return;
        }

        GetCloseToTarget();
        CheckAllowAttackTarget();
        if (isAllowAttackTarget && isReadyAttack && TryStartAttack())
        {
            PlayAnimationShoot();
        }
    }
}
