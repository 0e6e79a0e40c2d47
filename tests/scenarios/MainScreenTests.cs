/*
 * Drives the main screen by script: the battles that follow one another, the side menu, the page
 * tabs, the back key and the league-up match. Each script goes to Installation.Play, whose waits
 * do most of the checking; where a value matters, the script prints it and the test compares the
 * lines returned. The second argument of Play sets up the account, and tests that leave it out
 * start from an empty home.
 */
namespace Durvik.Scenarios;

public sealed class MainScreenTests : IDisposable
{
    /// <summary>
    /// Five heroes at level 20, enough to be offered the league-up match and win it; the empty home
    /// is told that it needs more power.
    /// </summary>
    private const string StrongDeck =
        "heroes: [{ key: 113, level: 20 }, { key: 114, level: 20 }, { key: 116, level: 20 }, { key: 119, level: 20 }, { key: 115, level: 20 }]";

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnEmptyHomeArrivesInBattleAfterBattle()
    {
        var lines = _game.Play("""
            until StageInfo/Opponent/CollectionHeroItem
            until 3D/HP
            until 3D/DamageUI
            until HeroDeck/5
            print Top/Carat
            gone LeagueUpClick
            tap BTN_LeagueUpMatch/Label2
            until UIG_MessageBox needs more power
            tap CenterButton
            gone UIG_MessageBox
            until SectorChangeAni/Win
            until SectorChangeAni/Battle
            gone Sky_Challenge
            music MainBG
            """);

        Assert.Equal(["100"], lines);
    }

    /// <summary>
    /// BTN_Rank has to answer after a wait of 4 and again after a further 3, so the menu must
    /// outlast both. It then has to go with nothing tapped after the message closes, and a later
    /// tap on BTN_Etc has to open it again.
    /// </summary>
    [Fact]
    public void TheSideMenuClosesItselfAndStaysClosed() => _game.Play("""
        until Opponent
        tap BTN_Etc
        wait 4
        gone BTN_Event
        tap BTN_Rank
        until UIG_MessageBox Opens when you reach
        tap CenterButton
        gone UIG_MessageBox
        wait 3
        tap BTN_Rank
        until UIG_MessageBox
        tap CenterButton
        gone UIG_MessageBox
        gone Left/Menu
        wait 6
        tap BTN_Etc
        wait 1
        tap BTN_Rank
        """);

    /// <summary>
    /// One back may do one thing only. The wait gives a message box time to appear, since a check
    /// made at once could pass before it did.
    /// </summary>
    [Fact]
    public void BackClosesTheSideMenuBeforeAskingToLeave() => _game.Play("""
        until Opponent
        tap BTN_Etc
        until BTN_Mail
        back
        gone Left/Menu
        wait 1
        gone UIG_MessageBox
        back
        until UIG_MessageBox
        tap CloseButton
        gone UIG_MessageBox
        """);

    /// <summary>
    /// The refused tap must leave the equipment page as it was, with BTN_Item still on. The first
    /// back then leaves that page for the battle, and the second asks the question whose OK quits.
    /// </summary>
    [Fact]
    public void ALockedPageNamesItsLeagueAndBackUnwindsTheScreen() => _game.Play("""
        until Opponent
        tap BTN_Item
        until CS_Item
        tap BTN_Contents
        until UIG_MessageBox Acorn
        until BTN_Item/On
        tap CenterButton
        gone UIG_MessageBox
        until CS_Item
        back
        gone CS_Item
        until BTN_Battle/On
        until BTN_LeagueUpMatch
        back
        until UIG_MessageBox
        tap OKButton
        quits
        """);

    /// <summary>Back from the shop, the Explore page and the equipment goes to the battle; the Quest page, as the battle, leaves it to the quit question.</summary>
    [Fact]
    public void BackFromAPageGoesToTheBattleOrAsksToLeaveAsThatPageDoes() => _game.Play($"""
        until Opponent
        {string.Join('\n', new[] { ("BTN_Shop", "CS_Shop"), ("BTN_Contents", "CS_Contents"), ("BTN_Item", "CS_Item") }
            .Select(tab => $"tap {tab.Item1}\nuntil {tab.Item2}\nuntil {tab.Item1}/On\nwait 1\nback\ngone {tab.Item2}\nuntil BTN_Battle/On\ngone UIG_MessageBox"))}
        tap BTN_Achievement
        until CS_Achievement
        until BTN_Achievement/On
        wait 1
        back
        until UIG_MessageBox
        tap CloseButton
        gone UIG_MessageBox
        until BTN_Achievement/On
        tap BTN_Battle
        until BTN_Battle/On
        wait 1
        back
        until UIG_MessageBox
        tap CloseButton
        gone UIG_MessageBox
        """, "league: 20\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]");

    [Fact]
    public void TheMenuNamesTheRivalsAsTheirWindowDoes()
    {
        // League 20 opens the rivals' window; without it the same button only answers with a
        // message, as in TheSideMenuClosesItselfAndStaysClosed.
        var lines = _game.Play("""
            until Opponent
            tap BTN_Etc
            until BTN_Rank
            print BTN_Rank/TitleLabel
            tap BTN_Rank
            until Rank/TitleLabel
            print Rank/TitleLabel
            """, "league: 20\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]");

        Assert.Equal(lines[0], Assert.Single(lines[1..]));
    }

    [Fact]
    public void AWonLeagueUpMatchMovesThePlayerUp()
    {
        var lines = _game.Play("""
            until LeagueUpClick
            music MainBG
            print LeaguePos
            tap BTN_LeagueUpMatch/Label2
            until BossChallengeMsg
            until UILiftMatch
            until Sky_Challenge
            music BossBG
            gone BossChallengeMsg
            until SectorChangeAni/Win
            until BossClear2
            wait 1.2
            back
            gone BossClear2
            until SectorChangeAni/Battle
            print LeaguePos
            """, StrongDeck);

        // A lower position is a higher league, so the win takes the player from 5 to 4.
        Assert.Equal(["5", "4"], lines);
    }
}
