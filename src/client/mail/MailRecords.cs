namespace Durvik.Client;

// The three documents that operators can change without a new client. Their field names are the JSON keys.

public sealed class kswMailStringInfo
{
    /// <summary>The name of a <see cref="ksE_LANGUAGE_TYPE"/>.</summary>
    public string Language = "";
    public string Value = "";

    /// <summary>Falls back on English.</summary>
    public static string Pick(List<kswMailStringInfo> texts, ksE_LANGUAGE_TYPE language) =>
        (texts.Find(text => text.Language == language.ToString()) ?? texts.Find(text => text.Language == nameof(ksE_LANGUAGE_TYPE.ENG)))?.Value ?? "Error!";
}

public sealed class kswMailTitleInfo
{
    /// <summary>Of the notice file, which is fetched again only when this changes.</summary>
    public int Version;
    public List<kswMailTitleItem> Title = [];
}

public sealed class kswMailTitleItem
{
    /// <summary>The oldest client that may receive such mail; empty for any.</summary>
    public string ClientVersion = "";
    public string TitleKey = "";
    public string NoticeKey = "";
    public List<kswMailStringInfo> TitleValue = [];

    public string GetTitle(ksE_LANGUAGE_TYPE language) => kswMailStringInfo.Pick(TitleValue, language);

    /// <summary>An entry whose version cannot be read suits no client.</summary>
    public bool Suits(string client_version) => ClientVersion == ""
        || (ksVersionInfo.ReadVersion(ClientVersion) is { } oldest && ksVersionInfo.ReadVersion(client_version) is { } own && own >= oldest);
}

public sealed class kswMailNoticeInfo
{
    public List<kswMailNoticeItem> Notice = [];
}

public sealed class kswMailNoticeItem
{
    public string NoticeKey = "";
    public List<kswMailStringInfo> Desc = [];
    public List<kswMailLinkInfo> URL_Info = [];

    public string GetDesc(ksE_LANGUAGE_TYPE language) => kswMailStringInfo.Pick(Desc, language);
}

public sealed class kswMailLinkInfo
{
    public string Name = "";
    public string URL = "";
}

public sealed class kswEventNoticeInfo
{
    public List<kswEventInfo> Event = [];

    /// <summary>The texts of the running events, each but the file's last followed by an empty line.</summary>
    public string GetDesc(ksE_LANGUAGE_TYPE language)
    {
        var now = Clock.UtcNow;
        return string.Concat(Event.Index()
            .Where(entry => entry.Item.RunsAt(now))
            .Select(entry => kswMailStringInfo.Pick(entry.Item.Desc, language) + (entry.Index < Event.Count - 1 ? "\n\n" : "")));
    }
}

public sealed class kswEventInfo
{
    /// <summary>Both are year/month/day/hour in UTC.</summary>
    public string Start = "", End = "";
    public List<kswMailStringInfo> Desc = [];

    /// <summary>An event whose dates cannot be read never runs.</summary>
    public bool RunsAt(DateTime now) => ReadHour(Start) <= now && now < ReadHour(End);

    private static DateTime? ReadHour(string text) =>
        DateTime.TryParseExact(text, "yyyy/M/d/H", CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out var hour) ? hour : null;
}
