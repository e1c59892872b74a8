namespace Quellmark.Game.Enemies;

// What it hands to delays, tweens and routines, each made at its first use and kept: a lambda or a method group passed on
// would be made anew every time, and an enemy's senses, stuns and fades come round again and again.
public abstract partial class BaseEnemy
{
    private Calls calls;

    /// <summary>Its <see cref="ReadyToAttack"/>, for a delay to call.</summary>
    protected Action ReadyToAttackCall => calls.ReadyToAttack ??= ReadyToAttack;

    private struct Calls
    {
        public Action? FadeInDone, Release, EndJump, EndStun, TargetPlayer, ReopenFarSensor, ReopenNearSensor, ReadyToAttack;
        public Action<float>? AlphaSetter;
        public Func<int, Wait?>? HideHealthBar;
    }
}
