using System.IO.Compression;

namespace Durvik.Engine;

// A bundle is read whole, to know that it is sound, but the long files that it keeps unpacked, the sounds, stay on disk
// until they are played: one evening of play hears a few of them, and the rest would only take room.
public sealed partial class Bundle
{
    private const int LargestFile = 256 << 20;
    private const int SmallestReadLater = 64 << 10;

    /// <param name="file">Where the same bytes lie on disk: files kept there unpacked, such as sounds, are read from it only when they are wanted.</param>
    /// <exception cref="InvalidDataException">The bytes are not a bundle.</exception>
    public static Bundle FromBytes(byte[] bytes, string? file = null)
    {
        var bundle = new Bundle();
        using var zip = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read);
        foreach (var entry in zip.Entries)
        {
            if (entry.Length > LargestFile)
                throw new InvalidDataException($"{entry.Name} is too large");
            if (file is not null && entry.CompressedLength == entry.Length && entry.Length >= SmallestReadLater)
            {
                // Only the name and checksum are held, not the entry, which would hold all the bytes.
                Read(entry);
                var (name, checksum) = (entry.FullName, entry.Crc32);
                bundle.Add(new AssetFile(entry.Name, entry.Comment, () => ReadLater(file, name, checksum)));
            }
            else
            {
                bundle.Add(new AssetFile(entry.Name, entry.Comment, Read(entry)));
            }
        }
        return bundle;
    }

    /// <summary>For bytes from outside: null when they are not a bundle.</summary>
    public static Bundle? TryRead(byte[] bytes, string? file = null)
    {
        try
        {
            return FromBytes(bytes, file);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or ContentException)
        {
            return null;
        }
    }

    private static byte[] Read(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        var content = new byte[entry.Length];
        stream.ReadExactly(content);
        return content;
    }

    /// <exception cref="ContentException">The file is no longer the one that was mounted.</exception>
    private static byte[] ReadLater(string file, string name, uint checksum)
    {
        try
        {
            using var zip = ZipFile.OpenRead(file);
            if (zip.GetEntry(name) is { } entry && entry.Crc32 == checksum)
                return Read(entry);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new ContentException(file, 1, $"{name} cannot be read again: {exception.Message}");
        }
        throw new ContentException(file, 1, $"{name} has changed since the bundle was mounted");
    }
}
