namespace Quellmark.Game.Enemies;

// Dropping in, jumping out of sight and crashing down again.
public sealed partial class BossMegatron
{
    private const float EntranceDelay = 0.5f, FallSeconds = 0.4f, WarningSeconds = 0.85f;
    private const float JumpHeight = 8, RiseSeconds = 2;

    /// <summary>How far from the hero it may land, and how near to the edge of the view.</summary>
    private const float LandingScatter = 2, LandingMargin = 2;

    private const float LandingDecibels = 10;

    public BossMegatronColliderGround colliderCheckGround = null!;
    public SceneObject effectWarningPoint = null!, effectTrailFire = null!;
    public string jumpAttack = "jump", landing = "landing", jumpToIdle = "jump-to-idle";
    public string eventActiveTrail = "trail", eventFly = "fly";
    public string soundJump = "sfx_megatron_jump", soundGrounded = "sfx_megatron_land";

    // Made once, as it appears: a lambda or a method group handed to a tween or a delay is made anew at every jump.
    private Action land = null!, fallStarted = null!, fallEnded = null!, endJump = null!;
    private Action? afterFall;
    private Vector2 fallSpot;

    protected override void Enter() => Fall(basePosition, EntranceDelay, () =>
    {
        if (GameData.mode == GameMode.Campaign)
        {
            DelayAction(() => this.PostEvent(EventID.ShowInfoBossMegatron), StaticValue.waitOneSec);
        }
        else
        {
            BeginFight();
        }
    });

    private void MakeJumpCalls() => (land, fallStarted, fallEnded, endJump) = (Land, StartFall, EndFall, EndJump);

    private void Fly()
    {
        Rigid.Type = BodyType.Kinematic;
        Shake(0.5f, 1);
        PlaySfx(soundJump);
        Particles.Play("walker-landing", Transform.Position, scale: 0.7f);
        Transform.MoveYTo(basePosition.Y + JumpHeight, RiseSeconds).OnComplete(land);

        // A survival view is higher than the jump. The figure rises on out of it, so that it is not seen changing place.
        var headroom = MathF.Max(0, CameraFollow.Instance.top.Y + 1 - (basePosition.Y + JumpHeight));
        skeletonAnimation.Transform.MoveLocalTo(new Vector2(0, headroom), RiseSeconds);
    }

    private void Land()
    {
        (colliderCheckGround.Object.Shown, effectTrailFire.Shown) = (true, false);
        if (target is null)
        {
            return;
        }

        var camera = CameraFollow.Instance;
        var x = target.Transform.X + Rng.Game.Range(-LandingScatter, LandingScatter);
        Transform.X = Math.Clamp(x, camera.left.X + LandingMargin, camera.right.X - LandingMargin);
        var spot = basePosition with { X = Transform.X };
        (effectWarningPoint.Transform.Position, effectWarningPoint.Shown) = (spot, true);
        Fall(spot, WarningSeconds, endJump);
    }

    private void EndJump()
    {
        colliderCheckGround.Object.Shown = effectWarningPoint.Shown = false;
        BeginEither(WalkerPhase.Shoot, WalkerPhase.Smash);
    }

    private void Fall(Vector2 spot, float delay, Action then)
    {
        (fallSpot, afterFall) = (spot, then);
        Transform.MoveTo(spot, FallSeconds).After(delay).Eased(Ease.Linear).OnStart(fallStarted).OnComplete(fallEnded);
    }

    private void StartFall()
    {
        (Rigid.Type, Rigid.Velocity) = (BodyType.Kinematic, default);
        skeletonAnimation.Play(ActionTrack, landing);
        skeletonAnimation.Transform.MoveLocalTo(default, FallSeconds).Eased(Ease.Linear);
    }

    private void EndFall()
    {
        Rigid.Type = BodyType.Dynamic;
        skeletonAnimation.Play(ActionTrack, jumpToIdle);
        Shake(1.2f, 1.2f);
        Particles.Play("walker-landing", fallSpot);
        PlaySfx(soundGrounded, LandingDecibels);
        afterFall!();
    }
}
