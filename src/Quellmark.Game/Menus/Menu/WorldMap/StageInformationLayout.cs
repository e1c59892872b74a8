/*
 * Builds the stage panel's dialog and fills the widget fields that StageInformation works with.
 * Build creates the component, lays out the preview, stars, rewards and start buttons, and calls
 * Choice for each difficulty. What the component does not know, such as the briefing and the
 * heading over the rewards, is refreshed by a handler on its Changed event. The dialog stays
 * hidden until StageInformation.Open shows it.
 */
namespace Quellmark.Game.Menus;

/// <summary>What the <see cref="StageInformation"/> panel looks like.</summary>
internal static class StageInformationLayout
{
    /// <summary>
    /// Exactly three difficulty tiles with their gaps: 3 × 146 + 2 × 12 = 462. The rewards and both
    /// start buttons use it too, so the column has straight edges.
    /// </summary>
    private const float ChoiceWidth = 462;

    /// <summary>The name of the picture of the stage with the name of its place on it.</summary>
    public const string PreviewName = "Stage preview";

    /// <summary>
    /// Used both for the preview's box and for aiming the picture in it, so the two stay the same
    /// size.
    /// </summary>
    private static readonly Vector2 Window = new(330, 236);
    /// <summary>
    /// Indexed by the number of the difficulty, so the order must follow the enum.
    /// </summary>
    private static readonly (Tone Tone, Key Key)[] Difficulties = [(Tone.Green, Key.N), (Tone.Orange, Key.H), (Tone.Red, Key.C)];

    public static Widget Build(out StageInformation panel)
    {
        // A lambda cannot capture an out parameter, so the handlers below use this local.
        var info = panel = new StageInformation();
        var (glimpse, name, orders) = (new Image(), Kit.Title("", 28), Kit.Body("", Window.X - 28, 18));
        var (rewardsTitle, boss) = (Kit.Caption("", 16, Theme.Gold), Kit.Tag("BOSS", Tone.Red).At(10, 10));
        // The texts are made empty above and get their content here, each time the panel opens or
        // another difficulty is chosen.
        info.Changed += () =>
        {
            var briefing = StageBriefing.Of(info.stageId);
            WorldMapLayout.Aim(glimpse, info.stageId, Window);
            (name.Value, orders.Value, boss.Shown) = (briefing.Name, briefing.Orders.ToUpperInvariant(), briefing.IsBoss);
            rewardsTitle.Value = MapUtils.IsStagePassed(info.stageId, info.selectingDifficulty) ? "REWARDS" : "FIRST-WIN REWARDS";
        };
        // The stars and the choices come from lazy queries, so their slots in the component are
        // filled only when the row goes through them. START and its locked twin have the same
        // size, as the component shows one or the other.
        var dialog = Kit.Dialog("STAGE", Kit.Row(22,
            Kit.Column(10,
                Kit.Box(Window.X, Window.Y,
                    Kit.Group(glimpse, Kit.Gradient(Theme.Ink.WithAlpha(0.8f)).Fill(0, 150, 0, 0)).Clipped(),
                    Kit.Picture("menu/emblems/rim").Fill(-3),
                    name.FillWidth(12).Tall(40).At(Anchor.Bottom, 0, -6),
                    boss).Named(PreviewName),
                Kit.Inset().Sized(Window.X + 6, 100).With(orders.Tall(84)),
                Kit.Row(8, Enumerable.Range(0, info.stars.Length).Select(i =>
                    Kit.Icon(Icons.StarEmpty, 68).With(info.stars[i] = Kit.Icon(Icons.Star, 68).PoppingIn(0.15f + 0.1f * i))))),
            Kit.Column(14,
                Kit.Row(12, Enum.GetValues<Difficulty>().Select(difficulty => Choice(info, difficulty))),
                Kit.Inset().Sized(ChoiceWidth, 152).With(
                    rewardsTitle.At(Anchor.Top, 0, 11),
                    Kit.RewardRow(out info.rewardCells, 4, 98).At(Anchor.Bottom, 0, -14)),
                info.btnStartEnable = Kit.Button("START", Tone.Green, info.Play, Icons.Play, 80).Wide(ChoiceWidth)
                    .Keyed(Key.Enter),
                info.btnStartDisable = Kit.Button("WIN THE EASIER MODE FIRST", Tone.Steel, null, Icons.Lock)
                    .Sized(ChoiceWidth, 80)
                    .Set(it => it.Interactable = false))));
        // Moves the window down by half the header's height, to the middle of the room below the
        // header.
        dialog.Panel.At(Anchor.Center, 0, HeaderLayout.Height / 2);
        // The component takes over the dialog's title, so opening stage 1.1, say, would turn STAGE
        // into STAGE 1.1.
        info.textStageNameId = dialog.Title;
        return dialog.Closable(info.Close).Having(info).Hidden();
    }

    /// <summary>
    /// Makes one difficulty's tile and stores its lock, highlight and tick in the component under
    /// the difficulty's number.
    /// </summary>
    private static KitButton Choice(StageInformation info, Difficulty difficulty)
    {
        var (i, name) = ((int)difficulty, difficulty.ToString().ToUpperInvariant());
        // The lower-case name picks the pictures: Normal gives "normal", "normal@lit" and
        // "normal@locked".
        var ((tone, key), emblem) = (Difficulties[i], name.ToLowerInvariant());
        var choice = new ButtonSelectDifficulty(difficulty)
        {
            sprIconNormal = WorldMapLayout.Part(emblem),
            sprIconHighlight = WorldMapLayout.Part(emblem + "@lit"),
            sprIconLock = WorldMapLayout.Part(emblem + "@locked"),
            sprLabelNormal = Theme.Sprite("tag", tone),
            sprLabelHighlight = Theme.Sprite("tag", Tone.Gold),
            sprLabelLock = Theme.Sprite("tag", Tone.Steel),
        };
        // The tile has two actions: Select plays the click and posts the event, while
        // SelectDifficulty changes what this panel shows.
        var tile = Kit.Tile(choice.Select).OnClick(() => info.SelectDifficulty(i)).Named(name).Keyed(key);
        return tile.Sized(146, 164).Having(choice).With(
            Kit.Well(tone).Fill(10, 10, 10, 48).With(choice.icon = new Image(choice.sprIconNormal)),
            choice.label = new Image(choice.sprLabelNormal).Sized(124, 32).At(Anchor.Bottom, 0, -12).With(Kit.Label(name, 20)),
            info.locks[i] = Kit.Inset().Fill(10, 10, 10, 48).Set(it => it.Color = Color.White.WithAlpha(0.72f))
                .With(Kit.Icon(Icons.Lock, 58)),
            info.highlights[i] = Kit.Selection(),
            Kit.Keycap(key).At(4, 4),
            info.ticks[i] = Kit.Icon(Icons.Tick, 44).At(Anchor.TopRight, 4, -4));
    }
}
