/*
 * Holds the icon, name and description of each reward type, and builds the texts that present a
 * reward. Callers pass a type, Look finds its entry or an empty one, and Text turns the stored key
 * into the player's language. The detail name works differently: it fetches the item or hero row
 * behind the reward and reads the name from there. Shop prices also take their icons from this
 * table, by way of GetGoodsIcon.
 */
namespace Durvik.Data;

public static partial class ksDataUtil
{
    /// <summary>
    /// An unlisted type has no icon at all, where unlisted goods would show "dollar". A price in
    /// Cash ends here, because it converts to None on the way.
    /// </summary>
    private static readonly RewardLook NoReward = new("");

    /// <summary>
    /// Several icons and names repeat those of the goods table and have to be changed in both.
    /// Boxes have entries of their own, so GoldBox is shown as a box unless the caller first
    /// converts it to Gold. The random items share "ItemNotify" and differ by text alone, while
    /// each random hero grade has its own card. Indexer entries overwrite one another, so a type
    /// listed twice would silently keep the later look instead of failing.
    /// </summary>
    private static readonly Dictionary<ksE_REWARD_TYPE, RewardLook> Rewards = new()
    {
        [ksE_REWARD_TYPE.Gold] = new("Gold", "GT_Gold", "GT_Gold_Reward_Desc"),
        [ksE_REWARD_TYPE.CaratPurchase] = new("Carat", "GT_Carat", "GT_Carat_Reward_Desc"),
        [ksE_REWARD_TYPE.CaratReward] = new("Carat", "GT_Carat", "GT_Carat_Reward_Desc"),
        [ksE_REWARD_TYPE.Item] = new("ItemNotify", "GT_Item", "GT_Item_Reward_Desc"),
        [ksE_REWARD_TYPE.Quest] = new("QuestNotify", "GT_Quest"),
        [ksE_REWARD_TYPE.Exp] = new("Exp", "GT_ExpPoint", "GT_ExpPoint_Reward_Desc"),
        [ksE_REWARD_TYPE.Hero] = new("HeroNotify", "GT_Hero", "GT_Hero_Reward_Desc"),
        [ksE_REWARD_TYPE.Buff] = new("UI_AllPackage"),
        [ksE_REWARD_TYPE.SoulPoint] = new("SoulStone", "GT_Soul_Defense", "GT_Soul_Defense_Reward_Desc"),
        [ksE_REWARD_TYPE.HeroGachaTicket] = new("Hero_Scroll", "GT_HeroGachaTicket", "GT_HeroGachaTicket_Reward_Desc"),
        [ksE_REWARD_TYPE.ItemGachaTicket] = new("Item_Scroll", "GT_ItemGachaTicket"),
        [ksE_REWARD_TYPE.ItemPoint] = new("ItemParts", "GT_ItemPoint", "GT_ItemPoint_Reward_Desc"),
        [ksE_REWARD_TYPE.RaidTicket] = new("UI_RaidKey", "GT_RaidTicket", "GT_RaidTicket_Reward_Desc"),
        [ksE_REWARD_TYPE.Mileage] = new("Mileage", "GT_Mileage", "GT_Reward_Mileage_Desc"),
        [ksE_REWARD_TYPE.HeroSkin] = new("HeroIcon"),
        [ksE_REWARD_TYPE.HonorPoint] = new("Honor", "GT_Honor", "GT_Honor_Reward_Desc"),
        [ksE_REWARD_TYPE.MileageExpedition] = new("Mileage_4", "GT_MileageExpedition", "GT_MileageExpedition_Reward_Desc"),
        [ksE_REWARD_TYPE.MileageCrack] = new("Mileage_1", "GT_MileageCrack", "GT_MileageCrack_Reward_Desc"),
        [ksE_REWARD_TYPE.MileageRaid] = new("Mileage_3", "GT_MileageRaid", "GT_MileageRaid_Reward_Desc"),
        [ksE_REWARD_TYPE.MileageWorldBoss] = new("Mileage_2", "GT_MileageWorldBoss", "GT_MileageWorldBoss_Reward_Desc"),
        [ksE_REWARD_TYPE.VIPPoint] = new("Vip", "GT_VIP_Point", "GT_VIP_Point_Reward_Desc"),
        [ksE_REWARD_TYPE.SHeroSelectTicket] = new("UI_Hero_S", "GT_SHeroSelectTicket", "GT_SHeroSelectTicket_Reward_Desc"),
        [ksE_REWARD_TYPE.SSHeroSelectTicket] = new("UI_Hero_SS", "GT_SSHeroSelectTicket", "GT_SSHeroSelectTicket_Reward_Desc"),
        [ksE_REWARD_TYPE.ExpeditionResetTicket] = new("ResetExpedition", "GT_ExpeditionResetTicket", "GT_ExpeditionResetTicket_Reward_Desc"),
        [ksE_REWARD_TYPE.CrackResetTicket] = new("ResetCrack", "GT_CrackResetTicket", "GT_CrackResetTicket_Reward_Desc"),
        [ksE_REWARD_TYPE.TimeLeapTicket] = new("ResetTimeLeap", "GT_TimeLeapTicket", "GT_TimeLeapTicket_Reward_Desc"),
        [ksE_REWARD_TYPE.HeroResetTicket] = new("ResetHero", "GT_HeroResetTicket", "GT_HeroResetTicket_Reward_Desc"),
        [ksE_REWARD_TYPE.AchievementPoint] = new("AchievePoint", "GT_Achievement_Point"),
        [ksE_REWARD_TYPE.Captain_Exp] = new("UI_PlayerLV02"),
        [ksE_REWARD_TYPE.HeroGachaPoint] = new("Mileage"),
        [ksE_REWARD_TYPE.RandomHeroC] = new("RandomHeroCard_C", "GT_Hero_Random_C", "GT_Hero_Random_C_Reward_Desc"),
        [ksE_REWARD_TYPE.RandomHeroB] = new("RandomHeroCard_B", "GT_Hero_Random_B", "GT_Hero_Random_B_Reward_Desc"),
        [ksE_REWARD_TYPE.RandomHeroA] = new("RandomHeroCard_A", "GT_Hero_Random_A", "GT_Hero_Random_A_Reward_Desc"),
        [ksE_REWARD_TYPE.RandomHeroS] = new("RandomHeroCard_S", "GT_Hero_Random_S", "GT_Hero_Random_S_Reward_Desc"),
        [ksE_REWARD_TYPE.RandomHeroSS] = new("RandomHeroCard_SS", "GT_Hero_Random_SS", "GT_Hero_Random_SS_Reward_Desc"),
        [ksE_REWARD_TYPE.RandomItemC] = new("ItemNotify", "GT_Item_Random_C", "GT_Item_Random_C_Reward_Desc"),
        [ksE_REWARD_TYPE.RandomItemB] = new("ItemNotify", "GT_Item_Random_B", "GT_Item_Random_B_Reward_Desc"),
        [ksE_REWARD_TYPE.RandomItemA] = new("ItemNotify", "GT_Item_Random_A", "GT_Item_Random_A_Reward_Desc"),
        [ksE_REWARD_TYPE.RandomItemS] = new("ItemNotify", "GT_Item_Random_S", "GT_Item_Random_S_Reward_Desc"),
        [ksE_REWARD_TYPE.RandomItemSS] = new("ItemNotify", "GT_Item_Random_SS", "GT_Item_Random_SS_Reward_Desc"),
        [ksE_REWARD_TYPE.GoldBox] = new("GoldBox", "GT_Reward_Gold_Box", "GT_Reward_Gold_Box_Reward_Desc"),
        [ksE_REWARD_TYPE.ExpBox] = new("ExpBox", "GT_Reward_Exp_Box", "GT_Reward_Exp_Box_Reward_Desc"),
        [ksE_REWARD_TYPE.ItemPointBox] = new("ItemPartsBox", "GT_Reward_ItemPoint_Box", "GT_Reward_ItemPoint_Box_Reward_Desc"),
        [ksE_REWARD_TYPE.SoulPointBox] = new("SoulBox", "GT_Reward_Soul_Box", "GT_Reward_Soul_Box_Reward_Desc"),
    };

    /// <summary>
    /// Gives "" for an unlisted type, never null.
    /// </summary>
    public static string GetRewardIcon(ksE_REWARD_TYPE type) => Look(type).Icon;

    /// <summary>
    /// Types listed with only an icon, such as Buff, HeroSkin and Captain_Exp, have an empty name.
    /// GetRewardListCountString and GetBundleRewardDesc insert this result into their own texts, so
    /// a reward that should appear there needs a name key.
    /// </summary>
    public static string GetRewardName(ksE_REWARD_TYPE type, int param = 0) => Text(Look(type).NameKey);

    /// <summary>
    /// Quest, ItemGachaTicket and AchievementPoint have a name but no description. For them
    /// GetRewardNameAndDesc still ends the name with a line break, followed by nothing.
    /// </summary>
    public static string GetRewardDesc(ksE_REWARD_TYPE type) => Text(Look(type).DescKey);

    /// <summary>
    /// The name in gold over the description. No mark stands before the description: the square that once did is drawn by a
    /// full-width fallback font, where it reads as a character that failed to draw.
    /// </summary>
    public static string GetRewardNameAndDesc(ksE_REWARD_TYPE type) => $"[FFCF74]{GetRewardName(type)}[-]\r\n{GetRewardDesc(type)}";

    /// <summary>
    /// GetRewardData reads param as a row key and decides by type which table to search. A hero's
    /// grade is cast to the enum so that it prints as letters, as an item's does, directly before
    /// the name. Goods, quests, skins and keys with no row reach the last case, which writes out
    /// the type and the number instead of a name.
    /// </summary>
    public static string GetRewardDetailName(ksE_REWARD_TYPE type, int param) => GetRewardData(type, param) switch
    {
        ksDataInfoItem item => $"{item._grade}{item._name}",
        ksDataInfoCharacter hero => $"{(ksE_GRADE)hero._grade}{hero._name}",
        _ => $"Type : {type}Value : {param}",
    };

    /// <summary>
    /// Falling back to NoReward lets the methods above read a field without checking whether the
    /// type is known.
    /// </summary>
    private static RewardLook Look(ksE_REWARD_TYPE type) => Rewards.GetValueOrDefault(type, NoReward);

    /// <summary>
    /// The keys default to "" and not to null because Text measures their length and treats zero as
    /// having no text. A new reward can therefore start with an icon alone.
    /// </summary>
    private sealed record RewardLook(string Icon, string NameKey = "", string DescKey = "");
}
