/*
 * Drives a signed-in game, with the season pass on, to the reward tab of the achievement window
 * and inspects the steps of its grid. Each test plays its own game from the field above, and the
 * script must have waited for a step before the test looks it up by path.
 */
namespace Durvik.Client.Tests;

public sealed class SeasonPassTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("""
        heroes: [{ key: 113 }, { key: 114 }, { key: 116 }]
        goods: { AchievementPoint: 130 }
        seasonPass: true
        """);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AStepsClaimButtonsLeaveItsRewardCountsInSight()
    {
        _game.Do("until BTN_Achievement", "tap BTN_Achievement", "tap Tab_Reward", "until AchievementReward/Scrollview/Grid/0/BTN_Reward", "wait 1");
        var step = Targets.Find("AchievementReward/Scrollview/Grid/0")!;
        foreach (var (button, cards) in new[] { ("BTN_Reward", "Rewards"), ("BTN_PassReward", "PassRewards") })
        {
            var claim = Layout.BoundsOf(step.Require(button), step)!.Value;
            // A card has several labels, so the count is the first one named Value that holds
            // text. Both rectangles are measured relative to the step, which makes them
            // comparable.
            var count = step.Require(cards).GetAllInChildren<Label>().First(label => label.Node.Name == "Value" && label.Text != "");
            var number = Layout.BoundsOf(count.Node, step)!.Value;
            Assert.False(claim.Overlaps(number), $"{button} covers the count {count.Text}");
        }
    }

    [Fact]
    public void AStepWithoutAFreeRewardSaysSoInItsFreeSlot()
    {
        _game.Do("until BTN_Achievement", "tap BTN_Achievement", "tap Tab_Reward", "until AchievementReward/Scrollview/Grid/1", "wait 1");
        // Step 0 has a free reward and must lack the line.
        Assert.Null(Targets.Find("AchievementReward/Scrollview/Grid/0/NoFree"));
        Assert.Equal(ksGameText.GetText("GT_SeasonPass_NoFree"), Targets.Find("AchievementReward/Scrollview/Grid/1/NoFree") is { } line ? Targets.TextOf(line) : "");
    }
}
