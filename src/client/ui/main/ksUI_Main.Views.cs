namespace Durvik.Client;

// Every shared view and popup is reached here. Asking for one makes it; it is null only when its template cannot be made.
public sealed partial class ksUI_Main
{
    // The deck
    public ksHeroList? p_hero_list => GetUIComponent<ksHeroList>(ksE_UI_COMPONENT_TYPE.HeroList);
    public ksHeroDeck? p_hero_deck => GetUIComponent<ksHeroDeck>(ksE_UI_COMPONENT_TYPE.HeroDeck);
    public ksHeroInfo? p_hero_Info => GetUIComponent<ksHeroInfo>(ksE_UI_COMPONENT_TYPE.HeroInfo);

    // Quests and expeditions
    public ksQuestList? p_quest_list => GetUIComponent<ksQuestList>(ksE_UI_COMPONENT_TYPE.QuestList);
    public ksQuestInfo? p_quest_Info => GetUIComponent<ksQuestInfo>(ksE_UI_COMPONENT_TYPE.QuestInfo);
    public ksCoordInfo? p_coord_info => GetUIComponent<ksCoordInfo>(ksE_UI_COMPONENT_TYPE.CoordInfo);
    public ksUIPopUp_ExpeditionReward? p_pu_expedition_reward => GetUIPopUp<ksUIPopUp_ExpeditionReward>(ksE_UI_POPUP_TYPE.ExpeditionReward);
    public ksUIPopUp_QuestAllReward? p_pu_quest_all_reward => GetUIPopUp<ksUIPopUp_QuestAllReward>(ksE_UI_POPUP_TYPE.QuestAllReward);

    // Growing a hero
    public ksUIPopUp_HeroElementLevelUp? p_pu_hero_element_level_up => GetUIPopUp<ksUIPopUp_HeroElementLevelUp>(ksE_UI_POPUP_TYPE.HeroElementLevelUp);
    public ksUIPopUp_HeroLevelUp? p_pu_hero_level_up => GetUIPopUp<ksUIPopUp_HeroLevelUp>(ksE_UI_POPUP_TYPE.HeroLevelUp);
    public ksUIPopUp_HeroBreakLimit? p_pu_hero_break_limit => GetUIPopUp<ksUIPopUp_HeroBreakLimit>(ksE_UI_POPUP_TYPE.HeroBreakLimit);
    public ksUIPopUp_HeroSoulIntensify? p_pu_hero_soul_intensify => GetUIPopUp<ksUIPopUp_HeroSoulIntensify>(ksE_UI_POPUP_TYPE.HeroSoulIntensify);
    public ksUIPopUp_HeroExpBack? p_pu_exp_back => GetUIPopUp<ksUIPopUp_HeroExpBack>(ksE_UI_POPUP_TYPE.HeroExpBack);
    public ksUIPopUp_PopHeroInfo? p_pu_pop_hero_info => GetUIPopUp<ksUIPopUp_PopHeroInfo>(ksE_UI_POPUP_TYPE.PopHeroInfo);

    // The collection
    public ksUIPopUp_Collection? p_pu_collection => GetUIPopUp<ksUIPopUp_Collection>(ksE_UI_POPUP_TYPE.Collection);

    // Rewards
    public ksUIPopUp_TotalReward? p_pu_reward => GetUIPopUp<ksUIPopUp_TotalReward>(ksE_UI_POPUP_TYPE.Reward);
    public ksUIPopUp_HonorReward? p_pu_honor_reward => GetUIPopUp<ksUIPopUp_HonorReward>(ksE_UI_POPUP_TYPE.HonorReward);
    public ksUIPopUp_LevelRewardList? p_pu_level_up_reward_list => GetUIPopUp<ksUIPopUp_LevelRewardList>(ksE_UI_POPUP_TYPE.LevelUpRewardList);
    public ksUIPopUp_BossClear2? p_pu_boss_clear2 => GetUIPopUp<ksUIPopUp_BossClear2>(ksE_UI_POPUP_TYPE.BossClear2);

    // Covers and pads
    public ksUIPopUp_GamePause? p_pu_game_pause => GetUIPopUp<ksUIPopUp_GamePause>(ksE_UI_POPUP_TYPE.GamePause);
    public ksUIPopUp_PopNumPad? p_pu_pop_num_pad => GetUIPopUp<ksUIPopUp_PopNumPad>(ksE_UI_POPUP_TYPE.PopNumPad);
    public ksUIPopUp_FadeInOut? p_pu_fade => GetUIPopUp<ksUIPopUp_FadeInOut>(ksE_UI_POPUP_TYPE.FadeInOut);
}
