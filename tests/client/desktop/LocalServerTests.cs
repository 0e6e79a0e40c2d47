using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Durvik.Client.Tests;

public sealed class LocalServerTests : IDisposable
{
    // Only a server that will never come back is given up on, however busy the machine.
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(5);

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("ravenmir-");

    public void Dispose() => _home.Delete(recursive: true);

    /// <summary>
    /// The game may end while its server is being started again, here one that waits for another to let go of the home: the end does
    /// not wait for that start, and the server is not told about as refused.
    /// </summary>
    [Fact]
    public void TheGameEndsWithoutWaitingForAServerBeingStartedAgain()
    {
        var logged = new System.Collections.Concurrent.ConcurrentQueue<string>();
        void Note(LogLevel level, string text) => logged.Enqueue(text);
        Log.Written += Note;
        var server = new LocalServer(_home.FullName, []);
        FileStream? hold = null;
        try
        {
            server.WaitUntilListening();

            // The hold is taken between the crash and the server started after it, which waits for it then.
            while (hold is null)
            {
                var crashed = server.ProcessId;
                using (var victim = Process.GetProcessById(crashed))
                {
                    victim.Kill();
                    victim.WaitForExit();
                }
                hold = TakeServingLock();
                Assert.True(SpinWait.SpinUntil(() => server.ProcessId != crashed, s_patience));
            }
        }
        finally
        {
            server.Dispose();
            hold?.Dispose();
            Log.Written -= Note;
        }

        Assert.Contains("The server ended; starting it again", logged);
        Assert.DoesNotContain(logged, line => line.Contains("already running", StringComparison.Ordinal));
    }

    /// <summary>
    /// A home that another program still holds once the server has waited for it is told to the player with that program named, as it
    /// is no game the player could go back to.
    /// </summary>
    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void AHomeStillHeldAfterTheWaitNamesWhatHoldsIt()
    {
        var lockPath = Path.Combine(_home.FullName, HomeFiles.ServerLock);
        File.Open(lockPath, new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite }).Dispose();
        using var holder = Process.Start(new ProcessStartInfo("flock", ["-x", lockPath, "sleep", "600"]) { RedirectStandardInput = true })!;
        try
        {
            Assert.True(SpinWait.SpinUntil(() => HomeLocks.Holder(lockPath) is not null, s_patience));
            var server = new LocalServer(_home.FullName, []);
            var refusal = Assert.Throws<LaunchException>(server.WaitUntilListening);
            Assert.Equal("GT_Start_Held_By", refusal.Key);
            Assert.Contains("flock", refusal.Detail, StringComparison.Ordinal);
        }
        finally
        {
            holder.Kill(entireProcessTree: true);
            holder.WaitForExit();
        }
    }

    /// <summary>
    /// A port that another program takes while the server is down is left to it: the server comes back on another, and the game's
    /// calls to the address it was given at the start follow it there.
    /// </summary>
    [Fact]
    public void AServerWhosePortWasTakenWhileItWasDownComesBackOnAnother()
    {
        using var server = new LocalServer(_home.FullName, []);
        server.WaitUntilListening();
        var given = server.Address;
        var port = new Uri(given).Port;

        using (var victim = Process.GetProcessById(server.ProcessId))
        {
            victim.Kill();
            victim.WaitForExit();
        }
        var taker = new TcpListener(IPAddress.Loopback, port);
        taker.Start();
        try
        {
            // Until it has moved, a call to the old address would wait on the taker, which never answers.
            Assert.True(SpinWait.SpinUntil(() => server.Address != given, s_patience));
            var watch = Stopwatch.StartNew();
            var status = 0;
            while (status != 200 && watch.Elapsed < s_patience)
            {
                using var call = new HttpCall(HttpMethod.Get, given + "/content/Ver.txt", null, []);
                server.Following(Network.SendNow)(call);
                status = call.Status;
            }

            Assert.Equal(200, status);
        }
        finally
        {
            taker.Stop();
        }
    }

    private FileStream? TakeServingLock()
    {
        try
        {
            return File.Open(Path.Combine(_home.FullName, HomeFiles.ServerLock), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
