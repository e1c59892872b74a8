namespace Quellmark.Engine.Hosting;

/// <summary>The diagnostic log: single lines, written wherever the host says.</summary>
public static class Log
{
    /// <summary>The errors logged in this run.</summary>
    public static int ErrorCount { get; private set; }

    /// <summary>The first error that the run has not yet been failed for.</summary>
    internal static RunFailedException? UnreportedError { get; set; }

    public static void Info(string message) => Runtime.Host.WriteLog(message);

    /// <summary>Trouble from outside that the game is built to survive, such as a damaged save.</summary>
    public static void Warning(string message) => Runtime.Host.WriteLog($"warning: {message}");

    /// <summary>A fault in the program or its content. The game goes on, but tests and playtests fail.</summary>
    public static void Error(string message, Exception? cause = null)
    {
        ErrorCount++;
        UnreportedError ??= new RunFailedException(message, cause);
        Runtime.Host.WriteLog($"error: {message}");
    }

    public static void Error(SceneObject where, Exception exception) => Caught(where.Path, exception);

    /// <summary>Faulty content names its own file, and a stack trace would only bury that.</summary>
    internal static void Caught(string where, Exception exception) =>
        Error($"{where}: {(exception is ContentException ? exception.Message : exception)}", exception);

    internal static void Reset() => (ErrorCount, UnreportedError) = (0, null);
}
