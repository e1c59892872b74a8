namespace Quellmark.Game.Foundation;

/// <summary>The stored form of a text: its digest, a full stop and its cipher text. The digest gives an edit away.</summary>
public sealed class DataEncryption(string password, string saltKey)
{
    private const char Delimiter = '.';

    private readonly AesEncryption aesEncryption = new(password, saltKey);

    public enum HASH_MODE { MODE_0_NO_HASH, MODE_1_MD5, MODE_2_SHA256 }

    public HASH_MODE encryptionHashMode { get; set; } = HASH_MODE.MODE_1_MD5;

    public HASH_MODE decryptionHashMode { get; set; } = HASH_MODE.MODE_1_MD5;

    public static string Hash(string plain, HASH_MODE hashMode) => hashMode switch
    {
        HASH_MODE.MODE_1_MD5 => HashHelper.HashMD5(plain),
        HASH_MODE.MODE_2_SHA256 => HashHelper.HashSHA256(plain),
        _ => "",
    };

    public string Encrypt(string plain) => encryptionHashMode == HASH_MODE.MODE_0_NO_HASH
        ? aesEncryption.Encrypt(plain)
        : Hash(plain, encryptionHashMode) + Delimiter + aesEncryption.Encrypt(plain);

    /// <summary>The plain text, or none when the form or the digest does not check out.</summary>
    public string? Decrypt(string encrypted)
    {
        if (decryptionHashMode == HASH_MODE.MODE_0_NO_HASH)
        {
            return aesEncryption.Decrypt(encrypted);
        }

        return encrypted.Split(Delimiter, StringSplitOptions.RemoveEmptyEntries) is [var digest, var cipherText]
            && aesEncryption.Decrypt(cipherText) is { } plain
            && Hash(plain, decryptionHashMode) == digest
                ? plain
                : null;
    }
}
