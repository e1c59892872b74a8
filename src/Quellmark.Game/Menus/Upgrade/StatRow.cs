namespace Quellmark.Game.Menus;

/// <summary>One number of a weapon or of the hero, as a <see cref="StatRow"/> shows it.</summary>
/// <param name="Max">Its value at the last level, or empty if that is not shown.</param>
/// <param name="Share">How full its bar is now, from 0 to 1.</param>
/// <param name="MaxShare">How full it will be at the last level.</param>
public sealed record StatLine(string Name, Sprite Icon, string Current, string Max, float Share, float MaxShare)
{
    public WeaponStatsGrade? Grade { get; init; }

    /// <summary>The level whose value <see cref="Max"/> is.</summary>
    public int LastLevel { get; init; }
}

/// <summary>A plate with a stat's name, its value now and at the last level, a bar of both, and its grade.</summary>
public sealed class StatRow : Widget
{
    public static readonly Color colorStatsNormal = Theme.Cream, colorStatsMax = Theme.Gold;

    private static readonly (string Letter, Tone Tone)[] Grades =
        [("C", Tone.Steel), ("B", Tone.Green), ("A", Tone.Blue), ("S", Tone.Violet), ("SS", Tone.Gold)];

    public readonly Text nameStats, curStats, maxStats;
    public readonly Sign gradeStats;

    private readonly Image icon, promise;
    private readonly Bar bar;

    /// <param name="scale">1 makes a row 52 pixels tall.</param>
    /// <param name="tone">The colour of the bar of a stat that has no grade.</param>
    public StatRow(float scale = 1, Tone tone = Tone.Teal)
    {
        (bar, promise) = (Kit.Bar(tone, height: 17 * scale, segments: 10), new Image(Theme.Sprite("level", Tone.Steel)).Fill(3));
        // Added again, so that it lies over what the last level promises.
        bar.With(promise.Set(it => it.Alpha = 0.45f), Kit.Group(bar.Level));
        this.FillWidth().Tall(52 * scale).With(
            Kit.Plate().Fill().Set(it => it.PatternScale = 0.7f),
            Kit.Row(8 * scale,
                Kit.Picture("basic/disc").Sized(38 * scale).Set(it => it.Color = Theme.Depths).With(icon = Kit.Icon(size: 30 * scale)),
                Kit.Group(
                    nameStats = Kit.Label(size: 17 * scale, color: Theme.Muted).At(0, 4 * scale),
                    Kit.Row(10,
                        curStats = Kit.Label(size: 21 * scale),
                        maxStats = Kit.Label(size: 16 * scale, color: Theme.Green)).At(Anchor.TopRight, -2, 2 * scale),
                    bar.FillWidth().At(Anchor.Bottom, 0, -6 * scale)),
                gradeStats = Kit.Shield("", Tone.Steel)).Fill(8 * scale, 0, 9 * scale, 0));
    }

    /// <param name="isMaxLevel">A value that rises towards a shown maximum turns gold when it is there.</param>
    public void Show(StatLine line, bool isMaxLevel)
    {
        (nameStats.Value, icon.Sprite, curStats.Value) = (line.Name, line.Icon, line.Current);
        // The value beside it is the last level's, not the next one's, and says so: an arrow read as the next upgrade.
        maxStats.Shown = line.Max != "";
        maxStats.Value = isMaxLevel ? "MAX" : $"LV {line.LastLevel}: {line.Max}";
        curStats.Color = isMaxLevel && maxStats.Shown ? colorStatsMax : colorStatsNormal;
        (bar.Value, promise.FillAmount, gradeStats.Shown) = (line.Share, line.MaxShare, line.Grade is not null);
        if (line.Grade is not { } grade) return;
        var (letter, tone) = Grades[(int)grade];
        (gradeStats.Label.Value, gradeStats.Sprite) = (letter, Theme.Sprite("shield", tone));
        bar.Level.Sprite = Theme.Sprite("level", tone);
    }
}
