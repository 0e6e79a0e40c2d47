namespace Durvik.Scenarios;

public sealed class BlackHoleFailureTests : IDisposable
{
    // Level-one heroes in the battle deck lend the black hole party no growth to speak of.
    private const string Account = """
        league: 15
        heroes:
          [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 },
           { key: 137 }, { key: 138 }, { key: 130 }, { key: 131 }, { key: 132 }]
        """;

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AWeakPartyFailsWithoutOpeningTheNextStageAndExitAsksBeforeItGivesUpAFight()
    {
        var lines = _game.Play($"""
            {BlackHole.OpenTheList}
            {BlackHole.Join(1)}
            {BlackHole.Party(5, 6, 7, 8, 9)}
            {BlackHole.Run}
            tap BTN_Speed
            until BTN_Speed/Icon
            wait 1
            tree BTN_Speed/Icon
            until BlackHoleResult/FailedInfo
            print FailedInfo/Desc
            sent /blackhole/end 1
            tap BTN_FailedClose
            until BlackHoleList/Grid/0/MyPosition
            gone BlackHoleList/Grid/0/Clear
            gone BlackHoleList/Grid/1/MyPosition
            print Top/Carat
            {BlackHole.Join(1)}
            {BlackHole.Run}
            tap BTN_Exit
            until UIG_MessageBox
            print UIG_MessageBox/Window/Message
            tap CloseButton
            gone UIG_MessageBox
            wait 1
            scene BlackHoleScene
            tap BTN_Exit
            until UIG_MessageBox
            tap OKButton
            until BlackHoleList/Grid/0/MyPosition
            gone BlackHoleScene
            """, Account);
        var restarted = _game.Play($"""
            {BlackHole.OpenTheList}
            {BlackHole.Join(1)}
            {BlackHole.Run}
            wait 1
            tree BTN_Speed/Icon
            """);

        // The speed switch is told by its icon, as the tree names it.
        Assert.Equal(
            [
                "<SpeedUP_1>", "The black hole spat you out. Grow stronger and try again.", "0", "Leave the black hole? The fight is lost.",
                "<SpeedUP_1>",
            ],
            lines.Concat(restarted).Select(line => line.Contains('<') ? line[line.IndexOf('<')..] : line));
    }

    // Level-one lenders in armour and charms of the top grade: the twentieth stage's monsters barely scratch them, and two
    // tankers who guard and shield the party with three healers, none with a blow that grows with defence or health, barely
    // scratch the monsters in turn. The cards list the party's five first, then the lenders.
    private static readonly string Outlasting = $$"""
        league: 15
        blackHoleCleared: 19
        heroes:
          [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 },
           { key: 147 }, { key: 141 }, { key: 139 }, { key: 129 }, { key: 131 }]
        items: [{{string.Join(", ", Enumerable.Range(1, 5).Select(set => $"{{ key: 2802, level: 80, set: {set} }}, {{ key: 4808, level: 80, set: {set} }}"))}}]
        """;

    /// <summary>In the window, so that the failed view can be looked at.</summary>
    [Fact]
    public void APartyThatOutlastsItsStageFreezesWhenTheClockRunsOut()
    {
        var picture = Path.Combine(AppContext.BaseDirectory, "pictures", "blackhole-timeout.png");
        Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
        File.Delete(picture);
        var lines = _game.Play($"""
            {BlackHole.OpenTheList}
            {BlackHole.Join(20)}
            {BlackHole.Party(0, 1, 2, 3, 4)}
            {BlackHole.Run}
            tap BTN_Speed
            wait 5
            print TimeAttack/Time
            until BlackHoleResult/FailedInfo
            print TimeAttack/Time
            tree UI_BlackHole/3D
            wait 2
            tree UI_BlackHole/3D
            print TimeAttack/Time
            {string.Join('\n', Enumerable.Range(0, 5).Select(slot => $"gone Deck/Grid/{slot + 1}/HeroInfoItem{slot}/HeroDeckRevival"))}
            print FailedInfo/Desc
            sent /blackhole/end 1
            shot {picture}
            tap BTN_FailedClose
            until BlackHoleList/Grid/19/MyPosition
            gone BlackHoleList/Grid/19/Clear
            gone BlackHoleList/Grid/20/MyPosition
            print Top/Carat
            """, Outlasting, window: true);

        // The clock counted down to its last seconds and stays there. It is read at each tick before the tick's seconds are taken
        // off, and at the higher speed a tick takes off more than two, so its last reading may be any of the last three seconds.
        Assert.Matches("^01:[0-3][0-9]$", lines[0]);
        Assert.Matches("^00:0[1-3]$", lines[1]);
        Assert.Equal(lines[1], lines[^3]);
        // Every fighter keeps its place and its health: the gauges over them stand still.
        var trees = lines[2..^3];
        var second = Array.LastIndexOf(trees, trees[0]);
        Assert.True(second > 0, string.Join('\n', trees));
        Assert.NotEmpty(Gauges(trees[..second]));
        Assert.Equal(Gauges(trees[..second]), Gauges(trees[second..]));
        Assert.Equal(["The black hole spat you out. Grow stronger and try again.", "0"], lines[^2..]);
        Assert.True(File.Exists(picture));
    }

    /// <summary>The health gauges of a tree, with their places and fills.</summary>
    private static List<string> Gauges(string[] tree) => [.. tree.Where(line => line.Contains("<Gauge", StringComparison.Ordinal)).Select(line => line.Trim())];
}
