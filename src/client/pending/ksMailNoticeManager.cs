/*
 * Reports the event data as already downloaded, so a caller that checks the flag first need not
 * start a download.
 */
namespace Durvik.Client;

public partial class ksMailNoticeManager : ksSingleton<ksMailNoticeManager>
{
    public bool is_event_down_load_complete => true;
    public void DownloadEventData() { }
    public string GetEventDesc() => "";
}
