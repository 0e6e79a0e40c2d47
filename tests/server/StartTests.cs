using System.Diagnostics;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Durvik.Server.Tests;

public class StartTests
{
    /// <summary>A null statement cuts the file short; an empty one empties it, which a new home's saves never are, even when killed.</summary>
    [Theory]
    [InlineData(null, "damaged", StartRefusal.Damaged)]
    [InlineData("", "damaged", StartRefusal.Damaged)]
    [InlineData("UPDATE accounts SET document = substr(document, 1, 40)", "damaged", StartRefusal.Damaged)]
    [InlineData("PRAGMA user_version = 99", "newer", StartRefusal.Newer)]
    [InlineData("UPDATE accounts SET document = json_set(document, '$.Version', 99)", "newer", StartRefusal.Newer)]
    public async Task SavesThatCannotBeUsedAreNamedAndLeftAlone(string? sql, string complaint, StartRefusal refusal)
    {
        await using var server = await TestServer.Start();
        await server.Guest();
        await server.Stop();
        var path = Path.Combine(server.Options.Home, Database.FileName);
        if (sql is null)
        {
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..5000]);
        }
        else if (sql is "")
        {
            File.WriteAllBytes(path, []);
        }
        else
        {
            using var connection = new SqliteConnection($"Data Source={path};Pooling=false");
            connection.Open();
            using var command = new SqliteCommand(sql, connection);
            command.ExecuteNonQuery();
        }

        var before = File.ReadAllBytes(path);
        var error = await Assert.ThrowsAsync<StartException>(server.Restart);

        Assert.Contains(path, error.Message);
        Assert.Contains(complaint, error.Message);
        Assert.Equal(refusal, error.Refusal);
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    [Fact]
    public async Task SavesThatCannotBeReachedAreNotCalledDamaged()
    {
        await using var server = await TestServer.Start();
        await server.Guest();
        await server.Stop();
        var path = Path.Combine(server.Options.Home, Database.FileName);
        var before = File.ReadAllBytes(path);
        Directory.CreateDirectory(path + "-shm");

        var error = await Assert.ThrowsAsync<StartException>(server.Restart);

        Assert.Contains("cannot be opened", error.Message);
        Assert.DoesNotContain("damaged", error.Message);
        Assert.Equal(StartRefusal.OutOfReach, error.Refusal);
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    /// <summary>
    /// A scripted run plays only in saves of its own, which its clock and its account file cannot reach beyond: a server that moves
    /// the clock, sets it or makes an account of its own is refused a game's saves, and a game's server a script's, each with its reason,
    /// and the saves are left byte for byte.
    /// </summary>
    [Theory]
    [InlineData("a game", "--scripted", StartRefusal.PlayersSaves)]
    [InlineData("a game", "--account", StartRefusal.PlayersSaves)]
    [InlineData("a game", "--now", StartRefusal.PlayersSaves)]
    [InlineData("a script", "", StartRefusal.ScriptsSaves)]
    [InlineData("a script", "--now", null)]
    [InlineData("a game", "", null)]
    public async Task SavesAreServedOnlyToTheKindOfRunThatMadeThem(string madeBy, string startedWith, StartRefusal? refusal)
    {
        var game = new ServerOptions { Home = Directory.CreateTempSubdirectory("ravenmir").FullName };
        await using var server = await TestServer.Over(madeBy == "a script" ? game with { Scripted = true } : game);
        await server.Guest();
        await server.Stop();
        var account = Path.Combine(Path.GetTempPath(), $"{Path.GetFileName(game.Home)}.yaml");
        File.WriteAllText(account, "heroes: [{ key: 116 }]");
        server.Options = startedWith switch
        {
            "--scripted" => game with { Scripted = true },
            "--account" => game with { Account = account },
            "--now" => game with { Now = server.Now },
            _ => game,
        };
        var saves = Path.Combine(game.Home, Database.FileName);
        var before = SHA256.HashData(File.ReadAllBytes(saves));
        var files = Directory.GetFileSystemEntries(game.Home).Order().ToArray();

        var error = await Record.ExceptionAsync(server.Restart);
        File.Delete(account);

        if (refusal is null)
        {
            Assert.Null(error);
            return;
        }

        Assert.Equal((refusal, true), (Assert.IsType<StartException>(error).Refusal, error.Message.Contains(saves, StringComparison.Ordinal)));
        Assert.Equal(before, SHA256.HashData(File.ReadAllBytes(saves)));
        Assert.Equal(files, Directory.GetFileSystemEntries(game.Home).Order());
    }

    [Theory]
    [InlineData("heroes: []")]
    [InlineData("heroes: [{ key: 99999 }]")]
    [InlineData("heroes: [{ key: 116, levle: 3 }]")]
    [InlineData("{ heroes: [{ key: 116 }], goods: { Gold: plenty } }")]
    [InlineData("{ heroes: [{ key: 116 }], items: [{ key: 102, count: 2, set: 1 }] }")]
    public async Task AMistakeInTheAccountFileStopsTheStart(string account) =>
        Assert.Contains("account.yaml", (await Assert.ThrowsAsync<StartException>(() => TestServer.Start(account))).Message);

    [Fact]
    public async Task TheProgramSaysWhereItListensAndEndsWithItsParent()
    {
        var home = Directory.CreateTempSubdirectory("ravenmir");
        string[] arguments = [typeof(GameServer).Assembly.Location, "--home", home.FullName, "--with-parent"];
        using var process =
            Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        // Long enough that only a program that will never answer runs into it, however busy the machine.
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(10));
        try
        {
            Assert.Matches(@"^listening on http://127\.0\.0\.1:\d+$", await process.StandardOutput.ReadLineAsync(patience.Token));
            process.StandardInput.Close();
            await process.WaitForExitAsync(patience.Token);
            Assert.Equal(0, process.ExitCode);
        }
        finally
        {
            process.Kill();
            home.Delete(recursive: true);
        }
    }

    /// <summary>Asked for its usage, the program prints it and ends well; a command line it cannot use gets the usage too, and fails.</summary>
    [Theory]
    [InlineData("--help", 0)]
    [InlineData("--home H -h", 0)]
    [InlineData("--port 80", 1)]
    [InlineData("--home H --seed many", 1)]
    public async Task TheProgramAnswersItsCommandLineWithItsUsage(string line, int exitCode)
    {
        string[] arguments = [typeof(GameServer).Assembly.Location, .. line.Split(' ')];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(10));
        var said = process.StandardOutput.ReadToEndAsync(patience.Token);
        var complained = process.StandardError.ReadToEndAsync(patience.Token);
        await process.WaitForExitAsync(patience.Token);

        Assert.Equal(exitCode, process.ExitCode);
        Assert.Contains(ServerOptions.Usage, exitCode == 0 ? await said : await complained);
    }

    /// <summary>The game holds its home while it plays; a server run on its own must not start beside it, while the game's own does.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task OnlyTheGamesOwnServerStartsOnAHomeThatAGameHolds(bool withParent)
    {
        var home = Directory.CreateTempSubdirectory("ravenmir");
        using var hold = HomeLocks.Take(home.FullName, HomeFiles.GameLock);
        string[] arguments = [typeof(GameServer).Assembly.Location, "--home", home.FullName, .. withParent ? ["--with-parent"] : Array.Empty<string>()];
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true })!;
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(10));
        try
        {
            var line = await process.StandardOutput.ReadLineAsync(patience.Token);
            if (withParent)
            {
                Assert.StartsWith("listening on", line);
                return;
            }
            Assert.Null(line);
            Assert.Contains($"already running with the saves in {home.FullName}", await process.StandardError.ReadToEndAsync(patience.Token));
            await process.WaitForExitAsync(patience.Token);
            Assert.Equal((int)StartRefusal.Running, process.ExitCode);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            home.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A new home's saves are made whole beside it and then moved into place: a server killed while it makes them, here by the
    /// system's limit on the size of a file, leaves none that the next start would take for damage.
    /// </summary>
    [Fact]
    public async Task AServerKilledWhileItMakesANewHomesSavesLeavesNoneBehind()
    {
        var home = Directory.CreateTempSubdirectory("ravenmir");
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(10));
        var server = $"exec dotnet '{typeof(GameServer).Assembly.Location}' --home '{home.FullName}' --with-parent";
        var limited = new ProcessStartInfo("bash", ["-c", "ulimit -f 8; " + server]) { RedirectStandardInput = true, RedirectStandardError = true };

        // The runtime maps no file it writes, so that only the saves run into the limit.
        limited.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        using (var killed = Process.Start(limited)!)
        {
            _ = killed.StandardError.ReadToEndAsync(patience.Token);
            await killed.WaitForExitAsync(patience.Token);
            Assert.NotEqual(0, killed.ExitCode);
        }
        Assert.False(File.Exists(Path.Combine(home.FullName, Database.FileName)));

        using var next = StartOwnServer(home.FullName);
        try
        {
            Assert.StartsWith("listening on", await next.StandardOutput.ReadLineAsync(patience.Token));
        }
        finally
        {
            next.Kill();
            next.WaitForExit();
            home.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A killed game leaves its server behind until that server sees its parent gone: a start in that time waits for it, saying whom
    /// it waits for, and then serves.
    /// </summary>
    [Fact]
    public async Task AServerLeftBehindIsWaitedForAndNamed()
    {
        var home = Directory.CreateTempSubdirectory("ravenmir");
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(10));
        using var leftBehind = StartOwnServer(home.FullName);
        Assert.StartsWith("listening on", await leftBehind.StandardOutput.ReadLineAsync(patience.Token));
        using var next = StartOwnServer(home.FullName);
        try
        {
            var waiting = await next.StandardError.ReadLineAsync(patience.Token);
            Assert.Contains($"process {leftBehind.Id}, ", waiting);
            Assert.Contains("Durvik.Server.dll", waiting);
            Assert.Contains("waiting for it to end", waiting);

            leftBehind.StandardInput.Close();
            Assert.StartsWith("listening on", await next.StandardOutput.ReadLineAsync(patience.Token));
        }
        finally
        {
            foreach (var server in new[] { leftBehind, next })
            {
                server.Kill();
                server.WaitForExit();
            }
            home.Delete(recursive: true);
        }
    }

    /// <summary>No two servers serve one home, even where both say they are a game's own; the one refused names the other.</summary>
    [Fact]
    public async Task ASecondServerOnAHomeIsRefusedHoweverItWasStarted()
    {
        var home = Directory.CreateTempSubdirectory("ravenmir");
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(10));
        Process Start() => Process.Start(new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location, "--home", home.FullName, "--with-parent"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        using var first = Start();
        using var second = Start();
        try
        {
            // Whichever of the two listens, the other is refused.
            var lines = await Task.WhenAll(first.StandardOutput.ReadLineAsync(patience.Token).AsTask(), second.StandardOutput.ReadLineAsync(patience.Token).AsTask());
            Assert.Single(lines, line => line?.StartsWith("listening on", StringComparison.Ordinal) == true);
            var (refused, serving) = lines[0] is null ? (first, second) : (second, first);
            await refused.WaitForExitAsync(patience.Token);
            Assert.Equal((int)StartRefusal.Running, refused.ExitCode);
            Assert.Contains($"already running with the saves in {home.FullName}: process {serving.Id}, ", await refused.StandardError.ReadToEndAsync(patience.Token));
        }
        finally
        {
            foreach (var server in new[] { first, second })
            {
                server.Kill();
                server.WaitForExit();
            }
            home.Delete(recursive: true);
        }
    }

    private static Process StartOwnServer(string home) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location, "--home", home, "--with-parent"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
}
