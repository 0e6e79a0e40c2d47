namespace Durvik.Server;

/// <summary>
/// The time at a request, with what tells the real time that has passed since another. A reading of the computer's clock comes with
/// how long the computer has been up in its run so far, which no setting of the clock moves: two readings of one run tell how much real
/// time has passed between them, whatever the clock shows. A scripted run's time is its real time too, and comes with no run.
/// </summary>
/// <param name="Run">The computer's run at a reading of its clock; none for a time that a scripted run holds the clock at.</param>
public readonly record struct ClockReading(DateTimeOffset Time, ComputerRun? Run)
{
    /// <summary>A time that a scripted run holds the clock at.</summary>
    public static ClockReading Held(DateTimeOffset time) => new(time, null);
}

/// <summary>A run of the computer, or where the system cannot tell one, of this server, and how long it has been up so far.</summary>
public readonly record struct ComputerRun(string Id, TimeSpan Uptime);
