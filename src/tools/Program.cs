using Durvik.Tools;

(string Name, string Arguments, string Purpose, Func<string[], int> Run)[] commands =
[
    ("content", "[DIR]", "build and check the pack; each error with file and line", ContentCommand.Run),
    ("gallery", "DIR [SET...]", "a PNG of every screen, popup, model, world and effect", GalleryCommand.Run),
    ("bench", "[--language NAME] [FIGURE...]", "one line per figure: name, value, budget; exits 1 if one is missed", BenchCommand.Run),
    ("weeks", "[DAYS]", "an idle player's visits, three a day, headless: the league per day and week", WeeksCommand.Run),
];

if (args is [var name, .. var rest] && Array.Find(commands, command => command.Name == name).Run is { } run)
    return run(rest);

Console.Error.WriteLine("usage:");
foreach (var command in commands)
    Console.Error.WriteLine($"  ./dev {$"{command.Name} {command.Arguments}",-28} {command.Purpose}");
Console.Error.WriteLine($"  ./dev {"server --home DIR --port N",-28} the server alone");
return 2;
