namespace Quellmark.Game.Enemies;

// What it hands to delays, tweens and routines, all made as it is made and kept: a lambda or a method group passed on would be
// made anew every time, and one made at its first use would still be made in the fight, by a helper prepared before it.
public abstract partial class BaseEnemy
{
    private Calls calls;

    /// <summary>Its <see cref="ReadyToAttack"/>, for a delay to call.</summary>
    protected Action ReadyToAttackCall => calls.ReadyToAttack;

    private void MakeCalls() => calls = new Calls
    {
        FadeInDone = FadeInDone,
        Release = Release,
        EndJump = () => flagJumpPassObstacle = false,
        EndStun = EndStun,
        TargetPlayer = TargetPlayer,
        ReopenFarSensor = ReopenFarSensor,
        ReopenNearSensor = ReopenNearSensor,
        ReadyToAttack = ReadyToAttack,
        AlphaSetter = AlphaSetter,
        HideHealthBar = HideHealthBarWhenUnhurt,
    };

    private struct Calls
    {
        public Action FadeInDone, Release, EndJump, EndStun, TargetPlayer, ReopenFarSensor, ReopenNearSensor, ReadyToAttack;
        public Action<float> AlphaSetter;
        public Func<int, Wait?> HideHealthBar;
    }
}
