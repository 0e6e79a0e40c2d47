namespace Durvik.Server.Tests;

/// <summary>A player well into the game, rich in every good, with something to grow, claim and spend in every content.</summary>
public static class FaultAccount
{
    private const string Funds = "1000000000";

    private static readonly int[] HeroKeys = [113, 114, 115, 116, 117, 118, 119, 120];

    /// <param name="tutorials">The lessons counted as done: all, or a YAML list of their keys.</param>
    /// <param name="achievements">The deeds done, by achievement.</param>
    public static string Yaml(string tutorials = "all", string achievements = "{ Quest: 1000, Expedition: 1000, WorldBoss: 1000, Crack: 1000, BattleBoss: 1000 }") => string.Join(
        '\n',
        "league: 15",
        "km: 300",
        "leaguePower: 90000",
        "nextLeagueReward: 2",
        $"tutorials: {tutorials}",
        "nickname: Rook",
        "seasonPass: true",
        "blackHoleCleared: 3",
        $"achievements: {achievements}",
        $"goods: {{ {string.Join(", ", Enum.GetValues<ksE_GOODS_TYPE>().Where(type => type is > ksE_GOODS_TYPE.None and < ksE_GOODS_TYPE.Count).Select(type => $"{type}: {Funds}"))} }}",
        $"heroes: [{string.Join(", ", HeroKeys.Select(key => $"{{ key: {key}, level: 30, grade: S, copies: 3 }}"))}]",
        "items: [{ key: 102, set: 1 }, { key: 2101, set: 3 }, { key: 102, count: 3 }, { key: 2101, count: 3 }, { key: 301, level: 5, count: 3 }, { key: 801, count: 3 }]",
        "mails:",
        "  - { title: Coupon, type: CaratReward, count: 10, copies: 8 }",
        "  - { title: Welcome, type: Hero, key: 121, count: 1 }",
        "  - { title: Welcome, type: Item, key: 2101, count: 1, copies: 2 }");
}
