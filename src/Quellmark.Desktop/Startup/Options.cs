/*
 * Turns the command line into one immutable record by peeling arguments off the front, each step
 * copying the record with one value changed. A repeated option therefore keeps its last value, and
 * a bad argument ends parsing with a UsageException.
 */
namespace Quellmark.Desktop.Startup;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(string DataFolder, string? SettingsFile = null, bool WantsHelp = false)
{
    public static string Help => $"""
        Quellmark, a side-scrolling run-and-gun shooter.

        Usage: play [--data-dir DIR] [--settings FILE]

          --data-dir DIR    Keep the save and the log in DIR instead of {DefaultDataFolder}
          --settings FILE   Lay the values of a JSON file over those of settings.json
          --help            Show this text
        """;

    /// <summary>
    /// Without DoNotVerify, a folder that does not exist yet comes back as an empty string, which
    /// would make this path relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quellmark");

    /// <exception cref="UsageException">An option is unknown or lacks its value.</exception>
    public static Options Parse(string[] arguments) => new Options(DefaultDataFolder).With(arguments);

    /// <summary>
    /// Order matters: "--data-dir=a=b" is split at its first equals sign only and matched again as
    /// "--data-dir", "a=b". An empty value, or one starting with a dash, falls through to the
    /// "needs a value" arm. Help leaves whatever follows it unchecked.
    /// </summary>
    private Options With(string[] arguments) => arguments switch
    {
        [] => this,
        ["--help" or "-h", ..] => this with { WantsHelp = true },
        [['-', '-', ..] joined, .. var rest] when joined.Contains('=') => With([.. joined.Split('=', 2), .. rest]),
        ["--data-dir", [not '-', ..] folder, .. var rest] => (this with { DataFolder = folder }).With(rest),
        ["--settings", [not '-', ..] file, .. var rest] => (this with { SettingsFile = file }).With(rest),
        ["--data-dir" or "--settings", ..] => throw new UsageException($"The option {arguments[0]} needs a value."),
        _ => throw new UsageException($"Unknown option {arguments[0]}; --help lists the options."),
    };
}

/// <summary>The command line cannot be understood.</summary>
internal sealed class UsageException(string message) : Exception(message);
