namespace Durvik.Net;

public enum ksE_PLATFORM { None = -1, Durvik, Guest, Kakao, Google, Facebook, GameCenter, GoogleGames, Count }

public class kswAuth : kswPlatform
{
    public string platform_id = "";
    public string signing_hash = "";
}

public class kswCreateAccount : kswPlatform
{
    public string platform_id = "";
}

public class ksWCredentials : kswResult
{
    public string auth_token = "";
}

public class kswAuthGoogle : kswOSVersion
{
    public string user_id = "";
    public string token = "";
}

public class kswAuthFacebook : kswDataBase
{
    public string user_id = "";
    public string token = "";
}

public class kswLogin : kswDataBaseCredential
{
    public string? push_token;
    public int language;
}

public class kswLoginInfo : kswResult
{
    public kswAccountInfo account = new();
    public kswPlayerInfo player = new();
    public kswPlayerInfoRank rank = new();
    public int herald_no;

    /// <summary>Earned while away.</summary>
    public List<kswRewardMetaInfo> rewards = [];

    /// <summary>Seconds of honor income waiting in the box.</summary>
    public int off_time;

    public bool is_new_mail;
    public int bidding_count;

    /// <summary>The account must be patched, and logged in again, before its lists are asked for.</summary>
    public bool is_patch;

    public int time_limit_remain_time;
    public string country = "";
    public string service = "";

    /// <summary>
    /// Seconds by which the game's own time runs ahead of the computer's clock, which was set back, when the player has yet to hear of
    /// it; otherwise 0.
    /// </summary>
    public long time_ahead;
}

public class kswError_Request : kswDataBaseCredential
{
    public string message = "";
}
