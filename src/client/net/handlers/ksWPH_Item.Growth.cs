/*
 * Handles level, grade, option lines and lock of a single item. A reply is matched to the
 * inventory by item id, and an item no longer held ends most handlers early, after the goods have
 * been updated. A grade up is the involved case: the result is a new item with its own id, which
 * has to take over the old one's wearer and set slot before the old one is removed. The power of
 * the set an item belongs to comes from the server and is stored, not worked out here.
 */
namespace Durvik.Client;

public sealed class ksWP_ItemLevelUp() : ksWebPacket<kswItemLevelUp_Request, kswItemLevelUp>(Wire.ItemLevelUp);

public sealed class ksWP_ItemGradeUp() : ksWebPacket<ItemGradeUp_Request, kswItemGradeUp>(Wire.ItemGradeUp);

public sealed class ksWP_ItemOptionChange() : ksWebPacket<ItemOptionChagne_Request, kswItemOptionChange>(Wire.ItemOptionChange);

public sealed class ksWP_ItemLock() : ksWebPacket<kswItemID_Request, kswItemLock>(Wire.ItemLock);

// One item's level, grade, option lines and lock. Each reply changes the inventory first and then tells the screens.
public sealed partial class ksWPH_Item
{
    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    /// <summary>
    /// Null when there is no main screen. Calls through it are then skipped, while the inventory
    /// changes still happen.
    /// </summary>
    private static ksUI_Main? Main => Screens.Main;

    private static ksUIPopUp_ItemInfo? InfoPopup => Main?.Shown<ksUIPopUp_ItemInfo>(ksE_UI_POPUP_TYPE.ItemInfo);

    /// <param name="next_level">The level to reach, which the detail popup has shown already.</param>
    public void ItemLevelUp(string item_id, int next_level) => new ksWP_ItemLevelUp().Send(
        new kswItemLevelUp_Request { item_id = item_id, next_level = next_level }, Update_ItemLevelUp, ItemLevelUpError);

    /// <summary>
    /// Sends the same packet as ItemLevelUp but with a shorter reply handler and no error handler
    /// of its own.
    /// </summary>
    public void SetLevelUpItemLevelUp(string item_id, int next_level) => new ksWP_ItemLevelUp().Send(
        new kswItemLevelUp_Request { item_id = item_id, next_level = next_level }, UpdateSetLevelUpItemLevelUp);

    public void Update_ItemLevelUp(kswItemLevelUp result)
    {
        Player.UpdateGoodsInfo(result);
        if (Items.FindItem(result.item_id) is not { } item)
            return;
        item.p_level = result.next_level;
        Items.FindGroupInfo(item.p_group_no)?.p_item_power = result.item_power;
        // The wearer is told once the item has its new level, so that anything it recalculates
        // uses that level. An item nobody wears has no one to tell.
        item.Wearer?.OnItemOptionChanged();

        Main?.OnUpdateInfo(ksE_UI_UPDATA_INFO.None, item.p_hero_key, true);
        Main?.Loaded<ksUIPopUp_ItemInfo>(ksE_UI_POPUP_TYPE.ItemInfo)?.OnUpdateInfo(ksE_UI_UPDATA_INFO.LevelUp, item.p_item_id);
        Main?.OnUpdateInfoItemUI(ksE_ITEM_INFO_UPDATE_TYPE.LevelUp, item.p_item_id, 0);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.WeaponLevelUp);
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.Item);

        var grade = item.p_data._grade;
        // The comparison includes the maximum itself: with a maximum of 50, a reply of 50 sends
        // the event and 49 does not.
        if (result.next_level >= ksDataManager.Instance._other_data.GetItemMaxLevel((int)grade))
        {
            ksAppTracking.SendTrackingEvent("아이템 만렙 달성", new Dictionary<string, string>
            {
                ["현재 등급"] = grade.ToString(),
                ["현재 티어"] = item.p_set_level.ToString(CultureInfo.InvariantCulture),
            });
        }

        // Applies only while the grade up popup is shown and its list has a card for this item.
        // The card is refreshed before it is handed on.
        if (Main?.Shown<ksUIPopUp_ItemGradeUp>(ksE_UI_POPUP_TYPE.ItemGradeUp) is { } gradeUp && gradeUp.p_sv.GetItem(item.p_item_id) is { } card)
        {
            card.OnUpdateInfo();
            gradeUp.MaxLevelUpAck(card);
        }
    }

    /// <summary>
    /// Changes goods and level only: no sound, alarm or screen update, and an unknown item is
    /// ignored.
    /// </summary>
    public void UpdateSetLevelUpItemLevelUp(kswItemLevelUp result)
    {
        Player.UpdateGoodsInfo(result);
        Items.FindItem(result.item_id)?.p_level = result.next_level;
    }

    public void ItemGradeUp(string main_item_id) =>
        new ksWP_ItemGradeUp().Send(new ItemGradeUp_Request { main_item_id = main_item_id }, UpdateItemGradeUp);

    /// <summary>
    /// For a while both items are held: the new one is added, takes the old one's place, the
    /// screens are told, and then the old one is removed. Removing the old one earlier would lose
    /// the wearer and slot that TakePlace copies.
    /// </summary>
    public void UpdateItemGradeUp(kswItemGradeUp result)
    {
        Player.UpdateGoodsInfo(result);
        var old = Items.FindItem(result.main_item_id);
        // Only the first reward line is read, as the graded item.
        var line = result.rewards.FirstOrDefault();
        if (line is null)
        {
            // Without a new item the old one is gone all the same.
            RemoveWorn(old);
            Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.Item, ksE_UI_ALARM_UPDATE.ItemGroupItemSlot);
            Main?.OnUpdateInfoItemUI(ksE_ITEM_INFO_UPDATE_TYPE.GradeUp, "", 0);
            return;
        }

        Player.AddReward(line, line.meta);
        // The new item's id is inside the reward's meta data. The lookup has to follow AddReward,
        // which puts the item into the inventory.
        var graded = Items.FindItem(line.meta.GetDataString(ksE_META.ID));
        // Read before TakePlace moves the wearer, so the refresh below still names the right hero;
        // 0 stands for no wearer.
        var hero = old?.p_hero_key ?? 0;
        if (old is not null && graded is not null)
            TakePlace(old, graded);
        // Comes after TakePlace, because the new item gets its set number there.
        if (graded is not null)
            Items.FindGroupInfo(graded.p_group_no)?.p_item_power = result.item_power;

        Main?.OnUpdateInfo(ksE_UI_UPDATA_INFO.None, hero, true);
        InfoPopup?.OnUpdateInfo(ksE_UI_UPDATA_INFO.GradeUp, graded?.p_item_id ?? "");
        Items.RemoveItem(result.main_item_id);
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.Item, ksE_UI_ALARM_UPDATE.ItemGroupItemSlot);
        Main?.OnUpdateInfoItemUI(ksE_ITEM_INFO_UPDATE_TYPE.GradeUp, graded?.p_item_id ?? "", 0);
        InfoPopup?.GradeUpAck();
        ksAppTracking.SendTrackingEvent("아이템 승급업 실행", "현재 등급", graded?.p_data._grade.ToString() ?? "");
        // Matches only if the item group tutorial is running and its screen is of the expected
        // type.
        if (ksTutorialManager.Instance.GetTutorial<kstutorialItemGroup>() is { _is_run: true, p_ui_tutorial: ksUITutorial_ItemGroup lesson })
            lesson.OnCompletedGradeUp();
    }

    /// <param name="index">The option line to draw again, from 0.</param>
    public void ChangeItemOption(string item_id, int index) => new ksWP_ItemOptionChange().Send(
        new ItemOptionChagne_Request { item_id = item_id, opt_slot = index }, result => UpdateChangeItemOption(result, index));

    /// <summary>
    /// The reply is paired with the index captured at sending, which tells the popup which line was
    /// redrawn.
    /// </summary>
    public void UpdateChangeItemOption(kswItemOptionChange result, int index)
    {
        // Drops the fraction and then divides, so 125.9 becomes 125 / OptionScale. It changes the
        // reply's own options in place, so it must run once per reply and before SetItemOption
        // takes them.
        result.options.ForEach(option => option.value = MathF.Truncate(option.value) / OptionScale);
        Player.UpdateGoodsInfo(result);
        if (Items.FindItem(result.item_id) is not { } item)
            return;
        item.SetItemOption(result.options);
        var set = Items.FindGroupInfo(item.p_group_no);
        set?.p_item_power = result.item_power;

        InfoPopup?.OptionChangeAck(index);
        Main?.Shown<ksItemCollection>(ksE_UI_COMPONENT_TYPE.ItemInventory)?.OnUpdateInfo(item.p_item_id);
        if (set is not null)
            Main?.Shown<ksItemGroup>(ksE_UI_COMPONENT_TYPE.ItemGroup)?.UpdateSlot(set.group_no);
    }

    public void ItemLock(string item_id, bool is_lock) =>
        new ksWP_ItemLock().Send(new kswItemID_Request { item_id = item_id, is_lock = is_lock }, UpdateItemLock);

    public void UpdateItemLock(kswItemLock result)
    {
        if (Items.FindItem(result.item_id) is not { } item)
            return;
        // The state comes from the reply, not from what was asked for.
        item.p_lock = result.is_lock;
        // The item list is refreshed only when the item page is the current one; the detail popup
        // is told whichever page is open.
        if (Main?.p_cur_page == ksE_PAGE_INDEX.Item)
            Main.OnUpdateInfoItemUI(ksE_ITEM_INFO_UPDATE_TYPE.ItemLock, item.p_item_id, 0);
        InfoPopup?.ItemLockAck(result.is_lock);
    }

    private static void ItemLevelUpError(int code)
    {
        Main?.Loaded<ksUIPopUp_ItemInfo>(ksE_UI_POPUP_TYPE.ItemInfo)?.LevelUpError();
        ksWebPacket.OnError(code);
    }

    /// <summary>The graded item takes the old one's wearer and its slot of the set.</summary>
    private static void TakePlace(ksItemInfo old, ksItemInfo graded)
    {
        // The new item is passed as put on and the old one as taken off in a single call, so the
        // hero changes items in one step.
        if (old.p_hero_key != 0)
            Durvik.Battle.Battle.OnItemEquipOnOff(old.p_hero_key, [graded.p_item_id], [old.p_item_id]);

        if (old.p_is_group && Items.FindGroupInfo(old.p_group_no) is { } set)
        {
            graded.p_group_no = old.p_group_no;
            var slot = Array.IndexOf(set.items, old.p_item_id);
            // IndexOf gives -1 for an item that is not in the set, and index 0 is passed over as
            // well. An old item found at index 3 is replaced there by the new id.
            if (slot > 0)
                set.items[slot] = graded.p_item_id;
        }
    }

    /// <summary>
    /// Undoes each reference to the item before dropping it: first the wearer, then the set slot,
    /// and the inventory entry last, since the steps before still go by its id. Null means it is
    /// not held, and nothing happens.
    /// </summary>
    private static void RemoveWorn(ksItemInfo? item)
    {
        if (item is null)
            return;
        if (item.p_hero_key != 0)
            Items.OnEquipItem([item.p_item_id], item.p_hero_key, false);
        // The pattern tests the index and names it at once, with the same lower bound as in
        // TakePlace. The slot is emptied and the other slots keep their positions.
        if (Items.FindGroupInfo(item.p_group_no) is { } set && Array.IndexOf(set.items, item.p_item_id) is > 0 and var slot)
            set.items[slot] = "";
        Items.RemoveItem(item.p_item_id);
    }
}
