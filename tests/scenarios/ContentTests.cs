using Durvik.Tools;

namespace Durvik.Scenarios;

public sealed class ContentTests
{
    [Fact]
    public void TheGamesContentPassesItsCheck()
    {
        var problems = ContentCommand.Check(ContentCommand.GameContent);

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
