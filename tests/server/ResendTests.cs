using Microsoft.Data.Sqlite;

namespace Durvik.Server.Tests;

/// <summary>A purchase sent again, however much later, is answered as the first time or refused, and never paid twice.</summary>
public sealed class ResendTests
{
    private const string Account = "league: 3\ngoods: { CaratReward: 1000 }\nheroes: [{ key: 113 }]";
    private const int GoldBuffProduct = 41;

    /// <summary>What comes between a purchase and its copy, and what the copy gets: the first reply, or a refusal with this code.</summary>
    private static readonly Dictionary<string, (Func<TestServer, TestClient, Task> Between, ksE_RESULT Copy)> Betweens = new()
    {
        ["a login"] = ((_, client) => client.Login(), ksE_RESULT.Success),
        ["a restart and a login"] = (async (server, client) =>
        {
            await server.Restart();
            await client.Login();
        }, ksE_RESULT.Success),
        ["a sign-in on another device"] = (async (server, _) => await server.Guest(), ksE_RESULT.Success),
        ["a change"] = ((_, client) => client.Ask(Wire.AccountReset), ksE_RESULT.Success),
        ["40 other changes"] = (async (_, client) =>
        {
            for (var change = 0; change < 40; change++)
                await client.Ask(Wire.AccountReset);
        }, ksE_RESULT.FailedParameter),
        ["sign-ins that leave the token behind"] = (async (server, _) =>
        {
            for (var signIn = 0; signIn < 8; signIn++)
                await server.Guest();
        }, ksE_RESULT.FailedAuth),
    };

    public static TheoryData<string> BetweenNames => [.. Betweens.Keys];

    /// <summary>The same record each time, as a resend is.</summary>
    private static kswPurchaseShopItem_Request Purchase() => new()
    {
        pack_uid = "buff",
        shop_key = GoldBuffProduct,
        shop_type = (int)GameData.Tables.GetDataInfo<ksDataInfoShop>(GoldBuffProduct, ksE_DATAINFO_TYPE.Shop)!._shop_type,
    };

    [Theory]
    [MemberData(nameof(BetweenNames))]
    public async Task APurchaseSentAgainIsNotPaidAgain(string between)
    {
        var (happen, copy) = Betweens[between];
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();
        var purchase = Purchase();
        var first = await client.Ask(Wire.ShopBuy, purchase);
        var carats = await client.Goods(ksE_GOODS_TYPE.CaratReward);

        await happen(server, client);
        var again = await client.Reply<kswPurchaseShopItem>(Wire.ShopBuy.Path, purchase);
        if (copy == ksE_RESULT.Success)
            Assert.Equivalent(first, again);
        else
            Assert.Equal(copy, (ksE_RESULT)again.code);

        var owner = copy == ksE_RESULT.FailedAuth ? await server.Guest() : client;
        Assert.Equal(carats, await owner.Goods(ksE_GOODS_TYPE.CaratReward));
        Assert.Equal(3600, Assert.Single((await owner.Ask(Wire.BuffList)).buff_infos).remain_time);
    }

    /// <summary>Saves whose tables an older version made are brought up to date and keep their accounts and the replies they held.</summary>
    [Fact]
    public async Task SavesOfTheFirstTablesKeepTheirRepliesForResends()
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();
        var first = await client.Ask(Wire.ShopBuy, Purchase());
        var carats = await client.Goods(ksE_GOODS_TYPE.CaratReward);
        await server.Stop();
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(server.Options.Home, Database.FileName)};Pooling=false"))
        {
            connection.Open();
            using var command = new SqliteCommand(
                """
                DROP INDEX replies_by_credential; DROP INDEX kept_replies_by_credential; ALTER TABLE replies DROP COLUMN credential;
                PRAGMA user_version = 1;
                """,
                connection);
            command.ExecuteNonQuery();
        }

        await server.Restart();
        Assert.Equivalent(first, await client.Ask(Wire.ShopBuy, Purchase()));
        Assert.Equal(carats, await client.Goods(ksE_GOODS_TYPE.CaratReward));
        await client.Login();
        await client.Ask(Wire.AccountReset);
        Assert.Equivalent(first, await client.Ask(Wire.ShopBuy, Purchase()));
    }
}
