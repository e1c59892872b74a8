using static Quellmark.Game.Foundation.DataEncryption;

namespace Quellmark.Game.Tests.Foundation;

// The stored texts were made outside this program:
//   openssl kdf -keylen 32 -kdfopt digest:SHA1 -kdfopt pass:abc -kdfopt salt:Salt1234 -kdfopt iter:100 PBKDF2
//   printf %s "$text" | openssl md5
//   printf %s "$text" | openssl enc -aes-128-cbc -a -A -K "$first16Bytes" -iv "$last16Bytes"
public sealed class DataEncryptionTests
{
    private const string Digest = "c726fd10a85c89858ec9d6e4f3e50f5e";
    private const string LongDigest = "c782d3789707bc75fe1d9ec1414cc856d7b9e243577e71d9a7cb3a79da1e5b51";
    private const string CipherText = "5twSBrtF7Q8kYi6mFGJ6mg==";

    private readonly DataEncryption cipher = new("abc", "Salt1234");

    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e.SrkDP/bKHpoGFgX/KVvqqQ==")]
    [InlineData("sound_volume", $"{Digest}.{CipherText}")]
    [InlineData("fifteen bytes..", "541ee0d2fc9505222f46439c7d6a64fd.bzTtYJr9vgUKjlrLIhcTCQ==")]
    [InlineData("sixteen bytes...", "4a20dd93da641555d4ac1331c190a8ed.c6kbr0ChF8/T9Qd+K/nmfSxm6Kp0kqlDN4lLE1wPCfg=")]
    [InlineData("seventeen bytes..", "7286d5669955d23ea9c8fda3d7bd7a00.2ZgjOXNXsS9DqEo3G7xJrBlUlna1XHCFRne8qqMFzlo=")]
    [InlineData("Zarvo é✓", "cdcaee7cb4676c636a9ee33cb628cbe4.lg2B5Fi3n2Aoqr9euEYFMQ==")]
    [InlineData("sound_volume", CipherText, HASH_MODE.MODE_0_NO_HASH)]
    [InlineData("sound_volume", $"{LongDigest}.{CipherText}", HASH_MODE.MODE_2_SHA256)]
    public void TheStoredFormMatchesFixedVectors(string plain, string stored, HASH_MODE? mode = null)
    {
        if (mode is not null)
        {
            cipher.encryptionHashMode = cipher.decryptionHashMode = mode.Value;
        }

        Assert.Equal(stored, cipher.Encrypt(plain));
        Assert.Equal(plain, cipher.Decrypt(stored));
    }

    [Theory]
    [InlineData("", null)]
    [InlineData(CipherText, null)]
    [InlineData($"C726FD10A85C89858EC9D6E4F3E50F5E.{CipherText}", null)]
    [InlineData($"{Digest}.bzTtYJr9vgUKjlrLIhcTCQ==", null)] // another entry's cipher text
    [InlineData($"{Digest}.6twSBrtF7Q8kYi6mFGJ6mg==", null)] // broken padding
    [InlineData($"{Digest}.5twSBrtF", null)]
    [InlineData($"{Digest}.not base64!", null)]
    [InlineData($"{Digest}.{CipherText}.x", null)]
    [InlineData($".{Digest}.{CipherText}.", "sound_volume")]
    public void AnEditedTextReadsAsNone(string stored, string? plain) => Assert.Equal(plain, cipher.Decrypt(stored));
}
