using System.Text.Json;

namespace Quellmark.Engine.Storage;

/// <summary>The stored form of the entries: one flat JSON object of strings and integers.</summary>
internal static class StoreJson
{
    /// <summary>
    /// The entries of a text. An entry of another kind, such as a flag, a fraction, a null or a number too large for an
    /// integer, is left out and named in <paramref name="unreadable"/>, so that one foreign entry costs only itself.
    /// </summary>
    /// <exception cref="JsonException">The text is not one JSON object.</exception>
    public static Dictionary<string, object> Parse(string text, out List<string> unreadable)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("It is not an object.");
        }

        var entries = new Dictionary<string, object>();
        unreadable = [];
        try
        {
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (Value(member.Value) is { } value)
                {
                    entries[member.Name] = value;
                }
                else
                {
                    unreadable.Add(member.Name);
                }
            }
        }
        catch (InvalidOperationException failure)
        {
            // A key that holds half of a character pair cannot become a string, nor be named.
            throw new JsonException(failure.Message, failure);
        }

        return entries;
    }

    public static void Write(Stream stream, Dictionary<string, object> entries)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            if (value is int number)
            {
                writer.WriteNumber(key, number);
            }
            else
            {
                writer.WriteString(key, (string)value);
            }
        }

        writer.WriteEndObject();
    }

    private static object? Value(JsonElement element)
    {
        try
        {
            return element.ValueKind switch
            {
                JsonValueKind.String => element.GetString(),
                JsonValueKind.Number when element.TryGetInt32(out var number) => number,
                _ => null,
            };
        }
        catch (InvalidOperationException)
        {
            // A text that holds half of a character pair cannot become a string.
            return null;
        }
    }
}
