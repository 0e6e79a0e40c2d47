/*
 * Answers the read requests for the account's items, a page at a time, and for its equipment sets,
 * all at once.
 */
namespace Durvik.Server;

public static class ItemListRoutes
{
    public static void Map(Routes routes)
    {
        routes.Read(Wire.ItemList, ListItems);
        routes.Read(Wire.ItemGroupList, ListSets);
    }

    private static kswItemList ListItems(Player player, kswPage_Request request) =>
        request.Page(player.Account.Items.Owned, items => new kswItemList { items = [.. items.Select(item => item.Describe())] });

    /// <summary>
    /// Sets are numbered from 1 to DeckSize, and one without items is still listed, with no ids and
    /// power 0.
    /// </summary>
    private static kswItemGroupList ListSets(Player player) =>
        new kswItemGroupList { groups = [.. Enumerable.Range(1, Account.DeckSize).Select(number => DescribeSet(player.Account, number))] };

    private static kswItemGroupInfo DescribeSet(Account account, int number) => new()
    {
        group_no = number,
        item_ids = [.. account.Items.OfSet(number).Select(item => item.Id)],
        item_power = account.Items.SetPower(number),
    };
}
