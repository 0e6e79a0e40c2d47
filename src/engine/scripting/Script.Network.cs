namespace Durvik.Engine;

// Verbs that watch the game's requests and make the network misbehave. PATH is the end of an address, or * for any.
public sealed partial class Script
{
    private readonly List<(string Path, Action<HttpCall> Mishap)> _mishaps = [];
    private readonly Dictionary<string, int> _sent = [];
    private readonly HttpTransport _network = Http.Transport;
    private bool _offline;

    private void AddNetworkVerbs()
    {
        Http.Transport = Intercept;

        // Each of these three strikes the next request to PATH.
        Verbs["drop"] = (_, path) => _mishaps.Add((path, call => _network(Twin(call))));
        Verbs["duplicate"] = (_, path) => _mishaps.Add((path, SendTwice));
        Verbs["delay"] = (_, text) =>
        {
            var (path, seconds) = SplitFirst(text);
            var delay = Number(seconds);
            _mishaps.Add((path, call => SendLate(call, delay)));
        };

        Verbs["offline"] = (_, _) => _offline = true;
        Verbs["online"] = (_, _) => _offline = false;

        // sent PATH N: waits for the Nth request to PATH, and fails if there have been more.
        Verbs["sent"] = (_, text) =>
        {
            var (path, count) = SplitFirst(text);
            Until(() => CountSent(path) >= Number(count), () => $"only {CountSent(path)} were sent");
            if (CountSent(path) > Number(count))
                throw new ScriptFailure($"{CountSent(path)} were sent");
        };
    }

    private static bool Matches(string url, string path) => path == "*" || url.Split('?')[0].EndsWith(path, StringComparison.Ordinal);

    private static HttpCall Twin(HttpCall call) => new(call.Method, call.Url, call.RequestBody, call.Headers.Select(header => (header.Key, header.Value)));

    public int CountSent(string path) => _sent.Where(entry => Matches(entry.Key, path)).Sum(entry => entry.Value);

    private void Intercept(HttpCall call)
    {
        _sent[call.Url] = _sent.GetValueOrDefault(call.Url) + 1;
        if (_offline)
            return;
        var index = _mishaps.FindIndex(entry => Matches(call.Url, entry.Path));
        if (index < 0)
        {
            _network(call);
            return;
        }
        var mishap = _mishaps[index].Mishap;
        _mishaps.RemoveAt(index);
        mishap(call);
    }

    private void SendTwice(HttpCall call)
    {
        _network(Twin(call));
        _network(call);
    }

    private void SendLate(HttpCall call, float seconds)
    {
        call.HoldBack(seconds);
        _network(call);
    }
}
