/*
 * Raises the level or grade of one owned item, redraws one of its option lines, or sets its lock.
 * Map ties each wire message to its handler, and each handler finds the item through OwnedItem,
 * which refuses an id the account does not own. The handlers that charge run their own checks
 * before the first Spend. Their replies carry the power of the item's set, so SetPower is called
 * after the item has changed; it gives 0 for an item in no set.
 */
namespace Durvik.Server;

/// <summary>Levels, grades, option lines and locks of one item.</summary>
public static class ItemGrowthRoutes
{
    private static ksOtherData Balance => GameData.Balance;

    public static void Map(Routes routes)
    {
        routes.Change(Wire.ItemLevelUp, LevelUp);
        routes.Change(Wire.ItemGradeUp, GradeUp);
        routes.Change(Wire.ItemOptionChange, ChangeOption);
        routes.Change(Wire.ItemLock, Lock);
    }

    private static kswItemLevelUp LevelUp(Player player, kswItemLevelUp_Request request)
    {
        var item = player.Account.OwnedItem(request.item_id);
        var grade = (int)item.Data._grade;
        Refusal.Unless(request.next_level > item.Level, $"Item {item.Id} has that level already");
        Refusal.Unless(request.next_level <= Balance.GetItemMaxLevel(grade), $"That level is above the cap of item {item.Id}");
        // The cost runs from the present level to the one asked for, so it and the quest count
        // below must be taken before Level is overwritten. Going from level 5 to 8 counts as 3
        // level-ups.
        var (points, gold) = ksDataFormula.GetItemLevelUpCost(grade, item.Level, request.next_level);
        player.Spend(ksE_GOODS_TYPE.ItemPoint, points);
        player.Spend(ksE_GOODS_TYPE.Gold, gold);
        QuestProgress.Count(player, ksE_SEASON_ACHIEVEMENT_TYPE.ItemLevelUp, request.next_level - item.Level);
        item.Level = request.next_level;
        return new kswItemLevelUp { item_id = item.Id, next_level = item.Level, item_power = player.Account.Items.SetPower(item.Set) };
    }

    // The new item takes the old one's place in its set, so whoever wore it still does.
    private static kswItemGradeUp GradeUp(Player player, ItemGradeUp_Request request)
    {
        var account = player.Account;
        var item = account.OwnedItem(request.main_item_id);
        var grade = (int)item.Data._grade;
        Refusal.Unless(grade < (int)ksE_GRADE.SSR && item.Data._upgrade_key != 0, $"Item {item.Id} has no higher grade");
        Refusal.Unless(item.Level >= Balance.GetItemMaxLevel(grade), $"Item {item.Id} is below its cap");
        player.Spend(ksE_GOODS_TYPE.ItemPoint, Balance.GetItemUpgradeCost_ItemPoint(grade));
        player.Spend(ksE_GOODS_TYPE.Gold, Balance.GetItemUpgradeCost_Gold(grade));

        account.Items.Owned.Remove(item);
        // NewItem keeps the old lines and draws only those the new grade has room for. Level and
        // set level are not passed on, so both start again at 1, and the item gets a new id.
        var graded = account.NewItem(item.Data._upgrade_key, player.Random, item.Options);
        (graded.Set, graded.IsLocked) = (item.Set, item.IsLocked);
        return new kswItemGradeUp { main_item_id = item.Id, rewards = [graded.RewardLine()], item_power = account.Items.SetPower(graded.Set) };
    }

    private static kswItemOptionChange ChangeOption(Player player, ItemOptionChagne_Request request)
    {
        var item = player.Account.OwnedItem(request.item_id);
        Refusal.Unless(request.opt_slot >= 0 && request.opt_slot < item.Options.Count, $"Item {item.Id} has no line {request.opt_slot}");
        player.Spend(ksE_GOODS_TYPE.CaratReward, Balance.GetItemOptionChangeCost(request.opt_slot + 1));
        // DrawOption gives null when the game has no option rows, and the line then stays as it
        // is.
        item.Options[request.opt_slot] = Item.DrawOption(player.Random) ?? item.Options[request.opt_slot];
        return new kswItemOptionChange { item_id = item.Id, options = item.DescribeOptions(), item_power = player.Account.Items.SetPower(item.Set) };
    }

    private static kswItemLock Lock(Player player, kswItemID_Request request)
    {
        var item = player.Account.OwnedItem(request.item_id);
        // The lock keeps an item from being composed or dismantled, through IsFree; levelling,
        // grading and redrawing do not look at it.
        item.IsLocked = request.is_lock;
        return new kswItemLock { item_id = item.Id, is_lock = item.IsLocked };
    }
}
