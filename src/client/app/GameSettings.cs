using System.Text.Json;

namespace Durvik.Client;

/// <summary>What an installation can set, in "game.json" in its home folder. The player's own options are elsewhere.</summary>
public sealed record GameSettings
{
    private static readonly JsonSerializerOptions s_json = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    /// <summary>Another server's address. When it is empty the game starts a server of its own.</summary>
    public string Gateway { get; init => field = value.TrimEnd('/'); } = "";

    /// <summary>Where to ask for this machine's address. When it is empty the gateway is asked.</summary>
    public string AddressLookup { get; init; } = "";

    /// <summary>The AES key that holds until the key exchange, in Base64. When it is empty a random one does.</summary>
    public byte[] DefaultKey { get; init; } = [];

    public byte[] DefaultIV { get; init; } = [];

    /// <summary>The pair for the key exchange, as XML key parameters. When it is empty one is made and kept in the home folder.</summary>
    public string RsaKeyPair { get; init; } = "";

    /// <summary>Enciphers the settings store. Another phrase makes what is stored count as absent.</summary>
    public string PassPhrase { get; init; } = "corvus";

    private static string FilePath => Path.Combine(Storage.Home, "game.json");

    /// <summary>A file that is absent or damaged gives the defaults.</summary>
    public static GameSettings Load()
    {
        try
        {
            return (Storage.Read(FilePath) is { } bytes ? JsonSerializer.Deserialize<GameSettings>(bytes, s_json) : null) ?? new();
        }
        catch (JsonException)
        {
            Log.Error($"{FilePath} is damaged; starting from the default settings");
            return new();
        }
    }
}
