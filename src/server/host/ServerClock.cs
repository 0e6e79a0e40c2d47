namespace Durvik.Server;

/// <summary>The system's time, or time running on from a given start, until a scripted run takes it over.</summary>
public sealed class ServerClock(DateTimeOffset? start) : TimeProvider
{
    private readonly TimeSpan _offset = start - System.GetUtcNow() ?? TimeSpan.Zero;
    private long _heldTicks;

    public override DateTimeOffset GetUtcNow() =>
        Interlocked.Read(ref _heldTicks) is > 0 and var ticks ? new DateTimeOffset(ticks, TimeSpan.Zero) : System.GetUtcNow() + _offset;

    /// <summary>From here on the clock stands still between calls, so a run does not depend on how fast the machine is.</summary>
    public void HoldAt(DateTimeOffset time) => Interlocked.Exchange(ref _heldTicks, time.UtcTicks);
}
