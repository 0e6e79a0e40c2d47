namespace Durvik.Client;

public sealed partial class ksPlayerInfo
{
    /// <summary>
    /// Applies the goods list of a reply. Without <paramref name="update_now"/> the goods bar waits,
    /// so that it changes when the reward icons arrive.
    /// </summary>
    public void UpdateGoodsInfo(kswGoodslist goods, bool update_now = true)
    {
        _account_info.UpdateGoods(goods.goods_infos, show_vip_result: true);
        bool hero = _account_info._updated_goods_list.Exists(change => ksDataUtil.IsHeroGoods(change._type));
        bool item = _account_info._updated_goods_list.Exists(change => ksDataUtil.IsItemGoods(change._type));
        if (update_now)
        {
            Screens.Main?.UpdatePlayerInfo(hero, item);
        }
        else
        {
            Screens.Main?.AddUpdateGoodsInfo(hero, item);
        }
    }

    /// <summary>By how much the last goods list changed one kind.</summary>
    public BigInt GetUpdatedGoodsValue(ksE_GOODS_TYPE type) =>
        _account_info._updated_goods_list.Find(change => change._type == type)?._update_value ?? 0;

    public BigInt GetGoods(ksE_GOODS_TYPE type) => _account_info[type];

    public void SetGoods(ksE_GOODS_TYPE type, BigInt value) => _account_info[type] = value;

    /// <summary>Whether a shop price can be paid. Only the kinds that shops take are known.</summary>
    public bool CheckGoods(ksE_GOODS_TYPE type, int price)
    {
        if (type is ksE_GOODS_TYPE.CaratReward or ksE_GOODS_TYPE.CaratPurchase or ksE_GOODS_TYPE.Gold or ksE_GOODS_TYPE.Mileage
            or ksE_GOODS_TYPE.MileageExpedition or ksE_GOODS_TYPE.MileageCrack or ksE_GOODS_TYPE.MileageWorldBoss
            or ksE_GOODS_TYPE.HeroGachaTicket)
        {
            return _account_info.IsSufficientGoods(type, price);
        }

        Log.Error("not defined type");
        return false;
    }
}
