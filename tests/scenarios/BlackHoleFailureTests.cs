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

    private const string RunTheFirstStage = """
        until BlackHoleList/Grid/0/BTN_Join
        tap BlackHoleList/Grid/0/BTN_Join
        until BlackHoleInfo/BTN_Run
        tap BTN_Run
        until BlackHoleScene
        until BTN_Exit

        """;

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AWeakPartyFailsWithoutOpeningTheNextStageAndExitAsksBeforeItGivesUpAFight()
    {
        var lines = _game.Play("""
            until DamageUI
            tap BTN_Contents
            tap BTN_BlackHole
            until BlackHoleList/Grid/0/BTN_Join
            tap BlackHoleList/Grid/0/BTN_Join
            until BlackHoleInfo/BTN_Run
            tap BTN_Party
            until ScrollHeros/Grid/9
            drag ScrollHeros/Grid/5 DeckPos/1
            drag ScrollHeros/Grid/6 DeckPos/2
            drag ScrollHeros/Grid/7 DeckPos/3
            drag ScrollHeros/Grid/8 DeckPos/4
            drag ScrollHeros/Grid/9 DeckPos/5
            tap HeroList/UI_Ani/BTN_OK
            until BlackHoleInfo/BTN_Run
            tap BTN_Run
            until BlackHoleScene
            until BTN_Exit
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

            """ + RunTheFirstStage + """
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
        var restarted = _game.Play("""
            until DamageUI
            tap BTN_Contents
            tap BTN_BlackHole

            """ + RunTheFirstStage + """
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
}
