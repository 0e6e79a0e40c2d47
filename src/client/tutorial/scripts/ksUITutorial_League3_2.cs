/*
 * Init's NextStep sets the numbered steps going; the battle is started before its appearance is
 * awaited, and the story follows once WaitUntilWin lets the lesson on.
 */
namespace Durvik.Client;

/// <summary>A practice match that the party wins, and a story.</summary>
public sealed class ksUITutorial_League3_2 : ksUITutorial
{
    protected override void OnAwake()
    {
        AddStep(ShowTutorailLeagueBtn, null, 1);
        AddStep(ClickTutorialLeagueBtn, null, 2);
        AddStep(StartBattle, null, 3);
        AddStep(null, WaitUntilAppearance, 4);
        AddStep(null, WaitUntilWin, 5);
        AddStep(ShowScenario, null, 6);
        AddStep(EndTutorial, null, 7);
    }

    protected override void Init()
    {
        base.Init();
        NextStep(0.5f);
    }
}
