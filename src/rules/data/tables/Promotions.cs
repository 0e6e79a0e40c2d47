namespace Durvik.Data;

/// <summary>A package that every player is offered for a time.</summary>
public sealed class ksDataInfoCommonPromotionShop : ksDataInfoBase
{
    public int _reward_group_key;
    public ksE_SHOP_BUY_TYPE _buy_type;
    public int _buy_value;

    /// <summary>How often one player may buy it; 0 or less for no limit.</summary>
    public int _buy_count;
    public float _price_desc_value;
    public string _product_id = "";
    public ksE_PRODUCT_TYPE _product_type;
    public string _img_url = "";
    public string _Name_Kor = "", _Name_Eng = "";

    /// <summary>
    /// The package's name in the text table, where the game knows the package. The promotion file can change without a release of
    /// the game and names a package in Korean and English only, which is what a package the table does not know yet shows.
    /// </summary>
    public override string GetName() =>
        ksGameText.IsHasText(NameKey(_key)) ? ksGameText.GetText(NameKey(_key)) : ksGameServiceType.LANGUAGE_TYPE == ksE_LANGUAGE_TYPE.KOR ? _Name_Kor : _Name_Eng;

    /// <summary>The text key of a package's name; the content check asks every language for one for each package of the file.</summary>
    public static string NameKey(int key) => $"GT_PublicPromotion_{key}";

    protected override void Read(SheetRow row)
    {
        _reward_group_key = row.Key("RewardGroupKey", ksE_DATAINFO_TYPE.RewardGroup);
        _buy_type = row.Enum("BuyType", ksDataType.GetShopBuyType);
        _buy_value = row.Int("BuyValue");
        _buy_count = row.Int("BuyCount");
        _price_desc_value = row.Float("PriceDescValue");
        _product_id = row.Text("ProductID").Trim();
        _product_type = row.EnumOrEmpty("ProductType", ksDataType.GetProductType) ?? ksE_PRODUCT_TYPE.Consumable;
        _img_url = row.Text("ImgURL");
        _Name_Kor = row.Text("Name_Kor");
        _Name_Eng = row.Text("Name_Eng");
    }
}

public sealed class ksDataInfoCommonPromotionReward : ksDataInfoReward
{
    public override bool p_isCommonPromotionData => true;

    public override bool DoAfterLoad() => JoinPackage();
}

public sealed class ksDataInfoCommonPromotionRewardPackage : ksDataInfoRewardPackage
{
    public override bool p_isCommonPromotionData => true;
}

public sealed class ksDataInfoCommonPromotionRewardGroup : ksDataInfoRewardGroup
{
    public override bool p_isCommonPromotionData => true;
}

public sealed class ksDataInfoCommonPromotionRewardMeta : ksDataInfoRewardMeta
{
    public override bool p_isCommonPromotionData => true;
}
