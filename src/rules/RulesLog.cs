namespace Durvik.Rules;

/// <summary>Where the rules report. The client, the server and the content check each point it at their own log.</summary>
public static class RulesLog
{
    public static Action<string> Info { get; set; } = _ => { };

    /// <summary>A line for every sheet and column read, for tracing a damaged file. Too many for a player's log.</summary>
    public static Action<string> Detail { get; set; } = _ => { };

    public static Action<string> Error { get; set; } = Console.Error.WriteLine;

    /// <summary>A defect of the game itself, such as a reply of its own server that it cannot read.</summary>
    public static Action<string> Fault { get; set; } = Console.Error.WriteLine;

    /// <summary>Data that loads only by falling back on a default. The game lets it pass; the content check does not.</summary>
    public static Action<string> Doubt { get; set; } = _ => { };
}
