namespace Durvik.Scenarios;

/// <summary>A player who moves the computer's clock back, or sets it right after it was ahead.</summary>
public sealed class ClockTests : IDisposable
{
    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Collected with the clock an hour ahead, the box is empty once the clock is set right, and tapping it says why: the computer's
    /// clock is behind the last time the game saw, which it names as the game's language writes a date.
    /// </summary>
    [Fact]
    public void AnEmptyBoxWithTheClockSetRightSaysTheClockIsBehindTheLastTimeSeen()
    {
        _game.Play(CollectTheBox, now: "2030-01-01T13:00:00Z");

        var lines = _game.Play("""
            until Opponent
            wait 5
            tap BTN_HonorReward
            until UIG_MessageBox
            print UIG_MessageBox/Window/Message
            tap CenterButton
            gone UIG_MessageBox
            gone HonorReward
            """, now: "2030-01-01T12:00:00Z");

        Assert.Matches(
            @"^Your computer's clock is behind the last time the game saw: Tuesday 2030-1-1, 13:0[0-9]\. Days, timers and income move on again",
            lines[0]);
    }

    /// <summary>
    /// A buff bought for an hour keeps its time left when the game is started again with the clock set back an hour, a day and a
    /// month: it counts from the latest time the game has seen.
    /// </summary>
    [Fact]
    public void ABuffKeepsItsTimeLeftWithTheClockSetBack()
    {
        const string Account = "{ buffs: { 2: 3600 }, heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }] }";
        const string TimeLeft = """
            until Opponent
            until PlayerBuffIcon/Time
            wait 2
            print PlayerBuffIcon/Time
            """;
        var lines = new[] { "2030-01-01T12:00:00Z", "2030-01-01T11:00:00Z", "2029-12-31T12:00:00Z", "2029-12-01T12:00:00Z" }
            .SelectMany(now => _game.Play(TimeLeft, Account, now))
            .ToArray();

        Assert.All(lines, line => Assert.Matches("^59:[0-5][0-9]$", line));
    }

    /// <summary>
    /// The shop's free carats, taken at noon, wait out their six hours; with the clock set back from seven to five, they are still
    /// free to take, not waiting an hour again.
    /// </summary>
    [Fact]
    public void AFreeGiftWhoseWaitIsOverStaysFreeWithTheClockSetBack()
    {
        const string Account = "{ league: 3, heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 137 }] }";
        const string TheGift = """
            until Opponent
            tap BTN_Shop
            until ScrollShop/Box1
            scroll ScrollShop Box1#3/BTN_WatchAD
            """;
        _game.Play(TheGift + "\ntap Box0#3/BTN_Buy\nuntil TotalReward\nback\ngone TotalReward\nuntil Box0#3/TimerLabel", Account);
        _game.Play(TheGift + "\nuntil Box0#3/BTN_Buy\ngone Box0#3/TimerLabel", now: "2030-01-01T19:00:00Z");

        _game.Play(TheGift + "\nuntil Box0#3/BTN_Buy\ngone Box0#3/TimerLabel\ntap Box0#3/BTN_Buy\nuntil TotalReward", now: "2030-01-01T17:00:00Z");
    }

    private const string CollectTheBox = """
        until Opponent
        tap BTN_HonorReward
        until HonorReward/TimeLabel
        tap BTN_ReceiveAll
        gone HonorReward
        """;
}
