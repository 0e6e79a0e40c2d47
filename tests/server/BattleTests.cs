/*
 * Plays PvP matches through the start and end requests and checks that the server, not the
 * client's claim, decides what a match is worth. Each test starts its own server from an account
 * text, and the battle_uid that a start returns must be handed back to end that match. One match
 * is open at a time: a new start replaces it and an accepted end closes it. Time passes only by
 * moving server.Now.
 */
namespace Durvik.Server.Tests;

public class BattleTests
{
    private const string StartPath = "/battle/startPvp", EndPath = "/battle/end_pvp";

    [Theory]
    [InlineData(1, "C", 1, 0)]
    [InlineData(4, "C", 18, 0)]
    [InlineData(8, "B", 16, 1)]
    [InlineData(23, "SS", 30, 3)]
    [InlineData(40, "SSR", 85, 3)]
    public async Task OpponentsFitTheDeckAndTheLeague(int league, string grade, int level, int pieces)
    {
        await using var server = await TestServer.Start(Account(level, grade) + $"league: {league}");
        var client = await server.Guest();
        List<int> ids = [];
        for (var battle = 0; battle < 10; battle++)
        {
            var start = await Start(client);
            // Ids are gathered over all ten matches, so the check after the loop also catches an
            // id used again by a later match, not just one shared within a match.
            ids.AddRange([.. start.heroes.Select(hero => hero.id), .. start.mobs.Select(mob => mob.id)]);
            Assert.Equal(await client.Deck(), start.heroes.Select(hero => hero.key));
            // The cast keeps the fraction that an integer division would drop. An enemy is at
            // least half as strong as the player and always a little weaker.
            Assert.InRange((double)start.enemy.power / start.player.power, 0.5, 0.99);
            Assert.Equal(start.mobs.Count, start.mobs.DistinctBy(mob => mob.key).Count());
            Assert.All(start.mobs, mob => Assert.InRange(mob.level, 1, GameData.Balance.GetHeroGradeMaxLevel(mob.soul_grade)));
            Assert.All(start.mobs, mob => Assert.Equal(mob.soul_grade > 1 ? pieces : 0, mob.items.Count));
            Assert.NotEmpty(start.enemy.name);
            Assert.True(Enum.TryParse<ksE_COUNTRY_TYPE>(start.enemy.n_flag, out _));
        }

        Assert.Equal(ids, ids.Distinct());
        Assert.True(ids.Min() >= ksE_CONST.SERVER_BATTLE_ID_START);
    }

    /// <summary>
    /// The first row is refused because level 1 heroes lack the power for a promotion, the second
    /// because league 40 has none above it, however strong the deck.
    /// </summary>
    [Theory]
    [InlineData(1, "C", 1)]
    [InlineData(40, "SSR", 90)]
    public async Task ThereIsNoMatchWithoutThePowerNorAboveTheTopLeague(int league, string grade, int level)
    {
        await using var server = await TestServer.Start(Account(level, grade) + $"league: {league}");
        await (await server.Guest()).IsRefused(StartPath, new kswNewBattleStart_Request { is_up = true }, ksE_RESULT.Error_Condition);
    }

    [Fact]
    public async Task ALostMatchHasACoolTimeAndAWonOnePromotesOnce()
    {
        await using var server = await TestServer.Start(Account(level: 20));
        var client = await server.Guest();

        // Running out of time counts as not winning, so the player stays in league 1 and the wait
        // begins.
        var lost = await client.Ask<kswBattleEnd>(EndPath, End(await Start(client, isUp: true), ksE_BATTLE_RESULT.Timeless));
        Assert.Equal((true, 1, 1, 1), (lost.is_up, lost.league_key, lost.honor_grade, lost.honor_level));
        // The end of the lost match says how long the next one waits, and the start refuses it until then.
        Assert.Equal(20, lost.league_up_at);
        await client.IsRefused(StartPath, new kswNewBattleStart_Request { is_up = true }, ksE_RESULT.LeagueUpCoolTime);

        // One second short of the wait the start is still refused, which pins the boundary.
        server.Now += TimeSpan.FromSeconds(lost.league_up_at - 1);
        await client.IsRefused(StartPath, new kswNewBattleStart_Request { is_up = true }, ksE_RESULT.LeagueUpCoolTime);
        // An ordinary match may start during the wait, and its reply gives the seconds still left,
        // here the last one. The league-up start that follows replaces that match.
        server.Now += TimeSpan.FromSeconds((await Start(client)).player.league_up_at);
        var match = await Start(client, isUp: true);
        // The open match has to outlive a restart, or the end request below would be refused.
        await server.Restart();
        var end = End(match);
        await client.Ask<kswBattleEnd>(EndPath, end);
        // The same request sent twice gets the result of the first. A new request for the same
        // finished match is refused further down, and the league ends at 2, not 3.
        var resent = await client.Ask<kswBattleEnd>(EndPath, end);
        Assert.Equal((true, 2, 2), (resent.is_up, resent.league_key, resent.honor_grade));

        await client.IsRefused(EndPath, End(match));
        Assert.Equal(2, (await client.Login()).player.league_key);
    }

    [Fact]
    public async Task OnlyTheMatchBeingFoughtCanPromote()
    {
        await using var server = await TestServer.Start(Account(level: 20));
        var client = await server.Guest();
        var superseded = await Start(client, isUp: true);
        var ordinary = await Start(client);

        await client.IsRefused(EndPath, End(superseded));
        await client.IsRefused(EndPath, End(new kswNewBattleStart { battle_uid = "made up" }));
        // A result of None is refused without closing the match, which is why the next request can
        // still end it.
        await client.IsRefused(EndPath, End(ordinary, ksE_BATTLE_RESULT.None));
        var end = await client.Ask<kswBattleEnd>(EndPath, End(ordinary));
        // The request claims a league-up, but the match was started as an ordinary one, and that
        // is what counts.
        Assert.Equal((false, 1), (end.is_up, end.league_key));
    }

    [Fact]
    public async Task EachWinIsAKmAndNeitherLoginNorWarpStopsAtABossGate()
    {
        // With ten sectors to a stage, km 98 is stage 10 sector 8. The loss adds nothing and the
        // win makes 99, stage 10 sector 9. The next km would be the gate at sector 10, so the
        // player stands at stage 11 sector 1 instead.
        await using var server = await TestServer.Start(Account(level: 1) + "km: 98");
        var client = await server.Guest();
        await client.Ask<kswBattleEnd>(EndPath, End(await Start(client), ksE_BATTLE_RESULT.Fail));
        await client.Ask<kswBattleEnd>(EndPath, End(await Start(client)));

        var player = (await client.Login()).player;
        Assert.Equal((10, 9, 11, 1), (player.max_clear_stage, player.max_clear_sector, player.cur_stage, player.cur_sector));

        var warp = await client.Ask<kswUseWarpZone>("/map/warp", new kswUseWarpZone_Request { stage = 10, sector = 10 });
        // Asking for the gate itself lands one sector before it.
        Assert.Equal((10, 9), (warp.stage, warp.sector));
        Assert.Equal(1, (await client.Ask<kswUseWarpZone>("/map/warp", new kswUseWarpZone_Request { stage = 11 })).sector);
        await client.IsRefused("/map/warp", new kswUseWarpZone_Request { stage = 12, sector = 1 });
        await client.IsRefused("/map/warp", new kswUseWarpZone_Request { stage = 1, sector = 11 });
    }

    /// <summary>
    /// Gives five heroes with keys 113 to 117, all of one level and grade. The text ends in a line
    /// break so that a caller can append another setting, such as the league or km.
    /// </summary>
    private static string Account(int level, string grade = "C") =>
        $"heroes: [{string.Join(", ", Enumerable.Range(113, 5).Select(key => $"{{ key: {key}, level: {level}, grade: {grade} }}"))}]\n";

    private static Task<kswNewBattleStart> Start(TestClient client, bool isUp = false) =>
        client.Ask<kswNewBattleStart>(StartPath, new kswNewBattleStart_Request { is_up = isUp });

    /// <summary>Always claims to end a league-up match.</summary>
    private static kswBattleEnd_Request End(kswNewBattleStart start, ksE_BATTLE_RESULT result = ksE_BATTLE_RESULT.Clear) =>
        new() { battle_uid = start.battle_uid, result_type = (int)result, is_up = true };
}
