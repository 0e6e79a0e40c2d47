namespace Durvik.Engine;

/// <summary>Carries a call to its server and completes it, at once or later.</summary>
public delegate void HttpTransport(HttpCall call);

public static class Http
{
    /// <summary>Set by the host. Tests answer calls themselves by putting their own here.</summary>
    public static HttpTransport Transport { get; set; } = call => call.Complete(HttpReply.Unreachable("There is no network"));

    public static HttpCall Get(string url) => Send(new HttpCall(HttpMethod.Get, url, null, []));

    public static HttpCall Head(string url) => Send(new HttpCall(HttpMethod.Head, url, null, []));

    public static HttpCall Post(string url, byte[] body, params (string Name, string Value)[] headers) =>
        Send(new HttpCall(HttpMethod.Post, url, body, headers));

    /// <summary>A local file in the shape of a finished call. Addresses given to <see cref="Get"/> never reach the disk.</summary>
    public static HttpCall ReadFile(string path)
    {
        var call = new HttpCall(HttpMethod.Get, "file://" + path, null, []);
        call.Complete(Storage.Read(path) is { } bytes ? new HttpReply(200, bytes, bytes.Length) : HttpReply.Unreachable("Cannot read the file"));
        return call;
    }

    private static HttpCall Send(HttpCall call)
    {
        Transport(call);
        return call;
    }
}
