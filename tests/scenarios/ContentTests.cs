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
}
