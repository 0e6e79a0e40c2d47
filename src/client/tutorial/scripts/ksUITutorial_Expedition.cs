namespace Durvik.Client;

/// <summary>
/// A practice expedition walked through as the quest lesson does: its target, its party of five dragged under a moving hand, the
/// arrows and the recommendation, and a run button that only moves on. The player's own expeditions come back at the end.
/// </summary>
public sealed class ksUITutorial_Expedition : ksUITutorial
{
    protected override void OnAwake()
    {
        AddStep(() => Talk("GT_T_Expedition_Open"), null, 1);
        AddStep(SetFirstItemToTutorial, null, 2);
        AddStep(WalkClickContents, WalkUpdateContents, 3);
        AddStep(WalkClickExpeditionTab, WalkUpdateExpeditionTab, 4);
        AddStep(WalkClickReady, WalkUpdateQuestInfo, 5);
        AddStep(WalkTargetDesc, null, 6);
        AddStep(WalkClickParty, WalkUpdateHeroList, 7);
        AddStep(WalkPurposeDesc, null, 8);
        AddStep(() => WalkHeroArrowDesc(visible_only: true), null, 9);
        AddStep(WalkAddHero, null, 10);
        AddStep(SetDragAndDrop, null, 11);
        AddStep(() => WalkDrag(1, false), WalkUpdateDrag, 12);
        AddStep(WalkArrowFilterDesc, null, 13);
        AddStep(() => WalkClickFilter(true), () => WalkUpdateRecommend(0.5f), 14);
        AddStep(() => WalkDrag(2, true), WalkUpdateDrag, 15);
        AddStep(() => WalkClickFilter(false), () => WalkUpdateRecommend(0.5f), 16);
        AddStep(() => WalkDrag(3, true), WalkUpdateDrag, 17);
        AddStep(() => Talk("GT_T_ArrowQuest_BtnRecommend"), null, 18);
        AddStep(WalkClickRecommend, () => WalkUpdateRecommend(0), 19);
        AddStep(() => WalkDrag(4, true), WalkUpdateDrag, 20);
        AddStep(null, () => WalkUpdateRecommend(0.5f), 21);
        AddStep(() => WalkDrag(5, true), WalkUpdateDrag, 22);
        AddStep(WalkClickOk, WalkUpdateOk, 23);
        AddStep(ResetDragAndDrop, null, 24);
        AddStep(WalkClickRun, null, 25);
        AddStep(() => Talk("GT_EndTutorial_ExpeditionDesc"), null, 26);
        AddStep(WalkBackToBattle, null, 27);
        AddStep(WalkRestore, null, 28);
        AddStep(EndTutorial, null, 29);
    }

    protected override void Init()
    {
        base.Init();
        Main?.OpenGameContents(ksE_CONTENTS_OPEN_TYPE.Contents, true);
        NextStep(0.5f);
    }

    protected override void Skip()
    {
        LowerDragLayer();
        RestoreExpeditions();
        base.Skip();
    }

    protected override void EndWalkWithMessage()
    {
        LowerDragLayer();
        RestoreExpeditions();
        EndTutorialWithMessage();
    }

    protected override void _Event_Click(string name)
    {
        if (ExpeditionWalkClick(name))
            return;
        switch (name)
        {
            case BTN_HERO_LIST_OK:
                HeroList?.ClickOK();
                break;
            case BTN_RUN_EXPEDITION:
                NextStep(0.5f);
                break;
        }
    }

    protected override void OnDestroy()
    {
        RestoreExpeditions();
        base.OnDestroy();
    }

    private void SetFirstItemToTutorial()
    {
        if (SetPracticeExpedition())
            NextStep(0.5f);
        else
            EndTutorial();
    }
}
