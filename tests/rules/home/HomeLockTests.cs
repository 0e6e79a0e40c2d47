namespace Durvik.Rules.Tests;

[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class HomeLockTests : IDisposable
{
    private const UnixFileMode OpenToAll = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    private readonly string _home = Directory.CreateTempSubdirectory("ravenmir-lock-").FullName;

    private string Lock => Path.Combine(_home, HomeFiles.GameLock);

    /// <summary>A lock is its owner's alone, whether it is new or one that an older version left open to all, once it is taken.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATakenLockIsItsOwnersAlone(bool leftOpenToAll)
    {
        if (leftOpenToAll)
        {
            File.WriteAllBytes(Lock, []);
            File.SetUnixFileMode(Lock, OpenToAll);
        }

        using (HomeLocks.Take(_home, HomeFiles.GameLock))
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Lock));
        }
    }

    /// <summary>
    /// A held lock is a game that runs, unless others may open it, when it may be one of them who holds it; a lock that is no file of its
    /// owner's is told apart from both, and so is a home on a disk that takes no writes.
    /// </summary>
    [Theory]
    [InlineData("held", HomeLockTrouble.Held)]
    [InlineData("held open to all", HomeLockTrouble.OpenToOthers)]
    [InlineData("a folder", HomeLockTrouble.Unusable)]
    public void ALockThatCannotBeTakenSaysWhy(string lockIs, HomeLockTrouble trouble)
    {
        if (lockIs == "a folder")
            Directory.CreateDirectory(Lock);
        using var holder = lockIs.StartsWith("held", StringComparison.Ordinal) ? HomeLocks.Take(_home, HomeFiles.GameLock) : null;
        if (lockIs == "held open to all")
            File.SetUnixFileMode(Lock, OpenToAll);

        var refused = Assert.Throws<HomeLockException>(() => HomeLocks.Take(_home, HomeFiles.GameLock).Dispose());

        Assert.Equal((trouble, Lock), (refused.Trouble, refused.LockPath));
    }

    public void Dispose() => Directory.Delete(_home, recursive: true);
}
