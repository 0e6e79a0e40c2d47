using System.Text.Json;

namespace Durvik.Server.Tests;

/// <summary>The real server, on a free port and in a home of its own, with the built pack and a clock that the test moves.</summary>
public sealed class TestServer : IAsyncDisposable
{
    private readonly Action<Routes>? _extraRoutes;
    private GameServer? _running;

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

    /// <param name="account">The text of an account file, in place of the content's starting account.</param>
    public static async Task<TestServer> Start(string? account = null, Action<Routes>? extraRoutes = null)
    {
        var server = new TestServer(extraRoutes);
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
        _running = await GameServer.StartAsync(Options, _extraRoutes);
        Address = _running.Address;
        Options = Options with { Port = (ushort)new Uri(Address).Port };
    }

    public async Task Stop()
    {
        await (_running?.DisposeAsync() ?? ValueTask.CompletedTask);
        _running = null;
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
