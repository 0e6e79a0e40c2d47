namespace Durvik.Client;

/// <summary>
/// A practice match that the partner wins, and a rematch the partner promises to make easy, as the next lesson's is. Then the income,
/// and the level-up button shown again for a hero that the goods can raise; a hero at its grade's top, or one the goods cannot pay
/// for, ends the lesson with the income.
/// </summary>
public sealed class ksUITutorial_League2_1 : ksUITutorial
{
    private bool _why_said;

    protected override void OnAwake()
    {
        AddStep(ShowTutorailLeagueBtn, null, 1);
        AddStep(ClickTutorialLeagueBtn, null, 2);
        AddStep(null, WaitUntilAppearance, 3);
        AddStep(StartBattle, null, 4);
        AddStep(null, WaitUntilLoseAndSayWhy, 5);
        AddStep(ClickGoldBox, UpdateClickHonorBox, 6);
        AddStep(ClickReceiveAll, UpdateClickRecevieAll, 7);
        AddStep(OpenHeroIfItCanGrow, UpdateClickHeroDeck, 8);
        AddStep(() => AutoClickTargetHero(_target_hero), null, 9);
        AddStep(() => ShowTalkBoxAndFucusLevelUpBtn("GT_T_League2_1_Level_Up"), null, 10);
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

    /// <summary>The partner speaks of the rematch once the party lies beaten and the banner has told it, before the income is taken.</summary>
    private void WaitUntilLoseAndSayWhy()
    {
        if (!MatchOver(ksE_TEAM_ID.Our))
        {
            if (!AnyAlive(ksE_TEAM_ID.Enemy))
                EndTutorialWithMessage();
            return;
        }
        if (_why_said)
            return;
        _why_said = true;
        ShowTalkBoxPartner("GT_T_League2_1_Lost", () => Talk("GT_T_League2_1_Why"));
    }

    private void OpenHeroIfItCanGrow()
    {
        if (_target_hero is not { } hero || GetAbleMaxLevel((ksE_GRADE)hero.p_grade, hero.p_level) <= hero.p_level)
            JumpStep(12, 0.5f);
        else
            ClickHeroDeck();
    }
}
