namespace Durvik.Scenarios;

public sealed class BlackHoleTests : IDisposable
{
    // A strong battle deck lends its growth; the five below it make the black hole party.
    private const string Account = """
        league: 15
        heroes:
          [{ key: 145, level: 60, grade: SS }, { key: 146, level: 60, grade: SS }, { key: 147, level: 60, grade: SS },
           { key: 148, level: 60, grade: SS }, { key: 149, level: 60, grade: SS },
           { key: 137, level: 30 }, { key: 138, level: 30 }, { key: 130, level: 30 }, { key: 131, level: 30 }, { key: 132, level: 30 }]
        """;

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APartyDraggedTogetherClearsTheFirstStageAndOpensTheNext()
    {
        var lines = _game.Play($"""
            {BlackHole.OpenTheList}
            {BlackHole.Join(1)}
            tap BTN_Run
            until UIG_MessageBox
            print UIG_MessageBox/Window
            tap CenterButton
            gone UIG_MessageBox
            {BlackHole.Party(5, 6, 7, 8, 9)}
            {BlackHole.Run}
            until BlackHoleResult/ClearInfo
            print BlackHoleResult/Stage
            tap BTN_Close
            until BlackHoleList/Grid/1/MyPosition
            until BlackHoleList/Grid/0/Clear
            """, Account);

        Assert.Contains("five", lines[0]);
        Assert.Equal("Stage 1", lines[1]);
    }

    // The fight's scene makes the arena and the five heroes at once; their models reached the graphics card while the party was
    // chosen, so that its first frames do not also wait for them.
    [Fact]
    public void TheFightFindsItsArenaAndHeroesOnTheGraphicsCardAlready()
    {
        var lines = _game.Play($"""
            {BlackHole.OpenTheList}
            {BlackHole.Join(1)}
            {BlackHole.Party(5, 6, 7, 8, 9)}
            wait 1
            uploads
            {BlackHole.Run}
            wait 3
            uploads
            """, Account, window: true);

        Assert.Empty(lines);
    }
}
