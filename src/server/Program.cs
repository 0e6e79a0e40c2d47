using Durvik.Server;
using Microsoft.AspNetCore.Connections;

try
{
    var options = ServerOptions.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(ServerOptions.Usage);
        return 0;
    }

    // A game's own server runs under the game's hold on the home, and every server under a hold of its own, so that `--with-parent`
    // starts no second one beside it.
    using var hold = options.WithParent ? null : HomeLock.Take(options.Home);
    using var serving = await ServingLock.TakeAsync(options.Home, Console.Error.WriteLine);
    GameData.Load(options.Content);
    await using var server = await GameServer.StartAsync(options);
    Console.WriteLine($"listening on {server.Address}");

    // The parent holds the other end of standard input, and the system closes it however the parent ends.
    var parentGone = options.WithParent
        ? Task.Run(() => Console.OpenStandardInput().CopyTo(Stream.Null))
        : Task.Delay(Timeout.Infinite);
    await Task.WhenAny(parentGone, server.WaitForShutdownAsync());
    return 0;
}
catch (Exception error) when (error is StartException or IOException or UnauthorizedAccessException)
{
    // The exit code names the refusal for the game, which tells its player in their language; the sentence is for the terminal.
    Console.Error.WriteLine(error.Message);
    return (int)(error switch
    {
        StartException start => start.Refusal,
        IOException { InnerException: AddressInUseException } => StartRefusal.PortTaken,
        _ => StartRefusal.Other,
    });
}
