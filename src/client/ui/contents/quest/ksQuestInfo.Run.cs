/*
 * Handles clicks on the quest panel's buttons and the return to the quest list after a run.
 * Event_Click checks heroes or carats, passes the quest on with the callback that suits the
 * button, and then reports the name to p_event_func. QuestChallengeAck starts Directing, which
 * blocks input, runs a fade whose first callback opens the list, and waits until the second one
 * has released the input.
 */
namespace Durvik.Client;

// Running a quest, and the fade that carries the player back to the list with the reward.
public sealed partial class ksQuestInfo
{
    private const int FadeSpeedFactor = 2;

    public void ClickRun() => Event_Click(BTN_RUN);

    public void ClickParty() => Event_Click(BTN_PARTY);

    public void Event_Click(string name)
    {
        if (p_quest is not { _data: { } data } quest)
            return;
        switch (name)
        {
            case BTN_RUN or BTN_RUN_EXPEDITION:
                if (GetHeroCount() == 0)
                {
                    Screens.Tell("GT_Confirm_Quest_Empty_Hero");
                    return;
                }
                ksQuest.GoQuest(ExpeditionRun.RunAndReceive, quest);
                break;
            case BTN_RUN_IMMEDIATELY:
                if (ksAccountInfo.Instance.p_carat < ksDataFormula.GetQuestImmediatelyRun((int)data._grade))
                {
                    Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(ksE_GOODS_TYPE.CaratReward));
                    return;
                }
                ksQuest.CheckQuest(quest, ExpeditionRun.RunAndReceiveDouble);
                break;
            case BTN_PARTY:
                ksUI.instance?.p_cs_contents?.p_cs_quest?.ShowUI(ksCS_Quest.ksE_SHOW_UI_TYPE.PartyDeck, quest, 0);
                break;
        }
        // A refused click returns before this point, so the listener hears only of accepted ones.
        // Names without a case, such as BTN_CLOSE, do reach it while a quest with data is set.
        p_event_func?.Invoke(name);
    }

    /// <summary>A quest run from here has its reward: fade out, and come back on the list.</summary>
    public void QuestChallengeAck() => Run(Directing());

    private IEnumerator<Wait> Directing()
    {
        Node.Require(BTN_RUN).Active = false;
        ksUIManager.Instance.p_Intercept_event = true;
        ksUI.instance?.Loaded<ksCoordInfo>(ksE_UI_COMPONENT_TYPE.CoordInfo)?.HideCoordEffect();
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.QuestDeckRise);
        // With Clock.Scale at 4 and GAME_SPEED at 2 the pace is 2, and the fade gets 4 and 2.
        float pace = Clock.Scale / GlobalObject.GAME_SPEED;
        bool done = false;
        // Kept in a local, because p_quest may point to another quest by the time the second
        // callback marks this one as run.
        var quest = p_quest;
        ksUIManager.Instance.p_fade.Run(pace * FadeSpeedFactor, pace, () =>
        {
            if (_run_quest_type == ksE_QUEST_TYPE.Quest)
                ksUI.instance?.p_pu_reward?.WaitShow();
            ksUI.instance?.p_cs_contents?.p_cs_quest?.ShowUI(ksCS_Quest.ksE_SHOW_UI_TYPE.List, null, 0);
        }, () =>
        {
            quest?._run = true;
            // Input stays blocked from the start of Directing until this line, so the fade must
            // always reach its second callback.
            ksUIManager.Instance.p_Intercept_event = false;
            done = true;
        });
        while (!done)
            yield return Wait.Frame;
    }
}
