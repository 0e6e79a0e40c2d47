namespace Durvik.Engine;

/// <summary>The real network: HTTPS with its certificates checked, and plain HTTP to this machine only.</summary>
public static class Network
{
    private const int ChunkSize = 16 * 1024;

    private static readonly HttpClient s_client = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false });

    /// <summary>For the window: frames go on while the call is under way.</summary>
    public static void SendInBackground(HttpCall call) => ThreadPool.QueueUserWorkItem(SendNow, call, preferLocal: false);

    /// <summary>For headless runs: the clock stands still until the reply is in, so a run does not depend on the machine's speed.</summary>
    public static void SendNow(HttpCall call)
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var address) || !(address.Scheme == "https" || address is { Scheme: "http", IsLoopback: true }))
        {
            call.Complete(HttpReply.Unreachable("Not an address the game may use"));
            return;
        }
        try
        {
            using var request = ToRequest(call, address);
            using var response = s_client.Send(request, HttpCompletionOption.ResponseHeadersRead, call.Aborted);
            call.Complete(new HttpReply((int)response.StatusCode, ReadBody(call, response.Content), response.Content.Headers.ContentLength));
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or OperationCanceledException)
        {
            call.Complete(HttpReply.Unreachable(exception.Message));
        }
    }

    private static HttpRequestMessage ToRequest(HttpCall call, Uri address)
    {
        var request = new HttpRequestMessage(call.Method, address) { Content = call.RequestBody is { } body ? new ByteArrayContent(body) : null };
        foreach (var (name, value) in call.Headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    private static byte[] ReadBody(HttpCall call, HttpContent content)
    {
        using var stream = content.ReadAsStream(call.Aborted);
        var body = new MemoryStream();
        Span<byte> chunk = stackalloc byte[ChunkSize];
        while (stream.Read(chunk) is > 0 and var count)
        {
            call.Aborted.ThrowIfCancellationRequested();
            body.Write(chunk[..count]);
            if (content.Headers.ContentLength is > 0 and var total)
                call.Progress = body.Length / (float)total;
        }
        return body.ToArray();
    }
}
