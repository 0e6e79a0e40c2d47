namespace Durvik.Server;

/// <summary>The hold that a game keeps on its home folder while it runs. A server run on its own takes it too, so that neither starts beside the other.</summary>
public static class HomeLock
{
    public const string FileName = HomeFiles.GameLock;

    /// <summary>The hold of the server that serves the home, the game's own as well, so that no two serve it however they were started.</summary>
    public const string ServingFileName = HomeFiles.ServerLock;

    /// <summary>The system lets go of the hold however the process ends.</summary>
    /// <exception cref="StartException">A game or another server holds the home, or the lock cannot be taken.</exception>
    public static FileStream Take(string home, string name = FileName)
    {
        var folder = Path.GetFullPath(home);
        try
        {
            if (OperatingSystem.IsWindows())
            {
                Directory.CreateDirectory(folder);
            }
            else
            {
                Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }

            return HomeLocks.Take(folder, name);
        }
        catch (HomeLockException error)
        {
            var path = error.LockPath;
            throw error.Trouble switch
            {
                HomeLockTrouble.Held => new StartException($"Ravenmir is already running with the saves in {folder}.", error) { Refusal = StartRefusal.Running },
                HomeLockTrouble.OpenToOthers => new StartException(
                    $"Another user of this computer may hold {path}, which they are allowed to open. If no Ravenmir is running, delete it and start again.", error)
                {
                    Refusal = StartRefusal.LockOpenToOthers,
                },
                HomeLockTrouble.ReadOnly => new StartException($"Ravenmir cannot write in the folder {folder}. Make it writable, or start the game with another folder.", error) { Refusal = StartRefusal.ReadOnly },
                _ => new StartException($"The lock file {path} cannot be opened as yours alone. If no Ravenmir is running, delete it and start again.", error)
                {
                    Refusal = StartRefusal.LockUnusable,
                },
            };
        }
    }
}
