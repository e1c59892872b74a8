/*
 * Builds the title scene in code and wires it to its components. Build creates Login and
 * LoginAnimation first, and the helper methods then make the widgets that those two need. The
 * light effect and the prompt start hidden, and LoginAnimation shows them when the logo lands.
 * Scarf, embers and scenery move by themselves through small functions of their age.
 */
namespace Quellmark.Game.Menus;

/// <summary>The title scene: the hero on a ledge at sunset, the logo, and the first run's privacy panel.</summary>
internal static class LoginLayout
{
    private const float HeroScale = 2.5f;
    /// <summary>
    /// The logo's distance to the right of the middle. The prompt's place is worked out from it
    /// too, so the two move together.
    /// </summary>
    private const float LogoX = 200;
    private const int EmberCount = 26;

    /// <summary>The picture overhangs the screen by this much, so that a shake shows no edge.</summary>
    private const float Overhang = 20;

    public static void Build()
    {
        var (login, intro) = (new Login(), new LoginAnimation());
        // The light is made before the logo because it becomes the logo's child and fills it,
        // which keeps its mask exactly over the letters.
        intro.lightEffect = new LoginLightEffect(Sprites.Get("title/logo/shine")).Fill().Hidden();
        intro.logo = Kit.Picture("title/logo/logo").At(Anchor.Top, LogoX, 34).Turned(3).With(intro.lightEffect);
        // The remaining fields are assigned inside the arguments, which C# evaluates before the
        // call, so they are set by the time Scene.Add receives the canvas.
        Scene.Add(new Canvas("Title").Having(login).Having(intro).With(
            intro.picture = Kit.Group(Scenery(), Hero(), Embers(), intro.logo),
            intro.touchToPlay = Prompt(login.PlayAsGuest).Hidden(),
            login.textVersion = Kit.Label(size: 18, color: Theme.Muted).At(Anchor.BottomRight, -18, -12),
            Privacy()).Object);
    }

    /// <summary>
    /// The negative fill stretches the group 20 pixels past the screen's edges. That must stay
    /// above LoginAnimation's ShakePixels, now 18, or a shake would bare the edge; the hero's ledge
    /// starts at -Overhang for the same reason.
    /// </summary>
    private static Widget Scenery() => Kit.Group(
        Part("sky"),
        Kit.Rays(Color.Hex(0xFFE8B8, 0.3f), 1900).At(Anchor.TopLeft, -620, -570),
        Part("clouds").At(0, 230).Crawling(0.006f),
        Part("storm").At(Anchor.Top),
        Part("mesas").At(Anchor.Bottom, 0, -120),
        Part("gunship").At(610, 330).Turned(8).Bobbing(14, 7, 5),
        Part("gunship").At(790, 282).Scaled(0.55f).Turned(6).Bobbing(-9, 5, 4),
        Part("walker").At(880, 304).Bobbing(0, 4, 2.6f),
        Part("town").At(Anchor.Bottom)).Fill(-Overhang);

    private static Widget Hero() => Kit.Group(
        Part("ledge").At(-Overhang, 606),
        Kit.Glow(Theme.Ink.WithAlpha(0.6f), 0).Sized(360, 56).At(130, 640).Turned(7),
        Kit.Picture("title/hero/scarf").Wide(112 * HeroScale).At(5, 272).Set(scarf =>
        {
            // The pivot lies near the scarf's right end, so turning and stretching leave that end
            // in place while the rest flaps.
            scarf.Pivot = new Anchor(0.93f, 0.39f);
            scarf.Moving(age =>
            {
                // Two waves of different speeds add up to at most 7 degrees either way, and their
                // mix keeps the flapping from looking regular.
                scarf.Transform.LocalAngle = 5 * MathF.Sin(age * 3.1f) + 2 * MathF.Sin(age * 7.3f);
                // The width swings between 0.94 and 1 of its full size.
                scarf.Transform.LocalScale = new Vector2(0.97f + 0.03f * MathF.Sin(age * 5.7f), 1);
            });
        }),
        Kit.Picture("title/hero/body").Wide(200 * HeroScale).At(90, 118).Set(it => it.Pivot = new Anchor(0.4f, 0.9f))
            .Pulsing(0.006f, period: 2.6f));

    private static Widget Embers() => Kit.Group(Enumerable.Range(0, EmberCount).Select(_ => Ember()));

    /// <summary>A spark that the wind carries up and across, over and over.</summary>
    private static Image Ember()
    {
        var (x, phase, seconds) = (Rng.Cosmetic.Range(200f, 1500f), Rng.Cosmetic.Value, Rng.Cosmetic.Range(5f, 9f));
        var ember = Kit.Glow(Color.Hex(0xFFB050), Rng.Cosmetic.Range(8f, 20f)).At(x, Screen.Height).Set(it => it.Additive = true);
        return ember.Moving(age =>
        {
            // The phase spreads the embers over the cycle, so that they don't rise together. With
            // seconds = 6 and phase = 0.5, an age of 4.5 gives 1.25 % 1 = 0.25, a quarter of the
            // way.
            var progress = (age / seconds + phase) % 1;
            // At a quarter of the way the ember is 105 pixels to the left, give or take the sway,
            // and 130 up. Adding x to the sine's argument makes neighbours sway out of step.
            ember.Transform.LocalPosition = new Vector2(-420 * progress + 24 * MathF.Sin(age * 1.7f + x), -520 * progress);
            // The ember has faded to nothing when progress wraps to 0, which hides its jump back
            // to the bottom.
            ember.Alpha = 1 - progress * progress;
        });
    }

    /// <summary>
    /// The button has no picture and fills its parent, so a click anywhere on the title starts the
    /// game, not just one on the words.
    /// </summary>
    private static KitButton Prompt(Action play) => Kit.PictureButton(null, play).Named("Play").Fill().Keyed(Key.Enter, Key.Space)
        .Set(it => it.ShowsTouch = false)
        .With(Kit.Row(18,
            Kit.Icon(Icons.Right, 30).Tinted(Theme.Gold).Bobbing(5, 0),
            Kit.Title("CLICK TO PLAY", 44).Pulsing(0.025f, 1.2f),
            Kit.Icon(Icons.Left, 30).Tinted(Theme.Gold).Bobbing(-5, 0)).At(Anchor.Bottom, LogoX + 40, -44).PoppingIn(0.3f));

    private static Widget Privacy()
    {
        var policy = new privacypolicy();
        var panel = Kit.Dialog("WELCOME, SOLDIER",
            Kit.Row(22,
                Kit.Well(Tone.Teal).Sized(130).With(Kit.Icon(Icons.Shield, 96)),
                Kit.Body("QUELLMARK NEEDS NO ACCOUNT. YOUR PROGRESS IS SAVED ON THIS COMPUTER AND STAYS THERE.", 420, 22)
                    .AlignLeft()),
            Kit.Footer(
                Kit.Button("PRIVACY POLICY", Tone.Blue, policy.OnprivacyPolicyClick, Icons.Info, height: 52).Wide(276),
                Kit.Button("RATE US", Tone.Blue, policy.OnRateUsclick, Icons.Star, height: 52).Wide(276)),
            // It only tells, so the back key, which closes whatever is on top, closes it as its one button does.
            Kit.PrimaryButton("CONTINUE", policy.Oncontinueclick).Wide(300).Keyed(Key.Enter, Key.Escape)).Hidden();
        // The component gets the panel to show or hide, but sits on the group around it, which
        // stays shown while the panel is hidden.
        policy.privacy = panel.Object;
        return Kit.Group(panel).Named("Privacy").Having(policy);
    }

    private static Image Part(string name) => Kit.Picture("title/scenery/" + name);
}
