namespace Quellmark.Game.Foundation;

/// <summary>How campaign stages are named and ordered, and how far the player has come through them.</summary>
public static partial class MapUtils
{
    public const string FirstStage = "1.1";

    private static readonly Dictionary<string, MapData> MapDataByStage = [];

    // A stage writes its enemies' bounties into its map data, so a new run reads the files afresh.
    static MapUtils() => Runtime.Starting += MapDataByStage.Clear;

    private static _PlayerCampaignStageProgressData Progress => GameData.playerCampaignStageProgress;

    /// <summary>The layouts that are campaign stages, and not arenas: those named by an identifier.</summary>
    public static IEnumerable<string> StagesWithLayouts => StageLayout.Names.Where(name => char.IsDigit(name[0]));

    public static string StageId(MapType map, int stage) => $"{(int)map}.{stage}";

    public static MapType GetMapType(string stageId) => (MapType)int.Parse(stageId.AsSpan(0, stageId.IndexOf('.')));

    public static int GetStageNumber(string stageId) => int.Parse(stageId.AsSpan(stageId.LastIndexOf('.') + 1));

    public static string GetMapName(MapType map) => map switch
    {
        MapType.Map_1_Desert => StaticValue.NAME_MAP_1_DESERT,
        MapType.Map_2_Lab => StaticValue.NAME_MAP_2_LAB,
        MapType.Map_3_Jungle => StaticValue.NAME_MAP_3_JUNGLE,
        _ => "",
    };

    public static int GetNumberOfStage(MapType map) =>
        GameData.staticCampaignStageData.Count(stage => GetMapType(stage.stageNameId) == map);

    public static bool IsLastStageInMap(string stageId) => GetStageNumber(stageId) == GetNumberOfStage(GetMapType(stageId));

    public static bool IsLastMap(MapType map) => (int)map == Enum.GetValues<MapType>().Length;

    public static bool IsLastDifficulty(Difficulty difficulty) => difficulty == Difficulty.Crazy;

    /// <summary>The last stage of the campaign is followed by itself.</summary>
    public static string GetNextStage(StageData stage) => StageAfter(stage.id);

    /// <summary>The stage to offer: the one after the stage most recently won for the first time.</summary>
    public static string GetCurrentProgressStageId() => Progress.Count == 0 ? FirstStage : StageAfter(Progress.Keys.Last());

    public static bool IsStagePassed(string stageId, Difficulty difficulty) => Progress.GetProgress(stageId)[(int)difficulty];

    public static int GetNumberOfStar(string stageId) => Progress.GetProgress(stageId).Count(passed => passed);

    public static int GetNumberOfStar(MapType map) => Progress.Keys.Where(id => GetMapType(id) == map).Sum(GetNumberOfStar);

    /// <summary>A map's stars when every difficulty of each of its stages is won.</summary>
    public static int GetMostStars(MapType map) => GetNumberOfStage(map) * Enum.GetValues<Difficulty>().Length;

    /// <summary>Each difficulty won opens the next.</summary>
    public static Difficulty GetHighestPlayableDifficulty(string stageId) =>
        (Difficulty)Math.Min(Progress.GetProgress(stageId).LastIndexOf(true) + 1, (int)Difficulty.Crazy);

    public static List<RewardData>? GetFirstTimeRewards(string stageId, Difficulty difficulty) =>
        GameData.staticCampaignStageData.GetFirstTimeRewards(stageId, difficulty);

    public static List<RewardData>? GetStaticRewards(string stageId, Difficulty difficulty) =>
        GameData.staticCampaignStageData.GetData(stageId)?.rewards[difficulty];

    public static void UnlockCampaignProgress(StageData stage)
    {
        if (IsStagePassed(stage.id, stage.difficulty)) return;
        var passed = Progress[stage.id] = Progress.GetProgress(stage.id);
        passed[(int)stage.difficulty] = true;
        Progress.Save();
    }

    /// <summary>Every load of a stage in one run shares the same records.</summary>
    public static MapData GetMapData(string stageId)
    {
        if (MapDataByStage.TryGetValue(stageId, out var data)) return data;
        return MapDataByStage[stageId] = ContentFiles.ReadJson<MapData>(MapDataPath(stageId));
    }

    public static string MapDataPath(string stageId) => $"{StaticValue.PATH_JSON_MAP_ENEMY_DATA}{stageId}.json";

    public static ITemplate<Map> GetMapTemplate(string stageId) =>
        new Template<Map>(() => MapTemplate.Build(StageLayout.Load(stageId)).Map);

    private static string StageAfter(string stageId)
    {
        var map = GetMapType(stageId);
        if (!IsLastStageInMap(stageId)) return StageId(map, GetStageNumber(stageId) + 1);
        return IsLastMap(map) ? stageId : StageId(map + 1, 1);
    }
}
