using static System.Globalization.CultureInfo;

namespace Quellmark.Game.Foundation;

/// <summary>A stored flag.</summary>
public sealed class BoolProfileData(string tag, bool defaultValue, DataEncryption dataEncryption, bool isAutoInit = true)
    : BaseProfileDataType<bool>(tag, defaultValue, dataEncryption, isAutoInit)
{
    protected override string Format(bool value) => value.ToString();

    protected override bool Parse(string? text, bool defaultValue) => bool.TryParse(text, out var value) ? value : defaultValue;
}

/// <summary>A stored text. An unreadable entry reads as none, which tells it from one that is still empty.</summary>
public sealed class StringProfileData(string tag, string? defaultValue, DataEncryption dataEncryption, bool isAutoInit = true)
    : BaseProfileDataType<string?>(tag, defaultValue, dataEncryption, isAutoInit)
{
    protected override string? Format(string? value) => value;

    protected override string? Parse(string? text, string? defaultValue) => text;
}

/// <summary>A date and time, stored to the second and without its zone.</summary>
public sealed class DateTimeProfileData(string tag, DateTime defaultValue, DataEncryption dataEncryption, bool isAutoInit = true)
    : BaseProfileDataType<DateTime>(tag, defaultValue, dataEncryption, isAutoInit)
{
    protected override string Format(DateTime value) => value.ToString("G", InvariantCulture);

    protected override DateTime Parse(string? text, DateTime defaultValue) =>
        DateTime.TryParse(text, InvariantCulture, out var value) ? value : defaultValue;
}
