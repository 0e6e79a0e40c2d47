namespace Durvik.Data;

/// <summary>What the contents mileage shops sell and for how much, alike for the shop screen and the server.</summary>
public static class MileageShopRules
{
    /// <summary>The shops that sell for contents mileage, and what each is paid in.</summary>
    public static IReadOnlyDictionary<ksE_SHOP_TYPE, ksE_SHOP_BUY_TYPE> Shops { get; } = new Dictionary<ksE_SHOP_TYPE, ksE_SHOP_BUY_TYPE>
    {
        [ksE_SHOP_TYPE.MileageShopExpedition] = ksE_SHOP_BUY_TYPE.MileageExpedition,
        [ksE_SHOP_TYPE.MileageShopCrack] = ksE_SHOP_BUY_TYPE.MileageCrack,
        [ksE_SHOP_TYPE.MileageShopWorldBoss] = ksE_SHOP_BUY_TYPE.MileageWorldBoss,
    };

    /// <summary>The world boss shop renews itself only at the day turn: it has no reset.</summary>
    public static bool CanReset(ksE_SHOP_TYPE type) => type is ksE_SHOP_TYPE.MileageShopExpedition or ksE_SHOP_TYPE.MileageShopCrack;

    public static ksDataInfoContentsMileageShop? Row(int key) =>
        ksDataManager.Instance.GetDataInfo<ksDataInfoContentsMileageShop>(key, ksE_DATAINFO_TYPE.ContentsMileageShop, false);

    public static IEnumerable<ksDataInfoContentsMileageShop> Rows(ksE_SHOP_TYPE type) =>
        ksDataManager.Instance.GetDataList(ksE_DATAINFO_TYPE.ContentsMileageShop).OfType<ksDataInfoContentsMileageShop>()
            .Where(row => row._shop_type == type);

    /// <summary>The highest km from which rows of the shop are sold that the cleared km has reached; 0 when none.</summary>
    public static int Tier(ksE_SHOP_TYPE type, int clearedKm) =>
        Rows(type).Select(row => row._buy_sector).Where(km => km <= clearedKm).DefaultIfEmpty(0).Max();

    /// <summary>Heroes and items are priced by their grade, everything else by its row; a grade without a price costs nothing.</summary>
    public static int GetPrice(this kswContentsMileageShopItem product)
    {
        var data = ksDataManager.Instance;
        int grade = product.reward?.type switch
        {
            (int)ksE_REWARD_TYPE.Item => (int)(data.GetDataInfo<ksDataInfoItem>(product.reward.value, ksE_DATAINFO_TYPE.Item, false)?._grade ?? 0),
            (int)ksE_REWARD_TYPE.Hero => data.GetDataInfo<ksDataInfoCharacter>(product.reward.value, ksE_DATAINFO_TYPE.Character, false)?._grade ?? 0,
            _ => -1,
        };
        return grade < 0
            ? Row(product.shop_key)?._buy_value ?? 0
            : Math.Max(data._other_data.GetContentsMileageShopBuyValue((ksE_REWARD_TYPE)product.reward!.type, grade), 0);
    }
}
