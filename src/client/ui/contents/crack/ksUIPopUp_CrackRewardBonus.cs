/*
 * Shows the soul and carat bonus with an effect and a sound, and hides again on a show of false or
 * a click on the close button. Show fills both rows through SetValue, then lays out the table.
 */
namespace Durvik.Client;

/// <summary>The bonus of a chain in which every hero found a square, over the run's result.</summary>
public sealed class ksUIPopUp_CrackRewardBonus : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";
    private const int EffectQueue = 10;

    private Table _tb => field ??= Node.Require<Table>("Bonus");

    public void Show(bool show, BigInt soul, int carat)
    {
        if (!show)
        {
            p_show = false;
            return;
        }

        p_show = true;
        ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.GreatReward, Node, EffectQueue);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.CrackComboBonus);
        SetValue(_tb.Node.Require("SoulBonus"), soul);
        SetValue(_tb.Node.Require("CaratBonus"), carat);
        // This must follow both SetValue calls, because they decide which rows are active.
        _tb.Reposition();
    }

    public static void SetValue(Node row, BigInt value)
    {
        // A value of 0 hides the row and leaves its label as it was: soul 500 and carat 0 show the
        // soul row alone.
        row.Active = value > 0;
        if (value > 0)
            ksUIManager.SetUILabel(row, "Label", ksGameText.GetNumberShort(value));
    }

    public void Event_Click(string name)
    {
        if (name == BTN_CLOSE)
            p_show = false;
    }

    protected override void OnAwake()
    {
        ksUIManager.SetUILabel(Node, "BonusDesc", ksGameText.GetText("GT_Crack_Bonus_Desc"));
        ksUIManager.SetUILabel(Node.Find(BTN_CLOSE), "Label", ksGameText.GetText("GT_TapToClose"));
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_BonusTitle"));
    }
}
