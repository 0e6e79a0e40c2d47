using System.Diagnostics;
using Durvik.Tools;

namespace Durvik.Scenarios;

public sealed class GalleryTests
{
    public static TheoryData<string> Sets => [.. GallerySet.All.Select(set => set.Name)];

    [Theory]
    [MemberData(nameof(Sets))]
    public void EverythingInTheGalleryOpensWithoutAFault(string set)
    {
        var command = new ProcessStartInfo("dotnet", [typeof(GallerySet).Assembly.Location, "gallery", Path.GetTempPath(), set, "--headless"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        var outcome = Installation.Finish(Process.Start(command)!);

        Assert.True(outcome.ExitCode == 0, outcome.Errors);
    }
}
