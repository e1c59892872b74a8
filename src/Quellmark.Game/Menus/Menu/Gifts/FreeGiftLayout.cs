/*
 * Builds the free-gift dialog with one card for each entry in the gift data, and hands the
 * controller back to the caller, who must still call its Init. Card stores the widgets it makes in
 * its CellViewFreeGift, whose UpdateState later shows the button, the clock or the tick. The badge
 * comes from outside the dialog.
 */
namespace Quellmark.Game.Menus;

/// <summary>What the free gifts look like: a card for each, its parcel larger than the last.</summary>
internal static class FreeGiftLayout
{
    private const float ButtonWidth = 164;

    private static readonly Tone[] Tones = [Tone.Teal, Tone.Green, Tone.Blue, Tone.Violet, Tone.Gold];

    public static Widget Build(out FreeGiftController controller, Widget badge)
    {
        controller = new FreeGiftController
        {
            notifications = [badge],
            freeGifts = [.. Enumerable.Range(1, GameData.staticFreeGiftData.Count).Select(times => new CellViewFreeGift(times))],
        };
        return Kit.Dialog("FREE GIFTS",
            Kit.Caption("OPEN THEM IN ORDER. A NEW ROW ARRIVES EVERY DAY.", 19, Theme.Cream),
            Kit.Row(10, controller.freeGifts.Select(Card))).Toned(Tone.Green).Closable(controller.Close).Having(controller)
                .Hidden();
    }

    /// <summary>
    /// The index starts at 0 while cell.times starts at 1. Tones repeat after the fifth card, and
    /// the parcel grows by 10 each time, from 104 on the first card to 144 on the fifth.
    /// </summary>
    private static Widget Card(CellViewFreeGift cell, int index)
    {
        var tone = Tones[index % Tones.Length];
        var parcel = Sprites.Get("shop/packs/parcel", tone.ToString().ToLowerInvariant());
        return Kit.Plate().Sized(188, 344).Having(cell).PoppingIn(0.05f * index, 0.8f).With(
            Kit.Well(tone).Sized(166, 156).At(Anchor.Top, 0, 11).With(Kit.Icon(parcel, 104 + 10 * index).At(Anchor.Center, 0, 2)),
            Kit.Shield($"{cell.times}", Tone.Steel).At(2, 2),
            Kit.RewardRow(out cell.rewards, 2, 78).At(Anchor.Top, 0, 178),
            cell.btnWatch = Kit.Button("WATCH", Tone.Green, cell.ViewAds, Icons.Video).Wide(ButtonWidth)
                .At(Anchor.Bottom, 0, -14),
            Kit.Inset().Sized(ButtonWidth, 56).At(Anchor.Bottom, 0, -16).With(
                Kit.Icon(Icons.Clock, 34).At(Anchor.Left, 16),
                cell.countDown = Kit.Label("", 28, Theme.PaleGold).At(Anchor.Center, 20)),
            cell.labelAchieved = Kit.Group(GiftMark.Build().Fill(11, 11, 11, 177),
                Kit.Title("TAKEN", 28, Theme.Green).At(Anchor.Bottom, 0, -28)));
    }
}

/// <summary>The tick that is laid over a gift once it is taken.</summary>
internal static class GiftMark
{
    /// <summary>
    /// Fills its parent unless told otherwise. The free-gift card sets margins that leave 166 by
    /// 156 of its 188 by 344, just the size of its well, so the word below stays uncovered.
    /// </summary>
    public static Image Build() => Kit.Inset().Fill().Set(it => it.Color = Color.White.WithAlpha(0.7f))
        .With(Kit.Icon(Icons.Tick, 84).PoppingIn(from: 2.2f));
}
