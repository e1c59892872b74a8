using System.Security.Cryptography;
using System.Text;

namespace Quellmark.Bake;

/// <summary>Short hashes of everything that an output depends on.</summary>
internal static class Fingerprint
{
    public static string Of(params IEnumerable<string> parts) => Of(Encoding.UTF8.GetBytes(string.Join('\0', parts)));

    public static string Of(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 12);

    /// <summary>
    /// Of the C# in one of this tool's folders. The assembly's own hash will not do: it changes whenever the engine does.
    /// </summary>
    public static string OfCode(string folder)
    {
        var tool = typeof(Fingerprint).Assembly;
        return Of(tool.GetManifestResourceNames().Where(name => name.StartsWith(folder)).Order().Select(name =>
        {
            using var reader = new StreamReader(tool.GetManifestResourceStream(name)!);
            return reader.ReadToEnd();
        }));
    }
}
