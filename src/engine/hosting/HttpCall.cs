using System.Text;

namespace Durvik.Engine;

public sealed record HttpReply(int Status, byte[] Body, long? ContentLength = null, string? NetworkError = null)
{
    public static HttpReply Unreachable(string reason) => new(0, [], NetworkError: reason);
}

/// <summary>A request under way. Its sender polls it once a frame, and decides for itself how long to wait.</summary>
public sealed class HttpCall(HttpMethod method, string url, byte[]? body, IEnumerable<(string Name, string Value)> headers) : IDisposable
{
    private readonly CancellationTokenSource _abort = new();
    private volatile HttpReply? _reply;
    private double _notBefore;

    public HttpMethod Method => method;

    /// <summary>A transport may send the call on to another address before it goes, as the game's own server's new one.</summary>
    public string Url { get; set; } = url;

    public byte[]? RequestBody => body;

    public Dictionary<string, string> Headers { get; } = headers.ToDictionary();

    public CancellationToken Aborted => _abort.Token;

    public bool IsDone => _reply is not null && Clock.RealTime >= _notBefore;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get => IsDone ? 1 : field; set; }

    /// <summary>0 until a reply has come, and when the server could not be reached.</summary>
    public int Status => Reply?.Status ?? 0;

    public bool IsSuccess => Status is >= 200 and < 300;

    /// <summary>No reply came at all, as opposed to a reply with an error status.</summary>
    public bool IsNetworkError => Reply?.NetworkError is not null;

    /// <summary>Why a finished call is no success; otherwise null.</summary>
    public string? Error => !IsDone || IsSuccess ? null : Reply!.NetworkError ?? $"HTTP {Status}";

    public byte[] Bytes => Reply?.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public long? ContentLength => Reply?.ContentLength;

    private HttpReply? Reply => IsDone ? _reply : null;

    /// <summary>For a routine: <c>yield return call.Done;</c></summary>
    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>Gives up on the call; a reply that has come stays readable.</summary>
    public void Dispose()
    {
        Complete(HttpReply.Unreachable("Request aborted"));
        _abort.Cancel();
    }

    /// <summary>Called by the transport, from any thread. The first reply holds.</summary>
    public void Complete(HttpReply reply) => Interlocked.CompareExchange(ref _reply, reply, null);

    /// <summary>Keeps the reply from the sender for some real seconds.</summary>
    public void HoldBack(double seconds) => _notBefore = Clock.RealTime + seconds;
}
