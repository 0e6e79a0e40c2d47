/*
 * Plays seeded random actions on a prepared account, once for each pause length. It then sends the
 * player home and waits until a new battle is requested. Last, it compares the holdings before a
 * restart with those after signing in again, so a change the client made only on its own side
 * shows up.
 */
using System.Globalization;

namespace Durvik.Client.Tests;

public sealed class RandomPlayTests
{
    private const string Account = """
        league: 3
        goods: { Gold: 90000000, ExpPoint: 90000000, SoulPoint: 500000, CaratReward: 20000 }
        heroes:
          [{ key: 113, level: 20, copies: 9 }, { key: 114, level: 19, copies: 2 }, { key: 116 }, { key: 119 }, { key: 115 }, { key: 194, copies: 4 },
           { key: 138 }, { key: 130 }, { key: 131 }, { key: 122 }, { key: 123 }, { key: 117 }, { key: 118 }, { key: 120 }]
        """;

    /// <summary>CI plays a short while; set RANDOM_PLAY to "ACTIONS SEED" for a soak.</summary>
    private static readonly int[] s_run =
        [.. (Environment.GetEnvironmentVariable("RANDOM_PLAY") ?? "600 1").Split(' ').Select(word => int.Parse(word, CultureInfo.InvariantCulture))];

    [Theory]
    [InlineData(0.8f)]
    [InlineData(0.04f)]
    public void RandomPlayLeavesTheBattleRunningAndTheGoodsAsTheServerHasThem(float pause)
    {
        using var game = ScriptedGame.SignedIn(Account);
        var player = new RandomPlayer(game.Script, seed: s_run[1]);
        game.Do("until DamageUI");
        for (var i = 0; i < s_run[0]; i++)
            player.Act(pause);

        player.GoHome();
        // Counted after the return home, so battles begun during the random play cannot satisfy
        // the wait.
        var battles = game.Script.CountSent("/battle/startPvp");
        game.Script.Until(() => game.Script.CountSent("/battle/startPvp") > battles, () => "no new battle has started");

        var shown = Holdings();
        game.Restart();
        game.Do("signed-in");
        Assert.Equal(Holdings(), shown);
    }

    /// <summary>
    /// Heroes are sorted as text, so a different list order after the restart does not count as a
    /// difference.
    /// </summary>
    private static string[] Holdings() =>
    [
        .. Enum.GetValues<ksE_GOODS_TYPE>().Where(type => type is >= 0 and <= ksE_GOODS_TYPE.AchievementPoint)
            .Select(type => $"{type} {ksPlayerInfo.Instance.GetGoods(type)}"),
        .. ksPlayerInfo.Instance._character_list.Select(hero => $"{hero.p_key} {hero.p_grade} {hero.p_level} {hero.p_break_limit}").Order(),
    ];
}
