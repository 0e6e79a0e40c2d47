namespace Durvik.Client;

// A swap of two items of one type between sets: take A out of its set Y, take B out of X, put A into X, put B into Y.
public sealed partial class ksItemGroup
{
    private int _un_equip_group_no;
    private string _un_equip_item_id = "";
    private int _equip_group_no;
    private string _equip_item_id = "";

    private static ksWPH_Item Requests => ksNetManager.Instance.m_web_item;

    /// <summary>Remembers the swap of <paramref name="dropped"/> onto <paramref name="target"/>. A second drop replaces a swap under way.</summary>
    public void StandBySwap(ksItemInfo target, ksItemInfo dropped)
    {
        (_un_equip_group_no, _un_equip_item_id) = (target.p_group_no, target.p_item_id);
        (_equip_group_no, _equip_item_id) = (dropped.p_group_no, dropped.p_item_id);
        Requests.OffItemInGroup(dropped.p_group_no, [dropped.p_item_id], drag_un_equip_and_equip: true);
    }

    /// <summary>The first item is out: take the second out, to be followed by the first going in.</summary>
    public void ActionStandByUnEquipAndEquipStap1() =>
        Requests.OffItemInGroup(_un_equip_group_no, [_un_equip_item_id], false, _un_equip_group_no, _equip_item_id, true);

    /// <summary>The first item is in: put the second into the first one's old set.</summary>
    public void ActionStandByUnEquipAndEquipStap2() => Requests.EquipItemInGroup(_equip_group_no, [_un_equip_item_id], false);
}
