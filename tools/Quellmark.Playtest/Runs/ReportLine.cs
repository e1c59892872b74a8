/*
 * Turns a finished run's record into the single line it prints: camel-cased names, nulls left out,
 * enums by name.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quellmark.Playtest;

/// <summary>How every run reports: one object of JSON on one line.</summary>
public static class ReportLine
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// T is the type known at the call, so a record that passes itself is written with its own
    /// type's public properties.
    /// </summary>
    public static string Of<T>(T report) => JsonSerializer.Serialize(report, Options);
}
