namespace Durvik.Server;

/// <summary>
/// The account's own time, by which every rule of the game goes. It follows the computer's clock from request to request by as much
/// as the clock has moved; where the clock has gone back it moves by nothing and runs on from there at the clock's pace. So it never
/// goes back and never stands still, and a clock moved by hand moves no day, end or wait by more than the real time that passed.
/// </summary>
/// <param name="Now">The game's time at the account's latest request.</param>
/// <param name="Clock">The computer's clock at that request.</param>
/// <param name="Told">How far ahead of the clock the game's time was when the player was last told of it.</param>
public readonly record struct GameTime(DateTimeOffset Now, DateTimeOffset Clock, TimeSpan Told)
{
    /// <summary>The least parting of the two that the player hears of: a clock set right by a few seconds is not worth a word.</summary>
    public static readonly TimeSpan Noticeable = TimeSpan.FromMinutes(1);

    /// <summary>The game's time at a request that reads the computer's clock at <paramref name="clock"/>, the one way it moves on.</summary>
    public GameTime At(DateTimeOffset clock) => Clock == default
        ? new(clock, clock, TimeSpan.Zero)
        : this with { Now = Now + TimeSpan.FromTicks(Math.Max(0, (clock - Clock).Ticks)), Clock = clock };

    /// <summary>How far the game's time is ahead of the computer's clock: every set-back of the clock added up.</summary>
    public TimeSpan Ahead => Now - Clock;

    /// <summary>How far ahead the game's time is, when it has moved further ahead than the player has been told; otherwise zero.</summary>
    public TimeSpan Untold => Ahead - Told > Noticeable ? Ahead : TimeSpan.Zero;

    /// <summary>The same time once the player has been told of <see cref="Untold"/>. Less than that is not told, and adds up until it is.</summary>
    public GameTime Heard() => Untold > TimeSpan.Zero ? this with { Told = Ahead } : this;
}
