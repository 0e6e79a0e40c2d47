namespace Durvik.Client;

public sealed class ksWP_EquipItemInGroup() : ksWebPacket<EquipItemInGroup_Request, kswEquipItemInGroup>(Wire.EquipItemInGroup);

public sealed class ksWP_OffItemInGroup() : ksWebPacket<OffItemInGroup_Request, kswOffItemInGroup>(Wire.OffItemInGroup);

// Putting items into equipment sets and taking them out. A move or a swap is a chain of these, each sent from the reply before.
public sealed partial class ksWPH_Item
{
    private static ksItemGroup? SetView => Main?.Loaded<ksItemGroup>(ksE_UI_COMPONENT_TYPE.ItemGroup);

    /// <param name="drag_un_equip_and_equip">Whether this is the third step of a swap of two items between sets.</param>
    public void EquipItemInGroup(int group_no, string[] item_ids, bool drag_un_equip_and_equip)
    {
        // A chain sends to this path while the step before is still leaving the queue.
        new ksWP_EquipItemInGroup { _check_overlap = false }.Send(
            new EquipItemInGroup_Request { group_no = group_no, item_ids = item_ids },
            result => UpdateEquipItemInGroup(result, drag_un_equip_and_equip));
    }

    public void UpdateEquipItemInGroup(kswEquipItemInGroup result, bool drag_un_equip_and_equip)
    {
        if (Items.FindGroupInfo(result.group_no) is not { } set || !CanPut(set, result.item_ids))
        {
            Log.Error($"Skipped an equip reply for set {result.group_no} that the sets cannot take");
            return;
        }

        foreach (var item in result.item_ids.Select(Items.FindItem).OfType<ksItemInfo>())
        {
            item.p_group_no = set.group_no;
            set.items[(int)item.p_position] = item.p_item_id;
        }

        set.p_item_power = result.item_power;
        if (set.p_hero_key != 0)
        {
            Durvik.Battle.Battle.OnItemEquipOnOff(set.p_hero_key, result.item_ids, null);
            Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.HeroItemEquip);
        }

        Main?.OnUpdateInfo(ksE_UI_UPDATA_INFO.None, set.p_hero_key, true);
        SetView?.UpdateSlot(set.group_no);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ItemEquipOn);
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.ItemGroupItemSlot);
        if (drag_un_equip_and_equip)
            SetView?.ActionStandByUnEquipAndEquipStap2();
    }

    /// <param name="change">Whether the slot's row puts its waiting item in once this is taken out.</param>
    /// <param name="stand_by_item_group">The set that <paramref name="stand_by_item_id"/> goes into next, or 0.</param>
    public void OffItemInGroup(
        int gruop_no, string[] item_ids, bool change = false, int stand_by_item_group = 0, string stand_by_item_id = "", bool drag_un_equip_and_equip = false) =>
        new ksWP_OffItemInGroup().Send(
            new OffItemInGroup_Request { group_no = gruop_no, item_ids = item_ids },
            result => UpdateOffItemInGroup(result, change, stand_by_item_group, stand_by_item_id, drag_un_equip_and_equip));

    public void UpdateOffItemInGroup(
        kswOffItemInGroup result, bool change, int stand_by_item_group, string stand_by_item_id, bool drag_un_equip_and_equip)
    {
        if (Items.FindGroupInfo(result.group_no) is not { } set || result.item_ids.Length == 0
            || !Array.TrueForAll(result.item_ids, id => Items.FindItem(id)?.p_group_no == set.group_no))
        {
            Log.Error($"Skipped a take-off reply for set {result.group_no} that does not match the sets");
            return;
        }

        foreach (var item in result.item_ids.Select(Items.FindItem).OfType<ksItemInfo>())
        {
            item.p_group_no = 0;
            set.items[(int)item.p_position] = "";
        }

        if (set.p_hero_key != 0)
            Durvik.Battle.Battle.OnItemEquipOnOff(set.p_hero_key, null, result.item_ids);
        if (change)
        {
            SetView?.GetItem(set.group_no)?.ChangeEquipItem();
            return;
        }

        set.p_item_power = result.item_power;
        Main?.OnUpdateInfo(ksE_UI_UPDATA_INFO.None, set.p_hero_key, true);
        Main?.OnUpdateInfoItemUI(ksE_ITEM_INFO_UPDATE_TYPE.None, result.item_ids[0], set.group_no);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.AllItemEquipOff);
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.ItemGroupItemSlot);
        InfoPopup?.p_show = false;
        if (stand_by_item_group != 0)
            EquipItemInGroup(stand_by_item_group, [stand_by_item_id], drag_un_equip_and_equip);
        else if (drag_un_equip_and_equip)
            SetView?.ActionStandByUnEquipAndEquipStap1();
    }

    /// <summary>Every item is held, in no other set, and of a type that neither the set nor another of them fills.</summary>
    private static bool CanPut(ItemGroupInfo set, string[] ids)
    {
        var items = ids.Select(Items.FindItem).ToList();
        return items.TrueForAll(item => item is not null && (item.p_group_no == 0 || item.p_group_no == set.group_no))
            && items.DistinctBy(item => item!.p_position).Count() == items.Count
            && items.TrueForAll(item => !set.IsEquipItem(item!.p_position) || set.items[(int)item.p_position] == item.p_item_id);
    }
}
