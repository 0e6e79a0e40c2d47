namespace Durvik.Server;

/// <summary>
/// The account's own time, by which every rule of the game goes. Within one run of the computer it goes by the real time that the
/// computer has counted, whatever its clock shows; across a start of the computer, where the real time between cannot be known, up to
/// the clock and never past it. So it never goes back and never stands still, a clock moved by hand moves no day, end or wait by more,
/// or by less, than the real time that passed, and a clock set forward gains the game no more than it is wrong by, however often. A
/// scripted run's time is its real time too, and the game goes on by as much as it moves forward.
/// </summary>
/// <param name="Now">The game's time at the account's latest request.</param>
/// <param name="Clock">The computer's clock at that request.</param>
/// <param name="Told">
/// How far ahead of the clock the game's time was when the player was last told of it, or less, where the clock has been set right since.
/// </param>
/// <param name="Run">
/// The run of the computer whose real time the game's time has gone by (see <see cref="ClockReading"/>); none after a scripted time.
/// </param>
/// <param name="RealTimeUsed">How far into that run the game's time has gone: the run's uptime at the reading that moved it last.</param>
public readonly record struct GameTime(DateTimeOffset Now, DateTimeOffset Clock, TimeSpan Told, string? Run, TimeSpan RealTimeUsed)
{
    /// <summary>The least parting of the two that the player hears of: a clock set right by a few seconds is not worth a word.</summary>
    public static readonly TimeSpan Noticeable = TimeSpan.FromMinutes(1);

    /// <summary>The game's time at a request that reads the clock so, the one way it moves on.</summary>
    public GameTime At(ClockReading clock)
    {
        var (run, uptime) = clock.Run is { } computer ? (computer.Id, computer.Uptime) : (null, TimeSpan.Zero);
        if (Clock == default)
        {
            return new(clock.Time, clock.Time, TimeSpan.Zero, run, uptime);
        }

        DateTimeOffset now;
        if (run is null)
        {
            // A scripted time tells nothing of the real time before it but itself: the game follows it as far as it goes forward, and
            // from wherever it has been set back.
            var moved = clock.Time - Clock;
            now = Now + (moved > TimeSpan.Zero ? moved : TimeSpan.Zero);
            now = now > clock.Time ? now : clock.Time;
        }
        else if (run == Run)
        {
            // Requests answered side by side can come here in another order than they read the clock. One that read it before the
            // latest move has nothing left to add, and counting from its reading would count the real time since it twice.
            if (uptime < RealTimeUsed)
            {
                return this;
            }

            // The real time is counted up, and not from reading to reading, so that what each count leaves out (Linux tells its uptime
            // to the hundredth of a second) is made up at the next rather than lost at every request.
            now = Now + (uptime - RealTimeUsed);
        }
        else
        {
            // Up to the clock and never past it: a clock set forward before the start, and right again after it, would otherwise be
            // paid in full at every such start. A game made while the clock was behind reaches it here, and one ahead of the clock
            // waits where it is until the clock comes to it; within a run it stays behind, as a clock set forward must gain nothing.
            now = Now > clock.Time ? Now : clock.Time;
        }

        var next = this with { Now = now, Clock = clock.Time, Run = run, RealTimeUsed = uptime };

        // A clock set right again closes as much of the parting as it made up, so a later set-back is news again.
        return next with { Told = TimeSpan.FromTicks(Math.Clamp(next.Ahead.Ticks, 0, Told.Ticks)) };
    }

    /// <summary>How far the game's time is ahead of the computer's clock: every set-back of the clock added up.</summary>
    public TimeSpan Ahead => Now - Clock;

    /// <summary>How far ahead the game's time is, when it has moved further ahead than the player has been told; otherwise zero.</summary>
    public TimeSpan Untold => Ahead - Told > Noticeable ? Ahead : TimeSpan.Zero;

    /// <summary>The same time once the player has been told of <see cref="Untold"/>. Less than that is not told, and adds up until it is.</summary>
    public GameTime Heard() => Untold > TimeSpan.Zero ? this with { Told = Ahead } : this;
}
