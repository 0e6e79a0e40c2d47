using Durvik.Client;

namespace Durvik.Tools;

/// <summary>Offers of the side shops as the server would send them, for screens that the bench opens without a request.</summary>
internal static class PromoSamples
{
    /// <summary>The first products of a contents shop's lowest tier, the drawn ones as the first hero.</summary>
    public static kswGetContentsMileageShop MileageOffer(ksE_SHOP_TYPE type) => new()
    {
        shop_type = (int)type,
        remain_time = 3600,
        reset_count = 1,
        products = [.. MileageShopRules.Rows(type).Where(row => row._buy_sector == 0).Take(6).Select(row => new kswContentsMileageShopItem
        {
            shop_key = row._key,
            buy_count = 1,
            reward = row._sell_type == ksE_SHOP_SELL_TYPE.RandomOne
                ? new kswRewardMetaInfo((int)ksE_REWARD_TYPE.Hero, 113, "1")
                : new kswRewardMetaInfo((int)ksE_REWARD_TYPE.Gold, 0, row._sell_count.ToString(CultureInfo.InvariantCulture)),
        })],
    };

    /// <summary>The climber's personal package.</summary>
    public const int OfferKey = 1;

    /// <summary>The hero draw's reward group, whose heroes the mileage hero shop lists.</summary>
    public const int MileageHeroGroup = 5001;

    /// <summary>A public package of the promotion file, as the version check lists it.</summary>
    public static ksShopPackageInfo PublicPackage() =>
        ksCommonPromotionManager.Instance.shop_infos.FirstOrDefault() ?? new ksShopPackageInfo(new kswPublicShopInfo { key = 9002, remain_time = 86400, buy_count = 2 });
}
