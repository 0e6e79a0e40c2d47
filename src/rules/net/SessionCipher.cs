using System.Security.Cryptography;
using System.Text;

namespace Durvik.Net;

/// <summary>AES in CBC mode with PKCS#7 padding. The protocol uses one IV for every message.</summary>
public sealed record SessionCipher(byte[] Key, byte[] IV)
{
    public const int KeySize = 32;
    public const int IVSize = 16;

    public static SessionCipher CreateRandom() => new(RandomNumberGenerator.GetBytes(KeySize), RandomNumberGenerator.GetBytes(IVSize));

    public byte[] Encrypt(byte[] plain)
    {
        using var aes = CreateAes();
        return aes.EncryptCbc(plain, IV);
    }

    /// <exception cref="CryptographicException">It was enciphered under another key, or damaged.</exception>
    public byte[] Decrypt(byte[] cipher)
    {
        using var aes = CreateAes();
        return aes.DecryptCbc(cipher, IV);
    }

    public string DecryptBase64Text(string base64) => Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(base64)));

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = Key;
        return aes;
    }
}
