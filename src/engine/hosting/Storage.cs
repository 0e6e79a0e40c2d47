namespace Durvik.Engine;

/// <summary>Where files live: the player's home folder, and the read-only pack that came with the game.</summary>
public static class Storage
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private static string? s_home;

    public static string Home => s_home ?? throw new InvalidOperationException("No home folder has been opened");

    public static string BuiltIn { get; set; } = Path.Combine(AppContext.BaseDirectory, "pack");

    /// <summary>Makes the folder, readable by its owner only, and reads the preferences kept in it.</summary>
    public static void OpenHome(string folder)
    {
        s_home = Directory.CreateDirectory(folder).FullName;
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(s_home, OwnerOnly);
        Preferences.Open(Path.Combine(s_home, "settings.json"));
    }

    /// <summary>Whatever happens to the process or the disk, the file holds either its old bytes or all the new ones.</summary>
    /// <returns>False, with a line in the log, when the file could not be written.</returns>
    public static bool Write(string path, ReadOnlySpan<byte> bytes)
    {
        var unfinished = path + ".part";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var file = File.Create(unfinished))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(unfinished, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot write {path}: {exception.Message}");
            return false;
        }
    }

    /// <summary>Null when the file is absent or unreadable.</summary>
    public static byte[]? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read {path}: {exception.Message}");
            return null;
        }
    }
}
