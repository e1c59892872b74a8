namespace Quellmark.Game.Enemies;

// Being brought in by a spawner, which is in charge until it lets go.
public abstract partial class BaseEnemy
{
    /// <summary>Tells its spawner, once, that it died or was removed alive. Its next life is somebody else's.</summary>
    public Action<BaseEnemy>? whenGone;

    /// <summary>Takes away its senses, its weight and its will.</summary>
    public void Restrain(bool immortal)
    {
        ActiveSensor(false);
        (isImmortal, Rigid.Simulated, Enabled) = (immortal, false, false);
    }

    public void Release()
    {
        (isImmortal, Rigid.Simulated, Enabled) = (false, true, true);
        PlayAnimationIdle();
        ActiveSensor(true);
    }

    /// <summary>Walks it in a straight line to a place, restrained, and releases it there.</summary>
    public Tween WalkIn(Vector2 place, bool immortal)
    {
        Restrain(immortal);
        SetDestinationMove(place);
        FaceTowards(place.X);
        skeletonAnimation.GroundSpeed = baseStats.MoveSpeed;
        PlayAnimationMove();
        var seconds = Vector2.Distance(Transform.Position, place) / baseStats.MoveSpeed;
        return Transform.MoveTo(place, seconds).Eased(Ease.Linear).OnComplete(calls.Release);
    }

    /// <summary>Leaves at once, in a puff, when its master dies: the followers of a boss.</summary>
    protected void LeaveWhen(EventID masterDies, string puff) => this.RegisterListener(masterDies, () =>
    {
        if (Object.Shown)
        {
            Particles.Play(puff, BodyCenterPoint.Position);
            Deactive();
        }
    });

    private void ReportGone()
    {
        var tell = whenGone;
        whenGone = null;
        tell?.Invoke(this);
    }
}
