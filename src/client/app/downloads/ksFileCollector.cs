namespace Durvik.Client;

/// <summary>A development tool: lists the files below an asset folder by their upper-case names, which must not repeat.</summary>
public static class ksFileCollector
{
    public static Dictionary<string, string> file_path_list { get; } = [];

    public static string prev_path { get; private set; } = "";

    /// <param name="extensions">With their dots; null takes every file.</param>
    public static void Run(string folder, IReadOnlyCollection<string>? extensions)
    {
        file_path_list.Clear();
        prev_path = folder;
        Collect(new DirectoryInfo(folder), extensions);
    }

    private static void Collect(DirectoryInfo folder, IReadOnlyCollection<string>? extensions)
    {
        if (IsHidden(folder))
            return;
        foreach (var file in folder.GetFiles().Where(file => !IsHidden(file) && extensions?.Contains(file.Extension) != false))
        {
            var path = file.FullName[Math.Max(0, file.FullName.IndexOf("Assets", StringComparison.Ordinal))..];
            if (!file_path_list.TryAdd(file.Name.ToUpperInvariant(), path))
                Log.Error("File Overap!! - " + file.Name);
        }
        foreach (var inner in folder.GetDirectories())
            Collect(inner, extensions);
    }

    private static bool IsHidden(FileSystemInfo entry) => entry.Attributes.HasFlag(FileAttributes.Hidden);
}
