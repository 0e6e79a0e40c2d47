namespace Durvik.Server;

/// <summary>
/// The account's own time, by which every rule of the game goes. It follows the computer's clock from request to request by as much
/// as the clock has moved, and never further than the real time that the computer has counted allows; where the clock has gone
/// back it moves by nothing and runs on from there at the clock's pace. So it never goes back and never stands still, and a clock
/// moved by hand moves no day, end or wait by more than the real time that passed.
/// </summary>
/// <param name="Now">The game's time at the account's latest request.</param>
/// <param name="Clock">The computer's clock at that request.</param>
/// <param name="Told">
/// How far ahead of the clock the game's time was when the player was last told of it, or less, where the clock has been set right since.
/// </param>
/// <param name="Run">The run of the computer that counted <paramref name="Counted"/> (see <see cref="ClockReading"/>).</param>
/// <param name="Counted">
/// How much of the real time that the computer has counted in its run the game's time has gone by: real time that the game's time
/// did not go by, while the clock was set back, it may go by later, and no more.
/// </param>
public readonly record struct GameTime(DateTimeOffset Now, DateTimeOffset Clock, TimeSpan Told, string? Run, TimeSpan Counted)
{
    /// <summary>The least parting of the two that the player hears of: a clock set right by a few seconds is not worth a word.</summary>
    public static readonly TimeSpan Noticeable = TimeSpan.FromMinutes(1);

    /// <summary>
    /// The game's time at a request that reads the clock so, the one way it moves on. A reading of another run of the computer
    /// (it was started again) cannot tell the real time between, so the clock alone says how far the game's time goes.
    /// </summary>
    public GameTime At(ClockReading clock)
    {
        if (Clock == default)
        {
            return new(clock.Time, clock.Time, TimeSpan.Zero, clock.Run, clock.Counted);
        }

        // The real time is counted up, and not from reading to reading, so that what each count leaves out (Linux tells its uptime
        // to the hundredth of a second) is made up at the next rather than lost at every request.
        var moved = clock.Time - Clock;
        var sameRun = clock.Run == Run && clock.Counted >= Counted;
        if (sameRun && clock.Counted - Counted < moved)
        {
            moved = clock.Counted - Counted;
        }

        var step = moved > TimeSpan.Zero ? moved : TimeSpan.Zero;
        var next = this with
        {
            Now = Now + step,
            Clock = clock.Time,
            Run = clock.Run,
            Counted = sameRun ? Counted + step : clock.Counted,
        };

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
