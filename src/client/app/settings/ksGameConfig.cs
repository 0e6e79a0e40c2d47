using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Durvik.Client;

/// <summary>
/// The settings store: named values in the device's preferences, with names digested and values enciphered. That keeps them from
/// casual editing; what keeps them secret is the home folder's permissions.
/// </summary>
public static class ksGameConfig
{
    /// <summary>Changing it makes every stored value unreadable.</summary>
    public static string s_strEncodeKey { get; set; } = new GameSettings().PassPhrase;

    /// <summary>Holds at once, but reaches the disk only with the next <see cref="Save"/>.</summary>
    public static void Set(string name, string value)
    {
        if (value is not { Length: > 0 })
            Log.Info(value is null ? "str value is null" : "str value's length is 0");
        ArgumentNullException.ThrowIfNull(value);
        Preferences.Set(EncodeMD5(name), EncodeTripleDES(value));
    }

    public static void Set(string name, bool value) => Set(name, value ? bool.TrueString : bool.FalseString);

    public static void Set<T>(string name, T value) where T : INumber<T> => Set(name, value.ToString(null, CultureInfo.InvariantCulture));

    /// <summary>False, with the value left as it was, when the setting is absent or damaged.</summary>
    public static bool Get(string name, ref string value) => Get(name, ref value, text => text);

    public static bool Get(string name, ref bool value) => Get(name, ref value, text => text == bool.TrueString);

    /// <summary>A text that is not such a number reads as 0.</summary>
    public static bool Get<T>(string name, ref T value) where T : INumber<T> =>
        Get(name, ref value, text => T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : T.Zero);

    /// <summary>The setting, or <paramref name="absent"/>. The next two likewise.</summary>
    public static string Read(string name, string absent)
    {
        Get(name, ref absent);
        return absent;
    }

    public static bool Read(string name, bool absent)
    {
        Get(name, ref absent);
        return absent;
    }

    public static int Read(string name, int absent)
    {
        Get(name, ref absent);
        return absent;
    }

    public static void Delete(string name) => Preferences.Delete(EncodeMD5(name));

    public static void Save() => Preferences.Save();

    /// <summary>The digest's bytes as decimal numbers, run together.</summary>
    public static string EncodeMD5(string text) => string.Concat(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string EncodeTripleDES(string text, Encoding? encoding = null)
    {
        encoding ??= Encoding.UTF8;
        using var cipher = NewCipher(encoding);
        return Convert.ToBase64String(cipher.EncryptEcb(encoding.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string DecodeTripleDES(string text, Encoding? encoding = null)
    {
        encoding ??= Encoding.UTF8;
        using var cipher = NewCipher(encoding);
        return encoding.GetString(cipher.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    private static bool Get<T>(string name, ref T value, Func<string, T> convert)
    {
        if (!TryDecode(Preferences.Get(EncodeMD5(name)), out var text))
        {
            Log.Info($"key({name}) is not exist");
            return false;
        }
        value = convert(text);
        return true;
    }

    private static bool TryDecode(string? stored, [NotNullWhen(true)] out string? text)
    {
        try
        {
            text = stored is { Length: > 0 } ? DecodeTripleDES(stored, new UTF8Encoding(false, throwOnInvalidBytes: true)) : stored;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or DecoderFallbackException)
        {
            text = null;
        }
        return text is not null;
    }

    // A two-key cipher: the first key serves as the third too.
    private static TripleDES NewCipher(Encoding encoding)
    {
        var digest = MD5.HashData(encoding.GetBytes(s_strEncodeKey));
        var cipher = TripleDES.Create();
        cipher.Key = [.. digest, .. digest[..(digest.Length / 2)]];
        return cipher;
    }
}
