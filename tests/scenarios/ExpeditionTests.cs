/*
 * Plays the expeditions from the Contents page and checks their league gate, rewards, prices and
 * what a restart keeps. The scripts put a shared party script before their own steps, then run the
 * offer and read the screen. Values printed on the way come back from Play in order, and the
 * asserts compare them with each other or with the account's starting goods. Each fact has its own
 * installation, which its plays share.
 */
using System.Globalization;

namespace Durvik.Scenarios;

public sealed class ExpeditionTests : IDisposable
{
    // The strongest, of level 30, leads the list and so the party.
    private const string Heroes = """
        heroes:
          [{ key: 113, level: 20 }, { key: 114, level: 20 }, { key: 116, level: 20 }, { key: 119, level: 20 }, { key: 115, level: 20 },
           { key: 138, level: 30 }, { key: 123, level: 20 }]
        """;

    /// <summary>
    /// League 5 is the lowest that opens the page, as the league 4 fact shows. The 500 carats are
    /// the balance that the price checks below count from. Doubled braces come out single in an
    /// interpolated string.
    /// </summary>
    private const string Open = $"league: 5\ngoods: {{ CaratReward: 500 }}\n{Heroes}";

    // From the Contents page to a party on the map of the first offer.
    private const string ToParty = $"until DamageUI\n{Expedition.ToParty}";

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void BelowItsLeagueTheContentsPageNamesTheLeagueThatOpensIt() => _game.Play("""
        until Opponent
        tap BTN_Contents
        until UIG_MessageBox Acorn
        tap CenterButton
        gone UIG_MessageBox
        gone CS_Contents
        """, $"league: 4\n{Heroes}");

    [Fact]
    public void ARunPaysOnceAndItsNewOfferAndPlaysOutlastARestart()
    {
        // The sent step expects one start request for the run. The title is printed only after the
        // count shows 4, so it belongs to the offer that follows the run.
        var lines = _game.Play($"""
            {ToParty}
            print QuestInfo/PartyDeckUI/DeckInfo/1/Level
            tap QuestInfo/BTN_Run_Expedition
            until ExpeditionReward/BTN_Close
            sent /quest/expedition/startcomplete 1
            gone ExpeditionReward/X2
            tap ExpeditionReward/BTN_Close
            gone ExpeditionReward/BTN_Close
            until QuestList/AmountInfo/QuestAmountValue 4/
            print QuestList/ExpeditionItem/TitleLabel
            """, Open);
        Assert.Equal("30", lines[0]);

        var after = _game.Play("""
            until DamageUI
            tap BTN_Contents
            until QuestList/AmountInfo/QuestAmountValue 4/
            print QuestList/ExpeditionItem/TitleLabel
            """);
        // The second play gets no account, so an equal title means the new offer was stored and
        // not drawn again at the start.
        Assert.Equal(lines[1], after[0]);
    }

    /// <summary>The leader's break limit adds levels that every card shows, and the reward's count-up ends on that level too.</summary>
    [Fact]
    public void TheRewardCountsTheHeroesLevelsAsTheirCardsShowThem()
    {
        // Replace must find the hero's entry exactly as Heroes spells it; otherwise the account
        // stays unchanged and the leader stays at level 30. With a break limit of 2 the level
        // shown is 38.
        var lines = _game.Play($"""
            {ToParty}
            print QuestInfo/PartyDeckUI/DeckInfo/1/Level
            tap QuestInfo/BTN_Run_Expedition
            until ExpeditionReward/HeroExpReward/HeroInfoItem/Level 38
            """, Open.Replace("{ key: 138, level: 30 }", "{ key: 138, level: 30, breakLimit: 2 }", StringComparison.Ordinal));
        Assert.Equal("38", lines[0]);
    }

    [Fact]
    public void ADoubleRunWhoseReplyIsLostIsPaidOnceAndMarkedDouble()
    {
        // The first reply is dropped, so the request goes out again: two sent for one paid run.
        // That count is checked before the second run, which sends its own. The second run is a
        // plain one with a single hero, and its reward must not show X2.
        var lines = _game.Play($"""
            {ToParty}
            print Carat/CaratValue
            print QuestInfo/BTN_Run_Immediately/Label
            drop /quest/expedition/startcomplete
            tap QuestInfo/BTN_Run_Immediately
            until ExpeditionReward/X2
            print Carat/CaratValue
            tap ExpeditionReward/BTN_Close
            gone ExpeditionReward/BTN_Close
            sent /quest/expedition/startcomplete 2
            tap ExpeditionItem/BTN_Ready
            tap QuestInfo/BTN_Party
            until ScrollHeros/Grid/1
            drag ScrollHeros/Grid/0 CoordBG
            until HeroDeck/1/Level
            tap HeroList/BTN_OK
            tap QuestInfo/BTN_Run_Expedition
            until ExpeditionReward/BTN_Close
            gone ExpeditionReward/X2
            print Carat/CaratValue
            """, Open);
        Assert.Equal("500", lines[0]);
        // The button's label is the price as a bare number, so a label of 30 would ask for a
        // balance of 470. A second charge for the repeated request would leave less.
        Assert.Equal((500 - int.Parse(lines[1], CultureInfo.InvariantCulture)).ToString(CultureInfo.InvariantCulture), lines[2]);
        // The plain run costs no carats, so the balance stays as the double run left it.
        Assert.Equal(lines[2], lines[3]);
    }

    /// <summary>
    /// Waiting for each count keeps a tap from landing before the last change is done. The third
    /// change uses up the free ones and still leaves 500 carats; the fourth takes 10, leaving 490.
    /// </summary>
    [Fact]
    public void ChangesAreFreeUntilTheyRunOutAndThenCostCarats() => _game.Play("""
        until DamageUI
        tap BTN_Contents
        until ChangeInfo/ChangeValue 3/3
        tap BTN_Change
        until ChangeInfo/ChangeValue 2/3
        tap BTN_Change
        until ChangeInfo/ChangeValue 1/3
        tap BTN_Change
        until ChangeInfo/CaratInfo
        until Carat/CaratValue 500
        tap BTN_Change
        until Carat/CaratValue 490
        """, Open);
}
