namespace Durvik.Server;

/// <summary>
/// The players a season's score is ranked among. They are drawn from a seed of the account and the season, so the same field
/// comes back at every request, and their scores grow as the season goes, around what the player's league can deal.
/// </summary>
public sealed class WorldBossRivals
{
    public const int Rivals = 99;

    /// <summary>Rivals score from this share of what the league deals to this many times it.</summary>
    private const double Weakest = 0.2, Strongest = 4;

    /// <summary>A rival has scored this share of its season's best at the start, and the rest as the season passes.</summary>
    private const double Opening = 0.1;

    /// <summary>A rival twice as strong as the league stands this many levels above the player.</summary>
    private const double LevelsPerDoubling = 3;

    private readonly List<(string Id, string Name, double Best)> _rivals;

    private readonly double _deals;

    private WorldBossRivals(List<(string Id, string Name, double Best)> rivals, double deals) => (_rivals, _deals) = (rivals, deals);

    public int TotalRank => _rivals.Count + 1;

    public static WorldBossRivals For(long accountId, WorldBossSeason season)
    {
        var random = new Random((int)((accountId * 1_000_003 + season.Number) % int.MaxValue));
        // Each name once, in an order of the seed's, so that no rival stands twice in one ranking.
        var names = GameData.Tables.GetDataList(ksE_DATAINFO_TYPE.DummyNickname).Cast<ksDataInfoDummyNickname>()
            .Select(row => row._dummy_nickname).Distinct().OrderBy(_ => random.Next()).ToList();
        var deals = (double)Math.Max(GameData.Tables.Leagues.GetLeagueData(season.RivalLeague)?._power ?? 1, 1);
        List<(string, string, double)> rivals = [];
        for (var n = 0; n < Rivals; n++)
        {
            var name = names.Count > 0 ? names[n % names.Count] : "";
            rivals.Add(($"W{n + 1:D2}", name, deals * Weakest * Math.Pow(Strongest / Weakest, random.NextDouble())));
        }

        return new WorldBossRivals(rivals, deals);
    }

    /// <summary>The place the panel and the ranking both show: none (0) before the season's first score, as nobody ranks without one.</summary>
    public int Place(long score, double progress) => score > 0 ? Rank(score, progress) : 0;

    /// <summary>The player's place, 1 at the top, with this score at that point of the season.</summary>
    public int Rank(long score, double progress) => 1 + _rivals.Count(rival => Score(rival.Best, progress) > score);

    /// <summary>The rivals as they stand, best first; their ids are the field's own, no account's.</summary>
    public IEnumerable<(string Id, string Name, long Score)> Standing(double progress) =>
        _rivals.Select(rival => (rival.Id, rival.Name, Score: Score(rival.Best, progress))).OrderByDescending(rival => rival.Score);

    /// <summary>The level a rival shows beside a player of this level: the stronger the rival, the higher, and never below 1.</summary>
    public int LevelOf(string id, int playerLevel) =>
        _rivals.FindIndex(rival => rival.Id == id) is var index and >= 0
            ? Math.Max(1, playerLevel + (int)Math.Round(Math.Log2(_rivals[index].Best / _deals) * LevelsPerDoubling))
            : playerLevel;

    private static long Score(double best, double progress) => (long)(best * (Opening + (1 - Opening) * progress));
}
