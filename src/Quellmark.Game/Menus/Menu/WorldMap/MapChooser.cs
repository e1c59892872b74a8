/*
 * Runs the campaign panel: it picks the map to open on, turns the pages, and shows the map's stars
 * and reward boxes. Enabling the panel derives the map index from a stage, and
 * UpdateWorldMapInformation then redraws everything that depends on that index. Stage buttons and
 * boxes do not call this class; they post events, which it answers by opening the stage panel or
 * paying a reward. The static navigation field is set before the panel is enabled and used up by
 * that one opening.
 */
namespace Quellmark.Game.Menus;

/// <summary>The campaign panel: a page for each map, with its count of stars and the boxes that they open.</summary>
public sealed class MapChooser : Component
{
    /// <summary>
    /// Static, so that it outlives the change of scene between a stage and the menu.
    /// </summary>
    public static WorldMapNavigation navigation;

    public StageInformation stageInfoController = null!;
    public Widget btnNextMap = null!, btnPreviousMap = null!;
    public Text currentStar = null!, maxStar = null!;
    public Image starProgress = null!;
    public MapOverview[] mapOverviews = [];
    public CampaignBoxReward[] boxes = [];
    public Sprite pageActive = null!, pageDeactive = null!;
    public Image[] pageMap = [];

    /// <summary>
    /// UpdateWorldMapInformation indexes both the pages and their markers up to this count, so each
    /// array needs an entry for every map type.
    /// </summary>
    private readonly int totalMap = Enum.GetValues<MapType>().Length;

    static MapChooser() => Runtime.Starting += () => navigation = WorldMapNavigation.None;

    public int currentMapIndex { get; private set; }

    private MapType Map => GetMapType(currentMapIndex);

    /// <summary>
    /// Map types count from 1 and pages from 0, so page 0 is map type 1. OnEnabled does the reverse
    /// by subtracting 1.
    /// </summary>
    public static MapType GetMapType(int mapIndex) => (MapType)(mapIndex + 1);

    public void ShowStageInformation(string stageId) => stageInfoController.Open(stageId);

    public void NextMap() => TurnPage(1);

    public void PreviousMap() => TurnPage(-1);

    /// <summary>
    /// Call it after each change of currentMapIndex, as nothing else brings the pages, stars,
    /// arrows and boxes into line with it.
    /// </summary>
    public void UpdateWorldMapInformation()
    {
        for (var i = 0; i < totalMap; i++)
        {
            mapOverviews[i].Active(i == currentMapIndex);
            pageMap[i].Sprite = i == currentMapIndex ? pageActive : pageDeactive;
        }

        // The cast keeps the division from being done in whole numbers: 12 stars of 24 fill 0.5 of
        // the bar, where integers would give 0.
        var (stars, most) = (MapUtils.GetNumberOfStar(Map), MapUtils.GetMostStars(Map));
        (currentStar.Value, maxStar.Value, starProgress.FillAmount) = ($"{stars}", $"{most}", (float)stars / most);
        (btnPreviousMap.Shown, btnNextMap.Shown) = (currentMapIndex > 0, currentMapIndex < mapOverviews.Length - 1);
        // Comes before the boxes are loaded, because they look up the reward record by this map.
        GameData.playerCampaignRewardProgress.AddNewProgress(Map);
        StartRoutine(LoadBoxesOnceAwake());
    }

    public void LoadBoxRewardState()
    {
        foreach (var box in boxes) box.LoadState(MapUtils.GetNumberOfStar(Map), GameData.playerCampaignRewardProgress[Map]);
    }

    /// <summary>
    /// The claim is recorded before the boxes reload, so that the box just opened reads as claimed
    /// and its button goes off.
    /// </summary>
    public void OnClaimBoxReward(int index)
    {
        // A copy, because paying turns an owned gun into gems in the list itself.
        List<RewardData> rewards =
            [.. GameData.staticCampaignBoxRewardData.GetRewards(Map, index)!.Select(reward => reward with { })];
        RewardUtils.Receive(rewards);
        Popup.Instance.ShowReward(rewards);
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_GET_REWARD);
        GameData.playerCampaignRewardProgress.ClaimReward(Map, index);
        LoadBoxRewardState();
        FirebaseAnalyticsHelper.LogEvent("N_ClaimBoxCampaign", $"Map {(int)Map} - Box {index + 1}");
    }

    protected override void OnCreated()
    {
        // Loads the stage buttons of all pages once, hidden ones included, so turning a page only
        // shows and hides.
        foreach (var page in mapOverviews) page.Load();
    }

    protected override void OnEnabled()
    {
        // Read before the field is cleared below. Clearing it makes the next opening start from
        // the player's progress again instead of repeating the jump to the next stage.
        var isNext = navigation == WorldMapNavigation.NextStageFromGame;
        var stageId = isNext ? MapUtils.GetNextStage(GameData.currentStage) : MapUtils.GetCurrentProgressStageId();
        currentMapIndex = (int)MapUtils.GetMapType(stageId) - 1;
        if (isNext) ShowStageInformation(stageId);
        navigation = WorldMapNavigation.None;
        UpdateWorldMapInformation();
    }

    protected override void OnFirstFrame()
    {
        this.RegisterListener<string>(EventID.ClickStageOnWorldMap, ShowStageInformation);
        this.RegisterListener<int>(EventID.ClaimCampaignBox, OnClaimBoxReward);
    }

    /// <summary>
    /// The stage panel lives on the dialogs' canvas, not inside this page, so hiding the page would
    /// leave it open.
    /// </summary>
    protected override void OnDisabled() => stageInfoController.Close();

    private void TurnPage(int step)
    {
        SoundManager.Instance.PlaySfxClick();
        // There is no range check here: the index stays valid because the arrow is hidden at the
        // first and at the last page.
        currentMapIndex += step;
        UpdateWorldMapInformation();
    }

    private IEnumerable<Wait> LoadBoxesOnceAwake()
    {
        // Lets the frame finish before the boxes play their clips.
        yield return Wait.EndOfFrame;
        LoadBoxRewardState();
    }
}

/// <summary>One map's page of the campaign panel.</summary>
public sealed class MapOverview(StageButton[] stageButtons) : Component
{
    public readonly StageButton[] stageButtons = stageButtons;

    public void Load() => Array.ForEach(stageButtons, button => button.Load());

    public void Active(bool isActive) => Object.Shown = isActive;
}
