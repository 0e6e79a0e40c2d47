/*
 * Reads a code from the input, normalizes it and passes it to the web system. A code that is empty
 * after trimming gets an error message and sends no request.
 */
namespace Durvik.Client;

/// <summary>Takes a coupon code to the server. Codes are read without regard to case or the spaces around them.</summary>
public sealed class ksUIPopUp_Coupon : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";
    public const string BTN_OK = "BTN_OK";

    private TextInput _input => field ??= Node.Require<TextInput>("Input");

    public void Show(bool show)
    {
        p_show = show;
        // Cleared on opening and on closing alike, so an earlier code never reappears.
        _input.Value = "";
    }

    /// <summary>
    /// " ab12 " becomes "AB12"; the invariant culture keeps the result the same under every device
    /// language, such as Turkish with its dotted capital I.
    /// </summary>
    public static string Normalize(string typed) => typed.Trim().ToUpperInvariant();

    public void Event_Click(string name)
    {
        if (name == BTN_CLOSE)
        {
            Show(false);
            return;
        }

        if (name != BTN_OK)
            return;
        var code = Normalize(_input.Value);
        if (code.Length == 0)
            Screens.Tell("GT_Error_Coupon_NotExist");
        else
            RequestUseCoupon(code);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_OK);
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_Input_Coupon"));
        ksUIManager.SetUILabelButton(Node, BTN_OK, ksGameText.GetText("GT_OK"));
    }

    private static void RequestUseCoupon(string code) => ksNetManager.Instance.m_web_system.RequestUseCoupon(code);
}
