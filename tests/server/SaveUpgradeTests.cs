using System.Diagnostics;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Durvik.Server.Tests;

public class SaveUpgradeTests
{
    /// <summary>
    /// Written by the first version of the saves for the guest "device", after a hero level-up, two won battles, an honor box of
    /// three hours (which found three items and a hero), a new deck order and the first league's reward.
    /// </summary>
    private static readonly string FirstVersion = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "saves", "Version1.json"));

    [Fact]
    public async Task ASaveOfTheFirstVersionOpensAndPlaysOn()
    {
        await using var server = await TestServer.Start();
        var client = await server.Guest();
        await server.Stop();
        Execute(server, "UPDATE accounts SET document = $1", FirstVersion);
        server.Now = new DateTimeOffset(2030, 1, 1, 15, 0, 0, TimeSpan.Zero);
        await server.Restart();

        var player = (await client.Login()).player;
        Assert.Equal((1, 2, 100, 1, 1), (player.league_key, player.main_quest_sector, player.inven_slot_count, player.honor_level, player.honor_grade));
        Assert.Equal(33986, (long)await client.Goods(ksE_GOODS_TYPE.Gold));
        Assert.Equal([(113, 4), (114, 1), (116, 1), (119, 1), (115, 1), (117, 1)], (await client.Heroes()).Select(hero => (hero.hero_key, hero.level)));
        Assert.Equal([116, 113, 114, 119, 115], await client.Deck());
        Assert.Equal(["1", "2", "3"], (await client.Items()).Select(item => item.item_id));

        await client.Ask(Wire.HeroLevelUp, new kswHeroLevelUp_Request { hero_key = 114, next_level = 3 });
        var start = await client.Ask(Wire.BattleStart, new kswNewBattleStart_Request());
        await client.Ask(Wire.BattleEnd, new kswBattleEnd_Request { battle_uid = start.battle_uid, result_type = (int)ksE_BATTLE_RESULT.Clear });
        server.Now += TimeSpan.FromHours(1);
        await client.Ask<kswHonorReward>(Wire.HonorReward.Path);
        await server.Restart();

        player = (await client.Login()).player;
        Assert.Equal(3, player.max_clear_sector);
        Assert.Equal(3, (await client.Heroes()).Single(hero => hero.hero_key == 114).level);
        Assert.Equal("4", (await client.Items()).Select(item => item.item_id).Except(["1", "2", "3"]).Single());
        Assert.StartsWith($$"""{"Version":{{Account.CurrentVersion}},""", Execute(server, "SELECT document FROM accounts"));
    }

    /// <summary>
    /// Written by the second version, which went by the computer's clock and the latest time it had shown, 15:00: after the day's
    /// check-in, the free carats bought at 13:00 on a clock an hour behind (their wait kept on either time: to 19:00 and to 20:00),
    /// an hour's gold buff bought at 14:30 and an expedition sent out then, home at 16:00.
    /// </summary>
    private static readonly string SecondVersion = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "saves", "Version2.json"));

    private const int FreeCarats = 21;

    private static readonly DateTimeOffset LatestSeen = new(2030, 1, 1, 15, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The latest time the save had seen becomes the game's time, on a clock set right or still behind alike: the day is the one
    /// checked in, and each wait and buff has what it had left, which then runs down with the clock.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public async Task ASaveOfTheSecondVersionKeepsItsDayItsWaitsAndItsBuffs(int clockHours)
    {
        await using var server = await TestServer.Start();
        var client = await server.Guest();
        await server.Stop();
        Execute(server, "UPDATE accounts SET document = $1", SecondVersion);
        server.Now = LatestSeen.AddHours(clockHours);
        await server.Restart();

        async Task<(bool, int, int, int)> Running()
        {
            var day = await client.Ask(Wire.AccountReset);
            var buffs = (await client.Ask(Wire.BuffList)).buff_infos.Select(buff => buff.remain_time);
            var party = (await client.Ask(Wire.ExpeditionList)).expeditions.Single(offer => offer.state != (int)ksE_QUEST_STATE.Ready);
            return (day.is_attendance, day.shop_infos.Single(info => info.key == FreeCarats).remain_time, buffs.SingleOrDefault(), party.remain_time);
        }

        await client.Login();
        Assert.Equal((true, 4 * 3600, 30 * 60, 3600), await Running());
        await client.IsRefused(Wire.Attendance.Path, new kswDataBaseCredential());

        server.Now += TimeSpan.FromHours(1);
        Assert.Equal((true, 3 * 3600, 0, 0), await Running());
        server.Now += TimeSpan.FromHours(9);
        Assert.Equal(ksE_RESULT.Success, await client.Code(Wire.Attendance.Path, new kswDataBaseCredential()));
    }

    /// <summary>
    /// The third version kept a hero's soul levels but not what they were bought for. The hero is taken to have paid the least its soul
    /// levels can cost, however they were bought: in SSR, where the whole at once costs as much as each level on its own (297,000),
    /// the first three and the rest apart cost 295,600. A reset then gives back no more than that.
    /// </summary>
    [Theory]
    [InlineData("SSR", 8, 295_600)]
    [InlineData("SSR", 4, 113_000)]
    [InlineData("SS", 5, 5_650)]
    [InlineData("SS", 0, 0)]
    public async Task ASaveOfTheThirdVersionCountsItsSoulLevelsAtTheLeastTheyCanHaveCost(string grade, int soulLevel, int paid)
    {
        await using var server = await TestServer.Start(
            $"goods: {{ HeroResetTicket: 2 }}\nheroes: [{{ key: 145, level: 12, grade: {grade} }}, {{ key: 146, level: 12, grade: {grade} }}]");
        var client = await server.Guest();
        await server.Stop();
        var document = JsonNode.Parse(Execute(server, "SELECT document FROM accounts")!)!.AsObject();
        document[nameof(Account.Version)] = 3;
        var hero = document["Heroes"]!["Owned"]!["145"]!.AsObject();
        hero.Remove("SoulPaid");
        hero["SoulLevel"] = soulLevel;
        Execute(server, "UPDATE accounts SET document = $1", document.ToJsonString());
        await server.Restart();

        await client.Login();
        var listed = (await client.Heroes()).Single(hero => hero.hero_key == 145);
        Assert.Equal((soulLevel, (ulong)paid), (listed.soul_intensify_level, listed.total_soul_point));
        Assert.Equal(paid, await Refund(client, 145) - await Refund(client, 146));
    }

    /// <summary>
    /// The fourth version kept how far into the computer's run the game's time had gone under the name that a reading of the clock
    /// gives its uptime. Read under its new name, it moves the game on by the real time since, and not by all the time that the
    /// computer has been up.
    /// </summary>
    [Fact]
    public async Task ASaveOfTheFourthVersionGoesOnByTheRealTimeSinceIt()
    {
        var real = Stopwatch.StartNew();
        await using var server = await TestServer.Start();
        server.Options = server.Options with { Scripted = false, Now = LatestSeen };
        await server.Restart();
        var client = await server.Guest();
        await server.Stop();
        var document = JsonNode.Parse(Execute(server, "SELECT document FROM accounts")!)!.AsObject();
        document[nameof(Account.Version)] = 4;
        var time = document[nameof(Account.Time)]!.AsObject();
        Assert.True(time.Remove(nameof(GameTime.RealTimeUsed), out var used), "the time says how far into the computer's run it has gone");
        time["Counted"] = used;
        Execute(server, "UPDATE accounts SET document = $1", document.ToJsonString());
        var before = AccountJson.Read(document.ToJsonString()).Time;
        Assert.NotEqual(TimeSpan.Zero, before.RealTimeUsed);

        await server.Restart();
        await client.Login();
        var after = AccountJson.Read(Execute(server, "SELECT document FROM accounts")!).Time;
        Assert.InRange(after.Now - before.Now, TimeSpan.Zero, real.Elapsed);
    }

    private static async Task<BigInt> Refund(TestClient client, int key)
    {
        var before = await client.Goods(ksE_GOODS_TYPE.SoulPoint);
        await client.Ask<kswHeroExpBack>("/hero/expback", new kswHeroKey_Request { hero_key = key });
        return await client.Goods(ksE_GOODS_TYPE.SoulPoint) - before;
    }

    [Fact]
    public void StepsLeadFromTheFirstVersionToTheCurrentOneAndKeepTheDefaultsOfWhatASaveLacks()
    {
        Assert.Equal(Enumerable.Range(1, Account.CurrentVersion - 1), SaveUpgrades.Steps.Select(step => step.From));

        var account = AccountJson.Read("""{"Version":1,"League":5,"Km":3,"HonorGrade":2,"BattleDeck":[1,2,3,4,5]}""");
        Assert.Equal((5, 3, 2, 1, 2), (account.League.Number, account.League.Km, account.League.NextReward, account.Honor.Level, account.Honor.Grade));
        Assert.Equal(AccountJson.Write(account), AccountJson.Write(AccountJson.Read(AccountJson.Write(account))));
    }

    private static string? Execute(TestServer server, string sql, params object[] values)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(server.Options.Home, Database.FileName)};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        foreach (var (index, value) in values.Index())
        {
            command.Parameters.AddWithValue($"${index + 1}", value);
        }

        return command.ExecuteScalar() as string;
    }
}
