using System.Text;

namespace Durvik.Desktop;

/// <summary>This game's hold on its home folder, and the log it keeps there. The system lets go of the hold however the game ends.</summary>
public sealed class HomeFolder : IDisposable
{
    private const long LargestLog = 4 << 20;

    private readonly FileStream _hold;
    private readonly Lock _writing = new();
    private StreamWriter? _log;

    public HomeFolder(string path)
    {
        try
        {
            Storage.OpenHome(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Ravenmir cannot use the folder {path}: {exception.Message}");
        }
        try
        {
            _hold = File.Open(Path.Combine(Storage.Home, "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"Ravenmir is already running with the saves in {Storage.Home}.");
        }
        Log.Written += Write;
    }

    public static string LogPath => Path.Combine(Storage.Home, "game.log");

    /// <summary>The device id has a file of its own, so that losing the settings does not lose a guest's account.</summary>
    public static string ReadOrMakeDeviceId()
    {
        var path = Path.Combine(Storage.Home, "device-id");
        if (Storage.Read(path) is { Length: > 0 } kept)
            return Encoding.UTF8.GetString(kept).Trim();
        var id = System.Security.Cryptography.RandomNumberGenerator.GetHexString(32, lowercase: true);
        return Storage.Write(path, Encoding.UTF8.GetBytes(id)) ? id : throw new LaunchException($"Ravenmir cannot write to {Storage.Home}.");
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
                if (_log is null || _log.BaseStream.Position > LargestLog)
                    _log = StartNewLog();
                _log.WriteLine($"{Clock.RealTime,9:F2} {level,-7} {text}");
            }
            catch (IOException)
            {
                // A full disk costs the log, not the game.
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
        return new StreamWriter(new FileStream(LogPath, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)) { AutoFlush = true };
    }
}
