namespace Durvik.Client;

public sealed class ksWP_SubmitEmail() : ksWebPacket<kswSubmitEmail_Request, kswSubmitEmail>(Wire.SubmitEmail);

// The e-mail address given for a one-time reward. The popup checks what the player typed; the server decides.
public sealed partial class ksWPH_System
{
    public void SubmitEmail(string mail) => new ksWP_SubmitEmail().Send(new kswSubmitEmail_Request { email = mail }, UpdateSubmitEmail);

    /// <summary>A repeat brings no lines, and the goods are then left as they are.</summary>
    public void UpdateSubmitEmail(kswSubmitEmail reply)
    {
        if (reply.rewards.Count > 0)
        {
            ksPlayerInfo.Instance.AddRewards(reply.rewards);
            ksPlayerInfo.Instance.UpdateGoodsInfo(reply, true);
            Screens.Main?.p_pu_reward?.ShowList(reply.rewards);
        }
        Screens.Main?.Shown<ksUIPopUp_SubmitEmail>(ksE_UI_POPUP_TYPE.SubmitEmail)?.Show(false);
        Account._is_email_save_reward = true;
        Screens.Main?.SetNotify(ksE_UI_NOTIFY_TYPE.SubmitEmail, false);
    }
}
