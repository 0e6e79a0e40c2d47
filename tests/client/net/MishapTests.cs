using System.Diagnostics;
using System.Net.Sockets;

namespace Durvik.Client.Tests;

/// <summary>The real game and its server, with replies to spending requests lost, late or doubled on the way.</summary>
public sealed class MishapTests : IDisposable
{
    private const string LevelUp = "/hero/levelup", Goods = "/player/goods";
    private const int Funds = 900_000_000;

    private static readonly int[] Keys = [113, 114, 116];

    private readonly ScriptedGame _game = ScriptedGame.SignedIn($$"""
        goods: { Gold: {{Funds}}, ExpPoint: {{Funds}}, SoulPoint: {{Funds}} }
        heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]
        """);

    private int _levelsAsked;

    private static ksAccountInfo Account => ksAccountInfo.Instance;

    private static (BigInt Exp, BigInt Gold, BigInt Soul) Shown => (Account.p_exp_point, Account.p_gold, Account.p_soul_point);

    public void Dispose() => _game.Dispose();

    /// <param name="sends">How often each level-up goes out: a lost or very late reply is waited out and the request sent again.</param>
    [Theory]
    [InlineData("drop", 2)]
    [InlineData("delay 2", 1)]
    [InlineData("delay 9", 2)]
    [InlineData("duplicate", 1)]
    public void EachLevelIsPaidOnceAndTheQueueGoesOn(string mishap, int sends)
    {
        var verb = mishap.Split(' ');
        foreach (var key in Keys)
        {
            _game.Do(string.Join(' ', [verb[0], LevelUp, .. verb[1..]]));
            LevelUpAndCheck(key, sends);
        }

        Assert.False(ksWeb.Instance.IsFailedPacket());
    }

    [Fact]
    public void AServerThatDiesIsStartedAgainOnItsPort()
    {
        var server = _game.Server!;
        var dead = server.ProcessId;
        using (var process = Process.GetProcessById(dead))
            process.Kill();

        // The limit only catches a server that never comes back; a busy machine takes longer to start one.
        Assert.True(SpinWait.SpinUntil(() => server.ProcessId != dead && Listens(server.Address), TimeSpan.FromMinutes(10)));
        LevelUpAndCheck(Keys[0], 1);
    }

    private static bool Listens(string address)
    {
        var uri = new Uri(address);
        using var knock = new TcpClient();
        try
        {
            knock.Connect(uri.Host, uri.Port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>One level for the hero, with the goods asked for behind it, so they go out only once the level-up has its answer.</summary>
    private void LevelUpAndCheck(int key, int sends)
    {
        var hero = ksPlayerInfo.Instance.GetCharacterBaseInfo(key)!;
        var (level, goodsAsked) = (hero.p_level, _game.Script.CountSent(Goods));
        var cost = LevelUpCost.From(hero._data._grade, level);
        var expected = (Shown.Exp - cost.Exp, Shown.Gold - cost.Gold, Shown.Soul - cost.Soul);

        ksNetManager.Instance.m_web_hero.HeroLevelUP(key, level + 1);
        ksNetManager.Instance.m_web_system.GetGoods();
        _levelsAsked += sends;
        _game.Do($"sent {LevelUp} {_levelsAsked}", $"sent {Goods} {goodsAsked + 1}");
        _game.Script.Until(() => !ksWebPacket.WAIT_RESPONSE, () => "the goods have no answer");

        Assert.Equal(level + 1, hero.p_level);
        Assert.Equal(expected, Shown);
    }
}
