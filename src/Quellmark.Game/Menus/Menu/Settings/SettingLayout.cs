/*
 * Builds the settings dialog and the rating prompt, both hidden until their components show them.
 * Each method creates the component first, binds the widgets to its methods, attaches it to the
 * dialog and returns it through an out parameter for the caller to open. What the buttons do is
 * decided in Setting and Rate, while sizes, texts and keys are set here.
 */
namespace Quellmark.Game.Menus;

/// <summary>What the settings panel and the rate prompt look like.</summary>
internal static class SettingLayout
{
    /// <summary>
    /// The developer's four buttons fill the same width: 4 × 144 + 3 × 8 = 600.
    /// </summary>
    private const float Width = 600;

    /// <summary>
    /// Both sliders must be assigned to the component here, since Setting.Show writes the stored
    /// volumes into them and Setting.Hide reads them back.
    /// </summary>
    public static Widget Settings(out Setting setting)
    {
        setting = new Setting();
        // DONE and the dialog's own closing both go through Setting.Hide, which is where the
        // volumes are stored; a way out that skipped it would lose them. Without developer
        // controls, null stands in the place of that row.
        return Kit.Dialog("SETTINGS",
            Kit.Column(10,
                Volume("SOUND", Icons.Sound, setting.sound = Kit.Slider(setting.OnAdjustSoundVolume, 340)),
                Volume("MUSIC", Icons.Music, setting.music = Kit.Slider(setting.OnAdjustMusicVolume, 340))),
            Kit.Inset().Sized(Width, 112).With(Kit.Column(16,
                Kit.Row(26, Hint("MOVE", Key.W, Key.A, Key.S, Key.D), Hint("FIRE", Key.J), Hint("JUMP", Key.K),
                    Hint("GRENADE", Key.L)),
                Kit.Row(26, Hint("SWITCH GUN", Key.Q), Hint("SKILL", Key.E), Hint("HEAL", Key.H), Hint("PAUSE", Key.Escape)))),
            GameSettings.Current.DeveloperControls ? DeveloperButtons(setting) : null,
            Kit.PrimaryButton("DONE", setting.Hide).Wide(240).Keyed(Key.Enter)).Closable(setting.Hide).Having(setting).Hidden();
    }

    public static Widget RatePrompt(out Rate rate)
    {
        rate = new Rate();
        // The stars shrink away from the middle one: 96 - 12 × |i - 2| gives 72, 84, 96, 84 and
        // 72.
        return Kit.Dialog("ENJOYING THE FIGHT?",
            Kit.Row(4, Enumerable.Range(0, 5)
                .Select(i => Kit.Icon(Icons.Star, 96 - 12 * Math.Abs(i - 2)).PoppingIn(0.15f + 0.08f * i))),
            Kit.Body("A RATING HELPS OTHER SOLDIERS FIND QUELLMARK. IT ONLY TAKES A MOMENT.", 520, 22),
            Kit.Footer(
                Kit.Button("LATER", Tone.Orange, rate.Hide, height: 68).Wide(220).Keyed(Key.Escape),
                Kit.PrimaryButton("RATE", rate.GoToRate, Icons.Star).Wide(220))).Toned(Tone.Gold).Having(rate).Hidden();
    }

    private static Image Volume(string name, Sprite icon, Slider slider) => Kit.Plate().Sized(Width, 80).With(
        Kit.Icon(icon, 48).At(Anchor.Left, 20, -2),
        Kit.Label(name, 26).At(Anchor.Left, 82, -2),
        slider.Named(name).At(Anchor.Right, -38, -2));

    /// <summary>
    /// The keys are constants given by the caller, not read from the controls, so a changed control
    /// has to be changed in the hint too.
    /// </summary>
    private static Stack Hint(string action, params Key[] keys) =>
        Kit.Row(6, Kit.Row(0, keys.Select(Kit.Keycap)), Kit.Caption(action, 16));

    private static Stack DeveloperButtons(Setting setting) => Kit.Row(8,
        Kit.Button("BACK UP", Tone.Blue, setting.BackUpData, height: 48).Wide(144),
        Kit.Button("RESTORE", Tone.Blue, setting.RestoreData, height: 48).Wide(144),
        Kit.Button("MAX DATA", Tone.Violet, setting.MaxData, height: 48).Wide(144),
        Kit.Button("RESET DATA", Tone.Red, setting.ResetData, height: 48).Wide(144));
}
