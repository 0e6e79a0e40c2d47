/*
 * Sends the requests that compose, dismantle or combine items or widen the inventory, and applies
 * each reply to the client's own state. The item list and the player's goods change in the reply
 * methods, not when a request leaves. Those methods update the data first and then tell the popups
 * and alarms, which read from it. Popups are reached through null checks, since one may not be
 * loaded when its reply arrives.
 */
namespace Durvik.Client;

public sealed class ksWP_ItemCompose() : ksWebPacket<ItemCompose_Request, kswItemCompose>(Wire.ItemCompose);

public sealed class ksWP_ItemDismantle() : ksWebPacket<kswItemDismantle_Request, kswItemDismantle>(Wire.ItemDismantle);

public sealed class ksWP_ItemCombination() : ksWebPacket<kswItemCombination_Request, kswItemCombination>(Wire.ItemCombination);

public sealed class ksWP_AddInventory() : ksWebPacket<kswInventorySlotExpend_Request, kswAddInventory>(Wire.AddInventory);

// What makes items or uses them up, and the inventory's slots.
public sealed partial class ksWPH_Item
{
    public void ItemCompopose(string main_item_id, string sub_item_id) => new ksWP_ItemCompose().Send(
        new ItemCompose_Request { main_item_id = main_item_id, sub_item_id = sub_item_id }, UpdateItemCompose, ItemComposeError);

    /// <summary>Composing is free: the reply carries no goods.</summary>
    public void UpdateItemCompose(kswItemCompose result)
    {
        Items.RemoveItem(result.main_item_id);
        Items.RemoveItem(result.sub_item_id);
        var compose = Main?.Loaded<ksUIPopUp_ItemCompose>(ksE_UI_POPUP_TYPE.ItemCompose);
        // Only the first reward line is paid. An empty list gives null here, and the popup then
        // gets its compose button back instead of a reward.
        if (result.rewards.FirstOrDefault() is { } line)
        {
            Player.AddReward(line, line.meta);
            compose?.RewardAck(line.meta.GetDataString(ksE_META.ID));
        }
        else
        {
            compose?.EnableCompose();
        }

        ksAppTracking.SendTrackingEvent("아이템 변환 실행");
    }

    /// <summary>
    /// Null and empty ids are dropped, so the caller may pass an array with gaps. If nothing is
    /// left, the request still goes out with an empty list.
    /// </summary>
    public void ItemDismantle(string[] item_ids) => new ksWP_ItemDismantle().Send(
        new kswItemDismantle_Request { item_ids = [.. item_ids.Where(id => !string.IsNullOrEmpty(id))] }, Update_ItemDismantle);

    public void Update_ItemDismantle(kswItemDismantle result)
    {
        // The ids come from the reply and not from the request, so only what the server says it
        // dismantled leaves the list.
        foreach (var id in result.item_ids)
            Items.RemoveItem(id);
        Player.UpdateGoodsInfo(result);
        // The point total is read back from the player, so the goods must be updated before this
        // call.
        Main?.Loaded<ksUIPopUp_ItemDismantle>(ksE_UI_POPUP_TYPE.ItemDismantle)?.OnDismantleAck(Player.GetUpdatedGoodsValue(ksE_GOODS_TYPE.ItemPoint));
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.HeroItemEquip, ksE_UI_ALARM_UPDATE.ItemGroupItemSlot);
        if (Main?.p_cur_page == ksE_PAGE_INDEX.Item)
            Main.Loaded<ksItemCollection>(ksE_UI_COMPONENT_TYPE.ItemInventory)?.OnUpdateSlotList();
    }

    /// <param name="make_count">1 to 10.</param>
    public void ItemCombination(int combination_key, int make_count) => new ksWP_ItemCombination().Send(
        new kswItemCombination_Request { combine_key = combination_key, count = make_count }, Update_ItemCombination, ItemCombinationError);

    public void Update_ItemCombination(kswItemCombination result)
    {
        Player.UpdateGoodsInfo(result);
        Player.AddRewards(result.rewards);
        Main?.p_pu_accessory_combine_execute_loaded?.OnCombineAck(result.rewards);
        ksNetManager.Instance.m_web_achievement.AchievementList();
    }

    /// <param name="slot_count">The size of the inventory wanted.</param>
    /// <param name="cost">Only shown; the server works the price out itself.</param>
    public void AddInventory(int slot_count, BigInt cost) =>
        new ksWP_AddInventory().Send(new kswInventorySlotExpend_Request { next_slot = slot_count }, Update_AddInventory);

    public void Update_AddInventory(kswAddInventory result)
    {
        Player.UpdateGoodsInfo(result);
        // The size is taken from the reply, not from the slot count that was asked for, and it is
        // set before the ItemFull alarm is refreshed.
        ksAccountInfo.Instance._inven_slot_count = result.inven_slot_count;
        // A loaded inventory screen handles the acknowledgement itself; without one, the popup is
        // closed directly.
        if (Main?.p_item_inven_collection_loaded is { } inventory)
            inventory.AddInventoryAck();
        else
            Main?.Shown<ksUIPopUp_AddInventorySlot>(ksE_UI_POPUP_TYPE.AddInventory)?.Show(false);
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.ItemFull);
    }

    // The compose button and the forge's buttons stay usable after a refusal, so the player can try again.
    private static void ItemComposeError(int code)
    {
        Main?.Loaded<ksUIPopUp_ItemCompose>(ksE_UI_POPUP_TYPE.ItemCompose)?.EnableCompose();
        ksWebPacket.OnError(code);
    }

    private static void ItemCombinationError(int code)
    {
        Main?.p_pu_accessory_combine_execute_loaded?.Unlock();
        ksWebPacket.OnError(code);
    }
}
