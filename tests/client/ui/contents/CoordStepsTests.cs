using System.Globalization;

namespace Durvik.Client.Tests;

/// <summary>The steps still between a party's marker and its target, as the quest map's panel and the crack's row show them.</summary>
public sealed class CoordStepsTests : RunningGame
{
    // The kit's room between neighbours, which two values must keep to read as two.
    private const float Apart = 12;

    public static TheoryData<string, int, int> Gaps => new()
    {
        { "QuestMissionInfo", 3, 0 },
        { "QuestMissionInfo", -1, 0 },
        { "QuestMissionInfo", 0, 2 },
        { "QuestMissionInfo", 0, 0 },
        { "QuestMissionInfo", 12, -10 },
        { "CrackCoordInfo", 3, 0 },
        { "CrackCoordInfo", 0, -4 },
    };

    /// <summary>An axis with no steps left shows its 0 without an arrow, and still reads apart from the other axis' count.</summary>
    [Theory]
    [MemberData(nameof(Gaps))]
    public void EachAxisReadsOnItsOwnWhateverItsSteps(string template, int x, int y)
    {
        Boot();
        Do("until Opponent");
        var info = ksUIManager.CreateUI<ksQuestMissionInfo>(ksUI.instance!.Node, template)!;
        // From steps on both axes, as a party that is being built comes nearer its target.
        info.ShowCoordOnly(true, new ksCoordinate(5, 5));
        Do("wait 0.5");
        info.UpdateCoordInfo(new ksCoordinate(x, y));
        Do("wait 0.5");

        Node Part(string name) => info.Node.Require(name);
        // In the panel's own space, which is the design's.
        Rect Letters(string name) => Part(name).Get<Label>()!.LetterRect.Transformed(Part(name).LocalToWorld * info.Node.WorldToLocal);
        Rect Picture(string name) => Layout.BoundsOf(Part(name), info.Node)!.Value;
        Assert.Equal((x != 0, y != 0), (Part("X_Arrow").ActiveInTree, Part("Y_Arrow").ActiveInTree));
        Assert.Equal((Math.Abs(x).ToString(CultureInfo.InvariantCulture), Math.Abs(y).ToString(CultureInfo.InvariantCulture)),
            (Part("X_Coord").Get<Label>()!.Text, Part("Y_Coord").Get<Label>()!.Text));

        // What stands before the y count, its arrow or else the x count, keeps the room that tells two values apart.
        var before = Letters("X_Coord").Max.X;
        var after = y != 0 ? Picture("Y_Arrow").Min.X : Letters("Y_Coord").Min.X;
        Assert.True(after - before >= Apart, $"{after - before} between the x count and what follows it");
        var (well, first) = (Picture("Well"), x != 0 ? Picture("X_Arrow").Min.X : Letters("X_Coord").Min.X);
        Assert.True(well.Min.X < first && Letters("Y_Coord").Max.X < well.Max.X, "the row lies inside its well");
        info.Node.Destroy();
    }
}
