using System.IO.Compression;

namespace Durvik.Engine;

// A bundle is read whole, to know that it is sound, but its long files, the sounds and the models, stay on disk until they
// are wanted, and are not kept once their asset is made: one evening of play hears a few of the sounds and sees a few of the
// heroes, and the rest would only take room.
public sealed partial class Bundle
{
    private const int LargestFile = 256 << 20;
    private const int SmallestReadLater = 16 << 10;

    /// <summary>
    /// Each bundle's file stays open once a file was read from it, as a screen of hero cards reads dozens of models at once. It is
    /// opened again when it has been written since.
    /// </summary>
    private static readonly Dictionary<string, (DateTime Written, long Length, ZipArchive Zip)> s_open = [];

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
            if (file is not null && entry.Length >= SmallestReadLater)
            {
                // Only the name and checksum are held, not the entry, which would hold all the bytes.
                Read(entry);
                var (name, checksum) = (entry.FullName, entry.Crc32);
                bundle.Add(new AssetFile(entry.Name, entry.Comment, () => ReadLater(file, name, checksum), keep: false));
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
            lock (s_open)
            {
                if (Opened(file).GetEntry(name) is { } entry && entry.Crc32 == checksum)
                    return Read(entry);
            }
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new ContentException(file, 1, $"{name} cannot be read again: {exception.Message}");
        }
        throw new ContentException(file, 1, $"{name} has changed since the bundle was mounted");
    }

    private static ZipArchive Opened(string file)
    {
        var now = new FileInfo(file);
        if (s_open.TryGetValue(file, out var open) && open.Written == now.LastWriteTimeUtc && open.Length == now.Length)
            return open.Zip;
        open.Zip?.Dispose();
        s_open.Remove(file);
        var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        s_open[file] = (now.LastWriteTimeUtc, now.Length, new ZipArchive(stream, ZipArchiveMode.Read));
        return s_open[file].Zip;
    }
}
