namespace Durvik.Scenarios;

public sealed class CrashTests
{
    private const int Seed = 20261228;
    private const int Kills = 6;

    [Fact]
    public void Killed_at_random_moments_the_game_starts_as_if_nothing_had_happened()
    {
        var moments = new Random(Seed);
        using var installation = new Installation();

        // The first start downloads and writes everything; later ones write the settings at each sign-in.
        KillRepeatedly(installation, moments, longest: TimeSpan.FromSeconds(4));
        installation.Play("signed-in");
        KillRepeatedly(installation, moments, longest: TimeSpan.FromSeconds(8));
        installation.Write("home/downloads/GameText_ENG.bytes.part", "what a kill in the middle of a write leaves");

        installation.Play("signed-in\nwait 5\nsent /account/create 0");
        Assert.DoesNotContain("damaged", installation.Log);
        Assert.Empty(Directory.GetFiles(installation.Home, "*.part", SearchOption.AllDirectories));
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

    /// <summary>Kills the game alone, as a crash would, leaving its server to notice by itself.</summary>
    private static void KillRepeatedly(Installation installation, Random moments, TimeSpan longest)
    {
        var script = installation.Write("forever.script", "signed-in\nwait 1e9");
        for (var kill = 0; kill < Kills; kill++)
        {
            var moment = longest * moments.NextDouble();
            using var game = installation.Start("--headless", "--seed", "1", "--now", "2030-01-01T12:00:00Z", "--script", script);
            _ = game.StandardOutput.ReadToEndAsync();
            var errors = game.StandardError.ReadToEndAsync();
            if (game.WaitForExit(moment))
                Assert.Fail($"Seed {Seed}, kill {kill}: the game ended by itself. {errors.Result}");
            game.Kill(entireProcessTree: false);
            game.WaitForExit();
        }
    }
}
