/*
 * Gives the parts of the main screen typed names, so that callers such as AchievementGo and
 * ksAchievementQuest reach a view or popup through ksUI_Main without handling its key. The
 * properties store nothing: a read passes an enum key to GetUIComponent for a component or to
 * GetUIPopUp for a popup, and the result comes back as the class named in the type argument. Key
 * and class are written side by side by hand, so a new property needs a pair that belongs
 * together. The callers go on with ?. because a read may give null.
 */
namespace Durvik.Client;

// Every shared view and popup is reached here. Asking for one makes it; it is null only when its template cannot be made.
public sealed partial class ksUI_Main
{
    // The deck
    public ksHeroList? p_hero_list => GetUIComponent<ksHeroList>(ksE_UI_COMPONENT_TYPE.HeroList);
    /// <summary>
    /// The lookup runs again at each read, because the property has an expression body and no
    /// backing field. Several calls in a row are better made on a local variable.
    /// </summary>
    public ksHeroDeck? p_hero_deck => GetUIComponent<ksHeroDeck>(ksE_UI_COMPONENT_TYPE.HeroDeck);
    /// <summary>
    /// A component, unlike p_pu_pop_hero_info, which is a popup with a key of its own.
    /// AchievementGo opens this one, with null as the second argument, for the goals of levelling a
    /// hero and breaking its limit.
    /// </summary>
    public ksHeroInfo? p_hero_Info => GetUIComponent<ksHeroInfo>(ksE_UI_COMPONENT_TYPE.HeroInfo);

    // Quests and expeditions
    public ksQuestList? p_quest_list => GetUIComponent<ksQuestList>(ksE_UI_COMPONENT_TYPE.QuestList);
    /// <summary>
    /// A read that only compares the result with null still makes the view, so this cannot be used
    /// to ask whether the panel exists already.
    /// </summary>
    public ksQuestInfo? p_quest_Info => GetUIComponent<ksQuestInfo>(ksE_UI_COMPONENT_TYPE.QuestInfo);
    public ksCoordInfo? p_coord_info => GetUIComponent<ksCoordInfo>(ksE_UI_COMPONENT_TYPE.CoordInfo);
    /// <summary>
    /// Popup keys and component keys are two separate enums. Turning a component into a popup, or
    /// the reverse, means changing the enum, the getter and the key together.
    /// </summary>
    public ksUIPopUp_ExpeditionReward? p_pu_expedition_reward => GetUIPopUp<ksUIPopUp_ExpeditionReward>(ksE_UI_POPUP_TYPE.ExpeditionReward);
    public ksUIPopUp_QuestAllReward? p_pu_quest_all_reward => GetUIPopUp<ksUIPopUp_QuestAllReward>(ksE_UI_POPUP_TYPE.QuestAllReward);
    /// <summary>
    /// The property is spelled sumit while its class and key say Submit, so a text search for one
    /// spelling misses the other.
    /// </summary>
    public ksUIPopUp_SubmitEmail? p_pu_sumit_email => GetUIPopUp<ksUIPopUp_SubmitEmail>(ksE_UI_POPUP_TYPE.SubmitEmail);
    public ksUIPopUp_WarpList? p_pu_warp_list => GetUIPopUp<ksUIPopUp_WarpList>(ksE_UI_POPUP_TYPE.WarpList);
    public ksUIPopUp_WarpZoneReservation? p_pu_warp_zone_Reservation => GetUIPopUp<ksUIPopUp_WarpZoneReservation>(ksE_UI_POPUP_TYPE.WarpZoneReservation);

    // Growing a hero
    public ksUIPopUp_HeroElementLevelUp? p_pu_hero_element_level_up => GetUIPopUp<ksUIPopUp_HeroElementLevelUp>(ksE_UI_POPUP_TYPE.HeroElementLevelUp);
    public ksUIPopUp_HeroLevelUp? p_pu_hero_level_up => GetUIPopUp<ksUIPopUp_HeroLevelUp>(ksE_UI_POPUP_TYPE.HeroLevelUp);
    public ksUIPopUp_HeroBreakLimit? p_pu_hero_break_limit => GetUIPopUp<ksUIPopUp_HeroBreakLimit>(ksE_UI_POPUP_TYPE.HeroBreakLimit);
    public ksUIPopUp_HeroSoulIntensify? p_pu_hero_soul_intensify => GetUIPopUp<ksUIPopUp_HeroSoulIntensify>(ksE_UI_POPUP_TYPE.HeroSoulIntensify);
    /// <summary>
    /// The key and the class carry the word Hero, which the property leaves out.
    /// </summary>
    public ksUIPopUp_HeroExpBack? p_pu_exp_back => GetUIPopUp<ksUIPopUp_HeroExpBack>(ksE_UI_POPUP_TYPE.HeroExpBack);
    public ksUIPopUp_PopHeroInfo? p_pu_pop_hero_info => GetUIPopUp<ksUIPopUp_PopHeroInfo>(ksE_UI_POPUP_TYPE.PopHeroInfo);

    // The collection
    public ksUIPopUp_Collection? p_pu_collection => GetUIPopUp<ksUIPopUp_Collection>(ksE_UI_POPUP_TYPE.Collection);

    // Rewards
    public ksUIPopUp_TotalReward? p_pu_reward => GetUIPopUp<ksUIPopUp_TotalReward>(ksE_UI_POPUP_TYPE.Reward);
    /// <summary>
    /// Separate from p_pu_reward above, whose key is the plain Reward and whose class is
    /// ksUIPopUp_TotalReward.
    /// </summary>
    public ksUIPopUp_HonorReward? p_pu_honor_reward => GetUIPopUp<ksUIPopUp_HonorReward>(ksE_UI_POPUP_TYPE.HonorReward);
    /// <summary>
    /// The class is named LevelRewardList but the key LevelUpRewardList. The key is what picks the
    /// popup, so go by it when tracing a call.
    /// </summary>
    public ksUIPopUp_LevelRewardList? p_pu_level_up_reward_list => GetUIPopUp<ksUIPopUp_LevelRewardList>(ksE_UI_POPUP_TYPE.LevelUpRewardList);
    /// <summary>
    /// Not interchangeable with p_pu_boss_clear further down: the two have different keys and
    /// different classes, so a caller must choose the one it means.
    /// </summary>
    public ksUIPopUp_BossClear2? p_pu_boss_clear2 => GetUIPopUp<ksUIPopUp_BossClear2>(ksE_UI_POPUP_TYPE.BossClear2);

    // Rankings
    public ksUIPopUp_Rank? p_pu_rank => GetUIPopUp<ksUIPopUp_Rank>(ksE_UI_POPUP_TYPE.Rank);
    public ksUIPopUp_RankReward? p_pu_rank_reward => GetUIPopUp<ksUIPopUp_RankReward>(ksE_UI_POPUP_TYPE.RankReward);
    /// <summary>
    /// The key is the general DeckInfo, although the class is the one for rankings. The player's
    /// deck view is p_hero_deck, a component.
    /// </summary>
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
    // The shop
    public ksShopList? p_shop_list => GetUIComponent<ksShopList>(ksE_UI_COMPONENT_TYPE.ShopList);
    public ksUIPopUp_ShopBuyDirecting? p_pu_shop_directing => GetUIPopUp<ksUIPopUp_ShopBuyDirecting>(ksE_UI_POPUP_TYPE.ShopDirecting);
    public ksUIPopUp_ShopItemDetailList? p_pu_shop_detail => GetUIPopUp<ksUIPopUp_ShopItemDetailList>(ksE_UI_POPUP_TYPE.ShopDetail);
    /// <summary>
    /// ksAchievementQuest also shows this for a tap on a reward box that cannot be claimed at that
    /// moment, handing it the box's reward group.
    /// </summary>
    public ksUIPopUp_DetailPackageInfo? p_pu_detail_package_info => GetUIPopUp<ksUIPopUp_DetailPackageInfo>(ksE_UI_POPUP_TYPE.DetailPackageInfo);
    public ksUIPopUp_HeroSelect? p_pu_hero_select => GetUIPopUp<ksUIPopUp_HeroSelect>(ksE_UI_POPUP_TYPE.HeroSelect);
    /// <summary>
    /// Class, key and property each use a different name here: HeroBreakLimitTransform,
    /// HeroMileageTrans and hero_to_mileage. All three mean this one popup, which is not
    /// p_pu_hero_break_limit.
    /// </summary>
    public ksUIPopup_HeroBreakLimitTransform? p_pu_hero_to_mileage => GetUIPopUp<ksUIPopup_HeroBreakLimitTransform>(ksE_UI_POPUP_TYPE.HeroMileageTrans);
    public ksUIPopup_ItemDismantle_Ani? p_pu_item_dismantle_ani => GetUIPopUp<ksUIPopup_ItemDismantle_Ani>(ksE_UI_POPUP_TYPE.ItemDismantleAni);
    public ksUIPopUp_HeroRate? p_pu_hero_rate => GetUIPopUp<ksUIPopUp_HeroRate>(ksE_UI_POPUP_TYPE.HeroRate);
    public ksUIPopUp_GradeRate? p_pu_grade_rate => GetUIPopUp<ksUIPopUp_GradeRate>(ksE_UI_POPUP_TYPE.GradeRate);
    public ksUIPopUp_VIPInfo? p_pu_vip_info => GetUIPopUp<ksUIPopUp_VIPInfo>(ksE_UI_POPUP_TYPE.VIPInfo);
    /// <summary>
    /// The class name is spelled VIPLvelUp, while the key is VIPLevelUp.
    /// </summary>
    public ksUIPopUp_VIPLvelUp? p_pu_vip_levelup => GetUIPopUp<ksUIPopUp_VIPLvelUp>(ksE_UI_POPUP_TYPE.VIPLevelUp);
    /// <summary>
    /// The short key Mileage belongs to this selection popup. The popup with the list is
    /// p_pu_mileage_shop_list, under MileageShopList, and p_mileage_hero_shop is a component.
    /// </summary>
    public ksUIPopUp_ShopMileageSelect? p_pu_shop_mileage_select => GetUIPopUp<ksUIPopUp_ShopMileageSelect>(ksE_UI_POPUP_TYPE.Mileage);

    // The side shops
    public ksUIPopUp_ContentsShop? p_pu_contents_shop => GetUIPopUp<ksUIPopUp_ContentsShop>(ksE_UI_POPUP_TYPE.ContentsShop);
    public ksUIPopup_PrivatePromotion? p_pu_private_promotion => GetUIPopUp<ksUIPopup_PrivatePromotion>(ksE_UI_POPUP_TYPE.PrivatePromotion);
    public ksUIPopUp_MileageShopList? p_pu_mileage_shop_list => GetUIPopUp<ksUIPopUp_MileageShopList>(ksE_UI_POPUP_TYPE.MileageShopList);
    // Achievements
    public ksAchievementQuest? p_achievement_quest => GetUIComponent<ksAchievementQuest>(ksE_UI_COMPONENT_TYPE.AchievementQues);
    /// <summary>
    /// The key is the same value that ksAchievement hands to its base constructor.
    /// ksAchievementQuest does likewise with AchievementQues, so a renamed or changed key has to be
    /// changed in both places.
    /// </summary>
    public ksAchievement? p_achievement => GetUIComponent<ksAchievement>(ksE_UI_COMPONENT_TYPE.Achievement);
    public ksAchievementReward? p_achievement_reward => GetUIComponent<ksAchievementReward>(ksE_UI_COMPONENT_TYPE.AchievementReward);
    /// <summary>
    /// Shares the name Achievement with the component p_achievement, but the value comes from the
    /// popup enum and gives another object.
    /// </summary>
    public ksUIPopUp_Achievement? p_pu_achievement => GetUIPopUp<ksUIPopUp_Achievement>(ksE_UI_POPUP_TYPE.Achievement);

    // Mail
    public ksUIPopup_Mail? p_pu_mail_box => GetUIPopUp<ksUIPopup_Mail>(ksE_UI_POPUP_TYPE.MailBox);
    public ksUIPopup_MailPopview? p_pu_mail_popview => GetUIPopUp<ksUIPopup_MailPopview>(ksE_UI_POPUP_TYPE.MailPopview);

    // The daily, km, carat, time-limit and achievement shops, and the first-purchase gift
    public ksUIPopUp_DailyShop? p_pu_daily_shop => GetUIPopUp<ksUIPopUp_DailyShop>(ksE_UI_POPUP_TYPE.DailyShop);
    public ksUIPopUp_CaratShop? p_pu_shop_carat => GetUIPopUp<ksUIPopUp_CaratShop>(ksE_UI_POPUP_TYPE.CaratShop);
    public ksUIPopup_TimeLimitShop? p_pu_time_limit_shop => GetUIPopUp<ksUIPopup_TimeLimitShop>(ksE_UI_POPUP_TYPE.TimeLimitShop);
    /// <summary>
    /// This key is spelled Achivement, unlike AchievementSeasonShop below it.
    /// </summary>
    public ksUIPopup_AchievementPointShop? p_pu_achievement_point_shop => GetUIPopUp<ksUIPopup_AchievementPointShop>(ksE_UI_POPUP_TYPE.AchivementPointShop);
    public ksUIPopup_AchievementSeasonShop? p_pu_achievement_season_shop => GetUIPopUp<ksUIPopup_AchievementSeasonShop>(ksE_UI_POPUP_TYPE.AchievementSeasonShop);
    public ksUIPopup_FirstPurchaseGift? p_pu_first_purchase_gift => GetUIPopUp<ksUIPopup_FirstPurchaseGift>(ksE_UI_POPUP_TYPE.FirstPurchaseGift);

    /// <summary>
    /// AchievementGo opens the attendance popup through the side menu's click and then reads this
    /// property to register, with ReturnOnClose, what happens when the popup closes.
    /// </summary>
    public ksUIPopUp_Attendance? p_pu_attendance => GetUIPopUp<ksUIPopUp_Attendance>(ksE_UI_POPUP_TYPE.Attendance);

    // Packages and pads that no screen opens yet
    public ksUIPopup_PublicPromotion? p_pu_public_promotion => GetUIPopUp<ksUIPopup_PublicPromotion>(ksE_UI_POPUP_TYPE.PublicPromotion);
    public ksUIPopUp_BettingPad? p_pu_betting_pad => GetUIPopUp<ksUIPopUp_BettingPad>(ksE_UI_POPUP_TYPE.BettingPad);
    /// <summary>
    /// Fetched from the components, although the two properties above it are popups.
    /// </summary>
    public ksMileageHeroShop? p_mileage_hero_shop => GetUIComponent<ksMileageHeroShop>(ksE_UI_COMPONENT_TYPE.MileageHeroShop);

    // The tutorials' words
    public ksUIPopUp_TalkBox? p_pu_talk_box => GetUIPopUp<ksUIPopUp_TalkBox>(ksE_UI_POPUP_TYPE.TalkBox);
    public ksUIPopUp_StoryBoard? p_pu_story_board => GetUIPopUp<ksUIPopUp_StoryBoard>(ksE_UI_POPUP_TYPE.StoryBoard);

    // Covers and pads
    public ksUIPopUp_GamePause? p_pu_game_pause => GetUIPopUp<ksUIPopUp_GamePause>(ksE_UI_POPUP_TYPE.GamePause);
    public ksUIPopUp_PopNumPad? p_pu_pop_num_pad => GetUIPopUp<ksUIPopUp_PopNumPad>(ksE_UI_POPUP_TYPE.PopNumPad);
    public ksUIPopUp_FadeInOut? p_pu_fade => GetUIPopUp<ksUIPopUp_FadeInOut>(ksE_UI_POPUP_TYPE.FadeInOut);
}
