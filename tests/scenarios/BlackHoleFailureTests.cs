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

    // Tankers, healers and a supporter lent grade A at level 21 neither fall nor finish the twentieth stage in its time.
    // The cards list the party's grade-S heroes first, then the lenders, then the grade-A healer.
    private const string Outlasting = """
        league: 15
        blackHoleCleared: 19
        heroes:
          [{ key: 113, level: 21, grade: A }, { key: 114, level: 21, grade: A }, { key: 116, level: 21, grade: A },
           { key: 119, level: 21, grade: A }, { key: 115, level: 21, grade: A },
           { key: 137 }, { key: 141 }, { key: 139 }, { key: 131 }, { key: 143 }]
        """;

    [Fact(Skip = "The party stands at the point where a loss turns into a clear, and one run in several loses it by deaths before the clock runs out.")]
    public void APartyThatOutlastsItsStageFreezesWhenTheClockRunsOut()
    {
        var lines = _game.Play("""
            until DamageUI
            tap BTN_Contents
            tap BTN_BlackHole
            until BlackHoleList/Grid/19/BTN_Join
            tap BlackHoleList/Grid/19/BTN_Join
            until BlackHoleInfo/BTN_Run
            tap BTN_Party
            until ScrollHeros/Grid/9
            drag ScrollHeros/Grid/1 DeckPos/1
            drag ScrollHeros/Grid/0 DeckPos/2
            drag ScrollHeros/Grid/2 DeckPos/3
            drag ScrollHeros/Grid/9 DeckPos/4
            drag ScrollHeros/Grid/3 DeckPos/5
            tap HeroList/UI_Ani/BTN_OK
            until BlackHoleInfo/BTN_Run
            tap BTN_Run
            until BlackHoleScene
            until BTN_Exit
            tap BTN_Speed
            until BlackHoleResult/FailedInfo
            print TimeAttack/Time
            until Deck/Grid/1/HeroInfoItem0/HeroDeckRevival
            gone Deck/Grid/3/HeroInfoItem2/HeroDeckRevival
            gone Deck/Grid/5/HeroInfoItem4/HeroDeckRevival
            wait 2
            print TimeAttack/Time
            gone Deck/Grid/3/HeroInfoItem2/HeroDeckRevival
            print FailedInfo/Desc
            sent /blackhole/end 1
            tap BTN_FailedClose
            until BlackHoleList/Grid/19/MyPosition
            gone BlackHoleList/Grid/19/Clear
            gone BlackHoleList/Grid/20/MyPosition
            print Top/Carat
            """, Outlasting);
        // The count stops on its last second; the healers still stand when the fight is called, and nothing is paid.
        Assert.Equal(["00:01", "00:01", "The black hole spat you out. Grow stronger and try again.", "0"], lines);
    }
}
