namespace Quellmark.Game.Enemies;

/// <summary>
/// The spikes that the ape boss asks of its trap: their speed is in units a second, and the delay in seconds. The boss keeps
/// one and fills it in anew for each rain.
/// </summary>
public sealed class DropSpikeData
{
    public required BossMonkey boss;
    public int numberSpikes;
    public float spikeDamage, spikeDropSpeed, spikeDelay;
}

/// <summary>The roof of the ape boss's arena. It drops spikes along a line, and tells when the last of them has ended.</summary>
public sealed class BossMonkeySpikeTrap : Component
{
    public Transform mostLeftPoint = null!, mostRightPoint = null!;

    private int activeSpikes;
    private Routine dropping;
    private DropSpikeData rain = null!;
    private Wait betweenSpikes;

    // Made once: an iterator would be made anew for every rain.
    private Func<int, Wait?> drop = null!;

    protected override void OnFirstFrame()
    {
        drop = Drop;
        this.RegisterListener<DropSpikeData>(EventID.BossMonkeySpikeTrapStart, asked =>
        {
            dropping.Stop();
            rain = asked;
            dropping = StartRoutine(drop);
        });
        this.RegisterListener(EventID.BossMonkeySpikeDeactive, () =>
        {
            if (--activeSpikes <= 0)
            {
                this.PostEvent(EventID.BossMonkeySpikeTrapEnd);
            }
        });
    }

    /// <summary>A spike a step, at a random place along the roof, until all have dropped or the boss is dead.</summary>
    private Wait? Drop(int spike)
    {
        if (spike == 0)
        {
            activeSpikes = rain.numberSpikes;
            SoundManager.Instance.PlaySfx("sfx_spikes");
            betweenSpikes = Wait.Seconds(rain.spikeDelay);
        }

        if (spike >= rain.numberSpikes || rain.boss.isDead)
        {
            return null;
        }

        var position = new Vector2(Rng.Game.Range(mostLeftPoint.X, mostRightPoint.X), mostLeftPoint.Y);
        var dropped = PoolingController.Instance.Take(ApeBossTemplate.Spike);
        dropped.Active(Records.For(dropped, rain.boss, rain.spikeDamage), position, rain.spikeDropSpeed);
        return betweenSpikes;
    }
}

/// <summary>A spike of the trap. It slides out of the roof and trembles there for a second, over a mark on the floor.</summary>
public sealed class Spike() : BreakingBullet(shake: 0.15f, shakeSeconds: 0.35f)
{
    private const float HangSeconds = 1, SlideSeconds = 0.25f;
    private const float TrembleAngle = 5, TremblesPerSecond = 11;
    private const float FloorReach = 20;

    public Transform picture = null!, mark = null!;

    private float age;
    private Vector2 landing;

    public bool isReady => age >= HangSeconds;

    public void Active(AttackData record, Vector2 position, float speed)
    {
        Launch(record, position, Transform.Rotation, speed, parent: null);
        var bottom = position - new Vector2(0, FloorReach);
        (age, landing) = (0, Cast.Line(position, bottom, CollisionLayers.Walls)?.Point ?? bottom);
        Show();
    }

    public override void Deactive()
    {
        base.Deactive();
        this.PostEvent(EventID.BossMonkeySpikeDeactive);
    }

    protected override void Move()
    {
        age += Time.Delta;
        if (isReady)
        {
            Transform.Translate(new Vector2(0, -moveSpeed * Time.Delta));
        }

        Show();
    }

    protected override void Hit(BaseUnit player)
    {
        base.Hit(player);
        this.PostEvent(EventID.BossMonkeySpikeHitPlayer);
    }

    private void Show()
    {
        picture.LocalScale = new Vector2(1, Ease.OutBack.At(Math.Clamp(age / SlideSeconds, 0.1f, 1)));
        picture.LocalAngle = isReady ? 0 : TrembleAngle * age * float.SinPi(2 * TremblesPerSecond * age);
        mark.Position = landing;
    }
}
