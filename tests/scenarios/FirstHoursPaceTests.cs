using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Durvik.Scenarios;

/// <summary>
/// The content's own starting account, played headless by taps, holds and drags only, following every lesson as it comes: the
/// opening, the growth lessons of the first leagues, the shop's first box, a lost league-up match and its wait, the welcome mail, the
/// day's attendance, the quest lesson, the first expedition, a limited offer, the crack and soul intensify lessons, the black hole,
/// expedition and equipment lessons, an achievement, a draw in the shop and the world boss. Past the fixed lessons the player grows
/// the deck by what the screens show. The pace is the player's own seconds, which the script reads from the game's clock.
/// </summary>
public sealed class FirstHoursPaceTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>CI plays to the world boss at league 8. Set FIRST_HOURS for the whole climb to league 10 and its rankings.</summary>
    private static readonly bool s_whole = Environment.GetEnvironmentVariable("FIRST_HOURS") is not null;

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewPlayerWhoFollowsTheLessonsKeepsThePaceAndMeetsTheSideContents()
    {
        if (s_whole)
            _game.Patience = TimeSpan.FromHours(3);
        var watch = Stopwatch.StartNew();
        var lines = _game.Play(s_whole ? FirstHours.ToLeagueTen : FirstHours.ToLeagueEight, Installation.NewPlayer);
        var clock = FirstHours.Clock(lines);
        output.WriteLine(string.Join('\n', lines.Where(line => line.Split(' ')[0] is "league" or "held" or "lost" or "lit")));
        output.WriteLine($"{watch.Elapsed.TotalSeconds:0} s on the wall clock, {_game.ProcessorTime.TotalSeconds:0} s of processor time in the game's frames");

        Assert.True(clock[2] < 3 * 60, $"the first promotion came after {clock[2]} s");
        Assert.True(clock[5] < 20 * 60, $"league 5 came after {clock[5]} s");
        Assert.Equal(Enumerable.Range(2, s_whole ? 9 : 7), clock.OrderBy(league => league.Value).Select(league => league.Key));
        if (s_whole)
            Assert.True(clock[10] < 2 * 3600, $"league 10 came after {clock[10]} s");

        // The welcome mail's 100 carats and the first day's check-in; then the hoard, bought for 300 carats, pays 500.
        var carats = lines.Where(line => char.IsAsciiDigit(line[0])).Select(line => int.Parse(line, CultureInfo.InvariantCulture)).ToArray();
        Assert.Equal([100, 220], carats[..2]);
        Assert.Equal(carats[2] + 200, carats[3]);

        // The match asked for before the newcomers' levels is lost, and lights again no sooner than the server's 20 s allow.
        var (lost, lit) = (SecondsOf("lost"), SecondsOf("lit"));
        Assert.True(lit - lost >= 20, $"the match lit again {lit - lost} s after it was lost");

        // Promoted into each side content during the session, the player follows its lesson to the end and uses it.
        string[] met = ["lost", "lit", "quest", "expedition", "crack", "soul", "black", "items", "achievement", "explored", "shop", "world", .. s_whole ? ["rank"] : Array.Empty<string>()];
        Assert.Equal(met, lines.Where(line => !char.IsAsciiDigit(line[0])).Select(line => line.Split(' ')[0]).Where(word => word is not ("league" or "held")));

        // Nothing the player did was refused, such as a league-up match asked for while the server still waits after a lost one,
        // and nothing went wrong in the game itself.
        Assert.Equal([], _game.Log.Split('\n').Where(line => Regex.IsMatch(line, @"^\s*[\d.]+ (Error|Fault) ")));

        long SecondsOf(string label) => long.Parse(lines.Single(line => line.StartsWith(label + " ", StringComparison.Ordinal)).Split(' ')[^1], CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The same first hours in the real window, every lesson step judged and pictured into lesson-steps/first-hours beside the
    /// assembly. An hour of the machine, so it runs only with FIRST_HOURS_WINDOW set.
    /// </summary>
    [WindowRunFact]
    public void ANewPlayerInTheWindowMeetsEveryLessonStepClear()
    {
        _game.Patience = TimeSpan.FromHours(2);
        var watch = Stopwatch.StartNew();
        var lines = _game.Play($"{Lessons.Watch(window: true, "first-hours")}\n{FirstHours.ToLeagueEight}", Installation.NewPlayer, window: true);
        output.WriteLine(string.Join('\n', lines));
        output.WriteLine($"{watch.Elapsed.TotalSeconds:0} s on the wall clock");
        Assert.Equal(Enumerable.Range(2, 7), FirstHours.Clock(lines).Keys.Order());
    }

    private sealed class WindowRunFactAttribute : FactAttribute
    {
        public WindowRunFactAttribute()
        {
            if (Environment.GetEnvironmentVariable("FIRST_HOURS_WINDOW") is null)
                Skip = "set FIRST_HOURS_WINDOW to play the first hours in the window";
        }
    }
}
