using System.Diagnostics;

namespace Durvik.Scenarios;

public sealed class CrashTests
{
    private const int Seed = 20261228;
    private const int Kills = 6;
    private const string Unfinished = ".part";

    // Moments are counted in the processor time the game's frames have taken, so that a busy machine moves them later but not elsewhere.
    private static readonly TimeSpan s_firstWrites = TimeSpan.FromSeconds(30), s_lastKill = TimeSpan.FromSeconds(8);

    [Fact]
    public void Killed_in_the_middle_of_its_writes_the_game_starts_as_if_nothing_had_happened()
    {
        var moments = new Random(Seed);
        using var installation = new Installation();
        var script = installation.Write("forever.script", "signed-in\nwait 1e9");

        // The first starts write the device id, the key pair, the settings and the copies, each of which a kill may cut through.
        var interrupted = Enumerable.Range(1, Kills).Select(nth => KillInWrite(installation, script, nth)).OfType<string>().ToList();
        Assert.NotEmpty(interrupted);
        installation.Play("signed-in");
        for (var kill = 0; kill < Kills; kill++)
            KillAt(installation, script, s_lastKill * moments.NextDouble());
        installation.Write("home/downloads/GameText_ENG.bytes" + Unfinished, "what a kill in the middle of a write leaves");

        installation.Play("signed-in\nwait 5\nsent /account/create 0");
        Assert.DoesNotContain("damaged", installation.Log);
        Assert.Empty(Directory.GetFiles(installation.Home, "*" + Unfinished, SearchOption.AllDirectories));
        var copies = Directory.GetFiles(Path.Combine(installation.Home, "downloads"));
        Assert.NotEmpty(copies);
        Assert.All(copies, copy => Assert.Equal(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "pack", Path.GetFileName(copy))), File.ReadAllBytes(copy)));
    }

    [Fact]
    public void A_damaged_device_id_is_refused_and_kept()
    {
        using var installation = new Installation();
        installation.Play("signed-in");
        var id = Path.Combine(installation.Home, "device-id");
        File.WriteAllText(id, File.ReadAllText(id)[..10]);

        var outcome = installation.Try("signed-in");
        Assert.Equal(2, outcome.ExitCode);
        Assert.Contains("key to your account", outcome.Errors);
        Assert.Equal(10, File.ReadAllText(id).Length);
    }

    /// <summary>Kills the game, alone as a crash would, once it has had its nth unfinished file open: in the middle of writing it.</summary>
    /// <returns>The file it was writing; null if it wrote fewer.</returns>
    private static string? KillInWrite(Installation installation, string script, int nth)
    {
        using var game = Start(installation, script);
        var written = new List<string>();
        while (written.Count < nth && !game.HasExited && Installation.Worked(game) < s_firstWrites)
        {
            if (OpenFiles(game).FirstOrDefault(file => file.EndsWith(Unfinished, StringComparison.Ordinal)) is { } file && written.LastOrDefault() != file)
                written.Add(file);
        }
        Kill(game);
        return written.Count == nth ? Path.GetFileName(written[^1]) : null;
    }

    private static void KillAt(Installation installation, string script, TimeSpan moment)
    {
        using var game = Start(installation, script);
        Installation.Await(game, moment);
        Kill(game);
    }

    private static Process Start(Installation installation, string script)
    {
        var game = installation.Start("--headless", "--seed", "1", "--now", "2030-01-01T12:00:00Z", "--script", script);
        _ = game.StandardOutput.ReadToEndAsync();
        _ = game.StandardError.ReadToEndAsync();
        return game;
    }

    /// <summary>
    /// Kills the game alone, as a crash would, and waits for the server it leaves behind to see it gone and end, however long a busy
    /// machine makes that: the next start is then one after a crash, and not one beside a server that still holds the home.
    /// </summary>
    private static void Kill(Process game)
    {
        Assert.False(game.HasExited, $"Seed {Seed}: the game ended by itself");
        var leftBehind = Children(game.Id);
        game.Kill(entireProcessTree: false);
        game.WaitForExit();
        foreach (var id in leftBehind)
        {
            using var server = Running(id);
            if (server is not null && Installation.Await(server, Installation.Finishing).GivenUp is { } givenUp)
                Assert.Fail($"Seed {Seed}: the server of a killed game lived on, {givenUp}");
        }
    }

    private static List<int> Children(int id)
    {
        try
        {
            return [.. Directory.GetDirectories($"/proc/{id}/task")
                .SelectMany(task => File.ReadAllText(Path.Combine(task, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .Select(int.Parse)];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private static Process? Running(int id)
    {
        try
        {
            return Process.GetProcessById(id);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static IEnumerable<string> OpenFiles(Process game)
    {
        try
        {
            return Directory.GetFiles($"/proc/{game.Id}/fd").Select(link => new FileInfo(link).LinkTarget ?? "").ToList();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
