/*
 * Builds the widgets of the tournament panel and wires them to the components that drive them.
 * Build creates the HudTournamentRanking, and Side and Main store the widgets in its fields while
 * they put the tree together, so its methods may be used only after Build returns. Main makes one
 * reward cell per tier, whereas leaderboard rows are made by Row through the template. Texts and
 * pictures that depend on the player start empty and are filled by the components later.
 */
namespace Quellmark.Game.Progression;

/// <summary>
/// The tournament panel: the player's tier, the season and the way in on the left; the leaderboard and the tier rewards on
/// two tabs on the right.
/// </summary>
internal static class TournamentLayout
{
    /// <summary>
    /// The two columns and the gap of 20 between them make 350 + 20 + 770 = 1140 across.
    /// </summary>
    private const float SideWidth = 350, MainWidth = 770, Height = 540, TabsHeight = 52;
    /// <summary>
    /// Reward slots in a leaderboard row and in a tier cell. Leaderboard rewards beyond the slots
    /// are not drawn.
    /// </summary>
    private const int TopRewards = 3, TierRewards = 3;

    /// <summary>The tiers' colours, lowest first.</summary>
    private static readonly Tone[] TierTones = [Tone.Plate, Tone.Orange, Tone.Steel, Tone.Gold, Tone.Teal, Tone.Blue, Tone.Violet];

    public static Widget Build(out HudTournamentRanking panel)
    {
        // Side and Main write into this same instance, so it must exist before either is called.
        var hud = panel = new HudTournamentRanking
        {
            cellViewTournamentRank = new Template<CellViewTournamentRank>(Row),
            sprLoadingAvatar = Icons.Hero,
        };
        var dialog = Kit.Dialog("WEEKLY TOURNAMENT", Kit.Row(20, Side(hud), Main(hud))).Toned(Tone.Violet).Closable(hud.Close);
        // The whole dialog serves as popupRank, which Open and Close show and hide; it starts
        // hidden until there are entries to show.
        return hud.popupRank = dialog.Named("Tournament").Having(hud).Hidden();
    }

    /// <summary>
    /// The ticket and gem groups share one row, and the gem group starts hidden; FillPrice switches
    /// between them. The widgets are stored in the hud inside the argument lists, so removing one
    /// here leaves its field null and breaks the method that fills it.
    /// </summary>
    private static Widget Side(HudTournamentRanking hud) => Kit.Column(12,
        Kit.Plate().Sized(SideWidth, 210).With(
            Kit.Well(Tone.Violet).Sized(92).At(18, 18).With(hud.imgPlayerAvatar = Kit.Icon(size: 76)),
            hud.textPlayerFbName = Kit.Label(size: 22).AlignLeft().Sized(210, 28).At(124, 20),
            Kit.Caption("SCORE", 15).At(124, 56),
            hud.textPlayerScore = Kit.Number(size: 34).At(124, 72),
            hud.imgRankIcon = Kit.Icon(size: 64).At(Anchor.TopRight, -16, 60),
            hud.imgRankProgress = Kit.Bar(Tone.Violet, SideWidth - 36, 22).At(Anchor.Bottom, 0, -48),
            hud.textRankProgress = Kit.Label(size: 18).At(Anchor.Bottom, 0, -18)),
        Kit.Plate().Sized(SideWidth, 120).With(
            Kit.Row(10, Kit.Icon(Icons.Clock, 36), hud.textRemainingTime = Kit.Title("", 28, Theme.Gold)).At(Anchor.Top, 0, 16),
            Kit.Row(28, hud.textStartDate = Kit.Label(size: 18), hud.textEndDate = Kit.Label(size: 18)).At(Anchor.Bottom, 0, -20)),
        Kit.Box(SideWidth, 56,
            Kit.Row(18,
                hud.groupTicket = Kit.Row(8, Kit.Icon(Icons.Ticket, 40), Kit.Label("FREE ENTRY", 20, Theme.Green)),
                hud.groupGem = Kit.Row(8, Kit.Icon(Icons.Gem, 40), hud.textGemChallenge = Kit.Title("", 28)).Hidden(),
                hud.groupFreeEntrance = Kit.Pill().Around(
                    Kit.Row(6, Kit.Caption("TICKETS", 15), hud.textFreeEntrance = Kit.Label(size: 20)), new Margins(14, 6, 14, 6)))),
        Kit.Button("CHALLENGE", Tone.Green, hud.Challenge, Icons.Play, 96).Sized(SideWidth, 96));

    private static Widget Main(HudTournamentRanking hud)
    {
        // A tone's position is taken as its tier's number, so TierTones needs one tone per tier in
        // the same order: seven, for the lowest tier and the six that have claims. The array
        // matters too: the cells are read twice below, and a lazy query would build a second set,
        // leaving the hud with cells that are not on screen.
        var rewards = TierTones.Select((tone, tier) => Tier(hud, (TournamentRank)tier)).ToArray();
        // The hud keeps the components rather than the widgets, to load them and count the open
        // claims.
        hud.cellViewRewards = [.. rewards.Select(cell => cell.Object.Get<CellViewRankReward>()!)];
        var ranking = Kit.Tab("RANKING", hud.SwitchTabRank, Icons.Trophy).FillWidth();
        var rewardTab = Kit.Tab("REWARDS", hud.SwitchTabReward, Icons.Gift).FillWidth().With(hud.notiRankReward = Kit.Badge().Hidden());
        (hud.imgTabRank, hud.imgTabReward) = (ranking, rewardTab);
        // The inset starts 4 above the foot of the tabs, at 48, and is 540 - 52 + 4 = 492 high, so
        // it ends level with the box at 540. The two groups fill the same space, and SwitchTab
        // shows one of them at a time.
        return Kit.Box(MainWidth, Height,
            Kit.Row(16, ranking, rewardTab).Sized(480, TabsHeight).At(8, 0),
            Kit.Inset().Sized(MainWidth, Height - TabsHeight + 4).At(0, TabsHeight - 4).With(
                hud.groupRank = Kit.Group(
                    Kit.Scrolling(hud.scroller = new ListView()).Fill(10, 10, 10, 40),
                    hud.tipRefreshScoreBoard = Kit.Caption("THE SCOREBOARD REFRESHES EVERY FEW MINUTES", 15).At(Anchor.Bottom, 0, -12)),
                hud.groupRewards = Kit.Scrolling(new ScrollView().With(Kit.Column(8, rewards).FillWidth())).Fill(10).Hidden()));
    }

    /// <summary>
    /// The claim button and the achieved notice take the same spot at the right; Load shows at most
    /// one of them, and Claim swaps the first for the second.
    /// </summary>
    private static Widget Tier(HudTournamentRanking hud, TournamentRank tier)
    {
        // Every cell gets the plates of all the tones, because Load picks its own by rankType.
        var cell = new CellViewRankReward { rankType = tier, bgSprites = [.. TierTones.Select(tone => Theme.Sprite("plate", tone))] };

        // The player's own tier is drawn wider; narrower rows leave it room to grow short of the scroll bar.
        return Kit.Box(MainWidth - 80, 92,
            cell.background = Kit.Plate().Fill(4, 4, 4, 4),
            Kit.Well(Tone.Plate).Sized(72).At(Anchor.Left, 14).With(cell.rankIcon = Kit.Icon(size: 60)),
            cell.rankName = Kit.Title("", 26).AlignLeft().Sized(176, 32).At(100, 16),
            cell.rankPoint = Kit.Label("", 17).AlignLeft().Sized(176, 22).At(100, 52),
            Kit.RewardRow(out cell.rewardCells, TierRewards, 64).At(Anchor.Left, 280),
            cell.btnClaim = Kit.Button("CLAIM", Tone.Green, cell.Claim, Icons.Gift, 56).Wide(170).Named($"Claim {tier}").At(Anchor.Right, -18),
            cell.labelAchieved = Menus.UpgradeKit.Notice("CLAIMED", Icons.Tick, Theme.Green).Sized(170, 56).At(Anchor.Right, -18))
            .Having(cell);
    }

    private static CellViewTournamentRank Row()
    {
        // The sprites that differ by place are handed over once; UpdateInformation chooses among
        // them when the row gets its data.
        var row = new CellViewTournamentRank
        {
            sprHeaderTop1 = Theme.Sprite("tag", Tone.Gold),
            sprHeaderTop2 = Theme.Sprite("tag", Tone.Steel),
            sprHeaderTop3 = Theme.Sprite("tag", Tone.Orange),
            bgInfoTop1 = Theme.Sprite("plate", Tone.Gold),
            bgInfoTop2 = Theme.Sprite("plate", Tone.Steel),
            bgInfoTop3 = Theme.Sprite("plate", Tone.Orange),
            bgInfoNormal = Theme.Sprite("plate", Tone.Plate),
            loadingSpr = Icons.Hero,
        };
        // Made into an array because the displays are used twice, for the row's reward cells and
        // for the widget tree; both must be the same objects.
        var displays = Enumerable.Range(0, TopRewards).Select(_ => TopReward()).ToArray();
        row.rewardCells = [.. displays.Select(display => display.Object.Get<TournamentRankRewardDisplay>()!)];
        // The group itself is not returned: it is tied to the row by Having, and the list works
        // with the row component.
        Kit.Group(
            row.bgInfo = Kit.Plate().Fill(4, 3, 12, 3).With(
                row.textRankIndex = Kit.Title("", 28).Sized(54, 36).At(Anchor.Left, 8),
                Kit.Box(56, 56, row.imgRankIconTop = Kit.Icon(size: 48), row.imgRankIconNormal = Kit.Icon(size: 40)).At(Anchor.Left, 64),
                Kit.Well(Tone.Violet).Sized(46).At(Anchor.Left, 126).With(row.imgAvatar = Kit.Icon(size: 38)),
                Kit.Column(2,
                    row.header = new Image().Around(row.textRankName = Kit.Label("", 14), new Margins(10, 0, 10, 1)).Tall(22).At(Anchor.Left),
                    row.textPlayerName = Kit.Label(size: 20).AlignLeft().Sized(180, 26)).At(Anchor.Left, 184),
                row.imgGun = Kit.Icon(size: 48).Sized(92, 40).At(Anchor.Left, 372),
                Kit.Row(6, displays).At(Anchor.Left, 476),
                row.textScore = Kit.Number(size: 28).AlignRight().Sized(120, 34).At(Anchor.Right, -16))).Having(row);
        return row;
    }

    private static Widget TopReward()
    {
        // The same icon and label go into the column and into the display, so what SetInformation
        // writes is what the player sees.
        var (icon, value) = (Kit.Icon(size: 30), Kit.Label(size: 15));
        return Kit.Column(0, icon, value).Having(new TournamentRankRewardDisplay(icon, value));
    }
}
