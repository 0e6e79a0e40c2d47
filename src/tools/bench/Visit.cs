/*
 * Lists the game's screens in one fixed order, each as the steps that open it, the steps that
 * leave it and, where taps alone do not do it, delegates that show or hide it from code. The
 * entries share one running game: an entry with no leaving steps hands its screen to the next, so
 * moving or removing one can strand those after it. Popup, LessonOver and Back build the recurring
 * shapes, and the private Show methods and sample properties supply the state some screens need.
 * The delegates read heroes, items and managers only when they run, not when the list is built.
 */
namespace Durvik.Tools;

/// <summary>The way into a screen and out again, as script steps.</summary>
/// <param name="Show">Opens a screen that would take long play to reach.</param>
/// <param name="Hide">Closes, before the steps that leave, a screen that no tap or back key closes.</param>
internal sealed record Visit(string Name, string[] Open, string[] Leave, Action<ksUI_Main>? Show = null, Action<ksUI_Main>? Hide = null)
{
    /// <summary>What the game must show before the screen is opened.</summary>
    public Func<bool> Ready { get; init; } = () => true;

    /// <summary>Each begins where the one before it ended.</summary>
    public static Visit[] All =>
    [
        new("side menu", ["tap BTN_Etc"], []),
        new("collection", ["tap BTN_Collection", "until Collection"], []),
        new("hero groups", ["tap BTN_HeroGroup"], []),
        new("item collection", ["tap Collection/BTN_Item"], Back("Collection")),
        new("message box", ["until UIG_MessageBox"], ["tap CenterButton", "gone UIG_MessageBox"],
            _ => GlobalObject.p_message_box.ShowMessageFromGameText("GT_Confirm_Quest_Empty_Hero")),
        new("UIG_InputBox", ["until UIG_InputBox"], ["gone UIG_InputBox"],
            _ => Overlays.p_Input_box.ShowMessageFromGameText("GT_Plz_Make_Nickname", ksE_MESSAGE_BOX_TYPE.OK_CANCEL, _ => { }), _ => Overlays.p_Input_box.Close()),
        new("UIG_TooltipBox", ["until UIG_TooltipBox/BlackBG"], ["tap UIG_TooltipBox/BlackBG", "gone UIG_TooltipBox"], main => main.p_helper.Show(ksE_HELPER_TYPE.Crack)),
        new("UIG_LoadingBar and UIG_TostMessageBox", ["until UIG_LoadingBar", "until UIG_TostMessageBox"], ["gone UIG_LoadingBar", "gone UIG_TostMessageBox"], _ =>
        {
            // Two overlays go up in one visit. Hide closes only the loading bar, yet the leaving
            // steps wait for both to be gone, so the toast has to disappear without being told to.
            Overlays.p_loading.Show(true, show_bg: true);
            Overlays.p_tost_message_box.Show(true, "GT_Network_Continue_Send", is_gametext: true);
        }, _ => Overlays.p_loading.Show(false)),
        new("UIG_PushMessageBox", ["until UIG_PushMessageBox"], ["gone UIG_PushMessageBox"], _ => Overlays.p_push_message_box.Show(true, ksE_PUSH_TYPE.Mail)),
        new("UIG_TOS", ["until UIG_TOS/AccessTerms"], ["gone UIG_TOS"], _ => Overlays.p_tos.Show(true), _ => Overlays.p_tos.Show(false)),
        new("UIG_GameNoticeList", ["until UIG_GameNoticeList/btnClose"], ["tap UIG_GameNoticeList/btnClose", "gone UIG_GameNoticeList"],
            _ => Overlays.p_game_notice_list.Show(new kswGameNoticeList { notices = [.. Enumerable.Range(0, 12).Select(i => new kswGameNoticeListItem { title = "Notice", created = (ulong)(4000 + i * 50000) })] })),
        new("UIG_GameNotice", ["until UIG_GameNotice/btnOk"], ["tap UIG_GameNotice/btnOk", "gone UIG_GameNotice"],
            _ => Overlays.p_game_notice.ShowNotice("Notice", string.Join("\n\n", Enumerable.Range(0, 8).Select(_ => ksGameText.GetGameTip())))),
        new("WebView", ["until WebView"], ["gone WebView"], _ => Overlays.p_webview.Show(true, "https://ravenmir.example/notices"), _ => Overlays.p_webview.Close()),
        new("UIG_SleepEvent", ["until pnlSleep"], ["tap pnlSleep", "tap pnlSleep", "gone pnlSleep"], _ =>
        {
            // This window is created on the spot under the global root and initialised before it
            // is shown. The leaving steps tap pnlSleep twice before they wait for it to go.
            var sleep = ksUIManager.CreateUI<ksUIG_SleepEvent>(Overlays.p_global_root, "UIG_SleepEvent")!;
            sleep.Initialize(null);
            sleep.Show(true);
        }),
        Popup("PopNumPad", main => main.p_pu_pop_num_pad!.Show(true, 125, null)),
        Popup("FadeInOut", main => main.p_pu_fade!.Run(0.5f, null)),
        new("expeditions", ["tap BTN_Contents", "until ExpeditionItem/BTN_Ready"], [], _ => ksNetManager.Instance.m_web_quest.GetQuestList(1)),
        LessonOver("expedition lesson", [], "ExpeditionItem/BTN_Ready", []),
        new("expedition info", ["tap ExpeditionItem/BTN_Ready", "until QuestInfo/BTN_Party"], []),
        new("expedition party", ["tap QuestInfo/BTN_Party", "until ScrollHeros/Grid/0"], ["back", "until QuestInfo/BTN_Party", "back", "until ExpeditionItem/BTN_Ready"]),
        new("quests", ["until ScrollQuest/Grid/0/BTN_Action", "until HonorInfo"], [], main => main.p_cs_contents!.p_cs_quest!.ShowQuestMode()),
        LessonOver("quest lesson", [], "ScrollQuest/Grid/0/BTN_Action", []),
        new("quest party", ["tap ScrollQuest/Grid/0/BTN_Action", "until QuestInfo/BTN_Party", "tap QuestInfo/BTN_Party", "until ScrollHeros/Grid/0"],
            ["back", "until QuestInfo/BTN_Party", "back", "until ScrollQuest", "back", "gone CS_Contents"]),
        Popup("WarpList", main => main.p_pu_warp_list!.Show(true, 0)),
        new("WarpZone", ["until WarpZone/BTN_Close"], ["tap WarpZone/BTN_Close", "gone WarpZone/BTN_Close"],
            main => ksUIManager.CreateUI<ksUIPopUp_WarpZone>(main.Node, "WarpZone")!.Show(true)),
        new("WarpZoneReservation", ["until WarpZoneReservation/ShipView", "gone WarpZoneReservation"], [], ShowWarp),
        new("equipment", ["tap BTN_Item", "until CS_Item"], Back("CS_Item")),
        new("inventory", ["tap BTN_Item", "until CS_Item", "tap Tab_Collection", "until BTN_Inventory"], Back("CS_Item")),
        new("income", ["tap BTN_HonorReward", "until HonorReward"], ["tap BTN_ReceiveAll", "gone HonorReward"]),
        new("hero info", ["tap HeroDeck/1", "until ScrollHeros"], Back("ScrollHeros")),
        new("hero info menu", ["tap HeroDeck/1", "until ScrollHeros", "wait 0.6", "tap BTN_Menu", "until BTN_SoulIntensify"], Back("ScrollHeros")),
        LessonOver("break limit lesson", ["tap HeroDeck/1", "until ScrollHeros"], "BTN_Overlap", Back("ScrollHeros")),
        Popup("PopupContentsShop", main => main.p_pu_contents_shop!.Show(PromoSamples.MileageOffer(ksE_SHOP_TYPE.MileageShopCrack))),
        Popup("MileageShopList", main => main.p_pu_mileage_shop_list!.Show(true)),
        Popup("Popup_LevelUpRewardList", main => main.p_pu_level_up_reward_list!.Show()),
        Popup("HeroLevelUp", main => main.p_pu_hero_level_up!.Show(true, Hero)),
        Popup("HeroBreakLimit", main => main.p_pu_hero_break_limit!.Show(true, Hero)),
        Popup("HeroSoulIntensify", main => main.p_pu_hero_soul_intensify!.Show(true, Hero)),
        Popup("HeroExpBack", main => main.p_pu_exp_back!.Show(true, Hero)),
        Popup("HeroElementLevelUp", main => main.p_pu_hero_element_level_up!.Show(true, Hero)),
        Popup("PopHeroInfo", main => main.p_pu_pop_hero_info!.Show(true, Hero.p_data, new ksCHDataInfo(Hero.p_data, true, have_count: 1, level: 1))),
        Popup("ItemInfo", main => main.p_pu_item_info!.SetData(Item, ksItemListItem.ksE_ITEM_USE_TYPE.ItemList)),
        Popup("ItemDismantle", main => main.p_pu_item_dismantle!.Show(true)),
        new("ItemDismandle_Ani", ["until ItemDismandle_Ani"], ["gone ItemDismandle_Ani"], main => main.p_pu_item_dismantle_ani!.Show(true, ksE_DISMENTLE_WHAT.None)),
        Popup("AddInventorySlot", main => main.p_pu_add_inventory!.Show(true)),
        Popup("AddQuestSlot", main => main.p_pu_add_quest_slot!.Show(true)),
        Popup("ItemCompose", main => main.p_pu_item_compose!.Show(true)),
        Popup("ItemGradeUp", main => main.p_pu_item_grade_up!.Show(true, Item)),
        Popup("ItemMaxLevelUp", main => main.p_pu_item_max_levelup!.Show(true, Item, true)),
        Popup("PopItemGroup", main => main.p_pu_item_group!.Show(true)),
        Popup("AccessoryCombine", main => main.p_pu_accessory_combine!.Show(true)),
        Popup("AccessoryCombineExecute", main => main.p_pu_accessory_combine_execute!.Show(true, ksAccessoryForge.Recipes[0])),
        Popup("Rank", main => main.p_pu_rank!.Show(true, ksE_RANK_TYPE.MissionRank, null)),
        Popup("RankReward", main => main.p_pu_rank_reward!.Show(true, ksE_REWARD_UI_TYPE.Mission)),
        new("GoodsInfo", ["until GameOption/FrameRateHigh"], [], main => main.p_pu_goods_info!.Show(true, ksUIPopUp_GoodsInfo.ksUI_TAP_INDEX.GameOption)),
        new("push options", ["tap BTN_Push", "until PushOption/BTN_CrackOn"], []),
        new("my info", ["tap BTN_Goods", "until MyInfo/PlayerName"], []),
        new("other options", ["tap BTN_ETC", "until ETCOption_Global/BTN_LoadAccount"], []),
        new("languages", ["tap BTN_Language", "until ChangeLanguage/Grid/LanguageItem"], Back("GoodsInfo")),
        Popup("Coupon", main => main.p_pu_coupon!.Show(true)),
        Popup("Review", main => main.p_pu_review!.Show(true)),
        Popup("ChangeFlag", main => main.p_pu_change_flag!.Show(true)),
        Popup("PlanetMap", main => main.p_pu_planet_map!.Show(true)),
        Popup("RewardMission", main => main.p_pu_reward_mission!.Show(true)),
        new("BossClear", ["until BossClear"], ["gone BossClear"], main =>
            main.p_pu_boss_clear!.Show(true, false, ksDataUtil.ConvertRewardInfo(ksE_REWARD_TYPE.CaratReward, 0, 300), null)),
        Popup("GamePause", main => main.p_pu_game_pause!.Show(true)),
        Popup("TotalReward", main => main.p_pu_reward!.Show(true, ksDataUtil.ConvertRewardInfo(ksE_REWARD_TYPE.CaratReward, 0, 300))),
        new("BossClear2", ["until BossClear2", "wait 3"], ["back", "gone BossClear2"], main => main.p_pu_boss_clear2!.Show(true)),
        Popup("PopupAchievement", main => main.p_pu_achievement!.p_show = true),
        new("ReturnSector", ["until ReturnSector"], ["tap ReturnSector/BTN_Try", "gone ReturnSector"], main => main.GetUIPopUp<ksUIPopUp_ReturnSector>(ksE_UI_POPUP_TYPE.ReturnSector)!.Show(true, null, null)),
        new("NextStage", ["until NextStage"], ["gone NextStage"], main => main.p_pu_next_stage!.Show(true, ksStageManager.Instance!.GetSectorFullName(2), null)),
        new("BossView", ["until BossView"], ["gone BossView"], main => main.p_pu_boss_view!.Show(true, ksBattle.Instance!._charcter_list.First(fighter => fighter.Team == ksE_TEAM_ID.Enemy)))
        {
            Ready = () => ksBattle.Instance?._charcter_list.Exists(fighter => fighter.Team == ksE_TEAM_ID.Enemy) == true,
        },
        Popup("LoadAccountUI", main => main.p_pu_load_account!.Show(true)),
        Popup("EnemyDeck", main => main.p_pu_rank_deck_info!.Show(true, new kswUserDetailInfo { heroes = [new() { hero_key = Hero._key, level = 1 }] })),
        Popup("RivalResult", main => main.p_pu_rival_result!.Show(true, new kswMissionRankResult { rank = 3 })),
        new("shop", ["tap BTN_Shop", "until ScrollShop/Box1", "until Promotion/Banner"], Back("CS_Shop")),
        LessonOver("random box lesson", ["tap BTN_Shop", "until ScrollShop/Box1"], "ScrollShop/Box1/BTN_Buy", Back("CS_Shop")),
        Popup("PopupPublicPromotion", main => main.p_pu_public_promotion!.Show(PromoSamples.PublicPackage())),
        Popup("BettingPad", main => main.p_pu_betting_pad!.Show(true, 1000, 0, 500, null)),
        Popup("PopupPrivatePromotion", main =>
        {
            // The bench player is short of the offers' marks, so the offer is set as a reply would set it.
            ksPrivatePromotionManager.Instance.SetData(PromoSamples.OfferKey, 1, 3600, 0);
            // False is an argument of this popup's own Show and does not mean hiding: the opening
            // step still waits for PopupPrivatePromotion to appear. The offer set above has to be
            // in the manager by then, as none is passed here.
            main.p_pu_private_promotion!.Show(false);
        }),
        new("MileageHeroShop", ["until MileageHeroShop/MileageHeroItem"], ["tap MileageHeroShop/BTN_Close", "gone MileageHeroShop"], main =>
        {
            main.p_mileage_hero_shop!.Show(true);
            // The list gets its sample group after the shop is shown. The opening step waits for a
            // MileageHeroItem inside the shop, so without this call the visit would depend on
            // whatever the shop lists by itself.
            main.p_mileage_hero_shop._sv.Init(PromoSamples.MileageHeroGroup);
        }),
        Popup("Popup_HeroRate", main => main.p_pu_hero_rate!.Show(true, ShopDraw)),
        Popup("Popup_GradeRate", main => main.p_pu_grade_rate!.Show(true, ShopDraw)),
        Popup("PopUp_HeroSelect", main => main.p_pu_hero_select!.Show(true, true, ksCollectionHeroListItem.ksE_EVENT_TYPE.MileageJustWatching)),
        Popup("Popup_HeroBreakLimitTransform", main => main.p_pu_hero_to_mileage!.Show(true)),
        Popup("VIPInfo", main => main.p_pu_vip_info!.Show(true)),
        Popup("VIPLevelUp", main => main.p_pu_vip_levelup!.Show(true, 1)),
        Popup("DetailPackageInfo", main => main.p_pu_detail_package_info!.Show(true, ShopDraw, false)),
        new("PopupShopMileageSelect", ["until PopupShopMileageSelect"], ["gone PopupShopMileageSelect"],
            main => main.p_pu_shop_mileage_select!.p_show = true, main => main.p_pu_shop_mileage_select!.p_show = false),
        Popup("ShopItemDetailList", main => main.p_pu_shop_detail!.Show(true, ksUIPopUp_ShopItemDetailList.ksE_UI_TYPE.ShopHero, [$"{ShopDraw}"], null, false)),
        Popup("DailyShop", main => main.p_pu_daily_shop!.Show(true, ksUIPopUp_DailyShop.ksE_DAILY_SHOP_TYPE.Daily)),
        new("km pass", ["until DailyShop/Km/Product"], Back("DailyShop"), main => main.p_pu_daily_shop!.ShowKmShop()),
        Popup("TimeLimitShop", main =>
        {
            // The popup counts down from the window it is shown with; the account keeps its own, so no shop button comes of it.
            var account = ksAccountInfo.Instance;
            var window = account._time_limit_remain_time;
            account._time_limit_remain_time = 3600;
            main.p_pu_time_limit_shop!.Show(true);
            // Only what Show reads before it returns sees the 3600; anything the popup reads from
            // the account later gets the account's own value again.
            account._time_limit_remain_time = window;
        }),
        Popup("PopupCaratShop", main => main.p_pu_shop_carat!.Show(true)),
        Popup("Popup_AchievementPointShop", main => main.p_pu_achievement_point_shop!.Show(true)),
        Popup("AchievementSeasonShop", main => main.p_pu_achievement_season_shop!.Show(true, ksUIPopup_AchievementSeasonShop.SeasonPass)),
        Popup("FirstPurchaseGift", main => main.p_pu_first_purchase_gift!.Show(true)),
        new("BuyItem10", ["until BuyItem10"], ["wait 4.5", "back", "gone BuyItem10"],
            main => main.p_pu_shop_directing!.Show(true, [ksDataUtil.ConvertRewardInfo(ksE_REWARD_TYPE.Hero, 113, 1)], 0, false)),
        new("achievements", ["tap BTN_Achievement", "until AchievementQuest/Scrollview/Grid/0"], []),
        new("lasting achievements", ["tap Tab_Achievement", "until Achievement/Scrollview/AchievementItem"], []),
        new("achievement pass", ["tap Tab_Reward", "until AchievementReward/Scrollview/Grid/0"], ["tap BTN_Battle", "gone CS_Achievement"]),
        Popup("Mail", main => main.p_pu_mail_box!.Show(true, [SampleMail], 1, 0)),
        Popup("MailPopview", main => main.p_pu_mail_popview!.Show(true, SampleMail)),
        // As after the day's check-in: until then the calendar keeps the back key from closing it.
        Popup("Attendance", main =>
        {
            // The flag is not put back here, so the visits that follow also run with the day's
            // attendance marked as taken.
            ksAccountInfo.Instance._is_attendance = true;
            main.p_pu_attendance!.Show(true);
        }),
        new("WorldBossAttack", ["until WorldBossAttack/Decks/WorldBossAttackDeck"], ["tap BTN_Skip", "gone WorldBossAttack"], ShowWorldBossAttack),
        Popup("SubmitEmail", main => main.p_pu_sumit_email!.Show(true)),
        Popup("QuestAllReward", main => main.p_pu_quest_all_reward!.Show([SampleQuestResult, SampleQuestResult])),
        Popup("ExpeditionReward", main => main.p_pu_expedition_reward!.Show(true, SampleQuestResult)),
        Popup("CrackSkipReward", main => main.p_pu_crack_skip_reward!.Show([], null)),
        Popup("CrackRewardBonus", main => main.p_pu_crack_reward_bonus!.Show(true, 10, 5)),

        // The black hole and the world boss are played through the Contents page, and the black hole's fight is its own scene.
        new("contents", ["tap BTN_Contents", "until CS_Contents"], []),
        LessonOver("contents tab lesson", [], "CS_Contents/Taps/BTN_WorldBoss", []),
        new("black hole list", ["tap BTN_BlackHole", "until BlackHoleList/Grid/0/BTN_Join"], []),
        LessonOver("black hole lesson", [], "BlackHoleList/Grid/0/BTN_Join", []),
        new("black hole info and top view", ["tap BlackHoleList/Grid/0/BTN_Join", "until BlackHoleInfo/BTN_Run", "until BlackHoleTopInfo"], []),
        new("black hole party", ["tap BTN_Party", "until ScrollHeros/Grid/9"], [
            .. Enumerable.Range(1, ksDeckInfo.Size).Select(slot => $"drag ScrollHeros/Grid/{slot + 4} DeckPos/{slot}"),
            "tap HeroList/UI_Ani/BTN_OK", "until BlackHoleInfo/BTN_Run",
        ]),
        new("black hole fight", ["tap BTN_Run", "until BlackHoleScene", "until BTN_Exit"], []),
        new("BlackHoleResult", ["until BlackHoleResult/FailedInfo"], ["tap BTN_Exit", "until UIG_MessageBox", "tap OKButton", "until BlackHoleList/Grid/0/BTN_Join"],
            _ => ksBH.Instance!.p_pu_result!.Show(true, false, null), _ => ksBH.Instance!.p_pu_result!.Show(false, false, null)),
        new("world boss panel", ["tap BTN_WorldBoss", "until BTN_Attack"], []),
        new("world boss ranking", ["tap WorldBossInfo/Rank", "until BTN_Sub_Tab_WB_Cur_Season"], ["back", "gone BTN_Sub_Tab_WB_Cur_Season"]),
        LessonOver("world boss lesson", [], "BTN_Attack", []),
        new("world boss party", ["tap PartyDeckUI/PartyDeckItem/DeckInfo", "until ScrollHeros/Grid/9"],
            ["tap HeroList/Close", "until BTN_Attack", "tap BTN_Battle", "until DamageUI"]),
        Popup("RankReward", main => main.p_pu_rank_reward!.Show(true, ksE_REWARD_UI_TYPE.WorldBoss)),

        new("TalkBox", ["until TalkBox/Desc"], ["wait 0.6", "back", "gone TalkBox"], main => main.p_pu_talk_box!.Show(true, "A line of the guide.", null, false)),
        new("StoryBoard", ["until StoryBoard/BTN_Close"], ["back", "gone StoryBoard"], main => main.p_pu_story_board!.Show(true, 1047, null)),

        // A script with no steps shows its copy, then lets itself go, as a lesson that cannot go on does, holding nothing.
        new("step script", ["until Tutorial_Betting/BTN_Etc"], ["gone Tutorial_Betting"], ShowStepScript),

        // The crack's views stay where they are shown, so they come last.
        new("crack result", ["until CrackResult"], [], main => ksUIManager.CreateUI<ksCrackResultUI>(main.Node, "CrackResult")!.Show(true, 0)),
        new("crack list", ["until CrackListItem_1"], [], main => main.p_crack_List!.Show(true)),
        LessonOver("crack lesson", [], "CrackListItem_1", []),
        new("crack map", ["until CrackMap"], [], main =>
        {
            // Neither the crack list's visit nor the lesson over it closes the list, so it is
            // still up and has to be hidden before the map takes its place.
            main.p_crack_List!.Show(false);
            // The player's current crack is set before the map opens, and to the same number the
            // map is shown with, so that the two agree. Change both together.
            ksPlayerInfo.Instance.SetCurCrack(1);
            main.p_crack_info!.Show(true, 1);
        }),

        // The world boss's result window is made where it shows and has no way out of its own, so it is the very last.
        new("world boss result", ["until WorldBossResult/DamageInfo"], [], ShowWorldBossResult),
    ];

    /// <summary>
    /// Looked up at each use, so a delegate gets the manager that exists when the delegate runs,
    /// not one from the time the list was built.
    /// </summary>
    private static ksUIManager Overlays => ksUIManager.Instance;

    /// <summary>
    /// The item that the item popups are shown with. The account needs at least one: with an empty
    /// list the index throws when such a popup is shown, not when the list of visits is built.
    /// </summary>
    private static ksItemInfo Item => ksItemManager.Instance.p_item_list[0];

    /// <summary>The rocket lifts off and the presentation hides again, as around a warp; it takes no back key.</summary>
    private static void ShowWarp(ksUI_Main main)
    {
        // Held in a local so that the delayed callback below hides the same object that was shown
        // here.
        var warp = main.p_pu_warp_zone_Reservation!;
        warp.Show(true, true);
        warp.ShowShip(true, true);
        // ShowWarp returns at once and the hiding half runs 1.5 seconds later. The visit has no
        // leaving steps; its opening steps wait for ShipView to appear and then for the whole
        // reservation to be gone, so it is this callback that lets the visit finish.
        ksCoroutineUtilities.SetCoroutineRealTime(1.5f, () =>
        {
            // Undone in the reverse order of showing: first the ship, then the window that
            // contains it.
            warp.ShowShip(false, true);
            warp.Show(false, true);
        });
    }

    /// <summary>
    /// A lesson's focus over a screen it copies: the cover and a copy of the element, made once the element shows and has come to rest,
    /// so that a page still sliding in is not copied where it was on the way. The script is not started, so it neither leaves the
    /// screen nor counts down, and its copy only hides when tapped.
    /// </summary>
    private static Visit LessonOver(string name, string[] open, string element, string[] leave)
    {
        // The copy is addressed by the last part of the element's path: "ScrollShop/Box1/BTN_Buy"
        // gives "BTN_Buy". For a path without a slash, such as "BTN_Attack", LastIndexOf returns
        // -1, the range starts at 0 and the whole name is kept.
        var copy = element[(element.LastIndexOf('/') + 1)..];
        // The caller's opening steps come first, then the wait for the copy. On the way out the
        // order turns round: the copy is tapped and the cover must be gone before the caller's own
        // leaving steps, which act on the screen beneath it. The quest lesson, for example, waits
        // for "Tutorial_Betting/BTN_Action", taps it, then waits until
        // "Tutorial_Betting/BlackBack" is gone.
        return new(name, [.. open, $"until {LessonTemplate}/{copy}"], [$"tap {LessonTemplate}/{copy}", $"gone {LessonTemplate}/BlackBack", .. leave], _ =>
        {
            // Every lesson goes by the same node name, so one left from an earlier visit could be
            // found in place of the new one. The loop ends only when Find returns nothing, which
            // relies on DestroyNow taking the node out at once; a destroy put off to the end of
            // the frame would find the same node for ever.
            while (World.Find(LessonTemplate) is { } earlier)
                earlier.DestroyNow();
            // Unlike ShowStepScript, no SetData follows: this script serves only to hold the cover
            // and the copy.
            var script = ksUIManager.CreateUI<ksUITutorial>(ksUIManager.Instance.p_global_root, LessonTemplate)!;
            // The delegate returns before the copy exists. The element need not be there yet
            // either, because AtRest answers false until it can be found, so the caller's opening
            // steps have time to bring up its screen.
            script.After(Wait.Until(AtRest(element)), () =>
            {
                // AtRest hands back only a bool, so the element is looked up again. The
                // null-forgiving mark rests on the condition having just found it.
                var found = Targets.Find(element)!;
                // The element is passed as its parent and its name, with the script's own node as
                // the third argument. The steps built above look for the copy under that node by
                // the last part of the path, so the two names have to match.
                script.EventClick(found.Parent, found.Name, script.Node);
            });
        });
    }

    /// <summary>
    /// Serves both as the template to create and as the node name that lookups and step paths use.
    /// The "step script" visit and the creation in ShowStepScript spell the same name out as
    /// literals, so a renamed template has to be changed there too.
    /// </summary>
    private const string LessonTemplate = "Tutorial_Betting";

    /// <summary>How long an element must stay in one place before a lesson copies it.</summary>
    private const double RestSeconds = 0.3;

    /// <summary>True once the element shows and has stayed where it is for <see cref="RestSeconds"/>.</summary>
    private static Func<bool> AtRest(string element)
    {
        (Vector3 Place, double Since)? last = null;
        // The returned delegate captures its own last place and time, so each call to AtRest gives
        // an independent watcher that is meant to be polled. An element first seen at 10.0 seconds
        // and unmoved gives false at 10.2, as 0.2 is less than 0.3, and true at 10.4.
        return () =>
        {
            if (Targets.Find(element) is not { } found)
            {
                // Forgetting the place makes an element that vanishes and returns rest for the
                // full time again, even at the same spot. Otherwise the time it was out of sight
                // would count as rest.
                last = null;
                return false;
            }
            // The place in the world, not the one relative to the parent: when a whole page
            // slides, its buttons keep their local positions, and only the world position shows
            // that they move.
            var place = found.LocalToWorld.Translation;
            // The clock starts at first sight and again at each move of more than half a unit.
            // Distance is taken from the recorded place, not from the previous poll, so a slow
            // drift adds up: at 0.2 a poll, the third poll is 0.6 away and restarts the wait.
            // Smaller jitter leaves both the place and the time alone.
            if (last is not { } seen || Vector3.Distance(seen.Place, place) > 0.5f)
                last = (place, Clock.RealTime);
            // The value is always set here, since the branch above fills it whenever it was null.
            // On the poll that records a place hardly any time has passed, so the answer is true
            // at a later poll at the earliest.
            return Clock.RealTime - last.Value.Since >= RestSeconds;
        };
    }

    /// <summary>A step script over the main screen: its cover, a focus copy of a button and its skip countdown.</summary>
    private static void ShowStepScript(ksUI_Main main)
    {
        // Clears away lesson nodes of the same name first, for the reason given in LessonOver; the
        // leaving step "gone Tutorial_Betting" would otherwise wait on an old one as well.
        while (World.Find(LessonTemplate) is { } earlier)
            earlier.DestroyNow();
        var script = ksUIManager.CreateUI<ksUITutorial>(ksUIManager.Instance.p_global_root, "Tutorial_Betting")!;
        // This call is what LessonOver leaves out: the script gets its tutorial type, once as a
        // number and once as the enum value. Both come from the same member and should stay equal.
        script.SetData((int)ksE_TUTORIAL_TYPE.Betting, ksE_TUTORIAL_TYPE.Betting);
        // The copied button is named relative to the main screen's node, and the visit's opening
        // step waits for it as "Tutorial_Betting/BTN_Etc". Another button here needs that step
        // changed too.
        script.EventClick(main.Node, "BTN_Etc", script.Node);
    }

    /// <summary>A party of one against the first boss; the attack's reply is not needed to play it.</summary>
    private static void ShowWorldBossAttack(ksUI_Main main)
    {
        var boss = ksPlayerInfo.Instance._world_boss;
        // A boss the player already has is kept. Otherwise the entry with the lowest key is taken,
        // whatever order the collection is in: keys 30, 10 and 20 give 10.
        boss._data ??= ksDataManager.Instance._worldboss_data.Values.MinBy(quest => quest._key);
        // This and the boss data are written into the player's own state and not undone here, so
        // the world boss visits further down the list can meet them. Only the first entry of the
        // first deck is set; the others stay as they were.
        boss._decks[0, 0] = Hero.p_key;
        main.p_pu_world_boss_attack!.Show(true, null);
    }

    /// <summary>The result window that no reply opens yet, as the gallery shows it.</summary>
    private static void ShowWorldBossResult(ksUI_Main main) =>
        ksUIManager.CreateUI<ksUIPopUp_WorldBossResult>(main.Node, "WorldBossResult")!.Node.Require("DamageInfo").Get<ksWorldBossDamage>()!.SetData(0.85f);

    /// <summary>
    /// Built anew at each read, so the visit that lists it twice passes two separate objects. The
    /// braces after _add_rewards add to the collection the object already has instead of assigning
    /// a new one, so its constructor must have created it.
    /// </summary>
    private static ksQuestRewardInfo SampleQuestResult => new()
    {
        _type = ksE_QUEST_TYPE.Expedition,
        _quest_key = 1098,
        _base_reward = new((int)ksE_REWARD_TYPE.Gold, 0, "300"),
        _add_rewards = { new((int)ksE_REWARD_TYPE.Exp, 0, "120") },
    };

    /// <summary>
    /// A new mail at each read: the mailbox and the single mail view get equal contents but not the
    /// same object, so a change made by one does not reach the other.
    /// </summary>
    private static kswMailInfo SampleMail => new() { mail_id = "0-1", title_key = "Welcome", attach = new((int)ksE_REWARD_TYPE.CaratReward, 0, "100") };

    /// <summary>The hero draw's reward group.</summary>
    private const int ShopDraw = 5001;

    /// <summary>
    /// The first character of the account, used by the hero popups, the sample enemy deck and the
    /// world boss party. The account must own at least one, or the index throws when one of these
    /// is shown.
    /// </summary>
    private static ksCharacterBaseInfo Hero => ksPlayerInfo.Instance._character_list[0];

    /// <summary>
    /// For a popup that code opens and one press of the back key closes; any other needs a full
    /// Visit with its own steps or Hide. The name is both the label and the node waited for, so it
    /// must match the node: "Rank" gives "until Rank", then "back" and "gone Rank".
    /// </summary>
    private static Visit Popup(string name, Action<ksUI_Main> show) => new(name, [$"until {name}"], Back(name), show);

    /// <summary>
    /// Waiting for the screen to be gone keeps the next visit from starting while this one is still
    /// closing. The argument is the node that must vanish, not the visit's name: "languages" leaves
    /// with Back("GoodsInfo"), because that is the window its pages belong to.
    /// </summary>
    private static string[] Back(string from) => ["back", $"gone {from}"];
}
