namespace Durvik.Server;

/// <summary>
/// The account's own time, by which every rule of the game goes. It follows the computer's clock from request to request by as much
/// as the clock has moved, and never by more than the real time that the computer has counted meanwhile; where the clock has gone
/// back it moves by nothing and runs on from there at the clock's pace. So it never goes back and never stands still, and a clock
/// moved by hand moves no day, end or wait by more than the real time that passed.
/// </summary>
/// <param name="Now">The game's time at the account's latest request.</param>
/// <param name="Clock">The computer's clock at that request.</param>
/// <param name="Told">How far ahead of the clock the game's time was when the player was last told of it.</param>
/// <param name="Run">The run of the computer that counted <paramref name="Counted"/> (see <see cref="ClockReading"/>).</param>
/// <param name="Counted">The real time that the computer had counted at that request.</param>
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

        var moved = clock.Time - Clock;
        if (clock.Run == Run && clock.Counted - Counted is var real && real >= TimeSpan.Zero && real < moved)
        {
            moved = real;
        }

        return this with
        {
            Now = moved > TimeSpan.Zero ? Now + moved : Now,
            Clock = clock.Time,
            Run = clock.Run,
            Counted = clock.Counted,
        };
    }

    /// <summary>How far the game's time is ahead of the computer's clock: every set-back of the clock added up.</summary>
    public TimeSpan Ahead => Now - Clock;

    /// <summary>How far ahead the game's time is, when it has moved further ahead than the player has been told; otherwise zero.</summary>
    public TimeSpan Untold => Ahead - Told > Noticeable ? Ahead : TimeSpan.Zero;

    /// <summary>The same time once the player has been told of <see cref="Untold"/>. Less than that is not told, and adds up until it is.</summary>
    public GameTime Heard() => Untold > TimeSpan.Zero ? this with { Told = Ahead } : this;
}
