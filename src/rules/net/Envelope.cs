using System.Security.Cryptography;
using System.Text;

namespace Durvik.Net;

/// <summary>The envelope on the wire: cipher text in Base64.</summary>
public sealed class ksInnerClass
{
    public string data = "";
}

/// <summary>Puts a record's JSON into the envelope and takes it out again, under whichever cipher the caller brings.</summary>
public static class Envelope
{
    /// <summary>The key exchange's padding.</summary>
    public static RSAEncryptionPadding KeyPadding => RSAEncryptionPadding.OaepSHA1;

    public static string Seal(string json, Func<byte[], byte[]?> encrypt) =>
        WireJson.Write(new ksInnerClass { data = Convert.ToBase64String(encrypt(Encoding.UTF8.GetBytes(json)) ?? []) });

    /// <summary>Null when the text is no envelope, or does not decipher.</summary>
    /// <param name="decrypt">From the Base64 cipher text to the plain text.</param>
    public static string? Open(string text, Func<string, string> decrypt)
    {
        try
        {
            return WireJson.Read<ksInnerClass>(text) is { data.Length: > 0 } envelope ? decrypt(envelope.data) : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }
}
