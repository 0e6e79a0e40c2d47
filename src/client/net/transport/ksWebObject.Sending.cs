using System.Text;

namespace Durvik.Client;

public sealed partial class ksWebObject
{
    // Both times are divided by the number of the try.
    private const float ReplyTimeOut = 5;
    private const float ResendDelay = 3;

    private const int AutomaticResends = 2;
    private const float CoverHoldTime = 10;
    private const int StatusOk = 200;

    private IEnumerator<Wait> C_Request(WebPacketInfo info, string body)
    {
        var url = info._packet.GetURL();

        // The log names the path alone, as the server's address may move during a run. A request is one line, unless it goes wrong,
        // and a poll none, so that a game left to fight on its own for days keeps a quiet log; what goes wrong is logged for polls too.
        var named = new Uri(url).AbsolutePath;
        var told = !ksWeb.Instance.IsPolling(info._packet);
        _send_pack = info._packet;
        ksWebPacket.WAIT_RESPONSE = true;
        if (info._show_indicate)
        {
            CheckLoadingBar(true);
        }

        if (told)
        {
            Log.Info("==> Request : " + named);
        }

        if (ksWebHeader.p_header_ip_value.Length == 0)
        {
            yield return Wait.For(ksWebHeader.LookUpAddress());
        }

        var tryNumber = _re_send_count + 1;
        var upload = info._is_cryptography ? Envelope.Seal(body, ksCryptography.Encrypt) : body;
        string? error;
        using (var post = Http.Post(url, Encoding.UTF8.GetBytes(upload), ksWebHeader.Headers))
        {
            // A status other than 200 is waited out like silence, so a server in trouble is not asked again at once.
            var deadline = Clock.RealTime + ReplyTimeOut / tryNumber;

            // However fast the reply is, the code that sent the request finishes before it is handled.
            yield return Wait.Frame;
            yield return Wait.Until(() => IsSettled(post) || Clock.RealTime > deadline);
            error = IsSettled(post) ? post.Error ?? ReadReply(info, post.Text) : "Time Out";
            if (post is { IsDone: true, Status: > 0 and not StatusOk })
            {
                Log.Error($"{named} error : responseCode[{post.Status}] (resend count:{_re_send_count})");
            }
        }

        if (_send_pack == info._packet)
        {
            _send_pack = null;
        }

        if (error is null && info._packet.GetResData() is { code: (int)ksE_RESULT.DiskFull } refusal)
        {
            Log.Error($"Error: {url} error code : {refusal.code} [{refusal.message}]");
            _fail_pack = info with { _show_indicate = true };
            AskToRetry("GT_Error_DiskFull", ksE_MESSAGE_BOX_TYPE.OK);
            yield break;
        }

        if (error is null)
        {
            Accept(info);
            yield break;
        }

        _fail_pack = info with { _show_indicate = true };
        Log.Error($"{named} error : {error}(resend count:{_re_send_count})");
        if (_re_send_count >= AutomaticResends)
        {
            AskToRetry("GT_Network_Connect_Error_2", ksE_MESSAGE_BOX_TYPE.OK_CANCEL);
            yield break;
        }

        yield return Wait.RealSeconds(ResendDelay / tryNumber);
        ReSendPacket();
        Log.Info("Resend packet");
    }

    private static bool IsSettled(HttpCall post) => post is { IsDone: true, Status: 0 or StatusOk };

    /// <summary>Has the packet read its reply, and answers what was wrong with it, if anything.</summary>
    private static string? ReadReply(WebPacketInfo info, string reply)
    {
        using var replying = Spent.Timing(Work.Reply);
        var record = Envelope.Open(reply, info._is_cryptography ? ksCryptography.DecryptBase64Text : ksRSA.DecryptToBase64);
        return record is not null && info._packet.Deserialize(record) ? null : "Unreadable reply";
    }

    private void Accept(WebPacketInfo info)
    {
        using var replying = Spent.Timing(Work.Reply);
        ksWebPacket.WAIT_RESPONSE = false;
        _re_send_count = 0;
        if (info._show_indicate && !IsAwaitedInQueue)
        {
            CheckLoadingBar(false);
        }

        try
        {
            info._packet.OnResponse();
        }
        finally
        {
            SendNext();
        }
    }

    /// <summary>
    /// Holds the failed packet, and the ones behind it, until the player answers. A server that had no room on its disk changed
    /// nothing, so its refusal is waited out like silence: OK asks again, once the player has made room.
    /// </summary>
    private void AskToRetry(string key, ksE_MESSAGE_BOX_TYPE type)
    {
        CheckLoadingBar(false);
        ksaBattle.Instance?.p_game_state = ksE_GAME_STATE.Stop;
        GlobalObject.p_message_box.ShowMessageFromGameText(key, type, OnRetryAnswer);
    }

    private void OnRetryAnswer(ksE_MESSAGE_BOX_CONFIRM_TYPE answer)
    {
        ksaBattle.Instance?.p_game_state = ksE_GAME_STATE.Play;
        if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
        {
            _re_send_count = 0;
            ReSendPacket();
        }
        else
        {
            _fail_pack = null;
            GlobalObject.GoStartScene();
        }
    }

    private static void CheckLoadingBar(bool show)
    {
        if (!show || !GlobalObject.p_message_box.p_is_show)
        {
            GlobalObject.p_loading.Show(show, false, null, CoverHoldTime);
        }
    }
}
