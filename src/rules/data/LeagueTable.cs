namespace Durvik.Data;

/// <summary>
/// What the league tables say about each league, and where each content opens. The rows enter themselves while loading, and the
/// first entry for a key stays. Names, levels and colours read a league below 1 as league 1, which is how a new account looks.
/// </summary>
public sealed class LeagueTable
{
    private static readonly string[] GroupColors =
        ["[E8AB5BFF]", "[D4C9C9FF]", "[FFAF5AFF]", "[ECFBFFFF]", "[FFE145FF]", "[F0CCFFFF]", "[96E4FFFF]", "[72FFC4FF]"];

    private readonly Dictionary<ksE_CONTENTS_OPEN_TYPE, int> _contents_open = [];
    private readonly Dictionary<int, ksDataInfoMapSky> _league_map = [];
    private readonly Dictionary<int, ksDataInfoLeague> _league_data = [];
    private readonly Dictionary<int, ksDataInfoLeagueGroup> _league_group_data = [];

    /// <summary>The top league.</summary>
    public int p_last_league { get; private set; }

    public int Count => _league_data.Count;

    /// <summary>The key of the first group that covers the league; 0 when none does.</summary>
    public static int FindLeagueGroupKey(int league_key) => ksDataManager.Instance.All<ksDataInfoLeagueGroup>(ksE_DATAINFO_TYPE.LeagueGroup)
        .FirstOrDefault(group => group._start_key <= league_key && league_key <= group._end_key)?._key ?? 0;

    public void AddLeague(ksDataInfoLeague league, ksDataInfoLeagueGroup group)
    {
        p_last_league = league._key;
        _league_data.TryAdd(league._key, league);
        _league_group_data.TryAdd(league._key, group);
    }

    public void AddLeagueMap(int league_key, ksDataInfoMapSky map) => _league_map.TryAdd(league_key, map);

    public void AddContentsOpen(ksDataInfoContentsOpen row) => _contents_open.TryAdd(row._type, row._open_league_key);

    public ksDataInfoLeague? GetLeagueData(int league_key) => _league_data.GetValueOrDefault(league_key);

    public ksDataInfoLeagueGroup? GetLeagueGroupData(int league_key) => _league_group_data.GetValueOrDefault(Math.Max(league_key, 1));

    public ksDataInfoMapSky? GetLeagueMap(int league_key) => _league_map.GetValueOrDefault(league_key);

    /// <summary>The number shown after the name. It counts down, so the best league of a group is 1.</summary>
    public int GetLeagueLevel(int league_key) => GetLeagueGroupData(league_key) is { } group ? group._end_key - Math.Max(league_key, 1) + 1 : 1;

    public string GetLeagueIcon(int league_key) => GetLeagueGroupData(league_key)?._icon ?? "";

    public string GetLeagueName(int league_key) => GetLeagueGroupData(league_key) is { } group ? ksGameText.GetText(group._league_name) : "";

    public string GetLeagueNameAndLevel(int league_key) => $"{GetLeagueName(league_key)}{GetLeagueLevel(league_key)}";

    public string GetLeagueColorString(int league_key) => GroupColors.ElementAtOrDefault((GetLeagueGroupData(league_key)?._key ?? 0) - 1) ?? "[FFFFFFFF]";

    /// <summary>0 for a content that the table does not list.</summary>
    public int GetContentsOpenLeague(ksE_CONTENTS_OPEN_TYPE type) => _contents_open.GetValueOrDefault(type);

    public bool IsContentsOpen(ksE_CONTENTS_OPEN_TYPE type, int league_key) =>
        _contents_open.TryGetValue(type, out var opens) ? league_key >= opens : ksDataUtil.Complain("Not found League key!!", false);

    /// <summary>Whether this much league power may ask for a promotion match. The top league has none.</summary>
    public bool CanChallenge(int league_key, long league_power) => league_key < Count && GetLeagueData(league_key)?._power < league_power;
}
