using System.Globalization;

namespace Durvik.Scenarios;

/// <summary>
/// The content's own starting account, played headless by taps, holds and drags only, following every lesson as it comes: the
/// opening, the growth lessons of the first leagues, the shop's first box, the welcome mail, the day's attendance, the quest lesson, the first expedition, a limited offer and the crack and soul intensify lessons. The pace is the
/// player's own seconds, which the script reads from the game's clock.
/// </summary>
public sealed class FirstHoursPaceTests : IDisposable
{
    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewPlayerWhoFollowsTheLessonsIsPromotedWithinThreeMinutesReachesLeagueFiveWithinTwentyAndMeetsTheSideContents()
    {
        var lines = _game.Play(FirstHours.ToLeagueSix, Installation.NewPlayer);
        var clock = FirstHours.Clock(lines);

        Assert.True(clock[2] < 3 * 60, $"the first promotion came after {clock[2]} s");
        Assert.True(clock[5] < 20 * 60, $"league 5 came after {clock[5]} s");
        Assert.Equal([2, 3, 4, 5, 6], clock.OrderBy(league => league.Value).Select(league => league.Key));

        // The welcome mail's 100 carats and the first day's check-in; then the hoard, bought for 300 carats, pays 500.
        var carats = lines.Where(line => char.IsAsciiDigit(line[0])).Select(line => int.Parse(line, CultureInfo.InvariantCulture)).ToArray();
        Assert.Equal([100, 220], carats[..2]);
        Assert.Equal(carats[2] + 200, carats[3]);

        // Promoted into the quests, the expeditions and the cracks during the session, the player follows the quest lesson, brings an
        // expedition home and follows the crack and soul intensify lessons to their ends.
        Assert.Equal(["quest", "expedition", "crack", "soul"], lines.Where(line => !char.IsAsciiDigit(line[0]) && !line.StartsWith("league ", StringComparison.Ordinal)).Select(line => line.Split(' ')[0]));
    }
}
