namespace Quellmark.Game.Menus;

/// <summary>What the world map tells the player of a stage.</summary>
public sealed record StageBriefing(string Name, string Orders, bool IsBoss = false)
{
    public static StageBriefing Of(string stageId) => All[stageId];

    private static Dictionary<string, StageBriefing> All =>
        field ??= ContentFiles.ReadJson<Dictionary<string, StageBriefing>>("JSON/Mix/stage_briefings.json");
}
