/*
 * Plays a new player's tutorial in its fixed order, with shots between the steps. Each wait names
 * a step's own widget or line key, so steps that are moved or renamed in the tutorial must be
 * changed here too. The story board is cut in by a direct call halfway and closed before the guide
 * goes on.
 */
namespace Durvik.Tools;

/// <summary>A new player's opening: the guide's line, focus copies over the cover with the skip countdown clear of the screens' texts, the drag hand, and a story board.</summary>
public sealed class TutorialSet : GameSet
{
    protected override string Account =>
        """
        goods: { Gold: 1200, ExpPoint: 700, CaratReward: 100 }
        heroes: [{ key: 113 }]
        tutorials: []
        """;

    protected override void Show()
    {
        Do("until Tutorial_League1");
        // This line is waited for but not passed, so the shot can show it; the loop then begins
        // with the same key and takes the guide past it.
        UntilLine("GT_Scenario_3_1");
        Shot("talk", after: 0.6f);
        foreach (var line in new[] { "GT_Scenario_3_1", "GT_Scenario_3_2", "GT_Scenario_3_3", "GT_Scenario_3_4" })
            Talk(line);
        // Talk is not used here, because the shot has to fall between the line's appearance and
        // the tap that dismisses it.
        Do($"until TalkBox/Desc {Fixed("GT_T_Forgot_Level_Up")}");
        Shot("income", after: 0.8f);
        Do("wait 0.7", "tap TalkBox/BlackBack");
        Do("until Tutorial_League1/Step12/GoldBox");
        Shot("focus", after: 0.6f);

        ksUI.instance!.p_pu_story_board!.Show(true, 1047, null);
        Do("until StoryBoard/BTN_Close");
        Shot("story", after: 0.3f);
        // The board lies over the tutorial, whose GoldBox is tapped next, so it must be closed
        // first.
        ksUI.instance!.p_pu_story_board!.Close();

        Do("tap Tutorial_League1/Step12/GoldBox", "until Tutorial_League1/Step13/BTN_ReceiveAll");
        Shot("honor", after: 0.8f);
        Do("tap Tutorial_League1/Step13/BTN_ReceiveAll", "gone HonorReward");
        Do("until Tutorial_League1/Step14/1/HeroInfoItem0", "tap Tutorial_League1/Step14/1/HeroInfoItem0");
        Talk("GT_T_Hero_Level_Up_Button");
        Do("until Tutorial_League1/Step17/BTN_LevelUP");
        Shot("press", after: 0.6f);
        Do("hold Tutorial_League1/Step17/BTN_LevelUP 8");
        Talk("GT_T_SetSkill_Desc");
        Do("wait 1", "tap Tutorial_League1/BlackBack");
        Talk("GT_T_SetSkill_EndTutorial");
        Do("until Tutorial_InsertHero");
        Talk("GT_T_Amazing");
        Talk("GT_T_I_Have_Plan");
        Do("until Tutorial_InsertHero/Step5/TutorialHand");
        Shot("drag", after: 1);
    }
}
