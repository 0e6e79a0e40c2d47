namespace Durvik.Client;

/// <summary>The request layer's share of the settings. The program fills them in before the first request.</summary>
public static class NetSettings
{
    /// <summary>Answers {"ip":"1.2.3.4"}. When it is empty, the gateway is asked.</summary>
    public static string AddressLookupUrl { get; set; } = "";

    /// <summary>The AES key and IV that hold until the key exchange. Nothing is sent under them in an ordinary start.</summary>
    public static SessionCipher DefaultCipher { get; set; } = SessionCipher.CreateRandom();

    /// <summary>The client's RSA key pair as XML key parameters. When it is empty, a pair is made at first use.</summary>
    public static string RsaKeyPair { get; set; } = "";

    /// <summary>Is given a newly made pair, to keep it for the next start.</summary>
    public static Action<string>? KeepRsaKeyPair { get; set; }
}
