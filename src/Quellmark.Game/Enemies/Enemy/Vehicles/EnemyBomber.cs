/*
 * Flies a straight line from one side of the camera to the other. Call takes a bomber from the
 * pool, sets its side, activates it at the matching spawn point and registers it with
 * GameController. From then on each frame either retires it or moves it and tries an attack, which
 * only opens the bay: the bomb drops when that clip completes.
 */
namespace Quellmark.Game.Enemies;

/// <summary>The bomber: it crosses the view once and drops bombs all the way, wherever the hero is.</summary>
public sealed class EnemyBomber : Aircraft
{
    /// <summary>How far past the edge of the view it flies before it is gone.</summary>
    private const float Overrun = 2;

    private const float BaySpeed = 3;

    public ITemplate<Bomb> bombTemplate = null!;
    public Transform bombReleasePoint = null!;

    /// <summary>Set before it is activated.</summary>
    public bool isFromLeft;

    /// <summary>Sends a bomber across the view.</summary>
    public static EnemyBomber Call(bool fromLeft, int level)
    {
        var (bomber, camera) = (VehicleTemplates.Bomber.GetFromPool(), CameraFollow.Instance);
        bomber.isFromLeft = fromLeft;
        bomber.Active(bomber.id, level, (fromLeft ? camera.pointAirSpawnLeft : camera.pointAirSpawnRight).Position);
        GameController.Instance.AddUnit(bomber.Object, bomber);
        return bomber;
    }

    public override void Renew()
    {
        base.Renew();
        // A pooled bomber may have flown the other way last time, so its side is applied anew at
        // each renewal.
        skeletonAnimation.FlipX = !isFromLeft;
        UpdateTransformPoints();
    }

    protected override void LoadStats() => baseStats = StatRecord.Load<SO_EnemyHasProjectileStats>(statsPath, level);

    protected override void OnFrame()
    {
        var farEdge = isFromLeft ? CameraFollow.Instance.right : CameraFollow.Instance.left;
        // FacingSign lets one test serve both directions: flying left past an edge at -20, X =
        // -22.1 gives -2.1 * -1 = 2.1, which is over 2. It comes before the check for death, so a
        // wreck out there is retired too.
        if ((Transform.X - farEdge.X) * FacingSign > Overrun)
        {
            Deactive();
        }
        else if (!isDead)
        {
            Attack();
        }
    }

    protected override void Attack()
    {
        Transform.X += FacingSign * stats.MoveSpeed * Time.Delta;
        if (TryStartAttack())
        {
            PlayAnimationThrow();
        }
    }

    /// <summary>
    /// Tripling the speed also cuts the wait between the attack and its bomb to a third.
    /// </summary>
    protected override void PlayAnimationThrow() => skeletonAnimation.Play(ActionTrack, throwGrenade).Speed = BaySpeed;

    protected override void HandleAnimationCompleted(TrackEntry entry)
    {
        if (entry.Name != throwGrenade)
        {
            // Death clips must reach Aircraft, which starts the fall when they end.
            base.HandleAnimationCompleted(entry);
            return;
        }

        var pools = PoolingController.Instance;
        skeletonAnimation.Play(ActionTrack, "shut");
        PlaySound(soundAttack);
        pools.Take(bombTemplate).Active(Payload(), bombReleasePoint, 0, pools.groupBullet);
    }
}
