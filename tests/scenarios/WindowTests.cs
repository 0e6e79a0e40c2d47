using System.Buffers.Binary;
using Durvik.Desktop;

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

    /// <summary>
    /// A window unmapped on a display with no window manager, which nothing reports as minimised, is seen to be out of sight and draws
    /// as a minimised one; mapped again, it draws again.
    /// </summary>
    [Fact]
    public void A_window_that_nobody_can_see_stops_drawing_until_it_shows_again()
    {
        if (!OperatingSystem.IsLinux() || Sight.X11.Open() is not { } display)
            return;
        using var installation = new Installation();
        var script = installation.Write("steps.script", "until Opponent\nclock ready\nwait 1e9");
        using var game = installation.Start("--size", "180x320", "--script", script);
        try
        {
            Assert.StartsWith("ready ", Installation.NextLine(game));
            var window = display.FindWindowOf(game.Id);
            Assert.NotEqual(0u, window);

            foreach (var (mapped, said) in new[] { (false, "Nobody can see the window"), (true, "The window shows again") })
            {
                display.SetMapped(window, mapped);
                Assert.Null(Installation.Await(game, Installation.Finishing, () => installation.Log.Contains(said, StringComparison.Ordinal)).GivenUp);
                Assert.False(game.HasExited);
            }
        }
        finally
        {
            game.Kill();
        }
    }

    /// <summary>A window asked for larger than the screen is fitted to it in its own proportions, so that the whole game shows.</summary>
    [Fact]
    public void A_window_larger_than_the_screen_is_fitted_to_it()
    {
        using var game = new Installation();
        var picture = game.PathOf("fitted.png");
        game.Play($"until Opponent\nshot {picture}", window: true, options: ["--size", "8192x8192"]);

        // The tests' virtual screen is 1920 pixels square; a PNG gives its width and height at bytes 16 to 23.
        var header = File.ReadAllBytes(picture).AsSpan(16, 8);
        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
        Assert.Equal(width, height);
        Assert.InRange(height, 320, 1920);
    }
}
