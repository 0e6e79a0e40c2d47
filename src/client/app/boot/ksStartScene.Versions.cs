/*
 * Runs the boot from the version notice to the finished downloads. C_CheckVersions fetches the
 * notice file, then the key, the game server's address and that server's versions, in that order.
 * The last reply calls CheckClientUpdate, which asks about an update or starts C_WaitForDownloads,
 * and that hands over to SetLoadingState. Refusals and errors end in ShowErrorMsg.
 */
using static Durvik.Client.ksVersionInfo;

namespace Durvik.Client;

// The first half of the boot: may this client play, where is its server, and are its files current?
public sealed partial class ksStartScene
{
    /// <summary>
    /// Replied ends once no reply is pending, whatever the outcome, so C_CheckVersions reads this
    /// after each such wait to know whether to go on.
    /// </summary>
    private bool _refused;

    private static Wait Replied => Wait.Until(() => !ksWebPacket.WAIT_RESPONSE);

    public void SetVersionInfo(ksDownInfo info, bool error)
    {
        if (error || info._down?.Bytes is not { } bytes)
        {
            ShowErrorMsg("Error! Version Infomation!");
            return;
        }
        ksDownloadManager.Instance?.DownStop();
        LoadInfo(ksResourceUtil.GetEncodingType(bytes).GetString(bytes));

        // A server check met while playing has locked the requests for the rest of the run, even if its notice is gone by now.
        _web_version_checked = p_client_notice_type == ksE_CLINET_NOTICE_TYPE.None && !ksWebPacket.LOCK_PACKET;
        // The flag stays false here, which holds C_CheckVersions at its first wait. A notice of 2
        // shows the client text; 1, another number such as 7, or a lock without a notice shows the
        // server text.
        if (!_web_version_checked)
            ShowNotice(p_client_notice_type == ksE_CLINET_NOTICE_TYPE.ClientCheck ? "GT_ClientCheck" : "GT_ServerCheck");
    }

    public void CheckClientUpdate()
    {
        ShowVersion();
        // SetClientVersion has rated the build by now: 1.2.3 gets Advice against 1.2.5 and
        // Necessary against 1.3.0.
        switch (p_client_update_type)
        {
            case ksE_CLIENT_UPDATE_TYPE.Necessary:
                p_msg_box.ShowMessageFromGameText("GT_Client_Update_Necessary", ksE_MESSAGE_BOX_TYPE.OK, OnUpdateAnswer);
                break;
            case ksE_CLIENT_UPDATE_TYPE.Advice:
                p_msg_box.ShowMessageFromGameText("GT_Client_Update_Advice", ksE_MESSAGE_BOX_TYPE.OK_CANCEL, OnUpdateAnswer);
                break;
            default:
                Run(C_WaitForDownloads());
                break;
        }
    }

    private IEnumerator<Wait> C_CheckVersions(ksDownloadManager downloads)
    {
        var net = ksNetManager.Instance;
        ksAppTracking.SendTrackingEvent("1 게임 실행 및 CDN 점검 정보 받기");
        downloads.AddDown(new ksDownInfo("Ver.txt", CDN_VERSION_URL, SetVersionInfo));
        _status = ksE_STATUS.CheckVersion;
        _label_state.Text = "Check Version";
        Log.Info("Version Info Down");
        yield return Wait.Until(() => downloads.p_complete_web_down && _web_version_checked);

        net.m_web_rsa.GetKey(ksRSA.p_public_key_pem, OnRefused);
        yield return Replied;
        if (_refused)
            yield break;

        // Emptied so that the test after the reply cannot pass on an address left from an earlier
        // boot.
        _GAME_SERVER_URL = "";
        net.m_web_gateway.GetVersion(_GATEWAY_URL, _BUILD_VERSION, OnRefused);
        yield return Replied;
        if (_refused)
            yield break;

        if (_GAME_SERVER_URL == "")
            ShowErrorMsg(ksGameText.GetText(ksDownloadManager.ErrorKey));
        else
            net.m_web_system.GetVersion(_BUILD_VERSION, CheckClientUpdate, OnRefused);
    }

    private IEnumerator<Wait> C_WaitForDownloads()
    {
        var downloads = ksDownloadManager.Instance!;
        downloads.DownStart();
        yield return Wait.Until(() => downloads.p_complete_web_down);
        if (downloads.p_error_key == "")
            SetLoadingState();
        else
            ShowErrorMsg(ksGameText.GetText(downloads.p_error_key));
    }

    private void OnUpdateAnswer(ksE_MESSAGE_BOX_CONFIRM_TYPE answer)
    {
        // Only the advisory box offers a cancel, so a necessary update leaves no way on to the
        // downloads.
        if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.CANCEL)
        {
            Run(C_WaitForDownloads());
            return;
        }
        Device.Current.OpenUrl(_MARKET_LINK);
        GlobalObject.Quit();
    }

    private void OnRefused(int code)
    {
        _refused = true;
        if (code == (int)ksE_RESULT.ServerCheck)
            ShowNotice("GT_ServerCheck");
        else
            ShowErrorMsg(ksGameText.Format("GT_Game_Error", ("n", code.ToString(CultureInfo.InvariantCulture))));
    }

    /// <summary>
    /// The end time is empty until a notice file brings a notice_time line.
    /// </summary>
    private void ShowNotice(string key) => ShowErrorMsg(ksGameText.Format(key, ("0", p_notic_end_time)));
}
