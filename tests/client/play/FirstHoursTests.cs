/*
 * Plays visit after visit from a fresh sign-in and fails once a league is not reached before its
 * time on the running clock.
 */
using Xunit.Abstractions;

namespace Durvik.Client.Tests;

public sealed class FirstHoursTests(ITestOutputHelper output)
{
    /// <summary>
    /// The minutes are totals on the clock, not gaps between leagues: (5, 20) asks for league 5
    /// before 20 * 60 = 1200 seconds.
    /// </summary>
    private static readonly (int League, int Minutes)[] s_pace = [(2, 3), (5, 20), (10, 120)];

    [Fact]
    public void ANewPlayerClimbsAtThePromisedPace()
    {
        using var game = ScriptedGame.SignedIn();
        var player = new DiligentPlayer(game);
        game.Do("until DamageUI");

        foreach (var (league, minutes) in s_pace)
        {
            while (player.League < league && Clock.RealTime < minutes * 60)
            {
                var before = player.League;
                player.Visit();
                if (player.League > before)
                    output.WriteLine(player.ToString());
            }
            Assert.True(Clock.RealTime < minutes * 60, $"League {league} is due within {minutes} minutes, but this is {player}");
        }
    }
}
