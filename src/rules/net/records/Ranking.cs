namespace Durvik.Net;

public class kswRankInfo : kswResult
{
    public string account_id = "";
    public int league_type;
    public int ranking;
    public string name = "";
    public int sector;
    public bool is_connected;
}
