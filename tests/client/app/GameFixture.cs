/*
 * Launches a scripted game for each test and stands between it and the server. The constructor and
 * Restart both call Tap, which wraps the current Http.Transport: each request is noted in Traffic,
 * then answered by a forged reply if Forge has one for it, or passed on. Logged and OpenedLinks
 * gather log lines and opened links for assertions.
 */
using System.Text;

namespace Durvik.Client.Tests;

/// <summary>The real game, launched but not yet run, with a tap on its line to the real server.</summary>
public abstract class GameFixture : IDisposable
{
    protected const string Box = "Start_MessageBox";

    private readonly Dictionary<string, Func<HttpReply?>> _forged = [];
    /// <summary>
    /// Read before Game is created, since initializers run in textual order, so that Dispose can
    /// put back the value from before the launch.
    /// </summary>
    private readonly string _builtIn = Storage.BuiltIn;

    protected GameFixture()
    {
        Log.Written += NoteLog;
        Tap();
    }

    protected ScriptedGame Game { get; } = new();

    /// <summary>What has been sent since the last launch, as "GET /content/Ver.txt".</summary>
    protected List<(string Request, double Time)> Traffic { get; } = [];

    protected List<string> Requests => Traffic.ConvertAll(entry => entry.Request);

    protected List<string> Logged { get; } = [];

    protected List<Uri> OpenedLinks { get; } = [];

    protected static ksPlayerInfo Player => ksPlayerInfo.Instance;

    public void Dispose()
    {
        Log.Written -= NoteLog;
        Storage.BuiltIn = _builtIn;
        Game.Dispose();
    }

    protected static string InHome(string name) => Path.Combine(Storage.Home, name);

    protected static void SetService(string json) => File.WriteAllText(InHome("server.json"), json);

    /// <summary>
    /// Turns the result into JSON, encrypts and seals it as a 200 reply; a test may pass its own
    /// encrypt to vary that step.
    /// </summary>
    protected static HttpReply Sealed(kswResult reply, Func<byte[], byte[]>? encrypt = null) =>
        new(200, Encoding.UTF8.GetBytes(Envelope.Seal(WireJson.Write(reply), encrypt ?? (plain => ksCryptography.Encrypt(plain)!))));

    /// <summary>Answers such requests in the server's place; a reply of null is silence.</summary>
    protected void Forge(string request, Func<HttpReply?> reply) => _forged[request] = reply;

    protected void StopForging() => _forged.Clear();

    protected void Restart()
    {
        Game.Restart();
        Traffic.Clear();
        Tap();
    }

    private void NoteLog(LogLevel level, string text) => Logged.Add(text);

    private void Tap()
    {
        Device.Current = Device.Current with { Language = "en-US", Country = "us", Launch = OpenedLinks.Add };
        var network = Http.Transport;
        Http.Transport = call =>
        {
            // Only method and path make the key, so a forgery answers whatever the query string
            // holds.
            var request = $"{call.Method} {new Uri(call.Url).AbsolutePath}";
            Traffic.Add((request, Clock.RealTime));
            // The forge runs anew for each request, so it may change its answer between calls. On
            // null the call is never completed.
            if (!_forged.TryGetValue(request, out var forge))
                network(call);
            else if (forge() is { } reply)
                call.Complete(reply);
        };
    }
}
