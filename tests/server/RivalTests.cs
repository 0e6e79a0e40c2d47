/*
 * Drives the daily rival ranking, the player details behind its rows and the world boss ranking
 * through client requests, and checks places, pay and ids. A rival season ends at midnight: while
 * it runs, the places below the player's can be claimed, and once it is over the result path pays
 * the final place, provided the player won a battle in it. Tests start their own server from an
 * account text, move time by setting `server.Now` and ask again to see what has changed. The
 * helpers at the end build the requests, and `Win` plays the battle that makes a season count.
 */
using System.Globalization;

namespace Durvik.Server.Tests;

public sealed class RivalTests
{
    /// <summary>
    /// Ends with a line break because the heroes are appended to it to make one account text.
    /// </summary>
    private const string League10 = "league: 10\nkm: 300\n";

    private const string Deck =
        "heroes: [{ key: 113, level: 60 }, { key: 114, level: 60 }, { key: 115, level: 60 }, { key: 116, level: 60 }, { key: 119, level: 60 }]\n";

    /// <summary>
    /// Twelve hours before the season ends, so adding 12 hours and a minute lands at 00:01 in the
    /// next one.
    /// </summary>
    private static readonly DateTimeOffset Noon = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Early in a season, when the rivals have not left the player behind yet.</summary>
    private static readonly DateTimeOffset Morning = new(2030, 1, 1, 0, 5, 0, TimeSpan.Zero);

    [Fact]
    public async Task TheDaysTwentyStandByKmAndMoveWithTime()
    {
        await using var server = await TestServer.Start(League10 + Deck);
        var client = await server.Guest();
        var id = (await client.Login()).account.account_id;

        var list = await Now(client);

        Assert.Equal(20, list.list.Count);
        Assert.Equal(Enumerable.Range(1, 20), list.list.Select(row => row.ranking));
        Assert.Equal(list.list.Select(row => row.sector).OrderDescending(), list.list.Select(row => row.sector));
        Assert.Equal(20, list.list.Select(row => row.name).Distinct().Count());
        Assert.Equal(id, list.rank.account_id);
        // `FindIndex` gives -1 for a missing row, which would become place 0, so this also proves
        // that the player is among the twenty.
        Assert.Equal(list.rank.ranking, list.list.FindIndex(row => row.account_id == id) + 1);
        Assert.Equal(list.rank.ranking, (await client.Login()).rank.ranking);
        Assert.All(list.list.Where(row => row.account_id != id), row => Assert.Matches("^R[0-9]{2}$", row.account_id));
        Assert.All(list.list, row => Assert.False(row.is_connected));
        // Asking again at the same time must give the same field, so reading the list may not
        // change it.
        Assert.Equivalent(list, await Now(client));

        server.Now += TimeSpan.FromSeconds(300);
        var later = await Now(client);
        // `ToDictionary` throws on a repeated id, and the lookup below throws on an id that was
        // not there before, so the same twenty have to be present after the five minutes.
        var before = list.list.ToDictionary(row => row.account_id, row => row.sector);
        Assert.True(later.list.Count(row => row.sector > before[row.account_id]) >= 12);
    }

    /// <summary>Two installations started with one seed and clock meet the same rivals; another seed meets others.</summary>
    [Fact]
    public async Task OneSeedAndClockMeetTheSameRivals()
    {
        async Task<string> Field(int seed)
        {
            await using var server = await TestServer.Start(League10 + Deck);
            // The options are replaced after the start, so the server is restarted to run with the
            // seed, and the guest signs in only after that.
            server.Options = server.Options with { Seed = seed };
            await server.Restart();
            var list = await Now(await server.Guest());
            return string.Join(' ', list.list.Select(row => $"{row.name}:{row.sector}"));
        }

        var first = await Field(1);
        Assert.Equal(first, await Field(1));
        Assert.NotEqual(first, await Field(2));
    }

    [Fact]
    public async Task EachPlaceBelowThePlayersPaysOnceInASeason()
    {
        await using var server = await TestServer.Start(League10 + Deck);
        server.Now = Morning;
        var client = await server.Guest();
        var place = (await Now(client)).rank.ranking;
        // The claims below need at least one place under the player's, so last place, 20, would
        // leave nothing to test.
        Assert.InRange(place, 1, 19);
        var reward = GameData.Row<ksDataInfoReward>(GameData.Balance.GetRivalRewardKey(10), ksE_DATAINFO_TYPE.Reward);
        var gold = await client.Goods(ksE_GOODS_TYPE.Gold);

        // Refused are the player's own place, the one above it, and numbers outside 1 to 20.
        foreach (var claim in new[] { place, place - 1, 0, 21, -3 })
            await client.IsRefused(Wire.RivalReward.Path, Claim(claim));

        var paid = await client.Ask<kswMissionRankReward>(Wire.RivalReward.Path, Claim(20));
        Assert.Equal(20, paid.rank_id);
        Assert.Equal(gold + reward._count, await client.Goods(ksE_GOODS_TYPE.Gold));
        await client.IsRefused(Wire.RivalReward.Path, Claim(20));

        var all = await client.Ask<kswMissionRankRewardAll>(Wire.RivalRewardAll.Path);
        // Place 20 is already paid, so the rest run from `place + 1` to 19. For a player in place
        // 5 that is 6 to 19, 14 places.
        Assert.Equal(Enumerable.Range(place + 1, 19 - place), all.rank_list);
        // Counted from the gold before any claim: in place 5, one reward for place 20 and 14 for
        // the others make 15, which is 20 - 5.
        Assert.Equal(gold + reward._count * (20 - place), await client.Goods(ksE_GOODS_TYPE.Gold));

        // With nothing left to claim, claiming all succeeds with empty lists, unlike a single
        // claim, which is refused.
        var none = await client.Ask<kswMissionRankRewardAll>(Wire.RivalRewardAll.Path);
        Assert.Empty(none.rewards);
        Assert.Empty(none.goods_infos);

        await server.Restart();
        await client.SignIn("device");
        // `gainReward` holds the places already paid. It has to outlast a restart, or they could
        // be claimed again, and it starts empty in the next season.
        Assert.Equal(Enumerable.Range(place + 1, 20 - place), (await Now(client)).gainReward.Order());

        server.Now += TimeSpan.FromDays(1);
        Assert.Empty((await Now(client)).gainReward);
    }

    [Fact]
    public async Task ASeasonWithAWinPaysItsFinalPlaceOnceAfterMidnight()
    {
        await using var server = await TestServer.Start(League10 + Deck);
        server.Now = Noon;
        var client = await server.Guest();
        Assert.Equal(0, (await client.Reply<kswMissionRankResult>(Wire.RivalResult.Path)).rank);
        Assert.Empty((await Before(client)).list);

        await Win(client);
        // The win alone pays nothing while the season is still running; rank 0 means that there is
        // no result to take.
        Assert.Equal(0, (await client.Ask<kswMissionRankResult>(Wire.RivalResult.Path)).rank);
        server.Now = Noon.AddHours(12).AddMinutes(1);
        // The remaining time stays 0 while a finished season's result waits to be taken, and is
        // above 0 again once it has been, as checked further down.
        Assert.Equal(0, (await client.Login()).player.rival_remain_time);

        var final = await Before(client);
        Assert.Equal(20, final.list.Count);
        // The account starts at 300, and the one battle won adds 1.
        Assert.Equal(301, final.rank.sector);
        var carats = await client.Goods(ksE_GOODS_TYPE.CaratReward);

        var result = await client.Ask<kswMissionRankResult>(Wire.RivalResult.Path);

        Assert.Equal(final.rank.ranking, result.rank);
        // The pay depends on the final place among the 20 entrants, so it is looked up from the
        // place just returned.
        var band = GameData.Balance.GetMissionRankingRewardRow(result.rank, 20)!;
        Assert.Equal(carats + band._count, await client.Goods(ksE_GOODS_TYPE.CaratReward));
        // At 00:01 a full day less 60 seconds is left, and the reply gives one second more: 86400
        // - 60 + 1 = 86341.
        Assert.Equal((int)TimeSpan.FromHours(24).TotalSeconds - 60 + 1, result.remain_time);
        Assert.Equal(0, (await client.Ask<kswMissionRankResult>(Wire.RivalResult.Path)).rank);
        Assert.True((await client.Login()).player.rival_remain_time > 0);
        // Taking the result does not remove the finished season's list.
        Assert.Equal(final.list.Select(row => row.account_id), (await Before(client)).list.Select(row => row.account_id));

        // A season without a win leaves nothing to pay, and the one before it lapses.
        server.Now += TimeSpan.FromDays(1);
        Assert.Empty((await Before(client)).list);
        Assert.Equal(0, (await client.Ask<kswMissionRankResult>(Wire.RivalResult.Path)).rank);
    }

    [Fact]
    public async Task ADeckIsShownForThePlayerAndTheSeasonsRivalsAlone()
    {
        await using var server = await TestServer.Start(League10 + "heroes: [{ key: 113, level: 7 }, { key: 114 }]\n");
        var client = await server.Guest();
        var list = await Now(client);

        var own = await client.Ask<kswUserDetailInfo>(Wire.PlayerDetail.Path, Detail(list.rank.account_id));
        // The account owns two heroes, and the empty slots of the five are sent as key 0.
        Assert.Equal([113, 114, 0, 0, 0], own.heroes.Select(hero => hero.hero_key));
        Assert.Equal((7, 300), (own.heroes[0].level, own.sector));

        var rival = list.list.First(row => row.account_id != list.rank.account_id);
        var deck = await client.Ask<kswUserDetailInfo>(Wire.PlayerDetail.Path, Detail(rival.account_id));
        Assert.Equal((rival.name, rival.sector), (deck.nick_name, deck.sector));
        // Counts only keys found in the character table, so a rival's deck has to be five real
        // heroes with no empty slot.
        Assert.Equal(5, deck.heroes.Count(hero => GameData.Tables.GetDataInfo<ksDataInfoCharacter>(hero.hero_key, ksE_DATAINFO_TYPE.Character, false) is not null));

        // `R20` and `R00` look like rival ids but name nobody in the field, and they get the same
        // refusal as an id of any other form.
        foreach (var stranger in new[] { "R20", "R00", "00000002", "", "' OR 1=1 --" })
            await client.IsRefused(Wire.PlayerDetail.Path, Detail(stranger), ksE_RESULT.NotExitAccount);
    }

    [Fact]
    public async Task AWorldBossRankingIsOnlyOfASeasonThatHasBegun()
    {
        await using var server = await TestServer.Start(League10 + Deck);
        var client = await server.Guest();
        var season = (await client.Ask<kswGetWorldBossInfo>(Wire.WorldBossInfo.Path)).season_no;

        // A season that has not begun is answered, not refused: the number asked for comes back
        // with no rows and no account.
        foreach (var early in new[] { 0, -1, season + 1 })
        {
            var none = await client.Ask<kswWorldBossRankList>(Wire.WorldBossRank.Path, new kswWorldBossRank_Request { season_no = early });
            Assert.Equal((early, 0, ""), (none.season_no, none.list.Count, none.rank.account_id));
        }

        var now = await WorldBossRank(client, season);
        // Without an attack the player's own entry has place 0 and score "0", and the list holds
        // the rivals alone.
        Assert.Equal((season, 0, "0"), (now.season_no, now.rank.ranking, now.rank.score));
        Assert.Equal((await client.Login()).account.account_id, now.rank.account_id);
        Assert.Equal(WorldBossRivals.Rivals, now.list.Count);
        Assert.DoesNotContain(now.list, row => row.my_info);
    }

    [Fact]
    public async Task AnAttackPlacesThePlayerAmongTheSeasonsAttackersAsTheBossCountsIt()
    {
        await using var server = await TestServer.Start(League10 + Deck);
        var client = await server.Guest();
        var season = (await client.Ask<kswGetWorldBossInfo>(Wire.WorldBossInfo.Path)).season_no;
        // The deck is saved under the boss's own deck type before the attack is sent.
        await client.Ask<kswResult>("/deck/change", new kswPlayerDeckUpdate_Request { type = (short)ksE_DECK_TYPE.WorldBoss1, keys = [113, 114, 115, 116, 119] });
        var attack = await client.Ask<kswWorldBossAttack>("/worldboss/attack", new kswWorldBoss_Request { season_no = season });

        var ranking = await WorldBossRank(client, season);
        Assert.Equal(WorldBossRivals.Rivals + 1, ranking.list.Count);
        Assert.Equal(Enumerable.Range(1, ranking.list.Count), ranking.list.Select(row => row.ranking));
        // Scores travel as text, so they are parsed before their order is checked; as text, "9"
        // would sort above "10".
        var scores = ranking.list.Select(row => long.Parse(row.score, CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(scores.OrderDescending(), scores);
        var own = Assert.Single(ranking.list, row => row.my_info);
        // The place and score that the attack reply gave must be those of the player's row in the
        // ranking.
        Assert.Equal((attack.rank, attack.score.ToString(CultureInfo.InvariantCulture)), (own.ranking, own.score));
        Assert.Equal((own.ranking, own.account_id), (ranking.rank.ranking, ranking.rank.account_id));
        Assert.All(ranking.list.Where(row => !row.my_info), row => Assert.Matches("^W[0-9]{2}$", row.account_id));
        var names = ranking.list.Where(row => !row.my_info).Select(row => row.name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.Equivalent(ranking, await WorldBossRank(client, season));

        // Once the season has ended, its ranking is its final one and still holds the player's best.
        server.Now += TimeSpan.FromDays(7);
        var last = await WorldBossRank(client, season);
        // The score and the number of rows are checked here, but not the player's place.
        Assert.Equal(attack.score.ToString(CultureInfo.InvariantCulture), Assert.Single(last.list, row => row.my_info).score);
        Assert.Equal(WorldBossRivals.Rivals + 1, last.list.Count);
    }

    private static Task<kswWorldBossRankList> WorldBossRank(TestClient client, int season) =>
        client.Ask<kswWorldBossRankList>(Wire.WorldBossRank.Path, new kswWorldBossRank_Request { season_no = season });

    private static Task<kswMissionRankList> Now(TestClient client) =>
        client.Ask<kswMissionRankList>(Wire.RivalList.Path, new kswRivalMissionRankLIst_Request { is_now = true });

    private static Task<kswMissionRankList> Before(TestClient client) =>
        client.Ask<kswMissionRankList>(Wire.RivalList.Path, new kswRivalMissionRankLIst_Request { is_now = false });

    private static kswMissionRankReward_Request Claim(int place) => new() { rank_id = place };

    private static kswUserDetailInfo_Request Detail(string id) => new() { account_id = id };

    /// <summary>
    /// Plays one battle to a clear. The end request has to name the battle that the start reply
    /// opened, so the two go in this order.
    /// </summary>
    private static async Task Win(TestClient client)
    {
        var start = await client.Ask<kswNewBattleStart>("/battle/startPvp", new kswNewBattleStart_Request());
        await client.Ask<kswBattleEnd>(
            "/battle/end_pvp",
            new kswBattleEnd_Request { battle_uid = start.battle_uid, result_type = (int)ksE_BATTLE_RESULT.Clear });
    }
}
