/*
 * Runs up to the target and swings once he has stopped closing in. StartSwing raises flagKnife,
 * which keeps Attack from moving him or swinging again until the clip ends.
 */
namespace Quellmark.Game.Enemies;

/// <summary>The knife soldier: he runs at the hero over anything in the way. In the lab he carries a shield.</summary>
public sealed class EnemyKnife : KnifeFighter
{
    private const string ShieldSkin = "lab";
    private const string ShieldClips = "-shield";

    public override void Renew()
    {
        base.Renew();
        canJump = true;
    }

    public override void Active(EnemySpawnData spawn)
    {
        base.Active(spawn);
        canMove = canJump = true;
    }

    protected override void InitSkin()
    {
        base.InitSkin();
        // The suffix is added to whatever the names hold now, so this must run once for each
        // soldier: a second run would ask for clips ending in "-shield-shield".
        if (skeletonAnimation.Skin == ShieldSkin)
        {
            (idle, move, moveFast, meleeAttack) = (idle + ShieldClips, move + ShieldClips, moveFast + ShieldClips, meleeAttack + ShieldClips);
            dieAnimationNames = Array.ConvertAll(dieAnimationNames, clip => clip + ShieldClips);
        }
    }

    protected override void SetCloseRange() => DrawCloseRange(1, 1.6f);

    protected override void TrackAimPoint() { }

    protected override void Attack()
    {
        if (!StaysInCombat() || flagKnife)
        {
            return;
        }

        GetCloseToTarget();
        if (!flagGetCloseToTarget && TryStartAttack())
        {
            StartSwing();
        }
    }
}
