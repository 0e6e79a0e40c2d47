/*
 * Drives the server's achievement, daily goal and season pass requests through a test client and
 * checks what they pay and what they refuse. A test starts a server from an account text, signs in
 * as a guest, and then alternates between Ask, which returns the typed answer, and IsRefused.
 * Order matters throughout, because a claim changes what the next one may take. The tests move
 * time by setting server.Now, which is how a day or a month passes. The helpers at the end build
 * the requests and pick out the boss achievement.
 */
namespace Durvik.Server.Tests;

public class AchievementTests
{
    [Fact]
    public async Task ALastingAchievementPaysItsStepOnceAndThenNeedsMore()
    {
        await using var server = await TestServer.Start("{ heroes: [{ key: 113 }], achievements: { BattleBoss: 10 } }");
        var client = await server.Guest();

        var boss = await BattleBoss(client);
        Assert.Equal((10, 10, 10, true), (boss.count, boss.achievement_count, boss.reward_count, boss.is_reward));
        // A claim has to name both the right type and the exact amount on offer: 11 or 0 carats
        // for type 4 fail, and so do 10 carats for other types. These refusals come first, so the
        // claim that follows also shows that they used nothing up.
        foreach (var (type, carats) in new[] { (4, 11), (4, 0), (5, 10), (-1, 10), (0, 10) })
            await client.IsRefused("/achievement/reward", Claim(type, carats));

        var paid = await client.Ask<kswAchievementReceive>("/achievement/reward", Claim(4, 10));
        // The goal moves from 10 to 20 while the count stays at 10, so nothing more can be claimed
        // yet.
        Assert.Equal((20, false), (paid.next_achievement_count, paid.is_next_reward));
        Assert.Equal(10, await client.Goods(ksE_GOODS_TYPE.CaratReward));
        // The amount is the one the server itself named for the next step, so a wrong amount
        // cannot be the reason for this refusal.
        await client.IsRefused("/achievement/reward", Claim(4, paid.next_reward_count));
        Assert.Equal(5, (await client.Ask<kswAchievementList>("/achievement/list")).achievements.Count);
    }

    [Fact]
    public async Task AWonLeagueUpCountsOnceAndALostOneNotAtAll()
    {
        var heroes = string.Join(", ", Enumerable.Range(113, 5).Select(key => $"{{ key: {key}, level: 20 }}"));
        await using var server = await TestServer.Start($"heroes: [{heroes}]");
        var client = await server.Guest();

        // The promotion fight is started and then ended as Timeless, a loss, which must leave the
        // count at 0.
        var lost = await client.Ask<kswNewBattleStart>("/battle/startPvp", new kswNewBattleStart_Request { is_up = true });
        await client.Ask<kswBattleEnd>("/battle/end_pvp", End(lost, ksE_BATTLE_RESULT.Timeless));
        Assert.Equal(0, (await BattleBoss(client)).count);
        var plain = await client.Ask<kswNewBattleStart>("/battle/startPvp", new kswNewBattleStart_Request());
        // The plain match's answer gives league_up_at in seconds; the clock moves on by that much
        // before the next promotion fight is asked for.
        server.Now += TimeSpan.FromSeconds(plain.player.league_up_at);
        var won = await client.Ask<kswNewBattleStart>("/battle/startPvp", new kswNewBattleStart_Request { is_up = true });
        var end = End(won, ksE_BATTLE_RESULT.Clear);
        await client.Ask<kswBattleEnd>("/battle/end_pvp", end);
        // The same end, with the same battle_uid, is sent a second time. A count of 1 after the
        // restart shows both that the repeat added nothing and that the win was stored.
        await client.Ask<kswBattleEnd>("/battle/end_pvp", end);
        await server.Restart();

        Assert.Equal(1, (await BattleBoss(client)).count);
    }

    [Fact]
    public async Task TheCheckInReachesTheDaysGoalWhosePointsOpenTheFirstBox()
    {
        await using var server = await TestServer.Start("heroes: [{ key: 113 }]");
        var client = await server.Guest();
        // Goal 1 cannot be collected before the check-in below has reached it.
        await client.IsRefused("/achievement/daily/complete", new kswReceiveDayAchievementPoint_Request { key = 1 });

        await client.Ask<kswAttendance>("/account/attendance");
        var page = await client.Ask<kswDayAchievementList>("/achievement/daily/list");
        var goal = page.dailyList.Single(entry => entry.key == 1);
        // Reaching the goal does not pay it: the count is 1 of 1, yet it is not complete and the
        // day's points are still 0 until it is collected.
        Assert.Equal((1, 1, false, 0, 0, 1), (goal.count, goal.limit_count, goal.bComplete, page.current_point, page.gain_seq, page.table_index));
        Assert.Equal(1, (await client.Ask<kswGetPollingCount>("/polling/count")).is_daily);

        var points = await client.Ask<kswReceiveAchievementPoint>("/achievement/daily/complete", new kswReceiveDayAchievementPoint_Request { key = 1 });
        Assert.Equal(20, points.current_point);
        Assert.Equal("20", points.goods_infos.Single(goods => goods.type == (int)ksE_GOODS_TYPE.AchievementPoint).count);
        // Goal 1 has just been collected and must not pay twice; the other keys have nothing to
        // collect.
        foreach (var key in new[] { 1, 2, 99 })
            await client.IsRefused("/achievement/daily/complete", new kswReceiveDayAchievementPoint_Request { key = key });
        foreach (var box in new[] { 0, 2, 6 })
            await client.IsRefused("/achievement/daily/reward", new kswReceiveDayAchievementReward_Request { gain_seq = box });

        var opened = await client.Ask<kswReceiveAchievementReward>("/achievement/daily/reward", new kswReceiveDayAchievementReward_Request { gain_seq = 1 });
        Assert.Equal((int)ksE_REWARD_TYPE.Item, opened.rewards.Single().type);
        // Box 2 was refused above while box 1 was unopened. Now its turn has come, and it is still
        // refused at 20 points.
        await client.IsRefused("/achievement/daily/reward", new kswReceiveDayAchievementReward_Request { gain_seq = 2 });
        // The daily mark was 1 while a reached goal waited, and falls to 0 once the goal and the
        // box are both taken.
        Assert.Equal(0, (await client.Ask<kswGetPollingCount>("/polling/count")).is_daily);

        var month = await client.Ask<kswSeasonAchievementList>("/achievement/season/list");
        // The one check-in has counted towards the month's goal as well as the day's.
        Assert.Equal(1, month.seasonList.Single(entry => entry.key == 1).count);
        server.Now += TimeSpan.FromDays(1);
        Assert.Equal(0, (await client.Ask<kswDayAchievementList>("/achievement/daily/list")).current_point);
    }

    [Fact]
    public async Task ThePassPaysEachTrackInTurnWhileThePointsReachAndTheMonthStartsItAgain()
    {
        await using var server = await TestServer.Start("{ heroes: [{ key: 113 }], goods: { AchievementPoint: 250 }, seasonPass: true }");
        var client = await server.Guest();

        var state = await client.Ask<kswSeasonRewardInfo>("/seasons/state");
        Assert.Equal(((int)ksE_MONTH.January, "250", true, 0, 0), (state.current_season, state.achievement_point, state.is_paid, state.free_seq, state.paid_seq));
        // The season alarm reads 2 while both tracks have rewards waiting, and 0 further down,
        // once both are paid as far as the points reach.
        Assert.Equal(2, (await client.Ask<kswAccountAlarm>("/account/alarm")).alarmSeason);
        // Track 0 is the free one and track 1 the paid one. Refused are a free step 2, which that
        // track does not have, a paid step 2 before step 1, a track 2 and a step 0.
        foreach (var (track, step) in new[] { (0, 2), (1, 2), (2, 1), (0, 0) })
            await client.IsRefused("/seasons/reward", Step(track, step));

        var free = await client.Ask<kswReceiveSeasonReward>("/seasons/reward", Step(0, 1));
        // The free track goes from step 1 straight to 3, which is why the loop below claims 3, 5,
        // 7 and 9, while the paid track takes every step from 1 to 10.
        Assert.Equal((1, 3), (free.free_seq, free.FreeNextIndex));
        for (var step = 1; step <= 10; step++)
            Assert.Equal(step, (await client.Ask<kswReceiveSeasonReward>("/seasons/reward", Step(1, step))).paid_seq);
        foreach (var step in new[] { 3, 5, 7, 9 })
            await client.Ask<kswReceiveSeasonReward>("/seasons/reward", Step(0, step));
        // Step 11 is next in turn on the paid track, but 250 points reach no further than step 10.
        // The points are a measure and are not spent: they still read 250 afterwards.
        await client.IsRefused("/seasons/reward", Step(1, 11));
        Assert.Equal("250", (await client.Ask<kswSeasonRewardInfo>("/seasons/state")).achievement_point);
        Assert.Equal(0, (await client.Ask<kswAccountAlarm>("/account/alarm")).alarmSeason);

        // One second into February, UTC, the new season has no points, no pass and no step taken.
        server.Now = new DateTimeOffset(2030, 2, 1, 0, 0, 1, TimeSpan.Zero);
        var february = await client.Ask<kswSeasonRewardInfo>("/seasons/state");
        Assert.Equal(((int)ksE_MONTH.February, "0", false, 0), (february.current_season, february.achievement_point, february.is_paid, february.free_seq));
    }

    [Fact]
    public async Task WithoutThePassOnlyTheFreeTrackPaysAndOnlyAsFarAsThePointsReach()
    {
        await using var server = await TestServer.Start("{ heroes: [{ key: 113 }], goods: { AchievementPoint: 30 } }");
        var client = await server.Guest();

        // The paid step is refused for want of the pass, not of points, since the free step 1 is
        // paid from the same 30. Step 3, the next free one, lies beyond them.
        await client.IsRefused("/seasons/reward", Step(1, 1));
        await client.Ask<kswReceiveSeasonReward>("/seasons/reward", Step(0, 1));
        await client.IsRefused("/seasons/reward", Step(0, 3));
    }

    /// <summary>
    /// Single throws unless the list holds exactly one entry of this type, so a missing or doubled
    /// one fails the test here.
    /// </summary>
    private static async Task<kswAchievementInfo> BattleBoss(TestClient client) =>
        (await client.Ask<kswAchievementList>("/achievement/list")).achievements.Single(entry => entry.type == (int)ksE_ACHIEVEMENT_TYPE.BattleBoss);

    /// <summary>
    /// is_up is fixed to true, so this fits only fights that were started as promotions.
    /// </summary>
    private static kswBattleEnd_Request End(kswNewBattleStart start, ksE_BATTLE_RESULT result) =>
        new() { battle_uid = start.battle_uid, result_type = (int)result, is_up = true };

    private static kswAchievementReceive_Request Claim(int type, int carats) => new() { type = type, reward_count = carats };

    private static kswReceiveSeaSonAchievementReward_Request Step(int track, int step) => new() { paidType = track, gain_seq = step };
}
