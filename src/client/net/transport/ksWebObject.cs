namespace Durvik.Client;

/// <summary>The transport. One packet is in flight at a time; the others wait in the order they came.</summary>
public sealed partial class ksWebObject : Component
{
    /// <summary>Polls keep a running game from ever being silent this long, so it was asleep and its state is stale.</summary>
    private static readonly TimeSpan LongestSilence = TimeSpan.FromMinutes(5);

    private static DateTime _last_time;

    private readonly Queue<WebPacketInfo> _pack_list = [];
    private ksWebPacket? _send_pack;
    private WebPacketInfo? _fail_pack;
    private int _re_send_count;

    public bool HasFailedPacket => _fail_pack is not null;

    public bool IsWaiting(string url) =>
        _send_pack?.GetURL() == url || _fail_pack?._packet.GetURL() == url || _pack_list.Any(queued => queued._packet.GetURL() == url);

    /// <remarks>
    /// A request the player waits on covers the screen from the moment it is made, also while it waits behind a battle report or a
    /// poll: otherwise the cover would rise whenever the one before it is answered, perhaps under a finger already on a button, whose
    /// tap it would take, and until then a tap would spend from what the waiting request is about to change.
    /// </remarks>
    public void Request(ksWebPacket pack, bool show_indicate, bool is_cryptography)
    {
        if (MaySend() && !IsDuplicate(pack))
        {
            _pack_list.Enqueue(new WebPacketInfo(pack, show_indicate, is_cryptography));
            SendNext();
            if (IsAwaitedInQueue)
                CheckLoadingBar(true);
        }
    }

    /// <summary>Forgets every packet. A send that is under way still runs to its end.</summary>
    public void Clear()
    {
        if (IsAwaitedInQueue)
            CheckLoadingBar(false);
        _pack_list.Clear();
        _re_send_count = 0;
        _send_pack = null;
        _fail_pack = null;
    }

    protected override void OnAwake() => _last_time = Clock.UtcNow;

    /// <summary>A request the player waits on is still waiting for its turn.</summary>
    private bool IsAwaitedInQueue => _pack_list.Any(static queued => queued._show_indicate);

    private bool MaySend() => !ksWebPacket.LOCK_PACKET && CheckPacketTime();

    private bool CheckPacketTime()
    {
        var silence = Clock.UtcNow - _last_time;
        _last_time = Clock.UtcNow;
        if (silence < LongestSilence)
        {
            return true;
        }

        _fail_pack = null;
        GlobalObject.ReLogin();
        Log.Error("CHECK PACKET TIME IS FALSE");
        return false;
    }

    private bool IsDuplicate(ksWebPacket pack)
    {
        var url = pack.GetURL();
        if (_fail_pack?._packet is { } failed && failed.GetURL() == url)
        {
            return failed._check_overlap;
        }

        if (_send_pack is { _check_overlap: true } && _send_pack.GetURL() == url)
        {
            ksWebPacket.ShowStillSending();
            return true;
        }

        if (pack._check_overlap && _pack_list.Any(queued => queued._packet.GetURL() == url))
        {
            Log.Error("PACKET IS DUPLICATED" + url);
            return true;
        }

        return false;
    }

    private void SendNext()
    {
        while (_send_pack is null && _fail_pack is null && _pack_list.TryDequeue(out var next))
        {
            Send(next);
        }
    }

    private void ReSendPacket()
    {
        _re_send_count++;
        if (_fail_pack is { } failed)
        {
            Log.Error($"{new Uri(failed._packet.GetURL()).AbsolutePath} re send packet : count - {_re_send_count}");
            _fail_pack = null;
            Send(failed);
        }
    }

    private void Send(WebPacketInfo info)
    {
        if (!MaySend())
        {
            return;
        }

        if (info._packet._data is { Length: > 0 } body)
        {
            Run(C_Request(info, body));
            return;
        }

        ksWebPacket.WAIT_RESPONSE = false;
        Log.Error("WebPacket Data null!!");
    }

    private sealed record WebPacketInfo(ksWebPacket _packet, bool _show_indicate, bool _is_cryptography);
}
