namespace Durvik.Net;

/// <summary>How a headless client makes the server's clock follow its own. Only a server started for a scripted run listens.</summary>
public static class ScriptedClock
{
    /// <summary>A request header that carries the client's time.</summary>
    public const string Header = "X-Scripted-Time";

    public static string Write(DateTimeOffset time) => time.ToString("O", CultureInfo.InvariantCulture);

    public static bool TryRead(string? text, out DateTimeOffset time) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out time);
}
