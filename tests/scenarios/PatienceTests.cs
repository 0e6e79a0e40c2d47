using System.Diagnostics;

namespace Durvik.Scenarios;

public sealed class PatienceTests
{
    [Theory]
    // Waiting costs no processor time, so a program that waits longer than its patience on the wall clock is let be.
    [InlineData("sleep 4; echo slept", 0, "")]
    [InlineData("echo working; while :; do :; done", 137, @"^killed after 0 minutes on the wall clock: its frames had taken \d s of processor time\. Its last lines:\nworking$")]
    public void A_program_is_given_up_on_by_the_processor_time_it_has_used(string work, int exitCode, string errors)
    {
        var outcome = Installation.Finish(TimeSpan.FromSeconds(2), Process.Start(new ProcessStartInfo("sh", ["-c", work])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!);

        Assert.Equal(exitCode, outcome.ExitCode);
        Assert.Matches(errors, outcome.Errors);
    }

}
