namespace Durvik.Client;

/// <summary>The way in to the request layer: the transport of the current scene, and the polls.</summary>
public sealed class ksWeb : ksSingleton<ksWeb>
{
    private readonly List<ksPoillingInfo> _polling_list = [];
    private ksWebObject? _wo;

    /// <summary>Makes the transport. It lives in the scene, so a scene change drops its queue and whatever is in flight.</summary>
    public ksWebObject Init() => _wo = _wo.Live ?? new Node("WebObject").Add<ksWebObject>();

    /// <param name="show_indicate">Shows the loading cover while the packet is in flight.</param>
    /// <param name="is_cryptography">False only for the key exchange, whose body is plain and whose reply comes under the RSA key.</param>
    public void Request(ksWebPacket packet, bool show_indicate, bool is_cryptography) =>
        Init().Request(packet, show_indicate, is_cryptography);

    /// <summary>Sends the packet now and then every <paramref name="time"/> seconds, unless its address is polled already.</summary>
    public void AddPolling(ksWebPacket packet, float time)
    {
        if (FindPolling(packet.GetURL()) < 0)
        {
            _polling_list.Add(new ksPoillingInfo(packet, time));
            Request(packet, false, true);
        }
    }

    public void RemovePolling(string url)
    {
        if (FindPolling(url) is >= 0 and var index)
        {
            _polling_list.RemoveAt(index);
        }
    }

    /// <param name="delta_time">Real seconds since the last call.</param>
    public void Update(float delta_time)
    {
        // By index: a request after a long pause logs in again, which empties the list.
        for (var i = 0; i < _polling_list.Count; i++)
        {
            var poll = _polling_list[i];
            poll._acc_time += delta_time;
            if (poll._acc_time > poll._time)
            {
                poll._acc_time = 0;
                poll._packet._polling_cb?.Invoke(poll._packet);
                Request(poll._packet, false, true);
            }
        }
    }

    public void Clear()
    {
        _polling_list.Clear();
        _wo.Live?.Clear();
    }

    /// <summary>Whether the packet is one of the polls, which are sent again at their intervals.</summary>
    public bool IsPolling(ksWebPacket packet) => _polling_list.Exists(poll => poll._packet == packet);

    public bool IsFailedPacket() => _wo.Live is { HasFailedPacket: true };

    /// <summary>Whether a packet for the address waits its turn, is in flight, or waits to be sent again.</summary>
    public bool IsWaiting(string url) => _wo.Live?.IsWaiting(url) == true;

    public void OnError(string key) => GlobalObject.p_message_box.ShowMessageFromGameText(key, ksE_MESSAGE_BOX_TYPE.OK, null);

    private int FindPolling(string url) => _polling_list.FindIndex(poll => poll._packet.GetURL() == url);

    private sealed class ksPoillingInfo(ksWebPacket packet, float time)
    {
        public readonly ksWebPacket _packet = packet;
        public readonly float _time = time;
        public float _acc_time;
    }
}
