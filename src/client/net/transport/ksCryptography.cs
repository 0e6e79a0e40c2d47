/*
 * Turns message text into cipher bytes and back for the request layer, with ksWebObject handing
 * Encrypt and DecryptBase64Text to Envelope. The settings have to be applied before this class is
 * first used, because the starting cipher is taken from them then.
 */
using System.Text;

namespace Durvik.Client;

/// <summary>The protocol's one AES cipher: the default key until the key exchange, and the session key from then on.</summary>
public static class ksCryptography
{
    /// <summary>
    /// Copied once: a later DefaultCipher shows in p_key and p_iv, but not here.
    /// </summary>
    private static SessionCipher _aes = new(p_key, p_iv);

    static ksCryptography() => Log.Info("Cryptography initailized");

    public static byte[] p_key => NetSettings.DefaultCipher.Key;

    public static byte[] p_iv => NetSettings.DefaultCipher.IV;

    /// <summary>
    /// Replaces the key and keeps the IV, so SetIV has to follow before the next message is
    /// handled.
    /// </summary>
    public static void SetKey(string base64_key) => _aes = _aes with { Key = Convert.FromBase64String(base64_key) };

    public static void SetIV(string base64_iv) => _aes = _aes with { IV = Convert.FromBase64String(base64_iv) };

    public static byte[]? Encrypt(string plain) => Encrypt(Encoding.UTF8.GetBytes(plain));

    public static byte[]? Encrypt(byte[]? plain_text)
    {
        if (plain_text is null or [])
        {
            Log.Warning("평문이 비어있습니다.");
            return null;
        }

        return _aes.Encrypt(plain_text);
    }

    public static byte[]? Decrypt(byte[]? cipher_text)
    {
        if (cipher_text is null or [])
        {
            Log.Error("암호문이 비어있습니다.");
            return null;
        }

        return _aes.Decrypt(cipher_text);
    }

    public static string DecryptBase64Text(string base64) => DecryptToString(Convert.FromBase64String(base64));

    /// <summary>
    /// Empty input gives an empty string here, where Decrypt gives null.
    /// </summary>
    public static string DecryptToString(byte[]? cipher)
    {
        if (cipher is null or [])
        {
            Log.Warning("Cipher is null or length is 0");
            return "";
        }

        return Encoding.UTF8.GetString(_aes.Decrypt(cipher));
    }
}
