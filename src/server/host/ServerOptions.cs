namespace Durvik.Server;

/// <summary>The server cannot start. The message is for the person who started it.</summary>
public sealed class StartException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>What kind of refusal it is, which the program exits with, so that the game can tell its player in their language.</summary>
    public StartRefusal Refusal { get; init; } = StartRefusal.Other;
}

/// <summary>The command line.</summary>
public sealed record ServerOptions
{
    public const string Usage = """
        usage: server --home DIR [--port N] [--content DIR] [--with-parent]
                      [--scripted] [--seed N] [--account FILE] [--now TIME]
        """;

    /// <summary>Asks for the usage alone, and nothing else of the command line counts.</summary>
    public bool Help { get; init; }

    /// <summary>The folder of the saves and of the <see cref="ServiceSettings"/>.</summary>
    public string Home { get; init; } = "";

    /// <summary>A loopback port; 0 takes any free one.</summary>
    public ushort Port { get; init; }

    public string Content { get; init; } = PackFiles.BuiltFolder;

    /// <summary>End when standard input closes.</summary>
    public bool WithParent { get; init; }

    /// <summary>Let requests move the clock. For scripted runs only, like the options below.</summary>
    public bool Scripted { get; init; }

    public int? Seed { get; init; }

    /// <summary>A file that stands in for the content's starting account.</summary>
    public string? Account { get; init; }

    /// <summary>The time at the start; UTC unless it names an offset.</summary>
    public DateTimeOffset? Now { get; init; }

    /// <summary>
    /// Whether the server is a scripted run's, which moves the clock or makes an account of its own, and so serves only saves that a
    /// scripted run made, and a game's server never those.
    /// </summary>
    public bool ForScripts => Scripted || Account is not null || Now is not null;

    public static ServerOptions Parse(IEnumerable<string> args)
    {
        var words = new Queue<string>(args);
        if (words.Any(word => word is "--help" or "-h"))
        {
            return new ServerOptions { Help = true };
        }

        var options = new ServerOptions();
        while (words.TryDequeue(out var name))
        {
            try
            {
                options = options.With(name, words);
            }
            catch (Exception error) when (error is FormatException or OverflowException or InvalidOperationException)
            {
                throw new StartException($"{name} needs a valid value.\n{Usage}", error);
            }
        }

        return options.Home.Length > 0 ? options : throw new StartException(Usage);
    }

    private ServerOptions With(string name, Queue<string> words) => name switch
    {
        "--home" => this with { Home = words.Dequeue() },
        "--port" => this with { Port = ushort.Parse(words.Dequeue(), CultureInfo.InvariantCulture) },
        "--content" => this with { Content = words.Dequeue() },
        "--with-parent" => this with { WithParent = true },
        "--scripted" => this with { Scripted = true },
        "--seed" => this with { Seed = int.Parse(words.Dequeue(), CultureInfo.InvariantCulture) },
        "--account" => this with { Account = words.Dequeue() },
        "--now" => this with { Now = DateTimeOffset.Parse(words.Dequeue(), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal) },
        _ => throw new StartException($"Unknown option {name}.\n{Usage}"),
    };
}
