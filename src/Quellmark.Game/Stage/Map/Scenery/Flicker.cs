namespace Quellmark.Game.Stage;

/// <summary>Shows the picture on its object in a short double flash now and then: far lightning, a failing lamp.</summary>
public sealed class Flicker : Component
{
    private const float FlashSeconds = 0.7f, ShortestPause = 2, LongestPause = 6;
    private const float DipStart = 0.1f, DipEnd = 0.22f, DipAlpha = 0.25f;

    private TintedRenderer picture = null!;
    private float start;

    protected override void OnCreated() => (picture, start) = (Object.Get<TintedRenderer>()!, Time.Now);

    protected override void OnFrame()
    {
        var share = (Time.Now - start) / FlashSeconds;
        picture.Alpha = share is < 0 or > 1 ? 0 : share is > DipStart and < DipEnd ? DipAlpha : 1 - share * share;
        if (share > 1)
            start = Time.Now + Rng.Cosmetic.Range(ShortestPause, LongestPause);
    }
}
