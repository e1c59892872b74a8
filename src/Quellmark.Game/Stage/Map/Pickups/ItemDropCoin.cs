/*
 * Active resets a coin, gives it a random toss and may schedule ActiveAutoMove. From then on
 * OnFrame either counts timerDisappear up to Deactive or, once isAutoMoveToPlayer is set, leaves
 * the timer alone and homes in on the hero.
 */
namespace Quellmark.Game.Stage;

/// <summary>A coin: it jumps out, blinks when its time runs short, and flies to a hero who has the magnet.</summary>
public sealed class ItemDropCoin : BaseItemDrop
{
    private const float BlinkFrom = 4;
    private const float LifeSeconds = 7;
    private const float BlinkSeconds = 0.2f;
    /// <summary>
    /// Shorter than BlinkFrom, so the coin takes off while fully visible; the flight never touches
    /// Alpha.
    /// </summary>
    private const float MagnetDelay = 2;
    private const float MagnetSpeed = 25;

    private float timerDisappear;
    private bool isAutoMoveToPlayer;

    protected override bool IsForTheLiving => false;

    public override void Active(ItemDropData drop, Vector2 position)
    {
        base.Active(drop, position);
        (timerDisappear, isAutoMoveToPlayer, spr.Alpha) = (0, false, 1);
        (rigid.Type, col.Enabled) = (BodyType.Dynamic, true);
        AddRandomForce();
        if (GameData.isAutoCollectCoin)
        {
            Delay(MagnetDelay, ActiveAutoMove);
        }
    }

    protected override void OnFrame()
    {
        if (isAutoMoveToPlayer)
        {
            var hero = GameController.Instance.Player.BodyCenterPoint.Position;
            Transform.Position = Transform.Position.MovedTowards(hero, MagnetSpeed * Time.Delta);
        }
        else if ((timerDisappear += Time.Delta) >= LifeSeconds)
        {
            Deactive();
        }
        else if (timerDisappear >= BlinkFrom)
        {
            // Whole blink steps alternate between shown and hidden: at 4.1 s the step is 0, alpha
            // 1; at 4.3 s it is 1, alpha 0.
            spr.Alpha = 1 - (int)((timerDisappear - BlinkFrom) / BlinkSeconds) % 2;
        }
    }

    private void AddRandomForce() => rigid.AddForce(new Vector2(Rng.Game.Range(-80f, 80f), Rng.Game.Range(200f, 250f)));

    /// <summary>
    /// Physics must let go, or gravity and terrain would fight the positions OnFrame writes.
    /// </summary>
    private void ActiveAutoMove() =>
        (rigid.Type, rigid.Velocity, col.Enabled, isAutoMoveToPlayer) = (BodyType.Kinematic, Vector2.Zero, false, true);
}
