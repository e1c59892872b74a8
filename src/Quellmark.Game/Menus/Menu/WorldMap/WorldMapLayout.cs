/*
 * Builds the campaign map's widget tree and, along the way, fills in the fields of the components
 * that will drive it: the chooser, one overview per map, the stage buttons and the reward boxes.
 * Build makes a page for every map type and hands the chooser parallel arrays in that same order.
 * Stage positions come from named points in each land picture, which PointOf turns into screen
 * offsets for both the pages and the glimpses. Glimpse and Aim stand apart from Build and need
 * only a stage id and a window size.
 */
namespace Quellmark.Game.Menus;

/// <summary>
/// What the campaign panel looks like. Each map's picture says where its stages lie, in points named after them.
/// </summary>
internal static class WorldMapLayout
{
    /// <summary>
    /// The plate is 206 wider than this: the bar starts 150 in, after the star and the count, which
    /// leaves 56 free on the right.
    /// </summary>
    private const float TrackWidth = 448;
    private const float GlimpseScale = 1.05f;

    /// <summary>A stage's landmark is drawn about this far above its button.</summary>
    private static readonly Vector2 LandmarkRise = new(0, 80);

    /// <param name="stageInformation">The stage's panel, which goes over the header with the other dialogs.</param>
    public static Widget Build(out Widget stageInformation)
    {
        var chooser = new MapChooser { pageActive = Part("page-on"), pageDeactive = Part("page-off") };
        // Pages, overviews and page marks are all converted from this array, so one index means
        // the same map in each.
        var maps = Enum.GetValues<MapType>();
        var pages = Array.ConvertAll(maps, Page);
        // Relies on Page having attached a MapOverview to the widget that it returns.
        chooser.mapOverviews = Array.ConvertAll(pages, page => page.Object.Get<MapOverview>()!);
        chooser.pageMap = Array.ConvertAll(maps, _ => new Image(chooser.pageDeactive));
        stageInformation = StageInformationLayout.Build(out chooser.stageInfoController);
        return Kit.Group(
            Kit.Group(pages),
            StarTrack(chooser).At(Anchor.Bottom, 34, -10),
            Kit.Plate().Sized(250, 66).At(Anchor.BottomRight, -16, -10).With(
                Kit.Row(0, chooser.pageMap).At(Anchor.Center, 0, -1),
                chooser.btnPreviousMap = Arrow("Previous map", Icons.Left, chooser.PreviousMap, Key.Left, Key.A).At(Anchor.Left),
                chooser.btnNextMap = Arrow("Next map", Icons.Right, chooser.NextMap, Key.Right, Key.D).At(Anchor.Right)))
            .Having(chooser);
    }

    /// <summary>The part of its map that lies round a stage, for a window of that size.</summary>
    public static Image Glimpse(string stageId, Vector2 window) => new Image().Set(picture => Aim(picture, stageId, window));

    /// <summary>
    /// Centres the landmark in the window, then clamps so that no edge of the picture shows. With a
    /// window 300 wide and a picture 1050 wide, the corner stays between -750 and 0: a landmark at
    /// 100 asks for 50 and gets 0. The scaled picture must be at least as large as the window, or
    /// the bounds cross.
    /// </summary>
    public static void Aim(Image glimpse, string stageId, Vector2 window)
    {
        var land = glimpse.Sprite = Land(MapUtils.GetMapType(stageId));
        glimpse.Size = land.ScreenSize * GlimpseScale;
        var landmark = (PointOf(land, stageId) - LandmarkRise) * GlimpseScale;
        var corner = Vector2.Clamp(window / 2 - landmark, window - glimpse.Size, Vector2.Zero);
        glimpse.At(corner.X, corner.Y);
    }

    public static Sprite Part(string name) => Sprites.Get("menu/markers/" + name);

    /// <summary>
    /// The enum's numeric value picks the folder, so renumbering MapType changes which pictures
    /// load.
    /// </summary>
    private static Sprite Land(MapType map) => Sprites.Get($"maps/map{(int)map}/land");

    /// <summary>
    /// Points are measured with y upwards and widgets with y downwards, hence the flip before
    /// scaling to pixels.
    /// </summary>
    private static Vector2 PointOf(Sprite land, string name) =>
        land.Point(name) * new Vector2(1, -1) * Sprite.ScreenPixelsPerUnit;

    private static Widget Page(MapType map)
    {
        var land = Land(map);
        // Held in an array because the nodes and the MapOverview must share the same buttons; a
        // lazy query would make new ones each time it was read.
        StageButton[] stages =
            [.. Enumerable.Range(1, MapUtils.GetNumberOfStage(map))
                .Select(stage => new StageButton(MapUtils.StageId(map, stage)))];
        return Kit.Group(
            new Image(land).At(0, 0),
            Kit.Picture($"maps/map{(int)map}/weather").At(0, 0).Crawling(0.012f),
            Kit.Group(stages.Select((stage, i) => Node(stage, PointOf(land, stage.stageNameId)).PoppingIn(0.03f * i))),
            Kit.Plate(Tone.Teal).Sized(318, 66).At(Anchor.BottomLeft, 16, -10).With(
                Kit.Shield($"{(int)map}", Tone.Gold).At(Anchor.Left, 12, -1),
                Kit.Title(MapUtils.GetMapName(map).ToUpperInvariant(), 30).Fill(62, 0, 14, 4)))
            .FadingIn().Having(new MapOverview(stages)).Hidden();
    }

    /// <summary>
    /// Fills in the stage's own parts while placing them. The button starts with its locked picture
    /// and an empty title.
    /// </summary>
    private static Widget Node(StageButton stage, Vector2 place)
    {
        var isBoss = StageBriefing.Of(stage.stageNameId).IsBoss;
        // A boss's pin sits 22 higher, at -92 instead of -70.
        var (kind, lift) = isBoss ? ("boss", 22) : ("stage", 0);
        (stage.iconUnlock, stage.iconLock) = (Part(kind), Part(kind + "@locked"));
        return Kit.Box(0, 0,
            stage.focus = Kit.Box(0, 0,
                Ripple(),
                new Image(Part("pin")).At(Anchor.Center, 0, -70 - lift).Bobbing(0, 5, 1)),
            stage.icon = Kit.PictureButton(stage.iconLock, stage.SelectStage).Named("Stage " + stage.stageNameId).With(
                stage.textStageName = Kit.Title("", isBoss ? 20 : 25).At(Anchor.Center, -1, isBoss ? 27 : -5)),
            stage.stars = Kit.Stars(size: 28).At(Anchor.Center, 0, isBoss ? 56 : 38)).At(place.X, place.Y).Having(stage);
    }

    /// <summary>
    /// Repeats with each whole unit of age: at 2.5 the ring has scale 0.9 and alpha 0.5.
    /// </summary>
    private static Image Ripple() => new Image(Part("ripple")).Set(ring => ring.Moving(age =>
        (ring.Transform.LocalScale, ring.Alpha) = (new Vector2(0.6f + 0.6f * (age % 1)), 1 - age % 1)));

    private static KitButton Arrow(string name, Sprite icon, Action turn, params Key[] keys) =>
        Kit.IconButton(icon, turn, Tone.Orange, 68).Named(name).Keyed(keys);

    private static Image StarTrack(MapChooser chooser)
    {
        // Must be set before the track is built, which reads both the boxes and their count. The
        // three stand at 1/3, 2/3 and the full length of the bar.
        chooser.boxes = [new(0), new(1), new(2)];
        var track = Kit.Bar(Tone.Gold, TrackWidth, 22).At(Anchor.Left, 150, -1);
        chooser.starProgress = track.Level;
        return Kit.Plate().Sized(TrackWidth + 206, 66).Blocking().With(
            Kit.Icon(Icons.Star, 50).At(Anchor.Left, 10, -3),
            Kit.Row(1, chooser.currentStar = Kit.Number("", 28), Kit.Label("/", 20), chooser.maxStar = Kit.Label("", 20))
                .Sized(86, 40).At(Anchor.Left, 58, -1),
            track.With(chooser.boxes.Select(box =>
                Box(box).At(new Anchor((box.index + 1f) / chooser.boxes.Length, 0.5f), 0, -16))));
    }

    /// <summary>
    /// The outer box has no size, so its contents centre on the point of the track where it is put.
    /// The button has no picture of its own, and its white disabled tint leaves the box's colours
    /// unchanged.
    /// </summary>
    private static Widget Box(CampaignBoxReward box) => Kit.Box(0, 0,
        Kit.Group(
            Kit.Rays(Theme.PaleGold, 150).Named("shine"),
            box.button = Kit.PictureButton(null, box.Claim).Named($"Box {box.index + 1}").Sized(84)
                .Set(it => it.DisabledTint = Color.White).With(new Image(Part("box")).Named("box"))).Having(box.skeletonGraphic),
        Kit.Pill().Sized(58, 24).At(Anchor.Center, 0, 34)
            .With(Kit.Row(1, Kit.Icon(Icons.Star, 20), Kit.Label($"{box.requireStar}", 16))))
        .Having(box);
}
