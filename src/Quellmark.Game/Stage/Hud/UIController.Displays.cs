/*
 * Writes the stage's readings to the screen as they are reported. Most calls simply replace a
 * value, but the arrows and the map marker depend on earlier calls: a timer hides the arrows, and
 * the marker glides on from where it stands.
 */
namespace Quellmark.Game.Stage;

// Health, time, coins and the way on.
public sealed partial class UIController
{
    public const float MapProgressWidth = 184;
    private const float MapProgressSpeed = 200;
    private const float ArrowSeconds = 3;

    public Image hpPlayer = null!;
    public Text textLevelZarvo = null!, textGameTime = null!, textCoinCollected = null!;
    public Widget arrowGoRight = null!, arrowGoLeft = null!, iconZarvoMapProgress = null!, alarmRedScreen = null!;
    public Jolt takeDamageScreen = null!, coinJolt = null!;

    private Routine? arrowHiding;

    public void UpdatePlayerHpBar(float percent) => hpPlayer.FillAmount = percent;

    public void UpdateCoinCollectedText(int value)
    {
        textCoinCollected.Value = $"{value:n0}";
        coinJolt.Play();
    }

    public void UpdateGameTime(int min, int second) => textGameTime.Value = $"{min:00}:{Math.Max(second, 0):00}";

    public void ShowArrowGo(bool isRight)
    {
        (arrowGoRight.Shown, arrowGoLeft.Shown) = (isRight, !isRight);
        // Without this, an arrow shown at 0 seconds and again at 2 would vanish at 3, by the first
        // timer, instead of at 5.
        arrowHiding?.Stop();
        arrowHiding = Delay(ArrowSeconds, () => arrowGoRight.Shown = arrowGoLeft.Shown = false);
    }

    /// <summary>Moves the hero's marker a frame's way towards his place. Its track shows from the first call on.</summary>
    public void UpdateMapProgress(float percent)
    {
        // Half way gives 92 of the 184 units. At 200 units a second the marker needs repeated
        // calls to arrive.
        var (marker, goal) = (iconZarvoMapProgress.Transform, Numbers.Clamp01(percent) * MapProgressWidth);
        marker.LocalPosition = marker.LocalPosition.MovedTowards(new Vector2(goal, 0), MapProgressSpeed * Time.Delta);
        iconZarvoMapProgress.Parent!.Shown = true;
    }
}
