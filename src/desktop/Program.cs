using System.Diagnostics;
using Durvik.Client;
using Durvik.Desktop;

LaunchOptions? options = null;
try
{
    options = LaunchOptions.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(LaunchOptions.HelpText);
        return 0;
    }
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
catch (LaunchException refusal)
{
    Console.Error.WriteLine(refusal.Message);

    // Only a player's own start has no terminal to read; a mistake in the command line is one.
    if (options is { IsScripted: false, Headless: false } && refusal.Key is not null)
        RefusalWindow.Show(refusal);
    return 2;
}

// A headless host steps as fast as it can; a game without a script keeps to the computer's clock instead.
static string? PlayUntilQuit()
{
    var watch = Stopwatch.StartNew();
    while (!World.QuitRequested)
    {
        World.Host.RunFrame();
        if (World.Host is HeadlessHost && Clock.RealTime > watch.Elapsed.TotalSeconds)
            Thread.Sleep(TimeSpan.FromSeconds(Clock.RealTime) - watch.Elapsed);
    }
    return null;
}
