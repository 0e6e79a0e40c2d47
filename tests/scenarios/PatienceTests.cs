using System.Diagnostics;

namespace Durvik.Scenarios;

public sealed class PatienceTests
{
    [Theory]
    // Waiting costs no processor time, so a program that waits longer than its patience on the wall clock is let be.
    [InlineData("sleep 4; echo slept", 0, "")]
    // How long the kill took on the wall clock is the machine's business: a loaded one takes longer to spend the same processor time.
    // Whatever it took, it is said as English says a length, never "0 minutes" nor "1 minutes".
    [InlineData("echo working; while :; do :; done", 137, @"^killed after (1 (second|minute)|([2-9]|[1-9]\d+) (seconds|minutes)) on the wall clock: its frames had taken \d s of processor time\. Its last lines:\nworking$")]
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

    [Theory]
    [InlineData(0.4, "0 seconds")]
    [InlineData(1, "1 second")]
    [InlineData(36, "36 seconds")]
    [InlineData(59.6, "1 minute")]
    [InlineData(89, "1 minute")]
    [InlineData(90, "2 minutes")]
    [InlineData(300, "5 minutes")]
    public void A_length_of_time_is_said_in_the_singular_and_plural_that_English_gives_it(double seconds, string said) =>
        Assert.Equal(said, Installation.Spoken(TimeSpan.FromSeconds(seconds)));
}
