using System.Diagnostics;

namespace Durvik.Tools;

/// <summary>The game's state is process-wide, so each job that starts it gets a process of its own.</summary>
internal static class Apart
{
    /// <returns>The exit code of this program, started again with other arguments.</returns>
    public static int Run(string[] args)
    {
        using var process = Process.Start("dotnet", [typeof(Apart).Assembly.Location, .. args]);
        process.WaitForExit();
        return process.ExitCode;
    }
}
