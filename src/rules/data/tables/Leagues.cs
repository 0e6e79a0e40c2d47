/*
 * Loads the league ladder: groups as ranges of league keys, the leagues with their power
 * thresholds, their rewards, and the leagues that open parts of the game. Once loaded, a league
 * looks up the group that covers its key and joins Data.Leagues with it, so the groups must be in
 * place by then. Rewards and openings also enter themselves into Data.
 */
namespace Durvik.Data;

/// <summary>A run of leagues that share a name and a badge.</summary>
public sealed class ksDataInfoLeagueGroup : ksDataInfoBase
{
    public int _group;
    public int _start_key, _end_key;

    /// <summary>A text key, translated when it is shown.</summary>
    public string _league_name = "";
    public string _icon = "";

    protected override void Read(SheetRow row)
    {
        _group = row.Int("Group");
        _start_key = row.Key("StartKey", ksE_DATAINFO_TYPE.League);
        _end_key = row.Key("EndKey", ksE_DATAINFO_TYPE.League);
        _league_name = row.TextKey("Name");
        _icon = row.Text("Icon");
    }
}

public sealed class ksDataInfoLeague : ksDataInfoBase
{
    /// <summary>The league power to exceed before asking for promotion out of this league.</summary>
    public long _power;

    public override bool DoAfterLoad()
    {
        // A league whose key lies in no group ends in Fail and is not added to Data.Leagues.
        if (Data.GetDataInfo<ksDataInfoLeagueGroup>(LeagueTable.FindLeagueGroupKey(_key), ksE_DATAINFO_TYPE.LeagueGroup) is not { } group)
            return Fail($"No league group covers league {_key}");
        Data.Leagues.AddLeague(this, group);
        return true;
    }

    protected override void Read(SheetRow row) => _power = row.Long("Power");
}

public sealed class ksDataInfoLeagueReward : ksDataInfoBase
{
    public int _league, _reward_group_key;

    public override bool DoAfterLoad()
    {
        // The first row for a league stays; a later row for the same league changes nothing.
        Data._league_reward.TryAdd(_league, new(_key, _reward_group_key));
        return true;
    }

    protected override void Read(SheetRow row)
    {
        _league = row.Key("League", ksE_DATAINFO_TYPE.League);
        _reward_group_key = row.Key("RewardGroupKey", ksE_DATAINFO_TYPE.RewardGroup);
    }
}

/// <summary>The league from which a part of the game is open.</summary>
public sealed class ksDataInfoContentsOpen : ksDataInfoBase
{
    public ksE_CONTENTS_OPEN_TYPE _type;
    public int _open_league_key;

    public override bool DoAfterLoad()
    {
        var contents = ksDataUtil.ConvertContentsType(_type);
        var isSideContent = contents != ksE_CONTENTS_TYPE.None;
        // A key of 0 means that nothing is recorded yet, so the first row sets it whatever its
        // type. After that only side content with a strictly lower league replaces it. For
        // example, a row that is not side content at league 20 gives 20, side content at 10 gives
        // 10 and sets the type, and side content at 15 changes nothing.
        if (Data._first_open_content_league_key == 0 || (isSideContent && _open_league_key < Data._first_open_content_league_key))
        {
            Data._first_open_content_league_key = _open_league_key;
            if (isSideContent)
                Data._first_open_content_type = contents;
        }
        Data.Leagues.AddContentsOpen(this);
        return true;
    }

    protected override void Read(SheetRow row)
    {
        _type = row.Enum("Type", ksDataType.GetContentsOpenType);
        _open_league_key = row.Int("OpenLeague");
    }
}
