namespace Durvik.Net;

/// <summary>
/// How a refusal because of the computer's clock names the latest time the game has seen: the time as the message of the reply,
/// in a form that reads back the same wherever it is read.
/// </summary>
public static class ClockBehind
{
    public static string Describe(DateTimeOffset latest) => latest.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture);

    public static DateTimeOffset? Read(string? message) =>
        DateTimeOffset.TryParseExact(message, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var latest) ? latest : null;
}
