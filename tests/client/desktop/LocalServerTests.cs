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
}
