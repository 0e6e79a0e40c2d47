using Durvik.Server;

try
{
    var options = ServerOptions.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(ServerOptions.Usage);
        return 0;
    }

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
    Console.Error.WriteLine(error.Message);
    return 1;
}
