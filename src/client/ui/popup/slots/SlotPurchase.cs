/*
 * Runs the common part of a purchase in which a count is raised or lowered before paying. Show
 * clears the choice and takes one step up, so the popup opens with a step chosen where there is
 * room for it. Event_Press takes a step at once and notes the direction, OnFrame repeats it while
 * the button is held, and Event_Up ends it. The derived class keeps the count and the price in
 * OnButtonPlusMinus and sends the request in OnOk.
 */
namespace Durvik.Client;

/// <summary>What both slot purchases share: a plus and a minus that repeat while held, a price, and OK.</summary>
public abstract class SlotPurchase : ksUIPopUp, IClickReceiver, IPressReceiver
{
    public const string BTN_MINUS = "BTN_Minus";
    public const string BTN_PLUS = "BTN_Plus";
    public const string BTN_CLOSE = "BTN_Close";
    public const string BTN_OK = "BTN_Ok";

    private const float HoldDelay = 0.5f;

    private static readonly Color Unaffordable = DisplayColors.ConvertHexToColor("[FF4D57FF]");

    private bool _press_plus, _press_minus;
    private readonly HoldRepeat _repeat = new();

    protected static ksAccountInfo Account => ksAccountInfo.Instance;

    protected static ksOtherData Balance => ksDataManager.Instance._other_data;

    protected Node _go_ok => field ??= Node.Require(BTN_OK);

    public virtual void Show(bool show)
    {
        p_show = show;
        if (!show)
            return;
        // Clearing must come before the step, which adds to whatever count is left.
        Clear();
        OnButtonPlusMinus(true);
    }

    public abstract void Clear();

    /// <summary>
    /// Called on opening, on a press and on repeats, so an implementation has to keep to its own
    /// limits at every call.
    /// </summary>
    public abstract void OnButtonPlusMinus(bool plus);

    public void Event_Press(string name)
    {
        if (name is not (BTN_PLUS or BTN_MINUS))
            return;
        OnButtonPlusMinus(name == BTN_PLUS);
        (_press_plus, _press_minus) = (name == BTN_PLUS, name == BTN_MINUS);
        _repeat.Restart();
    }

    public void Event_Up(string name) => (_press_plus, _press_minus) = (false, false);

    public virtual void Event_Click(string name)
    {
        if (name == BTN_CLOSE)
            p_show = false;
        else if (name == BTN_OK)
            OnOk();
    }

    protected abstract void OnOk();

    /// <summary>
    /// Only a price above the carats held turns red; one equal to them stays white.
    /// </summary>
    protected static void WritePrice(Label label, BigInt price) =>
        (label.Text, label.Color) = (ksGameText.GetNumberLong(price), price > Account.p_carat ? Unaffordable : Color.White);

    protected void SetLabels(string title, string desc)
    {
        ksUIManager.SetUILabelButton(Node, "TitleLabel", ksGameText.GetText(title));
        ksUIManager.SetUILabelButton(Node, "DescLabel", ksGameText.GetText(desc));
        ksUIManager.SetUILabelButton(Node, "AddSlotLabel", ksGameText.GetText("GT_Add"));
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventPressUp(Node, BTN_PLUS, ksE_SOUND_TYPE.PlusMinusButton);
        ksUIEventButton.EventPressUp(Node, BTN_MINUS, ksE_SOUND_TYPE.PlusMinusButton);
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_OK);
    }

    // After the first half second of a hold, a step comes every frame.
    protected override void OnFrame()
    {
        // Event_Press sets one flag and clears the other, so a false _press_plus here means that
        // minus is held.
        if ((_press_plus || _press_minus) && _repeat.IsDue(HoldDelay))
            OnButtonPlusMinus(_press_plus);
    }
}
