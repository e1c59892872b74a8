using System.Text.Json;

namespace Quellmark.Engine.Storage;

/// <summary>The stored form of the entries: one flat JSON object of strings and integers.</summary>
internal static class StoreJson
{
    /// <exception cref="JsonException">The text has any other form.</exception>
    public static Dictionary<string, object> Parse(string text)
    {
        var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text)
            ?? throw new JsonException("It is not an object.");
        return members.ToDictionary(member => member.Key, member => member.Value.ValueKind switch
        {
            JsonValueKind.String => (object)member.Value.Deserialize<string>()!,
            _ => member.Value.Deserialize<int>(),
        });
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
}
