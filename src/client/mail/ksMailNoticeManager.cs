namespace Durvik.Client;

/// <summary>Fetches the texts of mail and events from the content server. A file that fails leaves the last good one in place.</summary>
public sealed class ksMailNoticeManager : ksSingleton<ksMailNoticeManager>
{
    public const string TITLE_FILE_NAME = "MailTitle.json";
    public const string DATA_FILE_NAME = "MailNotice.json";
    public const string EVENT_FILE_NAME = "EventNotice.json";

    private const string NoticeError = "Error-MailNotice Download data!";

    private kswMailTitleInfo? _titles;
    private kswMailNoticeInfo? _notices;
    private kswEventNoticeInfo? _events;

    /// <summary>The last download of titles and notices has ended, well or not.</summary>
    public bool is_down_load_complete { get; private set; }

    /// <summary>The last download of events has ended, well or not.</summary>
    public bool is_event_down_load_complete { get; private set; }

    private static ksE_LANGUAGE_TYPE Language => ksGameServiceType.LANGUAGE_TYPE;

    public void DownloadTitleData()
    {
        is_down_load_complete = false;
        Download(TITLE_FILE_NAME, OnTitles);
    }

    public void DownloadEventData()
    {
        is_event_down_load_complete = false;
        Download(EVENT_FILE_NAME, OnEvents);
    }

    public kswMailTitleItem? GetTitleItem(string key) => _titles?.Title.Find(title => title.TitleKey == key);

    public string GetTitle(string key) => GetTitleItem(key)?.GetTitle(Language) ?? "Error! Title key";

    public kswMailNoticeItem? GetNoticeInfo(string title_key) =>
        GetTitleItem(title_key) is { } title ? _notices?.Notice.Find(notice => notice.NoticeKey == title.NoticeKey) : null;

    /// <summary>Whether this client is new enough for mail of that title.</summary>
    public bool CheckVersion(string title_key) => GetTitleItem(title_key)?.Suits(ksVersionInfo._BUILD_VERSION) ?? false;

    /// <summary>Empty while no event runs.</summary>
    public string GetEventDesc() => _events?.GetDesc(Language) ?? "";

    /// <param name="kept_version">Keeps a local copy, which stands in for the server's while this stays the same.</param>
    private static void Download(string file, DownCallback done, int? kept_version = null)
    {
        var version = (kept_version ?? 1).ToString(CultureInfo.InvariantCulture);
        var job = new ksDownInfo(Path.GetFileNameWithoutExtension(file), file, version, ksVersionInfo._MAIL_NOTICE_URL + file, kept_version is not null, done);
        var downloads = ksDownloadManager.Instance ?? ksDownloadManager.Init();
        downloads.AddNewDown(job, false);
        downloads.DownStart();
    }

    private static T? Read<T>(ksDownInfo job) where T : class
    {
        var bytes = job._down?.Bytes ?? [];
        var record = WireJson.Read<T>(ksResourceUtil.GetEncodingType(bytes).GetString(bytes).TrimStart('\uFEFF'));
        if (record is null)
            Log.Error($"{job._file_name} cannot be read");
        return record;
    }

    private void OnTitles(ksDownInfo job, bool error)
    {
        if (error)
            Log.Error("Error-MailTitle Download data!");
        else
            _titles = Read<kswMailTitleInfo>(job) ?? _titles;

        if (error || _titles is null)
        {
            is_down_load_complete = true;
            return;
        }
        ksUserConfig.SaveMailTitleVersion(_titles.Version);
        Download(DATA_FILE_NAME, OnNotices, ksUserConfig.GetMailTitleVersion());
    }

    private void OnNotices(ksDownInfo job, bool error)
    {
        is_down_load_complete = true;
        if (error)
            Log.Error(NoticeError);
        else
            _notices = Read<kswMailNoticeInfo>(job) ?? _notices;
    }

    private void OnEvents(ksDownInfo job, bool error)
    {
        is_event_down_load_complete = true;
        if (error)
        {
            Log.Error(NoticeError);
            return;
        }
        _events = Read<kswEventNoticeInfo>(job) ?? _events;
        if (GetEventDesc() == "")
            Screens.Main?.p_go_btn_event.Active = false;
    }
}
