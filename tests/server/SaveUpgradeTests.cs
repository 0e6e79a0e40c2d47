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
