namespace Durvik.Desktop;

/// <summary>The command line.</summary>
public sealed record LaunchOptions
{
    public const string Usage = "usage: play [--home DIR] [--size WxH] [--headless] [--seed N] [--script FILE [--account FILE] [--now TIME]]";

    /// <summary>What <c>--help</c> prints: the usage, a sentence for each option, and how the game picks its language.</summary>
    public static string HelpText => $"""
        {Usage}

        Starts Ravenmir in a window that fits the screen. Its saves, settings and log are kept in {new LaunchOptions().Home}.

          --home DIR      Keeps the saves, the settings and the log in DIR instead, which is made if it is not there.
          --size WxH      Opens the window W pixels wide and H high, such as 720x1280; one larger than the screen is fitted to it.
          --headless      Plays with no window, for a script.
          --seed N        Starts the game's chance from N, so that a script plays the same way each time.
          --script FILE   Plays the steps in FILE, as a test does, and ends with 0 at their end or 1 at a step that fails.
          --account FILE  Starts the script from the account in FILE in place of the content's starting account.
          --now TIME      Starts the script on the date TIME, such as 2030-01-01T12:00:00Z, in place of the computer's clock.
          --help          Prints this.

        The language: a first start speaks Korean, Simplified or Traditional Chinese, Thai or Vietnamese when the system's language
        (LC_ALL, or else LANG, such as LANG=ko_KR.UTF-8) is one of them, and English otherwise. Options, in the menu at the top left,
        switch to any of the game's sixteen languages, and the choice is kept in the settings from then on.
        """;

    /// <summary>Beyond this a side outgrows what displays and graphics drivers hold.</summary>
    private const int LargestSide = 8192;

    public string Home { get; init; } =
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Ravenmir");

    public (int Width, int Height)? Size { get; init; }

    public bool Headless { get; init; }

    public int? Seed { get; init; }

    public string? Script { get; init; }

    /// <summary>A file that stands in for the content's starting account.</summary>
    public string? Account { get; init; }

    public DateTimeOffset? Now { get; init; }

    /// <summary>Steps the window by this much a frame, as fast as it draws. Only the tools do.</summary>
    public float? FrameSeconds { get; init; }

    /// <summary>Asks for the usage alone.</summary>
    public bool Help { get; init; }

    /// <summary>
    /// Whether the game's clock has left the wall clock behind. Only a script's headless run and the tools race it; a headless game
    /// without a script plays on the computer's clock, against a server that no request can move.
    /// </summary>
    public bool KeepsOwnTime => FrameSeconds is not null || (Headless && Script is not null);

    public bool IsScripted => FrameSeconds is not null || Script is not null;

    /// <summary>A repeatable run at the design size, for the gallery and the benchmark.</summary>
    public LaunchOptions ForTool(string home) =>
        this with { Home = home, Size = Size ?? (720, 1280), Seed = Seed ?? 1, FrameSeconds = 1 / 30f, Now = new HeadlessHost().StartTime };

    /// <summary>For tests: another pack for the server to serve.</summary>
    public string? Content { get; init; }

    public static LaunchOptions Parse(IEnumerable<string> args)
    {
        var words = new Queue<string>(args);
        var options = new LaunchOptions();
        while (words.TryDequeue(out var name))
        {
            try
            {
                options = options.With(name, words);
            }
            catch (Exception exception) when (exception is FormatException or OverflowException or InvalidOperationException)
            {
                throw new LaunchException($"{name} needs a valid value.\n{Usage}");
            }
        }
        return options is { Script: null } and not { Account: null, Now: null }
            ? throw new LaunchException($"--account and --now go with --script.\n{Usage}")
            : options;
    }

    public static (int Width, int Height) ParseSize(string text) =>
        text.Split('x').Select(Number).ToArray() is [> 0 and var width, > 0 and var height] ? Fitting(width, height) : throw new FormatException();

    private static (int Width, int Height) Fitting(int width, int height)
    {
        var (least, lowest) = Display.SmallestSize;
        return width >= least && height >= lowest && width <= LargestSide && height <= LargestSide
            ? (width, height)
            : throw new LaunchException($"--size takes a width from {least} and a height from {lowest} up to {LargestSide}, such as 720x1280.\n{Usage}");
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private LaunchOptions With(string name, Queue<string> words) => name switch
    {
        "--help" or "-h" => this with { Help = true },
        "--home" => this with { Home = words.Dequeue() is { Length: > 0 } home ? home : throw new LaunchException($"--home needs a folder.\n{Usage}") },
        "--size" => this with { Size = ParseSize(words.Dequeue()) },
        "--headless" => this with { Headless = true },
        "--seed" => this with { Seed = Number(words.Dequeue()) },
        "--script" => this with { Script = words.Dequeue() },
        "--account" => this with { Account = Path.GetFullPath(words.Dequeue()) },
        "--now" => this with { Now = DateTimeOffset.Parse(words.Dequeue(), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal) },
        _ => throw new LaunchException($"Unknown option {name}.\n{Usage}"),
    };
}
