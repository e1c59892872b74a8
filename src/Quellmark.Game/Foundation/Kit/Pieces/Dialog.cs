namespace Quellmark.Game.Foundation;

/// <summary>A titled panel over a shade that fills the screen. Show and hide it as a whole.</summary>
public sealed class Dialog : Widget
{
    private static readonly Margins Padding = new(48, 62, 48, 38);

    public Dialog(string title, Stack content) : base(title == "" ? "Dialog" : title)
    {
        Content = content;
        Panel = Kit.Panel().With(Kit.Gradient(Color.Hex(0x4A4F86, 0.45f)).Fill(Kit.FrameWidth + 2).Turned(180));
        this.Fill().With(
            Kit.Shade().FadingIn(),
            Panel.Around(content, Padding).With(Ribbon = Kit.Ribbon(title)).PoppingIn(from: 0.8f));
    }

    /// <summary>It grows round the content unless it is given a size.</summary>
    public Panel Panel { get; }

    public Sign Ribbon { get; }

    public Text Title => Ribbon.Label;

    public Stack Content { get; }

    /// <summary>
    /// Adds the red cross, which the back key presses too. A key presses only what the pointer could reach, so the key closes
    /// the topmost dialog, wherever it is.
    /// </summary>
    public Dialog Closable(Action onClose) => this.Set(_ => Panel.Add(Kit.CloseButton(onClose).Keyed(Key.Escape)));

    /// <summary>Colours the title's ribbon: gold for a prize, red for a defeat.</summary>
    public Dialog Toned(Tone tone) => this.Set(_ => Ribbon.Sprite = Theme.Sprite("ribbon", tone));
}
