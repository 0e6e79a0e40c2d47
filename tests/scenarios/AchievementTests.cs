/*
 * Plays scripted sessions of the game and checks the achievement window: the lasting achievements,
 * the day's goals and the track of rewards that points open. A test hands Play a script and an
 * account, and compares the lines that the script's print steps give back, in the order they were
 * printed. The two tests about deeds print the same block of names and counts before and after,
 * cut the output in half, and compare the halves through Tally. Lasting must stay declared above
 * Counts, which takes its text in while the static fields are set in order.
 */
using System.Globalization;

namespace Durvik.Scenarios;

public sealed class AchievementTests : IDisposable
{
    /// <summary>
    /// Ends in a newline, so that a test can append a further key of the account on a line of its
    /// own.
    /// </summary>
    private const string Heroes = "heroes: [{ key: 113 }, { key: 114 }]\n";

    /// <summary>
    /// The blank last line leaves a newline at the end; without it the first step a test appends
    /// would run on from the last one here.
    /// </summary>
    private const string OpenTheList = """
        until BTN_Achievement
        tap BTN_Achievement
        tap Tab_Achievement
        until Achievement/Scrollview/AchievementItem

        """;

    /// <summary>
    /// Has to end with the reward window gone: the next claim's "until TotalReward" would otherwise
    /// be met by the window of the claim before it.
    /// </summary>
    private const string CloseTheRewards = """
        until TotalReward
        wait 1
        back
        gone TotalReward

        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test and disposes it afterwards, so tests
    /// do not share an Installation.
    /// </summary>
    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AReachedStepPaysItsCaratsAndThenNeedsMore()
    {
        // Ten deeds meet the first step exactly, 10/10. Claiming it brings the carats to 10 and
        // moves the target to 20 while the count stays at 10, so the button goes. The second print
        // waits behind that "gone", to read the row after the claim.
        var lines = _game.Play(OpenTheList + """
            print Achievement/Scrollview/AchievementItem/AchieveCount
            tap Achievement/Scrollview/AchievementItem/BTN_RewardReceive
            until CaratValue 10
            gone Achievement/Scrollview/AchievementItem/BTN_RewardReceive
            print Achievement/Scrollview/AchievementItem/AchieveCount
            """, Heroes + "achievements: { BattleBoss: 10 }");

        Assert.Equal(["10/10", "10/20"], lines);
    }

    [Fact]
    public void AChosenNamePaysOnce()
    {
        // The row is scrolled to before it is tapped. Its name is printed after the claim, which
        // shows that row #8, whose button has gone, is the naming achievement.
        var lines = _game.Play(OpenTheList + """
            scroll Achievement/Scrollview AchievementItem#8
            tap Achievement/Scrollview/AchievementItem#8/BTN_RewardReceive
            until CaratValue 100
            gone Achievement/Scrollview/AchievementItem#8/BTN_RewardReceive
            print Achievement/Scrollview/AchievementItem#8/Name
            """, Heroes + "nickname: Rook");

        Assert.Equal(["Choose Your Name"], lines);
    }

    [Fact]
    public void WithThePassBothTracksAreClaimedInTurn()
    {
        // Row 0 gives both its rewards, row 1 only the pass's, and row 2 is left alone, so its two
        // buttons must still be on offer after the claims around it.
        var lines = _game.Play($$"""
            until BTN_Achievement
            tap BTN_Achievement
            tap Tab_Reward
            until AchievementReward/Scrollview/Grid/0/BTN_Reward
            tap AchievementReward/Scrollview/Grid/0/BTN_Reward
            {{CloseTheRewards}}
            tap AchievementReward/Scrollview/Grid/0/BTN_PassReward
            {{CloseTheRewards}}
            tap AchievementReward/Scrollview/Grid/1/BTN_PassReward
            {{CloseTheRewards}}
            gone AchievementReward/Scrollview/Grid/0/BTN_Reward
            until AchievementReward/Scrollview/Grid/2/BTN_Reward
            until AchievementReward/Scrollview/Grid/2/BTN_PassReward
            print AchievementReward/PointLabel
            """, Heroes + "goods: { AchievementPoint: 250 }\nseasonPass: true");

        // Three claims later the points still read 250: a claim needs points but spends none.
        Assert.Equal(["250"], lines);
    }

    [Fact]
    public void ARewardsTipReadsItsNameOverItsDescriptionWithNothingBefore()
    {
        var lines = _game.Play("""
            until BTN_Achievement
            tap BTN_Achievement
            tap Tab_Reward
            until AchievementReward/Scrollview/Grid/0/Rewards/RewardCardItem
            tap AchievementReward/Scrollview/Grid/0/Rewards/RewardCardItem
            until UIG_TooltipBox/Desc
            print UIG_TooltipBox/Desc
            """, Heroes);

        // The whole line is compared, so that any text ahead of the name fails the test; a search
        // for the name within it would let that through.
        Assert.Equal(["Carats Rare and sparkly. Buys skins, time leaps and second thoughts."], lines);
    }

    [Fact]
    public void WithoutThePassEveryStepShowsItsLock()
    {
        // The 250 points are ten times the 25 that row 0 asks for, so its pass button is missing
        // for want of the pass, not of points. Rows 0 and 3 stand for the whole track.
        var lines = _game.Play("""
            until BTN_Achievement
            tap BTN_Achievement
            tap Tab_Reward
            until AchievementReward/Scrollview/Grid/0/Lock
            until AchievementReward/Scrollview/Grid/3/Lock
            gone AchievementReward/Scrollview/Grid/0/BTN_PassReward
            print AchievementReward/Scrollview/Grid/0/CompletePoint
            """, Heroes + "goods: { AchievementPoint: 250 }");

        Assert.Equal(["25"], lines);
    }

    [Fact]
    public void AnExpeditionACrackAndAWorldBossAttackEachMoveTheirAchievementAndTheirDaysGoalByOne()
    {
        // Counts prints 5 lasting achievements and 13 goals at two lines each, 36 lines, and is
        // played twice. The steps between must print nothing, or the cut in the middle of the 72
        // lines would no longer part before from after.
        var lines = _game.Play($$"""
            until BTN_Achievement
            {{Counts}}
            {{Expedition.ToParty}}
            tap QuestInfo/BTN_Run_Expedition
            until ExpeditionReward/BTN_Close
            tap ExpeditionReward/BTN_Close
            gone ExpeditionReward/BTN_Close
            tap BTN_Crack
            until CrackListItem_4
            {{Crack.Explore(1, 3)}}
            {{Crack.CloseTheTally}}
            tap CrackInfo/BTN_Close
            tap BTN_WorldBoss
            until BTN_Attack
            {{WorldBoss.FirstParty(WorldBoss.Map)}}
            {{WorldBoss.AttackAndSkip}}
            wait 1
            {{Counts}}
            """, DeedsAccount);

        var (before, after) = (Tally(lines[..(lines.Length / 2)]), Tally(lines[(lines.Length / 2)..]));
        // Starting from zero shows that the account itself brings no deeds along.
        Assert.All(before.Values, count => Assert.Equal(0, count));
        // Each deed is named twice, as a lasting achievement and as a goal of the day: the first
        // name goes with the fourth, and so on.
        string[] moved = ["Expeditions Returned", "Cracks Explored", "World Boss Battles", "Return from expeditions", "Explore cracks", "Attack the world boss"];
        // Compares the whole set of changed names, so a count that moves without cause fails as
        // surely as one that stays. Both sides are sorted because the window lists the names in
        // another order than the deeds.
        Assert.Equal(
            before.Keys.Where(name => after[name] != before[name]).Order(),
            moved.Order());
        Assert.All(moved, name => Assert.Equal(before[name] + 1, after[name]));
    }

    [Fact]
    public void AWonLeagueUpMatchShowsOnItsAchievementAtOnce()
    {
        // The second Lasting is played in the same session, with no restart between, which is what
        // "at once" rests on. It prints 10 lines each time, so the halves are cut at 10 of 20.
        var lines = _game.Play($$"""
            until BTN_Achievement
            {{Lasting}}
            tap BTN_Battle
            until LeagueUpClick
            tap BTN_LeagueUpMatch/Label2
            until BossClear2 Promoted
            wait 1.2
            back
            gone BossClear2
            {{Lasting}}
            """, "heroes: [{ key: 113, level: 20 }, { key: 114, level: 20 }, { key: 116, level: 20 }, { key: 119, level: 20 }, { key: 115, level: 20 }]");

        var (before, after) = (Tally(lines[..(lines.Length / 2)]), Tally(lines[(lines.Length / 2)..]));
        Assert.Equal(0, before["League-Up Victories"]);
        // The expected tally is the earlier one with a single count raised from 0 to 1, so the
        // other four must come out unchanged.
        Assert.Equal(
            before.ToDictionary(pair => pair.Key, pair => pair.Key == "League-Up Victories" ? pair.Value + 1 : pair.Value),
            after);
    }

    // Heroes that cross the first crack from its upper right corner, with every content open and enough carats for all of it.
    private const string DeedsAccount = """
        league: 15
        km: 140
        offered: [1, 2, 3, 4, 5]
        goods: { CaratReward: 5000 }
        heroes: [{ key: 115, level: 20 }, { key: 116, level: 20 }, { key: 118, level: 20 }, { key: 119, level: 20 }, { key: 121, level: 20 },
                 { key: 124, level: 20 }, { key: 138, level: 30 }]
        """;

    /// <summary>Each lasting achievement, as its name and then its count.</summary>
    private static readonly string Lasting = $"""
        tap BTN_Achievement
        tap Tab_Achievement
        until Achievement/Scrollview/AchievementItem
        {string.Join('\n', Enumerable.Range(1, 5).Select(row => $"print Achievement/Scrollview/Grid/AchievementItem#{row}/Name\nprint Achievement/Scrollview/Grid/AchievementItem#{row}/AchieveCount"))}
        """;

    /// <summary>Each lasting achievement and each of the day's goals, as its name and then its count.</summary>
    private static readonly string Counts = $"""
        {Lasting}
        tap Tab_Day
        until AchievementQuest/Well/Scrollview/Grid/0
        {string.Join('\n', Enumerable.Range(0, 13).Select(row => $"scroll AchievementQuest/Well/Scrollview Grid/{row}\nprint AchievementQuest/Well/Scrollview/Grid/{row}/Name\nprint AchievementQuest/Well/Scrollview/Grid/{row}/AchieveCount"))}
        """;

    /// <summary>
    /// Takes the lines in pairs, a name and then its count, and keeps the number before the slash:
    /// "10/20" gives 10. A name that comes twice throws, so a goal may not share its name with a
    /// lasting achievement in one tally; a name left without a count throws too.
    /// </summary>
    private static Dictionary<string, int> Tally(string[] lines) =>
        lines.Chunk(2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1].Split('/')[0], CultureInfo.InvariantCulture));
}
