/*
 * Numbers the sounds from 0, and ksSoundManager.GetFileName uses that number as an index into the
 * loaded sound list. The loader also compares the member names with the list's Name column, so a
 * member and its row must agree in both spelling and position.
 */
namespace Durvik.Client;

/// <summary>The sounds, in the order of the sound list's rows.</summary>
public enum ksE_SOUND_TYPE
{
    /// <summary>
    /// WorldBossAttack1_not_use holds number 8 and counts towards the rows the loader demands, so
    /// it needs its row like the others.
    /// </summary>
    MainBG, Button, HeroLevelUp, ElementLevelUp, HeroGradeUp, GetHeroExp, GetGoodsBattle, GetGoodsUI, WorldBossAttack1_not_use,
    WorldBossAttack_group, WorldBossPerfectReady, WorldBossHit, WorldBossPerfectHit, WorldBossResult, Drag, Drop, BossBG, CriticalDamage,
    QuestDeckOpen, QuestDeckClose, QuestDeckRise, OptionCheck, GradeGood, GradeGreat, GradeExcellent, GradePerfect, GradeFantastic,
    PopUpOpen, PopUpClose, WeaponLevelUp, PlusMinusButton, RewardUI, QuestGreat, QuestRewardItem, Disassemble, Attendence, OfflineReward,
    StoryTalk, BossClear, ShopItemGamble, BossFailed, MessageBox, MissionFadeIn, MissionFadeOut, ShopItemHit, CaratFollow, CaratHit,
    ItemOptionRun, ItemOptionEnd, StageChange, ShowShopHeroBox1, ShowShopHeroBox10, ChangeBoxToHero, ChangeHeroToSoul, ChangeHelpCard,
    HeroInfoOpen, HeroInfoClose, RewardGoods, TalkBox, RankingOpen, RankingClose, CollectionOpen, CollectionClose, MissionMapOpen,
    MissionMapClose, AllItemEquipOn, AllItemEquipOff, ItemDrag, ItemEquipOn, ItemEquipOff, ChangeMainScrollUI, WorldBossPointUp,
    ItemOptionLucky, ItemLevelUp, ItemLinkOpen, WarpStart, HelpOn, HelpOff, RivalWin, RivalLose, RivalMatching, ChangeItemToPoint,
    /// <summary>
    /// The spelling is compared letter by letter. Correcting ExpeidtionComplete only here would
    /// make its row unknown; the row is then skipped, the list comes out one short and loading
    /// fails.
    /// </summary>
    UserBattleBGM, SoulIntensify_Success, SoulIntensify_Failure, GoldFollow, TranscendScene, ExpeidtionComplete, WorldbossAttackPointShow,
    WorldbossAttackPointHide, ExpFollow, WorldBossAttackItemDrop, WorldBossHit1, WorldBossHit2, WorldBossHit3, WorldBossAttack1,
    WorldBossAttack2, WorldBossAttack3, WorldBossAttack4, WorldBossAttack5, GoldUIHit1, GoldUIHit2, GoldUIHit3, ExpUIHit1, ExpUIHit2,
    ExpUIHit3, WorldBossRankUp, StageChangeEnd, WorldBossBGM, GrowPopUp, RaidBGM, ShowNumPad, CloseNumPad, NumPadKey, RankingTap,
    RaidBetting_Success, RaidBetting_Fail, HeroExpBack, ExpeditionItemReward, RaidDeck, ExpeditionRewardScroll, ExpendSlot,
    ExpeditionRefresh, HeroGroupComplete, HeroGroupBuffApply, RaidQuestComplete, ItemCompose, ItemCompose_Popup, Item_Compose_Setup,
    Item_Compose_SetDown, ItemPointUIHit1, ItemPointUIHit2, ItemPointUIHit3, GrowReset, OpeningStoryPopup, QuestGreatRewardItem,
    /// <summary>
    /// ItemComposePopup and the earlier ItemCompose_Popup are two sounds, each with a row of its
    /// own.
    /// </summary>
    ItemComposePopup, ItemComposeItemOn, ItemComposeItemOff, HeroLevelUpByQuest, WorldBossCombatPoint, RivalBattleResult_Win,
    RivalBattleResult_Lose, MainQuestHelpme, DeckSkillClick, ItemGroupSetSkill, CrackComboBonus, WarpEnd, HonorGradeUp, WorldBossGrade1,
    WorldBossGrade2, WorldBossGrade3, WorldBossGrade4, WorldBossGrade5, HonorLevelUp, BlackHoleWin, BlackHoleLose, TempLevelUp,
    SoulPointUIHit1, SoulPointUIHit2, SoulPointUIHit3, BlackHoleWinBGM, BlackHoleLoseBGM, ExpeditionQuestBGM, ItemGambleKey,
    /// <summary>
    /// A new sound goes in after the last one here and before Count, with its row at the end of the
    /// list. Put in further up, it shifts the number of each later sound, and their rows must shift
    /// with it.
    /// </summary>
    BossClearLevelUp, BlackHoleBattleStart, BlackHoleParsec, BlackHoleWarp, HeroRevival, HeroTranscendShort, HeroTranscend,

    /// <summary>Also stands for no sound.</summary>
    Count,
}
