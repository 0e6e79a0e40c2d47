namespace Durvik.Server;

/// <summary>The pack on disk. Only the files that lie directly in it can be named.</summary>
public sealed class ContentFolder(string folder)
{
    public string DataVersion { get; } = File.ReadAllText(Path.Combine(folder, PackFiles.DataVersion)).Trim();

    public string PromotionVersion { get; } = File.ReadAllText(Path.Combine(folder, PackFiles.PromotionVersion)).Trim();

    /// <summary>The name is matched against the folder's listing and never made into a path.</summary>
    public FileInfo? Find(string name) => new DirectoryInfo(folder).EnumerateFiles().FirstOrDefault(file => file.Name == name);
}
