namespace Durvik.Scenarios;

public sealed class WindowTests
{
    [Theory]
    [InlineData("DISPLAY", "", "there is no display.")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "does not offer OpenGL 3.3.")]
    public void Where_no_window_can_be_had_the_game_says_why_in_one_sentence(string variable, string value, string reason)
    {
        // Only X11 and Mesa can be told to fail.
        if (!OperatingSystem.IsLinux())
            return;
        using var game = new Installation();
        var command = game.Command();
        command.Environment[variable] = value;

        var outcome = Installation.Finish(System.Diagnostics.Process.Start(command)!);

        Assert.Equal(1, outcome.ExitCode);
        Assert.EndsWith(reason, Assert.Single(outcome.Errors.Split('\n')));
    }
}
