namespace Quellmark.Game.Foundation;

/// <summary>The pieces that every screen is built from, in the game's one theme. This file holds layout and words.</summary>
public static partial class Kit
{
    /// <summary>An unseen widget that fills its parent, to show and hide things together.</summary>
    public static Widget Group(params IEnumerable<Widget?> children) => new Widget("Group").Fill().With(children);

    /// <summary>An unseen widget of a fixed size. Empty, it is a gap in a row or a column.</summary>
    public static Widget Box(float width, float height, params IEnumerable<Widget?> children) =>
        new Widget("Box").Sized(width, height).With(children);

    public static Stack Row(float gap, params IEnumerable<Widget?> children) => new Stack(Axis.Horizontal, gap).With(children);

    public static Stack Column(float gap, params IEnumerable<Widget?> children) => new Stack(Axis.Vertical, gap).With(children);

    public static Grid Grid(int columns, float gap, params IEnumerable<Widget?> children) =>
        new Grid(columns, gap).With(children);

    /// <summary>Outlined words that read on anything.</summary>
    public static Text Label(string text = "", float size = 22, Color? color = null) => new(text, new TextStyle(size)
    {
        Color = color ?? Theme.Cream,
        Outline = Math.Clamp(size / 9, 1.8f, 6),
        ShrinkToFit = true,
    });

    /// <summary>A heading: large, italic and raised.</summary>
    public static Text Title(string text = "", float size = 36, Color? color = null) =>
        Label(text, size, color).Set(it => it.Style = it.Style with { Italic = true, Shadow = size / 14 });

    /// <summary>A big figure.</summary>
    public static Text Number(string text = "", float size = 36) => Title(text, size, Theme.Gold);

    /// <summary>Small, quiet words for dark plates.</summary>
    public static Text Caption(string text = "", float size = 15, Color? color = null) => new(text, new TextStyle(size)
    {
        Color = color ?? Theme.Muted,
        Weight = FontWeight.Bold,
        Tracking = 0.03f,
        ShrinkToFit = true,
    });

    /// <summary>Sentences that wrap at a width and are as tall as they need, unless given a height to shrink into.</summary>
    public static Text Body(string text, float width, float size = 20) =>
        Caption(text, size, Theme.Cream).Wide(width).Set(it => it.Style = it.Style with { Wrap = true, LineHeight = 1.3f });

    /// <summary>Starts the words at the left of their box. Words with no width of their own need only an anchor.</summary>
    public static Text AlignLeft(this Text text) => text.Set(it => it.Style = it.Style with { Align = TextAlign.Start });

    public static Text AlignRight(this Text text) => text.Set(it => it.Style = it.Style with { Align = TextAlign.End });

    /// <summary>A sprite at its natural size.</summary>
    public static Image Picture(string sprite) => new(Sprites.Get(sprite));

    /// <summary>A sprite fitted into a square without distortion; give it another size for a wide picture.</summary>
    public static Image Icon(Sprite? sprite = null, float size = 40) => new Image(sprite) { KeepsAspect = true }.Sized(size);
}
