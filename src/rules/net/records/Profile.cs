namespace Durvik.Net;

public sealed class kswChangeNickName_Request : kswDataBaseCredential
{
    public string nick_name = "";
}

public sealed class kswChangeNickName : kswResult
{
    /// <summary>The name now in force.</summary>
    public string nick_name = "";
}

public sealed class kswChangeFlag_Request : kswDataBaseCredential
{
    /// <summary>The name of a <c>ksE_COUNTRY_TYPE</c>.</summary>
    public string n_flag = "";
}

public sealed class kswChangeFlag : kswResult
{
    public string n_flag = "";
}

public sealed class kswUseCoupon_Request : kswDataBaseCredential
{
    /// <summary>As the player typed it; the server trims it and ignores its case.</summary>
    public string coupon_number = "";
}

public sealed class kswGameNoticeList_Request : kswPage_Request
{
    /// <summary>A <c>ksE_LANGUAGE_TYPE</c>.</summary>
    public int language;
}

/// <summary>Carried by nothing, kept for the day notices come enciphered.</summary>
public sealed class kswNoticeList : kswResult
{
    public string key = "";
    public string iv = "";
}
