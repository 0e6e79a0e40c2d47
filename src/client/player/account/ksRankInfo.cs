namespace Durvik.Client;

/// <summary>One row of the rival or the world boss ranking.</summary>
public sealed class ksRankInfo
{
    private const string PlaceholderPrefix = "HERO_";

    /// <summary>The ranked player's account id.</summary>
    public string _platform_id;

    public string _name = "";
    public int _level;

    /// <summary>Km in the rival ranking, the score in the world boss ranking.</summary>
    public BigInt _point;

    /// <summary>Counted from 1.</summary>
    public int _rank;

    public int _total_rank;
    public bool _my_info;
    public bool _is_connected;

    /// <summary>The rival reward of this rank was received.</summary>
    public bool _is_reward;

    public ksRankInfo(kswRankInfo info)
    {
        _platform_id = info.account_id;
        _point = info.sector;
        _is_connected = info.is_connected;
        _rank = info.ranking;
        SetNickname(info.account_id, info.name);
    }

    public ksRankInfo(kswWorldBossRankInfo info)
    {
        _platform_id = info.account_id;
        _level = info.level;
        _point = WireNumber.Read(info.score);
        _rank = info.ranking;
        SetNickname(info.account_id, info.name);
    }

    /// <summary>A player who never chose a nickname gets a made-up one, the same every time on this device.</summary>
    public void SetNickname(string account_id, string nick_name)
    {
        _name = nick_name;
        if (!IsPlaceholder(nick_name) || ksUserConfig.GetDummyNickname(account_id, ref _name))
        {
            return;
        }

        var names = ksDataManager.Instance.All<ksDataInfoDummyNickname>(ksE_DATAINFO_TYPE.DummyNickname).ToList();
        if (names.Count > 0)
        {
            _name = names[Rng.Range(0, names.Count)]._dummy_nickname;
            ksUserConfig.SaveDummyNickname(account_id, _name);
        }
    }

    private static bool IsPlaceholder(string name) =>
        name.Contains(PlaceholderPrefix) && int.TryParse(name.Replace(PlaceholderPrefix, ""), CultureInfo.InvariantCulture, out _);
}
