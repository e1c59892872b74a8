using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quellmark.Engine.Resources;

/// <summary>The packaged content, by path from the content folder, with forward slashes.</summary>
public static class ContentFiles
{
    /// <summary>Content is written by hand: comments and trailing commas are welcome, and a misspelt field is an error.</summary>
    public static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new Vector2Converter(), new ColorConverter() },
    };

    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static bool Exists(string path) => File.Exists(Path.Combine(Folder, path));

    /// <param name="bufferSize">0 for a file that is read in one go, which a buffer would only copy.</param>
    public static Stream Open(string path, int bufferSize = 4096)
    {
        try
        {
            return new FileStream(Path.Combine(Folder, path), FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, "it is missing or unreadable");
        }
    }

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    public static T ReadJson<T>(string path) => ReadJson(path, stream => JsonSerializer.Deserialize<T>(stream, JsonOptions));

    /// <summary>Reads with a reader made at build time, which spares the reflection, and some compiling, at the first read.</summary>
    /// <param name="type">From a context made with a copy of <see cref="JsonOptions"/>, so that it reads as the others do.</param>
    public static T ReadJson<T>(string path, JsonTypeInfo<T> type) =>
        ReadJson(path, stream => JsonSerializer.Deserialize(stream, type));

    private static T ReadJson<T>(string path, Func<Stream, T?> read)
    {
        try
        {
            using var stream = Open(path);
            return read(stream) ?? throw new JsonException("it holds nothing");
        }
        catch (JsonException exception)
        {
            throw new ContentException(path, exception.Message);
        }
    }

    /// <summary>The paths of the matching files in a folder and below it, sorted.</summary>
    public static IEnumerable<string> List(string folder, string pattern = "*") =>
        Path.Combine(Folder, folder) is var full && Directory.Exists(full)
            ? Directory.EnumerateFiles(full, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/')).Order(StringComparer.Ordinal)
            : [];

    /// <summary>A vector is written <c>[x, y]</c> or <c>{"x": x, "y": y}</c>.</summary>
    private sealed class Vector2Converter : JsonConverter<Vector2>
    {
        private static readonly JsonSerializerOptions ByField = new()
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        };

        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.StartObject) return JsonSerializer.Deserialize<Vector2>(ref reader, ByField);
            return JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new(x, y)
                : throw new JsonException();
        }

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<float[]>(writer, [value.X, value.Y], options);
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Colours are only read from content");
    }
}

/// <summary>Packaged content is missing or malformed.</summary>
public sealed class ContentException(string path, string reason) : Exception($"{path}: {reason}");
