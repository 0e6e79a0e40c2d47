/*
 * Checks how the command line is parsed, without starting a game. Mistakes must come back as a
 * LaunchException that ends with the usage, the help must cover each option that the usage names,
 * and the parsed options must tell whether the run keeps its own time and is scripted.
 */
namespace Durvik.Client.Tests;

public sealed class LaunchOptionsTests
{
    /// <summary>
    /// The sizes sit on both sides of the bounds: 180x320 and 8192 are accepted, 179 and 8193 are
    /// not. 2147483648 is one more than an int can hold, and must be refused like any other size.
    /// </summary>
    [Theory]
    [InlineData("--size 720x1280", true)]
    [InlineData("--size 180x320", true)]
    [InlineData("--size 8192x8192", true)]
    [InlineData("--size 179x320", false)]
    [InlineData("--size 1x1", false)]
    [InlineData("--size 8193x1280", false)]
    [InlineData("--size 99999x99999", false)]
    [InlineData("--size 2147483647x2147483647", false)]
    [InlineData("--size 2147483648x1280", false)]
    [InlineData("--home", false)]
    [InlineData("--now 2030-01-01", false)]
    [InlineData("--help", true)]
    [InlineData("-h", true)]
    public void AMistakeInTheCommandLineIsOneSentenceAndTheUsage(string line, bool accepted)
    {
        var refusal = Record.Exception(() => LaunchOptions.Parse(line.Split(' ')));

        if (accepted)
            Assert.Null(refusal);
        else
            Assert.EndsWith("\n" + LaunchOptions.Usage, Assert.IsType<LaunchException>(refusal).Message);
    }

    /// <summary>The help gives every option of the usage a sentence of its own, each accepted as written, and says how the language is chosen.</summary>
    [Fact]
    public void TheHelpExplainsEachOptionInASentenceAndTheLanguage()
    {
        // Options are read from the usage text itself, so one added there without a help line
        // fails the test.
        var options = System.Text.RegularExpressions.Regex.Matches(LaunchOptions.Usage, @"--[a-z]+").Select(match => match.Value).Append("--help").ToList();
        var lines = LaunchOptions.HelpText.Split('\n');

        // Exactly one help line may start with the option. It must be indented, may show one
        // value, and after at least two spaces needs a sentence from capital to full stop. The
        // space after the name stops a longer option with the same beginning from matching.
        Assert.All(options, option => Assert.Matches(@"^\s+" + option + @"( \S+)?\s{2,}[A-Z].*\.$", Assert.Single(lines, line => line.TrimStart().StartsWith(option + " ", StringComparison.Ordinal))));
        Assert.Contains("LANG", LaunchOptions.HelpText);
    }

    /// <summary>
    /// Here the value is present but empty, unlike a bare --home, where it is missing.
    /// </summary>
    [Fact]
    public void AnEmptyHomeIsAMistakeInTheCommandLine() =>
        Assert.StartsWith("--home needs a folder.", Assert.Throws<LaunchException>(() => LaunchOptions.Parse(["--home", ""])).Message);

    /// <summary>Only a script's run, or a tool's, holds the clock; a headless game without a script plays on the computer's.</summary>
    [Theory]
    [InlineData("--headless", false, false)]
    [InlineData("--headless --script steps", true, true)]
    [InlineData("--script steps", false, true)]
    [InlineData("--size 720x1280", false, false)]
    public void OnlyAScriptHoldsTheClock(string line, bool keepsOwnTime, bool scripted)
    {
        var options = LaunchOptions.Parse(line.Split(' '));

        Assert.Equal((keepsOwnTime, scripted), (options.KeepsOwnTime, options.IsScripted));
    }

    [Fact]
    public void AToolsRunHoldsTheClock()
    {
        // The same --headless alone leaves both false, so the change comes from ForTool.
        var tool = LaunchOptions.Parse(["--headless"]).ForTool("home");

        Assert.Equal((true, true), (tool.KeepsOwnTime, tool.IsScripted));
    }
}
