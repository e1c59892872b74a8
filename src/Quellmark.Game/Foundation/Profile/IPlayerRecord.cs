namespace Quellmark.Game.Foundation;

/// <summary>Something the player owns or has done, kept whole as JSON in one profile entry.</summary>
public interface IPlayerRecord
{
    static abstract StringProfileData Entry { get; }

    /// <summary>Whether what was read can be played with: valid JSON may still have holes in it.</summary>
    bool IsWellFormed() => true;
}

/// <summary>How every player record is saved.</summary>
public static class PlayerRecord
{
    /// <summary>Writes the record into its profile entry and commits the store.</summary>
    public static void Save<T>(this T record) where T : IPlayerRecord
    {
        T.Entry.Set(RecordJson.Write(record));
        ProfileManager.SaveAll();
    }

    /// <summary>Adds up to the largest integer, past which a plain sum would turn into a debt.</summary>
    internal static int Add(int held, int amount) => int.CreateSaturating((long)held + amount);

    internal static int Take(int held, int amount) => Math.Max(0, int.CreateSaturating((long)held - amount));
}
