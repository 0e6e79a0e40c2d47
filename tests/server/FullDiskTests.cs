/*
 * Levels one hero up until the database has no room to write, then checks that the refusal costs
 * the player nothing. The room is taken and given back behind the server, by a growth limit or by
 * a filler file. The level refused on the full disk is the one that must pass afterwards and
 * outlive a restart.
 */
namespace Durvik.Server.Tests;

public sealed class FullDiskTests
{
    private const string LevelUp = "/hero/levelup";
    private const int Key = 113;
    /// <summary>
    /// Ends the loop should the disk never fill: the code is then still Success, and the DiskFull
    /// check fails instead of the test hanging.
    /// </summary>
    private const int MostTries = 200;
    private const string Account = "goods: { Gold: 1000000000, ExpPoint: 1000000000, SoulPoint: 1000000000 }\nheroes: [{ key: 113, grade: SSR }]";

    /// <summary>
    /// The database is held at its size, so the disk is full for it alone. RAVENMIR_SMALL_DISK names a folder on a small file system,
    /// which the test fills for real instead.
    /// </summary>
    [Fact]
    public async Task AFullDiskRefusesTheRequestKeepsTheSaveAndPassesOnceThereIsRoomAgain()
    {
        Database database = null!;
        await using var server = await TestServer.Start(Account, routes => database = routes.Database);
        var smallDisk = Environment.GetEnvironmentVariable("RAVENMIR_SMALL_DISK");
        if (smallDisk is not null)
        {
            await server.Stop();
            server.Options = server.Options with { Home = Directory.CreateDirectory(Path.Combine(smallDisk, Path.GetRandomFileName())).FullName };
            await server.Restart();
        }

        var client = await server.Guest();
        var filler = Path.Combine(server.Options.Home, "filler");
        if (smallDisk is null)
            database.LimitGrowth(0);
        else
            Fill(filler);

        // The last level accepted, so level + 1 stays the refused one: if 2 and 3 pass and 4 is
        // refused, this is 3, and 4 is sent again below.
        var level = 1L;
        var code = ksE_RESULT.Success;
        for (var tries = 0; tries < MostTries && code == ksE_RESULT.Success; tries++)
        {
            code = await client.Code(LevelUp, Level(level + 1));
            level += code == ksE_RESULT.Success ? 1 : 0;
        }

        Assert.Equal(ksE_RESULT.DiskFull, code);
        await client.IsRefused(LevelUp, Level(level + 1), ksE_RESULT.DiskFull);
        Assert.Equal("ok", database.CheckIntegrity());

        if (smallDisk is null)
            database.LiftGrowthLimit();
        else
            File.Delete(filler);
        var reply = await client.Ask<kswHeroLevelUp>(LevelUp, Level(level + 1));
        Assert.Equal(level + 1, reply.next_level);
        Assert.Equal(level + 1, Assert.Single(await client.Heroes()).level);
        await server.Restart();
        Assert.Equal(level + 1, Assert.Single(await client.Heroes()).level);
    }

    private static kswHeroLevelUp_Request Level(long level) => new() { hero_key = Key, next_level = level };

    /// <summary>Writes until the file system has no room left.</summary>
    private static void Fill(string path)
    {
        // Without a buffer each block goes to the file system at once, so a full disk throws
        // inside the try and not when the file is closed.
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
                file.Write(block);
        }
        catch (IOException)
        {
        }
    }
}
