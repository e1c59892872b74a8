using System.Text.Json.Serialization;

namespace Quellmark.Playtest;

/// <summary>
/// Random keys, clicks and presses from the title on, with focus changes and restarts on the same save, which is kept in a
/// data folder of its own on disk, as the program keeps it. It ends well when
/// nothing was logged as an error, no balance went below nothing, no screen held the player without a way out, and every
/// restart found the save as it was left. It prints as its line of JSON.
/// </summary>
public sealed record FuzzRun([property: JsonIgnore] int Frames, int Seed = 1)
{
    /// <summary>Real seconds with nothing to click after which the player counts as trapped.</summary>
    private const float TrappedAfter = 30;

    /// <summary>The chances, per action, of a restart and of the window losing focus.</summary>
    private const double RestartChance = 0.002, FocusChance = 0.01;

    private static readonly Key[] Keys =
    [
        Control.Left, Control.Right, Control.Up, Control.Down, Control.Fire, Control.Jump, Control.Grenade,
        Control.SwitchGun, Control.Skill, Control.AutoFire, Control.HealthBooster, Control.Back, Key.Enter, Key.Space,
    ];

    [JsonPropertyOrder(-1)] public string Run { get; } = "fuzz";
    public string Result { get; private set; } = "error";
    public int FramesPlayed { get; private set; }
    public int Clicks { get; private set; }
    public int Restarts { get; private set; }
    public SortedSet<string> Scenes { get; } = [];
    public int Errors { get; private set; }
    public string? Error { get; private set; }

    internal static bool Command(Arguments arguments)
    {
        var allEnded = true;
        foreach (var seed in arguments.Seeds)
        {
            var run = new FuzzRun(arguments.Number("--frames", 100_000), seed).Play();
            Console.WriteLine(run);
            allEnded &= run.Result == "ended";
        }

        return allEnded;
    }

    public FuzzRun Play()
    {
        var random = new Random(Seed);
        var folder = Directory.CreateTempSubdirectory("quellmark-fuzz-");
        try
        {
            using var game = new GameDriver(Seed, dataFolder: folder.FullName);
            Play(game, random);
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        return this;
    }

    private void Play(GameDriver game, Random random)
    {
        var framesWithoutWayOut = 0;
        try
        {
            while (FramesPlayed < Frames)
            {
                Act(game, random);
                var frames = random.Next(1, 30);
                game.RunFrames(frames);
                FramesPlayed += frames;
                Scenes.Add(Scene.Name);
                CheckBalances();
                framesWithoutWayOut = ButtonFinder.Clickable().Any() ? 0 : framesWithoutWayOut + frames;
                if (framesWithoutWayOut > TrappedAfter * Time.FramesPerSecond)
                {
                    throw new InvalidOperationException($"Nothing to click for {TrappedAfter} s in {Scene.Name}: {string.Join(" | ", game.Texts.Take(12))}");
                }

                if (Runtime.QuitRequested || random.NextDouble() < RestartChance)
                {
                    RestartOnTheSameSave(game);
                }
            }

            Result = "ended";
        }
        catch (Exception fault)
        {
            (Errors, Error) = (1, $"after {FramesPlayed} frames in {Scene.Name}: {fault}");
        }
    }

    private void Act(GameDriver game, Random random)
    {
        var roll = random.NextDouble();
        if (roll < FocusChance)
        {
            Runtime.SetPaused(true);
            game.RunFrames(random.Next(1, 20));
            Runtime.SetPaused(false);
        }
        else if (roll < 0.5 && ButtonFinder.Clickable().ToList() is { Count: > 0 } buttons)
        {
            ButtonFinder.Click(buttons[random.Next(buttons.Count)]);
            Clicks++;
        }
        else if (roll < 0.6)
        {
            var at = new Vector2(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
            InputQueue.PointerDown(at);
            InputQueue.PointerUp(at);
        }
        else
        {
            var key = Keys[random.Next(Keys.Length)];
            if (random.Next(2) == 0) InputQueue.KeyDown(key);
            else InputQueue.KeyUp(key);
        }
    }

    /// <summary>Quits as a player would and opens the game again; what was in the save must be there.</summary>
    private void RestartOnTheSameSave(GameDriver game)
    {
        Array.ForEach(Keys, InputQueue.KeyUp);
        game.RunFrames(1);
        var left = Balances();
        game.Restart().RunFor(1);
        Restarts++;
        if (!Balances().SequenceEqual(left))
        {
            throw new InvalidOperationException($"The save held {string.Join(",", left)} at the quit, and {string.Join(",", Balances())} after it");
        }
    }

    private static int[] Balances()
    {
        var purse = GameData.playerResources;
        return [purse.coin, purse.gem, purse.medal, purse.stamina, purse.tournamentTicket];
    }

    private static void CheckBalances()
    {
        if (Balances().Any(amount => amount < 0))
        {
            throw new InvalidOperationException($"A balance went below nothing: {string.Join(",", Balances())}");
        }
    }

    public override string ToString() => ReportLine.Of(this);
}
