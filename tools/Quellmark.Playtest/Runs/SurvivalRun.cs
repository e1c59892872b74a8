using System.Text.Json.Serialization;

namespace Quellmark.Playtest;

/// <summary>Survival played by the autoplayer until a wave is cleared, with a late campaign's loadout. It prints as its line of JSON.</summary>
public sealed record SurvivalRun([property: JsonIgnore] int Waves, int Seed = 1, [property: JsonIgnore] bool IsTough = false)
{
    /// <summary>Game seconds without progress, and in one wave, after which a run is stuck.</summary>
    private const float StuckAfter = 60, LongestWave = 600;

    [JsonPropertyOrder(-1)] public string Run { get; } = "survival";
    public string? Arena { get; private init; }
    public string Result { get; private init; } = "error";
    public int Wave { get; private init; }
    public int Score { get; private init; }
    public double GameSeconds { get; private init; }

    /// <summary>The live heap after the clear of every fifth wave.</summary>
    public List<double> HeapMb { get; } = [];

    public int Errors { get; private init; }
    public string? Error { get; private init; }
    public string[]? Alive { get; private init; }

    internal static bool Command(Arguments arguments)
    {
        var allWon = true;
        foreach (var seed in arguments.Seeds)
        {
            var run = new SurvivalRun(arguments.Number("--waves", 10), seed, arguments.Has("--tough")).Play();
            Console.WriteLine(run);
            allWon &= run.Result == StageRun.Won;
        }

        return allWon;
    }

    public SurvivalRun Play()
    {
        using var game = new GameDriver(Seed);
        using var pilot = new Pilot(game, IsTough);
        try
        {
            var mode = game.EquipFor("3.8").EnterSurvival();
            var (began, clears, ends) = (Time.Now, game.Hear(EventID.CompleteWave), game.Hear(EventID.GameEnd));
            for (var wave = 1; wave <= Waves && clears.Count == wave - 1; wave++)
            {
                game.TryRunUntil(() => clears.Count == wave || ends.Count > 0 || pilot.Player?.SecondsWithoutProgress > StuckAfter, LongestWave);
                if (wave % 5 == 0) HeapMb.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1));
            }

            return this with
            {
                Arena = mode.Map.Object.Name,
                Result = clears.Count == Waves ? StageRun.Won : ends.Count > 0 ? "lost" : "stuck",
                Wave = mode.Result.numberWave,
                Score = mode.Result.totalScore,
                GameSeconds = Math.Round(Time.Now - began, 1),
                Alive = clears.Count == Waves ? null : [.. GameController.Instance.activeUnits.Values.Where(unit => !unit.isDead)
                    .Select(unit => $"{unit.Object.Name} at {Words.Of(unit.Transform.Position)}{(unit.isImmortal ? " immortal" : "")}")],
            };
        }
        catch (Exception fault)
        {
            return this with { Errors = 1, Error = fault.ToString() };
        }
    }

    public override string ToString() => ReportLine.Of(this);
}
