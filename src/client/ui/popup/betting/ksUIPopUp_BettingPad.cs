/*
 * Lets the player build up a bet with step keys and hands the amount to a callback. The
 * five-argument Show stores the limits and the callback, then Clear and SetValue put the amount at
 * the least bet. Event_Click sends the step keys through Add, which checks the gold held before
 * SetValue adds the step and redraws the amount. OnAwake finds the label nodes, so it must have
 * run before they are written.
 */
namespace Durvik.Client;

public delegate void Callback_BigInt1(BigInt value);

/// <summary>
/// A gold keypad for a bet: it starts at the least bet and adds one, ten or a hundred steps a key, never past the gold held, and
/// hands the amount to its caller on OK.
/// </summary>
public sealed class ksUIPopUp_BettingPad : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close", BTN_0 = "BTN0", BTN_1 = "BTN1", BTN_2 = "BTN2", BTN_OK = "BTN_OK", BTN_DEL = "Del";

    private BigInt _num_value;
    private Node _str_short_value = null!;
    private Node _str_long_value = null!;
    private Node _remainder_value = null!;
    private Node num_pad_label_0 = null!, num_pad_label_1 = null!, num_pad_label_2 = null!;
    private BigInt _min;
    /// <summary>
    /// Counts as already paid: it is taken off each cost worked out here, so only the part of the
    /// amount above it comes out of the gold held.
    /// </summary>
    private BigInt _cur_betting_gold;
    private Callback_BigInt1? _cb;
    /// <summary>
    /// The step of the first key; the other two add 10 and 100 times as much, so 500 gives keys of
    /// 500, 5,000 and 50,000.
    /// </summary>
    private BigInt _default_value;

    public BigInt p_value => _num_value;

    public void Show(bool show, BigInt min, BigInt cur_betting_gold, BigInt default_value, Callback_BigInt1? cb)
    {
        Show(show);
        if (!show)
            return;
        (_min, _cur_betting_gold, _default_value, _cb) = (min, cur_betting_gold, default_value, cb);
        Clear();
        // Clear has just put the amount at 0, so adding _min gives exactly _min. Without that the
        // amount of the last opening would be added in.
        SetValue(_min);
        ksUIManager.SetUILabel(num_pad_label_0, ksGameText.GetNumberShort(_default_value));
        ksUIManager.SetUILabel(num_pad_label_1, ksGameText.GetNumberShort(_default_value * 10));
        ksUIManager.SetUILabel(num_pad_label_2, ksGameText.GetNumberShort(_default_value * 100));
    }

    public void Show(bool show) => p_show = show;

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_0:
                Add(_default_value);
                break;
            case BTN_1:
                Add(_default_value * 10);
                break;
            case BTN_2:
                Add(_default_value * 100);
                break;
            case BTN_DEL:
                SetValue(0);
                break;
            case BTN_OK:
                // Runs while the pad is still shown. The close comes after, so it would also shut
                // a pad that the callback had opened again.
                _cb?.Invoke(_num_value);
                Show(false);
                break;
            case BTN_CLOSE:
                Show(false);
                break;
        }
    }

    protected override void OnAwake()
    {
        _str_short_value = Node.Require("ShortNumLabel");
        _str_long_value = Node.Require("LongNumLabel");
        _remainder_value = Node.Require("RemainderValue");
        num_pad_label_0 = Node.Require(BTN_0).Require("Label");
        num_pad_label_1 = Node.Require(BTN_1).Require("Label");
        num_pad_label_2 = Node.Require(BTN_2).Require("Label");
        foreach (var button in (string[])[BTN_0, BTN_1, BTN_2, BTN_OK, BTN_DEL, BTN_CLOSE])
            ksUIEventButton.EventClick(Node, button);
        ksUIManager.SetUILabel(Node, "RemainderText", ksGameText.GetText("GT_Have_Gold"));
    }

    private static BigInt Gold => ksAccountInfo.Instance.p_gold;

    private void Clear()
    {
        _num_value = 0;
        ksUIManager.SetUILabel(_str_short_value, "0");
        ksUIManager.SetUILabel(_str_long_value, "0");
        // What is left at the least bet: with 1,000 held, a least bet of 200 and 50 already paid,
        // 1,000 - (200 - 50) = 850.
        ksUIManager.SetUILabel(_remainder_value, ksGameText.GetNumberShort(Gold - (_min - _cur_betting_gold)));
    }

    /// <summary>0 goes back to the least bet; anything else is added.</summary>
    private void SetValue(BigInt value)
    {
        if (value == 0)
        {
            Clear();
            _num_value = _min;
        }
        else
        {
            _num_value += value;
        }

        ksUIManager.SetUILabel(_str_short_value, ksGameText.GetNumberShort(_num_value));
        ksUIManager.SetUILabel(_str_long_value, ksGameText.GetNumberLong(_num_value));
    }

    private void Add(BigInt value)
    {
        // Spending the gold to the last coin is allowed. With 1,000 held, an amount of 900 and 50
        // already paid, a step of 100 costs 950 and passes; a step of 200 costs 1,050 and is
        // refused, with the amount unchanged.
        if (Gold < _num_value + value - _cur_betting_gold)
        {
            Screens.Tell("GT_Not_Enough_Gold");
            return;
        }

        // Worked out before SetValue, while _num_value still lacks the step; afterwards the step
        // would be counted twice.
        ksUIManager.SetUILabel(_remainder_value, ksGameText.GetNumberShort(Gold - (_num_value + value - _cur_betting_gold)));
        SetValue(value);
    }
}
