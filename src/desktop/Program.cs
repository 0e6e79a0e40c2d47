using Durvik.Client;
using Durvik.Desktop;

try
{
    var options = LaunchOptions.Parse(args);
    var steps = options.Script is null ? null
        : File.Exists(options.Script) ? File.ReadAllText(options.Script)
        : throw new LaunchException($"There is no script {options.Script}.");

    using var run = new GameRun(options);
    var failure = steps is null ? PlayUntilQuit() : run.NewScript().Play(steps, options.Script!);
    Game.End();
    if (failure is null)
        return 0;
    Console.Error.WriteLine(failure);
    return 1;
}
catch (LaunchException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 2;
}

static string? PlayUntilQuit()
{
    while (!World.QuitRequested)
        World.Host.RunFrame();
    return null;
}
