/*
 * Carries small status replies: heralds, polling counts, a season alarm and running buffs.
 * kswHerald_Request and its list both hold a herald_no, while each kswHeraldInfo has its own no.
 */
namespace Durvik.Net;

public class kswHerald_Request : kswDataBaseCredential
{
    public int herald_no;
}

public class kswHeraldInfoList : kswResult
{
    public int herald_no;
    public List<kswHeraldInfo> heralds = [];
}

public class kswHeraldInfo
{
    public int no;
    public string account_id = "";
    public int type;
    public int key;
    public string name = "";
    public int param;
}

public class kswGetPollingCount : kswResult
{
    public int mail_count;
    /// <summary>
    /// An int despite its prefix, like is_season, so it can hold more than two values.
    /// </summary>
    public int is_daily;
    public int is_season;
}

public class kswAccountAlarm : kswResult
{
    public int alarmSeason;
}

public class kswBuffList : kswResult
{
    public List<kswBuffInfo> buff_infos = [];
}

public class kswBuffInfo : kswResult
{
    public int key;
    public int remain_time;
}
