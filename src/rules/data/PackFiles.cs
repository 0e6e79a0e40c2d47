using System.Security.Cryptography;

namespace Durvik.Data;

/// <summary>The names of the files in a content pack, which the packer, the content server and the client must agree on.</summary>
public static class PackFiles
{
    public const string GameData = "GameData_Client.bytes";
    public const string Coordinates = "CoordInfo.bytes";
    public const string Promotions = "GameData_ShopPromotion_Client.bytes";

    /// <summary>Holds the hash of the game data, coordinate and text files.</summary>
    public const string DataVersion = "DataVersion.txt";
    public const string PromotionVersion = "PromotionVersion.txt";

    /// <summary>Read by the server alone.</summary>
    public const string StartingAccount = "StartingAccount.yaml";

    /// <summary>A folder of the pack that only the server reads; nothing in it is served.</summary>
    public const string PrivateFolder = "private";

    public const string BundleExtension = ".bundle";

    /// <summary>The bundle of assets that are there before any other loads. It is never downloaded.</summary>
    public const string Builtin = "builtin";

    /// <summary>A bundle of one text asset, with a line "name hash" for each downloadable bundle.</summary>
    public const string Manifest = "AssetBundles" + BundleExtension;
    public const string ManifestAsset = "AssetBundleManifest";

    public static IReadOnlyList<string> Bundles { get; } = ["character", "effect", "ui", "gamedata", "background", "sound"];

    /// <summary>The pack that was built with this program.</summary>
    public static string BuiltFolder => Path.Combine(AppContext.BaseDirectory, "pack");

    public static string GameText(string language) => $"GameText_{language}.bytes";

    /// <summary>The name of an asset of the built-in bundle.</summary>
    public static string StartText(string language) => $"GameStartText_{language}.bytes";

    /// <summary>The name of an asset of the built-in bundle: the words that a line of the language keeps whole, one a line.</summary>
    public static string KeptWords(string language) => $"KeptWords_{language}.txt";

    /// <summary>The 128-bit content hash of one or more files, in hexadecimal.</summary>
    public static string Hash(params byte[][] files) => Convert.ToHexStringLower(SHA256.HashData([.. files.SelectMany(SHA256.HashData)]).AsSpan(0, 16));
}
