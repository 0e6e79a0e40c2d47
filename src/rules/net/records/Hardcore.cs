namespace Durvik.Net;

// A seasonal ranking by km of an older mode. Nothing sends these; they stay so that the wire keeps its whole vocabulary.
public class kswHardcoreRank_Request : kswDataBaseCredential
{
    public int season_no;
}

public class kswHardCoreRankList : kswResult
{
    public int season_no;
    public kswHardCoreRankInfo rank = new();
    public List<kswHardCoreRankInfo> list = [];
}

public class kswHardCoreRankInfo : kswResult
{
    public string account_id = "";
    public int ranking;
    public string name = "";
    public int sector;
    public int level;
    public bool my_info;
}
