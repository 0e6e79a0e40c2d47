/*
 * Draws one row of the mail list in one of two modes and sends the request its click calls for.
 * SetData makes it a mail and SetNextPage makes it the row that loads more. Button presses reach
 * Event_Click, which needs p_info, while a tap on the row reaches OnClick, which needs
 * p_is_next_page, so neither mode can set off the other's action. SetData may run again on the
 * same row when the waiting time changes.
 */
namespace Durvik.Client;

/// <summary>One mail of the box, or the row at its end that asks for the next page.</summary>
public sealed class ksUIPopup_MailItem : Component, IClickReceiver, IClickHandler
{
    public const string Template = "MailItem";

    /// <summary>
    /// Created for the first mail with an attachment, then kept and only shown or hidden.
    /// </summary>
    private ksMailRewardUI? _reward_ui;

    public kswMailInfo? p_info { get; private set; }

    public string p_mail_id { get; private set; } = "";

    public bool p_is_next_page { get; private set; }

    public int p_next_page { get; private set; }

    private static ksMailNoticeManager Texts => ksMailNoticeManager.Instance;

    private Node _btn_receive => field ??= Node.Require("BTN_Receive");
    private Node _btn_view => field ??= Node.Require("BTN_View");
    private Node _more_item => field ??= Node.Require("MoreItem");
    private Node _reward_pos => field ??= Node.Require("RewardInfoPos");
    private Label _title_none => field ??= Node.Require<Label>("Title_None");
    private Label _title_reward => field ??= Node.Require<Label>("Title_Reward");
    private Label _expire_time => field ??= Node.Require<Label>("ExpireTime");
    private Node _info => field ??= Node.Require("Info");

    public void SetData(kswMailInfo info)
    {
        p_info = info;
        p_mail_id = info.mail_id;
        p_is_next_page = false;
        _info.Active = true;
        // Both titles are hidden first, since which one is used depends on the attachment checked
        // below.
        _more_item.Active = _title_none.Node.Active = _title_reward.Node.Active = false;

        Label title;
        if (info.attach.IsData())
        {
            _reward_ui ??= ksUIManager.CreateUI<ksMailRewardUI>(_reward_pos, ksMailRewardUI.Template);
            _reward_ui?.Node.Active = true;
            _reward_ui?.SetData(info);
            title = _title_reward;
        }
        else
        {
            // The panel may be left from an earlier SetData call with an attachment.
            _reward_ui?.Node.Active = false;
            title = _title_none;
        }

        title.Node.Active = true;
        // remain_time is the number of seconds until the mail can be taken: 0 or less is ready, 30
        // is not.
        var receivable = info.remain_time <= 0;
        _btn_receive.Active = _btn_view.Active = false;
        // A mail with a notice is opened for reading, and its reward is taken from that view; any
        // other mail is taken straight from the row.
        if (Texts.GetNoticeInfo(info.title_key) is not null)
        {
            _btn_view.Active = true;
            ksUIManager.SetUIButton_EnableColor(_btn_view, receivable, collider: false);
        }
        else
        {
            _btn_receive.Active = true;
            ksUIManager.SetUIButton_EnableColor(_btn_receive, receivable && Texts.CheckVersion(info.title_key));
        }

        title.Text = Texts.GetTitle(info.title_key);
        _expire_time.Node.Active = !receivable;
        if (!receivable)
        {
            _expire_time.Text = ksGameText.Format("GT_Mail_Ready_In", ("n", ksGameText.GetOnePartTimeString(TimeSpan.FromSeconds(info.remain_time))));
        }
    }

    /// <summary>Makes this the row that asks for <paramref name="next_page"/>.</summary>
    public void SetNextPage(int next_page)
    {
        // Without p_info the buttons do nothing, and the empty id keeps Find from returning this
        // row.
        p_info = null;
        p_mail_id = "";
        p_is_next_page = true;
        p_next_page = next_page;
        _info.Active = false;
        _more_item.Active = true;
        ksUIManager.SetUILabel(_more_item, "GT_MoreItem", translate: true);
    }

    public void Event_Click(string name)
    {
        if (p_info is not { } info)
        {
            return;
        }

        // Viewing comes before the time check, so a notice can be read while its mail is still
        // waiting.
        if (name == "BTN_View")
        {
            Screens.Main?.p_pu_mail_popview?.Show(true, info);
        }
        else if (info.remain_time > 0)
        {
            Screens.Tell("GT_Mail_Error");
        }
        else
        {
            ksNetManager.Instance.m_web_system.ReceiveMailReward([info], false);
        }
    }

    public void OnClick()
    {
        if (p_is_next_page)
        {
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Button);
            // When a page after the first arrives, the scroll view's Init discards this row, the
            // last one, before adding the new mails.
            ksNetManager.Instance.m_web_system.GetMailList(p_next_page);
        }
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, "BTN_Receive", "BTN_View");
        ksUIManager.SetUILabelButton(Node, "BTN_Receive", "GT_Receive", translate: true);
        ksUIManager.SetUILabelButton(Node, "BTN_View", "GT_View", translate: true);
    }
}
