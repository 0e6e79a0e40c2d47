using Durvik.Data;

namespace Durvik.Desktop;

/// <summary>
/// The game cannot start. The message is one sentence for the person who started it, in English, as the terminal and the log say it;
/// a refusal also has the start text that tells a player the same in their own language.
/// </summary>
public sealed class LaunchException : Exception
{
    /// <summary>A mistake in the command line, which only the terminal is told.</summary>
    public LaunchException(string message)
        : base(message)
    {
    }

    private LaunchException(string message, string key, string place, string detail)
        : base(message) => (Key, Place, Detail) = (key, place, detail);

    /// <summary>The start text, whose {path} is <see cref="Place"/> and whose {detail}, if it has one, the system's own words.</summary>
    public string? Key { get; }

    public string Place { get; } = "";

    public string Detail { get; } = "";

    /// <summary>Told by a start text alone, the terminal's sentence being its English one.</summary>
    public static LaunchException Refusal(string key, string place, string detail = "") =>
        new(StartTexts.English(key, Fills(place, detail)), key, place, detail);

    /// <summary>
    /// Told to the player by a start text, and in the terminal and the log by its English one with words of its own, such as the
    /// server's, after it, so that the line the player sends says what to do as well.
    /// </summary>
    public static LaunchException Refusal(string said, string key, string place, string detail)
    {
        var english = StartTexts.English(key, Fills(place, detail));
        return new(english.Contains(said, StringComparison.Ordinal) ? english : $"{english} The server said: {said}", key, place, detail);
    }

    /// <summary>The sentence in the language of the start texts that are loaded.</summary>
    public string Sentence => Key is null ? Message : ksGameText.Format(Key, Fills(Place, Detail));

    private static (string Name, string? Value)[] Fills(string place, string detail) => [("path", place), ("detail", detail)];
}
