/*
 * Takes an e-mail address, checks it together with the agreement toggle, and passes it to the web
 * system. OnAwake finds the widgets and builds the reward cards once; each Show then resets the
 * input and brings the cards' state up to date. Show therefore relies on OnAwake having run.
 */
namespace Durvik.Client;

/// <summary>Asks for an e-mail address and the player's agreement, for a reward given once.</summary>
public sealed class ksUIPopUp_SubmitEmail : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";
    public const string BTN_OK = "BTN_Ok";

    /// <summary>
    /// Filled in OnAwake only, so repeated shows reuse the same cards.
    /// </summary>
    private readonly List<ksRewardCardItem> _reward_items = [];
    private TextInput _input = null!;
    private Table _table = null!;
    private Toggle _toggle = null!;

    public IReadOnlyList<ksRewardCardItem> p_reward_items => _reward_items;

    /// <summary>The input starts empty, with the placeholder alone to say what it wants.</summary>
    public void Show(bool show)
    {
        p_show = show;
        if (!show)
            return;
        // The hint first: the input draws it when its value is set.
        _input.Hint = "GT_Input_Email";
        _input.Value = "";
        // Cards are only ever marked complete here, never set back.
        if (ksAccountInfo.Instance._is_email_save_reward)
            _reward_items.ForEach(card => card.Complete(true));
        // Opening the popup is enough to clear the notify mark and save the date; nothing has to
        // be submitted.
        Screens.Main?.SetNotify(ksE_UI_NOTIFY_TYPE.SubmitEmail, false);
        ksUserConfig.SaveSubmitEMailDate();
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_CLOSE:
                Show(false);
                break;
            // The cases run in order, so a player who has neither agreed nor typed an address is
            // told about the agreement first.
            case BTN_OK when !_toggle.Value:
                Screens.Tell("GT_Mail_Desc_Not_Agree");
                break;
            // The only test made here is for an @: "a@" passes, "abc" does not.
            case BTN_OK when !_input.Value.Contains('@'):
                Screens.Tell("GT_Mail_Srt_Error");
                break;
            case BTN_OK:
                // The popup stays open after the request, as this case does not call Show(false).
                ksNetManager.Instance.m_web_system.SubmitEmail(_input.Value);
                break;
        }
    }

    /// <summary>A reward group that the tables lack makes no cards.</summary>
    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_OK);
        _input = Node.Require<TextInput>("Input");
        _table = Node.Require<Table>("RewardPos");
        _toggle = Node.Require<Toggle>("Toggle");
        foreach (var line in ksDataUtil.GetRewardGroupInRewardData(ksDataManager.Instance._other_data._submit_email_reward) ?? [])
        {
            if (ksUIManager.CreateUI<ksRewardCardItem>(_table.Node, ksRewardCardItem.Template) is not { } card)
                continue;
            card.SetData(line.ConvertRewardMetaInfo());
            _reward_items.Add(card);
        }
        // The layout comes after the loop so that it takes in every card made.
        _table.Reposition();
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_Submit_Email"));
        ksUIManager.SetUILabel(Node, "DescLabel", ksGameText.GetText("GT_Submit_Email_Desc"));
        ksUIManager.SetUILabel(Node, "ToogleLabel", ksGameText.GetText("GT_Submit_Email_Agreement"));
        ksUIManager.SetUILabelButton(Node, BTN_OK, ksGameText.GetText("GT_OK"));
    }
}
