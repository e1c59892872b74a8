namespace Quellmark.Game.Foundation;

/// <summary>
/// The newest floating text from one source. Rapid hits would pile their texts up over each other, so each new one sends the
/// last one away. Texts are pooled: one that has since gone back and come out for another source is left alone.
/// </summary>
public struct NewestText
{
    private FloatingText? last;
    private int lastShowing;

    public void Replace(FloatingText text)
    {
        if (last is { } old && old != text && old.Showing == lastShowing && old.Object.Shown)
        {
            old.Hurry();
        }

        (last, lastShowing) = (text, text.Showing);
    }
}
