using System.Xml;

namespace Quellmark.Bake.Art;

/// <summary>Reads the attributes of a source element, and blames its line for bad ones.</summary>
internal static class Attributes
{
    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    public static float? Number(this XElement element, string name) => element.Numbers(name, 1, 1)?[0];

    public static float[]? Numbers(this XElement element, string name, int least, int most)
    {
        if (element.Text(name) is not { } text)
            return null;
        return Parse(text) is { } numbers && numbers.Length >= least && numbers.Length <= most
            ? numbers
            : throw element.Fault($"{name}=\"{text}\" needs {(least == most ? least : $"{least} to {most}")} number(s)");
    }

    /// <summary>A sprite's setting, which the file's root may give for all its sprites.</summary>
    public static XElement Holder(this XElement sprite, string name) => sprite.Attribute(name) is null ? sprite.Parent! : sprite;

    public static float[]? Parse(string text)
    {
        var words = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words.All(word => float.TryParse(word, out _)) ? [.. words.Select(float.Parse)] : null;
    }

    public static BakeException Fault(this XElement element, string reason) =>
        new(ArtFile.Of(element).Path, $"<{element.Name}>: {reason}", ((IXmlLineInfo)element).LineNumber);
}
