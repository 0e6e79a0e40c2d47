namespace Durvik.Scenarios;

/// <summary>The guided opening of a new account, played by taps on the copies and lines that the tutorials show.</summary>
public sealed class TutorialTests : IDisposable
{
    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewPlayersSingleHeroFightsThePartnerLocallyWhileTheGuideTalks()
    {
        var lines = _game.Play($"""
            until Tutorial_League1
            {Talk("Welcome")}
            {Talk("practice")}
            {Talk("easy")}
            until TalkBox/Desc Watch
            print TalkBox/Desc
            {Talk("Watch")}
            print Opponent
            """, Installation.NewPlayer);

        Assert.Contains("Watch Bramm fight", lines[0], StringComparison.Ordinal);
        Assert.Contains("Partner", lines[1], StringComparison.Ordinal);
        Assert.DoesNotContain("/battle/startPvp", _game.Log, StringComparison.Ordinal);
    }

    private static string Talk(string words) => $"until TalkBox/Desc {words}\nwait 0.7\ntap TalkBox/BlackBack";
}
