/*
 * Plays scripted taps in the game's side shops and checks the carats, timers and messages that the
 * print steps bring back. A script goes to one installation through Play, which returns the
 * printed lines in order, so the assertions go by index. The first run of a test hands over an
 * account; later runs pass only a script and a time, and go on from what the earlier run left on
 * that installation. Carats are shown in thousands with two decimals, so the figures compared here
 * are exact to ten carats.
 */
namespace Durvik.Scenarios;

public sealed class SideShopTests : IDisposable
{
    private const string Party =
        "heroes: [{ key: 113, level: 20 }, { key: 114, level: 20 }, { key: 116, level: 20 }, { key: 119, level: 20 }, { key: 115, level: 20 }]";

    /// <summary>
    /// Used where the script has to win a promotion fight before the shop opens; the level 20 party
    /// serves the tests that only shop.
    /// </summary>
    private const string StrongParty =
        "heroes: [{ key: 113, level: 80 }, { key: 114, level: 80 }, { key: 116, level: 80 }, { key: 119, level: 80 }, { key: 115, level: 80 }]";

    /// <summary>
    /// The blank last line makes the text end in a line break, so that a script appended with +
    /// starts on a line of its own.
    /// </summary>
    private const string OpenTheDailyShop = """
        until Opponent
        tap BTN_DailyShop
        until DailyShop/Scrollview/0

        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so tests share no saved game, while
    /// the runs inside one test do.
    /// </summary>
    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADailyPackagePaysItsStartAndFirstDayAtOnceAndTheNextDayAtTheReset()
    {
        var bought = _game.Play(OpenTheDailyShop + """
            print Top/Carat
            tap DailyShop/Scrollview/0/BTN_Buy
            until UIG_MessageBox
            tap OKButton
            until TotalReward
            back
            gone TotalReward
            until DailyShop/Scrollview/0/TimerLabel
            print Top/Carat
            print DailyShop/Scrollview/0/TimerLabel
            """, $"league: 4\ngoods: {{ CaratReward: 2000 }}\n{Party}");
        var nextDay = _game.Play(OpenTheDailyShop + """
            until DailyShop/Scrollview/0/TimerLabel
            print Top/Carat
            print DailyShop/Scrollview/0/TimerLabel
            """, now: "2030-01-02T12:00:00Z");

        // The package runs seven days from the day it was bought, and the second day's reset has paid one day more.
        Assert.Equal(["2.00K", "1.86K", "1.92K"], [bought[0], bought[1], nextDay[0]]);
        // Only days and hours are compared, because the minutes depend on how long the run took.
        // At noon on 2 January 5 days and 11 hours odd are left, which fits an end at the midnight
        // that opens 8 January.
        Assert.StartsWith("06 Days 11:", bought[2]);
        Assert.StartsWith("05 Days 11:", nextDay[1]);
    }

    [Fact]
    public void ABoughtKmPassPaysTheReachedStepsOneByOneOrAllAtOnce()
    {
        var lines = _game.Play(OpenTheDailyShop + """
            tap Tab_Km
            until Km/Product
            tap BTN_ReceiveAll
            until UIG_MessageBox
            print UIG_MessageBox/Message
            tap CenterButton
            gone UIG_MessageBox
            tap Km/Product
            until UIG_MessageBox
            tap CenterButton
            gone UIG_MessageBox
            print Top/Carat
            tap Steps/Scrollview/2
            until UIG_MessageBox
            print UIG_MessageBox/Message
            tap CenterButton
            gone UIG_MessageBox
            tap Steps/Scrollview/0
            until Steps/Scrollview/0/Stemp
            print Top/Carat
            tap BTN_ReceiveAll
            until Steps/Scrollview/4/Stemp
            print Top/Carat
            print Steps/Scrollview/5/StateLabel
            """, $"league: 6\ngoods: {{ CaratReward: 2000 }}\n{Party}");

        // The pass takes 800 of the 2.00K. Step 2 is refused while step 0 is unpaid, step 0 then
        // pays 60, and taking all pays 840 for steps 1 to 4. Step 5 lies beyond what league 6 has
        // reached.
        Assert.Equal(["Buy the pass first.", "1.20K", "Collect the rewards in order, starting with the lowest league.", "1.26K", "2.10K", "Keep climbing"], lines);
    }

    [Fact]
    public void TheTimeLimitShopOpensAtItsLeagueSellsEachPackageOnceAndClosesWhenItsWindowEnds()
    {
        var promoted = _game.Play("""
            until LeagueUpClick
            tap BTN_LeagueUpMatch/Label2
            until BossClear2
            wait 1.2
            back
            gone BossClear2
            until TimeLimitShop/Items
            print QuestTime
            tap Item3001/BTN_BG
            until UIG_MessageBox
            tap OKButton
            until TotalReward
            back
            gone TotalReward
            until Item3001 Bought
            print Top/Carat
            """, $"league: 5\ngoods: {{ CaratReward: 2000 }}\n{StrongParty}");

        // The window ends three days after the promotion, which came a few tens of seconds into the first run.
        var closing = _game.Play("""
            until Opponent
            tap BTN_TimeLimitShop
            until TimeLimitShop/Items
            until Item3001 Bought
            gone Item3002/Complete
            print QuestTime
            gone TimeLimitShop
            """, now: "2030-01-04T11:58:50Z");
        var after = _game.Play("until Opponent\ngone BTN_TimeLimitShop\nprint Top/Carat", now: "2030-01-04T13:00:00Z");

        Assert.StartsWith("02 Days 23:", promoted[0]);
        Assert.Equal("2.20K", promoted[1]);
        // A promotion 40 seconds after noon on 1 January leaves 1:50 when this run starts at
        // 11:58:50, and one 70 seconds after leaves 2:20, hence either minute. The script's last
        // step then waits for the open shop to close by itself.
        Assert.Matches("^0[12]:[0-9][0-9]$", closing.Single());
        Assert.Equal(["2.20K"], after);
    }
}
