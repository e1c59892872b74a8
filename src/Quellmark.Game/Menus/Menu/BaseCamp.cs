namespace Quellmark.Game.Menus;

/// <summary>
/// The scene behind the main menu: the hero at the door of his hangar at dawn, holding the gun he has equipped.
/// </summary>
internal static class BaseCamp
{
    private const float PixelsPerUnit = 262;
    private const int MoteCount = 18;

    /// <summary>Where the hero's soles are on the screen.</summary>
    private static readonly Vector2 Feet = new(450, 584);

    public static Widget Build() => Kit.Group(
        Part("sky").At(0, 0),
        Part("clouds").At(0, 110).Crawling(0.008f),
        Part("patrol").At(-160, 190).Set(it => it.Moving(age => it.Transform.LocalPosition = Patrol(age))),
        Part("land").At(0, 230),
        Part("flag").At(716, 262).Set(it => it.Pivot = Anchor.Left).Set(it => it.Moving(age => Wave(it.Transform, age))),
        Part("apron").At(0, 250),
        Part("hangar").At(0, 0),
        Part("beam").At(270, 136).Blinking(0.8f, 3.4f),
        Kit.Glow(Color.Hex(0xFF5A3C), 110).At(138, 148).Set(it => it.Additive = true).Blinking(0.1f, 1.8f),
        Kit.Group(Enumerable.Range(0, MoteCount).Select(_ => Mote())),
        Kit.Glow(Theme.Ink.WithAlpha(0.75f), 0).Sized(300, 56).At(Feet.X - 144, Feet.Y - 30),
        HeroFigure.View(out _, Screen.Height, Feet - Screen.Area.Center, PixelsPerUnit));

    private static Image Part(string name) => Kit.Picture("menu/camp/" + name);

    private static Vector2 Patrol(float age) => new((age * 46 + 420) % 1700, 8 * MathF.Sin(age * 0.7f));

    private static void Wave(Transform flag, float age) =>
        (flag.LocalAngle, flag.LocalScale) = (3 * MathF.Sin(age * 3.3f), new Vector2(0.94f + 0.06f * MathF.Sin(age * 5.1f), 1));

    /// <summary>A speck of dust that drifts through the lamplight.</summary>
    private static Image Mote()
    {
        var phase = Rng.Cosmetic.Range(0f, 100f);
        var mote = Kit.Glow(Theme.Cream, Rng.Cosmetic.Range(6f, 13f))
            .At(Rng.Cosmetic.Range(220f, 720f), Rng.Cosmetic.Range(200f, 560f));
        return mote.Moving(age =>
        {
            mote.Transform.LocalPosition =
                new Vector2(40 * MathF.Sin(age * 0.31f + phase), 26 * MathF.Sin(age * 0.23f + 2 * phase));
            mote.Alpha = 0.5f + 0.4f * MathF.Sin(age * 1.3f + phase);
        });
    }
}
