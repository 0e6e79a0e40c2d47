/*
 * Answers the quest list's buttons and brings the list up to date when quests or expeditions
 * change. Event_Click passes the larger cases to helpers that check counters and costs, then
 * either tell the player why not or send a request through ksNetManager. RemoveQuest and the
 * Expedition methods redraw rows and labels from the data held in Player, which therefore has to
 * be current when they read it. UpdateRefreshTime runs beside this as a coroutine and requests a
 * new expedition list when its time is up.
 */
namespace Durvik.Client;

// The list's buttons, the countdown to the expeditions' renewal, and what the replies tell the list.
public sealed partial class ksQuestList
{
    private const int ResetEffectDepth = 20;

    public void ClickAll() => Event_Click(BTN_ALL);

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_HELP:
                ksUI.instance?.p_helper.Show(IsQuestMode ? ksE_HELPER_TYPE.QuestList_Quest : ksE_HELPER_TYPE.QuestList_Expedition);
                break;
            case BTN_CHANGE:
                ClickChange();
                break;
            case BTN_ADD_SLOT:
                Screens.Main?.p_pu_add_quest_slot?.Show(true);
                break;
            case BTN_ALL:
                ClickAllQuests();
                break;
            case BTN_RESET:
                ClickReset();
                break;
            case BTN_CONTENTS_SHOP:
                ksContentsMileageShopManager.Instance.ShowContentMileageShop(ksE_SHOP_TYPE.MileageShopExpedition);
                break;
        }
        // The helpers return only from themselves, so the listener hears of refused clicks too.
        p_event_func?.Invoke(name);
    }

    private static void ClickChange()
    {
        var carats = ksAccountInfo.Instance.p_carat;
        // The checks run in order and the first that applies gives the message. An empty
        // expedition list ends here as well, since no count is below 0.
        if (Player.ExpeditionRunCount() >= Player._expedition_list.Count)
            Screens.Tell("GT_Expedition_All_Running");
        else if (Player.p_expedition_play_count <= 0)
            Screens.Tell("GT_NoMore_Expedition_Refresh");
        else if (Player.p_expedition_change_count <= 0 && carats < Balance._expedition_change_carat)
            Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(ksE_GOODS_TYPE.CaratReward));
        else
            ksNetManager.Instance.m_web_expedition.ExpeditionChange();
    }

    private void ClickAllQuests()
    {
        // The ids are collected in a list on Player, and QuestReceive is called without arguments.
        // Clearing it first keeps the ids of an earlier click out of this round.
        Player._quest_list_all_complete.Clear();
        Player._quest_list_all_complete.AddRange(QuestsWithParty().Select(quest => quest._id));
        if (Player._quest_list_all_complete.Count == 0)
        {
            Screens.Tell("GT_QuestAllComplete_Error_Count");
            return;
        }
        // Switched off before the request is sent, so that a second click does not send it again.
        EnableBtnAll(false);
        ksNetManager.Instance.m_web_quest.QuestReceive();
    }

    private static void ClickReset()
    {
        bool ticket = ksAccountInfo.Instance[ksE_GOODS_TYPE.ExpeditionResetTicket] > 0;
        // A reset requires that no plays are left, the reverse of ClickChange, which requires at
        // least one.
        if (Player.p_expedition_play_count > 0)
            Screens.Tell("GT_Use_All_Expedition");
        else if (Player.p_expedition_reset_count <= 0)
            Screens.Tell("GT_NoMore_Expedition_Reset");
        else if (!ticket && ksAccountInfo.Instance.p_carat < Balance._expedition_reset_cost)
            Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(ksE_GOODS_TYPE.CaratReward));
        else
            Screens.Tell("GT_Expedition_Reset_Message", answer =>
            {
                if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
                    ksNetManager.Instance.m_web_expedition.ExpeditionReset();
            }, ksE_MESSAGE_BOX_TYPE.OK_CANCEL);
    }

    /// <summary>Counts down to the day's renewal, then asks for the new counters; their reply shows the list again.</summary>
    private IEnumerator<Wait> UpdateRefreshTime()
    {
        var message = ksGameText.GetText("GT_Reset_RemainTime");
        // The end is fixed once, so the small delays of the one-second waits do not add up. With
        // 90 seconds remaining, the label counts towards the moment 90 seconds from now.
        var end = Clock.Now.AddSeconds(Player.p_expedition_remain_time);
        var label = _change_info.Require<Label>("RefreshTimeLabel");
        while (true)
        {
            if (end <= Clock.Now)
            {
                // A renewal time that is already over is waited out for a second, so that a server whose day has
                // not yet turned is not asked again at once, every frame.
                if (Player.p_expedition_remain_time <= 0)
                    yield return Wait.RealSeconds(1);
                ksNetManager.Instance.m_web_expedition.GetExpeditionList(true);
                // The countdown ends after one request; counting again takes a newly started
                // coroutine.
                yield break;
            }
            label.Text = message.Replace("{n}", ksGameText.GetTimeShortString(end));
            yield return Wait.RealSeconds(1);
        }
    }

    public void RemoveQuest(string id)
    {
        // The quest must already be gone from Player._quest_list, because the empty notice below
        // is decided by that list's count.
        if (!IsQuestMode)
            return;
        _sv_quest.RemoveQuest(id);
        _empty.Active = Player._quest_list.Count == 0;
        UpdateAmountLabel(false);
    }

    public void ExpeditionRefresh()
    {
        // Rebuilds the rows with the staggered reveal, whereas ExpeditionReset keeps the existing
        // rows and calls Reset on each.
        p_sv_expedition.Init(true);
        UpdateRefreshLabel();
        UpdateAmountLabel(false);
    }

    public void ExpeditionReset()
    {
        // Removes the effect of an earlier reset, so that two do not play on top of each other.
        _eff.Live?.Node.Destroy();
        if (_amount_info.Require("QuestAmountValue").Parent?.Find("BG") is { } bg)
            _eff = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.AddInventory, bg, ResetEffectDepth);
        UpdateAmountLabel(false);
        p_sv_expedition.Reset();
    }

    /// <summary>A finished expedition gives its row to the one that takes its place; none removes the row.</summary>
    public void ExpeditionItemChange(string id, ksQuest? quest)
    {
        // Looked up before the removal, because afterwards the id is no longer in the list.
        int place = Player._expedition_list.FindIndex(old => old._id == id);
        Player.RemoveQuest(id);
        if (quest is null)
        {
            p_sv_expedition.RemoveQuest(id);
            return;
        }
        Player.AddExpeidtion(quest);
        // Moves the newcomer to the old place. If B leaves A, B, C and D is added at the end,
        // place 1 turns A, C, D into A, D, C, which matches the row that Change refills. An
        // unknown id gives -1 and leaves D where it was added; Math.Min keeps the index within a
        // list that has become shorter.
        if (place >= 0 && Player._expedition_list.Remove(quest))
            Player._expedition_list.Insert(Math.Min(place, Player._expedition_list.Count), quest);
        // The row still carries the old id at this point, so it is found by that id and then given
        // the new quest.
        p_sv_expedition.Change(id, quest);
    }
}
