/*
 * Lets the player choose how many inventory slots to add and sends the purchase. Each step changes
 * the added count by the balance's step size, then derives the new total and the price from it.
 * OnOk checks the carats and the limit once more, and sends the total with the price. The popup
 * does not close itself after sending.
 */
namespace Durvik.Client;

/// <summary>Buys inventory slots for carats, a step at a time. The price of a step doubles every so many slots.</summary>
public sealed class ksUIPopUp_AddInventorySlot : SlotPurchase
{
    private int _add_inventory_count;
    private BigInt _cost_value;
    private int _next_slot_count;

    private Label _cost_label => field ??= Node.Require("NeedGoods").Require<Label>("CostValue");
    private Label _add_value_label => field ??= Node.Require("AddSlot").Require<Label>("AddValue");

    public int p_next_slot_count => _next_slot_count;

    public BigInt p_cost_value => _cost_value;

    public static BigInt GetCost(int count) => ksDataFormula.GetInventorySlotCost(count);

    public override void Clear() => (_add_inventory_count, _cost_value, _next_slot_count) = (0, 0, 0);

    public override void OnButtonPlusMinus(bool plus)
    {
        var (slots, max, step) = (Account._inven_slot_count, Balance._max_inventory_count, Balance._inventory_add_count);
        // A full inventory shows the maximum in both labels and leaves the cleared count and price
        // at 0.
        if (slots >= max)
        {
            _add_value_label.Text = $"{slots}▶{ksGameText.GetText("GT_Max")}";
            (_cost_label.Text, _cost_label.Color) = (ksGameText.GetText("GT_Max"), Color.White);
            return;
        }
        // Steps are never cut short: with 95 slots, a limit of 100 and a step of 10, plus does
        // nothing.
        if (plus && slots + _add_inventory_count + step > max)
            return;
        // Minus stops at one step, so it cannot bring the choice down to nothing.
        if (!plus && _add_inventory_count <= step)
            return;
        // With 50 slots, 10 already added and a step of 5, plus gives 15 added, a total of 65, and
        // the price of going from 50 to 65.
        _add_inventory_count += plus ? step : -step;
        _next_slot_count = slots + _add_inventory_count;
        _cost_value = ksDataFormula.GetInventorySlotPrice(slots, _next_slot_count);
        WritePrice(_cost_label, _cost_value);
        _add_value_label.Text = $"{slots}▶{_next_slot_count}";
    }

    // A count of 0, where not one step was left below the top, is never sent.
    protected override void OnOk()
    {
        if (Account.p_carat < _cost_value)
            Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(ksE_GOODS_TYPE.CaratReward));
        else if (Account._inven_slot_count >= Balance._max_inventory_count || _next_slot_count <= Account._inven_slot_count)
            Screens.Tell("GT_Max_Inventory");
        else
            ksNetManager.Instance.m_web_item.AddInventory(_next_slot_count, _cost_value);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        SetLabels("GT_Add_Inventory", "GT_Add_Item_Slot_Desc");
    }
}
