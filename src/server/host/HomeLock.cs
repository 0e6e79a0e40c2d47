namespace Durvik.Server;

/// <summary>The hold that a game keeps on its home folder while it runs. A server run on its own takes it too, so that neither starts beside the other.</summary>
public static class HomeLock
{
    public const string FileName = HomeFiles.GameLock;

    /// <summary>The hold of the server that serves the home, the game's own as well, so that no two serve it however they were started.</summary>
    public const string ServingFileName = HomeFiles.ServerLock;

    /// <summary>The system lets go of the hold however the process ends.</summary>
    /// <exception cref="StartException">A game or another server holds the home.</exception>
    public static FileStream Take(string home, string name = FileName)
    {
        var folder = Path.GetFullPath(home);
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
        }
        else
        {
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        try
        {
            return File.Open(Path.Combine(folder, name), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error)
        {
            throw new StartException($"Ravenmir is already running with the saves in {folder}.", error) { Refusal = StartRefusal.Running };
        }
    }
}
