using System.Globalization;
using Xunit.Abstractions;

namespace Durvik.Scenarios;

public sealed class RandomPlayTests(ITestOutputHelper output) : IDisposable
{
    // Every content is open at league 15, and there is enough of everything to spend on it.
    private const string Rich = """
        league: 15
        km: 900
        goods: { Gold: 90000000, ExpPoint: 90000000, SoulPoint: 500000, CaratReward: 20000, ItemPoint: 500000, CrackResetTicket: 3 }
        heroes:
          [{ key: 113, level: 20, copies: 9 }, { key: 114, level: 19, copies: 2 }, { key: 116 }, { key: 119 }, { key: 115 }, { key: 194, copies: 4 },
           { key: 138 }, { key: 130 }, { key: 131 }, { key: 122 }, { key: 123 }, { key: 117 }, { key: 118 }, { key: 120 }]
        items: [{ key: 101, set: 1 }, { key: 101, count: 3 }, { key: 2102, count: 5 }, { key: 4103, count: 3 }, { key: 2403, level: 5 }]
        mails: [{ title: Welcome, type: CaratReward, count: 100 }]
        """;

    /// <summary>The lessons of the side contents are all still to come.</summary>
    private static readonly string s_lessons = Rich + $"\ntutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except([8, 9, 12, 13, 16, 21, 27, 28]))}]\n";

    /// <summary>CI plays a short while. Set RANDOM_PLAY to "ACTIONS SEED" for a long run: each case plays so many, from its seed plus SEED.</summary>
    private static readonly int[] s_long =
        [.. (Environment.GetEnvironmentVariable("RANDOM_PLAY") ?? "0 0").Split(' ').Select(word => int.Parse(word, CultureInfo.InvariantCulture))];

    /// <summary>Actions in one start of the game, which a long run repeats; a start may not last longer than ten minutes.</summary>
    private const int LegActions = 2000;

    private const int LogLines = 400;

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    // A human rests up to a second between actions; the inhuman pace acts every frame or two.
    [Theory]
    [InlineData("rich", 1, 0.8f, 500)]
    [InlineData("rich", 2, 0.03f, 1000)]
    [InlineData("new", 3, 0.4f, 250)]
    [InlineData("lessons", 4, 0.4f, 300)]
    public void RandomPlayLeavesNoScreenStuckTheBattleRunningAndWhatThePlayerOwnsAsTheServerHasIt(string account, int seed, float pause, int actions)
    {
        var (count, from) = s_long[0] > 0 ? (s_long[0], seed + s_long[1]) : (actions, seed);
        string? start = account switch { "new" => Installation.NewPlayer, "lessons" => s_lessons, _ => Rich };
        var now = "2030-01-01T12:00:00Z";

        // A long run goes in legs, each a new start of the game where the last one left off, and each ends with a new sign-in.
        string? log = null;
        try
        {
            for (var (leg, left) = (0, count); left > 0; leg++, left -= LegActions)
            {
                log = null;
                var played = _game.Play($"""
                    signed-in
                    wait 3
                    random {Math.Min(left, LegActions)} {from + 1000 * leg} {pause.ToString(CultureInfo.InvariantCulture)}
                    holdings
                    """, start, now);
                log = _game.Log;
                output.WriteLine(played.Single(line => line.StartsWith("random: ", StringComparison.Ordinal)));
                now = played.Single(line => line.StartsWith("clock ", StringComparison.Ordinal))[6..];
                var signedIn = _game.Play("signed-in\nholdings now", now: now);
                Assert.Equal(Owned(played), Owned(signedIn));
                start = null;
            }
        }
        catch
        {
            output.WriteLine("The played leg's log ends:\n" + string.Join('\n', (log ?? _game.Log).Split('\n').TakeLast(LogLines)));
            throw;
        }
    }

    private static string[] Owned(string[] lines) =>
        [.. lines.Where(line => line.StartsWith("goods ", StringComparison.Ordinal) || line.StartsWith("hero ", StringComparison.Ordinal) || line.StartsWith("item ", StringComparison.Ordinal))];
}
