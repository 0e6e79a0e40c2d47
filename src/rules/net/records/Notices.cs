namespace Durvik.Net;

public sealed class kswGameNoticeListItem
{
    public string notice_id = "";
    public string title = "";

    /// <summary>Its age in seconds.</summary>
    public ulong created;
}

public sealed class kswGameNoticeList : kswPageInfo
{
    public List<kswGameNoticeListItem> notices = [];
}

public sealed class kswGameNotice_Request : kswDataBaseCredential
{
    public string notice_id = "";
    public int language;
}

/// <summary>The text of the notice travels as the reply's message.</summary>
public sealed class kswGameNotice : kswResult
{
    public string title = "";
}
