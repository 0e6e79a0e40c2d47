namespace Durvik.Client.Tests;

/// <summary>What the requests of a game left to fight on its own write in the log, which it keeps for days.</summary>
public sealed class RequestLogTests : IDisposable
{
    private static readonly string[] s_polls = ["/polling/herald", "/polling/count", "/account/alarm"];

    private readonly ScriptedGame _game = ScriptedGame.SignedIn();
    private readonly List<string> _lines = [];

    public RequestLogTests() => Log.Written += Note;

    public void Dispose()
    {
        Log.Written -= Note;
        _game.Dispose();
    }

    /// <summary>
    /// Each request is one line that names its path, never the server's address, which may move to another port during a run; the
    /// polls, which go out every few seconds, write nothing while they are answered.
    /// </summary>
    [Fact]
    public void AnIdleGameLogsEachRequestInOneLineByItsPathAndItsAnsweredPollsNotAtAll()
    {
        var polled = s_polls.Sum(_game.Script.CountSent);
        _game.Do("wait 600");

        Assert.True(s_polls.Sum(_game.Script.CountSent) - polled > 50, "the polls went out");
        Assert.DoesNotContain(_lines, line => s_polls.Any(line.Contains));
        var requests = _lines.Where(line => line.StartsWith("==> Request : ", StringComparison.Ordinal)).ToList();
        Assert.All(requests, line => Assert.StartsWith("==> Request : /", line));
        Assert.Contains(requests, line => line.EndsWith("/battle/end_pvp", StringComparison.Ordinal));

        // The fights go on and send their requests, and the log says little besides.
        Assert.InRange(_lines.Count, requests.Count, requests.Count * 2);
    }

    private void Note(LogLevel level, string text)
    {
        lock (_lines)
            _lines.Add(text);
    }
}
