using System.Security.Cryptography;
using System.Text;

namespace Durvik.Client;

/// <summary>The client's key pair, under which the gateway sends the session key.</summary>
public static class ksRSA
{
    private const int KeyBits = 2048;

    private static readonly RSA rsa = Load();

    public static string p_public_key_pem => rsa.ExportSubjectPublicKeyInfoPem();

    /// <summary>From Base64 cipher text to plain text.</summary>
    public static string DecryptToBase64(string base64_string) =>
        Encoding.UTF8.GetString(rsa.Decrypt(Convert.FromBase64String(base64_string), Envelope.KeyPadding));

    private static RSA Load()
    {
        var start = Clock.UtcNow;
        var pair = RSA.Create(KeyBits);
        if (!TryImport(pair, NetSettings.RsaKeyPair))
        {
            pair.Dispose();
            pair = RSA.Create(KeyBits);
            NetSettings.KeepRsaKeyPair(pair.ToXmlString(includePrivateParameters: true));
        }

        Log.Info("rsa initialize elipsed time : " + (long)(Clock.UtcNow - start).TotalMilliseconds);
        return pair;
    }

    // A damaged pair counts as unset: nothing is lost with it, since the session key is asked for at every boot.
    private static bool TryImport(RSA pair, string private_xml)
    {
        try
        {
            pair.FromXmlString(private_xml);
            return pair.ExportParameters(includePrivateParameters: true).D is not null;
        }
        catch (Exception error) when (error is CryptographicException or FormatException or ArgumentException)
        {
            return false;
        }
    }
}
