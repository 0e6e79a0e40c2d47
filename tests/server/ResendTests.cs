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

    /// <summary>
    /// A game left running on one sign-in keeps what a resend of any of its requests needs, the newest replies whole and the rest in a
    /// few bytes each. That the file gives back the room it no longer uses is the next test's.
    /// </summary>
    [Fact]
    public async Task ALongSessionKeepsOnlyItsNewestRepliesWholeAndTheRestInAFewBytes()
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();
        var first = await client.Ask(Wire.ShopBuy, Purchase());
        var start = SavesSize(server);

        (int Changes, long Most)[] marks = [(2_000, 1 << 20), (10_000, 2 << 20)];
        var changes = 0;
        foreach (var (count, most) in marks)
        {
            for (; changes < count; changes++)
                await client.Ask(Wire.AccountReset);
            Console.WriteLine($"{count} changes grew the saves by {SavesSize(server) - start} bytes");
            Assert.InRange(SavesSize(server) - start, 0, most);
        }

        Assert.Equal(ksE_RESULT.FailedParameter, await client.Code(Wire.ShopBuy.Path, Purchase()));
    }

    /// <summary>Room the saves no longer use, however it came free, goes back to the disk with the next change.</summary>
    [Fact]
    public async Task RoomTheSavesNoLongerUseGoesBackWithTheNextChange()
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();
        await server.Stop();
        var path = Path.Combine(server.Options.Home, Database.FileName);
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=false"))
        {
            connection.Open();
            using var command = new SqliteCommand("CREATE TABLE taken AS SELECT zeroblob(4000000); DROP TABLE taken;", connection);
            command.ExecuteNonQuery();
        }

        var before = new FileInfo(path).Length;
        await server.Restart();
        await client.Ask(Wire.AccountReset);
        await server.Stop();
        Assert.InRange(new FileInfo(path).Length, 0, before - 3_000_000);
    }

    private static long SavesSize(TestServer server) =>
        new[] { "", "-wal" }.Sum(end => new FileInfo(Path.Combine(server.Options.Home, Database.FileName + end)) is { Exists: true } file ? file.Length : 0);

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
                DROP TABLE answered; DROP INDEX replies_by_credential; ALTER TABLE replies DROP COLUMN credential;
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

    /// <summary>
    /// Saves of the tables that kept a row for every request go on refusing the old ones sent again and answering the newest, and give
    /// back the room they had taken.
    /// </summary>
    [Fact]
    public async Task SavesThatRememberedEveryRequestInARowKeepTheirResendsAndShrink()
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();
        await client.Ask(Wire.ShopBuy, Purchase());
        for (var change = 0; change < 40; change++)
            await client.Ask(Wire.AccountReset);
        var recent = Purchase();
        recent.pack_uid = "recent";
        var last = await client.Ask(Wire.ShopBuy, recent);
        var carats = await client.Goods(ksE_GOODS_TYPE.CaratReward);
        await server.Stop();
        var path = Path.Combine(server.Options.Home, Database.FileName);
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=false"))
        {
            connection.Open();
            using var command = new SqliteCommand(
                """
                INSERT INTO replies SELECT CAST(request || zeroblob(24) AS BLOB), account, '', tokens.digest FROM answered JOIN tokens ON tokens.id = token;
                DROP TABLE answered;
                CREATE INDEX kept_replies_by_credential ON replies (credential) WHERE reply != '';
                PRAGMA user_version = 2;
                PRAGMA auto_vacuum = NONE;
                VACUUM;
                CREATE TABLE taken AS SELECT zeroblob(4000000);
                DROP TABLE taken;
                """,
                connection);
            command.ExecuteNonQuery();
        }

        var before = new FileInfo(path).Length;
        await server.Restart();
        Assert.Equal(ksE_RESULT.FailedParameter, await client.Code(Wire.ShopBuy.Path, Purchase()));
        Assert.Equivalent(last, await client.Ask(Wire.ShopBuy, recent));
        await client.Login();
        Assert.Equivalent(last, await client.Ask(Wire.ShopBuy, recent));
        Assert.Equal(carats, await client.Goods(ksE_GOODS_TYPE.CaratReward));
        await server.Stop();
        Assert.InRange(new FileInfo(path).Length, 0, before - 3_000_000);
    }
}
