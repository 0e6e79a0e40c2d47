namespace Durvik.Client;

/// <summary>
/// The equipment sets, one a row, with the item power they give every hero. Items move between sets by drags; a drop of a set's
/// item on another set's item of its type swaps the two in four requests, each sent from the reply before.
/// </summary>
public sealed partial class ksItemGroup() : ksUIComponent(ksE_UI_COMPONENT_TYPE.ItemGroup)
{
    private const float ReservationCheckSeconds = 1;

    private Routine? _co;

    private ksItemGroupScrollView _sv => field ??= Node.Require<ksItemGroupScrollView>("ScrollSlot");
    private Node _go_lock => field ??= Node.Require("Lock");
    private Node _go_un_equip => field ??= Node.Require("UnEquip");
    private Label _item_power_value => field ??= Node.Require<Label>("ItemPowerValueLabel");

    /// <summary>The set being edited, whose hero the item choice list compares for.</summary>
    public int p_update_slot_no { get; set; }

    /// <summary>The list is built again at the next show.</summary>
    public bool p_update { get; set; } = true;

    public ksItemGroupScrollView p_sv => _sv;

    public void Show(bool show)
    {
        p_show = show;
        if (!show)
            return;
        _sv.SetEnable(true);
        _co?.Stop();
        _co = Run(CheckReservation());
        if (p_update)
        {
            _sv.Init();
            SetItemPower();
            p_update = false;
        }
        _sv.SetEnable(false);
    }

    public void SetItemPower() => _item_power_value.Text =
        ksUIManager.GetEmoticon(ksE_EMOTICON_TYPE.CombatPowerShort) + ksGameText.GetNumberShort(ksItemManager.Instance.p_item_group_info._hero_item_power);

    public void UpdateSlot(int group_no)
    {
        GetItem(group_no)?.UpdateInfo();
        SetItemPower();
    }

    public void UpdateAllSlot()
    {
        _sv.Rows.ForEach(static row => row.UpdateInfo());
        SetItemPower();
    }

    public ksItemGroupSlot? GetItem(int group_no) => _sv.Rows.Find(row => row.p_info?.group_no == group_no);

    public void UpdateAlram() => _sv.Rows.ForEach(static row => row.UpdateAlram());

    public void ShowDragDropUnEquipObject(bool show) => _go_un_equip.Active = show;

    protected override void OnAwake()
    {
        _go_lock.Active = _go_un_equip.Active = false;
        ksUIManager.SetUILabelButton(_go_lock, "LockLabel", ksGameText.GetText("GT_ItemGroup_Hero_Reserve"));
        ksUIManager.SetUILabelButton(_go_un_equip, "Label", ksGameText.GetText("GT_UnEquip_Drag_Desc"));
        ksUIManager.SetUILabelButton(Node, "ItemPowerLabel", ksGameText.GetText("GT_Item_Power"));
        _go_un_equip.GetOrAdd<ksItemDragEropUnEquip>();
    }

    /// <summary>While the battle waits to change the deck, the sets may not change.</summary>
    private IEnumerator<Wait> CheckReservation()
    {
        bool pending;
        do
        {
            pending = ksBattle.Instance?.IsReservationHero() ?? false;
            _go_lock.Active = pending;
            yield return Wait.RealSeconds(ReservationCheckSeconds);
        }
        while (pending);
    }
}
