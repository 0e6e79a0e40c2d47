/*
 * Fetches either a page of the notice list or a single notice by its id. Both requests carry the
 * client's current language as a number, read at the moment of sending. Each reply goes straight
 * to its own window in ksUIManager, and no copy is kept here.
 */
namespace Durvik.Client;

public sealed class ksWP_GameNotice() : ksWebPacket<kswGameNotice_Request, kswGameNotice>(Wire.GameNotice);

public sealed class ksWP_GameNoticeList() : ksWebPacket<kswGameNoticeList_Request, kswGameNoticeList>(Wire.GameNoticeList);

public sealed partial class ksWPH_System
{
    public void RequestGameNoticeList(int page) => new ksWP_GameNoticeList().Send(
        new kswGameNoticeList_Request { page = page, language = (int)ksGameServiceType.LANGUAGE_TYPE }, ResponseGameNoticeList);

    public void ResponseGameNoticeList(kswGameNoticeList reply) => ksUIManager.Instance.p_game_notice_list.Show(reply);

    public void RequestGameNotice(string id) => new ksWP_GameNotice().Send(
        new kswGameNotice_Request { notice_id = id, language = (int)ksGameServiceType.LANGUAGE_TYPE }, ResponseGameNotice);

    /// <summary>The notice's text is the reply's message, not a game text.</summary>
    public void ResponseGameNotice(kswGameNotice reply) => ksUIManager.Instance.p_game_notice.ShowNotice(reply.title, reply.message);
}
