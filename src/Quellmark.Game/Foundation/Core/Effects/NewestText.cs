namespace Quellmark.Game.Foundation;

/// <summary>
/// The newest floating text from one source. Texts are pooled: one that has since gone back and come out for another source is
/// no longer this one's.
/// </summary>
public struct NewestText
{
    private FloatingText? last;
    private int lastShowing;

    /// <summary>The newest text, while it still shows this source's words.</summary>
    public readonly FloatingText? Current => last is { } text && text.Showing == lastShowing && text.Object.Shown ? text : null;

    /// <summary>Takes a new text as the newest and sends the last one away: rapid words would pile up over each other.</summary>
    public void Replace(FloatingText text)
    {
        if (Current is { } old && old != text)
        {
            old.Hurry();
        }

        Keep(text);
    }

    /// <summary>Takes a new text as the newest, and lets the last one run its course.</summary>
    public void Keep(FloatingText text) => (last, lastShowing) = (text, text.Showing);
}
