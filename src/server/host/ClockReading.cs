namespace Durvik.Server;

/// <summary>
/// The computer's clock at a request, with how long the computer has been up in its run so far, which no setting of the clock moves:
/// two readings of one run tell how much real time has passed between them, whatever the clock shows.
/// </summary>
/// <param name="Run">Which run of the computer (or, where that cannot be told, of this server) has been up for <paramref name="Uptime"/>.</param>
public readonly record struct ClockReading(DateTimeOffset Time, string Run, TimeSpan Uptime);
