/*
 * Keeps three tutorial tables, each by a whole-number key: heroes to insert, break limits and
 * black hole steps. The Add methods fill them from balance rows and refuse a key that is already
 * there, so the first row stands. The getters share FindTutorialEntry, which logs a miss and gives
 * null, so callers must check the result.
 */
namespace Durvik.Data;

public sealed partial class ksOtherData
{
    private readonly Dictionary<int, ksInsertHeroInfo> _dic_insert_hero_info = [];
    private readonly Dictionary<int, ksBreakLimitHeroInfo> _dic_break_hero_limit_info = [];
    private readonly Dictionary<int, ksBlackholeTutorialInfo> _dic_blackhole_tutorial_info = [];

    public ksInsertHeroInfo? GetInsertHeroInfo(int tutorial_key) => FindTutorialEntry(_dic_insert_hero_info, tutorial_key);

    public ksBreakLimitHeroInfo? GetBreakLimitHeroInfo(int tutorial_key) =>
        FindTutorialEntry(_dic_break_hero_limit_info, tutorial_key);

    public ksBlackholeTutorialInfo? GetBlackholeTutorialInfo(int step) => FindTutorialEntry(_dic_blackhole_tutorial_info, step);

    public bool AddInsertHeroInfo(BalanceRow row) =>
        _dic_insert_hero_info.TryAdd(row.Int(1), new(row.Text(1), [row.Text(2), row.Text(3), row.Text(4), row.Text(5)]));

    /// <summary>
    /// The entry is built first so that it can judge its own columns; an invalid one never reaches
    /// the table.
    /// </summary>
    public bool AddBreakLimitHeroInfo(BalanceRow row) =>
        new ksBreakLimitHeroInfo(row.Text(1), row.Text(2), row.Text(3)) is { IsValid: true } info
        && _dic_break_hero_limit_info.TryAdd(info.p_tutorial_key, info);

    public bool AddBlackholeTutorialHero(BalanceRow row) =>
        _dic_blackhole_tutorial_info.TryAdd(row.Int(1), new(row.Int(1), row.Int(2)));

    /// <summary>
    /// The class constraint makes the default for a missing key null, which is what lets the ??
    /// branch log it.
    /// </summary>
    private static T? FindTutorialEntry<T>(Dictionary<int, T> entries, int key) where T : class =>
        entries.GetValueOrDefault(key) ?? LogMiss<T?>($"{key} is not exist", null);
}
