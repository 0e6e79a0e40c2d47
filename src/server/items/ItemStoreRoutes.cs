/*
 * Composes two items into one, dismantles items for item points, forges accessories from materials
 * and sells inventory slots. Composing and dismantling use items up, so both first require IsFree
 * of each item. New items come from the player's Grant or GrantGroup, whose reward lines go into
 * the reply. Forging leans on Forge for the recipe and the material of the day, and on
 * DrawAccessory when the recipe names no reward group.
 */
namespace Durvik.Server;

/// <summary>What makes items or uses them up, and the slots that hold them.</summary>
public static class ItemStoreRoutes
{
    private const int MostForged = 10;

    private static ksOtherData Balance => GameData.Balance;

    public static void Map(Routes routes)
    {
        routes.Change(Wire.ItemCompose, Compose);
        routes.Change(Wire.ItemDismantle, Dismantle);
        routes.Change(Wire.ItemCombination, ForgeAccessories);
        routes.Change(Wire.AddInventory, AddSlots);
    }

    // Free, and what comes out is of the main item's type and grade.
    private static kswItemCompose Compose(Player player, ItemCompose_Request request)
    {
        var account = player.Account;
        var (main, sub) = (account.OwnedItem(request.main_item_id), account.OwnedItem(request.sub_item_id));
        // Both ids may name the same item, and OwnedItem then returns the same object twice;
        // without this test one item would pay for both.
        Refusal.Unless(main != sub, "An item cannot be composed with itself");
        Refusal.Unless(main.Data._grade == sub.Data._grade, "Only items of one grade compose");
        Refusal.Unless(main.IsFree() && sub.IsFree(), "A locked item or one in a set cannot be composed");
        var rows = GameData.Tables.All<ksDataInfoItem>(ksE_DATAINFO_TYPE.Item)
            .Where(row => row._item_type == main.Data._item_type && row._grade == main.Data._grade)
            .ToArray();
        account.Items.Owned.Remove(main);
        account.Items.Owned.Remove(sub);

        // The new item comes as a reward line, and counts as equipment gained like any other.
        var made = player.Grant(ksE_REWARD_TYPE.Item, rows[player.Random.Next(rows.Length)]._key, 1);
        return new kswItemCompose { main_item_id = main.Id, sub_item_id = sub.Id, rewards = made };
    }

    private static kswItemDismantle Dismantle(Player player, kswItemDismantle_Request request)
    {
        // OwnedItems also refuses an id that is named twice, so no item is paid for more than
        // once.
        var items = player.Account.OwnedItems(request.item_ids, ksDataFormula.MaxDismantleCount);
        Refusal.Unless(items.TrueForAll(Inventory.IsFree), "A locked item or one in a set cannot be dismantled");
        items.ForEach(item => player.Account.Items.Owned.Remove(item));
        QuestProgress.Count(player, ksE_SEASON_ACHIEVEMENT_TYPE.ItemDismantle, items.Count);
        // The items have left the inventory by now, but the objects still hold the grade and
        // levels that their points are worked out from.
        var points = items.Aggregate(BigInt.Zero, (sum, item) => sum + ksDataFormula.GetItemPointValue((int)item.Data._grade, item.Level, item.SetLevel));
        player.Grant(ksE_GOODS_TYPE.ItemPoint, points);
        return new kswItemDismantle { item_ids = [.. items.Select(item => item.Id)] };
    }

    // The recipe's cost column is not charged: the materials are the price.
    private static kswItemCombination ForgeAccessories(Player player, kswItemCombination_Request request)
    {
        var account = player.Account;
        var recipe = Forge.Recipe(request.combine_key);
        Refusal.Unless(request.count is >= 1 and <= MostForged, "The forge makes 1 to 10 at a time");
        Refusal.Unless(account.League.Km >= recipe._open_level, $"Recipe {recipe._key} opens at km {recipe._open_level}");
        Refusal.Unless(account.FreeSlots >= request.count, "The inventory has no room for them");
        foreach (var (goods, count) in AccessoryRecipes.Materials(recipe, Forge.MaterialOfDay(account.Today.Day.DayOfWeek)))
        {
            // Materials are listed for one piece, so a material with a count of 5 costs 15 when 3
            // are forged. The cast makes the multiplication run in BigInt.
            player.Spend(goods, (BigInt)count * request.count);
        }

        var reply = new kswItemCombination();
        for (var made = 0; made < request.count; made++)
        {
            // Each piece is drawn on its own, so one request can bring different results. A group
            // key above 0 decides the reward; otherwise an accessory is drawn from the item table.
            reply.rewards.AddRange(recipe._group_key > 0 ? player.GrantGroup(recipe._group_key) : player.Grant(ksE_REWARD_TYPE.Item, DrawAccessory(recipe, player.Random), 1));
        }

        return reply;
    }

    private static int DrawAccessory(ksDataInfoItemAccessoryCombine recipe, Random random)
    {
        // Both grade bounds are inclusive, and a combine type of All lets accessories of every
        // value type through.
        var rows = GameData.Tables.All<ksDataInfoItem>(ksE_DATAINFO_TYPE.Item)
            .Where(row => row._item_type == ksE_ITEM_TYPE.Accessory && row._grade >= recipe._min_grade && row._grade <= recipe._max_grade)
            .Where(row => recipe._combine_type == ksE_ITEM_VALUE_TYPE.All || row._item_value_type == recipe._combine_type)
            .ToArray();
        // Next(0) returns 0, so without this refusal an empty choice would fail on the array index
        // instead.
        Refusal.Unless(rows.Length > 0, $"Recipe {recipe._key} makes nothing");
        return rows[random.Next(rows.Length)]._key;
    }

    private static kswAddInventory AddSlots(Player player, kswInventorySlotExpend_Request request)
    {
        var account = player.Account;
        // The request names the new total, not the number to add. With 50 slots and a step of 10,
        // a total of 70 adds 20 and passes, while 75 adds 25 and is refused. Testing the step
        // first keeps the remainder from dividing by zero.
        var (step, added) = (Balance._inventory_add_count, request.next_slot - account.Items.Slots);
        Refusal.Unless(step > 0 && added > 0 && added % step == 0, "Slots come in whole steps");
        Refusal.Unless(request.next_slot <= Balance._max_inventory_count, "That is past the most slots an inventory has");
        // The price depends on the old total as well as the new one, so it is worked out before
        // Slots changes.
        player.Spend(ksE_GOODS_TYPE.CaratReward, ksDataFormula.GetInventorySlotPrice(account.Items.Slots, request.next_slot));
        account.Items.Slots = request.next_slot;
        return new kswAddInventory { inven_slot_count = account.Items.Slots };
    }
}
