namespace Durvik.Server;

/// <summary>
/// The computer's clock at a request, with the time that the computer has counted in its run so far, which no setting of the clock
/// moves: two readings of one run tell how much real time has passed between them, whatever the clock shows.
/// </summary>
/// <param name="Run">Which run of the computer (or, where that cannot be told, of this server) counted <paramref name="Counted"/>.</param>
public readonly record struct ClockReading(DateTimeOffset Time, string Run, TimeSpan Counted);
