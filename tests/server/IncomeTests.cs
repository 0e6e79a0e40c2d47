/*
 * Checks income that builds up over time, the time leaps that pay it ahead, and the league
 * rewards. InitializeAsync gives every test case a fresh server and guest, and tests move time by
 * changing _server.Now, not by waiting. Income works out the expected amount for a span of
 * seconds, while CollectAfter and LeapOnce send the request and return what is compared.
 */
namespace Durvik.Server.Tests;

public sealed class IncomeTests : IAsyncLifetime
{
    /// <summary>
    /// Used both for the account text and in Income, so the expected rate follows the league the
    /// player is in.
    /// </summary>
    private const int League = 3;
    private const string Leap = "/honor/timeleapreward";
    private const string Claim = "/quest/main/reward";

    private TestServer _server = null!;
    private TestClient _client = null!;

    public async Task InitializeAsync()
    {
        _server = await TestServer.Start(
            $"{{ league: {League}, nextLeagueReward: 2, goods: {{ CaratReward: 160, TimeLeapTicket: 1 }}, heroes: [{{ key: 116 }}] }}");
        _client = await _server.Guest();
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    /// <summary>
    /// Three hours are paid in full, while fifty are cut to twelve. The hero and item lines number
    /// one per paid hour.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(50, 12)]
    public async Task TheBoxHoldsTheTimeAwayUpToItsCapAndPaysItOnce(int hoursAway, int hoursPaid)
    {
        await _server.Restart();
        var lines = await CollectAfter(TimeSpan.FromHours(hoursAway));

        Assert.Equal(Income(ksE_GOODS_TYPE.Gold, hoursPaid * 3600), await _client.Goods(ksE_GOODS_TYPE.Gold));
        Assert.Equal(hoursPaid, lines.Count(line => line.type is (int)ksE_REWARD_TYPE.Hero or (int)ksE_REWARD_TYPE.Item));
        Assert.Empty(await CollectAfter(TimeSpan.Zero));
    }

    /// <summary>
    /// Twenty visits of 1.5 seconds make 30 seconds. Dropping the half second would pay for 20, and
    /// rounding goods down at each visit would lose their fractions.
    /// </summary>
    [Fact]
    public async Task CollectingOftenLosesNeitherFractionsOfGoodsNorOfSeconds()
    {
        for (var visit = 0; visit < 20; visit++)
        {
            await CollectAfter(TimeSpan.FromSeconds(1.5));
        }

        Assert.Equal(Income(ksE_GOODS_TYPE.SoulPoint, 30), await _client.Goods(ksE_GOODS_TYPE.SoulPoint));
    }

    /// <summary>
    /// The box fills by the game's time, which a poll moves on too and a clock set back does not turn back: it pays what was earned up
    /// to then, nothing twice, and fills on from there as the clock runs on, whether or not it is set right again.
    /// </summary>
    [Fact]
    public async Task AClockSetBackPaysWhatWasEarnedAndNothingTwice()
    {
        await CollectAfter(TimeSpan.FromHours(2));
        _server.Now += TimeSpan.FromMinutes(10);
        // This poll carries the game's time to 2:10 before the clock goes back, so the last ten
        // minutes count as earned.
        await _client.Ask(Wire.BuffList);

        Assert.NotEmpty(await CollectAfter(-TimeSpan.FromMinutes(10) - TimeSpan.FromHours(2)));
        Assert.Empty((await _client.Ask<kswHonorReward>(Wire.HonorReward.Path)).rewards);
        await CollectAfter(TimeSpan.FromMinutes(30));
        await CollectAfter(TimeSpan.FromMinutes(1));
        // 120, 10, 30 and 1 minutes make 161, or 9660 seconds, with the stretch the clock ran back
        // over not counted again.
        Assert.Equal(Income(ksE_GOODS_TYPE.Gold, (2 * 60 + 10 + 30 + 1) * 60), await _client.Goods(ksE_GOODS_TYPE.Gold));
    }

    [Fact]
    public async Task TheDaysLeapsCostWhatTheListSaysAndATicketSparesThem()
    {
        // The first leap is free, the ticket leap uses none of the day's count, and the next two
        // cost 50 and 100 carats: 160, 110, 10.
        Assert.Equal((2, 160), await LeapOnce(ticket: false));
        Assert.Equal((2, 160), await LeapOnce(ticket: true));
        await _client.IsRefused(Leap, new kswTimeleaperReward_Request { is_ticket = true }, ksE_RESULT.InsufficientGoods);
        Assert.Equal((1, 110), await LeapOnce(ticket: false));
        Assert.Equal((0, 10), await LeapOnce(ticket: false));
        await _client.IsRefused(Leap, new kswTimeleaperReward_Request());
        Assert.Equal(Income(ksE_GOODS_TYPE.ExpPoint, 4 * 600), await _client.Goods(ksE_GOODS_TYPE.ExpPoint));

        // A new day restores the count and the free leap, but the 10 carats left cannot pay the 50
        // for a second.
        _server.Now += TimeSpan.FromDays(1);
        Assert.Equal((2, 10), await LeapOnce(ticket: false));
        await _client.IsRefused(Leap, new kswTimeleaperReward_Request(), ksE_RESULT.InsufficientGoods);
        Assert.Equal(2, (await _client.Ask<kswResetData>("/account/reset")).honor_time_leap_count);
    }

    [Fact]
    public async Task LeagueRewardsComeOnceEachInOrderAndOnlyForLeaguesReached()
    {
        static kswSectorClearReward_Request Of(int league) => new() { sector = league };

        await _client.IsRefused(Claim, Of(3));
        var first = Of(2);
        var reply = await _client.Ask<kswMainQuestReward>(Claim, first);
        var gold = await _client.Goods(ksE_GOODS_TYPE.Gold);
        Assert.Equal(gold, reply.rewards.Single(line => line.type == (int)ksE_REWARD_TYPE.Gold)._count);
        Assert.Contains(await _client.Heroes(), hero => hero.hero_key == 118);

        // Sending the same request object again is answered without paying again, whereas a new
        // request for league 2 is refused.
        await _client.Ask<kswMainQuestReward>(Claim, first);
        await _client.IsRefused(Claim, Of(2));
        Assert.Equal(gold, await _client.Goods(ksE_GOODS_TYPE.Gold));

        await _client.Ask<kswMainQuestReward>(Claim, Of(3));
        await _client.IsRefused(Claim, Of(4));
        Assert.Equal(4, (await _client.Login()).player.main_quest_sector);
    }

    /// <summary>
    /// Multiplies the rate by the whole span before dropping the fraction, so it is the amount due
    /// without rounding at each visit.
    /// </summary>
    private static BigInt Income(ksE_GOODS_TYPE goods, int seconds) => (long)((decimal)HonorIncome.PerSecond(goods, League, 1) * seconds);

    /// <summary>
    /// A negative time sets the clock back.
    /// </summary>
    private async Task<List<kswRewardMetaInfo>> CollectAfter(TimeSpan time)
    {
        _server.Now += time;
        return (await _client.Ask<kswHonorReward>("/honor/reward")).rewards;
    }

    private async Task<(int Left, int Carats)> LeapOnce(bool ticket)
    {
        var reply = await _client.Ask<kswHonorTimeLeap>(Leap, new kswTimeleaperReward_Request { is_ticket = ticket });
        return (reply.honor_time_leap_count, (await _client.Goods(ksE_GOODS_TYPE.CaratReward)).ToInt());
    }
}
