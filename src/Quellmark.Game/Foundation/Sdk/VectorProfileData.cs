/*
 * Stores vectors, quaternions and rectangles as one line of numbers, with a split and a join
 * function per type around a shared Format and Parse. The two functions must agree on the order of
 * the parts, which is also the saved order. The invariant culture keeps a decimal comma from being
 * taken for a separator.
 */
using System.Globalization;

namespace Quellmark.Game.Foundation;

/// <summary>A stored value made of several floats, written with commas between them.</summary>
public abstract class VectorProfileData<T>(
    Func<T, float[]> split, Func<float[], T> join, string tag, T defaultValue, DataEncryption dataEncryption, bool isAutoInit)
    : BaseProfileDataType<T>(tag, defaultValue, dataEncryption, isAutoInit)
{
    protected override string Format(T value) =>
        string.Join(',', split(value).Select(part => part.ToString("G7", CultureInfo.InvariantCulture)));

    protected override T Parse(string? text, T defaultValue)
    {
        // The default's parts give the expected count and an array to parse into.
        var parts = split(defaultValue);
        var texts = text?.Split(',') ?? [];
        // The count is checked first, so "1,2" for a Vector3 is refused and no index can pass the
        // end of parts. A bad number stops the parsing with parts half overwritten, which does no
        // harm as defaultValue itself is then returned.
        var isReadable = texts.Length == parts.Length
            && texts.Index().All(part => float.TryParse(part.Item, CultureInfo.InvariantCulture, out parts[part.Index]));
        return isReadable ? join(parts) : defaultValue;
    }
}

public sealed class Vector2ProfileData(string tag, Vector2 defaultValue, DataEncryption cipher, bool isAutoInit = true)
    : VectorProfileData<Vector2>(v => [v.X, v.Y], p => new(p), tag, defaultValue, cipher, isAutoInit);

public sealed class Vector3ProfileData(string tag, Vector3 defaultValue, DataEncryption cipher, bool isAutoInit = true)
    : VectorProfileData<Vector3>(v => [v.X, v.Y, v.Z], p => new(p), tag, defaultValue, cipher, isAutoInit);

public sealed class Vector4ProfileData(string tag, Vector4 defaultValue, DataEncryption cipher, bool isAutoInit = true)
    : VectorProfileData<Vector4>(v => [v.X, v.Y, v.Z, v.W], p => new(p), tag, defaultValue, cipher, isAutoInit);

public sealed class QuaternionProfileData(string tag, Quaternion defaultValue, DataEncryption cipher, bool isAutoInit = true)
    : VectorProfileData<Quaternion>(
        q => [q.X, q.Y, q.Z, q.W], p => new(p[0], p[1], p[2], p[3]), tag, defaultValue, cipher, isAutoInit);

/// <summary>
/// Saved as x, y, width, height; another order here would misread rectangles already stored.
/// </summary>
public sealed class RectProfileData(string tag, Rect defaultValue, DataEncryption cipher, bool isAutoInit = true)
    : VectorProfileData<Rect>(
        r => [r.X, r.Y, r.Width, r.Height], p => new(p[0], p[1], p[2], p[3]), tag, defaultValue, cipher, isAutoInit);
