namespace Durvik.Scenarios;

/// <summary>A player who moves the computer's clock back, or sets it right after it was ahead: the game keeps its own time.</summary>
public sealed class ClockTests : IDisposable
{
    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>What the player reads at the start after the clock was set right, in three languages, with its own way of writing days.</summary>
    public static TheoryData<string, string> Languages => new()
    {
        { "en_US.UTF-8", "This game keeps its own time, which is now 30d ahead of your computer's clock." },
        { "th_TH.UTF-8", "เกมนี้ใช้เวลาของตัวเอง ซึ่งตอนนี้เร็วกว่านาฬิกาของคอมพิวเตอร์อยู่ 30 วัน" },
        { "vi_VN.UTF-8", "Trò chơi có thời gian riêng, hiện đang nhanh hơn đồng hồ máy tính của bạn 30 ngày." },
    };

    /// <summary>
    /// With the clock set forward a month by mistake and then right, the game plays on from the later day, and at its next start
    /// tells the player once, in their language, that it keeps its own time and how far ahead of the computer's clock that is.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void AClockSetForwardAndThenRightIsToldOnceInThePlayersLanguage(string locale, string told)
    {
        _game.Locale = locale;
        _game.Play("until Opponent", now: "2030-01-01T12:00:00Z");
        _game.Play("until Opponent", now: "2030-01-31T12:00:00Z");

        var picture = _game.PathOf("time-ahead.png");
        var lines = _game.Play($"""
            until UIG_MessageBox
            print UIG_MessageBox/Window/Message
            shot {picture}
            tap CenterButton
            gone UIG_MessageBox
            """, now: "2030-01-01T12:00:00Z", window: true);
        _game.Play("until Opponent\nwait 5\ngone UIG_MessageBox", now: "2030-01-01T12:10:00Z");

        Assert.StartsWith(told, lines[0]);
        Assert.True(File.Exists(picture));
    }

    /// <summary>
    /// A buff bought for an hour keeps its time left when the game is started again with the clock set back an hour, a day and a
    /// month: it counts by the game's own time, which the clock set back does not turn back.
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

        var word = "until UIG_MessageBox\ntap CenterButton\ngone UIG_MessageBox\n";
        _game.Play(word + TheGift + "\nuntil Box0#3/BTN_Buy\ngone Box0#3/TimerLabel\ntap Box0#3/BTN_Buy\nuntil TotalReward", now: "2030-01-01T17:00:00Z");
    }
}
