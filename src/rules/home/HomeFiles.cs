namespace Durvik.Rules;

/// <summary>
/// What the game and its server agree on about a home folder: the names of the files both of them read, and how a server tells the
/// game, by its exit code, why it did not start.
/// </summary>
public static class HomeFiles
{
    /// <summary>The saves, which only the server opens.</summary>
    public const string Saves = "saves.db";

    /// <summary>The hold that a game keeps on its home while it runs; a server run on its own takes it too.</summary>
    public const string GameLock = "game.lock";

    /// <summary>The hold of the server that serves the home, the game's own as well, so that no two serve it however they were started.</summary>
    public const string ServerLock = "server.lock";
}

/// <summary>Why the server did not start, as its exit code.</summary>
public enum StartRefusal
{
    /// <summary>Anything that only its message can tell, such as a mistake in the command line.</summary>
    Other = 1,

    /// <summary>The saves are damaged, or hold no tables though the home is not new.</summary>
    Damaged = 10,

    /// <summary>The saves come from a newer version of the game.</summary>
    Newer = 11,

    /// <summary>The disk has no room for the saves.</summary>
    NoRoom = 12,

    /// <summary>The saves could not be read or written.</summary>
    OutOfReach = 13,

    /// <summary>A game or another server holds the home.</summary>
    Running = 14,

    /// <summary>Another program listens on the port.</summary>
    PortTaken = 15,

    /// <summary>The saves were made by a scripted run, and a game does not play on them.</summary>
    ScriptsSaves = 16,

    /// <summary>The saves are a game's, and a scripted run does not play on them.</summary>
    PlayersSaves = 17,

    /// <summary>The server's lock file is no file its owner can open and make their own, such as a folder or another user's file.</summary>
    LockUnusable = 20,

    /// <summary>The server's lock file is held, and other users of the computer may open it.</summary>
    LockOpenToOthers = 21,

    /// <summary>The home is on a disk that takes no writes.</summary>
    ReadOnly = 22,
}
