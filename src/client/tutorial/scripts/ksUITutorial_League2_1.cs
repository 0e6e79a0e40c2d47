namespace Durvik.Client;

/// <summary>A practice match that the partner wins, then the income and the level-up button shown again.</summary>
public sealed class ksUITutorial_League2_1 : ksUITutorial
{
    protected override void OnAwake()
    {
        AddStep(ShowTutorailLeagueBtn, null, 1);
        AddStep(ClickTutorialLeagueBtn, null, 2);
        AddStep(null, WaitUntilAppearance, 3);
        AddStep(StartBattle, null, 4);
        AddStep(null, WaitUntilLose, 5);
        AddStep(ClickGoldBox, UpdateClickHonorBox, 6);
        AddStep(ClickReceiveAll, UpdateClickRecevieAll, 7);
        AddStep(ClickHeroDeck, UpdateClickHeroDeck, 8);
        AddStep(() => AutoClickTargetHero(_target_hero), null, 9);
        AddStep(ShowTalkBoxAndFucusLevelUpBtn, null, 10);
        AddStep(ClickClose, null, 11);
        AddStep(EndTutorial, null, 12);
    }

    protected override void Init()
    {
        base.Init();
        _target_hero = Owned(Balance._tutorial_hero_hero_key);
        if (_target_hero is null)
            EndTutorialWithMessage();
        else
            NextStep(0.5f);
    }
}
