using System.Text;

namespace Durvik.Client.Tests;

/// <summary>The whole game, booted headless into the main scene against the real server. An exception or any other fault in it fails the test.</summary>
public abstract class RunningGame : IDisposable
{
    protected const string StartPath = "/battle/startPvp", EndPath = "/battle/end_pvp";

    private const float Patience = 300;

    private readonly List<string> _exceptions = [];
    private readonly Dictionary<string, Func<string, string>> _tampering = [];
    private ScriptedGame? _game;
    private HttpTransport _network = null!;

    protected static Durvik.Battle.Battle Fight => ksBattle.Instance!;

    protected static ksLeagueManager League => ksLeagueManager.Instance;

    protected static ksPlayerInfo Player => ksPlayerInfo.Instance;

    protected static List<ksCharacter> Heroes => [.. Fight._deck_list.OfType<ksCharacter>()];

    protected static List<ksCharacter> Enemies => Fight._charcter_list.FindAll(fighter => fighter.Team == ksE_TEAM_ID.Enemy && !fighter.p_helper);

    protected static HeadlessHost Host => (HeadlessHost)World.Host;

    /// <summary>The outcomes that the client has reported, in order.</summary>
    protected List<ksE_BATTLE_RESULT> Reported { get; } = [];

    public void Dispose()
    {
        Log.Written -= Note;
        _game?.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(_exceptions.Distinct());
    }

    /// <summary>An account whose deck is the first five of these heroes.</summary>
    protected static string Deck(int level, params int[] keys) => $"heroes: [{string.Join(", ", keys.Select(key => $"{{ key: {key}, level: {level} }}"))}]\n";

    /// <summary>One blow that nobody survives, down the ordinary road of a hit.</summary>
    protected static void Fell(IEnumerable<ksCharacter> fighters)
    {
        foreach (var fighter in fighters)
        {
            fighter.p_abnormal_controller.Clear();
            Fight.SetDamage(fighter._battle_id, 1, fighter, fighter.MaxHp * 1000, false, ksE_DAMAGE_TYPE.Reflection);
        }
    }

    /// <param name="account">The text of an account file; by default a new player past the guided opening.</param>
    protected void Boot(string? account = ScriptedGame.PastTheOpening)
    {
        _game = new ScriptedGame(account);
        (_network, Http.Transport) = (Http.Transport, Carry);
        Log.Written += Note;
        Until(() => ksBattle.Instance is { _charcter_list.Count: > 0 });
    }

    protected void Do(params string[] steps) => _game!.Do(steps);

    /// <summary>How many faults have been logged since the last call, which then no longer fail the test: for a test that provokes them.</summary>
    protected int TakeFaults()
    {
        var count = _exceptions.Count;
        _exceptions.Clear();
        return count;
    }

    protected void Until(Func<bool> condition)
    {
        for (var end = Clock.RealTime + Patience; !condition(); Host.RunFrame())
            Assert.True(Clock.RealTime < end, $"Stuck in {Scenes.Current}, {ksBattle.Instance?._battle_state}\n{string.Join('\n', _exceptions.Distinct())}");
    }

    /// <summary>Runs until a fight other than the current one has all its waves on the field.</summary>
    protected void NextFight()
    {
        var last = Fight._str_battle_uid;
        Until(() => Fight._str_battle_uid != last && Fight.IsUndecided && Enemies.Count == Fight._spwan_list.Sum(wave => wave.Count));
    }

    /// <summary>Changes the next reply from a path on its way to the client.</summary>
    protected void Tamper<T>(string path, Action<T> change) where T : kswResult => _tampering[path] = json =>
    {
        var reply = WireJson.Read<T>(json)!;
        change(reply);
        return WireJson.Write(reply);
    };

    /// <summary>Puts these heroes in place of the next opponent's.</summary>
    protected void Face(params kswBattleCharacterInfo[] mobs) => Tamper<kswNewBattleStart>(StartPath, reply =>
    {
        reply.mobs = [.. mobs];
        for (var i = 0; i < mobs.Length; i++)
            mobs[i].id = reply.heroes[^1].id + 1 + i;
    });

    private static string Open(byte[]? body) => Envelope.Open(Encoding.UTF8.GetString(body!), ksCryptography.DecryptBase64Text)!;

    private void Note(LogLevel level, string text)
    {
        if (level == LogLevel.Fault)
            _exceptions.Add(text);
    }

    private void Carry(HttpCall call)
    {
        var path = new Uri(call.Url).AbsolutePath;
        if (path == EndPath)
            Reported.Add((ksE_BATTLE_RESULT)WireJson.Read<kswBattleEnd_Request>(Open(call.RequestBody))!.result_type);
        if (!_tampering.Remove(path, out var tamper))
        {
            _network(call);
            return;
        }

        var real = new HttpCall(call.Method, call.Url, call.RequestBody, call.Headers.Select(header => (header.Key, header.Value)));
        _network(real);
        call.Complete(new HttpReply(real.Status, Encoding.UTF8.GetBytes(Envelope.Seal(tamper(Open(real.Bytes)), ksCryptography.Encrypt))));
    }
}
