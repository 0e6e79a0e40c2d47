/*
 * Lets the player choose how many quest slots to add and requests them. A step moves the count by
 * one, and the price is then summed anew from the slots chosen. After sending, OnOk reports the
 * spending to tracking and closes the popup.
 */
namespace Durvik.Client;

/// <summary>Buys quest slots for carats, one at a time.</summary>
public sealed class ksUIPopUp_AddQuestSlot : SlotPurchase
{
    private int _add_value;
    private BigInt _consume_carat;
    private int _max_count;

    private Label _value => field ??= Node.Require<Label>("AddValue");
    private Label _cost => field ??= Node.Require<Label>("CostValue");

    public override void Show(bool show)
    {
        base.Show(show);
        if (show)
            ksUIManager.SetUIButton_EnableColor(_go_ok, Account._quest_slot_count < _max_count, collider: true);
    }

    public override void Clear() => (_add_value, _consume_carat) = (0, 0);

    public override void OnButtonPlusMinus(bool plus)
    {
        var slots = Account._quest_slot_count;
        // With 10 slots and a limit of 12 the count stops at 2; on the way down it stops at 1.
        if (plus && slots + _add_value + 1 <= _max_count)
            _add_value++;
        else if (!plus && _add_value >= 2)
            _add_value--;
        _value.Text = $"{slots}▶{slots + _add_value}";
        _consume_carat = 0;
        // Each slot has its own price by its number: 3 more on top of 10 cost the prices of 11, 12
        // and 13 together.
        for (var slot = 1; slot <= _add_value; slot++)
            _consume_carat += ksDataFormula.GetQuestSlotExpendCost(slots + slot);
        WritePrice(_cost, _consume_carat);
    }

    protected override void OnOk()
    {
        if (Account.p_carat < _consume_carat)
        {
            Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(ksE_GOODS_TYPE.CaratReward));
            return;
        }

        // The request carries the total wanted, not the number added.
        ksNetManager.Instance.m_web_quest.QuestSlotExpend(Account._quest_slot_count + _add_value);
        ksAppTracking.SendTrackingEvent("(다이아소모처)임무 슬롯 확장", "Carat", _consume_carat.ToString());
        p_show = false;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _max_count = Balance._quest_max_count;
        SetLabels("GT_Add_Slot", "GT_Quest_Add_Slot_Desc");
    }
}
