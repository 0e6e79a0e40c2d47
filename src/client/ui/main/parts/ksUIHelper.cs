/*
 * Turns a help topic into its text and shows that text in the shared tooltip.
 */
namespace Durvik.Client;

/// <summary>The topics of the help icons. Each has the text "GT_Help_" and its name.</summary>
public enum ksE_HELPER_TYPE
{
    /// <summary>
    /// The spelling of each name is part of a text key: ItemDismandle looks up
    /// "GT_Help_ItemDismandle". Renaming a member therefore changes the key, and the text entry has
    /// to be renamed with it.
    /// </summary>
    MissionRank, CollectionHero, CollectionHeroReward, CollectionHeroGroup, CollectionItem, CollectionItemReward, QuestList_Quest,
    QuestList_Expedition, Quest, WorldBoss, Arena, Item, AccessoryMake, ItemDismandle, MileageHero, ItemInfo, Supplement, Crack, CrackList,
    BossWeaken, GoodsInfo, Exchange, HardcoreRank, WorldBossRank, Hardcore, RaidBetting, RaidMap, RaidInfo, RaidRank, ItemCompose,
    ItemGroup, SetLevel, Shop, ShopMileage, RaidQuest, MileageShopExpedition, MileageShopCrack, MileageShopRaid, MileageShopWorldBoss, VIP,
    BlackHole, BlackHoleTopInfo, DayAchievement, Achievement, SeasonAchievement, AchievementReward,
}

public sealed class ksUIHelper
{
    public void Show(ksE_HELPER_TYPE type) => ksUIManager.Instance.p_tooltip.Show(true, GetDesc(type));

    public string GetDesc(ksE_HELPER_TYPE type) => ksGameText.GetText($"GT_Help_{type}");
}
