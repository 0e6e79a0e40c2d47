namespace Durvik.Net;

public sealed class kswMailList : kswPageInfo
{
    public List<kswMailInfo> mails = [];
}

public sealed class kswMailInfo
{
    public string mail_id = "";
    public kswRewardInfo attach = new();

    /// <summary>A title of the downloaded mail texts.</summary>
    public string title_key = "";

    /// <summary>Seconds until its reward can be taken; 0 when it can be now.</summary>
    public int remain_time;
}

public sealed class kswReceiveMailReward_Request : kswDataBaseCredential
{
    public List<string> mail_ids = [];
}

public sealed class kswReceiveMail : kswGoodslist
{
    public List<kswReceiveMailInfo> mails = [];
    public List<kswRewardMetaInfo> rewards = [];
}

public sealed class kswReceiveMailInfo
{
    public string mail_id = "";

    /// <summary>0 once the mail is done with.</summary>
    public int remain_time;
}
