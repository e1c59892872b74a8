namespace Quellmark.Game.Foundation;

/// <summary>What the loading screen and the blocking overlay look like.</summary>
internal static class LoadingLayout
{
    private const float SpinnerSpeed = -240;

    public static Widget Full(out Loading loading)
    {
        loading = new Loading { guides = [] };
        return Kit.Backdrop().Named("Loading").Having(loading).Hidden().With(loading.guides).With(
            loading.textTip = Kit.Body("", 1000, 21).Tall(56).At(Anchor.Bottom, 0, -112),
            Kit.Plate().Fill(-20, 0, -20, 0).Tall(110).At(Anchor.Bottom, 0, 20).With(
                Kit.Hazard().At(Anchor.Top, 0, -4).Crawling(-2),
                Kit.Row(18,
                    Spinner(54),
                    Kit.Title("LOADING", 28),
                    loading.progress = Kit.Bar(Tone.Gold, 760, 28, segments: 20)).At(Anchor.Center, 0, -6)));
    }

    public static Widget Instant(out InstantLoading overlay)
    {
        var label = Kit.Number(size: 40);
        return Kit.Shade().Named("Waiting").Having(overlay = new InstantLoading(label)).Hidden()
            .With(Kit.Column(10, Spinner(96), Kit.Label("PLEASE WAIT"), label));
    }

    private static Image Spinner(float size) => Kit.Icon(Theme.Sprite("spinner"), size).Spinning(SpinnerSpeed);
}
