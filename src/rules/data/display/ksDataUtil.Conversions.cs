/*
 * Translates between the enums that name the same currency in different places: rewards, goods,
 * crack rewards, exchanges and shop prices. One table pairs rewards with goods, its reverse is
 * built from it when the class is initialised, and a third pairs each box with what it holds.
 * Boxes are unwrapped to their contents before their goods are looked up. A value with no
 * counterpart comes back as None, except in the box conversions, which return their input.
 */
namespace Durvik.Data;

public static partial class ksDataUtil
{
    // The raid's ticket and mileage are left out: as rewards they credit nothing.
    private static readonly Dictionary<ksE_REWARD_TYPE, ksE_GOODS_TYPE> GoodsOfReward = new()
    {
        [ksE_REWARD_TYPE.Gold] = ksE_GOODS_TYPE.Gold,
        [ksE_REWARD_TYPE.CaratPurchase] = ksE_GOODS_TYPE.CaratPurchase,
        [ksE_REWARD_TYPE.CaratReward] = ksE_GOODS_TYPE.CaratReward,
        [ksE_REWARD_TYPE.Exp] = ksE_GOODS_TYPE.ExpPoint,
        [ksE_REWARD_TYPE.SoulPoint] = ksE_GOODS_TYPE.SoulPoint,
        [ksE_REWARD_TYPE.HeroGachaTicket] = ksE_GOODS_TYPE.HeroGachaTicket,
        [ksE_REWARD_TYPE.ItemGachaTicket] = ksE_GOODS_TYPE.ItemGachaTicket,
        [ksE_REWARD_TYPE.ItemPoint] = ksE_GOODS_TYPE.ItemPoint,
        [ksE_REWARD_TYPE.Mileage] = ksE_GOODS_TYPE.Mileage,
        [ksE_REWARD_TYPE.HonorPoint] = ksE_GOODS_TYPE.HonorPoint,
        [ksE_REWARD_TYPE.MileageExpedition] = ksE_GOODS_TYPE.MileageExpedition,
        [ksE_REWARD_TYPE.MileageCrack] = ksE_GOODS_TYPE.MileageCrack,
        [ksE_REWARD_TYPE.MileageWorldBoss] = ksE_GOODS_TYPE.MileageWorldBoss,
        [ksE_REWARD_TYPE.VIPPoint] = ksE_GOODS_TYPE.VIPPoint,
        [ksE_REWARD_TYPE.SHeroSelectTicket] = ksE_GOODS_TYPE.SHeroSelectTicket,
        [ksE_REWARD_TYPE.SSHeroSelectTicket] = ksE_GOODS_TYPE.SSHeroSelectTicket,
        [ksE_REWARD_TYPE.ExpeditionResetTicket] = ksE_GOODS_TYPE.ExpeditionResetTicket,
        [ksE_REWARD_TYPE.CrackResetTicket] = ksE_GOODS_TYPE.CrackResetTicket,
        [ksE_REWARD_TYPE.TimeLeapTicket] = ksE_GOODS_TYPE.TimeLeapTicket,
        [ksE_REWARD_TYPE.HeroResetTicket] = ksE_GOODS_TYPE.HeroResetTicket,
        [ksE_REWARD_TYPE.AchievementPoint] = ksE_GOODS_TYPE.AchievementPoint,
    };

    /// <summary>
    /// Inverts GoodsOfReward, so it must stay below that field: static initialisers in a file run
    /// in textual order. No two rewards may share a goods type, because ToDictionary throws on a
    /// duplicate key and that would fail the initialisation of the whole class. AchievementPoint is
    /// filtered out and so converts one way only, from reward to goods.
    /// </summary>
    private static readonly Dictionary<ksE_GOODS_TYPE, ksE_REWARD_TYPE> RewardOfGoods =
        GoodsOfReward.Where(pair => pair.Value != ksE_GOODS_TYPE.AchievementPoint).ToDictionary(pair => pair.Value, pair => pair.Key);

    /// <summary>
    /// ConvertRewardTypeToBoxType searches this by value and takes the first match, so the contents
    /// must stay distinct for the way back to be unambiguous.
    /// </summary>
    private static readonly Dictionary<ksE_REWARD_TYPE, ksE_REWARD_TYPE> BoxContents = new()
    {
        [ksE_REWARD_TYPE.GoldBox] = ksE_REWARD_TYPE.Gold,
        [ksE_REWARD_TYPE.ExpBox] = ksE_REWARD_TYPE.Exp,
        [ksE_REWARD_TYPE.ItemPointBox] = ksE_REWARD_TYPE.ItemPoint,
        [ksE_REWARD_TYPE.SoulPointBox] = ksE_REWARD_TYPE.SoulPoint,
    };

    /// <summary>
    /// RaidTicket, MileageRaid and AchievementPoint are not in the reversed table and give None.
    /// </summary>
    public static ksE_REWARD_TYPE ConvertRewardType(ksE_GOODS_TYPE type) => RewardOfGoods.GetValueOrDefault(type, ksE_REWARD_TYPE.None);

    /// <summary>
    /// Carat won in a crack counts as CaratReward, not as CaratPurchase.
    /// </summary>
    public static ksE_REWARD_TYPE ConvertRewardType(ksE_CRACK_REWARD_TYPE type) => type switch
    {
        ksE_CRACK_REWARD_TYPE.SoulPoint => ksE_REWARD_TYPE.SoulPoint,
        ksE_CRACK_REWARD_TYPE.Carat => ksE_REWARD_TYPE.CaratReward,
        _ => ksE_REWARD_TYPE.None,
    };

    /// <summary>
    /// GoldBox is first unwrapped to Gold and then found as the goods Gold. Hero is no box, passes
    /// through unchanged, has no goods and gives None.
    /// </summary>
    public static ksE_GOODS_TYPE ConvertGoodsType(ksE_REWARD_TYPE type, int param = 0) =>
        GoodsOfReward.GetValueOrDefault(ConvertRewardBoxTypeToRewardType(type), ksE_GOODS_TYPE.None);

    public static ksE_GOODS_TYPE ConvertGoodsType(ksE_EXCHANGE_TYPE type) => type switch
    {
        ksE_EXCHANGE_TYPE.Gold => ksE_GOODS_TYPE.Gold,
        ksE_EXCHANGE_TYPE.ExpPoint => ksE_GOODS_TYPE.ExpPoint,
        ksE_EXCHANGE_TYPE.ItemPoint => ksE_GOODS_TYPE.ItemPoint,
        _ => ksE_GOODS_TYPE.None,
    };

    /// <summary>
    /// Cash, Free and MileageRaid fall through to None. GetGoodsIcon for a price therefore deals
    /// with Free and MileageRaid before it comes here.
    /// </summary>
    public static ksE_GOODS_TYPE ConverGoodsType(ksE_SHOP_BUY_TYPE type) => type switch
    {
        ksE_SHOP_BUY_TYPE.Carat => ksE_GOODS_TYPE.CaratReward,
        ksE_SHOP_BUY_TYPE.Mileage => ksE_GOODS_TYPE.Mileage,
        ksE_SHOP_BUY_TYPE.Gold => ksE_GOODS_TYPE.Gold,
        ksE_SHOP_BUY_TYPE.MileageExpedition => ksE_GOODS_TYPE.MileageExpedition,
        ksE_SHOP_BUY_TYPE.MileageCrack => ksE_GOODS_TYPE.MileageCrack,
        ksE_SHOP_BUY_TYPE.MileageWorldBoss => ksE_GOODS_TYPE.MileageWorldBoss,
        ksE_SHOP_BUY_TYPE.HeroTicket => ksE_GOODS_TYPE.HeroGachaTicket,
        ksE_SHOP_BUY_TYPE.ItemTicket => ksE_GOODS_TYPE.ItemGachaTicket,
        _ => ksE_GOODS_TYPE.None,
    };

    /// <summary>
    /// A type that is no box is returned as it is, so applying this twice gives the same result as
    /// once.
    /// </summary>
    public static ksE_REWARD_TYPE ConvertRewardBoxTypeToRewardType(ksE_REWARD_TYPE type) => BoxContents.GetValueOrDefault(type, type);

    /// <summary>The box that holds such goods; the type itself for goods that come in no box.</summary>
    public static ksE_REWARD_TYPE ConvertRewardTypeToBoxType(ksE_REWARD_TYPE type) =>
        BoxContents.FirstOrDefault(box => box.Value == type, new(type, type)).Key;

    /// <summary>
    /// GetRewardListCountString relies on this to count a box line as 1 instead of adding its
    /// amount.
    /// </summary>
    public static bool ISRewardGoodsBoxType(ksE_REWARD_TYPE type) => BoxContents.ContainsKey(type);
}
