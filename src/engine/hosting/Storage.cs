namespace Durvik.Engine;

/// <summary>Where files live: the player's home folder, and the read-only pack that came with the game.</summary>
public static class Storage
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>Marks a file still being written; only a killed game leaves one behind.</summary>
    private const string Unfinished = ".part";

    private static string? s_home;

    public static string Home => s_home ?? throw new InvalidOperationException("No home folder has been opened");

    public static string BuiltIn { get; set; } = Path.Combine(AppContext.BaseDirectory, "pack");

    /// <summary>
    /// Opens a file of the home folder to be written from its start (<see cref="FileMode.Create"/>), readable meanwhile, or to be added
    /// to at its end (<see cref="FileMode.Append"/>), which another process may add to as well. A new one is its owner's alone, as the
    /// folder is, since some hold the keys to the account. Tests fill the disk here.
    /// </summary>
    public static Func<string, FileMode, Stream> OpenToWrite { get; set; } = (path, mode) =>
        mode == FileMode.Append ? new AtEnd(new FileStream(path, ToWrite(mode))) : new FileStream(path, ToWrite(mode));

    /// <summary>A file could not be written, and nothing of it was kept. Raised on the thread that wrote.</summary>
    public static event Action<string>? WriteFailed;

    /// <summary>
    /// Makes the folder if there is none, its owner's alone, and reads the preferences kept in it. A folder that is there keeps the
    /// rights its owner gave it, since what the game writes in it is its owner's alone anyway.
    /// </summary>
    public static void OpenHome(string folder)
    {
        s_home = Directory.Exists(folder) || OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(folder).FullName
            : Directory.CreateDirectory(folder, OwnerOnly).FullName;
        Preferences.Open(Path.Combine(s_home, "settings.json"));
    }

    /// <summary>Makes a folder of the home if there is none, its owner's alone.</summary>
    public static void MakeFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, OwnerOnly);
    }

    /// <summary>Takes every right away from others than the owner of a file or folder.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public static void KeepToTheOwner(string path)
    {
        const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
            | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;
        try
        {
            if (File.GetUnixFileMode(path) is var mode && (mode & Others) != 0)
                File.SetUnixFileMode(path, mode & ~Others);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot make {path} its owner's alone: {exception.Message}");
        }
    }

    /// <summary>Whatever happens to the process or the disk, the file holds either its old bytes or all the new ones.</summary>
    /// <returns>False, with a line in the log, when the file could not be written.</returns>
    public static bool Write(string path, ReadOnlySpan<byte> bytes)
    {
        var unfinished = path + Unfinished;
        try
        {
            MakeFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var file = OpenToWrite(unfinished, FileMode.Create))
            {
                file.Write(bytes);
                if (file is FileStream disk)
                    disk.Flush(flushToDisk: true);
            }
            File.Move(unfinished, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot write {path}: {exception.Message}");
            Discard(unfinished);
            WriteFailed?.Invoke(path);
            return false;
        }
    }

    private static FileStreamOptions ToWrite(FileMode mode)
    {
        var share = mode == FileMode.Append ? FileShare.ReadWrite : FileShare.Read;
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }

    /// <summary>Deletes what killed runs left half written. Only the game that holds the home folder may call it.</summary>
    public static void SweepUnfinished()
    {
        foreach (var unfinished in Directory.EnumerateFiles(Home, "*" + Unfinished, new EnumerationOptions { RecurseSubdirectories = true }))
            Discard(unfinished);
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

    // On a full disk the half-written file would hold the last free space.
    private static void Discard(string unfinished)
    {
        try
        {
            File.Delete(unfinished);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot delete {unfinished}: {exception.Message}");
        }
    }

    /// <summary>A file that each write adds to at its end as it is then, though another process has added to it since.</summary>
    private sealed class AtEnd(FileStream file) : WriteOnlyStream(file)
    {
        public override void Write(byte[] buffer, int offset, int count)
        {
            file.Seek(0, SeekOrigin.End);
            file.Write(buffer, offset, count);
        }
    }
}
