/*
 * Holds the two ends of a range that particle settings are drawn from, and reads it from JSON,
 * where a lone 0.5 becomes the range 0.5 to 0.5.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quellmark.Engine.Rendering;

/// <summary>A number that each particle draws for itself, written <c>[least, most]</c> or as one number.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    internal float Draw() => Rng.Cosmetic.Range(Least, Most);

    private sealed class Converter : JsonConverter<Between>
    {
        public override Between Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // The implicit conversion makes both ends equal; anything else is read as a vector, X
            // the least.
            if (reader.TokenType == JsonTokenType.Number) return reader.GetSingle();
            var ends = JsonSerializer.Deserialize<Vector2>(ref reader, options);
            return new Between(ends.X, ends.Y);
        }

        /// <summary>
        /// Writes both ends even when they are equal.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Between value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Vector2(value.Least, value.Most), options);
    }
}
