/*
 * Drives a test server through the calls of a login and checks what the account shows afterwards.
 * Each test starts its own server, takes a guest client from it and asks by path. Time is read
 * from server.Now, which the tests move by hand, so a step sets the clock first and asks second.
 */
namespace Durvik.Server.Tests;

public class LoginTests
{
    [Fact]
    public async Task ANewAccountGetsThroughTheLoginChainWithItsHeroesInTheDeck()
    {
        await using var server = await TestServer.Start();
        var client = await server.Guest();
        string[] chain =
        [
            "/account/patch", "/account/reset", "/hero/list", "/deck/list", "/hero/group/list", "/item/list", "/itemgroup/list",
            "/quest/expedition/list", "/collection/list", "/worldboss/info", "/worldboss/check", "/quest/crack/infos", "/achievement/list",
            "/hero/skin/list", "/buff/list", "/polling/count", "/account/alarm", "/polling/herald",
        ];

        foreach (var path in chain)
        {
            await client.Ask<kswResult>(path, new kswPage_Request { page = 1 });
        }

        var heroes = await client.Heroes();
        // The deck reply has five slots, so the hero keys are padded with zeros and cut to five:
        // two heroes a and b give [a, b, 0, 0, 0].
        Assert.Equal(heroes.Select(hero => hero.hero_key).Concat(new int[5]).Take(5), await client.Deck());
        Assert.All(heroes, hero => Assert.True(BigInt.Parse(hero.combat_power) > 0));
        Assert.Equal(
            GameData.Tables._hero_group_data_list.Count,
            (await client.Ask<kswHeroGroupList>("/hero/group/list", new kswPage_Request { page = 1 })).total);
        Assert.True((await client.Ask<kswGetWorldBossInfo>("/worldboss/info")).remain_time > 0);
    }

    [Fact]
    public async Task AnAccountFileComesBackInTheLoginAndOverSeveralPages()
    {
        await using var server = await TestServer.Start("""
            league: 7
            km: 99
            goods: { Gold: 123456789012345678901234567890 }
            heroes: [{ key: 116, level: 15, grade: B, copies: 3 }, { key: 113 }]
            items: [{ key: 102, count: 300 }]
            """);
        var client = await server.Guest();

        var player = (await client.Login()).player;
        Assert.Equal((7, 8), (player.league_key, player.main_quest_sector));
        // 99 km is nine full stages of ten and nine sectors more, hence stage 10, sector 9 as the
        // furthest cleared; the current place is already the start of stage 11.
        Assert.Equal((10, 9, 11, 1), (player.max_clear_stage, player.max_clear_sector, player.cur_stage, player.cur_sector));
        Assert.Equal("123456789012345678901234567890", player.goods_infos.Single(goods => goods.type == (int)ksE_GOODS_TYPE.Gold).count);
        Assert.Equal([116, 113, 0, 0, 0], await client.Deck());

        var hero = (await client.Heroes())[0];
        Assert.Equal((15, 2, 3, 2), (hero.level, hero.soul_grade, hero.count, hero.breaklimit_count));
        Assert.Equal(3, (await client.Ask<kswItemList>("/item/list", new kswPage_Request { page = 1 })).pages);
        // An item repeated on two pages, or one skipped between them, would bring the distinct ids
        // below 300.
        Assert.Equal(300, (await client.Items()).DistinctBy(item => item.item_id).Count());
        // A page past the end is an empty list, even at the largest int, where a page number
        // multiplied by a page size would overflow. Page 0 is refused instead.
        Assert.Empty((await client.Ask<kswItemList>("/item/list", new kswPage_Request { page = int.MaxValue })).items);
        await client.IsRefused("/item/list", new kswPage_Request { page = 0 });
    }

    [Fact]
    public async Task TheDayTurnsOnceAndNeverBack()
    {
        await using var server = await TestServer.Start(extraRoutes: routes => routes.Change(new WirePath<kswDataBaseCredential, kswResult>("/leap"), player =>
        {
            player.Account.Today.TimeLeaps++;
            return new kswResult();
        }));
        var client = await server.Guest();
        async Task<(int Used, int Countdown)> Day()
        {
            var day = await client.Ask<kswResetData>("/account/reset");
            return (day.max_honor_time_leap_count - day.honor_time_leap_count, day.daily_reset_remain_time);
        }

        await client.Ask<kswResult>("/leap");
        // The clock starts at noon, so this stops one millisecond short of midnight. The countdown
        // reads 2 here and 86401 at midnight: the time left in whole seconds, rounded up, plus
        // one.
        server.Now += TimeSpan.FromHours(12) - TimeSpan.FromMilliseconds(1);
        Assert.Equal((1, 2), await Day());

        server.Now += TimeSpan.FromMilliseconds(1);
        Assert.Equal((0, 86401), await Day());

        await client.Ask<kswResult>("/leap");
        // The date differs again, yet the leap just spent must still count; a day that turned on
        // any change of date would give 0.
        server.Now -= TimeSpan.FromDays(3);
        Assert.Equal(1, (await Day()).Used);
    }

    [Fact]
    public async Task HonorIncomeFollowsAClockThatOnlyAScriptedRunCanMove()
    {
        await using var server = await TestServer.Start();
        var client = await server.Guest();
        var start = server.Now;

        // A clock set back leaves in the box what it held at the latest time the clock had shown.
        foreach (var (hours, seconds) in new[] { (3, 3 * 3600), (-3, 3 * 3600) })
        {
            // Both offsets count from start, so the second step goes back six hours.
            server.Now = start.AddHours(hours);
            Assert.Equal(seconds, (await client.Login()).off_time);
        }

        server.Now = start.AddHours(9999);
        // Options are replaced before the restart that puts them to use. Unscripted, the 9999
        // hours add nothing to the three already held.
        server.Options = server.Options with { Scripted = false, Now = start.AddDays(-1) };
        await server.Restart();
        Assert.Equal(3 * 3600, (await client.Login()).off_time);

        server.Options = server.Options with { Scripted = true };
        await server.Restart();
        // Scripted again, the long absence counts, but only up to the cap in the balance table,
        // not the full 35,996,400 seconds.
        Assert.Equal(GameData.Balance._offline_max_honor_reset_time, (await client.Login()).off_time);
    }
}
