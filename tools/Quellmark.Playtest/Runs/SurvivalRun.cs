using System.Text.Json.Serialization;

namespace Quellmark.Playtest;

/// <summary>
/// Survival played by the autoplayer until a wave is cleared, with a late campaign's loadout, or with a new profile's own hero
/// and gun: survival is open from the start, so its first waves must be won without upgrades. The hero calls in the free heal
/// when he runs low, as a careful player does. It prints as its line of JSON.
/// </summary>
public sealed record SurvivalRun(
    [property: JsonIgnore] int Waves, int Seed = 1, [property: JsonIgnore] bool IsTough = false,
    [property: JsonIgnore] bool IsUnequipped = false)
{
    /// <summary>Game seconds without progress, and in one wave, after which a run is stuck.</summary>
    private const float StuckAfter = 60, LongestWave = 600;

    /// <summary>The share of his health below which the hero calls in the free heal, as a careful player does.</summary>
    private const float HealBelow = 0.35f;

    [JsonPropertyOrder(-1)] public string Run { get; } = "survival";
    /// <summary>Written only for a run without the late campaign's loadout.</summary>
    public string? Loadout => IsUnequipped ? "new profile" : null;

    public string? Arena { get; private init; }
    public string Result { get; private init; } = "error";
    public int Wave { get; private init; }
    public int Score { get; private init; }
    public double GameSeconds { get; private init; }
    public double LowestHealth { get; private init; }

    /// <summary>The hero's health at the clear of each wave: what he takes into the next.</summary>
    public List<double> HealthAtClears { get; } = [];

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
            var (waves, isTough, isUnequipped) = (arguments.Number("--waves", 10), arguments.Has("--tough"), arguments.Has("--new-profile"));
            var run = new SurvivalRun(waves, seed, isTough, isUnequipped).Play();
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
            if (!IsUnequipped) game.EquipFor("3.8");
            var mode = game.EnterSurvival();
            var (began, clears, ends) = (Time.Now, game.Hear(EventID.CompleteWave), game.Hear(EventID.GameEnd));
            for (var wave = 1; wave <= Waves && clears.Count == wave - 1; wave++)
            {
                bool IsOver() => clears.Count == wave || ends.Count > 0 || pilot.Player?.SecondsWithoutProgress > StuckAfter;
                game.TryRunUntil(() => IsOver() || NeedsHeal(pilot), LongestWave);
                if (NeedsHeal(pilot)) Heal(game).TryRunUntil(IsOver, LongestWave);
                if (clears.Count == wave) HealthAtClears.Add(Math.Round(pilot.Hero?.HpPercent ?? 0, 2));
                if (wave % 5 == 0) HeapMb.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1));
            }

            return this with
            {
                Arena = mode.Map.Object.Name,
                Result = clears.Count == Waves ? StageRun.Won : ends.Count > 0 ? "lost" : "stuck",
                Wave = mode.Result.numberWave,
                Score = mode.Result.totalScore,
                GameSeconds = Math.Round(Time.Now - began, 1),
                LowestHealth = Math.Round(pilot.LowestHealth, 2),
                Alive = clears.Count == Waves ? null : [.. GameController.Instance.activeUnits.Values.Where(unit => !unit.isDead)
                    .Select(unit => $"{unit.Object.Name} at {Words.Of(unit.Transform.Position)}{(unit.isImmortal ? " immortal" : "")}")],
            };
        }
        catch (Exception fault)
        {
            return this with { Errors = 1, Error = fault.ToString() };
        }
    }

    private static SupportRestoreHp FreeHeal => UIController.Instance.modeSurvivalUI.supports.OfType<SupportRestoreHp>().Single();

    private static bool NeedsHeal(Pilot pilot) =>
        pilot.Hero is { isDead: false } hero && hero.HpPercent < HealBelow && FreeHeal.groupFree.Shown;

    /// <summary>Opens the support items, takes the heal and closes them again, by their keys.</summary>
    private static GameDriver Heal(GameDriver game)
    {
        game.Tap(Key.R).RunUntil(() => FreeHeal.icon.Object.IsShownInScene, 2).Tap(Key.I);
        return game.Tap(Key.R);
    }

    public override string ToString() => ReportLine.Of(this);
}
