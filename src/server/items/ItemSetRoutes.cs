/*
 * Moves items in and out of equipment sets by writing the set number on each item, so no separate
 * list of members needs to be kept in step. Both handlers check the set number and then the whole
 * request before they change the first item, so a refused request moves nothing.
 */
namespace Durvik.Server;

/// <summary>Putting items into the equipment sets and taking them out. A set holds one item of each type, and an item is in one set.</summary>
public static class ItemSetRoutes
{
    private const int SlotsPerSet = 3;

    public static void Map(Routes routes)
    {
        routes.Change(Wire.EquipItemInGroup, EquipOn);
        routes.Change(Wire.OffItemInGroup, EquipOff);
    }

    private static kswEquipItemInGroup EquipOn(Player player, EquipItemInGroup_Request request)
    {
        var account = player.Account;
        // Set 0 means that an item is in no set, so it has to be refused here as a target.
        CheckSet(request.group_no);
        var items = account.OwnedItems(request.item_ids, SlotsPerSet);
        Refusal.Unless(items.TrueForAll(item => item.Set == 0), "An item is in a set already");
        // Types must differ within the request as well as from those already worn: two accessories
        // sent together for an empty set would pass the second test alone.
        Refusal.Unless(items.DistinctBy(item => item.Data._item_type).Count() == items.Count, "A set holds one item of each type");
        var worn = account.Items.OfSet(request.group_no).Select(item => item.Data._item_type).ToHashSet();
        Refusal.Unless(!items.Exists(item => worn.Contains(item.Data._item_type)), "That slot of the set is taken");
        items.ForEach(item => item.Set = request.group_no);
        return new kswEquipItemInGroup
        {
            group_no = request.group_no,
            item_ids = [.. items.Select(item => item.Id)],
            item_power = account.Items.SetPower(request.group_no),
        };
    }

    private static kswOffItemInGroup EquipOff(Player player, OffItemInGroup_Request request)
    {
        var account = player.Account;
        CheckSet(request.group_no);
        var items = account.OwnedItems(request.item_ids, SlotsPerSet);
        // One item from elsewhere refuses the whole request, so it cannot be taken out of another
        // set.
        Refusal.Unless(items.TrueForAll(item => item.Set == request.group_no), "An item is not in that set");
        items.ForEach(item => item.Set = 0);
        return new kswOffItemInGroup
        {
            group_no = request.group_no,
            item_ids = [.. items.Select(item => item.Id)],
            item_power = account.Items.SetPower(request.group_no),
        };
    }

    private static void CheckSet(int number) => Refusal.Unless(number is >= 1 and <= Account.DeckSize, $"There is no set {number}");
}
