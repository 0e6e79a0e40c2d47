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
        var expected = Shown;
        var goodsAsked = _game.Script.CountSent(Goods);
        foreach (var (key, index) in Keys.Select((key, index) => (key, index)))
        {
            var hero = ksPlayerInfo.Instance.GetCharacterBaseInfo(key)!;
            var cost = LevelUpCost.From(hero._data._grade, hero.p_level);
            expected = (expected.Exp - cost.Exp, expected.Gold - cost.Gold, expected.Soul - cost.Soul);
            _game.Do(string.Join(' ', [verb[0], LevelUp, .. verb[1..]]));

            // Queued behind the level-up, so it goes out only once that has its answer.
            ksNetManager.Instance.m_web_hero.HeroLevelUP(key, hero.p_level + 1);
            ksNetManager.Instance.m_web_system.GetGoods();
            _game.Do($"sent {LevelUp} {sends * (index + 1)}", $"sent {Goods} {goodsAsked + index + 1}");
            _game.Script.Until(() => !ksWebPacket.WAIT_RESPONSE, () => "the goods have no answer");

            Assert.Equal(2, hero.p_level);
            Assert.Equal(expected, Shown);
        }

        Assert.False(ksWeb.Instance.IsFailedPacket());
        Assert.Equal(sends * Keys.Length, _game.Script.CountSent(LevelUp));
    }
}
