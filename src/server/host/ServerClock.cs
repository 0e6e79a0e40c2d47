namespace Durvik.Server;

/// <summary>
/// The computer's clock, or time running on from a given start, until a scripted run takes it over. The only reader of the clock:
/// each request takes one <see cref="Read"/>, by which the account's game time moves on.
/// </summary>
public sealed class ServerClock(DateTimeOffset? start) : TimeProvider
{
    /// <summary>A scripted run's time is the real time too, so the game's time follows it as far as it goes forward.</summary>
    private const string ScriptedRun = "scripted";

    private readonly TimeSpan _offset = start - System.GetUtcNow() ?? TimeSpan.Zero;
    private long _heldTicks;

    public override DateTimeOffset GetUtcNow() => Held ?? System.GetUtcNow() + _offset;

    public ClockReading Read()
    {
        if (Held is { } held)
        {
            return new ClockReading(held, ScriptedRun, held - DateTimeOffset.UnixEpoch);
        }

        var (run, counted) = ComputerRun.Counted();
        return new ClockReading(System.GetUtcNow() + _offset, run, counted);
    }

    private DateTimeOffset? Held => Interlocked.Read(ref _heldTicks) is > 0 and var ticks ? new DateTimeOffset(ticks, TimeSpan.Zero) : null;

    /// <summary>From here on the clock stands still between calls, so a run does not depend on how fast the machine is.</summary>
    public void HoldAt(DateTimeOffset time) => Interlocked.Exchange(ref _heldTicks, time.UtcTicks);

    /// <summary>
    /// How long the computer has been up, sleep included, and which time it was started, where the system tells both (Linux does);
    /// elsewhere, how long this server has run, which tells the real time between requests of one run of the server only.
    /// </summary>
    private static class ComputerRun
    {
        private const string BootFile = "/proc/sys/kernel/random/boot_id", UptimeFile = "/proc/uptime";

        private static readonly string? Boot = ReadFile(BootFile)?.Trim();
        private static readonly string ServerRun = Guid.NewGuid().ToString("N");
        private static readonly long ServerStart = System.GetTimestamp();

        public static (string Run, TimeSpan Counted) Counted() =>
            Boot is { Length: > 0 } && ReadFile(UptimeFile)?.Split(' ')[0] is { } uptime
                && double.TryParse(uptime, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
                ? (Boot, TimeSpan.FromSeconds(seconds))
                : (ServerRun, System.GetElapsedTime(ServerStart));

        private static string? ReadFile(string path)
        {
            try
            {
                return File.Exists(path) ? File.ReadAllText(path) : null;
            }
            catch (IOException)
            {
                return null;
            }
            catch (UnauthorizedAccessException)
            {
                return null;
            }
        }
    }
}
