/*
 * Changes the battle deck during a fight and checks when the change takes hold. A hero from
 * outside the deck waits for the next fight, while two deck heroes swap at once. AssertDeck
 * compares the saved deck, the living heroes and the number of fighters on the team, so all three
 * must agree.
 */
namespace Durvik.Client.Tests;

public sealed class DeckChangeTests : RunningGame
{
    private static readonly string Roster = Deck(level: 1, 113, 114, 116, 119, 115, 117, 118, 120);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HeroesDroppedMidFightTakeTheirSlotsAfterIt(bool won)
    {
        Boot(Roster);
        Face(new() { key = 119, level = 1 }, new() { key = 113, level = 1 });
        NextFight();
        Fight.ChangeBattleDeck(119, 120);
        // The later choice for hero 119 replaces the earlier one, so 118 and not 120 ends up in
        // the fourth slot.
        Fight.ChangeBattleDeck(119, 118);
        Fight.ChangeBattleDeck(113, 117);
        Host.Run(1);
        AssertDeck(113, 114, 116, 119, 115);

        // In the winning case the first hero falls too, so a slot whose hero is dead must also be
        // refilled.
        Fell(won ? [Heroes[0], .. Enemies] : Heroes);
        NextFight();
        AssertDeck(117, 114, 116, 118, 115);
        Assert.False(Fight.IsReservationHero());
    }

    [Fact]
    public void ARefusedDeckBringsTheOldOneBack()
    {
        Boot(Roster);
        NextFight();
        // The account does not own hero 130, so the server turns this deck down.
        Fight.ChangeBattleDeck(114, 130);
        Fell(Enemies);
        NextFight();
        AssertDeck(113, 114, 116, 119, 115);
    }

    [Fact]
    public void TwoDeckHeroesTradePlacesAtOnceUnlessAnotherIsWaiting()
    {
        Boot(Roster);
        NextFight();
        Fight.ChangeBattleDeck(113, 115);
        Host.Run(0.5f);
        AssertDeck(115, 114, 116, 119, 113);

        // Confirms the first swap, so that only the reserved hero 117 stands in the way of the
        // next one.
        Fight.SwitchingDeckAck([115, 114, 116, 119, 113]);
        Fight.ChangeBattleDeck(114, 117);
        Fight.ChangeBattleDeck(116, 119);
        Host.Run(0.5f);
        AssertDeck(115, 114, 116, 119, 113);
        Assert.True(GlobalObject.p_message_box.p_is_show);
    }

    private static void AssertDeck(params int[] keys)
    {
        Assert.Equal(keys, Player.GetDeckHeroKeys(ksE_DECK_TYPE.Battle));
        Assert.Equal(keys, Heroes.Where(hero => hero.p_live).Select(hero => hero.p_data._key));
        Assert.Equal(keys.Length, Fight._charcter_list.Count(fighter => fighter.Team == ksE_TEAM_ID.Our));
    }
}
