namespace Durvik.Server;

/// <summary>
/// The computer's clock, or time running on from a given start; on a scripted server, once a request has held it at a time, that time.
/// The only reader of the clock: each request takes one <see cref="Read"/> once it has its turn at the saves, by which the account's
/// game time moves on.
/// </summary>
/// <param name="start">The time at the start, from which the clock runs on in real time; null for the computer's clock.</param>
/// <param name="scripted">Whether a request may hold the clock at a time of its own, as a scripted run's do.</param>
/// <param name="run">Stands in for the computer's run, as a test does for a computer started again; by default the system tells it.</param>
public sealed class ServerClock(DateTimeOffset? start, bool scripted = false, Func<ComputerRun>? run = null)
{
    private readonly TimeSpan _offset = start - TimeProvider.System.GetUtcNow() ?? TimeSpan.Zero;
    private readonly Func<ComputerRun> _run = run ?? SystemRun.Read;
    private long _heldTicks;

    /// <param name="held">
    /// The time that a request of a scripted run holds the clock at, where it then stands until the next. Any other clock reads on
    /// whatever a request brings.
    /// </param>
    public ClockReading Read(DateTimeOffset? held = null)
    {
        if (scripted && held is { } time)
        {
            Interlocked.Exchange(ref _heldTicks, time.UtcTicks);
        }

        return Interlocked.Read(ref _heldTicks) is > 0 and var ticks
            ? ClockReading.Held(new DateTimeOffset(ticks, TimeSpan.Zero))
            : new ClockReading(TimeProvider.System.GetUtcNow() + _offset, _run());
    }

    /// <summary>
    /// How long the computer has been up, sleep included, and which time it was started, where the system tells both (Linux does);
    /// elsewhere, how long this server has run, which tells the real time between requests of one run of the server only.
    /// </summary>
    private static class SystemRun
    {
        private const string BootFile = "/proc/sys/kernel/random/boot_id", UptimeFile = "/proc/uptime";

        private static readonly string? Boot = ReadFile(BootFile)?.Trim();
        private static readonly string ServerRun = Guid.NewGuid().ToString("N");
        private static readonly long ServerStart = TimeProvider.System.GetTimestamp();

        public static ComputerRun Read() =>
            Boot is { Length: > 0 } && ReadFile(UptimeFile)?.Split(' ')[0] is { } uptime
                && double.TryParse(uptime, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
                ? new(Boot, TimeSpan.FromSeconds(seconds))
                : new(ServerRun, TimeProvider.System.GetElapsedTime(ServerStart));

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
