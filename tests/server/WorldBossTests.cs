/*
 * Plays the world boss routes of a test server as a guest client and checks the replies against
 * each other. Each test starts its own server from the same account text, reads the running
 * season's number from the info route and sends it, or a neighbour of it, in the later requests.
 * Parties are set through the deck route before an attack, because an attack scores what the decks
 * hold at that moment. Seasons end by moving the server's clock forward, so the order of attack,
 * clock change and claim decides what each assertion means.
 */
using System.Globalization;

namespace Durvik.Server.Tests;

public class WorldBossTests
{
    private const string InfoPath = "/worldboss/info", AttackPath = "/worldboss/attack", CheckPath = "/worldboss/check", RewardPath = "/worldboss/reward";

    /// <summary>
    /// Heroes 113 to 117 share one level, while 118 is given none and serves as the weaker party.
    /// The league test swaps the exact text "league: 8" for "league: 7", so a change in its spacing
    /// or number would leave that test running in the wrong league.
    /// </summary>
    private const string Account = """
        league: 8
        heroes: [{ key: 113, level: 30 }, { key: 114, level: 30 }, { key: 115, level: 30 }, { key: 116, level: 30 }, { key: 117, level: 30 }, { key: 118 }]
        """;

    [Fact]
    public async Task TheSeasonKeepsItsBestAttackAndPaysItsPlaceOnceWhenItEnds()
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();
        var info = await client.Ask<kswGetWorldBossInfo>(InfoPath);
        var boss = GameData.Tables.GetWorldBossData(info.world_boss_key)!;
        // The info lists one world boss deck for each of the boss's missions. The filter leaves
        // out decks whose type number lies above WorldBoss5, which would otherwise upset the
        // count.
        Assert.Equal(boss.missions.Count, info.decks.Count(deck => deck.deck_type <= (int)ksE_DECK_TYPE.WorldBoss5));
        // Unscored, the player has no place yet, as the ranking lists it.
        Assert.Equal((0, 0, 0, WorldBossRivals.Rivals + 1), (info.score, info.attack_count, info.rank, info.total_rank));
        Assert.NotEmpty(info.weak_point_types);
        // No party has been set yet, so the attack is refused; the same request goes through once
        // the two decks below are filled.
        await client.IsRefused(AttackPath, Season(info.season_no));

        await client.Ask<kswResult>("/deck/change", Deck(ksE_DECK_TYPE.WorldBoss1, 113, 114, 115, 0, 0));
        await client.Ask<kswResult>("/deck/change", Deck(ksE_DECK_TYPE.WorldBoss2, 0, 116, 0, 117, 0));
        var first = await client.Ask<kswWorldBossAttack>(AttackPath, Season(info.season_no));
        Assert.True(first.score > 0);
        Assert.Equal(1, first.attack_count);
        Assert.InRange(first.rank, 1, first.total_rank);
        Assert.Equal([113, 114, 115, 0, 0], first.decks[0].Keys);
        // Reward counts travel as text and are summed. The sum is compared with the whole balance,
        // not a difference, so the account must start with none of these goods.
        var tokens = first.rewards.Sum(line => int.Parse(line.count, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(tokens, (await client.Goods(ksE_GOODS_TYPE.MileageWorldBoss)).ToInt());

        // The same parties score the same and pay nothing more; a weaker attack leaves the best alone.
        var second = await client.Ask<kswWorldBossAttack>(AttackPath, Season(info.season_no));
        Assert.Equal((first.score, 2), (second.score, second.attack_count));
        Assert.Empty(second.rewards);
        await client.Ask<kswResult>("/deck/change", Deck(ksE_DECK_TYPE.WorldBoss1, 118, 0, 0, 0, 0));
        await client.Ask<kswResult>("/deck/change", Deck(ksE_DECK_TYPE.WorldBoss2, 0, 0, 0, 0, 0));
        // Hero 118 now fights alone, yet the reply still carries the first attack's score. This is
        // the third attack, which the count of 3 after the restart relies on.
        Assert.Equal(first.score, (await client.Ask<kswWorldBossAttack>(AttackPath, Season(info.season_no))).score);

        // The same client goes on after the restart, so its score, attack count and decks must all
        // come back from what the server stored.
        await server.Restart();
        var later = await client.Ask<kswGetWorldBossInfo>(InfoPath);
        Assert.Equal((first.score, 3), (later.score, later.attack_count));
        // Decks and best score are kept apart: the party is the last one set, although the score
        // was earned by the earlier one.
        Assert.Equal([118, 0, 0, 0, 0], later.decks[0].Keys);
        Assert.False((await client.Ask<kswIsWorldBossReward>(CheckPath)).is_reward);

        // Moving by exactly one season length lands at the same point of the next season, wherever
        // in the season the clock stood, so the number rises by just one.
        server.Now += WorldBossSeasons.Length;
        var check = await client.Ask<kswIsWorldBossReward>(CheckPath);
        Assert.Equal((true, info.season_no), (check.is_reward, check.reward_season_no));
        var fresh = await client.Ask<kswGetWorldBossInfo>(InfoPath);
        Assert.Equal((info.season_no + 1, 0, 0), (fresh.season_no, fresh.score, fresh.attack_count));

        // Only the finished season pays; a claim for the one now running is refused.
        await client.IsRefused(RewardPath, Season(fresh.season_no));
        var carats = await client.Goods(ksE_GOODS_TYPE.CaratReward);
        var reward = await client.Ask<kswGetWorldBossReward>(RewardPath, Season(info.season_no));
        // The reply gives the new total of the goods, not the amount added, so the balance read
        // before the claim is taken off. A total of 150 after a balance of 100 would mean 50 paid.
        var paid = BigInt.Parse(reward.goods_infos.Single(goods => goods.type == (int)ksE_GOODS_TYPE.CaratReward).count) - carats;
        Assert.True(paid > 0);
        await client.IsRefused(RewardPath, Season(info.season_no));
        Assert.False((await client.Ask<kswIsWorldBossReward>(CheckPath)).is_reward);
    }

    [Fact]
    public async Task RivalsClimbAsTheSeasonGoesAndTheFieldComesBackTheSame()
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();
        var info = await client.Ask<kswGetWorldBossInfo>(InfoPath);
        await client.Ask<kswResult>("/deck/change", Deck(ksE_DECK_TYPE.WorldBoss1, 113, 114, 115, 116, 117));
        var early = await client.Ask<kswWorldBossAttack>(AttackPath, Season(info.season_no));

        // The current time cancels out, which leaves the clock one minute before the season's end,
        // still inside the season the attack belongs to.
        server.Now += WorldBossSeasons.End(info.season_no) - server.Now - TimeSpan.FromMinutes(1);
        var late = await client.Ask<kswGetWorldBossInfo>(InfoPath);
        // The player does not attack again, so the place can only stay or slip to a larger number
        // as the rivals' scores grow.
        Assert.True(late.rank >= early.rank);
        Assert.Equal(late.rank, (await client.Ask<kswGetWorldBossInfo>(InfoPath)).rank);
    }

    [Fact]
    public async Task TheRankingPlacesTheSeasonsBestAmongTheRivalsWhereTheAttackSaidItStands()
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();
        var info = await client.Ask<kswGetWorldBossInfo>(InfoPath);
        var unplayed = await Rank(client, info.season_no);
        Assert.Equal(WorldBossRivals.Rivals, unplayed.list.Count);
        Assert.DoesNotContain(unplayed.list, row => row.my_info);

        await client.Ask<kswResult>("/deck/change", Deck(ksE_DECK_TYPE.WorldBoss1, 113, 114, 115, 116, 117));
        var attack = await client.Ask<kswWorldBossAttack>(AttackPath, Season(info.season_no));
        var list = await Rank(client, info.season_no);
        // The attack's total counts the player as well as the rivals, so the list must have gained
        // the player's own row.
        Assert.Equal(attack.total_rank, list.list.Count);
        Assert.Equal(Enumerable.Range(1, attack.total_rank), list.list.Select(row => row.ranking));
        var scores = list.list.Select(row => long.Parse(row.score, CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(scores.OrderByDescending(score => score), scores);
        var own = list.list.Single(row => row.my_info);
        Assert.Equal((attack.rank, attack.score.ToString(CultureInfo.InvariantCulture)), (own.ranking, own.score));
        Assert.Equal((own.account_id, own.ranking), (list.rank.account_id, list.rank.ranking));
        // Rows above the player must have strictly higher scores, so a rival with an equal score
        // stands below. At rank 4, the first three rows are checked.
        Assert.All(list.list.Take(attack.rank - 1), row => Assert.True(long.Parse(row.score, CultureInfo.InvariantCulture) > attack.score));
        Assert.Equal(list.list.Select(row => row.name), (await Rank(client, info.season_no)).list.Select(row => row.name));

        // Every row shows a level; the strongest rivals stand above the weakest.
        Assert.All(list.list, row => Assert.True(row.level >= 1, $"{row.name} shows level {row.level}"));
        // Removing the player's row keeps the ranking order, so the first rival left is the best
        // placed and the last is the worst.
        var rivals = list.list.Where(row => !row.my_info).ToList();
        Assert.True(rivals[0].level > rivals[^1].level);

        // Once the season is over its final places are read from its end, and the next season starts unranked.
        server.Now += WorldBossSeasons.Length;
        var ended = await Rank(client, info.season_no);
        var check = await client.Ask<kswIsWorldBossReward>(CheckPath);
        Assert.Equal(check.reward_season_no, ended.season_no);
        // Rivals go on scoring until the season closes, so the final place may be worse than the
        // one the attack reported, but not better.
        Assert.True(ended.rank.ranking >= attack.rank);
        Assert.Equal(0, (await Rank(client, info.season_no + 1)).rank.ranking);
        Assert.Equal(0, (await client.Ask<kswGetWorldBossInfo>(InfoPath)).rank);
    }

    [Fact]
    public async Task APartyCannotLendAHeroToAnotherNorAttackOutOfItsSeasonOrLeague()
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();
        var info = await client.Ask<kswGetWorldBossInfo>(InfoPath);
        await client.Ask<kswResult>("/deck/change", Deck(ksE_DECK_TYPE.WorldBoss1, 113, 0, 0, 0, 0));
        // Hero 113 already stands in the first party, so the third may not take it, even in a
        // different position.
        await client.IsRefused("/deck/change", Deck(ksE_DECK_TYPE.WorldBoss3, 0, 113, 0, 0, 0));
        // The account has a party and the right league here, so the season number alone accounts
        // for both refusals.
        await client.IsRefused(AttackPath, Season(info.season_no + 1));
        await client.IsRefused(AttackPath, Season(info.season_no - 1));

        await using var low = await TestServer.Start(Account.Replace("league: 8", "league: 7"));
        var weak = await low.Guest();
        await weak.Ask<kswResult>("/deck/change", Deck(ksE_DECK_TYPE.WorldBoss1, 113, 0, 0, 0, 0));
        // League 7 may still set a deck; attacking and claiming are what it is refused, with a
        // named result so that another cause cannot pass for this one. The season number comes
        // from the first server, so both servers must start in the same season.
        await weak.IsRefused(AttackPath, Season(info.season_no), ksE_RESULT.Error_Condition);
        await weak.IsRefused(RewardPath, Season(info.season_no - 1), ksE_RESULT.Error_Condition);
    }

    private static Task<kswWorldBossRankList> Rank(TestClient client, int season) =>
        client.Ask<kswWorldBossRankList>(Wire.WorldBossRank.Path, new kswWorldBossRank_Request { season_no = season });

    private static kswWorldBoss_Request Season(int season) => new() { season_no = season };

    /// <summary>
    /// Keys go by position, with 0 for an empty place, and callers pass all five. The season number
    /// is left at its default.
    /// </summary>
    private static kswPlayerDeckUpdate_Request Deck(ksE_DECK_TYPE type, params int[] keys) => new() { type = (short)type, keys = [.. keys] };
}
