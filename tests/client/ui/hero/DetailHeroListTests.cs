/*
 * Checks the order in which a hero list lays out its cards, once for a set and once for a shop.
 * Each test gets a signed-in game with six heroes, waits for the opponent and builds its own list
 * under the UI root. The order is read back from the active cards in the grid, not from the list's
 * data.
 */
namespace Durvik.Client.Tests;

public sealed class DetailHeroListTests : IDisposable
{
    private const int RandomGradeCHero = 3101;

    private readonly ScriptedGame _game = ScriptedGame.SignedIn(
        "heroes: [{ key: 114 }, { key: 113 }, { key: 116, grade: A }, { key: 119 }, { key: 115 }, { key: 145 }]");

    private readonly ksDetailHeroList _list;

    public DetailHeroListTests()
    {
        _game.Do("until Opponent");
        _list = ksUIManager.CreateUI<ksDetailHeroList>(ksUI.instance!.Node, "DetailHeroList")!;
    }

    private IEnumerable<int> Listed => _list.Node.Require<ksUIListView>("Grid").GetComponentList<ksCollectionHeroListItem>()
        .Where(card => card.Node.Active)
        .Select(card => card.p_info!._data!._key);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheChoiceForASetPutsTheDeckFirstAndLeavesTheSharedGradeAlone()
    {
        _list.ShowItemGroupHero(true, null);

        Assert.Equal([116, 113, 114, 115, 119, 145], Listed);
        var grown = _list.GetItem(116)!.p_info!;
        // The card's own info carries the account's grade A while the data it points to keeps C;
        // writing the grade into that data would fail here.
        Assert.Equal((ksE_GRADE.A, (int)ksE_GRADE.C), (grown._grade, grown._data!._grade));
        Assert.Null(_list.GetItem(117));
    }

    [Fact]
    public void AShopListsWhatThePlayerLacksFirst()
    {
        _list.ShowRewardGroup(true, RandomGradeCHero, ksCollectionHeroListItem.ksE_EVENT_TYPE.Shop);

        // The heroes the account lacks, 117, 118 and 120, come before the six it owns.
        Assert.Equal([117, 118, 120, 113, 114, 116, 115, 119], Listed);
    }
}
