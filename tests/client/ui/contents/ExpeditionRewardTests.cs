/*
 * Checks that the cards of an expedition's result stay readable and inside their well, however
 * many finds there are. Show fills the popup with a made-up result and waits for it to settle, and
 * the tests then measure cards, well and heroes in the popup's own space, so that their bounds can
 * be compared.
 */
namespace Durvik.Client.Tests;

public sealed class ExpeditionRewardTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("""
        league: 5
        heroes: [{ key: 113, level: 20 }, { key: 114, level: 20 }, { key: 116, level: 9 }, { key: 119, level: 20 }, { key: 115, level: 20 }]
        """);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(3)]
    [InlineData(24)]
    public void TheFindsStayInTheirWellAboveTheHeroes(int finds)
    {
        var popup = Show(finds);

        var well = Layout.BoundsOf(popup.Node.Require("Cards").Require("Well"), popup.Node)!.Value;
        var heroes = Layout.BoundsOf(popup.Node.Require("HeroExpRewardPos"), popup.Node)!.Value;
        var cards = popup.p_cards.Where(card => card.Node.ActiveInTree).Select(card => Layout.BoundsOf(card.Node, popup.Node)!.Value).ToList();
        Assert.Equal(finds, cards.Count);
        // The message gives all three bounds, since a card may fail by leaving the well or by
        // covering the heroes.
        Assert.All(cards, card => Assert.True(well.Contains(card) && !card.Overlaps(heroes), $"{card} against {well} and {heroes}"));
        Assert.True(cards[0].Width > 75, "the cards keep a size to read");
    }

    [Fact]
    public void FiftyFourFindsKeepTheirSizeAndScrollThroughTheirWell()
    {
        const int finds = 54;
        var popup = Show(finds);
        var cards = popup.p_cards.Where(card => card.Node.ActiveInTree).ToList();
        Assert.Equal(finds, cards.Count);
        Assert.All(cards, card => Assert.True(Layout.BoundsOf(card.Node, popup.Node)!.Value.Width > 75, "each find keeps a size to read"));

        // The last row comes into the well when the list is scrolled to its end.
        var well = Layout.BoundsOf(popup.Node.Require("Cards").Require("Well"), popup.Node)!.Value;
        var list = popup.Node.Require("Cards").Require<ScrollView>("ScrollView");
        Assert.True(list.HasRoomToScroll);
        // Moves the list to its lower end. The last card's bounds are measured only after the
        // wait, as they change with the scroll.
        list.SetDragAmount(0, 1);
        _game.Do("wait 0.5");
        Assert.True(well.Contains(Layout.BoundsOf(cards[^1].Node, popup.Node)!.Value), "the last find scrolls into the well");
    }

    /// <summary>
    /// Opens the popup with the given number of finds besides the base reward. The counts run from
    /// 1200 upwards, so no two finds are alike, and each hero has the same level before and after,
    /// so none levels up. It returns only after the heroes' row has appeared and a further 2.5 s
    /// have passed.
    /// </summary>
    private ksUIPopUp_ExpeditionReward Show(int finds)
    {
        var popup = ksUI.instance!.p_pu_expedition_reward!;
        var result = new ksQuestRewardInfo { _quest_key = ksUITutorial.PRACTICE_EXPEDITION_KEY, _base_reward = new kswRewardMetaInfo((int)ksE_REWARD_TYPE.Gold, 0, "331") };
        result._add_rewards.AddRange(Enumerable.Range(0, finds).Select(n => new kswRewardMetaInfo((int)ksE_REWARD_TYPE.Exp, 0, $"{1200 + n}")));
        result._heroes_exp.AddRange(ksPlayerInfo.Instance._character_list.Select(hero => new ksQuestExpRewardInfo { hero_key = hero.p_key, prev_level = hero.p_level, level = hero.p_level }));

        popup.Show(true, result);
        _game.Do("until ExpeditionReward/HeroExpRewardPos/HeroExpReward", "wait 2.5");
        return popup;
    }
}
