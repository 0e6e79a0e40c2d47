/*
 * Compares the lines and balances in a reply with what the account's own lists show afterwards.
 * The handler on `/trade` reads `_trade` when a request arrives, so a test has to store its
 * delegate first, as `Trade` does before it asks. xUnit builds a new instance of the class for
 * every test, so the server, the client and the delegate are not shared between tests.
 */
namespace Durvik.Server.Tests;

/// <summary>Granting and spending, through a path of the test's own that runs whatever trade the test sets.</summary>
public sealed class RewardTests : IAsyncLifetime
{
    private Func<Player, List<kswRewardMetaInfo>> _trade = _ => [];
    private TestServer _server = null!;
    private TestClient _client = null!;

    public async Task InitializeAsync()
    {
        // The lambda reads the field on each call rather than keeping the delegate of this moment,
        // so a trade stored after the server has started is the one that runs.
        _server = await TestServer.Start(
            "{ goods: { Gold: 100, CaratReward: 4, CaratPurchase: 6, AchievementPoint: 30 }, heroes: [{ key: 116 }] }",
            routes => routes.Change(new WirePath<kswDataBaseCredential, kswRewards_GoodsInfo>("/trade"), player => new kswRewards_GoodsInfo { rewards = _trade(player) }));
        _client = await _server.Guest();
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task AReplyListsTheWholeAmountOfWhatChanged()
    {
        var reply = await Trade(player =>
        {
            player.Spend(ksE_GOODS_TYPE.CaratReward, 7);
            return [.. player.Grant(ksE_REWARD_TYPE.GoldBox, 1, 50), .. player.Grant(ksE_GOODS_TYPE.AchievementPoint, 10)];
        });

        // Spending 7 from carat balances of 4 and 6 empties one and leaves 4 + 6 - 7 = 3 in the
        // other. Gold goes from 100 to 150.
        Assert.Equal([(0, "0"), (1, "3"), (2, "150"), (22, "40")], reply.goods_infos.Select(goods => (goods.type, goods.count)));
        // The gold box line carries the 50 granted, but the achievement point line carries the new
        // total, 30 + 10 = 40.
        Assert.Equal([(1, "50"), (28, "40")], reply.rewards.Select(line => (line.type, line.count)));
    }

    [Theory]
    [InlineData(101, ksE_RESULT.InsufficientGoods)]
    [InlineData(-1, ksE_RESULT.FailedParameter)]
    public async Task ARefusedPriceUndoesWhatCameBeforeIt(int price, ksE_RESULT code)
    {
        // The grant and the one-carat spend come first so that the refused spend has something to
        // undo. A price of 101 is one more than the gold held.
        _trade = player =>
        {
            var lines = player.Grant(ksE_REWARD_TYPE.Hero, 113, 1);
            player.Spend(ksE_GOODS_TYPE.CaratReward, 1);
            player.Spend(ksE_GOODS_TYPE.Gold, price);
            return lines;
        };
        await _client.IsRefused("/trade", new kswDataBaseCredential(), code);
    }

    [Fact]
    public async Task HeroAndItemLinesSayWhatTheListsSayLater()
    {
        var best = GameData.Tables.All<ksDataInfoItem>(ksE_DATAINFO_TYPE.Item).MaxBy(item => item._grade)!._key;
        var reply = await Trade(player => [.. player.Grant(ksE_REWARD_TYPE.Hero, 194, 2), .. player.Grant(ksE_REWARD_TYPE.Item, best, 1)]);
        var lines = reply.rewards;

        // Hero 116 is in the account from the start, so the new hero is second in the list.
        var hero = (await _client.Heroes())[1];
        Assert.Equal(hero.combat_power, lines[0].meta.GetDataString(ksE_META.CombatPower));
        Assert.Equal((2, 1), (lines[1].meta.GetDataInt(ksE_META.HeroCount), lines[1].meta.GetDataInt(ksE_META.BreakLimitCount)));
        Assert.Equal((2, 1), (hero.count, hero.breaklimit_count));

        var listed = Assert.Single(await _client.Items());
        var granted = new ksItemInfo(lines[2], lines[2].meta);
        Assert.Equal(listed.item_id, granted.p_item_id);
        Assert.NotEmpty(listed.options);
        // A line gives option values at a tenth of the listed ones: a listed 120 has to match 12.
        // The check above keeps two empty lists from passing.
        Assert.Equal(
            listed.options.Select(option => (option.key, option.value / 10)),
            granted.p_item_options!.Select(option => (option.key, option.value)));
        Assert.Equal([best], (await _client.Ask<kswCollectionList>("/collection/list")).item.keys);
    }

    [Fact]
    public async Task ABuffIsLengthenedWhileItRunsAndThenEnds()
    {
        var buff = GameData.Tables.GetDataList(ksE_DATAINFO_TYPE.Buff)[0]._key;
        await Trade(player => player.Grant(ksE_REWARD_TYPE.Buff, buff, 60));
        _server.Now += TimeSpan.FromSeconds(20);

        // 20 of the first 60 seconds have run, so the new 60 are added to the 40 left.
        var line = Assert.Single((await Trade(player => player.Grant(ksE_REWARD_TYPE.Buff, buff, 60))).rewards);
        Assert.Equal(100, line.meta.GetDataInt(ksE_META.RemainTime));

        // Asked twice under one request id, as a poll is.
        var poll = new kswDataBaseCredential();
        Assert.Equal(100, Assert.Single((await _client.Ask<kswBuffList>("/buff/list", poll)).buff_infos).remain_time);

        _server.Now += TimeSpan.FromSeconds(100);
        Assert.Empty((await _client.Ask<kswBuffList>("/buff/list", poll)).buff_infos);

        // Once a request has seen that time, a clock set back runs the ended buff no more, and a new one runs its length from there.
        _server.Now -= TimeSpan.FromSeconds(60);
        Assert.Empty((await _client.Ask<kswBuffList>("/buff/list", poll)).buff_infos);
        line = Assert.Single((await Trade(player => player.Grant(ksE_REWARD_TYPE.Buff, buff, 60))).rewards);
        Assert.Equal(60, line.meta.GetDataInt(ksE_META.RemainTime));
        Assert.Equal(60, Assert.Single((await _client.Ask<kswBuffList>("/buff/list", poll)).buff_infos).remain_time);
    }

    [Fact]
    public async Task EveryRewardGroupCanBeGranted()
    {
        var groups = GameData.Tables.GetDataList(ksE_DATAINFO_TYPE.RewardGroup);
        // `First` throws on a group that grants nothing, which fails the whole trade.
        var reply = await Trade(player => [.. groups.Select(group => player.GrantGroup(group._key).First())]);
        Assert.NotEmpty(reply.rewards);
    }

    private Task<kswRewards_GoodsInfo> Trade(Func<Player, List<kswRewardMetaInfo>> trade)
    {
        _trade = trade;
        return _client.Ask<kswRewards_GoodsInfo>("/trade");
    }
}
