namespace Durvik.Client;

public sealed class ksWP_GameNotice() : ksWebPacket<kswGameNotice_Request, kswGameNotice>(Wire.GameNotice);

public sealed partial class ksWPH_System
{
    public void RequestGameNotice(string id) => new ksWP_GameNotice().Send(
        new kswGameNotice_Request { notice_id = id, language = (int)ksGameServiceType.LANGUAGE_TYPE },
        notice => ksUIManager.Instance.p_game_notice.ShowNotice(notice.title, notice.message));
}
