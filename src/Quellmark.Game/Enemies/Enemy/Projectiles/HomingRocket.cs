namespace Quellmark.Game.Enemies;

/// <summary>A rocket that flies straight, then steers at its target for a while, and then flies straight again.</summary>
public abstract class HomingRocket : ExplodingBullet
{
    public float turnSpeed;
    public float delayBeforeChase;

    /// <summary>Seconds between two turns of the rudder.</summary>
    public float delaySeek = 0.03f;

    public float timeOutChase = 2.5f;

    private float timer;
    private float timerSeek;
    private float countTimeOutChase;

    public override void Deactive()
    {
        timer = countTimeOutChase = 0;
        base.Deactive();
    }

    protected override void Move()
    {
        if (timer < delayBeforeChase)
        {
            timer += Time.Delta;
        }
        else if (target is not null && countTimeOutChase < timeOutChase)
        {
            countTimeOutChase += Time.Delta;
            if ((timerSeek += Time.Delta) > delaySeek)
            {
                timerSeek = 0;
                Transform.Steer(target, turnSpeed);
            }
        }

        base.Move();
    }
}
