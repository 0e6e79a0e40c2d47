using System.Security.Cryptography;

namespace Durvik.Server;

/// <summary>Hands the installation's AES key and IV to a client, under the public key that its request carries.</summary>
public static class KeyExchange
{
    /// <summary>The reply's envelope, or null when the request brings no usable key.</summary>
    public static string? Answer(string body, SessionCipher cipher)
    {
        if (WireJson.Read<kswRSA_Request>(body) is not { } request)
        {
            return null;
        }

        var reply = new kswRSAResult { key = Convert.ToBase64String(cipher.Key), iv = Convert.ToBase64String(cipher.IV) };
        try
        {
            using var rsa = RSA.Create();
            rsa.ImportFromPem(request.public_key);
            return Envelope.Seal(WireJson.Write(reply), plain => rsa.Encrypt(plain, Envelope.KeyPadding));
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            return null;
        }
    }
}
