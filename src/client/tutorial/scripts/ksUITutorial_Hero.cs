namespace Durvik.Client;

/// <summary>
/// The level-up lesson: the income collected, then the tutorial hero levelled, level by level, as far as the goods pay. A hero at the top
/// of its grade, or one that the goods cannot raise by a level once the income is in, has nothing to learn here: the lesson ends without
/// a word.
/// </summary>
public sealed class ksUITutorial_Hero : ksUITutorial
{
    private const float LevelSeconds = 0.2f;

    private long _lv;
    private long _target_lv;
    private Routine? _level_up;

    public long p_target_lv => _target_lv;

    protected override void OnAwake()
    {
        _target_hero = Owned(Balance._tutorial_hero_hero_key);
        if (_target_hero is null)
            return;
        _lv = _target_hero.p_level;
        AddStep(ClickGoldBox, UpdateClickHonorBox, 1);
        AddStep(ClickReceiveAll, UpdateClickRecevieAll, 2);
        AddStep(OpenHeroIfItCanGrow, ShowTargetWhenOpen, 3);
        AddStep(ShowLevelUpButton, null, 4);
        AddStep(PressLevelUp, () => UpdatePressLevelUpButton(_target_lv), 5);
        AddStep(ClickClose, null, 6);
        AddStep(EndTutorial, null, 7);
    }

    protected override void Init()
    {
        base.Init();
        if (_target_hero is null)
            return;
        if (_target_hero.p_level >= MaxLevelOf(_target_hero))
        {
            EndTutorial();
            return;
        }
        _target_lv = GetAbleMaxLevel((ksE_GRADE)_target_hero.p_grade, _target_hero.p_level);
        NextStep(0.5f);
    }

    public override void Event_Press(string name)
    {
        if (name != BTN_INFO_LEVEL_UP || _target_hero is null)
            return;
        _level_up?.Stop();
        _level_up = Run(LevelUp(_target_hero));
    }

    /// <summary>A release sends what has been counted so far; a new press counts on from the hero's level.</summary>
    public override void Event_Up(string name)
    {
        if (name != BTN_INFO_LEVEL_UP || _target_hero is null)
            return;
        _level_up?.Stop();
        if (_lv > _target_hero.p_level)
            ksNetManager.Instance.m_web_hero.HeroLevelUP(_target_hero._key, _lv);
        HeroInfo?.ResetAddLevel();
    }

    /// <summary>With the income in, the hero's card is offered only if the goods pay for a level.</summary>
    private void OpenHeroIfItCanGrow()
    {
        if (_target_hero is not { } hero || GetAbleMaxLevel((ksE_GRADE)hero.p_grade, hero.p_level) <= hero.p_level)
        {
            EndTutorial();
            return;
        }
        ClickHeroDeck();
    }

    /// <summary>The hero info shows the hero this lesson levels, whichever hero stands first in the deck.</summary>
    private void ShowTargetWhenOpen()
    {
        if (HeroInfo is not { Node.ActiveInTree: true } info)
            return;
        if (info.p_info != _target_hero)
            SelectHero(_target_hero);
        NextStep(0.5f);
    }

    private void ShowLevelUpButton()
    {
        ShowBlackBack(true);
        if (EventClick(HeroInfo?.Node, BTN_INFO_LEVEL_UP, StepObject) is { } copy)
        {
            ksUIManager.SetUIButton_EnableColor(copy, true, false);
            copy.Get<BoxCollider>()?.Enabled = false;
            ksUIManager.SetUILabelColor(copy, "LevelUPLabel", Color.White);
        }
        var target = _target_hero is { } hero ? GetAbleMaxLevel((ksE_GRADE)hero.p_grade, hero.p_level) : _target_lv;
        ShowTalkBox(ksGameText.Fill(ksGameText.GetText("GT_T_Hero_Level_Up_To"), ("0", target.ToString(CultureInfo.InvariantCulture))),
            () => NextStep(0.5f), false, false);
    }

    /// <summary>The target is reckoned now, once the income is in.</summary>
    private void PressLevelUp()
    {
        if (_target_hero is not { } hero)
            return;
        _target_lv = GetAbleMaxLevel((ksE_GRADE)hero.p_grade, hero.p_level);
        if (EventPress(HeroInfo?.Node, BTN_INFO_LEVEL_UP, StepObject) is { } copy)
            ksUIManager.SetUILabelColor(copy, "LevelUPLabel", Color.White);
    }

    private IEnumerator<Wait> LevelUp(ksCharacterBaseInfo hero)
    {
        _lv = hero.p_level;
        while (_lv < _target_lv)
        {
            HeroInfo?.AddLevel();
            _lv++;
            yield return Wait.Seconds(LevelSeconds);
        }
        ksNetManager.Instance.m_web_hero.HeroLevelUP(hero._key, _lv);
        HeroInfo?.ResetAddLevel();
        NextStep(0.5f);
    }
}
