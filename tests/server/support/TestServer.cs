using System.Text.Json;

namespace Durvik.Server.Tests;

/// <summary>The real server, on a free port and in a home of its own, with the built pack and a clock that the test moves.</summary>
public sealed class TestServer : IAsyncDisposable
{
    private readonly Action<Routes>? _extraRoutes;
    private GameServer? _running;
    private ServerChild? _child;
    private bool _inChild;
    private TaskCompletionSource _up = new();

    static TestServer() => GameData.Load(PackFiles.BuiltFolder);

    private TestServer(Action<Routes>? extraRoutes) => _extraRoutes = extraRoutes;

    public ServerOptions Options { get; set; } = new()
    {
        Home = Directory.CreateTempSubdirectory("ravenmir").FullName,
        Scripted = true,
        Seed = 1,
    };

    public string Address { get; private set; } = "";

    public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Stands in for the computer's run from the next start on, as for a computer started again. Not for <see cref="StartChild"/>.</summary>
    public Func<ComputerRun>? Run { get; set; }

    /// <param name="account">The text of an account file, in place of the content's starting account.</param>
    public static Task<TestServer> Start(string? account = null, Action<Routes>? extraRoutes = null) =>
        Start(new TestServer(extraRoutes), account);

    /// <summary>The server program in a process of its own, as the game runs it.</summary>
    public static Task<TestServer> StartChild(string? account = null) => Start(new TestServer(null) { _inChild = true }, account);

    /// <summary>A server in this process over saves that are already there, such as a copy of another server's.</summary>
    public static async Task<TestServer> Over(ServerOptions options)
    {
        var server = new TestServer(null) { Options = options };
        await server.Restart();
        return server;
    }

    /// <summary>What the server program has written to standard error since it was started; nothing for a server in this process.</summary>
    public IEnumerable<string> Complaints => _child?.Complaints ?? [];

    /// <summary>Done while the server listens; during a crash, once it is back.</summary>
    public Task Up => _up.Task;

    private static async Task<TestServer> Start(TestServer server, string? account)
    {
        if (account is not null)
        {
            server.Options = server.Options with { Account = Path.Combine(server.Options.Home, "account.yaml") };
            await File.WriteAllTextAsync(server.Options.Account, account);
        }

        await server.Restart();
        return server;
    }

    /// <summary>Comes back on the same port, so clients carry on.</summary>
    public async Task Restart()
    {
        await Stop();
        if (_inChild)
        {
            _child = await ServerChild.Start(Options);
            Address = _child.Address;
        }
        else
        {
            _running = await GameServer.StartAsync(Options, _extraRoutes, Run);
            Address = _running.Address;
        }

        _up.TrySetResult();
        Options = Options with { Port = (ushort)new Uri(Address).Port };
    }

    /// <summary>Kills the server program, as a crash would, and starts it again on the same port. Only for <see cref="StartChild"/>.</summary>
    public async Task Crash()
    {
        _up = new TaskCompletionSource();
        await _child!.CrashAndRestart();
        _up.TrySetResult();
    }

    public async Task Stop()
    {
        _up = new TaskCompletionSource();
        await (_running?.DisposeAsync() ?? ValueTask.CompletedTask);
        _running = null;
        _child?.Dispose();
        _child = null;
    }

    /// <summary>A guest who has logged in.</summary>
    public async Task<TestClient> Guest(string deviceId = "device")
    {
        var client = await TestClient.Boot(this);
        await client.SignIn(deviceId);
        return client;
    }

    public void WriteSettings(object settings) =>
        File.WriteAllText(Path.Combine(Options.Home, ServiceSettings.FileName), JsonSerializer.Serialize(settings));

    public async ValueTask DisposeAsync()
    {
        await Stop();
        Directory.Delete(Options.Home, recursive: true);
    }
}
