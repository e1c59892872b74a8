namespace Quellmark.Game.Foundation;

/// <summary>
/// One named value of the profile, held in memory and, enciphered, in the settings store. A change is written to the store
/// at once and lasts from the next commit. It reads as its plain type: <c>int id = userProfile.zarvoId;</c>
/// </summary>
public abstract class BaseProfileDataType<T> : IProfileValue
{
    private readonly string encryptedTag;
    private readonly DataEncryption dataEncryption;
    private bool wasMissing;

    protected BaseProfileDataType(string tag, T defaultValue, DataEncryption dataEncryption, bool isAutoInit)
    {
        this.dataEncryption = dataEncryption;
        encryptedTag = dataEncryption.Encrypt(tag);
        if (isAutoInit)
        {
            InitData(defaultValue);
        }
    }

    public virtual T data { get; protected set; } = default!;

    object? IProfileValue.Plain
    {
        get => data;
        set => Set((T)value!);
    }

    public static implicit operator T(BaseProfileDataType<T> value) => value.data;

    public override string ToString() => $"{data}";

    public bool IsHasValue() => Runtime.Store.Has(encryptedTag);

    /// <summary>
    /// Whether the store had no entry for this value when it was first read, so that it began at its default: a new
    /// player's, or a save from before the value existed. It answers true once, for a migration that is to run once.
    /// </summary>
    public bool TakeWasMissing()
    {
        var was = wasMissing;
        wasMissing = false;
        return was;
    }

    public void Set(T value)
    {
        if (!IsSame(data, value))
        {
            Save(value);
        }
    }

    public void InitData(T defaultValue)
    {
        if (IsHasValue())
        {
            Load(defaultValue);
        }
        else
        {
            Save(defaultValue);
            wasMissing = true;
        }
    }

    public void Load(T defaultValue) => data = LoadFromPrefs(defaultValue);

    public void Save(T value)
    {
        data = value;
        SaveToPrefs(value);
    }

    public T LoadFromPrefs(T defaultValue) => Parse(dataEncryption.Decrypt(Runtime.Store.GetString(encryptedTag)), defaultValue);

    public void SaveToPrefs(T value)
    {
        if (Format(value) is { } text)
        {
            Runtime.Store.SetString(encryptedTag, dataEncryption.Encrypt(text));
        }
    }

    protected virtual bool IsSame(T held, T value) => EqualityComparer<T>.Default.Equals(held, value);

    /// <summary>The stored text of a value, or none when nothing is to be written.</summary>
    protected abstract string? Format(T value);

    /// <summary>The value of a stored text, which is none when the entry could not be deciphered.</summary>
    protected abstract T Parse(string? text, T defaultValue);
}

/// <summary>A profile value of whatever type, for copying whole profiles.</summary>
internal interface IProfileValue
{
    object? Plain { get; set; }
}
