using System.Text;
using Durvik.Rules;

namespace Durvik.Desktop;

/// <summary>This game's hold on its home folder, and the log it keeps there. The system lets go of the hold however the game ends.</summary>
public sealed class HomeFolder : IDisposable
{
    private const long LargestLog = 4 << 20;
    private const int IdLength = 32;

    private readonly FileStream _hold;
    private readonly Lock _writing = new();
    private StreamWriter? _log;

    public HomeFolder(string path)
    {
        try
        {
            Storage.OpenHome(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw LaunchException.Refusal("GT_Start_Folder_Error", path, exception.Message);
        }
        try
        {
            _hold = File.Open(Path.Combine(Storage.Home, HomeFiles.GameLock), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            var running = LaunchException.Refusal("GT_Start_Running", Storage.Home);
            AddToRunningLog(running.Message);
            throw running;
        }
        Storage.SweepUnfinished();
        Log.Written += Write;
    }

    public static string LogPath => Path.Combine(Storage.Home, "game.log");

    /// <summary>
    /// The device id has a file of its own, so that losing the settings does not lose a guest's account. It is written whole or not at
    /// all, so an empty one was emptied by something else; beside saves, it is as damaged as a garbled one.
    /// </summary>
    /// <exception cref="LaunchException">The file is there but damaged or unreadable: a new id would leave the account behind.</exception>
    public static string ReadOrMakeDeviceId()
    {
        var path = Path.Combine(Storage.Home, "device-id");
        if (File.Exists(path))
        {
            var kept = Storage.Read(path) is { } bytes ? Encoding.UTF8.GetString(bytes).Trim() : null;
            if (kept is not null && IsDeviceId(kept))
                return kept;
            if (kept is not "" || HoldsSaves)
                throw LaunchException.Refusal("GT_Start_Device_Id_Damaged", path);
        }
        var id = System.Security.Cryptography.RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        return Storage.Write(path, Encoding.UTF8.GetBytes(id)) ? id : throw LaunchException.Refusal("GT_Start_Disk_Full", Storage.Home);
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _log?.Dispose();
        _hold.Dispose();
    }

    private void Write(LogLevel level, string text)
    {
        lock (_writing)
        {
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

    // A second copy refused on a home the game holds tells it in the log of the game that holds it, which writes after the line
    // rather than over it. The terminal and the window have said it already, so a log it cannot write costs nothing.
    private static void AddToRunningLog(string refusal)
    {
        try
        {
            using var log = new StreamWriter(Storage.OpenToWrite(LogPath, FileMode.Append));
            log.WriteLine(Line(LogLevel.Error, refusal));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static string Line(LogLevel level, string text) => $"{Clock.RealTime,9:F2} {level,-7} {text}";

    // Saves may hold the account the id is the key to; without them a new id loses nothing.
    private static bool HoldsSaves => new FileInfo(Path.Combine(Storage.Home, HomeFiles.Saves)) is { Exists: true, Length: > 0 };

    private static bool IsDeviceId(string text) => text.Length == IdLength && text.All(char.IsAsciiHexDigitLower);
}
