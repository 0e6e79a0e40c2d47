namespace Durvik.Client;

public sealed class ksWP_GetMailList() : ksWebPacket<kswPage_Request, kswMailList>(Wire.MailList);

public sealed class ksWP_ReceiveMailReward : ksWebPacket<kswReceiveMailReward_Request, kswReceiveMail>
{
    // Receipts may follow one another before the first is answered; each names its own mails.
    public ksWP_ReceiveMailReward() : base(Wire.ReceiveMail) => _check_overlap = false;
}

public sealed class ksWP_MailDeleteAll() : ksWebPacket<kswDataBaseCredential, kswResult>(Wire.DeleteReadMail);

// The mail box's requests. The box keeps what it shows; these keep the mail count and the red dot.
public sealed partial class ksWPH_System
{
    /// <summary>Rewards that fly to the goods bar rather than open the reward popup.</summary>
    private static readonly ksE_REWARD_TYPE[] FlyingRewards =
        [ksE_REWARD_TYPE.Gold, ksE_REWARD_TYPE.CaratPurchase, ksE_REWARD_TYPE.CaratReward, ksE_REWARD_TYPE.Exp, ksE_REWARD_TYPE.ItemPoint];

    private static ksUIPopup_Mail? MailBox => Screens.Main?.Shown<ksUIPopup_Mail>(ksE_UI_POPUP_TYPE.MailBox);

    public void GetMailList(int page) => new ksWP_GetMailList().Send(new kswPage_Request { page = page }, GetMailListRes);

    public void GetMailListRes(kswMailList res_data)
    {
        if (res_data.mails.Exists(mail => mail.remain_time == 0))
        {
            Account._mail_count = 1;
        }

        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.Mail);
        if (res_data.mails.Count == 0)
        {
            if (Screens.Main?.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.MailBox) == true)
                MailBox?.Show(false, null, 1, 0);
            else
                Screens.Tell("GT_Empty_Mail");
            return;
        }

        var next = res_data.page < res_data.pages ? res_data.page + 1 : 0;
        Screens.Main?.p_pu_mail_box?.Show(true, res_data.mails, res_data.page, next);
    }

    /// <param name="stand_by">Whether more receivable mails wait than one request may take.</param>
    public void ReceiveMailReward(List<kswMailInfo> infos, bool stand_by) => new ksWP_ReceiveMailReward().Send(
        new kswReceiveMailReward_Request { mail_ids = [.. infos.OfType<kswMailInfo>().Select(info => info.mail_id)] },
        result => Update_ReceiveMailReward(result, stand_by),
        _ => Screens.Tell("GT_Mail_Error"));

    public void Update_ReceiveMailReward(kswReceiveMail result, bool stand_by)
    {
        Player.UpdateGoodsInfo(result, false);
        MailBox?.ReceiveCheck(result.mails);
        foreach (var line in result.rewards)
        {
            Player.AddReward(line, line.meta);
        }

        // Rewards the box holds back for this answer are shown in place of its own lines, once.
        if (MailBox is { } box && box.GetWaitReward() is { Count: > 0 } waiting)
        {
            Screens.Main?.p_pu_reward?.ShowList([.. waiting]);
            box.ClearWaitRewardList();
            GetMailList(1);
            return;
        }

        if (result.rewards is [] || (result.rewards is [var nothing] && !nothing.IsData()))
        {
            return;
        }

        switch (result.rewards)
        {
            case [var only]:
                if (FlyingRewards.Contains((ksE_REWARD_TYPE)only.type))
                    Screens.Main?.SetRewardInfo(only, 1, Vector3.Zero, Vector3.Zero);
                else
                    Screens.Main?.p_pu_reward?.Show(true, only);
                Account._mail_count = 0;
                Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.Mail);
                return;
            default:
                Screens.Main?.p_pu_reward?.ShowList(result.rewards);
                GetMailList(1);
                return;
        }
    }
}

/// <summary>Clears the mail box of what has been read.</summary>
public sealed class ksWPH_MailDeleteAll
{
    public void DeleteAll()
    {
        if (ksPlayerInfo.Instance._offline_play)
        {
            return;
        }

        new ksWP_MailDeleteAll().Send(new kswDataBaseCredential(), _ => ksNetManager.Instance.m_web_system.GetMailList(1));
    }
}
