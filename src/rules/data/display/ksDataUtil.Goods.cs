/*
 * Gives the icon, name, shortage message and background colour of each kind of goods, and the icon
 * and number format of a shop price. The goods methods read one table through Look, which
 * substitutes a default entry for an unlisted type, so they need no null checks. Prices take
 * another path: the buy type is converted to goods, then to a reward, and the icon comes from the
 * reward table. An icon changed here must therefore be changed there too if purse and price are to
 * match.
 */
namespace Durvik.Data;

public static partial class ksDataUtil
{
    /// <summary>
    /// Unlisted goods still show the "dollar" icon, while their texts are empty.
    /// </summary>
    private static readonly GoodsLook NoGoods = new("dollar", "", "", "");

    // A content's tokens wear the same medal in the purse, on a price and in a reward.
    private static readonly Dictionary<ksE_GOODS_TYPE, GoodsLook> Goods = new()
    {
        [ksE_GOODS_TYPE.CaratReward] = new("Carat", "GT_Carat", "GT_Not_Enough_Carat", "[29CAFFFF]"),
        [ksE_GOODS_TYPE.CaratPurchase] = new("dollar", "", "GT_Not_Enough_Carat", "[29CAFFFF]"),
        [ksE_GOODS_TYPE.Gold] = new("Gold", "GT_Gold", "GT_Not_Enough_Gold", "[FFCB22FF]"),
        [ksE_GOODS_TYPE.ExpPoint] = new("Exp", "GT_ExpPoint", "GT_Not_Enough_Exp_Point", "[5DE153FF]"),
        [ksE_GOODS_TYPE.SoulPoint] = new("SoulStone", "GT_Soul_Defense", "GT_NotEnoughSoulPoint", "[00D675FF]"),
        [ksE_GOODS_TYPE.ItemPoint] = new("ItemParts", "GT_ItemPoint", "GT_Not_Enough_Parts", "[00ABFFFF]"),
        [ksE_GOODS_TYPE.RaidTicket] = new("dollar", "", "", ""),
        [ksE_GOODS_TYPE.Mileage] = new("Mileage", "GT_Mileage", "GT_Not_Enough_Mileage", "[FFCB22FF]"),
        [ksE_GOODS_TYPE.HonorPoint] = new("Honor", "GT_Honor", "GT_Not_Enough_Honor", ""),
        [ksE_GOODS_TYPE.MileageExpedition] = new("Mileage_4", "GT_MileageExpedition", "GT_Not_Enough_MileageExpedition", ""),
        [ksE_GOODS_TYPE.MileageCrack] = new("Mileage_1", "GT_MileageCrack", "GT_Not_Enough_MileageCrack", ""),
        [ksE_GOODS_TYPE.MileageRaid] = new("Mileage_3", "GT_MileageRaid", "", ""),
        [ksE_GOODS_TYPE.MileageWorldBoss] = new("Mileage_2", "GT_MileageWorldBoss", "GT_Not_Enough_MileageWorldBoss", ""),
        [ksE_GOODS_TYPE.HeroGachaTicket] = new("Hero_Scroll", "GT_HeroGachaTicket", "GT_Not_Enough_HeroGachaTicket", "[E149B0FF]"),
        [ksE_GOODS_TYPE.ItemGachaTicket] = new("Item_Scroll", "GT_ItemGachaTicket", "GT_Not_Enough_ItemGachaTicket", ""),
        [ksE_GOODS_TYPE.VIPPoint] = new("Vip", "GT_VIP_Point", "", "[0095FFFF]"),
        [ksE_GOODS_TYPE.SHeroSelectTicket] = new("UI_Hero_S", "GT_SHeroSelectTicket", "", "[FFAA00FF]"),
        [ksE_GOODS_TYPE.SSHeroSelectTicket] = new("UI_Hero_SS", "GT_SSHeroSelectTicket", "", "[EE5015FF]"),
        [ksE_GOODS_TYPE.ExpeditionResetTicket] = new("ResetExpedition", "GT_ExpeditionResetTicket", "", "[FFCB22FF]"),
        [ksE_GOODS_TYPE.CrackResetTicket] = new("ResetCrack", "GT_CrackResetTicket", "", "[5DE153FF]"),
        [ksE_GOODS_TYPE.TimeLeapTicket] = new("ResetTimeLeap", "GT_TimeLeapTicket", "GT_Not_Enough_TimeLeapTicket", "[29CAFFFF]"),
        [ksE_GOODS_TYPE.HeroResetTicket] = new("ResetHero", "GT_HeroResetTicket", "", "[B73AFFFF]"),
        [ksE_GOODS_TYPE.AchievementPoint] = new("AchievePoint", "GT_Achievement_Point", "", "[FFB900FF]"),
    };

    /// <summary>
    /// CaratPurchase shows "dollar" here, though the reward table pictures the same currency as
    /// "Carat".
    /// </summary>
    public static string GetGoodsIcon(ksE_GOODS_TYPE type) => Look(type).Icon;

    /// <summary>
    /// An empty name key, as CaratPurchase and RaidTicket have, gives an empty name without a text
    /// lookup.
    /// </summary>
    public static string GetGoodsName(ksE_GOODS_TYPE type) => Text(Look(type).NameKey);

    /// <summary>The key of the message, not its text.</summary>
    public static string GetNotEnoughGoodsMessag(ksE_GOODS_TYPE type) => Look(type).NotEnoughKey;

    /// <summary>
    /// The pattern matches a string of at least one character. HonorPoint has an empty code and so
    /// gets white, "[ffffff]".
    /// </summary>
    public static string GetGoodsBGColorString(ksE_GOODS_TYPE type) => Look(type).Background is [_, ..] code ? code : WhiteCode;

    /// <summary>The icon beside a price.</summary>
    public static string GetGoodsIcon(ksE_SHOP_BUY_TYPE type) => type switch
    {
        ksE_SHOP_BUY_TYPE.Free => "TimeIcon",
        ksE_SHOP_BUY_TYPE.MileageRaid => GetRewardIcon(ksE_REWARD_TYPE.MileageRaid),
        _ => GetRewardIcon(ConvertRewardType(ConverGoodsType(type))),
    };

    /// <summary>
    /// Carat and cash prices go through the long number format and the other currencies through the
    /// short one. GetBundleRewardCount draws the same line for carats given as rewards.
    /// </summary>
    public static string ConvertPriceString(ksE_SHOP_BUY_TYPE buy_type, BigInt value) =>
        buy_type is ksE_SHOP_BUY_TYPE.Carat or ksE_SHOP_BUY_TYPE.Cash ? ksGameText.GetNumberLong(value) : ksGameText.GetNumberShort(value);

    public static string GetSoulIcon() => GetGoodsIcon(ksE_GOODS_TYPE.SoulPoint);

    /// <summary>
    /// Gold passes both this test and IsItemGoods, so the two do not split goods into separate
    /// groups.
    /// </summary>
    public static bool IsHeroGoods(ksE_GOODS_TYPE goods) => goods is ksE_GOODS_TYPE.Gold or ksE_GOODS_TYPE.ExpPoint or ksE_GOODS_TYPE.SoulPoint;

    public static bool IsItemGoods(ksE_GOODS_TYPE goods) => goods is ksE_GOODS_TYPE.Gold or ksE_GOODS_TYPE.ItemPoint;

    /// <summary>
    /// Overloads of Look exist for grades and rewards as well; the enum type of the argument picks
    /// the table.
    /// </summary>
    private static GoodsLook Look(ksE_GOODS_TYPE type) => Goods.GetValueOrDefault(type, NoGoods);

    /// <summary>
    /// An empty string means that the goods have no such text or colour. Keep it empty rather than
    /// null, since Text reads the key's length.
    /// </summary>
    private sealed record GoodsLook(string Icon, string NameKey, string NotEnoughKey, string Background);
}
