/*
 * Launches the game several times in one temporary home and times each launch up to its first line
 * of output, which the script prints once the main screen is there. The first launch fills the
 * home and is only mentioned beside the figure; the median of the next three is what is measured.
 */
using System.Diagnostics;
using Durvik.Desktop;

namespace Durvik.Tools;

/// <summary>The game's own program in a home it has used before, from launch until the main screen shows.</summary>
internal sealed class StartTrial : Trial
{
    private const int Starts = 3;

    private static readonly Budget s_seconds = new("second-start", 6, "s");

    public override Budget[] Budgets => [s_seconds];

    public override Figure[] Measure()
    {
        var folder = Directory.CreateTempSubdirectory("ravenmir-");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "start.script"), "until HeroDeck\nprint Top/Carat");
            var first = SecondsToStart(folder);
            return [s_seconds.Measured(Median([.. Enumerable.Range(0, Starts).Select(_ => SecondsToStart(folder))]), $"the first took {first:F1} s")];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double SecondsToStart(DirectoryInfo folder)
    {
        string[] arguments = [typeof(GameRun).Assembly.Location, "--home", "home", "--size", "720x1280", "--script", "start.script"];
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { WorkingDirectory = folder.FullName, RedirectStandardOutput = true })!;
        // Returns null if the game ends without printing, so the time counts only if the exit code
        // below is 0.
        game.StandardOutput.ReadLine();
        watch.Stop();
        // The exit code exists only after the exit, and the next launch uses the same home.
        game.WaitForExit();
        return game.ExitCode == 0 ? watch.Elapsed.TotalSeconds : throw new ScriptFailure("the game did not reach the main screen");
    }
}
