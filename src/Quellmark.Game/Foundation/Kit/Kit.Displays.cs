namespace Quellmark.Game.Foundation;

// Amounts, lists and dialogs.
public static partial class Kit
{
    private const float ScrollBarRoom = 16;

    /// <summary>A level in a trough, ruled into segments if asked.</summary>
    public static Bar Bar(Tone tone, float width = 240, float height = 22, int segments = 1) =>
        new Bar(tone, segments).Sized(width, height);

    /// <summary>A row of small slanted marks that count a level.</summary>
    public static Tally Pips(int count, Tone tone = Tone.Gold, float size = 20) =>
        new(count, Theme.Sprite("pip", tone), Theme.Sprite("pip-empty"), size, gap: -size / 10);

    public static Tally Stars(int count = 3, float size = 32) => new(count, Icons.Star, Icons.StarEmpty, size, gap: 0);

    /// <summary>A currency's icon and an amount, on a pill.</summary>
    public static Price Price(Sprite? currency, float height = 30) => new(currency, height);

    /// <summary>An icon in a well with its amount, filled by <see cref="RewardElement.SetInformation"/>.</summary>
    public static Widget RewardCell(out RewardElement cell, float size = 96) => RewardElement.Build(out cell, size);

    /// <summary>A row of reward cells; show a list in it with <see cref="RewardElement.Show"/>.</summary>
    public static Stack RewardRow(out RewardElement[] cells, int count, float size = 96)
    {
        var row = Row(size / 9);
        cells = new RewardElement[count];
        for (var i = 0; i < count; i++) row.Add(RewardCell(out cells[i], size));
        return row;
    }

    /// <summary>Fills its parent with a list or a scroll view, and a scroll bar that shows when there is more to see.</summary>
    public static Widget Scrolling(ScrollView view)
    {
        var (track, thumb) = (Solid(Theme.Ink.WithAlpha(0.6f)), Piece("thumb").Fill());
        view.Thumb = track.Add(thumb);
        if (view.Axis == Axis.Vertical)
        {
            thumb.Tall(0);
            return Group(view.Fill(0, 0, ScrollBarRoom, 0), track.Wide(8).FillHeight(6).At(Anchor.Right, -3));
        }

        thumb.Wide(0);
        return Group(view.Fill(0, 0, 0, ScrollBarRoom), track.Tall(8).FillWidth(6).At(Anchor.Bottom, 0, -3));
    }

    /// <summary>A titled panel round a column of content, over a shade. It springs open each time it is shown.</summary>
    public static Dialog Dialog(string title, params IEnumerable<Widget?> content) => new(title, Column(20, content));

    /// <summary>The row of buttons at the foot of a dialog.</summary>
    public static Stack Footer(params IEnumerable<Widget?> buttons) => Row(20, buttons).Named("Footer");
}
