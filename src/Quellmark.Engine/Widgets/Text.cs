namespace Quellmark.Engine.Widgets;

/// <summary>Words in a box. A side with no size follows the words; one with a size can wrap or shrink them.</summary>
public sealed class Text(string value, TextStyle style) : Widget
{
    private readonly TextLayout measured = new();
    private readonly TextLayout drawn = new();

    public string Value { get; set; } = value;

    public TextStyle Style { get; set; } = style;

    public Color Color { get => Style.Color; set => Style = Style with { Color = value }; }

    /// <summary>Whether the words, as they stand now, reach outside the box.</summary>
    public bool Overflows => drawn.Set(Value, Style, PlacedSize).Overflows;

    protected override Vector2 NaturalSize =>
        measured.Set(Value, Style, new Vector2(FillsWidth ? Frame.Width : Width ?? 0, Height ?? 0)).Size;

    protected override void Draw(DrawList list, Rect bounds, Color tint) =>
        list.Text(drawn.Set(Value, Style, bounds.Size), default, tint);
}
