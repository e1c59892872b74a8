/*
 * Looks up the first word of the command line in a table of commands and passes the remaining
 * words to the match, whose bool becomes exit code 0 or 1. A BadArgumentException, whether thrown
 * here or while a command runs, ends as its message on standard error and exit code 2.
 */
namespace Quellmark.Playtest;

/// <summary>Plays the real game, on its real content, with a throw-away profile.</summary>
internal static class Program
{
    private const int Failed = 1;
    private const int BadInput = 2;

    /// <summary>Each command tells whether it succeeded.</summary>
    private static readonly (string Name, string Usage, Func<Arguments, bool> Run)[] Commands =
    [
        ("stage", "ID… | all [--difficulty Normal|Hard|Crazy] [--seed N] [--seeds COUNT] [--tough] [--new-profile] [--trace]", StageCommand.Run),
        ("survival", "[--waves N] [--seed N] [--seeds COUNT] [--tough] [--new-profile]", SurvivalRun.Command),
        ("shot", "NAME… --out FILE.png|FOLDER [--at SECONDS [--busiest]] [--size 1280x720] [--seed N] | --list", ShotCommand.Run),
        ("campaign", "[--seed N] [--seeds COUNT]", CampaignRun.Command),
        ("fuzz", "[--frames N] [--seed N] [--seeds COUNT]", FuzzRun.Command),
        ("bench", "[--seed N] [--no-window]", BenchRun.Command),
        ("wide", "STAGE --out FILE.png [--from X] [--to X] [--view X,Y] [--bare]", WideCommand.Run),
    ];

    private static int Main(string[] words)
    {
        try
        {
            var command = Array.Find(Commands, each => each.Name == words.FirstOrDefault());
            // Array.Find returns a default tuple when no name matches, so Run is null both for an
            // unknown command and for an empty command line.
            if (command.Run is null)
            {
                throw new BadArgumentException(string.Join('\n', Commands.Select(each => $"playtest {each.Name} {each.Usage}")));
            }

            // A match means words has a first element, so the slice cannot fail: "bench --seed 3"
            // passes on "--seed 3".
            return command.Run(new Arguments(words[1..], command.Usage)) ? 0 : Failed;
        }
        catch (BadArgumentException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return BadInput;
        }
    }
}
