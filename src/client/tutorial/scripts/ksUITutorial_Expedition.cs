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
        var end = AddPracticeExpeditionSteps(3, lesson_of_its_own: true);
        AddStep(EndTutorial, null, end);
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

    private void SetFirstItemToTutorial()
    {
        if (SetPracticeExpedition())
            NextStep(0.5f);
        else
            EndTutorial();
    }
}
