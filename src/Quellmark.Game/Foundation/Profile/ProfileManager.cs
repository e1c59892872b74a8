namespace Quellmark.Game.Foundation;

/// <summary>The owner of the one profile of a run.</summary>
public static class ProfileManager
{
    static ProfileManager() => Runtime.Starting += () => (userProfile, dataEncryption) = (null!, null!);

    /// <summary>There from <see cref="Init"/> on, which the boot scene calls before anything else runs.</summary>
    public static UserProfile userProfile { get; private set; } = null!;

    public static UserProfile UserProfile => userProfile;

    /// <summary>The cipher of every profile value, made by the first <see cref="Init"/>.</summary>
    public static DataEncryption dataEncryption { get; private set; } = null!;

    /// <summary>Opens the profile. A later call changes nothing, whatever password it brings.</summary>
    public static void Init(string password, string saltKey)
    {
        dataEncryption ??= new DataEncryption(password, saltKey);
        Load();
    }

    /// <summary>Builds the profile, once in a run.</summary>
    public static void Load() => userProfile ??= new(dataEncryption);

    public static void Load(RawUserProfile? newData) => userProfile.ResetTo(newData);

    public static void SaveAll() => Runtime.Store.Commit();

    /// <summary>Empties the whole settings store. The profile in memory keeps its values.</summary>
    public static void DeleteAll() => Runtime.Store.DeleteAll();
}
