using System.Text;

namespace Durvik.Client;

public static class ksResourceUtil
{
    private const int LongestSequence = 6;

    /// <summary>Guesses the encoding of a downloaded text.</summary>
    public static Encoding GetEncodingType(ReadOnlySpan<byte> bytes) => bytes switch
    {
        _ when IsUTF8Bytes(bytes) => Encoding.UTF8,
        [0xEF, 0xBB, 0xBF, ..] => Encoding.UTF8,
        [0xFE, 0xFF, 0x00, ..] => Encoding.BigEndianUnicode,
        [0xFF, 0xFE, ..] => Encoding.Unicode,

        // The runtime's default encoding is UTF-8 itself, so the legacy one stands in for the system's.
        _ => Encoding.Latin1,
    };

    public static bool IsUTF8Bytes(ReadOnlySpan<byte> bytes)
    {
        var owed = 0;
        foreach (var value in bytes)
        {
            var leadingOnes = byte.LeadingZeroCount((byte)~value);
            if (owed > 0 ? leadingOnes != 1 : leadingOnes is 1 or > LongestSequence)
                return false;
            owed = Math.Max(0, (owed > 0 ? owed : leadingOnes) - 1);
        }
        return owed == 0;
    }
}

/// <summary>Where the sources of the bundles lie in an asset project, and which files among them count.</summary>
public static class ksAssetUtil
{
    public const string root_dir = "Assets/ResData";

    public static readonly string[] file_filter = [".template", ".shader", ".png", ".mat", ".ogg", ".wav", ".fbx", ".psd", ".mat", ".txt", ".bytes", ".mp3"];
}
