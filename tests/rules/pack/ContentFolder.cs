/*
 * Builds a throwaway content tree on disk: chained With calls write files below a temporary
 * directory, Pack builds a ContentPack from that tree, and Dispose deletes it all.
 */
using Durvik.Pack;

namespace Durvik.Rules.Tests;

/// <summary>A content folder that lasts for one test.</summary>
internal sealed class ContentFolder : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("ravenmir-content");

    public string FullName => Path.Combine(_root.FullName, "content");

    public ContentFolder With(string file, string text)
    {
        var path = Path.Combine(FullName, file);
        // WriteAllText creates no directories, so a nested name needs its own made first.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    public ContentPack Pack() => new(FullName);

    public void Dispose() => _root.Delete(recursive: true);
}
