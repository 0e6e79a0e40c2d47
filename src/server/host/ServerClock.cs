namespace Durvik.Server;

/// <summary>
/// The computer's clock, or time running on from a given start, until a scripted run takes it over. The only reader of the clock:
/// each request takes one <see cref="Read"/> once it has its turn at the saves, by which the account's game time moves on.
/// </summary>
public sealed class ServerClock(DateTimeOffset? start)
{
    private readonly TimeSpan _offset = start - TimeProvider.System.GetUtcNow() ?? TimeSpan.Zero;
    private long _heldTicks;

    public ClockReading Read()
    {
        // A scripted time is the real time too, but a reading of it tells nothing of the time before it, so each time stands for a run
        // of its own: the game's time follows it as far as it goes forward, and from wherever it has been set back.
        if (Interlocked.Read(ref _heldTicks) is > 0 and var ticks)
        {
            return new ClockReading(new DateTimeOffset(ticks, TimeSpan.Zero), $"scripted {ticks}", TimeSpan.Zero);
        }

        var (run, uptime) = ComputerRun.Uptime();
        return new ClockReading(TimeProvider.System.GetUtcNow() + _offset, run, uptime);
    }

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
        private static readonly long ServerStart = TimeProvider.System.GetTimestamp();

        public static (string Run, TimeSpan Uptime) Uptime() =>
            Boot is { Length: > 0 } && ReadFile(UptimeFile)?.Split(' ')[0] is { } uptime
                && double.TryParse(uptime, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
                ? (Boot, TimeSpan.FromSeconds(seconds))
                : (ServerRun, TimeProvider.System.GetElapsedTime(ServerStart));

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
