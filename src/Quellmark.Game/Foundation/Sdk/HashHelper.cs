/*
 * Hashes the UTF-8 bytes of a text; DataEncryption compares the results as exact strings, so their
 * letter case is part of the stored form.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quellmark.Game.Foundation;

/// <summary>Digests of texts, in lower-case hexadecimal.</summary>
public static class HashHelper
{
    public static string HashMD5(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    public static string HashSHA256(string input) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(input)));
}
