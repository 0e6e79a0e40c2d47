/*
 * Shows a mail's notice and reward, and asks the server for the mail when the view is left. Show
 * stores the mail in _info and its version check in _version, and OnOK reads both to decide
 * whether to send the request. The close button and the back key both end in OnOK, as does the OK
 * button unless the version check failed. Show(false) hides the view without taking anything.
 */
namespace Durvik.Client;

/// <summary>A mail's notice, with its reward. Closing the view of a mail that can be taken takes it.</summary>
public sealed class ksUIPopup_MailPopview : ksUIPopUp, IClickReceiver
{
    private kswMailInfo? _info;
    private ksMailRewardUI? _reward_ui;
    private bool _version = true;

    private static ksMailNoticeManager Texts => ksMailNoticeManager.Instance;

    private Node _btn_ok => field ??= Node.Require("BTN_OK");
    private Node _reward_none_ui => field ??= Node.Require("RewardNoneUI");
    private Node _reward_ui_group => field ??= Node.Require("RewardUI");
    private Node _reward_pos => field ??= Node.Require("RewardInfoPos");

    public void Show(bool show, kswMailInfo? mail_info = null)
    {
        // A null mail is handled as a request to close.
        if (!show || mail_info is null)
        {
            p_show = false;
            return;
        }

        p_show = true;
        _info = mail_info;
        var hasReward = mail_info.attach.IsData();
        // With 30 seconds left the label is GT_OK, and pressing it only closes the view.
        var okKey = mail_info.remain_time == 0 && hasReward ? "GT_GetMainQuestReward" : "GT_OK";
        ksUIManager.SetUILabelButton(Node, "BTN_OK", "Label", okKey, translate: true);
        ksUIManager.SetUILabel(Node, "TitleLabel", Texts.GetTitle(mail_info.title_key));
        _reward_none_ui.Active = _reward_ui_group.Active = false;
        _version = Texts.CheckVersion(mail_info.title_key);
        // Event_Click answers a press with a message when the version check fails, so the button
        // has to stay clickable while it looks disabled.
        ksUIManager.SetUIButton_EnableColor(_btn_ok, _version, collider: false);

        // The two layouts have their own scroll views, so the notice must go to the one just made
        // visible.
        ksMailPopviewScrollview body;
        if (hasReward)
        {
            _reward_ui_group.Active = true;
            _reward_ui ??= ksUIManager.CreateUI<ksMailRewardUI>(_reward_pos, ksMailRewardUI.Template);
            _reward_ui?.Node.Active = true;
            _reward_ui?.SetData(mail_info);
            body = _reward_ui_group.Require<ksMailPopviewScrollview>("Scrollview_Reward");
        }
        else
        {
            _reward_none_ui.Active = true;
            _reward_ui?.Node.Active = false;
            body = _reward_none_ui.Require<ksMailPopviewScrollview>("Scrollview_None");
        }

        if (Texts.GetNoticeInfo(mail_info.title_key) is { } notice)
            body.Init(notice);
    }

    public void OnOK()
    {
        // If the version check failed, leaving by the close button or the back key sends no
        // request but still closes the view.
        if (_info is { remain_time: 0 } info && _version)
            ksNetManager.Instance.m_web_system.ReceiveMailReward([info], false);
        p_show = false;
    }

    public void Event_Click(string name)
    {
        if (name == "BTN_OK" && !_version)
            Screens.Tell("GT_Mail_Check_Client_Version");
        else
            OnOK();
    }

    public override bool OnBack()
    {
        if (!p_show)
            return false;
        OnOK();
        return true;
    }

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, "BTN_OK", "BTN_Close");
}
