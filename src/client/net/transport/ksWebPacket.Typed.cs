namespace Durvik.Client;

/// <summary>
/// A packet for one path of <see cref="Wire"/>, which names its request and reply records. There is no other way to name a path,
/// so the client cannot send what the server's route for it does not read.
/// </summary>
/// <example><code>
/// public sealed class ksWP_HeroGradeUp() : ksWebPacket&lt;kswHeroKey_Request, kswHeroGradeUp&gt;(Wire.HeroGradeUp);
///
/// public void HeroGradeUp(int key) => new ksWP_HeroGradeUp().Send(new kswHeroKey_Request { hero_key = key }, HeroGradeUpRes);
/// </code></example>
public abstract class ksWebPacket<TRequest, TReply>(WirePath<TRequest, TReply> path) : ksWebPacket
    where TRequest : kswDataBase
    where TReply : kswResult
{
    public WirePath<TRequest, TReply> Path => path;

    public TReply? _res_data { get; private set; }

    protected virtual string Server => URL;

    public override bool Deserialize(string response) => (_res_data = ToData<TReply>(response)) is not null;

    public override string GetURL() => Server + path.Path;

    public override kswResult? GetResData() => _res_data;

    /// <summary>Stamps the request and queues it.</summary>
    /// <param name="on_error">
    /// Takes the place of the common reaction; pass a code on to <see cref="ksWebPacket.OnError"/> to have both.
    /// </param>
    public void Send(
        TRequest request,
        Action<TReply>? on_reply,
        Callback_int1? on_error = null,
        bool show_indicate = true,
        bool is_cryptography = true)
    {
        Prepare(request, on_reply);
        _OnResError = on_error;
        ksWeb.Instance.Request(this, show_indicate, is_cryptography);
    }

    /// <summary>Sends the request now and at every interval, until the scene ends.</summary>
    public void Poll(TRequest request, Action<TReply>? on_reply, float seconds)
    {
        Prepare(request, on_reply);
        ksWeb.Instance.AddPolling(this, seconds);
    }

    private void Prepare(TRequest request, Action<TReply>? on_reply)
    {
        SetData(request);
        _OnResponse = on_reply is null ? null : () => on_reply(_res_data!);
    }
}
