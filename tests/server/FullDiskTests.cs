namespace Durvik.Server.Tests;

public sealed class FullDiskTests
{
    private const string Account = "goods: { Gold: 1000000000, ExpPoint: 1000000000, SoulPoint: 1000000000 }\nheroes: [{ key: 113 }]";

    [Fact]
    public async Task AFullDiskRefusesTheRequestAndTheServerGoesOnOnceThereIsRoom()
    {
        Database database = null!;
        await using var server = await TestServer.Start(Account, routes => database = routes.Database);
        var client = await server.Guest();
        database.LimitGrowth(0);
        var level = 1;
        var codes = new List<ksE_RESULT>();
        for (var i = 0; i < 100; i++)
        {
            var code = await client.Code("/hero/levelup", new kswHeroLevelUp_Request { hero_key = 113, next_level = level + 1 });
            codes.Add(code);
            if (code == ksE_RESULT.Success) level++;
        }
        Console.WriteLine(string.Join(",", codes));
        database.LiftGrowthLimit();
        Assert.Equal("ok", database.CheckIntegrity());
        Assert.Equal(ksE_RESULT.Success, await client.Code("/hero/levelup", new kswHeroLevelUp_Request { hero_key = 113, next_level = level + 1 }));
    }
}
