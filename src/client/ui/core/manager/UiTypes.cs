namespace Durvik.Client;

/// <summary>The overlays (G_) and the root screens of the scenes (N_).</summary>
public enum ksE_UI_TYPE
{
    None,
    G_MessageBox,
    G_InputBox,
    G_Loading,
    G_FadeInOut,
    G_Tooltip,
    G_TostMessageBox,
    G_TOS,
    G_PushMessageBox,
    G_PlatformLogin,
    G_GameNotice,
    G_GameNoticeList,
    G_WebView,
    N_Start,
    N_Login,
    N_Main,
    N_BlackHole,
    N_UserBattle,
    Count,
}

public enum ksE_UI_PART { None, L_Login, L_ServerSelect, Count }

/// <summary>In the order of the rows of the emoticon list.</summary>
public enum ksE_EMOTICON_TYPE
{
    CombatPower, ActionPower, Star, Timer, Attack, Defense, HP, Critical,
    SetDamage1, SetDamage2, SetDamage3, SetDamage4, SetDamage5, SetDamage6, SetDamage7,
    CombatPowerShort, CombatPowerLong, Arrow, Clock, NormalDeckSkill,
}

public enum ksE_CREATE_TEXTRUE_OPETION { Transparant_With_Alpha_Texture, Transparant, Not_Transparant, Mask }

/// <summary>The toggle groups of all screens, so that no two share a number.</summary>
public enum ksE_UI_GROUP_NO
{
    Game = 1, Contents = 5, WorldBoss = 20, Arena = 30, PlayerInfo = 50,
    CollectionType = 70, CollectionHeroTap = 80, CollectionHeroGroupFilter,
    FrameRate = 100, FrameAuto, OptionSFX, OptionQuestVibration, OptionSleepWaitOnOff, OptionSleepWaitValue, OptionBGM,
    ShopType = 120, Rank = 130, RankMission, RankHardCore, RankWorldBoss, ShopTabType = 141, DailyShopTab,
    BossWeaken = 150, RaidJoinReward = 160, ClassFilter = 170, ItemInventory = 180, ItemCompose,
    PushNotify = 190, RaidNotify, WorldBossNotify, CrackNotify, FreeQuestNotify,
    Achievement = 200, MileageShopList = 210,
}
