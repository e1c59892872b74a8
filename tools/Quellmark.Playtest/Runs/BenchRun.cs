using System.Diagnostics;
using System.Text.Json.Serialization;
using Quellmark.Desktop.Graphics;

namespace Quellmark.Playtest;

/// <summary>
/// The heaviest scene the game has, measured: survival at wave 30 with the spread gun and a bomb strike, played by the tough
/// autoplayer. The first half times the game's own step with no window; the second draws every frame through the real
/// renderer as well, and beside it a bare frame of five full-screen translucent quads. It prints as its line of JSON.
/// </summary>
public sealed record BenchRun(int Seed = 1)
{
    private const int HeaviestWave = 30;

    /// <summary>Seconds for the wave to come in before anything is measured, and seconds measured.</summary>
    private const float SettleSeconds = 8, MeasuredSeconds = 20;

    private const int BareQuads = 5, BareFrames = 300;

    /// <summary>The keys that open the support items and call the bombs.</summary>
    private const Key SupportPanel = Key.R, BombStrike = Key.U;

    [JsonPropertyOrder(-1)] public string Run { get; } = "bench";
    public string Result { get; private set; } = "error";
    public double UpdateMsMedian { get; private set; }
    public double UpdateMsP99 { get; private set; }
    public long AllocatedBytesPerFrame { get; private set; }
    public int FullCollections { get; private set; }
    public int? DrawCalls { get; private set; }
    public double? FrameMsMedian { get; private set; }
    public double? FrameMsP99 { get; private set; }
    public double? BareFrameMs { get; private set; }
    public double PeakMemoryMb { get; private set; }
    public int Errors { get; private set; }
    public string? Error { get; private set; }

    internal static bool Command(Arguments arguments)
    {
        var run = new BenchRun(arguments.Number("--seed", 1)).Play(withWindow: !arguments.Has("--no-window"));
        Console.WriteLine(run);
        return run.Result == "measured";
    }

    public BenchRun Play(bool withWindow)
    {
        try
        {
            using (var game = Heaviest())
            {
                var (steps, bytes, collections) = Measure(game, frame: null);
                (UpdateMsMedian, UpdateMsP99) = (Percentile(steps, 0.5), Percentile(steps, 0.99));
                (AllocatedBytesPerFrame, FullCollections) = (bytes, collections);
            }

            if (withWindow)
            {
                using var camera = new Screenshots();
                using (var game = Heaviest())
                {
                    List<double> frames = [];
                    Measure(game, frame: step => frames.Add(step + Timed(camera.DrawAndFinish)));
                    (FrameMsMedian, FrameMsP99, DrawCalls) = (Percentile(frames, 0.5), Percentile(frames, 0.99), camera.DrawCalls);
                }

                BareFrameMs = Bare(camera);
            }

            PeakMemoryMb = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
            Result = "measured";
        }
        catch (Exception fault)
        {
            (Errors, Error) = (1, fault.ToString());
        }

        return this;
    }

    /// <summary>A late campaign's loadout with the spread gun in hand, at the heaviest wave, once it has come in and the bombs fell.</summary>
    private GameDriver Heaviest()
    {
        var game = new GameDriver(Seed);
        _ = new Pilot(game, isTough: true);
        var mode = game.EquipFor("3.8").Carry(StaticValue.GUN_ID_SPREAD).EnterSurvival();
        game.RunUntil(() => !mode.isPreparingNextWave, 30).Tap(Control.SwitchGun);
        mode.StartWave(SurvivalWaveData.Generate(HeaviestWave));
        game.RunFor(SettleSeconds / 2).Tap(SupportPanel).RunFor(0.5f).Tap(BombStrike).RunFor(SettleSeconds / 2);
        return game;
    }

    /// <returns>The step of each frame in milliseconds, the bytes allocated a frame, and the full collections.</returns>
    private static (List<double> Steps, long BytesPerFrame, int FullCollections) Measure(GameDriver game, Action<double>? frame)
    {
        var frames = (int)(MeasuredSeconds * Time.FramesPerSecond);
        var (steps, bytes, collections) = (new List<double>(frames), 0L, GC.CollectionCount(2));
        for (var i = 0; i < frames; i++)
        {
            game.RunFrames(1);
            steps.Add(game.LastStep.Milliseconds);
            bytes += game.LastStep.AllocatedBytes;
            frame?.Invoke(game.LastStep.Milliseconds);
        }

        return (steps, bytes / frames, GC.CollectionCount(2) - collections);
    }

    /// <summary>What a frame costs the renderer when it has next to nothing to draw.</summary>
    private static double Bare(Screenshots camera)
    {
        using var game = new GameDriver();
        Scene.Define("Bare", () => Scene.Add(new Canvas("Bare").With(
            Enumerable.Range(0, BareQuads).Select(_ => Kit.Solid(Color.White.WithAlpha(0.2f)))).Object));
        game.JumpTo("Bare").RunFrames(2);
        List<double> frames = [];
        for (var i = 0; i < BareFrames; i++)
        {
            game.RunFrames(1);
            frames.Add(game.LastStep.Milliseconds + Timed(camera.DrawAndFinish));
        }

        return Percentile(frames, 0.5);
    }

    private static double Timed(Action action)
    {
        var began = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    private static double Percentile(List<double> values, double share) =>
        Math.Round(values.Order().ElementAt((int)Math.Min(values.Count - 1, share * values.Count)), 3);

    public override string ToString() => ReportLine.Of(this);
}
