namespace Quellmark.Game.Foundation;

/// <summary>A themed button with an icon and words. It clicks, unless its handler has played a sound of its own.</summary>
public class KitButton : Button
{
    private readonly string? shape;

    /// <summary>A button that is just a picture.</summary>
    public KitButton(Sprite? picture) : base(picture) =>
        Content = Add(Kit.Row(8, Icon = Kit.Icon().Hidden(), Label = Kit.Label().Hidden()));

    /// <param name="shape">A sprite of the theme.</param>
    /// <param name="height">The height that the icon and the words are sized for.</param>
    public KitButton(string shape, Tone tone, string label = "", Sprite? icon = null, float height = 60) : this(null)
    {
        (this.shape, Tone) = (shape, tone);
        (Icon.Sprite, Icon.Shown) = (icon, icon is not null || shape == "round");
        (Label.Value, Label.Shown) = (label, label != "");
        Icon.Sized(height * (label == "" ? 0.58f : 0.54f));
        Label.Style = Kit.Label(size: Math.Min(height * 0.4f, 32)).Style;
        Object.Name = label != "" ? label : icon?.Name.Split('/')[^1] ?? shape;
        PatternScale = Math.Min(1, height / 52);
        Hugged = Content;
        Content.Margins = new Margins(height * 0.42f, 0, height * 0.42f, shape == "button" ? 7 * PatternScale : 2);
        if (shape == "button") DisabledSprite = Theme.Sprite(shape, Tone.Steel);
    }

    /// <summary>The row that holds the icon and the words.</summary>
    public Stack Content { get; }

    public Image Icon { get; }

    public Text Label { get; }

    public bool IsSilent { get; set; }

    public Tone Tone
    {
        get;
        set => (field, Sprite) = (value, shape is null ? Sprite : Theme.Sprite(shape, value));
    }

    protected override void Click()
    {
        var sounds = SoundManager.Instance;
        var before = sounds.SfxCount;
        base.Click();
        if (!IsSilent && sounds.SfxCount == before) sounds.PlaySfxClick();
    }

    protected override void ArrangeChildren()
    {
        // Words too long for a button of fixed size shrink rather than spill.
        if (Label.Shown && Hugged == Content) Content.Transform.LocalScale = new Vector2(Fit);
        base.ArrangeChildren();
    }

    private float Fit => Math.Clamp((Bounds.Width - 24) / Math.Max(1, Content.Size.X), 0.1f, 1);
}

/// <summary>A button that shows what it costs.</summary>
public sealed class PriceButton : KitButton
{
    private const float TwoLineHeight = 76;

    public PriceButton(Tone tone, string label, Sprite currency, float height)
        : base("button", tone, label, null, Math.Min(height, 64))
    {
        Price = Kit.Price(currency, Math.Min(30, height * 0.52f));
        if (height < TwoLineHeight) Content.Add(Price);
        else Content.Add(Kit.Column(2, Label, Price));
        if (label == "") Object.Name = "Price";
    }

    public Price Price { get; }
}

/// <summary>A tab, which stands taller and gold while it is selected.</summary>
public sealed class Tab : KitButton
{
    public Tab(string label, Sprite? icon) : base("tab", Tone.Plate, label, icon, 48) => (Anchor, Height) = (Anchor.Bottom, 44);

    public bool Selected
    {
        get;
        set => (field, Tone, Height) = (value, value ? Tone.Gold : Tone.Plate, value ? 50 : 44);
    }
}
