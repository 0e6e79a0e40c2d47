using System.Diagnostics;

namespace Durvik.Tools;

/// <summary>The game's state is process-wide, so each job that starts it gets a process of its own.</summary>
internal static class Apart
{
    /// <param name="environment">Variables set for it beside those of this process.</param>
    /// <returns>The exit code of this program, started again with other arguments.</returns>
    public static int Run(string[] args, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Apart).Assembly.Location, .. args]);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
