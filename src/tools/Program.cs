/*
 * Looks up the first argument in the command table and hands the remaining arguments to that
 * entry's function, whose result becomes the exit code. With no argument, or a name that leads to
 * no function, it prints the table as usage and exits with 2.
 */
using Durvik.Tools;

(string Name, string Arguments, string Purpose, Func<string[], int>? Run)[] commands =
[
    ("content", "[DIR]", "build and check the pack; each error with file and line", ContentCommand.Run),
    ("gallery", "DIR [SET...]", "a PNG of every screen, popup, model, world and effect", GalleryCommand.Run),
    ("bench", "[--language NAME] [FIGURE...]", "one line per figure: name, value, budget; exits 1 if one is missed", BenchCommand.Run),
    ("weeks", "[DAYS]", "an idle player's visits, three a day, headless: the league per day and week", WeeksCommand.Run),

    // The script runs these itself and never hands them on, but they are its commands all the same.
    ("random", "ACTIONS [SEED]", "random taps, drags and back presses, the client checked against the server", null),
    ("hours", "", "a new player's first hours, headless, to league 10: the league at each second and what held the pace", null),
    ("server", "--home DIR [OPTION...]", "the server alone; --help lists its options", null),
];

// Array.Find gives a default tuple for an unknown name, so its Run is null just as for the entries
// listed without a function; both fall through to the usage text.
if (args is [var name, .. var rest] && Array.Find(commands, command => command.Name == name).Run is { } run)
    return run(rest);

Console.Error.WriteLine("usage:");
foreach (var command in commands)
    Console.Error.WriteLine($"  ./dev {$"{command.Name} {command.Arguments}",-28} {command.Purpose}");
return 2;
