using System.Text;

namespace Durvik.Client;

/// <summary>The request layer's share of the settings. They are applied before the first request.</summary>
public static class NetSettings
{
    private static string? s_keyPairFile;

    /// <summary>Answers {"ip":"1.2.3.4"}. When it is empty, the gateway is asked.</summary>
    public static string AddressLookupUrl { get; private set; } = "";

    /// <summary>Holds until the key exchange. Nothing is sent under it in an ordinary start.</summary>
    public static SessionCipher DefaultCipher { get; private set; } = SessionCipher.CreateRandom();

    /// <summary>XML key parameters; empty until a pair has been set or made.</summary>
    public static string RsaKeyPair { get; private set; } = "";

    public static void Apply(GameSettings settings)
    {
        AddressLookupUrl = settings.AddressLookup;
        if (settings is { DefaultKey.Length: SessionCipher.KeySize, DefaultIV.Length: SessionCipher.IVSize })
        {
            DefaultCipher = new SessionCipher(settings.DefaultKey, settings.DefaultIV);
        }

        s_keyPairFile = Path.Combine(Storage.Home, "key-pair.xml");
        RsaKeyPair = settings.RsaKeyPair is { Length: > 0 } set ? set : Encoding.UTF8.GetString(Storage.Read(s_keyPairFile) ?? []);
    }

    /// <summary>Keeps a newly made pair for the next start, since making one takes a noticeable moment.</summary>
    public static void KeepRsaKeyPair(string xml)
    {
        RsaKeyPair = xml;
        if (s_keyPairFile is not null)
        {
            Storage.Write(s_keyPairFile, Encoding.UTF8.GetBytes(xml));
        }
    }
}
