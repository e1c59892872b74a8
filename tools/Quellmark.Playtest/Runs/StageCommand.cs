/*
 * Checks the stage names and the difficulty before anything is played, then plays each stage with
 * each seed and returns true only if all of them were won.
 */
namespace Quellmark.Playtest;

/// <summary>Plays stages, and prints a line for each run.</summary>
internal static class StageCommand
{
    public static bool Run(Arguments arguments)
    {
        var known = MapUtils.StagesWithLayouts.ToArray();
        var stages = arguments.Names is ["all"] ? known : arguments.Names;
        // An empty list is refused, and "all" counts only when it stands alone: "all 1.1" fails,
        // as "all" is no stage.
        if (stages.Length == 0 || stages.Except(known).Any())
            throw new BadArgumentException($"Name all, or stages of: {string.Join(' ', known)}");
        var name = arguments.Text("--difficulty") ?? nameof(Difficulty.Normal);
        // TryParse also accepts numbers, so "99" would pass without IsDefined.
        if (!Enum.TryParse<Difficulty>(name, ignoreCase: true, out var difficulty) || !Enum.IsDefined(difficulty))
            throw new BadArgumentException($"--difficulty {name}: not Normal, Hard or Crazy");

        var allWon = true;
        foreach (var stage in stages)
        {
            foreach (var seed in arguments.Seeds)
            {
                var run = new StageRun(stage, difficulty, seed, arguments.Has("--tough"), arguments.Has("--new-profile"))
                    .Play(arguments.Has("--trace") ? Console.Error.WriteLine : null);
                Console.WriteLine(run);
                // A loss doesn't stop the loop; the remaining runs are still played and printed.
                allWon &= run.Result == StageRun.Won;
            }
        }
        return allWon;
    }
}
