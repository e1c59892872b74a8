/*
 * Gathers the shots of all the lists in the assembly, picks those whose names match the command
 * line and saves a PNG of each. Every picture gets a new game, which is brought to its scene, run
 * on for a number of frames and then captured. One Screenshots object serves the whole command.
 * Bad input ends in a BadArgumentException.
 */
using System.IO.Enumeration;
using Quellmark.Desktop.Graphics;

namespace Quellmark.Playtest;

/// <summary>Takes screenshots through the real renderer. A name may hold wildcards; several pictures go into a folder.</summary>
internal static class ShotCommand
{
    public static bool Run(Arguments arguments)
    {
        // A new list needs no registration, but it must be a concrete class with a public
        // parameterless constructor, or CreateInstance throws.
        var all = typeof(Shot).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
            .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
            .ToList();
        if (arguments.Has("--list"))
        {
            all.ForEach(shot => Console.WriteLine(shot.Name));
            return true;
        }

        var output = arguments.Text("--out") ?? throw new BadArgumentException("Say where the picture goes, with --out");
        var (width, height) = SizeOf(arguments.Text("--size") ?? $"{Screen.Width}x{Screen.Height}");
        using var camera = new Screenshots(width, height);
        foreach (var shot in arguments.Names.SelectMany(name => Matching(all, name)))
        {
            // An output ending in .png is the file itself. Anything else is a folder, so "out" and
            // the shot "hero-idle" give out/hero-idle.png.
            var file = Path.GetFullPath(output.EndsWith(".png") ? output : Path.Combine(output, $"{shot.Name}.png"));
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            var (seed, seconds) = (arguments.Number("--seed", 1), arguments.Number("--at", shot.Seconds));
            // Rounded to whole frames: at 60 frames a second, 0.58 seconds is 34.8 and becomes 35.
            var frames = (int)MathF.Round(seconds * Time.FramesPerSecond);
            var moment = "";
            // The search replaces the frame count before the picture's own game is made. That game
            // uses the same seed, so it can play up to the moment found.
            if (arguments.Has("--busiest"))
            {
                (frames, var crowding) = BusiestMoment.Find(shot, seed, frames);
                moment = $", the busiest moment ({crowding}) at {frames / (float)Time.FramesPerSecond:0.#} s";
            }

            using var game = new GameDriver(seed);
            shot.Reach(game);
            game.RunFrames(frames);
            camera.SavePng(file);
            Console.Error.WriteLine($"{file}: {camera.DrawCalls} draw calls{moment}");
        }

        return true;
    }

    /// <summary>
    /// The pattern accepts a list with at least one match, so a name that fits nothing is an error
    /// and not an empty result. Case is ignored.
    /// </summary>
    private static List<Shot> Matching(List<Shot> all, string name) =>
        all.FindAll(shot => FileSystemName.MatchesSimpleExpression(name, shot.Name)) is [_, ..] found
            ? found
            : throw new BadArgumentException($"There is no picture '{name}'; --list names them");

    /// <summary>
    /// Needs exactly two whole numbers around a lower-case x: "1280x720" gives (1280, 720), while
    /// "1280" or "1280x720x2" is refused.
    /// </summary>
    private static (int Width, int Height) SizeOf(string text) =>
        text.Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height)
            ? (width, height)
            : throw new BadArgumentException($"--size {text}: not a size such as 1280x720");
}
