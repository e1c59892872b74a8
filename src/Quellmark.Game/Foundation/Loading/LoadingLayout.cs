/*
 * Builds two hidden widget trees and hands back the component that runs each. Loading and
 * InstantLoading later show their tree and write to the texts and the bar placed in it here.
 */
namespace Quellmark.Game.Foundation;

/// <summary>What the loading screen and the blocking overlay look like.</summary>
internal static class LoadingLayout
{
    /// <summary>
    /// Degrees per second, so one turn takes 1.5 seconds.
    /// </summary>
    private const float SpinnerSpeed = -240;

    public static Widget Full(out Loading loading)
    {
        loading = new Loading { guides = Guides() };
        // Enabling Loading writes to its tip and bar and starts loading the next scene, so the
        // tree stays hidden until Show is called. All the guides are children, and RandomGuide
        // leaves one visible.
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
        // The same label goes to the component, which writes the seconds left into it.
        var label = Kit.Number(size: 40);
        return Kit.Shade().Named("Waiting").Having(overlay = new InstantLoading(label)).Hidden()
            .With(Kit.Column(10, Spinner(96), Kit.Label("PLEASE WAIT"), label));
    }

    private static Widget[] Guides() =>
    [
        Guide("ON THE MOVE",
            Lesson("run", "RUN", Key.A, Key.D),
            Lesson("jump", "JUMP", Key.K),
            Lesson("duck", "DUCK UNDER SHOTS", Key.S)),
        Guide("OPEN FIRE",
            Lesson("shoot", "HOLD TO SHOOT", Key.J),
            Lesson("aim-up", "AIM UP", Key.W),
            Lesson("grenade", "GRENADE", Key.L)),
        Guide("FIELD CRAFT",
            Lesson("melee", "STRIKE UP CLOSE", Key.J),
            Lesson("barrel", "SHOOT THE BARRELS"),
            Lesson("pickups", "GRAB THE DROPS")),
    ];

    /// <summary>
    /// Lessons enter 0.1 seconds apart. With an entrance of 0.28 seconds, the third of three
    /// settles at 0.48, and the motion replays whenever the guide is shown.
    /// </summary>
    private static Widget Guide(string title, params Widget[] lessons) => Kit.Group(
        Kit.Ribbon(title).At(Anchor.Top, 0, 46).Scaled(1.2f),
        Kit.Row(22, lessons.Select((lesson, index) => lesson.SlidingIn(60, 0, delay: 0.1f * index))).At(Anchor.Top, 0, 134));

    /// <summary>
    /// The picture's 348 and the plate's 60 exceed the box's 386, so the plate overlaps the picture
    /// by 22. Without keys, the plate holds just the caption.
    /// </summary>
    private static Widget Lesson(string picture, string caption, params Key[] keys) => Kit.Box(388, 386,
        Kit.Box(388, 348, Kit.Picture("guides/" + picture), Kit.Frame()).At(Anchor.Top),
        Kit.Plate().Sized(320, 60).At(Anchor.Bottom).With(
            Kit.Row(14, [.. keys.Select(key => Kit.Keycap(key).Scaled(1.35f)), Kit.Label(caption, 24)])
                .At(Anchor.Center, 0, -2)));

    private static Image Spinner(float size) => Kit.Icon(Theme.Sprite("spinner"), size).Spinning(SpinnerSpeed);
}
