using System.Text.RegularExpressions;

namespace Durvik.Scenarios;

public sealed class CrackTests : IDisposable
{
    // Heroes that walk left or down, away from the upper right corner where the first crack starts; no soul points yet, so the
    // goods bar shows exactly what the run paid.
    private const string Account = """
        league: 6
        km: 140
        goods: { SoulPoint: 0, CaratReward: 300, CrackResetTicket: 1 }
        heroes: [{ key: 115, level: 20 }, { key: 116, level: 20 }, { key: 118, level: 20 }, { key: 119, level: 20 }, { key: 121, level: 20 },
                 { key: 124, level: 20 }]
        """;

    private const string OpenTheBoard = """
        until Opponent
        tap BTN_Contents
        tap BTN_Crack
        until CrackListItem_4

        """;

    private const string Today = "2030-01-01T12:00:00Z";

    /// <summary>The game says, once, that it keeps its own time, which a clock set back leaves ahead of it.</summary>
    private const string TheWordOnTheClock = """
        until UIG_MessageBox
        tap CenterButton
        gone UIG_MessageBox

        """;

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARunPaysWhatTheServerSaysAndItsHeroesStayOnTheCrackAfterARestart()
    {
        var run = _game.Play(OpenTheBoard + $"""
            print CrackListItem_1/CountInfo/Label
            {Crack.Explore(1, 3)}
            print SoulValue
            print CrackSkipReward/TotalRewardInfo
            {Crack.CloseTheTally}
            """, Account, Today);
        var after = _game.Play(OpenTheBoard + """
            print CrackListItem_1/CountInfo/Label
            tap CrackListItem_1
            until CrackMap
            print HeroInfo/HeroCount
            drag ScrollHeros/Grid/0 CrackMap
            wait 1
            print HeroInfo/HeroCount
            tap CrackInfo/BTN_Close
            tap CrackListItem_2
            until CrackMap
            drag ScrollHeros/Grid/0 CrackMap
            until HeroInfo/HeroCount 9/10
            """, now: Today);

        Assert.Equal("0/10", run[0]);
        Assert.Contains($"x {run[1]}", run[2]);
        Assert.Equal(["3/10", "7/10", "7/10"], after);
    }

    [Fact]
    public void TheTallyShowsEachOfARichPlayersGoodsOnceOnTheGoodsBar()
    {
        // Every counter reads differently, so a count that shows twice is one that the tally draws over the wrong counter.
        const string rich = """
            league: 6
            km: 140
            goods: { SoulPoint: 5000000, CaratReward: 200300, Gold: 90000000, ExpPoint: 4000000 }
            heroes: [{ key: 115, level: 20 }, { key: 116, level: 20 }, { key: 118, level: 20 }]
            """;
        var lines = _game.Play(OpenTheBoard + $"""
            {Crack.Explore(1, 2)}
            tree Top
            tree CrackSkipReward
            """, rich, Today, window: true);

        // What the tally's counters cover of the bar reads as theirs; the rest of the bar shows through the veil.
        var counters = Counters(lines);
        var bar = counters.Where(counter => counter.Tally is false).ToList();
        var tally = counters.Where(counter => counter.Tally && bar.Any(own => own.Place == counter.Place)).ToList();
        Assert.Equal(2, tally.Count);
        var seen = bar.Select(counter => tally.Where(copy => copy.Place == counter.Place).DefaultIfEmpty(counter).First().Text).ToList();
        Assert.Equal(["4.00M", "90.0M", "5.00M", "200.3K"], seen);
    }

    /// <summary>The goods counters that the trees of the bar and of the tally list: their place, what they read, and whose they are.</summary>
    private static List<(string Place, string Text, bool Tally)> Counters(string[] lines)
    {
        var tally = false;
        var counters = new List<(string, string, bool)>();
        foreach (var line in lines)
        {
            tally |= line.StartsWith("CrackSkipReward", StringComparison.Ordinal);
            if (Regex.Match(line, @"^\s*(Exp|Gold|Soul|Carat)Value\s+(\(.*\) \d+x\d+)\s+""(.*)""$") is { Success: true } match)
                counters.Add((match.Groups[2].Value, match.Groups[3].Value, tally));
        }
        return counters;
    }

    [Fact]
    public void AResetTakesTheChiselThenCaratsUntilNoneIsLeftAndTheNextDayBringsThemBack()
    {
        var today = _game.Play(OpenTheBoard + """
            print ResetCount
            tap BTN_Reset
            tap OKButton
            until ResetCount (1/2)
            print BTN_Reset/CostLabel
            tap BTN_Reset
            tap OKButton
            until ResetCount (0/2)
            print CaratValue
            tap BTN_Reset
            until UIG_MessageBox
            print UIG_MessageBox
            """, Account, Today);
        var tomorrow = _game.Play(OpenTheBoard + "print ResetCount", now: "2030-01-02T00:10:00Z");

        Assert.EndsWith("(2/2)", today[0]);
        Assert.Equal(["50", "250"], today[1..3]);
        Assert.Contains("No resets are left today", today[3]);
        Assert.EndsWith("(2/2)", Assert.Single(tomorrow));
    }

    /// <summary>
    /// From the upper right corner Bramm's step to the right leads off the map, so alone he would not move and the run is not
    /// sent. Tilly steps down and goes; Wick then steps back up onto the start, where no reward ever lies, and his run says so.
    /// </summary>
    [Fact]
    public void ARunThatWouldNotMoveIsNotSentAndOneThatFindsNothingSaysSo()
    {
        const string walkers = """
            league: 6
            km: 140
            goods: { SoulPoint: 0, CaratReward: 300 }
            heroes: [{ key: 113, level: 30 }, { key: 119, level: 20 }, { key: 114, level: 10 }]
            """;
        var lines = _game.Play(OpenTheBoard + """
            tap CrackListItem_1
            until CrackMap
            drag ScrollHeros/Grid/0 CrackMap
            until HeroInfo/HeroCount 9/10
            tap HeroList/BTN_OK
            until UIG_MessageBox map
            print UIG_MessageBox
            tap CenterButton
            gone UIG_MessageBox
            sent /quest/crack/end 0
            drag ScrollHeros/Grid/1 CrackMap
            until HeroInfo/HeroCount 8/10
            tap HeroList/BTN_OK
            tap OKButton
            until CrackSkipReward/BTN_Close
            tap CrackSkipReward/BTN_Close
            gone CrackSkipReward
            drag ScrollHeros/Grid/2 CrackMap
            until HeroInfo/HeroCount 7/10
            tap HeroList/BTN_OK
            tap OKButton
            until CrackSkipReward/BTN_Close
            print CrackSkipReward/Rows/Empty
            gone CrackSkipReward/TotalLabel
            sent /quest/crack/end 2
            """, walkers, Today);

        Assert.Contains("leads off the map", lines[0]);
        Assert.Equal("No hero stopped on a reward.", lines[1]);
    }

    /// <summary>A hero called back from the map leaves the hero list where it was, so the next card dragged is the one in view.</summary>
    [Fact]
    public void ARecallLeavesTheHeroListWhereItWas()
    {
        var heroes = string.Join(", ", Enumerable.Range(113, 27).Where(key => key != 116).Select(key => $"{{ key: {key}, level: 20 }}"));
        _game.Play(OpenTheBoard + """
            tap CrackListItem_1
            until CrackMap
            drag ScrollHeros/Grid/0 CrackMap
            until HeroInfo/HeroCount 9/10
            drag ScrollHeros/Grid/1 CrackMap
            until HeroInfo/HeroCount 8/10
            drag ScrollHeros/Grid/2 CrackMap
            until HeroInfo/HeroCount 7/10
            tap HeroInfo/Grid/CrackHeroInfoItem#2
            tap OKButton
            until HeroInfo/HeroCount 9/10
            drag ScrollHeros/Grid/1 CrackMap
            until HeroInfo/HeroCount 8/10
            """, $"league: 6\nkm: 140\ngoods: {{ CaratReward: 300 }}\nheroes: [{heroes}]", Today);
    }

    /// <summary>The computer's clock set back a day: the board is the one played, with its heroes on it and its reset used.</summary>
    [Fact]
    public void AClockSetBackADayShowsTheBoardAsItWasPlayed()
    {
        _game.Play(OpenTheBoard + $"""
            tap BTN_Reset
            tap OKButton
            until ResetCount (1/2)
            {Crack.Explore(1, 3)}
            {Crack.CloseTheTally}
            """, Account, Today);
        var back = _game.Play(TheWordOnTheClock + OpenTheBoard + """
            print CrackListItem_1/CountInfo/Label
            print ResetCount
            """, now: "2029-12-31T12:00:00Z");

        Assert.Equal("3/10", back[0]);
        Assert.EndsWith("(1/2)", back[1]);
    }
}
