/*
 * Builds the widget tree of the quests page and wires it to the controller that runs it. Build
 * makes the controller and its two lists first, because Tab and List then store the badges and
 * scrollers in them while the tree is put together. Row is reached through each list's template
 * and makes one cell with the same layout for both kinds.
 */
namespace Quellmark.Game.Progression;

/// <summary>The quests page: two tabs over one long panel, whose list has a row per quest or achievement.</summary>
internal static class QuestsLayout
{
    /// <summary>
    /// The tabs start at 90 and are 52 tall, so they end at 142 and overlap the panel's top edge by
    /// 4. The panel comes to 1252 by 570.
    /// </summary>
    private const float Left = 14, Right = 1266, TabsTop = 90, ListTop = 138, Bottom = 708;
    private const int RewardCells = 3;

    public static Widget Build(out QuestsController quests)
    {
        quests = new QuestsController
        {
            dailyQuest = new HudDailyQuest { cellView = new Template<CellViewDailyQuest>(() => Row(new CellViewDailyQuest(), Icons.Calendar)) },
            achievement = new HudAchievement { cellView = new Template<CellViewAchievement>(() => Row(new CellViewAchievement(), Icons.Trophy)) },
        };
        var controller = quests;
        // All arguments are evaluated before Having runs, so the tabs, badges and scrollers are
        // assigned by the time the controller is attached. Its OnEnabled needs them.
        return Kit.Group(
            Kit.Row(16,
                controller.tabDailyQuest = Tab("DAILY QUESTS", Icons.Calendar, controller.SwitchDailyQuest, out controller.dailyQuest.countNotification),
                controller.tabAchievement = Tab("ACHIEVEMENTS", Icons.Trophy, controller.SwitchAchievement, out controller.achievement.countNotification))
                .Sized(560, 52).At(Left + 8, TabsTop),
            Kit.Panel().Sized(Right - Left, Bottom - ListTop).At(Left, ListTop).With(
                List(controller.dailyQuest, "Daily quests"), List(controller.achievement, "Achievements"))).Having(quests).SlidingIn(0, 60);
    }

    private static Tab Tab(string name, Sprite icon, Action open, out Text badge)
    {
        var tab = Kit.Tab(name, open, icon).FillWidth();
        var sign = Kit.Badge("0");
        badge = sign.Label;
        return tab.With(sign.Hidden());
    }

    /// <summary>
    /// Both lists fill the same panel, so they rely on the controller's Switch to show one and hide
    /// the other.
    /// </summary>
    private static Widget List<TRow, TData>(QuestList<TRow, TData> list, string name) where TRow : QuestRow<TData> where TData : class =>
        Kit.Scrolling(list.scroller = new ListView()).Fill(Kit.FrameWidth).Named(name).Having(list);

    private static TRow Row<TRow>(TRow row, Sprite icon) where TRow : QuestRow
    {
        // The bar, the claim button and the notice share the plate's right end and would cover one
        // another if shown together.
        Kit.Group(Kit.Plate().Fill(6, 5, 6, 5).With(
            Kit.Well(Tone.Orange).Sized(70).At(Anchor.Left, 12).With(Kit.Icon(icon, 46)),
            row.textTitle = Kit.Label(size: 24).AlignLeft().Sized(440, 30).At(98, 14),
            row.textDescription = Kit.Caption(size: 16).AlignLeft().Sized(440, 22).At(98, 50),
            Kit.RewardRow(out row.rewardCells, RewardCells, 70).At(Anchor.Left, 560),
            Kit.Group(
                Kit.Bar(Tone.Orange, 250, 22).Set(bar => row.imageProgress = bar).At(Anchor.Left, 0, 10),
                Kit.Row(6, row.textProgress = Kit.Label(size: 20), Kit.Caption("/", 18), row.textTarget = Kit.Caption(size: 18))
                    .At(Anchor.TopRight, -4, 0))
                .Sized(250, 60).At(Anchor.Right, -24),
            row.btnClaim = Kit.Button("CLAIM", Tone.Green, row.ClaimReward, Icons.Gift, 58).Wide(200).At(Anchor.Right, -40),
            row.labelAchieved = Menus.UpgradeKit.Notice("ACHIEVED", Icons.Tick, Theme.Green).Sized(220, 58).At(Anchor.Right, -30))).Having(row);
        return row;
    }
}
