using System.Text;
using Durvik.Client;
using Durvik.Net;
using Durvik.Rules;

namespace Durvik.Desktop;

/// <summary>
/// This game's hold on its home folder, and the log it keeps there. The system lets go of the hold however the game ends. A start
/// that is refused adds what it logged to the end of the log of the last game played, so that however many are refused, that log is
/// kept for the player to send.
/// </summary>
public sealed class HomeFolder : IDisposable
{
    private const long LargestLog = 4 << 20;
    private const int IdLength = 32;
    private const string DeviceIdFile = "device-id";

    /// <summary>The files and folders of the home that the game and its server make.</summary>
    private static readonly string[] s_made =
    [
        DeviceIdFile, "settings.json", "key-pair.xml", "game.log", "game.log.old", "analytics.log", "analytics.log.old", "crashes.log",
        "crashes.log.old", "downloads", HomeFiles.Saves, HomeFiles.Saves + "-wal", HomeFiles.Saves + "-shm",
    ];

    private readonly FileStream _hold;
    private readonly Lock _writing = new();
    private readonly List<string> _starting = [];
    private bool _begun;
    private StreamWriter? _log;

    /// <exception cref="LaunchException">The folder cannot be used, or another game holds it.</exception>
    public HomeFolder(string path)
    {
        // Until the start is through, lines wait here; the settings, read first, may have something to say.
        Log.Written += Write;
        try
        {
            _hold = Open(path);
            try
            {
                Storage.SweepUnfinished();
                KeepToTheOwner();
            }
            catch
            {
                _hold.Dispose();
                throw;
            }
        }
        catch
        {
            Log.Written -= Write;
            throw;
        }
    }

    /// <summary>The start is through: the log of the game before becomes the old one, and this game's begins with what it logged so far.</summary>
    public void Begin()
    {
        lock (_writing)
        {
            _begun = true;
            try
            {
                _log = StartNewLog();
                _starting.ForEach(_log.WriteLine);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk or a log that is not ours costs the log, not the game.
            }
            _starting.Clear();
        }
    }

    public static string LogPath => Path.Combine(Storage.Home, "game.log");

    /// <summary>
    /// The device id is the key to a guest's account. It has a file of its own, so that losing the settings does not lose the account,
    /// and the settings keep a copy of it with the login, which puts the file back when it was lost. It is written whole or not at all,
    /// so an empty one was emptied by something else; beside saves, it is as damaged as a garbled one. The settings must be open.
    /// </summary>
    /// <exception cref="LaunchException">
    /// The file is damaged or unreadable, or saves are there without it: a new id would leave their account behind.
    /// </exception>
    public static string ReadOrMakeDeviceId()
    {
        var path = Path.Combine(Storage.Home, DeviceIdFile);
        if (File.Exists(path) || Directory.Exists(path))
        {
            var kept = File.Exists(path) && Storage.Read(path) is { } bytes ? Encoding.UTF8.GetString(bytes).Trim() : null;
            if (kept is not null && IsDeviceId(kept))
            {
                // The file is the key: a login kept from another home's key gives way to it.
                if (StoredGuestId() is { } stored && stored != kept)
                    ksGameConfig.Set(ksAccountConfig.ID_KEY, kept);
                return kept;
            }
            if (kept is not "" || HoldsSaves)
                throw LaunchException.Refusal("GT_Start_Device_Id_Damaged", path);
        }
        else if (StoredGuestId() is { } stored)
        {
            Log.Warning($"{path} was missing; it is made again from the login kept in the settings");
            return Storage.Write(path, Encoding.UTF8.GetBytes(stored)) ? stored : throw LaunchException.Refusal("GT_Start_Disk_Full", path);
        }
        else if (HoldsSaves)
        {
            throw LaunchException.Refusal("GT_Start_Key_Missing", Path.Combine(Storage.Home, HomeFiles.Saves));
        }
        var id = System.Security.Cryptography.RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        return Storage.Write(path, Encoding.UTF8.GetBytes(id)) ? id : throw LaunchException.Refusal("GT_Start_Disk_Full", path);
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_writing)
        {
            // A refused start: the log of the last game played stays, with what this start logged after it.
            if (!_begun)
                AddToLog(_starting);
            _log?.Dispose();
        }
        _hold.Dispose();
    }

    private static FileStream Open(string path)
    {
        try
        {
            Storage.OpenHome(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw LaunchException.Refusal("GT_Start_Folder_Error", Path.GetFullPath(path));
        }
        if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(Storage.Home) & UnixFileMode.UserWrite) == 0)
            throw LaunchException.Refusal("GT_Start_Folder_Read_Only", Storage.Home);
        try
        {
            var hold = HomeLocks.Take(Storage.Home, HomeFiles.GameLock);
            if (!CanWriteIn(Storage.Home))
            {
                hold.Dispose();
                throw LaunchException.Refusal("GT_Start_Folder_Read_Only", Storage.Home);
            }
            return hold;
        }
        catch (HomeLockException trouble)
        {
            var refusal = trouble.Trouble switch
            {
                HomeLockTrouble.Held => LaunchException.Refusal("GT_Start_Running", Storage.Home),
                HomeLockTrouble.OpenToOthers => LaunchException.Refusal("GT_Start_Lock_Open_To_Others", trouble.LockPath),
                HomeLockTrouble.ReadOnly => LaunchException.Refusal("GT_Start_Folder_Read_Only", Storage.Home),
                _ => LaunchException.Refusal("GT_Start_Lock_Unusable", trouble.LockPath),
            };

            // A second copy refused on a home the game holds tells it in the log of the game that holds it, which writes after the
            // line rather than over it; a lock that cannot be used is told there too, where the player looks for it. Only a folder
            // that takes no writes has no log to tell.
            if (trouble.Trouble is not HomeLockTrouble.ReadOnly)
                AddToLog([Line(LogLevel.Error, refusal.Message)]);
            throw refusal;
        }
    }

    // A lock that was there says nothing of whether the folder still takes new files, as the saves' log needs. A probe left by a
    // killed game ends as unfinished work does.
    private static bool CanWriteIn(string folder)
    {
        try
        {
            new FileStream(Path.Combine(folder, "write-probe.part"), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void Write(LogLevel level, string text)
    {
        lock (_writing)
        {
            if (!_begun)
            {
                _starting.Add(Line(level, text));
                return;
            }
            try
            {
                if (_log is null || _log.BaseStream.Length > LargestLog)
                    _log = StartNewLog();
                _log.WriteLine(Line(level, text));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk or a log that is not ours costs the log, not the game.
            }
        }
    }

    // The game is left running for days, so only this log and the one before it are kept.
    private StreamWriter StartNewLog()
    {
        _log?.Dispose();
        _log = null;
        if (File.Exists(LogPath))
            File.Move(LogPath, LogPath + ".old", overwrite: true);
        return new StreamWriter(Storage.OpenToWrite(LogPath, FileMode.Append)) { AutoFlush = true };
    }

    // The terminal and the window have said it already, so a log that cannot be written costs nothing.
    private static void AddToLog(IEnumerable<string> lines)
    {
        try
        {
            using var log = new StreamWriter(Storage.OpenToWrite(LogPath, FileMode.Append));
            foreach (var line in lines)
                log.WriteLine(line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static string Line(LogLevel level, string text) => $"{Clock.RealTime,9:F2} {level,-7} {text}";

    // Saves may hold the account the id is the key to; without them a new id loses nothing.
    private static bool HoldsSaves => new FileInfo(Path.Combine(Storage.Home, HomeFiles.Saves)) is { Exists: true, Length: > 0 };

    // What an older version made open to all becomes its owner's alone, as the game makes it now.
    private static void KeepToTheOwner()
    {
        if (OperatingSystem.IsWindows())
            return;
        foreach (var path in s_made.Select(name => Path.Combine(Storage.Home, name)))
        {
            IEnumerable<string> entries = Directory.Exists(path) ? [path, .. Directory.EnumerateFileSystemEntries(path, "*", SearchOption.AllDirectories)]
                : File.Exists(path) ? [path] : [];
            foreach (var entry in entries.Where(entry => new FileInfo(entry).LinkTarget is null))
                Storage.KeepToTheOwner(entry);
        }
    }

    /// <summary>The id of the guest login kept in the settings, if the login is a guest's.</summary>
    private static string? StoredGuestId() =>
        ksGameConfig.Read(ksAccountConfig.PLATFORM_KEY, "") == nameof(ksE_PLATFORM.Guest) && ksGameConfig.Read(ksAccountConfig.ID_KEY, "") is var id && IsDeviceId(id)
            ? id
            : null;

    private static bool IsDeviceId(string text) => text.Length == IdLength && text.All(char.IsAsciiHexDigitLower);
}
