using Durvik.Engine;
using Durvik.Tools;

namespace Durvik.Scenarios;

// The check mounts the game's bundles in place of whatever is mounted, so it shares the engine's world with the picture tests.
[Collection(nameof(World))]
public sealed class ContentTests
{
    [Fact]
    public void TheGamesContentPassesItsCheck()
    {
        var problems = ContentCommand.Check(ContentCommand.GameContent).Where(problem => !problem.IsWarning).ToList();

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>A folder that is not there is named as such, rather than as every file the check would have found in it.</summary>
    [Fact]
    public void AContentFolderThatIsNotThereIsSaidToBeMissing()
    {
        var missing = Path.Combine(Path.GetTempPath(), $"ravenmir-no-content-{Guid.NewGuid():N}");
        var (said, former) = (new StringWriter(), Console.Error);
        Console.SetError(said);
        try
        {
            Assert.Equal(2, ContentCommand.Run([missing]));
        }
        finally
        {
            Console.SetError(former);
        }
        Assert.Equal($"There is no such folder: {missing}", said.ToString().Trim());
    }
}
