namespace Quellmark.Game.Menus;

/// <summary>What the <see cref="Header"/> looks like.</summary>
public static class HeaderLayout
{
    /// <summary>With its stripes: screens start below this.</summary>
    public const float Height = 80;

    private const float BarHeight = 70;
    private const float CornerWidth = 164;
    private const float PursesWidth = 560;

    /// <param name="corner">What stands in the left corner: the back button, the settings button or both in turn.</param>
    /// <param name="title">The name of the screen, between the rank and the purses.</param>
    /// <param name="addCoins">The plus button of the coins. A purse with no action has none.</param>
    public static Widget Build(
        out Header header, Widget? corner = null, Widget? title = null, Action? addCoins = null, Action? addGems = null)
    {
        header = new Header();
        return new Widget("Header").Tall(Height).FillWidth().At(Anchor.Top).Blocking().Having(header).With(
            Kit.Gradient(Theme.Ink.WithAlpha(0.5f)).Turned(180).Tall(14).At(Anchor.Bottom, 0, 14),
            Kit.Hazard().At(Anchor.Bottom),
            Kit.Row(-3,
                Section(CornerWidth, corner),
                Section(Screen.Width - CornerWidth - PursesWidth + 6,
                    Rank(header).At(Anchor.Left, 12),
                    Kit.Box(220, BarHeight, title).At(Anchor.Right, -12)),
                Section(PursesWidth, Kit.Row(14,
                    Purse(out header.coin, Icons.Coin, 200, Theme.PaleGold, addCoins),
                    Purse(out header.gem, Icons.Gem, 166, Color.Hex(0xC8F6FF), addGems),
                    Purse(out header.medal, Icons.Medal, 128, Color.Hex(0xFFD6A8), null)))).At(Anchor.Top, 0, -2));
    }

    /// <summary>A currency's counter on a pill, with a plus button if there is a way to get more.</summary>
    public static Widget Purse(out Text amount, Sprite currency, float width, Color color, Action? add) =>
        Kit.Box(width, 44,
            Kit.Pill().Fill(16, 4, 0, 4),
            Kit.Icon(currency, 44).At(Anchor.Left),
            amount = Kit.Label("0", 22, color).AlignRight().Fill(48, 0, add is null ? 16 : 46, 0),
            add is null ? null : Kit.IconButton(Icons.Plus, add, Tone.Green, 38).At(Anchor.Right, 0, 1)
                .Named($"Add {currency.Name.Split('/')[^1]}"));

    private static Image Section(float width, params IEnumerable<Widget?> content) =>
        Kit.Plate().Sized(width, BarHeight + 4).Set(it => it.PatternScale = 0.7f).With(content);

    private static Stack Rank(Header header) => Kit.Row(4,
        header.rankIcon = Kit.Icon().Sized(86, 60),
        Kit.Box(236, 56,
            header.rankName = Kit.Label(size: 21).AlignLeft().Sized(236, 28).At(0, -1),
            Kit.Bar(Tone.Blue, Header.FullBarWidth + 6, 22).At(0, 30)
                .Set(bar => header.levelBar = bar.Level.Wide(Header.EmptyBarWidth).At(Anchor.Left)),
            header.level = Kit.Label(size: 14, color: Theme.Gold).AlignLeft().Sized(116, 22).At(Header.FullBarWidth + 11, 30)));
}
