/*
 * Turns a view or popup type into a template name by one switch for each enum. The arms are tried
 * from the top: the bounds None and Count, with anything beyond them, give an empty name, then
 * come the listed exceptions, then the member's own name. Renaming an unlisted member therefore
 * changes the template that is asked for.
 */
namespace Durvik.Client;

/// <summary>The template of each shared view and popup: its type's name unless listed here, and empty if it has none.</summary>
internal static class ViewTemplates
{
    /// <summary>
    /// Two types may share a template: BlackHoleHeroDeck is given "HeroDeck". Arena and BossWeaken
    /// answer the same empty name as a type out of range, so a caller cannot tell these cases
    /// apart.
    /// </summary>
    public static string Of(ksE_UI_COMPONENT_TYPE type) => type switch
    {
        <= ksE_UI_COMPONENT_TYPE.None or >= ksE_UI_COMPONENT_TYPE.Count => "",
        ksE_UI_COMPONENT_TYPE.ItemInventory => "ItemInventoryCollection",
        ksE_UI_COMPONENT_TYPE.Arena => "",
        ksE_UI_COMPONENT_TYPE.CollectionHero => "HeroCollection",
        ksE_UI_COMPONENT_TYPE.CollectionItem => "ItemCollection",
        ksE_UI_COMPONENT_TYPE.BossWeaken => "",
        ksE_UI_COMPONENT_TYPE.Crack => "CrackInfo",
        ksE_UI_COMPONENT_TYPE.ItemGroup => "ItemInventoryGroup",
        ksE_UI_COMPONENT_TYPE.BlackHoleHeroDeck => "HeroDeck",
        ksE_UI_COMPONENT_TYPE.AchievementQues => "AchievementQuest",
        _ => type.ToString(),
    };

    /// <summary>
    /// Prefix and case vary, as in "PopUp_HeroSelect" beside "Popup_HeroRate", so these names
    /// cannot be built from the member by a rule. An unlisted popup such as ChangeFlag gives
    /// "ChangeFlag".
    /// </summary>
    public static string Of(ksE_UI_POPUP_TYPE type) => type switch
    {
        <= ksE_UI_POPUP_TYPE.None or >= ksE_UI_POPUP_TYPE.Count => "",
        ksE_UI_POPUP_TYPE.MailBox => "Mail",
        ksE_UI_POPUP_TYPE.Achievement => "PopupAchievement",
        ksE_UI_POPUP_TYPE.Reward => "TotalReward",
        ksE_UI_POPUP_TYPE.ShopDirecting => "BuyItem10",
        ksE_UI_POPUP_TYPE.ShopDetail => "ShopItemDetailList",
        ksE_UI_POPUP_TYPE.ItemDismantleAni => "ItemDismandle_Ani",
        ksE_UI_POPUP_TYPE.DeckInfo => "EnemyDeck",
        ksE_UI_POPUP_TYPE.ExpeditionInfo => "",
        ksE_UI_POPUP_TYPE.AddInventory => "AddInventorySlot",
        ksE_UI_POPUP_TYPE.RaidBetting => "",
        ksE_UI_POPUP_TYPE.LevelUpRewardList => "Popup_LevelUpRewardList",
        ksE_UI_POPUP_TYPE.PrivatePromotion => "PopupPrivatePromotion",
        ksE_UI_POPUP_TYPE.PublicPromotion => "PopupPublicPromotion",
        ksE_UI_POPUP_TYPE.CaratShop => "PopupCaratShop",
        ksE_UI_POPUP_TYPE.PopItemMaxLevelUp => "ItemMaxLevelUp",
        ksE_UI_POPUP_TYPE.ContentsShop => "PopupContentsShop",
        ksE_UI_POPUP_TYPE.HeroMileageTrans => "Popup_HeroBreakLimitTransform",
        ksE_UI_POPUP_TYPE.AchivementPointShop => "Popup_AchievementPointShop",
        ksE_UI_POPUP_TYPE.HeroSelect => "PopUp_HeroSelect",
        ksE_UI_POPUP_TYPE.HeroRate => "Popup_HeroRate",
        ksE_UI_POPUP_TYPE.GradeRate => "Popup_GradeRate",
        ksE_UI_POPUP_TYPE.Mileage => "PopupShopMileageSelect",
        ksE_UI_POPUP_TYPE.LoadAccount => "LoadAccountUI",
        _ => type.ToString(),
    };
}
