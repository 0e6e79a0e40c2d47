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

    // Rankings
    public ksUIPopUp_Rank? p_pu_rank => GetUIPopUp<ksUIPopUp_Rank>(ksE_UI_POPUP_TYPE.Rank);
    public ksUIPopUp_RankReward? p_pu_rank_reward => GetUIPopUp<ksUIPopUp_RankReward>(ksE_UI_POPUP_TYPE.RankReward);
    public ksUIPopUp_RankDeckInfo? p_pu_rank_deck_info => GetUIPopUp<ksUIPopUp_RankDeckInfo>(ksE_UI_POPUP_TYPE.DeckInfo);
    public ksUIPopUp_RivalResult? p_pu_rival_result => GetUIPopUp<ksUIPopUp_RivalResult>(ksE_UI_POPUP_TYPE.RivalResult);

    // The map and the bosses
    public ksUIPopUp_PlanetMap? p_pu_planet_map => GetUIPopUp<ksUIPopUp_PlanetMap>(ksE_UI_POPUP_TYPE.PlanetMap);
    public ksUIPopUp_RewardMission? p_pu_reward_mission => GetUIPopUp<ksUIPopUp_RewardMission>(ksE_UI_POPUP_TYPE.RewardMission);

    public ksUIPopUp_BossClear? p_pu_boss_clear => GetUIPopUp<ksUIPopUp_BossClear>(ksE_UI_POPUP_TYPE.BossClear);
    public ksUIPopUp_NextStage? p_pu_next_stage => GetUIPopUp<ksUIPopUp_NextStage>(ksE_UI_POPUP_TYPE.NextStage);
    public ksUIPopUp_BossView? p_pu_boss_view => GetUIPopUp<ksUIPopUp_BossView>(ksE_UI_POPUP_TYPE.BossView);

    // Options and the account
    public ksUIPopUp_GoodsInfo? p_pu_goods_info => GetUIPopUp<ksUIPopUp_GoodsInfo>(ksE_UI_POPUP_TYPE.GoodsInfo);
    public ksUIPopUp_LoadAccount? p_pu_load_account => GetUIPopUp<ksUIPopUp_LoadAccount>(ksE_UI_POPUP_TYPE.LoadAccount);
    public ksUIPopUp_Coupon? p_pu_coupon => GetUIPopUp<ksUIPopUp_Coupon>(ksE_UI_POPUP_TYPE.Coupon);
    public ksUIPopUp_Review? p_pu_review => GetUIPopUp<ksUIPopUp_Review>(ksE_UI_POPUP_TYPE.Review);
    public ksUIPopUp_ChangeFlag? p_pu_change_flag => GetUIPopUp<ksUIPopUp_ChangeFlag>(ksE_UI_POPUP_TYPE.ChangeFlag);

    // Covers and pads
    public ksUIPopUp_GamePause? p_pu_game_pause => GetUIPopUp<ksUIPopUp_GamePause>(ksE_UI_POPUP_TYPE.GamePause);
    public ksUIPopUp_PopNumPad? p_pu_pop_num_pad => GetUIPopUp<ksUIPopUp_PopNumPad>(ksE_UI_POPUP_TYPE.PopNumPad);
    public ksUIPopUp_FadeInOut? p_pu_fade => GetUIPopUp<ksUIPopUp_FadeInOut>(ksE_UI_POPUP_TYPE.FadeInOut);
}
