using System.Text.Json.Serialization;

namespace Quellmark.Playtest;

/// <summary>
/// One campaign stage played by the autoplayer, on a new profile with the expected loadout, or with none: the new profile's
/// own hero and gun, to show what a stage asks of upgrades. It prints as its line of JSON.
/// </summary>
public sealed record StageRun(
    string Stage, Difficulty Difficulty = Difficulty.Normal, int Seed = 1, [property: JsonIgnore] bool IsTough = false,
    [property: JsonIgnore] bool IsUnequipped = false)
{
    public const string Won = "won";

    /// <summary>Game seconds without progress, and in all, after which a run is stuck.</summary>
    private const float StuckAfter = 60, LongestRun = 900;

    [JsonPropertyOrder(-1)] public string Run { get; } = "stage";

    /// <summary>Written only for a run without the expected loadout.</summary>
    public string? Loadout => IsUnequipped ? "new profile" : null;

    public string Result { get; private init; } = "error";
    public double GameSeconds { get; private init; }

    /// <summary>From a boss's coming to its death.</summary>
    public double? BossSeconds { get; private init; }

    public int Kills { get; private init; }
    public double LowestHealth { get; private init; }
    public double DamageTaken { get; private init; }
    public int Errors { get; private init; }
    public string? Error { get; private init; }
    public Whereabouts? Where { get; private init; }

    /// <param name="trace">Hears once a second where the hero is and what he is up to.</param>
    public StageRun Play(Action<string>? trace = null)
    {
        using var game = new GameDriver(Seed);
        using var pilot = new Pilot(game, IsTough);
        try
        {
            if (!IsUnequipped) game.EquipFor(Stage, Difficulty);
            game.EnterStage(Stage, Difficulty);
            var (campaign, began, deaths) = (GameController.Instance.Campaign, Time.Now, game.Hear(EventID.UnitDie));
            var (hero, player) = (pilot.Hero!, pilot.Player!);
            float? bossCame = null, bossFell = null;
            campaign.RegisterListener(EventID.WarningBossDone, () => bossCame = Time.Now);
            campaign.RegisterListener(EventID.FinalBossDie, () => bossFell = Time.Now);
            for (var t = 0; campaign.IsWon is null && player.SecondsWithoutProgress < StuckAfter && t < LongestRun; t++)
            {
                trace?.Invoke($"{t,4} s  {Words.Of(hero.Transform.Position),-10} {hero.HpPercent,4:0%}  {player.Intention}");
                game.TryRunUntil(() => campaign.IsWon is not null, seconds: 1);
            }

            return this with
            {
                Result = campaign.IsWon switch { true => Won, false => "lost", null => "stuck" },
                GameSeconds = Math.Round(Time.Now - began, 1),
                BossSeconds = bossFell - bossCame is { } seconds ? Math.Round(seconds, 1) : null,
                Kills = deaths.Count,
                LowestHealth = Math.Round(pilot.LowestHealth, 2),
                DamageTaken = Math.Round(pilot.DamageTaken, 2),
                Where = campaign.IsWon is true ? null : Whereabouts.Of(pilot, campaign.Map),
            };
        }
        catch (Exception fault)
        {
            return this with { Errors = 1, Error = fault.ToString() };
        }
    }

    public override string ToString() => ReportLine.Of(this);
}

/// <summary>How things stood when a run was lost or stuck.</summary>
/// <param name="MainUnitsLeft">More than are alive: a pack has not come yet, or one was removed without dying.</param>
public sealed record Whereabouts(string Hero, int Zone, int MainUnitsLeft, string Trying, string[] Alive, string[] SensorsAhead)
{
    private const int MostListed = 8;

    public static Whereabouts Of(Pilot pilot, Map map)
    {
        var at = pilot.Hero!.Transform.Position;
        var alive = GameController.Instance.activeUnits.Values.OfType<BaseEnemy>().Where(enemy => !enemy.isDead)
            .OrderByDescending(enemy => enemy.isMainUnit && enemy.zoneId == map.CurrentZoneId)
            .ThenBy(enemy => Vector2.Distance(enemy.Transform.Position, at))
            .Select(enemy => $"{enemy.Object.Name} at {Words.Of(enemy.Transform.Position)} {enemy.HpPercent:0%} {enemy.state}"
                + (enemy.isMainUnit ? $" main of zone {enemy.zoneId}" : "") + (enemy.isImmortal ? " immortal" : ""));
        var sensors = pilot.Player!.SensorsAhead.Select(sensor => $"{sensor.Object.Name} at {Words.Of(sensor.Bounds.Center.X)}");
        return new(Words.Of(at), map.CurrentZoneId, map.remainingMainUnit,
            pilot.Player.Intention, [.. alive.Take(MostListed)], [.. sensors.Take(3)]);
    }
}
