/*
 * Holds the names that tie a button's node to the code that reacts to it. Button looks a node up
 * by such a name, and ClickEventSideMenu switches on the same name when the button is pressed. A
 * value must therefore match the name of the node, and it has to stay const to serve as a case
 * label.
 */
namespace Durvik.Client;

// The names of the buttons, by which other screens and the tutorials press them.
public sealed partial class ksUI_Main
{
    /// <summary>
    /// This and the next four are the page buttons. s_pageButtons lists them in the order of
    /// ksE_PAGE_INDEX, and GetGameTabName picks from it by index.
    /// </summary>
    public const string BTN_SHOP = "BTN_Shop";
    public const string BTN_BATTLE = "BTN_Battle";
    public const string BTN_CONTENTS = "BTN_Contents";
    public const string BTN_ITEM = "BTN_Item";
    public const string BTN_ACHIEVEMENT = "BTN_Achievement";
    public const string BTN_BUY_CARAT = "BTN_BuyCarat";
    public const string BTN_MAIL = "BTN_Mail";
    public const string BTN_NEW_ITEM = "BTN_New_Item";
    public const string BTN_REWARD_WORLDBOSS = "BTN_Reward_WordBoss";
    public const string BTN_HERO_LIST = "BTN_Hero_List";
    public const string BTN_EXPEDITION = "BTN_Expedition";
    public const string BTN_RIVAL = "BTN_Rival";
    public const string BTN_FREE_HELP_CARD = "BTN_FreeHelpCard";
    /// <summary>
    /// Opens the collection on its heroes, while BTN_HERO_FATE opens the same collection on the
    /// hero groups.
    /// </summary>
    public const string BTN_COLLECTION = "BTN_Collection";
    public const string BTN_RANK = "BTN_Rank";
    public const string BTN_OPTION = "BTN_Option";
    /// <summary>
    /// Both attendance names lead to OpenAttendance.
    /// </summary>
    public const string BTN_ATTENDENCE_TYPE1 = "BTN_Attendence_1";
    public const string BTN_ATTENDENCE_TYPE2 = "BTN_Attendence_2";
    public const string BTN_HERO_FATE = "BTN_HeroFate";
    public const string BTN_NEW_MAINREWARD = "BTN_New_MainReward";
    public const string BTN_ACHIEVEMENT_NOTIFY = "BTN_Achievement_Notify";
    public const string BTN_ETC = "BTN_Etc";
    public const string BTN_HONOR_REWARD = "BTN_HonorReward";
    public const string BTN_COLLECTION_HERO_NOTIFY = "BTN_Collect_Hero_Notify";
    public const string BTN_COLLECTION_HEROGROUP_NOTIFY = "BTN_Collect_HeroGroup_Notify";
    public const string BTN_COLLECTION_ITEM_NOTIFY = "BTN_Collect_Item_Notify";
    public const string BTN_MAIL_NOTIFY = "BTN_Mail_Notify";
    public const string BTN_ITEM_FULL = "BTN_Item_Full";
    public const string BTN_QUEST_FULL = "BTN_Quest_Full";
    public const string BTN_SKIN_NOTIFY = "BTN_Skin_Notify";
    public const string BTN_DAILY_SHOP = "BTN_DailyShop";
    /// <summary>
    /// Also pressed by OnFrame, when a waiting offer opens by itself.
    /// </summary>
    public const string BTN_TIME_LIMIT_SHOP = "BTN_TimeLimitShop";
    public const string BTN_GIFT_SHOP = "BTN_GiftShop";
    public const string BTN_WARP_RETURN = "BTN_WarpReturn";
    public const string BTN_OPEN_KM_SHOP = "BTN_Open_KmShop";
    public const string BTN_HERO_TICKET = "BTN_HeroTicket";
    public const string BTN_EVENT = "BTN_Event";
    public const string BTN_S_Hero_Select = "BTN_SHeroSelect";
    public const string BTN_SS_Hero_Select = "BTN_SSHeroSelect";
    /// <summary>
    /// Has no BTN_ prefix, so code cannot tell a button by the prefix.
    /// </summary>
    public const string BTN_PLAYER_LEVELINFO = "PlayerLevelInfo";
    public const string BTN_SUBMIT_EMAIL = "BTN_SubmitEmail";
    public const string BTN_MILEAGE_SHOP_LIST = "BTN_MileageShopList";
}
