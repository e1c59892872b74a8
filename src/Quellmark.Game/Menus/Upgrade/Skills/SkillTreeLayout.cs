/*
 * Lays out the skill tree and hands its widgets to UpgradeSkillController. Column creates the
 * NodeSkill components of one chain and Node builds a tile around each, while Card builds the
 * panel for the selected skill. The layout sets no skill ids: the controller later assigns skills
 * to the nodes by their order in the arrays. Some widgets are hidden through their text's Parent,
 * so the nesting here matters to the controller and to NodeSkill.
 */
using static Quellmark.Game.Menus.UpgradeKit;

namespace Quellmark.Game.Menus;

/// <summary>The skill tree: three chains that are learned from the top down, and the selected skill's card beside them.</summary>
internal static class SkillTreeLayout
{
    private const float ColumnWidth = 280, ColumnGap = 8, CardLeft = 882;
    /// <summary>
    /// Rows repeat every 68 + 21 = 89 pixels, which leaves a gap as high as a link between two
    /// tiles.
    /// </summary>
    private const float NodeHeight = 68, LinkHeight = 21, FirstNode = 66;
    private const float TextWidth = 310;
    /// <summary>
    /// The tiles in a chain and the marks on a tile. LoadColumn pairs tiles with skills until
    /// either runs out, so a seventh skill in a category would get no tile.
    /// </summary>
    private const int NodesInColumn = 6, Levels = 5;

    public static Widget Build(MainMenu menu)
    {
        var tree = menu.upgradeSkill = new UpgradeSkillController();
        return Kit.Group(
            Column(0, "OFFENSE", Tone.Red, out tree.nodeOffense),
            Column(1, "DEFENSE", Tone.Blue, out tree.nodeDefense),
            Column(2, "UTILITY", Tone.Green, out tree.nodeUtility),
            Card(tree).Between(CardLeft, Top, Right, Bottom).SlidingIn(80, 0, 0.1f)).Having(tree);
    }

    private static Panel Column(int place, string name, Tone tone, out NodeSkill[] nodes)
    {
        // The nodes are stored in an array at once, so that the tiles below are built for the same
        // instances that the controller receives. A bare Select would create new ones each time it
        // is walked.
        nodes = [.. Enumerable.Range(0, NodesInColumn).Select(_ => new NodeSkill())];
        // Columns repeat every 288 pixels, so the third starts 576 to the right of the first.
        var left = Left + place * (ColumnWidth + ColumnGap);
        return Kit.Panel().Between(left, Top, left + ColumnWidth, Bottom)
            .With(Kit.Well(tone).Fill(Kit.FrameWidth).Set(it => it.Alpha = 0.45f), Kit.Ribbon(name, tone).At(Anchor.Top, 0, -12))
            .With(nodes.Select((node, row) => Node(node, tone).At(Anchor.Top, 0, FirstNode + row * (NodeHeight + LinkHeight) - 4)))
            .SlidingIn(0, 60, place * 0.05f);
    }

    /// <summary>
    /// Fills the node's fields and attaches it to its own button. The level's text must stay
    /// directly inside the shield, because Load hides the shield as the text's Parent while the
    /// skill is unlearned.
    /// </summary>
    private static KitButton Node(NodeSkill node, Tone tone) =>
        node.button = Kit.Tile(node.OnClick).Sized(228, NodeHeight).Having(node).With(
            node.link = new Image().At(Anchor.Top, 0, -LinkHeight - 3),
            node.highlight = Kit.Selection().Hidden(),
            node.icon = Kit.Icon(size: 76).At(Anchor.Left, -2).With(
                Kit.Shield("", tone).Scaled(0.72f).At(Anchor.BottomRight, 10, 9).Set(it => node.textLevel = it.Label),
                node.effectUpgrade = new UpgradeEffect(70)),
            node.textName = Kit.Label(size: 17).AlignLeft().Sized(140, 26).At(78, 9),
            node.levelMarks = Kit.Pips(Levels).At(82, 39),
            node.padlock = Kit.Icon(Icons.Lock, 24).At(Anchor.BottomRight, -12, -9),
            node.notiCanLearn = Kit.Badge("+"));

    /// <summary>
    /// The box near the bottom stacks the learn button, the upgrade button, the top-level label and
    /// the locked notice in one place, and UpdateInformation shows the one that fits. The notice is
    /// hidden through textRequirement's Parent, so that text must stay a direct child of the inset
    /// that also holds the lock. The guide lies over the description area and shows while no skill
    /// is selected.
    /// </summary>
    private static Panel Card(UpgradeSkillController tree) => Kit.Panel().With(Kit.Column(10,
        Kit.Plate().FillWidth().Tall(76).With(
            Kit.Tile(tree.ClickZarvoIcon, Tone.Teal).Named("Hero icon").Sized(60).At(Anchor.Left, 9)
                .With(tree.zarvoIcon = Kit.Icon(Sprites.Get("menu/emblems/hero"), 58)),
            tree.textSkillPoint = Kit.Title(size: 32).Fill(76, 0, 12, 0)),
        Kit.Inset().Fill().With(
            Kit.Well(Tone.Violet).FillWidth(6).Tall(132).At(Anchor.Top, 0, 6).With(
                Kit.Group(Kit.Rays(Color.White.WithAlpha(0.2f), 420)).Fill(4).Clipped(),
                tree.skillIcon = Kit.Icon(size: 108)),
            tree.textSkillName = Kit.Title(size: 29).Sized(TextWidth, 40).At(Anchor.Top, 0, 142),
            tree.textSkillDescriptionMain = Kit.Body("", TextWidth, 18).Tall(82).At(Anchor.Top, 0, 182),
            tree.textSkillDescriptionSub = Kit.Label(size: 17, color: Theme.Muted).Sized(TextWidth, 28).At(Anchor.Top, 0, 266),
            tree.textGuide = Kit.Body("CHOOSE A SKILL.\nEACH ONE OPENS THE NEXT BELOW IT, AND EVERY HERO LEVEL BRINGS A POINT.", TextWidth - 20, 19)
                .At(Anchor.Center, 0, 68)),
        Kit.Box(0, 84,
            tree.btnTrain = Kit.PriceButton("LEARN", Icons.Bolt, tree.TrainSkill, height: 84).FillWidth()
                .Set(it => it.Price.Amount.Value = "1 POINT"),
            tree.btnUpgrade = Kit.PriceButton("UPGRADE", Icons.Gem, tree.UpgradeSkill, height: 84).FillWidth(),
            tree.labelMaxLevel = MaxLevel().Fill(),
            Kit.Inset().Fill().With(
                Kit.Icon(Icons.Lock, 36).At(Anchor.Left, 14),
                tree.textRequirement = Kit.Label(size: 18, color: Theme.Gold).Fill(56, 0, 12, 0))).FillWidth(),
        tree.btnReset = Kit.PriceButton("RESET", Icons.Gem, tree.ResetPoints, Tone.Orange, 56).FillWidth()).Fill(26));
}
