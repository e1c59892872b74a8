/*
 * Shows one line of text at a time and hides it again without help from the caller. Play stores
 * the start time and the length, and OnFrame works out opacity and height from the age alone. A
 * second Play while one is showing replaces the text and starts the timing afresh, as nothing is
 * queued.
 */
namespace Quellmark.Game.Foundation;

/// <summary>A line that drops in under the header and leaves by itself, also while the game is paused.</summary>
public sealed class Toast : Image
{
    private const float NormalSeconds = 2;
    private const float LongSeconds = 4;
    private const float TravelSeconds = 0.25f;
    private const float Travel = 40;
    private const float WidestText = 1100;

    public readonly Text textToastContent = Kit.Label(size: 24);

    private float shownAt;
    private float length;

    public Toast() : base(Theme.Sprite("plate", Tone.Plate)) =>
        this.Around(textToastContent, new Margins(36, 16, 36, 20)).With(Kit.Selection().Fill(-1)).At(Anchor.Top, 0, 150).Hidden();

    public void Play(string content, ToastLength toastLength)
    {
        (textToastContent.Value, textToastContent.Width) = (content, null);
        // The width was cleared just before, so Size measures this text and not the width set for
        // the last one.
        textToastContent.Width = Math.Min(textToastContent.Size.X, WidestText);
        (shownAt, length) = (Time.Unscaled, toastLength == ToastLength.Long ? LongSeconds : NormalSeconds);
        (Alpha, Shown) = (0, true);
    }

    protected override void OnFrame()
    {
        var age = Time.Unscaled - shownAt;
        // The nearer end decides: a normal toast is at 0.5 at 0.125 s, at 1 from 0.25 s to 1.75 s,
        // and at 0.5 again at 1.875 s.
        Alpha = Numbers.Clamp01(Math.Min(age, length - age) / TravelSeconds);
        Transform.LocalPosition = new Vector2(0, (Ease.OutBack.At(Alpha) - 1) * Travel);
        Shown = age < length;
    }
}
