/*
 * Checks what the server gives out, keeps and pays when its clock passes the end of a period.
 * Every test starts its own server from the Player text, sets server.Now by hand before the guest
 * signs in, plays a little, then moves the clock to or past a boundary and compares the replies.
 * The tests share only fixed moments and the account text, so they can run in any order.
 * Countdowns that are compared with an exact positive figure come out as the seconds left plus
 * one, hence sums such as 1 + 1. The helpers at the end build requests, win a rival battle and
 * search replies for countdowns.
 */
using System.Collections;
using System.Reflection;

namespace Durvik.Server.Tests;

/// <summary>The turns of the clock: the day at midnight UTC, the month's season, the day's rival season and the world boss's week.</summary>
public sealed class DaysTests
{
    /// <summary>
    /// The five heroes fill the world boss deck, and the 100000 points are the balance January's
    /// season reports and the turn to February must bring to 0.
    /// </summary>
    private const string Player = """
        league: 40
        km: 300
        goods: { AchievementPoint: 100000 }
        heroes: [{ key: 113, level: 60 }, { key: 114, level: 60 }, { key: 115, level: 60 }, { key: 116, level: 60 }, { key: 119, level: 60 }]
        """;

    /// <summary>
    /// Held at offset zero, so one more second crosses a day and a month at the same instant.
    /// Taking whole days off gives a midnight inside January, where only the day turns.
    /// </summary>
    private static readonly DateTimeOffset LastSecondOfJanuary = new(2030, 1, 31, 23, 59, 59, TimeSpan.Zero);

    private static readonly DateTimeOffset February = LastSecondOfJanuary.AddSeconds(1);

    [Fact]
    public async Task TheDayTurnsOnceAtMidnightAndAClockSetBackBringsNothingTwice()
    {
        await using var server = await TestServer.Start(Player);
        // 22:59:59 on 30 January. The midnight that follows lies between two January days, so the
        // day's state must turn while the month's stays.
        server.Now = LastSecondOfJanuary.AddDays(-1).AddHours(-1);
        var client = await server.Guest();
        // Read before a leap is spent, so it is the full allowance that later counts are compared
        // with. At zero, the leap used below would prove nothing.
        var leaps = (await client.Ask(Wire.AccountReset)).honor_time_leap_count;
        Assert.True(leaps > 0);

        await client.Ask(Wire.Attendance);
        await client.Ask(Wire.HonorTimeLeap, new kswTimeleaperReward_Request());
        server.Now = LastSecondOfJanuary.AddDays(-1);
        var late = await client.Ask(Wire.AccountReset);
        // Still the same day at 23:59:59: the claim stands, the count is 1 and one leap is gone.
        Assert.Equal((true, 1, leaps - 1), (late.is_attendance, late.attendance_count, late.honor_time_leap_count));
        // One second is left before midnight and the reply carries one more, which makes 2.
        Assert.Equal(1 + 1, late.daily_reset_remain_time);
        var month = Counted((await client.Ask(Wire.SeasonAchievementList)).seasonList);
        Assert.True(Counted((await client.Ask(Wire.DayAchievementList)).dailyList) > 0);

        server.Now = LastSecondOfJanuary.AddDays(-1).AddSeconds(1);
        var turned = await client.Ask(Wire.AccountReset);
        // The count moves with the day and not with the claim: it already reads 2 while the new
        // day is unclaimed, and still reads 2 after the claim below. The spent leap is back.
        Assert.Equal((false, 2, leaps), (turned.is_attendance, turned.attendance_count, turned.honor_time_leap_count));
        // At midnight itself the next turn is a whole day off: 86400 + 1 = 86401.
        Assert.Equal((int)TimeSpan.FromDays(1).TotalSeconds + 1, turned.daily_reset_remain_time);
        Assert.Equal(0, Counted((await client.Ask(Wire.DayAchievementList)).dailyList));
        // The month's goals keep the sum read before midnight, because 31 January belongs to the
        // same season; only the day's goals fell to zero.
        Assert.Equal(month, Counted((await client.Ask(Wire.SeasonAchievementList)).seasonList));
        await client.Ask(Wire.Attendance);
        await client.IsRefused(Wire.Attendance.Path, new kswDataBaseCredential());

        // Back before midnight: the day already stamped stays stamped, and its allowances are not given again.
        server.Now = LastSecondOfJanuary.AddDays(-1).AddMinutes(-5);
        // The clock reads 23:54:59 on 30 January, before the last claimed day. If any change of
        // date counted as a new day, this claim would go through.
        await client.IsRefused(Wire.Attendance.Path, new kswDataBaseCredential());
        var back = await client.Ask(Wire.AccountReset);
        Assert.Equal((true, 2, leaps), (back.is_attendance, back.attendance_count, back.honor_time_leap_count));
        Assert.True(back.daily_reset_remain_time > 0);
    }

    [Fact]
    public async Task TheMonthsSeasonEndsAtTheTurnOfTheMonthAndTheNextStartsFromNothing()
    {
        await using var server = await TestServer.Start(Player);
        server.Now = LastSecondOfJanuary;
        var client = await server.Guest();
        var january = await client.Ask(Wire.SeasonRewardInfo);
        Assert.Equal(((int)ksE_MONTH.January, "100000"), (january.current_season, january.achievement_point));
        Assert.Equal(1 + 1, (await client.Ask(Wire.AccountReset)).season_reset_remain_time);
        // Taken while January runs, so that February has a claimed step to start over from:
        // free_seq must read 0 below.
        var step = await client.Ask(Wire.ReceiveSeasonReward, FreeStep(1));
        Assert.NotEmpty(step.rewards);
        await client.Ask(Wire.Attendance);
        Assert.True(Counted((await client.Ask(Wire.SeasonAchievementList)).seasonList) > 0);

        // Whatever the game asks first in the new month, the points it is told are the new month's, once.
        server.Now = February;
        Assert.Equal(0, await client.Goods(ksE_GOODS_TYPE.AchievementPoint));
        var reset = await client.Ask(Wire.AccountReset);
        // February 2030 has 28 days, so the figure is 28 * 86400 + 1 = 2419201.
        Assert.Equal((int)TimeSpan.FromDays(28).TotalSeconds + 1, reset.season_reset_remain_time);
        Assert.Equal("0", reset.goods_infos.Single(goods => goods.type == (int)ksE_GOODS_TYPE.AchievementPoint).count);
        var february = await client.Ask(Wire.SeasonRewardInfo);
        Assert.Equal(((int)ksE_MONTH.February, "0", 0, 0), (february.current_season, february.achievement_point, february.free_seq, february.paid_seq));
        // With the points at 0 neither step can be had, whether it was left in January, as step 2
        // was, or taken, as step 1 was.
        await client.IsRefused(Wire.ReceiveSeasonReward.Path, FreeStep(2));
        await client.IsRefused(Wire.ReceiveSeasonReward.Path, FreeStep(1));
        Assert.Equal(0, Counted((await client.Ask(Wire.SeasonAchievementList)).seasonList));
    }

    /// <summary>At the last second of each period and at its turn, no time the server sends the game is below zero.</summary>
    [Fact]
    public async Task NoCountdownIsBelowZeroAtTheEndOfAPeriodOrAtItsTurn()
    {
        await using var server = await TestServer.Start(Player);
        // The closing instant of the world boss season that is running on 1 February.
        var worldBossTurn = WorldBossSeasons.End(WorldBossSeasons.Number(February));
        // In rising order, so the clock only moves forward. The steps of one millisecond leave a
        // fraction of a second before or after a turn, where rounding could push a countdown below
        // zero.
        DateTimeOffset[] moments =
        [
            February.AddDays(-1), LastSecondOfJanuary, February, February.AddMilliseconds(1), worldBossTurn.AddMilliseconds(-1), worldBossTurn,
        ];
        server.Now = moments[0].AddHours(-3);
        var client = await server.Guest();
        await client.Ask(Wire.WorldBossInfo);

        foreach (var moment in moments)
        {
            server.Now = moment;
            // The replies are held as kswResult, but Countdowns reads the runtime type, so the
            // fields a more specific reply adds are searched too.
            List<(string Path, kswResult Reply)> replies =
            [
                (Wire.Login.Path, await client.Ask(Wire.Login, new kswLogin())),
                (Wire.AccountReset.Path, await client.Ask(Wire.AccountReset)),
                (Wire.WorldBossInfo.Path, await client.Ask(Wire.WorldBossInfo)),
                (Wire.RivalResult.Path, await client.Ask(Wire.RivalResult)),
                (Wire.MailList.Path, await client.Ask(Wire.MailList, new kswPage_Request { page = 1 })),
                (Wire.QuestList.Path, await client.Ask(Wire.QuestList, new kswPage_Request { page = 1 })),
                (Wire.ExpeditionList.Path, await client.Ask(Wire.ExpeditionList)),
                (Wire.BuffList.Path, await client.Ask(Wire.BuffList)),
            ];
            foreach (var (path, reply) in replies)
            {
                foreach (var (name, seconds) in Countdowns(reply))
                {
                    // One assertion serves all the replies, so its message names the path, the
                    // field and the moment that failed.
                    Assert.True(seconds >= 0, $"{path} {name} is {seconds} at {moment:O}");
                }
            }
        }
    }

    [Fact]
    public async Task ARivalSeasonWithAWinPaysItsPlaceOnceThoughThePlayerCameBackOnlyTheDayAfter()
    {
        await using var server = await TestServer.Start(Player);
        server.Now = LastSecondOfJanuary.AddHours(-1);
        var client = await server.Guest();
        await Win(client);
        server.Now = LastSecondOfJanuary;
        // While the won season runs, the login counts down to something above zero; the 0 after
        // midnight tells the game that a result is waiting.
        Assert.True((await client.Login()).player.rival_remain_time > 0);

        server.Now = February;
        Assert.Equal(0, (await client.Login()).player.rival_remain_time);
        // Read before the result is asked for, because that request itself pays the carats.
        var carats = await client.Goods(ksE_GOODS_TYPE.CaratReward);
        var result = await client.Ask(Wire.RivalResult);
        Assert.InRange(result.rank, 1, RivalSeason.Places);
        Assert.Equal((int)TimeSpan.FromDays(1).TotalSeconds + 1, result.remain_time);
        // The expected pay is looked up from the rank the server gave, so the test holds for
        // whatever place the win earned.
        var band = GameData.Balance.GetMissionRankingRewardRow(result.rank, RivalSeason.Places)!;
        Assert.Equal(carats + band._count, await client.Goods(ksE_GOODS_TYPE.CaratReward));

        // The restart shows that the payment is stored and not just held in memory: asked again,
        // the result is rank 0 and the carats stay as they were.
        await server.Restart();
        await client.SignIn("device");
        Assert.Equal(0, (await client.Ask(Wire.RivalResult)).rank);
        Assert.True((await client.Login()).player.rival_remain_time > 0);
        Assert.Equal(carats + band._count, await client.Goods(ksE_GOODS_TYPE.CaratReward));
    }

    [Fact]
    public async Task AWorldBossSeasonMissedWholePaysTheOnePlayedBeforeItOnce()
    {
        await using var server = await TestServer.Start(Player);
        var season = WorldBossSeasons.Number(February);
        server.Now = WorldBossSeasons.End(season).AddMinutes(-1);
        var client = await server.Guest();
        var info = await client.Ask(Wire.WorldBossInfo);
        // One minute is left in the season: 60 + 1 = 61.
        Assert.Equal((season, 60 + 1), (info.season_no, info.remain_time));
        await client.Ask(Wire.DeckChange, Deck(ksE_DECK_TYPE.WorldBoss1, 113, 114, 115, 116, 119));
        Assert.True((await client.Ask(Wire.WorldBossAttack, new kswWorldBoss_Request { season_no = season })).score > 0);

        // Season + 2 is running by now and season + 1 went by without an attack, so the reward on
        // offer must reach back over it to the season that was played.
        server.Now = WorldBossSeasons.End(season + 1).AddHours(1);
        var check = await client.Ask(Wire.WorldBossCheck);
        Assert.Equal((true, season), (check.is_reward, check.reward_season_no));
        var fresh = await client.Ask(Wire.WorldBossInfo);
        Assert.Equal((season + 2, 0), (fresh.season_no, fresh.attack_count));

        var carats = await client.Goods(ksE_GOODS_TYPE.CaratReward);
        // Nothing was played in season + 1. Asking for it while a reward is still open shows that
        // the season number is checked, and not just whether some reward waits.
        await client.IsRefused(Wire.WorldBossReward.Path, new kswWorldBoss_Request { season_no = season + 1 });
        await client.Ask(Wire.WorldBossReward, new kswWorldBoss_Request { season_no = season });
        Assert.True(await client.Goods(ksE_GOODS_TYPE.CaratReward) > carats);
        await client.IsRefused(Wire.WorldBossReward.Path, new kswWorldBoss_Request { season_no = season });
        Assert.False((await client.Ask(Wire.WorldBossCheck)).is_reward);
    }

    /// <summary>A won season's result is asked for the day after; one that was not, pays its place by mail once a later day has ended.</summary>
    [Fact]
    public async Task ARivalSeasonsResultNotAskedForTheDayAfterComesByMail()
    {
        await using var server = await TestServer.Start(Player);
        // 11:59:59 on 29 January. Near midday, adding whole days moves the date by just as many
        // and stays clear of midnight.
        var won = LastSecondOfJanuary.AddDays(-2).AddHours(-12);
        server.Now = won;
        var client = await server.Guest();
        await Win(client);

        // Two days on, the won season is no longer the one before; the login counts nothing down, so the game asks at once.
        server.Now = won.AddDays(2);
        Assert.Equal(0, (await client.Login()).player.rival_remain_time);
        // The season just before this one is 30 January's, which had no win, so the rank is 0; the
        // win of 29 January is paid by the mail below.
        Assert.Equal(0, (await client.Ask(Wire.RivalResult)).rank);
        var mail = Assert.Single((await client.Ask(Wire.MailList, new kswPage_Request { page = 1 })).mails);
        Assert.Equal("RankSeason", mail.title_key);
        Assert.True((await client.Login()).player.rival_remain_time > 0);

        // A won season left unasked is settled by the next win too, before a later one could take its place.
        await Win(client);
        server.Now = won.AddDays(3);
        await Win(client);
        server.Now = won.AddDays(5);
        await Win(client);
        // The wins fell on 29 and 31 January and on 1 and 3 February. The first three have a mail
        // each; the season of 3 February is still running.
        Assert.Equal(3, (await client.Ask(Wire.MailList, new kswPage_Request { page = 1 })).mails.Count);
        server.Now = won.AddDays(6);
        Assert.Equal(0, (await client.Login()).player.rival_remain_time);
        // 4 February is the day after the last win, so its result is still paid on request and
        // adds no fourth mail.
        Assert.True((await client.Ask(Wire.RivalResult)).rank > 0);
        Assert.Equal(3, (await client.Ask(Wire.MailList, new kswPage_Request { page = 1 })).mails.Count);
        Assert.Equal(0, (await client.Ask(Wire.RivalResult)).rank);
    }

    /// <summary>A season played, then one played without taking the first's reward: when the second ends too, the first pays by mail.</summary>
    [Fact]
    public async Task AWorldBossRewardLeftUntakenThroughTheNextSeasonComesByMail()
    {
        await using var server = await TestServer.Start(Player);
        var season = WorldBossSeasons.Number(February);
        server.Now = WorldBossSeasons.Start(season).AddHours(1);
        var client = await server.Guest();
        // Sent once: the same deck serves the attacks in all three seasons.
        await client.Ask(Wire.DeckChange, Deck(ksE_DECK_TYPE.WorldBoss1, 113, 114, 115, 116, 119));
        await client.Ask(Wire.WorldBossAttack, new kswWorldBoss_Request { season_no = season });
        server.Now = WorldBossSeasons.Start(season + 1).AddHours(1);
        await client.Ask(Wire.WorldBossAttack, new kswWorldBoss_Request { season_no = season + 1 });
        // Only one season has ended since the first attack, so its reward is not posted yet.
        Assert.Empty((await client.Reply<kswMailList>(Wire.MailList.Path, new kswPage_Request { page = 1 })).mails);

        server.Now = WorldBossSeasons.Start(season + 2).AddHours(1);
        await client.Ask(Wire.WorldBossAttack, new kswWorldBoss_Request { season_no = season + 2 });
        var mail = Assert.Single((await client.Ask(Wire.MailList, new kswPage_Request { page = 1 })).mails);
        Assert.Equal(("RankSeason", (int)ksE_REWARD_TYPE.CaratReward), (mail.title_key, mail.attach.type));
        Assert.True(BigInt.Parse(mail.attach.count) > 0);

        // The season just ended still pays through the panel, and nothing is posted twice.
        var check = await client.Ask(Wire.WorldBossCheck);
        Assert.Equal((true, season + 1), (check.is_reward, check.reward_season_no));
        await client.Ask(Wire.WorldBossReward, new kswWorldBoss_Request { season_no = season + 1 });
        // An attack posted the first season's reward, so one more is made after the panel has
        // paid, to show that it posts nothing further.
        await client.Ask(Wire.WorldBossAttack, new kswWorldBoss_Request { season_no = season + 2 });
        Assert.Single((await client.Ask(Wire.MailList, new kswPage_Request { page = 1 })).mails);
    }

    /// <summary>
    /// Adds up progress, not goals: a list whose goals all stand at zero gives 0, just as an empty
    /// list does.
    /// </summary>
    private static int Counted(List<kswAchievementQuestInfo> goals) => goals.Sum(goal => goal.count);

    private static kswReceiveSeaSonAchievementReward_Request FreeStep(int index) =>
        new() { paidType = (int)ksE_SEASON_PASS_PAID_TYPE.FREE, gain_seq = index };

    /// <summary>
    /// The keys go out as given, without padding, so the caller has to name all five slots.
    /// </summary>
    private static kswPlayerDeckUpdate_Request Deck(ksE_DECK_TYPE type, params int[] keys) => new() { type = (short)type, keys = [.. keys] };

    /// <summary>One km further than the season started at.</summary>
    private static async Task Win(TestClient client)
    {
        // The battle_uid from the start is what ties the end request to this battle, so the two
        // calls must go in this order.
        var start = await client.Ask<kswNewBattleStart>("/battle/startPvp", new kswNewBattleStart_Request());
        await client.Ask<kswBattleEnd>(
            "/battle/end_pvp",
            new kswBattleEnd_Request { battle_uid = start.battle_uid, result_type = (int)ksE_BATTLE_RESULT.Clear });
    }

    /// <summary>Every number in a reply whose name says it is a time left, wherever it sits in the record.</summary>
    private static IEnumerable<(string Name, double Seconds)> Countdowns(object? record, string at = "")
    {
        // Single values end the walk. Strings have to be caught here, because a string is also an
        // IEnumerable and would be walked character by character below.
        if (record is null || record is string || record.GetType().IsPrimitive || record.GetType().IsEnum)
        {
            yield break;
        }

        if (record is IEnumerable list)
        {
            var index = 0;
            foreach (var entry in list)
            {
                // The index becomes part of the name: a field x in the second entry of a list
                // mails is reported as .mails[1].x.
                foreach (var found in Countdowns(entry, $"{at}[{index++}]"))
                {
                    yield return found;
                }
            }

            yield break;
        }

        // Public instance fields are read, inherited ones included, but not properties. Visited
        // objects are not remembered, so a record that led back to itself would never end.
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(record);
            var name = $"{at}.{field.Name}";
            // The name test applies to all four number types, since the pattern is evaluated as a
            // whole before the &&. Other primitives are passed over by both branches.
            if (value is int or float or double or long && field.Name.Contains("remain", StringComparison.OrdinalIgnoreCase))
            {
                yield return (name, Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture));
            }
            else if (value is not null && !value.GetType().IsPrimitive)
            {
                // Strings come this way too and end at once in the nested call.
                foreach (var found in Countdowns(value, name))
                {
                    yield return found;
                }
            }
        }
    }
}
