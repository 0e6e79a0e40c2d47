namespace Durvik.Server.Tests;

/// <summary>How the game's own time follows readings of the computer's clock, and when it has a word for the player.</summary>
public sealed class GameTimeMovesTests
{
    private const string Computer = "boot", Rebooted = "boot again";

    private static readonly DateTimeOffset Start = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The real time the computer had counted at the first reading.</summary>
    private static readonly TimeSpan Up = TimeSpan.FromHours(100);

    /// <summary>A reading: how far the clock shows from the start, how much real time has been counted since, and in which run.</summary>
    private sealed record Reading(TimeSpan Clock, TimeSpan Real, string Run = Computer);

    private static TimeSpan H(double hours) => TimeSpan.FromHours(hours);

    private static TimeSpan S(double seconds) => TimeSpan.FromSeconds(seconds);

    private static readonly TimeSpan Hundredth = TimeSpan.FromMilliseconds(10);

    /// <summary>
    /// Readings of a clock that runs as the real time does, a little over ten seconds apart, with the real time counted to the
    /// hundredth of a second, as Linux tells its uptime: each reading's count falls short of the clock by a part of a hundredth.
    /// </summary>
    private static readonly Reading[] Polls =
        [.. Enumerable.Range(1, 8640).Select(poll => TimeSpan.FromTicks(poll * 100_037_000L)).Select(clock => new Reading(clock, Hundredths(clock)))];

    private static TimeSpan Hundredths(TimeSpan time) => TimeSpan.FromTicks(time.Ticks / Hundredth.Ticks * Hundredth.Ticks);

    /// <summary>
    /// Readings of 32 requests at a time, a tenth of a second apart, that come to the account in another order than they read the
    /// clock: each pair changed over, and each tenth of a second the reading of a request that waited behind the rest.
    /// </summary>
    private static readonly Reading[] SideBySide =
        [.. Enumerable.Range(0, 320).Select(turn => Math.Max(0, (turn ^ 1) - (turn % 10 == 9 ? 31 : 0))).Select(tenth => new Reading(S(tenth / 10.0), S(tenth / 10.0)))];

    /// <summary>
    /// A second apart, each in a run of its own: the clock set a day forward for a run, and right for the next, as a player does who
    /// starts the computer with the clock set forward, and then as it was; or, where no boot can be told, each start of the server.
    /// </summary>
    private static Reading[] ForwardAtEachStart(int times, Func<int, string> run) =>
        [.. Enumerable.Range(1, 2 * times).Select(second => new Reading(S(second) + (second % 2 == 1 ? H(24) : TimeSpan.Zero), S(second), run(second)))];

    /// <summary>Readings after the first, and how far the game's time has gone from the start after them.</summary>
    private static readonly Dictionary<string, (Reading[] Readings, TimeSpan Game)> Moves = new()
    {
        ["the clock forward with the real time"] = ([new(H(2), H(2))], H(2)),
        ["the clock back"] = ([new(H(-3), S(5))], S(5)),
        ["the clock back, then on from there"] = ([new(H(-3), S(5)), new(H(-2), H(1) + S(5))], H(1) + S(5)),
        ["the clock back by less than the real time between"] = ([new(S(20), S(30)), new(S(50), S(60))], S(60)),
        ["the clock back, then right within seconds"] = ([new(H(-6), S(2)), new(TimeSpan.Zero, S(4))], S(4)),
        ["the clock as it was"] = ([new(TimeSpan.Zero, TimeSpan.Zero)], TimeSpan.Zero),
        ["the clock forward further than the real time"] = ([new(H(6), S(3))], S(3)),
        ["a month forward and then right, as time passes"] = ([new(H(24 * 30), H(24 * 30)), new(H(1), H(24 * 30) + S(1))], H(24 * 30) + S(1)),
        ["a month forward by hand and then right"] = ([new(H(24 * 30), S(2)), new(S(4), S(4))], S(4)),
        ["a day later on a computer started again"] = ([new(H(24), -Up + H(1), Rebooted)], H(24)),
        ["the clock back on a computer started again"] = ([new(H(-24), -Up + H(1), Rebooted)], TimeSpan.Zero),
        ["ahead of the clock at a start of the computer"] = ([new(H(-6), S(5)), new(H(-4), -Up + H(1), Rebooted)], S(5)),
        ["a day forward for each of three starts of the computer, and right after each"] = (ForwardAtEachStart(3, run => $"boot {run}"), H(24) + S(5)),
        ["a day forward for every other start of a server that can tell no boot"] = (ForwardAtEachStart(4, run => $"server {run}"), H(24) + S(7)),
        ["polls for a day, the real time counted to the hundredth of a second"] = (Polls, Polls[^1].Clock),
        ["readings answered out of order"] = ([new(S(1), S(1)), new(S(0.5), S(0.5)), new(S(2), S(2))], S(2)),
        ["32 requests at a time answered out of order"] = (SideBySide, S(31.9)),
    };

    public static TheoryData<string> MoveNames => [.. Moves.Keys];

    [Theory]
    [MemberData(nameof(MoveNames))]
    public void TheGameTimeNeverGoesBackAndGoesByTheRealTimeWithinARunAndByTheClockAcrossRuns(string move)
    {
        var (readings, game) = Moves[move];
        var latest = new Reading(TimeSpan.Zero, TimeSpan.Zero);
        var time = default(GameTime).At(Read(latest));
        Assert.Equal(Start, time.Now);
        foreach (var reading in readings)
        {
            var before = time.Now;
            time = time.At(Read(reading));
            Assert.True(time.Now >= before, $"{move}: back from {before:O} to {time.Now:O}");

            // A reading older than the latest of its run is left out.
            latest = reading.Run != latest.Run || reading.Real >= latest.Real ? reading : latest;
            Assert.Equal(Start + latest.Clock, time.Clock);
        }

        // As near as the real time is counted.
        Assert.InRange(time.Now, Start + game - Hundredth, Start + game);
    }

    /// <summary>
    /// The parting from the clock is told once when it passes a minute, and again only once it has grown by more than that; a clock set
    /// right closes it, and the next parting is told afresh.
    /// </summary>
    [Fact]
    public void TheGameTimeAheadOfTheClockIsToldOncePerParting()
    {
        var time = default(GameTime).At(Read(new Reading(TimeSpan.Zero, TimeSpan.Zero)));
        var told = new List<TimeSpan>();
        (TimeSpan Clock, TimeSpan Real)[] readings =
        [
            (S(-50), S(1)), (S(-80), S(2)), (H(-76) - S(80), S(3)), (H(-76), S(80)), (H(-76) - S(30), S(81)), (H(-78), S(82)),
            (S(90), S(90)), (H(-24), S(91)),
        ];
        foreach (var (clock, real) in readings)
        {
            time = time.At(Read(new Reading(clock, real)));
            told.Add(time.Untold);
            time = time.Heard();
        }

        // Under a minute, not a word; then the whole parting. The clock on by 80 s in as many real ones, or back by 30 s, adds too
        // little. Set right, the clock is told nothing; set back a day after that, the day is told.
        Assert.Equal([TimeSpan.Zero, S(82), H(76) + S(83), TimeSpan.Zero, TimeSpan.Zero, H(78) + S(82), TimeSpan.Zero, H(24) + S(91)], told);
        Assert.Equal(TimeSpan.Zero, time.Untold);
    }

    /// <summary>
    /// A game made with the clock at 2000-01-01, as a flat clock battery leaves it, stays behind the clock set right for as long as the
    /// computer runs, as a clock set forward by mistake must gain nothing, and reaches the clock once the computer has started again.
    /// Behind the clock, it has nothing to tell.
    /// </summary>
    [Fact]
    public void AGameMadeWithTheClockFarBehindReachesItAtTheNextStartOfTheComputer()
    {
        var flat = new DateTimeOffset(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
        var right = new DateTimeOffset(2026, 12, 31, 12, 0, 0, TimeSpan.Zero);
        var time = default(GameTime).At(new(flat, new(Computer, Up))).At(new(right, new(Computer, Up + S(30))));
        Assert.Equal((flat + S(30), TimeSpan.Zero), (time.Now, time.Untold));

        time = time.At(new(right + H(8), new(Rebooted, H(1))));
        Assert.Equal((right + H(8), TimeSpan.Zero), (time.Now, time.Untold));
        time = time.At(new(right + H(9), new(Rebooted, H(2))));
        Assert.Equal(right + H(9), time.Now);
    }

    private static ClockReading Read(Reading reading) => new(Start + reading.Clock, new(reading.Run, Up + reading.Real));
}
