using System.Globalization;

namespace Durvik.Client.Tests;

/// <summary>The hero list beside a side content's party, as the player drops heroes from it.</summary>
public sealed class PartyListTests
{
    private static readonly string ManyHeroes = $"league: 20\nheroes: [{string.Join(", ", Enumerable.Range(113, 39).Select(key => $"{{ key: {key}, level: 20 }}"))}]";

    private static ksHeroListScrollView Rows => ksUI.instance!.p_hero_list!.p_sv;

    // With the list at its far end and then at its start, a card in view is dropped into the party ({card}, into place {place}),
    // and the party may then be tapped. What follows may move the list to show a hero, but never so that its edges cut a card.
    [Theory]
    [InlineData("until ExpeditionItem/BTN_Ready|tap ExpeditionItem/BTN_Ready|tap QuestInfo/BTN_Party|until ScrollHeros/Grid/1",
        "drag ScrollHeros/Grid/{card} HeroDeck/{place}|until HeroDeck/{place}/Level|tap HeroDeck/{place}")]
    [InlineData("tap BTN_Crack|until CrackListItem_1|tap CrackListItem_1|until CrackMap|until ScrollHeros/Grid/1",
        "drag ScrollHeros/Grid/{card} CrackMap")]
    [InlineData("tap BTN_BlackHole|until BlackHoleList/Grid/0/BTN_Join|tap BlackHoleList/Grid/0/BTN_Join|tap BTN_Party|until ScrollHeros/Grid/9",
        "drag ScrollHeros/Grid/{card} DeckPos/{place}|until DeckPos/{place}/Level|tap DeckPos/{place}")]
    public void AfterADropTheListStillRestsOnWholeCards(string party, string drop)
    {
        using var game = ScriptedGame.SignedIn(ManyHeroes);
        game.Do(["until DamageUI", "tap BTN_Contents", .. party.Split('|'), "wait 1"]);

        foreach (var (place, toFirst) in new[] { (1, false), (2, true) })
        {
            Rows.Move(toFirst);
            game.Do("wait 2");
            var (before, _) = Look();
            var card = before[^2].ToString(CultureInfo.InvariantCulture);
            game.Do([.. drop.Replace("{card}", card).Replace("{place}", $"{place}").Split('|'), "wait 2"]);
            var (after, cut) = Look();

            Assert.True(cut.Length == 0, $"card {card}: {string.Join(' ', before)} became {string.Join(' ', after)}, cut {string.Join(' ', cut)}");
        }
    }

    /// <summary>The entries whose cards are in view, and those of them that the edges cut. A sliver of a unit or two counts neither way.</summary>
    private static (int[] Shown, int[] Cut) Look()
    {
        var panel = Rows.p_panel;
        var (view, unit) = (panel.ClipRect.Transformed(panel.Node.LocalToWorld), new Vector2(2 / 640f));
        var (inner, outer) = (Rect.FromCorners(view.Min + unit, view.Max - unit), Rect.FromCorners(view.Min - unit, view.Max + unit));
        var shown = Rows.Node.GetAllInChildren<ksHeroListItem>()
            .Select(card => (Index: int.Parse(card.Node.Name, CultureInfo.InvariantCulture), Rect: card.Node.Get<Widget>()!.WorldRect))
            .Where(card => card.Rect.Overlaps(inner)).OrderBy(card => card.Index).ToList();
        return ([.. shown.Select(card => card.Index)], [.. shown.Where(card => !outer.Contains(card.Rect)).Select(card => card.Index)]);
    }
}
