using Microsoft.Data.Sqlite;

namespace Durvik.Server.Tests;

/// <summary>The room the saves take on the disk, from a new home's first opening to a file that an older version made.</summary>
public sealed class SavesRoomTests : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("ravenmir");

    private string Saves => Path.Combine(_home.FullName, Database.FileName);

    // A test server deletes its home as it ends.
    public void Dispose()
    {
        if (Directory.Exists(_home.FullName))
            _home.Delete(recursive: true);
    }

    /// <summary>A new home's saves are made to give their room back from the first page, so their first opening rewrites nothing.</summary>
    [Fact]
    public void ANewHomesFirstOpeningWritesNothingMore()
    {
        using (Database.Open(_home.FullName, forScripts: false))
            Assert.Equal(0, Size("-wal"));
        Assert.Equal(2L, Ask("PRAGMA auto_vacuum"));
    }

    /// <summary>
    /// Saves that an older version made keep the room they free until they are rewritten, once, at an opening. That rewrite passes the
    /// whole file through the log, which is cut back to a few hundred kilobytes once it has been emptied into the file.
    /// </summary>
    [Fact]
    public async Task OlderSavesAreRewrittenOnceAndTheLogIsCutBackAfter()
    {
        Database.Open(_home.FullName, forScripts: true).Dispose();
        Ask("PRAGMA auto_vacuum = NONE; VACUUM; CREATE TABLE ballast AS SELECT randomblob(3000000) AS bytes; CREATE TABLE freed AS SELECT zeroblob(2000000); DROP TABLE freed");
        var before = Size("");

        await using var server = await TestServer.Over(new ServerOptions { Home = _home.FullName, Scripted = true, Seed = 1 });
        var client = await server.Guest();
        for (var change = 0; change < 3; change++)
            await client.Ask(Wire.AccountReset);

        Assert.InRange(Size(""), 0, before - 1_500_000);
        Assert.InRange(Size("-wal"), 0, 400_000);
    }

    private long Size(string end) => new FileInfo(Saves + end) is { Exists: true } file ? file.Length : 0;

    private object? Ask(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Saves};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
