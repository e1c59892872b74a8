namespace Quellmark.Game.Foundation;

/// <summary>A sprite that grows round its words: a ribbon, a tag, a badge, a keycap.</summary>
public sealed class Sign : Image
{
    public Sign(Sprite sprite, Text label, Margins padding) : base(sprite) => this.Around(Label = label, padding);

    public Text Label { get; }
}

/// <summary>A level in a trough.</summary>
public sealed class Bar : Image
{
    private const float Rim = 3;

    public Bar(Tone tone, int segments) : base(Theme.Sprite("trough"))
    {
        Level = Add(new Image(Theme.Sprite("level", tone)).Fill(Rim));
        for (var i = 1; i < segments; i++)
        {
            Level.Add(Kit.Solid(Theme.Ink.WithAlpha(0.35f)).Wide(1.5f).At(new Anchor((float)i / segments, 0.5f)));
        }
    }

    /// <summary>The filled image.</summary>
    public Image Level { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value { get => Level.FillAmount; set => Level.FillAmount = value; }
}

/// <summary>A row of marks, the first <see cref="Count"/> of them lit.</summary>
public sealed class Tally : Widget
{
    private readonly (Sprite Lit, Sprite Unlit) looks;

    public Tally(int length, Sprite lit, Sprite unlit, float width, float gap)
    {
        looks = (lit, unlit);
        Marks = [.. Enumerable.Range(0, length).Select(_ => new Image(unlit).Wide(width))];
        this.Around(Kit.Row(gap, Marks), 0);
    }

    public Image[] Marks { get; }

    public int Count
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Marks.Length; i++) Marks[i].Sprite = i < value ? looks.Lit : looks.Unlit;
        }
    }
}

/// <summary>A currency's icon and an amount, on a pill.</summary>
public sealed class Price : Image
{
    public Price(Sprite? currency, float height) : base(Theme.Sprite("pill"))
    {
        (Height, Color) = (height, Color.White.WithAlpha(0.75f));
        var row = Kit.Row(5, Icon = Kit.Icon(currency, height * 0.9f), Amount = Kit.Label("0", height * 0.64f, Theme.PaleGold));
        this.Around(row, new Margins(4, 0, height * 0.42f, 0));
    }

    public Image Icon { get; }

    public Text Amount { get; }

    /// <summary>Shows an amount with its separators, in red if the player cannot pay it.</summary>
    public void Show(int amount, bool affordable = true) =>
        (Amount.Value, Amount.Color) = ($"{amount:n0}", affordable ? Color.White : StaticValue.colorNotEnoughMoney);
}
