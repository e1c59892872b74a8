/*
 * Builds the daily-gift dialog and wires it to a DailyGift component, which decides what is
 * visible. While the cards are built, their ticks, highlights, collect button and label are stored
 * in that component's fields, and only then is it attached. The dialog starts hidden; whenever it
 * is enabled, DailyGift's Refresh picks what to show. Amounts come from DailyGift.GiftOf, so the
 * cards follow what is paid.
 */
namespace Quellmark.Game.Menus;

/// <summary>What the daily gifts look like: six days in a grid, and the seventh as tall as two.</summary>
internal static class DailyGiftLayout
{
    private const float CardWidth = 216;
    private const float CardHeight = 186;
    private const float Gap = 10;

    public static Widget Build(Action close)
    {
        var gift = new DailyGift();
        var gun = Kit.Icon(GameResourcesUtils.GetGunImage(DailyGift.GunId)).Sized(176, 92);
        // Two pairs share one place, and Refresh shows one of each: the gun or the supplies on day
        // 3, and the collect button or the label below, which both answer to Enter. The seventh
        // card is 2 * 186 + 10 = 382 high, level with two rows and their gap.
        return Kit.Dialog("DAILY GIFT",
            Kit.Row(Gap,
                Kit.Grid(3, Gap,
                    Day(gift, 1, Tone.Orange, Item(Pack("coins-2"), 1)),
                    Day(gift, 2, Tone.Blue, Item(Pack("gems-2"), 2)),
                    Day(gift, 3, Tone.Violet,
                        gift.day3_item1 = Item(gun, GameData.staticGunData.GetData(DailyGift.GunId)!.gunName),
                        gift.day3_item2 = Supplies(3, columns: 4, size: 45)),
                    Day(gift, 4, Tone.Teal, Item(Kit.Icon(Icons.Ticket, 96), 4)),
                    Day(gift, 5, Tone.Green, Item(Pack("grenades"), 5)),
                    Day(gift, 6, Tone.Red, Supplies(6, columns: 3, size: 60))),
                Day(gift, 7, Tone.Gold,
                    Kit.Group(Kit.Rays(Color.White.WithAlpha(0.45f), 480)).Fill(4).Clipped(),
                    Pack("hoard").Sized(220, 190).At(Anchor.Top, 0, 22).Pulsing(0.02f, 1.6f),
                    Supplies(7, columns: 2, size: 96).At(Anchor.Bottom, 0, -14)).Sized(250, 2 * CardHeight + Gap)),
            Kit.Box(0, 68,
                gift.btnCollect = Kit.PrimaryButton("COLLECT", gift.Collected, Icons.Gift).Wide(320).Keyed(Key.Enter),
                gift.labelCollected = Kit.Button("SEE YOU TOMORROW", Tone.Blue, close, height: 68).Keyed(Key.Enter)))
            .Toned(Tone.Gold).Closable(close).Having(gift).Hidden();
    }

    /// <summary>
    /// Days count from 1 and the arrays from 0, so day must lie between 1 and DailyGift.Days.
    /// </summary>
    private static Image Day(DailyGift gift, int day, Tone tone, params Widget[] items) =>
        Kit.Plate().Sized(CardWidth, CardHeight).With(
            Kit.Title($"DAY {day}", 22).At(Anchor.Top, 0, 8),
            Kit.Well(tone).Fill(9, 38, 9, 12).With(items).With(gift.marks[day - 1] = GiftMark.Build()),
            gift.highlights[day - 1] = Kit.Selection().Blinking(0.55f, 0.9f));

    /// <summary>
    /// Words the first reward only, so it suits days that pay a single kind; an empty gift would
    /// throw. A type without a case of its own is called grenades.
    /// </summary>
    private static Widget Item(Widget picture, int day)
    {
        var reward = DailyGift.GiftOf(day)[0];
        var name = reward.type switch
        {
            RewardType.Coin => "COINS",
            RewardType.Gem => "GEMS",
            RewardType.TournamentTicket => "TICKETS",
            _ => "GRENADES",
        };
        return Item(picture, $"{reward.value:n0} {name}");
    }

    private static Widget Item(Widget picture, string words) =>
        Kit.Group(picture.At(Anchor.Center, 0, -15), Kit.Label(words, 22).At(Anchor.Bottom, 0, -6));

    /// <summary>
    /// Breaks the gift into rows: day 3 pays seven rewards, which at four columns gives rows of
    /// four and three.
    /// </summary>
    private static Stack Supplies(int day, int columns, float size) =>
        Kit.Column(2, DailyGift.GiftOf(day).Chunk(columns).Select(row =>
            Kit.Row(2, row.Select(reward => Kit.RewardCell(out var cell, size).Set(_ => cell.SetInformation(reward))))));

    private static Image Pack(string name) => ShopLayout.Picture(name).Sized(150, 112);
}
