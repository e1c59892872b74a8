using System.Text;
using System.Text.Json;

namespace Quellmark.Game.Foundation;

/// <summary>The build's settings: <c>settings.json</c> beside the program, with another file's values laid over it.</summary>
public sealed record GameSettings
{
    private const int ShortestSalt = AesEncryption.ShortestSalt;

    private static GameSettings? current;

    /// <summary>The settings of this run; the packaged ones unless others were given before it started.</summary>
    public static GameSettings Current
    {
        get => current ??= Load();
        set => current = value;
    }

    /// <summary>With the salt, the key of the saved profile. It detects tampering and keeps nothing secret.</summary>
    public string ProfilePassword { get; init; } = "";

    public string ProfileSalt { get; init; } = "";

    /// <summary>The clock server; empty for the built-in clock.</summary>
    public string ClockUrl { get; init; } = "";

    public string StorePageUrl { get; init; } = "";

    public string PrivacyPolicyUrl { get; init; } = "";

    public bool AskConsent { get; init; }

    public bool DeveloperControls { get; init; }

    /// <exception cref="SettingsException">A file is missing or malformed.</exception>
    public static GameSettings Load(string? overlayPath = null)
    {
        var packagedPath = Path.Combine(AppContext.BaseDirectory, "settings.json");
        var settings = new GameSettings().Overlay(packagedPath);
        if (overlayPath is not null)
        {
            settings = settings.Overlay(overlayPath);
        }

        return settings is { ProfilePassword: not "", ProfileSalt: not "" }
            ? settings
            : throw new SettingsException(packagedPath, "\"profilePassword\" and \"profileSalt\" must be set.");
    }

    private GameSettings Overlay(string path)
    {
        try
        {
            using var file = JsonDocument.Parse(File.ReadAllText(path));
            return file.RootElement.ValueKind == JsonValueKind.Object
                ? file.RootElement.EnumerateObject().Aggregate(this, (settings, member) => settings.With(member))
                : throw new JsonException("The file must hold one JSON object.");
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new SettingsException(path, fault.Message);
        }
    }

    private GameSettings With(JsonProperty member) => member.Name switch
    {
        "profilePassword" => this with { ProfilePassword = Text(member, text => text != "", "a text that is not empty") },
        "profileSalt" => this with
        {
            ProfileSalt = Text(
                member, text => Encoding.UTF8.GetByteCount(text) >= ShortestSalt, $"a text of {ShortestSalt} characters or more"),
        },
        "clockUrl" => this with { ClockUrl = Address(member) },
        "storePageUrl" => this with { StorePageUrl = Address(member) },
        "privacyPolicyUrl" => this with { PrivacyPolicyUrl = Address(member) },
        "askConsent" => this with { AskConsent = Flag(member) },
        "developerControls" => this with { DeveloperControls = Flag(member) },
        _ => throw new JsonException($"\"{member.Name}\" is not a setting."),
    };

    private static string Address(JsonProperty member) =>
        Text(member, text => text == "" || DeviceServices.IsWebAddress(text, out _), "an http or https address, or empty");

    private static string Text(JsonProperty member, Func<string, bool> isValid, string expected) =>
        member.Value.ValueKind == JsonValueKind.String && member.Value.GetString() is { } text && isValid(text)
            ? text
            : throw new JsonException($"\"{member.Name}\" must be {expected}.");

    private static bool Flag(JsonProperty member) => member.Value.ValueKind is JsonValueKind.True or JsonValueKind.False
        ? member.Value.GetBoolean()
        : throw new JsonException($"\"{member.Name}\" must be true or false.");
}

/// <summary>A settings file that cannot be used. The message names the file and what is wrong with it.</summary>
public sealed class SettingsException(string path, string reason) : Exception($"{path}: {reason}");
