using System.Security.Cryptography;
using System.Text;

namespace Quellmark.Game.Foundation;

/// <summary>AES-128-CBC between texts and Base64. The vector is fixed, so that a stored key can be found again.</summary>
public sealed class AesEncryption
{
    public const int ShortestSalt = 8;

    private const int Iterations = 100;
    private const int BlockBytes = 16;

    private readonly Aes aes = Aes.Create();

    public AesEncryption(string password, string saltKey)
    {
        var salt = Encoding.UTF8.GetBytes(saltKey);
        ArgumentOutOfRangeException.ThrowIfLessThan(salt.Length, ShortestSalt, nameof(saltKey));
        var derived = Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA1, 2 * BlockBytes);
        aes.Key = derived[..BlockBytes];
        aes.IV = derived[BlockBytes..];
    }

    public string Encrypt(string plain) => Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plain), aes.IV));

    /// <summary>The plain text, or none when this is not a cipher text made with the same key.</summary>
    public string? Decrypt(string encrypted)
    {
        try
        {
            return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(encrypted), aes.IV));
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            return null;
        }
    }
}
