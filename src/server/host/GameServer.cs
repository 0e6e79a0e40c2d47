using System.Net;
using System.Security.Cryptography;

namespace Durvik.Server;

/// <summary>The gateway, the game server and the content server, on one loopback port.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    private readonly WebApplication _web;
    private readonly Database _database;

    private GameServer(WebApplication web, Database database)
    {
        _web = web;
        _database = database;
    }

    public string Address => _web.Urls.First();

    /// <summary>Starts listening. The <see cref="GameData"/> must be loaded.</summary>
    /// <param name="extraRoutes">Lets a test serve paths of its own.</param>
    /// <param name="run">Lets a test stand in for the computer's run, as for a computer started again.</param>
    public static async Task<GameServer> StartAsync(ServerOptions options, Action<Routes>? extraRoutes = null, Func<ComputerRun>? run = null)
    {
        var startingAccount = StartingAccount.Load(options.Account ?? Path.Combine(options.Content, PackFiles.StartingAccount));
        var database = Database.Open(options.Home, options.ForScripts);
        var service = new Service(
            database,
            database.LoadCipher(),
            new ContentFolder(options.Content),
            startingAccount,
            new ServerClock(options.Now, options.Scripted, run),
            new Random(options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue)),
            options);

        var routes = new Routes(service);
        Domains.Map(routes);
        extraRoutes?.Invoke(routes);

        var server = new GameServer(BuildWeb(options.Port), database);
        ContentEndpoints.Map(server._web, service);
        server._web.MapPost("/{**path}", new WireEndpoint(service, routes).AnswerAsync);
        try
        {
            await server._web.StartAsync();
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }

    public Task WaitForShutdownAsync() => _web.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await _web.StopAsync();
        await _web.DisposeAsync();
        _database.Dispose();
    }

    // The empty builder reads no configuration and logs no requests.
    private static WebApplication BuildWeb(int port)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            kestrel.Limits.MaxRequestBodySize = WireEndpoint.MaxBodySize;
            kestrel.AddServerHeader = false;
        });
        builder.Services.AddRoutingCore();
        builder.Services.AddLogging();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownGrace);
        return builder.Build();
    }
}
