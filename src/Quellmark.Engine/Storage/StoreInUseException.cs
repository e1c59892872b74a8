namespace Quellmark.Engine.Storage;

/// <summary>Another running copy of the program has the data folder. The message is fit to show as it is.</summary>
public sealed class StoreInUseException(string folder, Exception cause)
    : IOException($"Another copy of the game is already running with the data folder {folder}.", cause);
