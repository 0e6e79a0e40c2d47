/*
 * Turns the buttons of an expedition row into actions, chosen by the button's name and the quest's
 * current state. OnAwake registers the names that Event_Click switches on, and ClickAction opens
 * the detail in the same way. SetData must have bound a quest first; until then clicks are
 * ignored.
 */
namespace Durvik.Client;

// A row's actions: open, receive, finish at once for carats, or call the party home.
public sealed partial class ksExpeditionItem
{
    public void ClickAction() => Event_Click(BTN_DETAIL);

    public void Event_Click(string name)
    {
        if (p_quest is not { _data: { } data } quest)
            return;
        var player = ksPlayerInfo.Instance;
        // A full inventory matters only when the expected reward, as drawn by SetExpectReward, is
        // an item.
        bool full = _reward_type == ksE_REWARD_TYPE.Item && ksItemManager.Instance.p_is_full_inventory;
        switch (name)
        {
            // The guard covers both names, so the state decides and not the button: BTN_READY
            // tapped on a quest that has since completed still collects. While the quest is
            // running, neither of these two cases applies.
            case BTN_READY or BTN_COMPLETE when quest._state == ksE_QUEST_STATE.Complete:
                if (full)
                    Screens.Tell("GT_Full_Inventory");
                else
                    ksNetManager.Instance.m_web_expedition.ExpeditionReceive(quest._id);
                break;
            // The checks run in order and only the first failure is told: with no plays left and a
            // full inventory, the player hears only about the plays.
            case BTN_READY or BTN_COMPLETE when quest._state == ksE_QUEST_STATE.Ready:
                if (player.p_expedition_play_count <= 0)
                    Screens.Tell("GT_No_More_Play_Expedition");
                else if (!player.IsPlayQuest())
                    Screens.Tell("GT_Quest_EmptyCharacter");
                else if (full)
                    Screens.Tell("GT_Goto_Dismantle", answer =>
                    {
                        if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
                            Screens.Main?.p_pu_item_dismantle?.Show(true);
                    }, ksE_MESSAGE_BOX_TYPE.OK_CANCEL);
                else
                    ksUI.instance?.p_cs_contents?.p_cs_quest?.ShowInfo(quest);
                break;
            case BTN_DETAIL:
                ksUI.instance?.p_cs_contents?.p_cs_quest?.ShowInfo(quest);
                break;
            case BTN_IMMEDIATELYRUN:
                // Carats equal to the price are enough: at a price of 30, 29 is refused and 30
                // goes on.
                if (ksAccountInfo.Instance.p_carat < ksDataFormula.GetQuestImmediatelyRun((int)data._grade))
                    Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(ksE_GOODS_TYPE.CaratReward));
                else
                    ksQuest.CheckQuest(quest, ExpeditionRun.Receive);
                break;
            case BTN_CANCEL:
                ksQuest.CancelQuest(quest);
                break;
        }
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_READY, BTN_COMPLETE, BTN_DETAIL, BTN_IMMEDIATELYRUN, BTN_CANCEL);
        ksUIManager.SetUILabelButton(Node, BTN_READY, "InfoLabel", ksGameText.GetText("GT_Info"));
        ksUIManager.SetUILabelButton(Node, BTN_COMPLETE, "CompleteLabel", ksGameText.GetText("GT_Receive"));
        ksUIManager.SetUILabelButton(Node, BTN_IMMEDIATELYRUN, "ImmediatelyLabel", ksGameText.GetText("GT_Immediately_Run"));
    }
}
