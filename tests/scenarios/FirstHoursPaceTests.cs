namespace Durvik.Scenarios;

/// <summary>
/// The content's own starting account, played headless by taps, holds and drags only, following every lesson as it comes: the
/// opening, the growth lessons of the first leagues, the shop's first box, the welcome mail, the day's attendance and the first expedition. The pace is the
/// player's own seconds, which the script reads from the game's clock.
/// </summary>
public sealed class FirstHoursPaceTests : IDisposable
{
    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewPlayerWhoFollowsTheLessonsIsPromotedWithinThreeMinutesAndReachesLeagueFiveWithinTwenty()
    {
        var lines = _game.Play(FirstHours.ToLeagueFive, Installation.NewPlayer);
        var clock = FirstHours.Clock(lines);

        Assert.True(clock[2] < 3 * 60, $"the first promotion came after {clock[2]} s");
        Assert.True(clock[5] < 20 * 60, $"league 5 came after {clock[5]} s");
        Assert.True(clock[2] < clock[3] && clock[3] < clock[4] && clock[4] < clock[5], string.Join(", ", clock));

        // The welcome mail's 100 carats, then the first day's check-in.
        Assert.Equal(["100", "220"], lines.Where(line => char.IsAsciiDigit(line[0])));

        // Promoted into the expeditions during the session, the player finds offers and brings one home.
        Assert.StartsWith("expedition ", lines[^1], StringComparison.Ordinal);
    }
}
