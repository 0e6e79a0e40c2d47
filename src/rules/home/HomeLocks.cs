using System.Globalization;

namespace Durvik.Rules;

/// <summary>
/// The holds that a game and its server keep on their home while they run. A lock file is its owner's alone: another user of the
/// computer who could open it could hold it, and keep the player out of their own game.
/// </summary>
public static class HomeLocks
{
    private const UnixFileMode OwnerReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OthersAny = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    // What the system answers for a file that another process holds, and for a disk that takes no writes.
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int ReadOnlyFileSystem = 30;

    /// <summary>Takes the hold on the lock file of that name in the folder, which must exist. The system lets go of it however the process ends.</summary>
    /// <exception cref="HomeLockException">Why the hold could not be taken.</exception>
    public static FileStream Take(string folder, string name)
    {
        var path = Path.Combine(folder, name);
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerReadWrite;
        FileStream hold;
        try
        {
            hold = new FileStream(path, options);
        }
        catch (IOException error) when (IsHeld(error))
        {
            // Only a lock that others may open can be held by someone who is not a copy of the game.
            throw new HomeLockException(path, OthersMayOpen(path) ? HomeLockTrouble.OpenToOthers : HomeLockTrouble.Held, error);
        }
        catch (Exception error) when (error is IOException { HResult: ReadOnlyFileSystem } || !File.Exists(path) && !Directory.Exists(path))
        {
            // There was no lock to open, so it is the folder that could not be written to.
            throw new HomeLockException(path, HomeLockTrouble.ReadOnly, error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new HomeLockException(path, HomeLockTrouble.Unusable, error);
        }

        // A lock left by an older version may be open to everyone; now that it is held, it becomes the owner's alone.
        if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(hold.SafeFileHandle) & OthersAny) != 0)
        {
            try
            {
                File.SetUnixFileMode(hold.SafeFileHandle, OwnerReadWrite);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                hold.Dispose();
                throw new HomeLockException(path, HomeLockTrouble.Unusable, error);
            }
        }
        return hold;
    }

    // Linux and macOS answer "it would block" to a lock that another process holds, and Windows a sharing violation.
    private static bool IsHeld(IOException error) => error.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation;

    private static bool OthersMayOpen(string path)
    {
        try
        {
            return !OperatingSystem.IsWindows() && (File.GetUnixFileMode(path) & OthersAny) != 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The process that has a hold's file open, with its command line, where the system tells (Linux does).</summary>
    public static string? Holder(string path)
    {
        var file = Path.GetFullPath(path);
        if (!OperatingSystem.IsLinux())
            return null;
        foreach (var process in SafeList(() => Directory.GetDirectories("/proc")))
        {
            if (!int.TryParse(Path.GetFileName(process), CultureInfo.InvariantCulture, out var id) || id == Environment.ProcessId)
                continue;
            var opens = SafeList(() => Directory.GetFiles(Path.Combine(process, "fd")))
                .Any(link => SafeList(() => [new FileInfo(link).LinkTarget ?? ""]).FirstOrDefault() == file);
            if (opens)
                return $"process {id}, {CommandLine(process)}";
        }
        return null;
    }

    private static string CommandLine(string process)
    {
        try
        {
            return File.ReadAllText(Path.Combine(process, "cmdline")).Replace('\0', ' ').Trim();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return "whose command line cannot be read";
        }
    }

    // A process may end, or keep its files from us, while it is looked at.
    private static string[] SafeList(Func<string[]> list)
    {
        try
        {
            return list();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}

/// <summary>What kept a hold on the home from being taken.</summary>
public enum HomeLockTrouble
{
    /// <summary>A game or a server holds it.</summary>
    Held,

    /// <summary>It is held, and other users of the computer may open it: one of them may be holding it.</summary>
    OpenToOthers,

    /// <summary>It is not a file the owner can open and make their own: a folder, one that cannot be read, another user's.</summary>
    Unusable,

    /// <summary>The folder cannot be written to, or is on a disk that takes no writes.</summary>
    ReadOnly,
}

public sealed class HomeLockException(string path, HomeLockTrouble trouble, Exception cause) : Exception(Say(path, trouble), cause)
{
    public string LockPath { get; } = path;

    public HomeLockTrouble Trouble { get; } = trouble;

    private static string Say(string path, HomeLockTrouble trouble) => trouble switch
    {
        HomeLockTrouble.Held => $"{path} is held by a game or a server that runs on this home.",
        HomeLockTrouble.OpenToOthers => $"{path} is held, and other users of this computer may open it.",
        HomeLockTrouble.ReadOnly => $"{path} cannot be made: the folder cannot be written to.",
        _ => $"{path} cannot be opened as a file of its owner's alone.",
    };
}
