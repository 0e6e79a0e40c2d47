namespace Durvik.Net;

public enum ksE_OS_TYPE { None, Android, IOS, OneStore, count }

/// <summary>The base of every request. Both fields are stamped when the request is made.</summary>
public class kswDataBase
{
    /// <summary>Unique to one request and repeated by its resends. It starts with the platform id, so it is never logged.</summary>
    public string pack_uid = "";

    public string data_version = "";
}

/// <summary>The base of every request made after sign-in.</summary>
public class kswDataBaseCredential : kswDataBase
{
    public string auth_token = "";
}

public class kswOSVersion : kswDataBase
{
    public int os_type = (int)ksE_OS_TYPE.Android;
}

public class kswPlatform : kswOSVersion
{
    /// <summary>A <see cref="ksE_PLATFORM"/>.</summary>
    public int platform;
}

public class kswClientVersion : kswOSVersion
{
    public string client_version = "";
}

public class kswPage_Request : kswDataBaseCredential
{
    /// <summary>Counted from 1.</summary>
    public int page;
}

/// <summary>The base of every reply. Only the outermost record's code and message mean anything.</summary>
public class kswResult
{
    /// <summary>0 for success, else a <see cref="ksE_RESULT"/>.</summary>
    public int code;

    public string message = "";
}

/// <summary>The base of every paged list reply.</summary>
public class kswPageInfo : kswResult
{
    public int page;
    public int pages;
    public int total;
}
